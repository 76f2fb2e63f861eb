/*
 * Spawn takes the pool's balloons in turn, and relaunching one that is still up restarts it with
 * new hit points and size.
 */
namespace Gunroom.Game;

/// <summary>Lets balloons rise from random points.</summary>
public sealed class BalloonSpawner : ArcadeSpawner
{
    public const int SpawnPoints = 16;

    public required SceneObject[] ballons, ballooonSpawnPositions;

    /// <summary>The pool's next balloon.</summary>
    public int ballonsUsed;

    public float waitTime;

    protected override SceneObject[] Pool => ballons;

    public void SpawnBalloons() => Begin();

    protected override IEnumerable<Wait> Spawn()
    {
        // The first balloon comes after a tenth of a second, later ones after half a second to
        // two.
        for (waitTime = 0.1f; ; waitTime = Dice.Between(0.5f, 2))
        {
            yield return Wait.Seconds(waitTime);
            var balloon = Launch(ref ballonsUsed, fresh: true);
            // Needs at least 16 positions.
            balloon.Spot = ballooonSpawnPositions[Dice.Next(0, SpawnPoints)].Spot;
            // Negative gravity makes it rise, at a varying rate.
            balloon.Require<FreeBody>().GravityScale = Dice.Between(-0.02f, -0.005f);
        }
    }
}

/// <summary>A balloon.</summary>
public sealed class BallonTargetScript : ArcadeTarget
{
    protected override void OnActivated() => Renew([3, 2, 1.5f]);
}
