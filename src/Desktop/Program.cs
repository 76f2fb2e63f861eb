/*
 * Starts the game from the command line and returns its exit code. Main parses the options and
 * passes them to Play, which opens the window, log and audio, starts the world, installs the
 * content and then stays in the game loop until it ends. World.Stop runs before the using
 * variables are disposed in reverse order, so the log and window outlast it.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Gunroom.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var data = new Option<string>("--data") { Description = "Keep the saved data in this folder", HelpName = "DIR" };
        var debug = new Option<bool>("--debug") { Description = "Add a console that shows the log" };
        var command = new RootCommand("Gunroom, a firearm simulator") { data, debug };
        command.SetAction(options => Play(options.GetValue(data) ?? UserFolders.Data, options.GetValue(debug)));
        return command.Parse(arguments).Invoke();
    }

    static int Play(string dataFolder, bool withConsole)
    {
        _ = Task.Run(Typesetter.WarmUp);
        using var window = GameWindow.Open(waitsForDisplay: true, out var problem);
        if (window is null)
        {
            // The log isn't open yet, so this goes straight to the terminal.
            Console.Error.WriteLine($"Gunroom can't open a window: {problem}");
            return 1;
        }
        using var log = new LogFile(dataFolder);
        using var audio = AudioDevice.Open();
        var host = new DesktopHost(UserFolders.Pictures) { Open = GameWindow.OpenInSystem, Vibrate = window.Vibrate, Quit = window.Close, Cameras = window.Cameras };
        // Without an audio device the mixer is null, and the game starts all the same.
        World.Start(host, dataFolder, seed: Environment.TickCount, audio?.Mixer);
        GameContent.Install();
        if (withConsole)
        {
            DebugConsole.Open();
        }
        using var interrupt = QuitOn(PosixSignal.SIGINT, window);
        using var termination = QuitOn(PosixSignal.SIGTERM, window);
        GameLoop.Run(window);
        World.Stop();
        return 0;
    }

    /// <summary>Ctrl+C or a shutdown ends the game as closing its window does, with everything saved. A second signal ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // The first signal counts 1 and cancels the system's default ending; the second counts
            // 2 and lets it happen. The increment is interlocked because handlers run on other
            // threads.
            context.Cancel = Interlocked.Increment(ref received) == 1;
            Host.Post(window.Close);
        });
    }
}
