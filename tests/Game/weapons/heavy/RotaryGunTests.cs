/*
 * Exercises the Minigun, which needs a box and a running motor before the trigger has any effect.
 * Shots and sounds are read from the log, while the barrel's motion is measured in the scene
 * between frames.
 */
namespace Gunroom.Tests;

public class RotaryGunTests : WeaponTest
{
    [Fact]
    public void FiresOnlyWhileTheMotorRunsAndOverheatsOnTheSecondBox()
    {
        // The first hold has the motor running but no box, the second a box but the motor stopped;
        // neither may fire, so the box is still full.
        Assert.Equal(0, Shots("open Minigun; tap clip_full; tap MOTOR; hold FIRE 0.5; tap MOTOR; tap BOX; hold FIRE 0.5"));
        Assert.Equal("100/100", Count);

        var first = Play("tap lock; hold trigger 7");
        Assert.Equal(100, first.Count(line => line == "sound minigun_shot"));
        Assert.DoesNotContain("sound hot_barrels", first);
        Assert.Contains("sound hot_barrels", Play("swipe clip_full down; wait 0.3; swipe clip_full up; hold trigger 7"));
    }

    [Fact]
    public void TheBarrelsTurnWithTheMotorAndRunDownInFourSteps()
    {
        Player.Open("Minigun");
        Assert.Contains("sound motor_start", Play("tap lock; wait 1"));
        Assert.True(BarrelMoves());

        // Read while the motor still runs: after the stop the value is exactly four higher, and
        // calling neRadi adds four more.
        var steps = vulcan_cyl.pozicija;
        Assert.Contains("sound motor_stop", Play("tap lock; wait 6"));
        Assert.Equal(steps + 4, vulcan_cyl.pozicija);
        Assert.False(BarrelMoves());

        Play("call lock_script_vul.neRadi; wait 1");
        Assert.Equal(steps + 8, vulcan_cyl.pozicija);
    }

    [Fact]
    public void UnlimitedAmmunitionNeedsNoBox()
    {
        Player.Open("M9");
        Switch("Unlimited");
        Assert.InRange(Shots("open Minigun; tap MOTOR; hold FIRE 1"), 20, 21);
        // Two taps put the box on and take it off again, and the rate must stay the same.
        Assert.InRange(Shots("tap BOX; tap BOX; hold FIRE 1"), 20, 21);
    }

    bool BarrelMoves()
    {
        var barrel = SceneObject.Named("barrel");
        var before = barrel.LocalPosition;
        Player.Step(4);
        return Vector3.Distance(before, barrel.LocalPosition) > 0.01f;
    }
}
