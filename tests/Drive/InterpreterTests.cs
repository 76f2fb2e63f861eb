/*
 * Checks the command language that plays the game from a script: the answer to each command, the
 * refusal of what cannot be done, and that random play repeats itself. Run gives a script to a new
 * Interpreter on the shared Player and splits what it writes into lines. Happenings is cleared
 * before a check, so that what the setup caused stays out of the answers.
 */
namespace Gunroom.Tests;

public class InterpreterTests : GameTest
{
    [Fact]
    public void EachCommandIsAnsweredWithWhatHappenedAndThenOneLine()
    {
        Player.Open("M1911");
        Player.Wait(1);
        Player.Happenings.Clear();
        var (clean, answers) = Run("""
            tap Fire
            set bulletsNo.brojMetkova 9
            wait 0.1
            text txt_bullets_num
            get swipeHoriz.locked
            call AdManager.FlurryStackedEvent "a b" c
            """);
        Assert.True(clean);
        // Commands that read a value answer "= " and the value in place of "ok". The quoted "a b"
        // stays one argument.
        Assert.Equal(["sound m1911_dry_fire", "sound m1911_trigger_reset", "ok", "ok", "ok", "= 0/9", "= true", "host callFlurry a b***c", "ok"], answers);
    }

    [Fact]
    public void ListsCanBeSetSequencesStartedAndACoveredTargetReached()
    {
        Play("open M9; set swipeHoriz.movePosOnZoom [1,-2,1]; call swipeHoriz.PromeniPos");
        // The call only starts the sequence; its effect shows after the wait.
        Assert.Equal(0, btn_Zoom.zoom_ratio);
        Player.Wait(0.2f);
        Assert.Equal((2, new Vector3(1, -2, 1)), (btn_Zoom.zoom_ratio, SceneObject.Named("MasterParent_drag").Position));
        Play("open pistolControl; press _drag");
        Assert.Equal("MasterParent_drag", Input.Pointer.Pressed?.Name);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("tap Nothing")]
    [InlineData("tap M1911")]
    [InlineData("get main_init.nothing")]
    [InlineData("wait soon")]
    public void WhatCannotBeDoneIsRefusedAndFailsTheRun(string command)
    {
        // The panel covers the cards.
        Play("menu; tap Settings");
        Player.Happenings.Clear();
        var (clean, answers) = Run(command);
        Assert.False(clean);
        // Also proves that no "ok" follows a refusal.
        Assert.StartsWith("! ", Assert.Single(answers));
    }

    [Fact]
    public void RandomPlayLogsNoErrorAndReplaysExactly()
    {
        var first = Play("menu; monkey 20000");
        // The engine's state is static, so the first player has to close before the second opens.
        Player.Dispose();
        using var again = new Player();
        again.Happenings.Clear();
        again.Menu();
        again.Monkey(20000);
        // Each player has its own data folder, whose path is taken out before comparing.
        Assert.Equal(first.Select(line => line.Replace(Player.Data, "")), again.Happenings.Select(line => line.Replace(again.Data, "")));
    }

    (bool Clean, string[] Answers) Run(string script)
    {
        var output = new StringWriter { NewLine = "\n" };
        // The script must run before the output is read, which the left-to-right order of the
        // tuple ensures.
        return (new Interpreter(Player, output).Run(new StringReader(script)), output.ToString().TrimEnd().Split('\n'));
    }
}
