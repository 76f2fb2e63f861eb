/*
 * Checks that the debug console survives scene changes, limits its text and collects lines only
 * while it is active. One test works the console through its buttons, the other adds the script to
 * bare objects.
 */
namespace Gunroom.Tests;

public sealed class DebugConsoleTests : GameTest
{
    [Fact]
    public void ItFollowsThePlayerAndShowsTheLastThirtyEntries()
    {
        DebugConsole.Open();
        Play("open M1911; wait 1");
        Assert.Equal("Show", Player.Text("DebugButton"));
        Assert.Null(SceneObject.Find("DebugLog"));

        Play("tap Show");
        Enumerable.Range(1, 29).ToList().ForEach(line => Log.Info($"line {line}"));
        Log.Guard(() => throw new InvalidOperationException("jammed"));
        ExpectError("jammed");
        Player.Step();
        var text = Player.Text("DebugLog");
        Assert.StartsWith("\n [Log] : line 2\n", text);
        Assert.Contains("line 29\n [Exception] : InvalidOperationException: jammed\n   at ", text);

        Play("tap Back; tap Hide");
        Assert.True(start_init.menuScene);
        Assert.Null(SceneObject.Find("DebugLog"));
    }

    [Fact]
    public void ItCollectsOnlyWhileActiveAndALaterOneSharesItsLines()
    {
        var first = World.Root.AddChild("First").With(new UIDebugScript());
        first.Active = false;
        Log.Info("missed");
        first.Active = true;
        Log.Warning("once");
        // The second script was added after the warning and still shows it, so the lines are
        // shared. "missed" is absent because no script was active then.
        Assert.Equal("\n [Warning] : once", World.Root.AddChild("Second").Add(new UIDebugScript()).myLog);
    }
}
