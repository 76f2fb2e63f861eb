namespace Gunroom.Game;

/// <summary>One lane, from this object to its first child.</summary>
public sealed class LinearTargetControl : ArcadeSpawner
{
    public required SceneObject[] targets;
    public float targetMoveSpeed = 3, spawnTime = 3;
    public Vector2 moveToPos;

    /// <summary>The pool's next target.</summary>
    public int targetControl;

    protected override SceneObject[] Pool => targets;

    public void SpawnTargets() => Begin();

    protected override void OnActivated() => moveToPos = Object.Children[0].Spot;

    protected override IEnumerable<Wait> Spawn()
    {
        while (true)
        {
            var target = Launch(ref targetControl, fresh: false);
            target.Spot = Object.Spot;
            target.Require<LinearTarget>().Move(moveToPos, targetMoveSpeed);
            yield return Wait.Seconds(spawnTime);
        }
    }
}

/// <summary>Crosses its lane, and waits at the end for its next turn with the hit points that it has left.</summary>
public sealed class LinearTarget : ArcadeTarget
{
    public void Move(Vector2 pos, float speed)
    {
        StopSequences();
        Run(Object.TravelTo(pos, speed));
    }

    protected override void OnActivated() => Renew([3, 2, 1.5f]);
}
