/*
 * Works the hand-operated guns as a player would, by tapping, swiping and dragging their parts or
 * by pressing the gun menu. Most tests join the command fragments Magazine, Rack, Lever and Pull
 * into one script, in the order a gun needs: magazine in, action racked, safety off, trigger
 * pulled. The results are read from the round counter, the number of shots, the sounds played and
 * the game's own static state.
 */
namespace Gunroom.Tests;

public class FirearmTests : GameTest
{
    /// <summary>
    /// Each fragment ends with a wait and a separator, so they can be joined freely and each
    /// movement finishes before the next begins. Magazine works both ways: it puts one in when the
    /// gun has none and drops the one that is in.
    /// </summary>
    const string Magazine = "tap btn_gun_meny_4; wait 0.7; ", Rack = "hold btn_gun_meny_2 0.2; wait 0.4; ", Lever = "tap btn_gun_meny_3; wait 0.3; ";
    const string Pull = "tap trigger; wait 0.25; ";

    /// <summary>
    /// 0 when the slide is closed and below 0 when it is back, which is why pulling it means
    /// dragging to negative X.
    /// </summary>
    static float SlideX => SceneObject.Named("rel_button").LocalPosition.X;

    /// <summary>
    /// Rounds left over capacity. The first number includes the round in the chamber, so it can
    /// exceed the second, as in 8/7.
    /// </summary>
    string Count => Player.Text("txt_bullets_num");

    /// <summary>Each weapon's capacity, whether it holds open when empty, and how a hand works its safety and, for a bolt action, its bolt.</summary>
    static readonly (string Weapon, int Capacity, bool HoldsOpen, string Lever, string Bolt)[] Weapons =
    [
        ("M1911", 7, true, "swipe lock down", ""),
        ("M9", 15, true, "swipe lock up", ""),
        ("Pak-9", 33, false, "swipe lock down", ""),
        ("M1 Carbine", 15, true, "swipe lock down", ""),
        ("MPX", 30, true, "swipe lock down", ""),
        ("M4 .22", 25, true, "swipe lock left", ""),
        ("M3", 30, true, "swipe lock down", ""),
        ("M93", 5, false, "swipe lock down", "drag rel_button -200 0; drag rel_button 200 0; wait 0.3; "),
    ];

