namespace Gunroom.Tests;

/// <summary>The drawn rounds of a belt or chute that the triggers leave alone.</summary>
public class FeedTests : WeaponTest
{
    [Theory]
    [InlineData("Minigun", "chute_round_", "swipe clip_full up; tap lock; wait 0.5", "swipe clip_full down; wait 0.3")]
    [InlineData("M2", "belt_round_", "tap clip; wait 0.8; drag rel_button -200 0; wait 0.3; swipe lock down", "tap clip; wait 0.3")]
    public void TheFeedEmptiesWithTheLastRoundsAndABoxOffTheGunIsFull(string weapon, string round, string ready, string boxOff)
    {
        Player.Open(weapon);
        var full = Seen(each => each.Name.StartsWith(round));
        Assert.InRange(full, 5, 50);
        Play(ready);
        Player.Press("trigger");
        for (var left = full + 2; left >= 0; left--)
        {
            Player.WaitUntil(() => Count.StartsWith($"{left}/"), "the next shot");
            Assert.Equal(Math.Min(left, full), Seen(each => each.Name.StartsWith(round)));
        }
        Play("release; " + boxOff);
        Assert.Equal(full, Seen(each => each.Name.StartsWith(round)));
    }
}
