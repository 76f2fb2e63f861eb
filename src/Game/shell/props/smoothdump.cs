namespace Gunroom.Game;

/// <summary>Follows one of two targets at a distance, as on a critically damped spring.</summary>
public sealed class smoothdump : Script
{
    const float ShortestSmoothTime = 0.0001f;

    static readonly Vector3 Behind = new(0, 0, -20);

    /// <summary>Follow <see cref="targetB"/> rather than <see cref="targetA"/>.</summary>
    public static bool bodyMove;

    public required SceneObject targetA, targetB;
    public SceneObject? target;

    /// <summary>The seconds by which it trails a steadily moving target.</summary>
    public float smoothTime = 0.3f;

    public Vector3 velocity;

    protected override void OnStart() => (bodyMove, target) = (false, targetA);

    protected override void OnFrame()
    {
        target = bodyMove ? targetB : targetA;
        var goal = Vector3.Transform(Behind, target.ToWorld);
        var frequency = 2 / Math.Max(smoothTime, ShortestSmoothTime);
        var decay = MathF.Exp(-frequency * Clock.Delta);
        var offset = Object.LocalPosition - goal;
        var drift = (velocity + frequency * offset) * Clock.Delta;
        velocity = (velocity - frequency * drift) * decay;
        Object.LocalPosition = goal + (offset + drift) * decay;
    }
}
