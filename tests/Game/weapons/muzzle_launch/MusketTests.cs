/*
 * Loads and fires the Springfield and the Plains Rifle by scripted taps, drags and waits, and
 * checks what is seen, heard and counted on the way. The constants are pieces of script, joined in
 * the order that a shot needs: raise, powder, ball, ram, lower, half cock, cap, full cock,
 * trigger. Play and Shots run such a script and report what happened during it; the tests then
 * read the scene and the static fields of the game's scripts. Waits matter as much as taps, since
 * other steps are refused while the powder pours.
 */
namespace Gunroom.Tests;

public class MusketTests : SingleShotTest
{
    public const string Load = Charge + Lower + Prime;

    /// <summary>
    /// A tap on the frame toggles the tilt, so both names hold the same command and tell only which
    /// way the musket goes. The closing semicolon lets pieces be strung together; Play drops empty
    /// entries.
    /// </summary>
    const string Raise = "tap frame; wait 0.5; ", Lower = Raise;
    const string Powder = "drop Barut muzzle; wait 5.1; ", Ball = "drop ball muzzle; wait 1.1; ", Ram = "tap ramrod; wait 2.7; ";
    const string Charge = Raise + Powder + Ball + Ram;
    /// <summary>
    /// The first tap brings the hammer to half cock, which the cap needs, and the second to full
    /// cock, which the trigger needs.
    /// </summary>
    const string Prime = "tap Oroz; drop cap nipple; wait 0.3; tap Oroz; wait 0.2; ";
    const string Fire = "tap Okidac; wait 1.2; ";
    const string ByButtons = "tap TILT; tap POWDER; wait 5.1; tap BALL; wait 1.1; tap RAMROD; wait 2.6; tap TILT; tap HAMMER; tap CAP; wait 0.6; tap HAMMER; ";

    [Theory]
    [InlineData("Springfield", Load + Fire, false)]
    [InlineData("Springfield", ByButtons + "tap FIRE; wait 1.2", true)]
    [InlineData("Plains Rifle", Load + "tap set_trigger; " + Fire, true)]
    [InlineData("Plains Rifle", ByButtons + "tap SET; tap FIRE; wait 1.2", false)]
    public void ItIsLoadedAndFiredAgainAndAgain(string weapon, string round, bool unlimited)
    {
        Open(weapon, unlimited);
        var (ball, cap) = (SceneObject.Named("ball").Position, SceneObject.Named("cap").Position);
        Assert.Equal(unlimited ? [8] : [4, 8], AdvertsIn(8, round));
        Assert.Equal(unlimited ? "1/1" : "0/1", Count);
        Assert.True(IsSeen("ball") && IsSeen("cap"));
        AssertAt(ball, "ball");
        AssertAt(cap, "cap");
    }

    [Fact]
    public void EveryStepIsSeenAndHeardInEveryLoading()
    {
        Open("Springfield");
        var fallen = TurnOf("Oroz");
        for (var loading = 0; loading < 2; loading++)
        {
            Assert.Contains("sound powder_pour", Play(Raise + "drop Barut muzzle; wait 2"));
            Assert.True(IsSeen("powder"));
            Assert.Contains("sound ball_drop", Play("wait 3.1; " + Ball));
            Assert.Equal((false, false, true, "1/1"), (IsSeen("powder"), IsSeen("ball"), IsSeen("Zrno"), Count));
            Assert.Equal(["sound rod_draw", "sound rod_ram", "sound rod_ram", "sound rod_ram", "sound rod_stow"], Play(Ram));
            Assert.Contains("sound cap_seat", Play(Lower + Prime));
            Assert.Equal((false, true, 0), (IsSeen("Zrno"), IsSeen("seated_cap"), TurnOf("Oroz")));
            Play(Fire);
            Assert.Equal((false, fallen, 40), (IsSeen("seated_cap"), TurnOf("Oroz"), InTheAir("Smoke")));
        }
    }

