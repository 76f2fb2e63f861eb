/*
 * Turns lines of text into calls on the player and on Members. Run takes a script line by line,
 * skipping blank lines and those that start with #, and goes on after a failure. Answer splits a
 * line into words, and Execute picks the call by their number and the first of them. Exceptions
 * become answers that start with "!", which is how Run and other callers recognise a failure.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gunroom.Drive;

/// <summary>Reads one command a line, and answers each with what happened meanwhile and then one line: ok, a value, or a reason.</summary>
public sealed partial class Interpreter(Player player, TextWriter output)
{
    /// <summary>False if a command failed or an error was logged.</summary>
    public bool Run(TextReader script)
    {
        var clean = true;
        while (script.ReadLine() is { } line)
        {
            if (line.TrimStart() is "" or ['#', ..])
            {
                continue;
            }
            var answer = Answer(line);
            // Happenings come before the answer and are then cleared, so each command shows its
            // own.
            player.Happenings.ForEach(happening => output.WriteLine(OneLine(happening)));
            player.Happenings.Clear();
            output.WriteLine(OneLine(answer));
            output.Flush();
            clean &= !answer.StartsWith('!') && player.Errors.Count == 0;
        }
        return clean;
    }

    /// <summary>
    /// Keeps every reply on one line, so a reader can tell replies apart by lines.
    /// </summary>
    static string OneLine(string text) => text.ReplaceLineEndings("\\n");

    /// <summary>
    /// Reads a point as the decimal sign whatever the system's language, and refuses NaN and
    /// infinity, which would otherwise parse.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : throw new DriveException($"{word} is not a number");

    /// <summary>A target may be several words, or be given in quotation marks.</summary>
    static string Joined(string[] words) => string.Join(' ', words);

    static string? Done(Action command)
    {
        command();
        return null;
    }

    /// <summary>
    /// Group 1 is the text between quotation marks, group 2 a bare word. Without marks, Joined puts
    /// the words back together with single spaces, so marks are needed only where spacing matters.
    /// </summary>
    [GeneratedRegex("\"([^\"]*)\"|(\\S+)")]
    private static partial Regex Word();

    public string Answer(string line)
    {
        try
        {
            return Execute([.. Word().Matches(line).Select(word => word.Groups[word.Groups[1].Success ? 1 : 2].Value)]) is { } value ? $"= {value}" : "ok";
        }
        catch (Exception failure)
        {
            // Calls by reflection wrap what the called method throws; the base exception has the
            // message that tells what went wrong.
            return $"! {failure.GetBaseException().Message}";
        }
    }

    /// <summary>
    /// Fixed arguments are taken from the end and the rest is the target: "drag set trigger 0 -40"
    /// drags "set trigger" by 0 and -40. A command with too few words matches no pattern and ends
    /// as unknown.
    /// </summary>
    string? Execute(string[] words) => words switch
    {
        ["menu"] => Done(player.Menu),
        ["weapons"] => Player.Weapons(),
        ["open", _, ..] => Done(() => player.Open(Joined(words[1..]))),
        ["scene", var name] => Done(() => player.GoTo(name)),
        ["tap", _, ..] => Done(() => player.Tap(Joined(words[1..]))),
        ["hold", _, .., var seconds] => Done(() => player.Hold(Joined(words[1..^1]), Number(seconds))),
        ["press", _, ..] => Done(() => player.Press(Joined(words[1..]))),
        ["release"] => Done(player.Release),
        ["swipe", _, .., var direction] => Done(() => player.Swipe(Joined(words[1..^1]), direction)),
        ["drag", _, .., var dx, var dy] => Done(() => player.Drag(Joined(words[1..^2]), Number(dx), Number(dy))),
        ["drop", _, .., var destination] => Done(() => player.Drop(Joined(words[1..^1]), destination)),
        ["key", var name] => Done(() => player.Key(Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new DriveException($"there is no key {name}"))),
        ["shake"] => Done(player.Shake),
        ["wait", var seconds] => Done(() => player.Wait(Number(seconds))),
        ["text", _, ..] => player.Text(Joined(words[1..])),
        ["get", var member] => Members.Get(member),
        ["set", var member, _, ..] => Done(() => Members.Set(member, Joined(words[2..]))),
        ["call", var method, .. var arguments] => Members.Call(method, arguments),
        ["shot", _, ..] => Done(() => player.Shot(Joined(words[1..]))),
        ["monkey", var steps] => Done(() => player.Monkey((int)Number(steps))),
        ["measure", var seconds] => player.Measure(Number(seconds)),
        _ => throw new DriveException($"unknown command: {Joined(words)}"),
    };
}
