/*
 * Checks the belt-fed guns: loading, cocking, the safety lever, the drawn belt and the advert.
 * Drills holds what differs between the guns, and Ready joins it into one sequence of box, cocking
 * and lever, after which a held trigger fires. The tests then compare shots with the round
 * counter, the visible belt and the emitters. Box is a toggle, so the same snippet takes a box off
 * or puts one on, depending on what came before.
 */
using System.Text.Json.Nodes;

namespace Gunroom.Tests;

public class BeltGunTests : WeaponTest
{
    const string Box = "tap clip; wait 0.8; ", Drag = "drag rel_button -160 0; wait 0.2; ";

    static readonly Dictionary<string, (string Cock, string ToAutomatic)> Drills = new()
    {
        ["M249"] = (Drag, "swipe lock up; "),
        ["Twin MG"] = ("tap rel_button; wait 0.2; tap rel_button; wait 0.2; ", "swipe lock left; "),
        ["M2"] = (Drag, "swipe lock down; "),
    };

    static int BeltInSight => Seen(each => each.Name.StartsWith("MetakR"));

    [Theory]
    [InlineData("M249")]
    [InlineData("Twin MG")]
    public void TheBeltRunsDownAndTheEmptyBoxFallsOff(string weapon)
    {
        Ready(weapon);
        var whole = BeltInSight;
        Player.Press("trigger");
        // The trigger stays pressed while the loop follows the last rounds down; with as many
        // rounds left as the belt has links drawn, each shot hides one. It ends with one round
        // still to fire, which is the single shot expected below.
        for (var left = whole; left > 0; left--)
        {
            Player.WaitUntil(() => bulletsNoBMG.Bullets == left, "the next shot");
            Assert.Equal(left, BeltInSight);
        }
        Assert.True(InTheAir("Links") > 0);
        Assert.Equal(1, Shots("wait 0.5; release"));
        Assert.Equal((0, false), (BeltInSight, clip_scriptBMG.clip));

        // A new box fills the belt but chambers nothing. Only after cocking do all 50 rounds fire,
        // with the lever still on automatic.
        Assert.Equal(0, Shots(Box + "hold trigger 0.3"));
        Assert.Equal(whole, BeltInSight);
        Assert.Equal(50, Shots(Drills[weapon].Cock + "hold trigger 8"));
    }

    [Fact]
    public void EveryGunFiresWhateverWasLeftHeldOnTheOneBefore()
    {
        // Three guns, two held parts and three following guns make 18 cases. Four shots in half a
        // second prove that the next one is loaded, cocked and on automatic.
        foreach (var (before, held, after) in from a in Drills.Keys from part in (string[])["rel_button", "lock"] from b in Drills.Keys select (a, part, b))
        {
            Ready(before);
            Play($"swipe lock down; press {held}; key Escape; wait 0.8");
            Ready(after);
            Assert.True(Shots("hold trigger 0.5") == 4, $"{after} after {before}, left with {held} held");
        }
    }

    /// <summary>Its trigger heeds only the two-position lever, which the three-position one leaves at safe.</summary>
    [Fact]
    public void NoShippedGunWithAVisibleBeltLacksTheTwoPositionLever()
    {
        var shipped = JsonNode.Parse(Player.Weapons())!.AsArray().Select(weapon => weapon!["scripts"]!.AsArray().Select(script => (string)script!).ToArray());
        var beltGuns = shipped.Where(scripts => scripts.Contains(nameof(gatlingtriggerBMG))).ToArray();
        // The fixed count keeps the check below from passing on an empty list, and has to change
        // when such a gun is added or removed.
        Assert.Equal(2, beltGuns.Length);
        Assert.All(beltGuns, scripts => Assert.Contains(nameof(swipeHorizBMG), scripts));
    }

    [Fact]
    public void AVisibleBeltWithOnlyTheThreePositionLeverNeverFires()
    {
        Ready("M249");
        Assert.Equal(4, Shots("hold trigger 0.5"));

        var lever = SceneObject.Named("lock");
        // Swaps the lever in the running scene. Two swipes down and one up end at automatic, so
        // the lever itself works while the trigger ignores it.
        lever.Require<swipeHorizBMG>().Enabled = false;
        lever.AddChild("Kocnica").Add(new StateMachine([.. ((string[])["locked_auto", "auto_semi", "semi_auto", "auto_locked"]).Select(move => new Clip(move, 0.1f))]));
        lever.Add(new kalasLock());
        foreach (var way in (string[])["down", "down", "up"])
        {
            Assert.Equal(0, Shots($"swipe lock {way}; hold trigger 0.5"));
        }
        Assert.True(kalasLock.auto);
    }

    [Fact]
    public void TheThreePositionLeverStepsAndStopsAtItsEnds()
    {
        Play("open M2;" + Box + Drag);
        // Starts on safe, where up has no further step. Down gives automatic with 4 shots, left
        // changes nothing, down again gives single shots and stops there, and two swipes up lead
        // back to safe.
        foreach (var (way, shots) in new[] { ("up", 0), ("down", 4), ("left", 4), ("down", 1), ("down", 1), ("up", 4), ("up", 0) })
        {
            Assert.Equal(shots, Shots($"swipe lock {way}; hold trigger 0.5"));
        }
    }

    [Theory]
    [InlineData("M2", "1/100", "101/100", 1)]
    [InlineData("M249", "0/50", "50/50", 0)]
    public void OnlyAGunWithoutAVisibleBeltKeepsItsRoundThroughABoxChange(string weapon, string without, string with, int shots)
    {
        // The M2 keeps one round without its box, so a new box makes 101. The M249 drops to 0, and
        // its fresh 50 need cocking before a shot.
        Ready(weapon);
        Play(Box);
        Assert.Equal(without, Count);
        Play(Box);
        Assert.Equal(with, Count);
        Assert.Equal(shots, Shots("tap trigger"));
    }

    [Fact]
    public void CockingAgainThrowsOutALiveRoundUntilTheBeltIsGone()
    {
        Ready("M249");
        // Ready has already chambered a round, so cocking again throws it out and takes 50 down to
        // 49.
        Play(Drag);
        Assert.Equal(("49/50", 1), (Count, InTheAir("Meci")));

        Play(Times(48, Drag));
        Assert.Equal(("0/50", 0), (Count, BeltInSight));
    }

    [Fact]
    public void TheFourthBoxBringsTheAdvert()
    {
        Ready("M2");
        // At about 8 shots a second 100 rounds last some 12.5 seconds, so 14 empties the box
        // before it is changed.
        const string Round = "hold trigger 14; " + Box + Box + Drag;
        Assert.DoesNotContain(Advert, Play(Times(3, Round)));
        Assert.Single(Play(Times(2, Round)), Advert);
    }

    void Ready(string weapon) => Play($"open {weapon}; {Box}{Drills[weapon].Cock}{Drills[weapon].ToAutomatic} wait 0.3");
}
