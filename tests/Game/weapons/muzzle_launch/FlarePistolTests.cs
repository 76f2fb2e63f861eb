/*
 * Takes the Flare Pistol through opening, loading, closing, cocking and firing, by its parts and
 * by the buttons. Load must be played in that order, since a closed barrel refuses the flare and
 * an uncocked hammer does not fire. The tests check shots, counter, part positions and sounds, and
 * also what carries over from another weapon.
 */
namespace Gunroom.Tests;

public class FlarePistolTests : SingleShotTest
{
    /// <summary>
    /// The long first wait covers the shell being thrown out after a shot and the next flare
    /// becoming ready.
    /// </summary>
    public const string Load = "tap Cev; wait 2.6; " + Insert + Barrel + "tap Oroz; ";

    const string Barrel = "tap Cev; wait 0.5; ", Insert = "drop Granata open_breech; wait 0.5; ", Fire = "tap Okidac; wait 1.3; ";

    [Theory]
    [InlineData(Load + Fire, false)]
    [InlineData(Load + Fire, true)]
    [InlineData("tap BREECH; wait 2.6; tap FLARE; wait 0.7; tap BREECH; tap HAMMER; tap FIRE; wait 1.3", false)]
    public void ItIsLoadedAndFiredAgainAndAgain(string round, bool unlimited)
    {
        Open("Flare Pistol", unlimited);
        // Nine rounds are needed to see the second advert, expected at 5 and 9 with counted rounds
        // and only at 9 with unlimited ones.
        Assert.Equal(unlimited ? [9] : [5, 9], AdvertsIn(9, round));
        Assert.Equal(unlimited ? "1/1" : "0/1", Count);
    }

    [Fact]
    public void OpeningAfterAShotSwingsTheRingAndThrowsTheShell()
    {
        Open("Flare Pistol");
        var rest = SceneObject.Named("Granata").Position;
        Play(Load + Fire + "tap Cev; wait 0.2");
        Assert.True(IsSeen("casing") && MathF.Abs(TurnOf("lanyard_ring")) > 10);
        // Only 1.2 seconds after opening, the shell is still in the air: the barrel must not close
        // and the flare must not start moving.
        Play("wait 1; tap Cev; tap FLARE");
        Assert.Equal((false, 1, true, false), (IsSeen("casing"), InTheAir("thrown"), barrelS.barOpened, DragObject.animRun));
        Assert.Contains("sound shot_shell", Play("wait 3"));
        AssertAt(rest, "Granata");
    }

    [Fact]
    public void AFlareIsRefusedByAClosedBarrelAndCannotBeFiredTwice()
    {
        Open("Flare Pistol");
        var rest = SceneObject.Named("Granata").Position;
        Assert.Single(Play(Insert), "sound flare_pistol_refused");
        AssertAt(rest, "Granata");
        Play(Barrel + Insert);
        Assert.Equal((true, "1/1"), (IsSeen("gPart"), Count));
        // The flare is in and the barrel closed, but the hammer was not cocked.
        Assert.Equal(0, Shots(Barrel + Fire));
        Assert.Equal(1, Shots("tap HAMMER; tap FIRE; wait 0.16; tap HAMMER; tap FIRE; wait 2"));
    }

    [Fact]
    public void TheHammerIsAlwaysShownAsItStands()
    {
        Play("open M1911; set mguntrigger.zadnjiMetak true; open Flare Pistol");
        // Steps run on from one another. Cocking right after the shot must not hold, and the
        // hammer's turn is zero exactly when it is cocked.
        foreach (var (steps, cocked) in ((string, bool)[])[("", false), ("tap Oroz", true), (Fire, false), (Load + "tap FIRE; tap HAMMER; wait 1", false)])
        {
            Play(steps + "; wait 0.2");
            Assert.Equal((cocked, cocked), (orozS.cocked, TurnOf("Oroz") == 0));
        }
    }

    [Fact]
    public void UnlimitedAmmunitionNeedsNeitherFlareNorHammerNorCounter()
    {
        Open("M1911", unlimited: true);
        // Opened without asking for unlimited rounds, so the setting must carry over from the
        // M1911.
        Open("Flare Pistol");
        Assert.Equal(("1/1", 2), (Count, Shots(Fire + Fire)));
        Assert.Equal(0, Shots(Barrel + Fire));
    }

    [Fact]
    public void TheRainFollowsTheBarrelAndTheRecoil()
    {
        Player.Menu();
        var rain = AddRain();
        Open("Flare Pistol");
        // The rain rests at 2.1, moves to 1.15 with the open barrel and to -1.36 in the recoil,
        // then returns to exactly 2.1.
        foreach (var (steps, x) in ((string, float)[])[("", 2.1f), (Barrel, 1.15f), (Insert + Barrel, 2.1f), ("tap Oroz; tap Okidac; wait 0.2", -1.36f), ("wait 0.7", 2.1f)])
        {
            Play(steps);
            Assert.Equal(x, rain.LocalPosition.X);
        }
    }
}