    [Theory]
    [InlineData("Springfield", "frame Barut ball ramrod frame Oroz cap Oroz Okidac")]
    [InlineData("Plains Rifle", "frame Barut ball ramrod frame Oroz cap Oroz set_trigger Okidac")]
    public void TheHintsAloneLeadFromEmptyToAShot(string weapon, string parts)
    {
        Open(weapon);
        Play("wait 1; tap Barut; wait 1");
        Assert.False(help.IsShown);
        Switch("ShowTips");
        var shots = 0;
        foreach (var part in parts.Split(' '))
        {
            // Touching the powder, or the ball once powder is in, calls up the hint but loads
            // nothing, since loading takes a drop on the muzzle.
            Play($"tap {(DragBarut.powdered ? "Barut" : "ball")}; wait 0.6");
            Assert.Equal(part, Hinted());
            // The wait is added to whichever command is picked, so the ramrod gets its 2.7 seconds
            // and the ball 1.1 + 2.7 = 3.8. Shots are summed over all steps, so one that comes too
            // early counts as well.
            shots += Shots(part switch { "Barut" => Powder, "ball" => Ball, "cap" => "drop cap nipple; ", _ => $"tap {part}; " } + "wait 2.7");
            Assert.False(help.IsShown);
        }
        Assert.Equal(1, shots);
    }

    [Theory]
    [InlineData("", "drop Barut muzzle", "frame")]
    [InlineData("", "tap ramrod", "frame")]
    [InlineData("", "drop cap nipple", "Oroz")]
    [InlineData("", "tap Okidac", "set_trigger")]
    [InlineData(Raise, "drop ball muzzle", "Barut")]
    [InlineData(Raise + Powder, "tap POWDER", "ball")]
    [InlineData(Raise + Powder + Ram + Ball, "tap frame", "ramrod")]
    [InlineData(Raise + Powder + Lower + Ball, "tap ramrod", "frame")]
    [InlineData(Charge, "tap BALL", "frame")]
    public void AWrongStepChangesNothingAndPointsToTheNext(string before, string wrong, string next)
    {
        Open("Plains Rifle");
        Switch("ShowTips");
        Play(before);
        // Taken after the preparation, in which a step may itself be refused: in Raise + Powder +
        // Ram + Ball the rod comes before the ball, so the ramrod is still due.
        var state = State();
        Play(wrong + "; wait 0.6");
        Assert.Equal(next, Hinted());
        Assert.Equal(state, State());

        // Boxed tuples compare by value, so the parts must be back at exactly the same positions,
        // without the tolerance of AssertAt.
        static object State() => (rifleRotate.musketRot, DragBarut.powdered, DragBall.zrnoIn, sipkaFlint.rodRammed, DragCap.capOn,
            SceneObject.Named("Barut").LocalPosition, SceneObject.Named("ball").LocalPosition, SceneObject.Named("cap").LocalPosition);
    }

    [Fact]
    public void WhileThePowderPoursNothingElseCanBeDone()
    {
        Open("Springfield");
        Play(Raise + "drop Barut muzzle; tap frame; tap ramrod; drop ball muzzle");
        Assert.Equal((true, false, false), (rifleRotate.musketRot, sipkaFlint.animRun, DragBall.zrnoIn));

        // The ball is still on its way back from a refusal when its button sends it in.
        Play("wait 5; tap ball; tap BALL; wait 1.1");
        Assert.True(IsSeen("Zrno") && !IsSeen("ball"));
    }

    [Theory]
    [InlineData("drop Barut muzzle")]
    [InlineData("tap POWDER")]
    public void ThePowderIsHeardForAsLongAsItIsSeen(string pour)
    {
        Open("Springfield");
        Play($"{Raise}{pour}; wait 1.2");
        // Looks at about 1.2, 1.75 and so on up to 4.5 seconds after the pour began. Only the
        // agreement of sight and sound is checked, not when they end.
        for (var look = 0; look < 7; look++)
        {
            Assert.Equal(IsSeen("powder"), SceneObject.Named("Barut").Require<SoundSource>().IsPlaying);
            Play("wait 0.55");
        }
    }

