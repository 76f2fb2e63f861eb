/*
 * Checks the moving scenery around a range round. The cloud and target tests begin with Start and
 * read the parts from Round. The camera test needs no weapon and builds its own hero and rig under
 * World.Root.
 */
namespace Gunroom.Tests;

public class SceneryTests : RangeTest
{
    [Fact]
    public void CloudsKeepComingInTheBandsColourUntilTheRoundIsLeft()
    {
        Start(M1911);
        var sky = Round.cloudManager;
        for (var minute = 0; minute < 15; minute++)
        {
            Play("wait 60");
            var flying = sky.clouds.Where(cloud => cloud.Active).ToArray();
            Assert.InRange(flying.Length, 1, 3);
            Assert.Equal(flying.Length, sky.activeClouds);
            Assert.All(flying, cloud => Assert.Equal(sky.bridgeColor, cloud.Require<Sprite>().Colour));
        }
        Play("tap Back");
        Assert.DoesNotContain(sky.clouds, cloud => cloud.Active);
    }

    [Theory]
    [InlineData(M1911, 30, 0), InlineData(M1911, 31, 2), InlineData(M93, 20, 0), InlineData(M93, 21, 2)]
    public void OnlyALateLevelsTargetSwings(int weapon, int level, float scales)
    {
        Start(weapon, level);
        var target = Round.precisionTarget;
        // Nine seconds of steps must contain both ends of the swing, because the extremes are
        // compared exactly. Dividing by FlatScale measures in the target's own scale, so 2 is two
        // scales to either side and 0 no movement.
        float[] places = [.. Enumerable.Range(0, 9 * Clock.StepsPerSecond).Select(_ =>
        {
            Player.Step();
            return target.Spot.X / target.FlatScale;
        })];
        Assert.Equal((-scales, scales), (places.Min(), places.Max()));
    }

    [Fact]
    public void AFollowCameraEasesAfterItsPlayer()
    {
        var (hero, rig) = (World.Root.AddChild("hero", 4, -2), World.Root.AddChild("rig"));
        rig.Add(new CameraFollow { player = hero, smoothTimeX = 0.2f, smoothTimeY = 0.2f, stickHero = true });
        Assert.Equal(new(0, 1, -10), rig.Position);
        Play("wait 0.2");
        // After one smoothing time the rig has covered 2 to 3 of the 4 units, so it neither jumps
        // nor stalls.
        Assert.InRange(rig.Spot.X, 2, 3);
        Play("wait 2");
        Assert.InRange(Vector2.Distance(rig.Spot, hero.Spot), 0, 0.001f);
    }
}
