/*
 * Follows the drawn rounds from a full feed to an empty one. The counter is watched with the
 * trigger held, and each value is compared with what is in sight, until taking the box off brings
 * the full picture back.
 */
namespace Gunroom.Tests;

/// <summary>The drawn rounds of a belt or chute that the triggers leave alone.</summary>
public class FeedTests : WeaponTest
{
    [Theory]
    [InlineData("Minigun", "chute_round", "swipe clip_full up; tap lock; wait 0.5", "swipe clip_full down; wait 0.3")]
    [InlineData("M2", "belt_round", "tap clip; wait 0.8; drag rel_button -200 0; wait 0.3; swipe lock down", "tap clip; wait 0.3")]
    public void TheFeedEmptiesWithTheLastRoundsAndABoxOffTheGunIsFull(string weapon, string round, string ready, string boxOff)
    {
        Player.Open(weapon);
        var drawn = World.Root.Tree().Count(each => each.Name.StartsWith(round + "_") && each.Get<Sprite>() is not null);
        // Keeps the comparisons below from passing with no drawn round at all.
        Assert.InRange(drawn, 5, 50);
        Assert.Equal(drawn, InSight(round, drawn));
        Play(ready);
        Player.Press("trigger");
        // Starts two above the drawn number: with 10 drawn, the counts 12, 11 and 10 all show 10,
        // and 9 is the first to hide one.
        for (var left = drawn + 2; left >= 0; left--)
        {
            Player.WaitUntil(() => Count.StartsWith($"{left}/"), "the next shot");
            Assert.Equal(Math.Min(left, drawn), InSight(round, drawn));
        }
        Play("release; " + boxOff);
        Assert.Equal(drawn, InSight(round, drawn));
    }

    /// <summary>Each round alone, or all of them as one picture.</summary>
    static int InSight(string round, int drawn) =>
        Seen(each => each.Name.StartsWith(round + "_")) + (Seen(each => each.Name == round + "s") * drawn);
}
