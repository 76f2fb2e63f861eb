// The scripts keep their state in statics, so there is one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gunroom.Tests;

/// <summary>A test that plays the shipped game from a fresh start, and fails on any error that is logged.</summary>
public abstract class GameTest : IDisposable
{
    protected Player Player { get; } = new();

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Player.Errors.Count == 0, string.Join('\n', Player.Errors.Distinct()));
    }

    /// <summary>Runs commands of ./drive, separated by semicolons, and returns what happened meanwhile.</summary>
    protected List<string> Play(string commands) => During(() =>
    {
        foreach (var command in commands.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var answer = new Interpreter(Player, TextWriter.Null).Answer(command);
            Assert.False(answer.StartsWith('!'), $"{command}: {answer}");
        }
    });

    protected List<string> During(Action action)
    {
        Player.Happenings.Clear();
        action();
        return [.. Player.Happenings];
    }

    /// <summary>How many reports are heard during some commands.</summary>
    protected int Shots(string commands) => Play(commands).Count(line => line.StartsWith("sound ") && line.EndsWith("_shot"));

    /// <summary>Switches settings in the panel, by the names of their rows.</summary>
    protected void Switch(params string[] rows) => Play($"tap Settings; {string.Concat(rows.Select(row => $"tap {row};"))} tap Close");

    /// <summary>Takes an error that the test expects off the record.</summary>
    protected void ExpectError(string text) => Assert.True(Player.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says \"{text}\".");

    /// <summary>Every label of the scene, shown or not, has its text in the language file.</summary>
    protected static void AssertAllLabelsHaveTexts() => Assert.DoesNotContain(World.Root.Tree()
        .Select(each => each.Get<tx_LOC>()?.STRING ?? each.Get<Caption>()?.Key ?? "TITLE")
        .Concat(World.Root.Tree().Select(each => each.Get<ButtonFace>()?.Key ?? "TITLE"))
, key => !TextManager.textTable.ContainsKey(key.ToUpperInvariant()));
}
