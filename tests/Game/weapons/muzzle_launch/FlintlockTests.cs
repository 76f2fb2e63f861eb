/*
 * Loads and fires the Flintlock Pistol, where ball, rod and hammer must be worked in that order.
 * Missing steps are counted by the clicks of a pull, and complete rounds by shots, adverts and the
 * counter.
 */
namespace Gunroom.Tests;

public class FlintlockTests : SingleShotTest
{
    public const string Load = Ball + Ram + Cock;

    const string Ball = "tap ball; wait 0.9; ", Ram = "tap rod; wait 1.3; ", Cock = "tap backtrigger; wait 0.2; ", Fire = "tap trigger; wait 1.7; ";

    [Theory]
    [InlineData(Load + Fire, false)]
    [InlineData(Load + Fire, true)]
    [InlineData("tap BALL; wait 0.9; tap RAMROD; wait 1.3; tap HAMMER; tap FIRE; wait 1.7", false)]
    public void ItIsLoadedAndFiredAgainAndAgain(string round, bool unlimited)
    {
        Open("Flintlock Pistol", unlimited);
        var fallen = TurnOf("backtrigger");
        Assert.Equal([4], AdvertsIn(5, round));
        Assert.Equal((unlimited ? "1/1" : "0/1", fallen), (Count, TurnOf("backtrigger")));
        AssertAt(SceneObject.Named("ball").Position with { Z = bullet_in_f.LooseBall!.Position.Z }, "bullet(Clone)");
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData(Ram + Ball + Cock, 1)]
    [InlineData(Load + Cock, 1)]
    [InlineData("tap ball; tap rod; wait 2; ", 2)]
    public void APullClicksOnceForEachMissingStep(string steps, int clicks)
    {
        // Ramming before the ball does not count and costs one click, as does a second tap on the
        // hammer, which undoes the cocking. Tapping the rod while the ball still moves leaves
        // ramming and cocking undone, hence 2.
        Open("Flintlock Pistol");
        Play(steps);
        Assert.Equal(Enumerable.Repeat("sound flintlock_pistol_dry_fire", clicks), Play("hold trigger 0.5").Where(line => line.StartsWith("sound")));
    }

    [Fact]
    public void UnlimitedAmmunitionFiresAnEmptyPistolWhileTheTriggerIsHeld()
    {
        Open("Flintlock Pistol", unlimited: true);
        Assert.Equal(3, Shots("hold trigger 4"));
    }
}