    /// <summary>
    /// Pairs each weapon with both ways of working it: 8 weapons give 16 cases.
    /// </summary>
    public static TheoryData<string, bool> WeaponsAndWays
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var (weapon, byHand) in Weapons.SelectMany(each => new[] { (each.Weapon, false), (each.Weapon, true) }))
            {
                data.Add(weapon, byHand);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(WeaponsAndWays))]
    public void TheGunMenuOrTheHandAloneLoadsEmptiesAndReloads(string weapon, bool byHand)
    {
        var (_, capacity, holdsOpen, lever, bolt) = Weapons.Single(each => each.Weapon == weapon);
        // This one needs a further step after its magazine goes in: a shake by hand, or a second
        // press of the menu's magazine button.
        var shaken = weapon == "M1 Carbine";
        // Both drills have the same five steps, so the loop below need not know which is used. For
        // a bolt action the bolt is worked after each pull, or the next pull would not fire.
        var drill = byHand
            ? new Drill(
                lever + "; wait 0.3; ",
                "swipe clip up; wait 0.7; " + (shaken ? "shake; wait 0.3; " : ""),
                "swipe clip down; wait 0.7; ",
                bolt == "" ? "drag rel_button -200 0; wait 0.3; " : bolt,
                Pull + bolt)
            : new Drill(Lever, Magazine + (shaken ? Magazine : ""), Magazine, Rack, "tap btn_gun_meny_1; wait 0.25; " + (bolt == "" ? "" : Rack));
        Play($"open {weapon}; {drill.Lever}");
        // The second pass starts from an emptied gun, so it covers reloading. The lever is moved
        // only once, before the loop, and must stay where it is.
        for (var magazine = 0; magazine < 2; magazine++)
        {
            Play(drill.Insert + drill.Rack);
            Assert.Equal($"{capacity}/{capacity}", Count);
            // Two pulls more than the capacity: with 7 rounds, 9 pulls must still give 7 shots.
            Assert.Equal(capacity, Shots(string.Concat(Enumerable.Repeat(drill.Pull, capacity + 2))));
            Assert.Equal(($"0/{capacity}", holdsOpen), (Count, mguntrigger.zadnjiMetak));
            Play(drill.Drop);
        }
    }

    /// <summary>What a player does to a weapon, each as commands of ./drive.</summary>
    sealed record Drill(string Lever, string Insert, string Drop, string Rack, string Pull);

    /// <summary>
    /// The numbers are lever steps, taps on the fire selector, and shots. For the M4 .22, 0 to 3
    /// steps give 0, 1, 11 and 0 shots: the third step brings its lever back to where it began.
    /// </summary>
    [Theory]
    [InlineData("M1911", 1, 0, 1)]
    [InlineData("M4 .22", 0, 0, 0)]
    [InlineData("M4 .22", 1, 0, 1)]
    [InlineData("M4 .22", 2, 0, 11)]
    [InlineData("M4 .22", 3, 0, 0)]
    [InlineData("Pak-9", 1, 0, 9)]
    [InlineData("Pak-9", 2, 0, 1)]
    [InlineData("MPX", 1, 1, 3)]
    [InlineData("MPX", 1, 2, 14)]
    [InlineData("MPX", 1, 3, 1)]
    [InlineData("M3", 1, 0, 8)]
    public void TheLeversDecideHowManyShotsAHeldSecondGives(string weapon, int leverSteps, int selectorSteps, int shots)
    {
        Play($"open {weapon}; {Magazine}{Rack}{string.Concat(Enumerable.Repeat(Lever, leverSteps))}{string.Concat(Enumerable.Repeat("tap Burst;", selectorSteps))}");
        Assert.Equal(shots, Shots("hold trigger 1; wait 0.5"));
    }

    [Fact]
    public void AChamberedRoundOutlastsItsMagazineAndRackingThrowsItOut()
    {
        // Racking moves one of the 7 rounds into the chamber, and that one stays when the magazine
        // is dropped. A full magazine then makes 8.
        Play($"open M1911; {Magazine}{Rack}{Lever} swipe clip down; wait 0.3");
        Assert.Equal("1/7", Count);
        Play(Magazine);
        Assert.Equal("8/7", Count);
        // A pull of 60 is too short to rack: the slide returns and no round is lost. The pull of
        // 200 below throws one out, hence 7.
        Play("drag rel_button -60 0; wait 0.2");
        Assert.Equal(("8/7", 0), (Count, SlideX));
        Assert.Contains("sound live_round", Play("drag rel_button -200 0; wait 0.8"));
        Assert.Equal("7/7", Count);
        Play("tap clip_button; wait 0.3");
        // The order matters: the dry-fire sound comes first and the shot right after it. Later
        // sounds are ignored.
        Assert.Equal(["sound m1911_dry_fire", "sound m1911_shot"], Play("press trigger").Take(2));
    }

    [Fact]
    public void AFlickThatSkipsEveryZoneStillRacks()
    {
        Play($"open M9; {Magazine} press rel_button");
        Player.MoveBy(-18, 0);
        // One queued move followed by one step makes the pointer leap 300 at once, so no position
        // in between is ever seen.
        Input.Pointer.QueueMove(Input.Pointer.Position - new Vector2(300, 0));
        Player.Step();
        Play("release; wait 0.2");
        Assert.True(gizmo.OnceReloaded && orozS.cocked);
    }

    [Fact]
    public void TheSlideStopHoldsAfterTheLastRoundAndChambersFromTheNextMagazine()
    {
        // Setting the count to 1 makes the next pull fire the last round without emptying a whole
        // magazine. Pushing the slide forward by hand must then not close it.
        Play($"open M1911; {Magazine}{Rack}{Lever} set bulletsNo.Bullets 1; {Pull} drag rel_button 40 0; wait 0.2");
        Assert.Equal(mguntrigger.BoltPos.X, SlideX);
        // The first press drops the empty magazine and the second puts in a full one; only then
        // does the slide stop have a round to chamber.
        Play($"{Magazine}{Magazine} tap slideRel; wait 0.2");
        Assert.Equal(0, SlideX);
        Assert.Equal(1, Shots(Pull));
    }

    [Fact]
    public void SingleActionNeedsItsHammerCockedAndDoubleActionDoesNot()
    {
        // Tapping the hammer after racking lowers it, and with the hammer down the safety cannot
        // be moved off, so it is still locked after Lever.
        Play($"open M1911; {Magazine}{Rack} tap Oroz; {Lever}");
        Assert.True(swipeHoriz.locked);
        // The hammer is cocked to free the safety and lowered again before the pull, so nothing
        // fires. Cocking it once more is enough for the shot below.
        Assert.Equal(0, Shots($"tap Oroz; {Lever} tap Oroz; {Pull}"));
        Assert.Equal(1, Shots($"tap Oroz; {Pull}"));

        // The second Lever puts the safety back on, which lowers the hammer. The next pull fires
        // from there and leaves it cocked.
        Play($"open M9; {Magazine}{Rack}{Lever}{Lever}");
        Assert.False(orozS.cocked);
        Assert.Equal(1, Shots(Lever + Pull));
        Assert.True(orozS.cocked);
        // That pull fired after the trigger had been let go.
        Assert.Equal(1, Shots(Pull));
    }

    [Theory]
    [InlineData("M9")]
    [InlineData("MPX")]
    [InlineData("M3")]
    public void AHeldOpenActionThatIsPulledBackAndEasedForwardIsReadyAgain(string weapon)
    {
        Play($"open {weapon}; {Magazine}{Rack}{Lever} set bulletsNo.Bullets 1; {Pull}{Magazine}{Magazine} press rel_button");
        Player.MoveBy(-200, 0);
        // Eases the slide forward 4 at a time until it is past half its travel. The loop ends only
        // if the slide follows the pointer.
        while (SlideX < mguntrigger.BoltPos.X / 2)
        {
            Player.MoveBy(4, 0);
        }
        Play("release; wait 0.3");
        Assert.Equal((true, false), (gizmo.OnceReloaded, mguntrigger.zadnjiMetak));
        // The M3 rests with this part below 0 even when it is ready; the others return to 0.
        Assert.Equal(weapon == "M3", SlideX < 0);
    }

    /// <summary>
    /// Pulled back 200 and let forward 170, the handle is still 30 short of where it started and
    /// the bolt stays open. A plain push of 40 forward lets it close.
    /// </summary>
    [Theory]
    [InlineData(-200, 170, true)]
    [InlineData(0, 40, false)]
    public void ABoltThatMovesWithoutItsHandleIsSeenOpenForAsLongAsItIsHeld(float back, float forward, bool held)
    {
        Play($"open MPX; {Magazine}{Rack}{Lever} set bulletsNo.Bullets 1; {Pull} press rel_button");
        Player.MoveBy(back, 0);
        Player.MoveBy(forward, 0);
        Play("release; wait 0.3");
        Assert.Equal((held, held), (mguntrigger.zadnjiMetak, SceneObject.Named("rel_panel").LocalPosition.X < 0));
    }

    [Fact]
    public void ABoltActionThrowsItsCasingOnlyWhenItIsWorked()
    {
        Play($"open M93; {Magazine}{Rack}{Lever}");
        Assert.DoesNotContain("sound heavy_casing", Play(Pull + "wait 1"));
        // The spent case is still in the chamber, so a second pull does nothing until the bolt has
        // been worked.
        Assert.Equal(0, Shots(Pull));
        Assert.Contains("sound heavy_casing", Play("drag rel_button -130 0; drag rel_button 130 0; wait 1"));
        // The tuple is evaluated from left to right, so the count is read before the next shot
        // changes it.
        Assert.Equal(("4/5", 1), (Count, Shots(Pull)));
    }

    [Fact]
    public void TwoQuickPressesLeaveAThreePositionLeverWhereItWas()
    {
        // There is no wait between the taps, so the second comes before the 0.3 seconds that Lever
        // allows for a movement.
        Play("open Pak-9; tap btn_gun_meny_3; tap btn_gun_meny_3; wait 0.2");
        Assert.True(swipeHoriz.auto);
        Play(Lever);
        Assert.True(swipeHoriz.fAutob);
    }

    [Fact]
    public void AMagazineDroppedOnItsWayInStaysOut()
    {
        // A magazine is given 0.7 seconds to go in elsewhere; at 0.2 it is still on its way when
        // it is caught and pulled down.
        Play("open M9; tap btn_gun_meny_4; wait 0.2; press clip");
        Input.Pointer.QueueMove(Input.Pointer.Position - new Vector2(0, 50));
        Player.Step();
        Play("release; wait 1");
        Assert.Equal((true, "0/15"), (clip_script.clipDole, Count));
    }

    [Fact]
    public void ASeeThroughMagazineShowsTheRoundsThatAreLeft()
    {
        Play($"open MPX; {Magazine}{Rack}{Lever}{string.Concat(Enumerable.Repeat(Pull, 20))}");
        // One of the remaining rounds is in the chamber and not in the magazine: with 10 left, 9
        // are seen.
        Assert.Equal(bulletsNo.Bullets - 1, mguntrigger.Current!.MeciOff.Count(round => round.Opacity > 0 && round.Require<Sprite>().Enabled));
    }

    [Fact]
    public void SettingsApplyToTheVeryNextShot()
    {
        Play($"open M1911; {Magazine}{Rack}{Lever}");
        Switch("Unlimited", "Forest", "Vibration");
        // Nine pulls exceed the capacity of 7, so nine vibrations prove that both switches took
        // effect.
        Assert.Equal(9, Play(string.Concat(Enumerable.Repeat(Pull, 9))).Count(line => line == "host Vibrate"));
        Assert.Equal(("7/7", Acoustics.Forest), (Count, SceneObject.Named("trigger").Require<SoundSource>().Acoustics));
    }

    /// <summary>
    /// Four magazines of 7 are 28 shots, so 27 is the last count that does not ask. The second
    /// Magazine is the drop that triggers the check.
    /// </summary>
    [Theory]
    [InlineData(27, false)]
    [InlineData(28, true)]
    public void DroppingAMagazineAfterFourOfThemAsksForAnAdvert(int shots, bool asked) =>
        Assert.Equal(asked, Play($"open M1911; {Magazine} set mguntrigger.P {shots}; {Magazine}").Contains("host reklama_Home_NoAdmob"));

    [Fact]
    public void TheFireButtonStopsWhenThePointerLeavesItAndIgnoresAPressThatStraysOntoIt()
    {
        // One lever step sets this gun to fire for as long as the button is held, so a button that
        // stayed pressed would show as extra shots.
        Play($"open Pak-9; {Magazine}{Rack}{Lever} press btn_gun_meny_1");
        Player.MoveBy(0, 100);
        Assert.Equal(0, Shots("wait 1; release; drop MasterParent_drag btn_gun_meny_1"));
    }
}