    [Fact]
    public void APullThatCannotFireLeavesTheChargeIn()
    {
        Open("Springfield");
        Play(Charge + "tap Oroz; wait 0.2");
        var halfCock = TurnOf("Oroz");
        Play(Fire);
        Assert.Equal((true, halfCock), (orozFlint.halfCocked, TurnOf("Oroz")));

        // The musket is still raised, as Charge doesn't lower it. The cap is spent but the charge
        // stays in, so lowering and priming again is enough for the shot below.
        var upright = Play("tap Oroz; tap CAP; wait 1; " + Fire);
        Assert.Contains("sound cap_snap", upright);
        Assert.DoesNotContain("sound springfield_musket_shot", upright);
        Assert.Equal((false, false, true), (orozFlint.cocked, DragCap.capOn, sipkaFlint.rodRammed));
        Assert.Equal(1, Shots(Lower + Prime + Fire));
    }

    [Fact]
    public void UnlimitedAmmunitionNeedsOnlyTheHammerAndTheSetTrigger()
    {
        Open("Plains Rifle", unlimited: true);
        Assert.Equal(0, Shots("tap Oroz; tap Oroz; " + Fire));
        // The hammer needs no tap here, because the pull without the set trigger left it cocked.
        // This shot lets it fall, so the same commands then give nothing.
        Assert.Equal(1, Shots("tap set_trigger; " + Fire));
        Assert.Equal(0, Shots("tap set_trigger; " + Fire));
    }

    [Fact]
    public void AMusketChosenAgainStartsEmpty()
    {
        Open("Plains Rifle");
        Play(Load + "press set_trigger; key Escape; open Springfield");
        Assert.Equal(0, Shots(Fire));
        Assert.Equal(1, Shots(Load + Fire));
    }

    [Theory]
    [InlineData("Springfield", 3.2f, 3.18f)]
    [InlineData("Plains Rifle", -1.78f, 2.22f)]
    public void TheRainFollowsTheTilt(string weapon, float loweredX, float uprightX)
    {
        Player.Menu();
        var rain = AddRain();
        Open(weapon);
        Assert.Equal(loweredX, rain.LocalPosition.X);
        // The rain doesn't move at the tap: 0.2 seconds into the lowering it is still at its
        // upright place, and by 0.35 it has shifted.
        Play(Raise + "tap frame; wait 0.2");
        Assert.Equal(uprightX, rain.LocalPosition.X);
        Play("wait 0.15");
        Assert.Equal(loweredX, rain.LocalPosition.X);
    }

    [Theory]
    [InlineData("ZombieEff", 0.2f, "flesh_hit groan", 10)]
    [InlineData("GlassEff", 0.1f, "glass_hit", 4)]
    public void AHitIsHeardAfterTheBallsFlightInAnyOfItsTakes(string effect, float silentSeconds, string sounds, int takes)
    {
        Open("Springfield");
        Play("wait 5");
        var heard = new HashSet<string>();
        for (var hit = 0; hit < 40; hit++)
        {
            Assert.Empty(During(() =>
            {
                SceneObject.Named("Okidac").Send(effect);
                Player.Wait(silentSeconds);
            }));
            var happenings = Play("wait 0.2");
            // What follows the last underscore tells the takes apart: it is cut off to compare
            // names, but kept in the set that counts takes. The 10 of ZombieEff are flesh_hit and
            // groan together.
            Assert.Equal(sounds.Split(' ').Select(name => $"sound {name}"), happenings.Select(line => line[..line.LastIndexOf('_')]));
            heard.UnionWith(happenings);
        }
        Assert.Equal(takes, heard.Count);
    }

    /// <summary>
    /// Names what a touch at the hint's place on the screen would hit, so a hint that is covered or
    /// beside its part fails the test.
    /// </summary>
    static string? Hinted() => Picker.At(Camera.Main!.WorldToScreen(SceneObject.Named("HelpMe(Clone)").Position).AsVector2())?.Name;
}
