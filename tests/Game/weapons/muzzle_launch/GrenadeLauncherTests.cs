/*
 * Works the M203 through opening its tube, inserting a grenade, closing and launching. The tube
 * must be open to take a grenade and closed to launch it, and after a shot the empty case has to
 * leave before the next grenade appears. Positions, visible parts and static state are compared
 * alongside shots and sounds.
 */
namespace Gunroom.Tests;

public class GrenadeLauncherTests : SingleShotTest
{
    /// <summary>
    /// The wait of 2.2 after opening gives the old case time to fall and the next grenade time to
    /// appear.
    /// </summary>
    public const string Load = OpenTube + "wait 2.2; " + Insert + CloseTube;

    const string OpenTube = "swipe rel_part right; wait 0.2; ", CloseTube = "swipe rel_part left; wait 0.5; ";
    const string Insert = "drop granade_script port; wait 0.7; ", Fire = "tap trigger; wait 1; ";

    [Theory]
    [InlineData(Load + Fire, false)]
    [InlineData(Load + Fire, true)]
    [InlineData("tap BREECH; wait 2.2; tap GRENADE; wait 0.7; tap BREECH; tap FIRE; wait 1", false)]
    public void ItIsLoadedAndFiredAgainAndAgain(string round, bool unlimited)
    {
        Open("M203", unlimited);
        Assert.Equal([5], AdvertsIn(5, round));
        Assert.Equal(unlimited ? "1/1" : "0/1", Count);
    }

    [Fact]
    public void ALaunchIsHeardToExplodeAndLeavesACaseToThrowOut()
    {
        Open("M203");
        Play(OpenTube + Insert);
        Assert.Equal((true, "1/1"), (IsSeen("ShellPart"), Count));
        Assert.Equal(0, Shots(Fire));
        Play(CloseTube);
        // The whole log is compared, so the explosion must follow the shot and nothing else may be
        // heard.
        Assert.Equal(["sound grenade_launcher_shot", "sound distant_explosion"], Play(Fire + "wait 0.6"));

        Play(OpenTube);
        Assert.Equal((true, false), (IsSeen("casing"), IsSeen("ShellPart")));
        Play("wait 0.3; tap GRENADE");
        var thrown = Assert.Single(SceneObject.FindAll<Emitter>(), emitter => emitter.Count > 0).Object;
        Assert.Equal((false, 1, 1), (IsSeen("casing"), thrown.Opacity, thrown.Parent!.Opacity));
        // Half a second after opening there is no next grenade yet; it is in sight two seconds
        // later.
        Assert.Null(granade_script.Current);
        Assert.Contains("sound heavy_casing", Play("wait 2"));
        Assert.True(IsSeen("granade(Clone)"));
    }

    [Fact]
    public void AClosedTubeRefusesTheGrenadeAndOnlyALevelSwipeOpensIt()
    {
        Open("M203");
        // A tap, a mostly vertical drag and a swipe the wrong way must each leave the tube closed.
        Play("tap rel_part; drag rel_part 60 100; swipe rel_part left; wait 2");
        var rest = granade_script.Current!.Position;
        Assert.Single(Play(Insert), "sound grenade_launcher_refused");
        AssertAt(rest, "granade(Clone)");
        Assert.False(m203_reload.m203_reloaded || granade_script.granade_loaded);
    }

    [Fact]
    public void UnlimitedAmmunitionLaunchesWithoutLoadingAndLeavesNoGrenadeInTheAir()
    {
        Open("M203", unlimited: true);
        Assert.Equal(3, Shots(Fire + Fire + Fire));
        Play(OpenTube + "wait 2.5");
        var rest = granade_script.Current!.Position;
        // With unlimited rounds the open tube does not take the grenade, so it returns to its
        // resting place.
        Play(Fire + Insert);
        AssertAt(rest, "granade(Clone)");
        Assert.Equal(1, Shots(CloseTube + Fire));
    }

    [Fact]
    public void TheGripIsMovedBySwipesAndByItsButton()
    {
        Open("M203");
        // A tap on the grip itself does nothing; right lowers it, left raises it, and the button
        // lowers it again.
        foreach (var (step, down) in ((string, bool)[])[("tap Drska_Levo", false), ("swipe Drska_Levo right", true), ("swipe Drska_Levo left", false), ("tap GRIP", true)])
        {
            Play(step + "; wait 0.3");
            Assert.Equal((down, down), (gunstock.drska, TurnOf("Drska_Levo") == 0));
        }
    }
}
