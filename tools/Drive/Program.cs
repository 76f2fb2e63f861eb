/*
 * Parses the command line and runs a script of commands against one Player. Main passes the parsed
 * options to Drive, which opens a window if asked, creates the player and lets an Interpreter read
 * the script and answer on standard output. The exit code is 0 only when Run returns true.
 */
using System.CommandLine;

namespace Gunroom.Drive;

static class Program
{
    static int Main(string[] arguments)
    {
        var data = new Option<string>("--data") { Description = "Use the saved data in this folder instead of fresh data", HelpName = "DIR" };
        var seed = new Option<int>("--seed") { Description = "Seed the game's chance and the monkey", HelpName = "N" };
        var shown = new Option<bool>("--window") { Description = "Play in a real window" };
        var script = new Argument<FileInfo?>("FILE") { Description = "One command a line; standard input if absent", Arity = ArgumentArity.ZeroOrOne };
        script.Validators.Add(given =>
        {
            // With no FILE there is no token, so the check passes and standard input is read.
            if (given.Tokens is [var file] && !File.Exists(file.Value))
            {
                given.AddError($"'{file.Value}' is neither an option nor a file.");
            }
        });
        var command = new RootCommand("Plays Gunroom from a script of commands") { data, seed, shown, script };
        command.SetAction(options => Drive(options.GetValue(script)?.OpenText() ?? Console.In, options.GetValue(data), options.GetValue(seed), options.GetValue(shown)));
        return command.Parse(arguments).Invoke();
    }

    static int Drive(TextReader script, string? dataFolder, int seed, bool shown)
    {
        string? problem = null;
        using var window = shown ? GameWindow.Open(waitsForDisplay: false, out problem) : null;
        if (shown && window is null)
        {
            Console.Error.WriteLine($"Gunroom can't open a window: {problem}");
            return 1;
        }
        // Declared after the window, so it is disposed first, while the window it presents to is
        // still open.
        using var player = new Player(dataFolder, seed, window);
        return new Interpreter(player, Console.Out).Run(script) ? 0 : 1;
    }
}
