namespace Gunroom.Game;

/// <summary>Lets the weapon drift while the shooter breathes. The bar's clip says when.</summary>
public sealed class BreathBarScript : Script
{
    const float StepSeconds = 2;

    /// <summary>The share of the remaining way that is covered per second.</summary>
    const float Drift = 0.2f;

    /// <summary>What sways: the round's weapon.</summary>
    public SceneObject? aimTransform;

    public Vector2 nextPos;

    /// <summary>Seconds since the latest step began.</summary>
    public float timeToMove;

    /// <summary>How far a step's goal may lie along each axis.</summary>
    public float minMove, maxMove;

    public void MoveAim()
    {
        if (aimTransform is { } weapon && LevelManagerScript.Instance?.gunScript is { reloading: false, Enabled: true })
        {
            timeToMove = 0;
            Run(_MoveAim(weapon));
        }
    }

    public void StopMoving() => StopSequences();

    protected override void OnActivated()
    {
        aimTransform = LevelManagerScript.Instance?.gun;
        maxMove = aimTransform?.Tag == GunScript.SniperTag ? 0.25f : 0.75f;
        minMove = -maxMove;
    }

    IEnumerable<Wait> _MoveAim(SceneObject weapon)
    {
        nextPos = weapon.Spot + new Vector2(Dice.Between(minMove, maxMove), Dice.Between(minMove, maxMove));
        while (timeToMove < StepSeconds)
        {
            weapon.Spot = Vector2.Lerp(weapon.Spot, nextPos, Clock.Delta * Drift);
            timeToMove = weapon.Spot.X == nextPos.X ? StepSeconds : timeToMove + Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
