namespace Gunroom.Game;

/// <summary>Moves the target of a late level from side to side.</summary>
public sealed class PrecisionTargetScript : Script
{
    public float leftX, rightX;

    /// <summary>World units per frame.</summary>
    public float moveSpeed;

    /// <summary>Starts the movement, which reaches twice the target's scale to either side.</summary>
    public void CalculateBounds()
    {
        Halt();
        rightX = Object.FlatScale * 2;
        leftX = -rightX;
        moveSpeed = Object.FlatScale * Clock.Delta;
        Run(Swing());
    }

    public void Halt() => StopSequences();

    IEnumerable<Wait> Swing()
    {
        for (var toLeft = true; ;)
        {
            toLeft ^= Object.StepTowards(Object.Spot with { X = toLeft ? leftX : rightX }, moveSpeed);
            yield return Wait.Frame;
        }
    }
}
