namespace Gunroom.Game;

/// <summary>Raises pop-up targets at random, about four at a time.</summary>
public sealed class RotatingTargetManager : ArcadeSpawner
{
    const int MostUp = 4;

    /// <summary>The holders, each with its target as a child.</summary>
    public required SceneObject[] targets;

    /// <summary>The latest pick.</summary>
    public int targetControl;

    /// <summary>Targets counted as up.</summary>
    public int activeTargets;

    public float spawnTime = 2;

    protected override SceneObject[] Pool => targets;

    public void GenerateTargets() => Begin();

    protected override IEnumerable<Wait> Spawn()
    {
        for (activeTargets = 0; ;)
        {
            if (activeTargets < MostUp && !ActivateTarget())
            {
                yield return Wait.Seconds(0.5f);
                ActivateTarget();
            }
            yield return Wait.Seconds(spawnTime);
        }
    }

    /// <summary>False if the pick is up already. That counts for nothing, or in time no target would rise again.</summary>
    bool ActivateTarget()
    {
        targetControl = Dice.Next(0, targets.Length);
        if (targets[targetControl].Active)
        {
            return false;
        }
        activeTargets++;
        return targets[targetControl].Active = true;
    }
}

/// <summary>Stays up for a while, and goes down when that is over or it is destroyed.</summary>
public sealed class RotatingTargetScript : ArcadeTarget
{
    const float GoingDownSeconds = 0.75f;

    /// <summary>Seconds that it stays up.</summary>
    public float randomTimeBeforeDeactivation;

    protected override void OnActivated()
    {
        randomTimeBeforeDeactivation = Dice.Between(4, 7);
        Renew([1.4f, 1.2f, 1]);
        After(randomTimeBeforeDeactivation, Leave);
    }

    protected override void Leave()
    {
        var holder = Object.Parent!;
        holder.Require<StateMachine>().Play("GoDown");
        LevelManagerScript.Instance!.Object.Require<RotatingTargetManager>().activeTargets--;
        After(GoingDownSeconds, () => holder.Active = false);
    }
}
