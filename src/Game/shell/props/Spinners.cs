namespace Gunroom.Game;

/// <summary>Turns its object for as long as the device leans sideways.</summary>
public sealed class Accelerometer : Script
{
    const float DegreesPerStepAtOneG = -3;

    protected override void OnFrame() => Object.LocalRotation *= Angles.AboutZ(DegreesPerStepAtOneG * Input.Acceleration.X);
}

/// <summary>Spins its object about its own vertical axis.</summary>
public sealed class _rotate : Script
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 60;

    public SceneObject? OriginTransform;

    protected override void OnStart() => OriginTransform = Object;

    protected override void OnLateFrame() => OriginTransform?.LocalRotation *= Angles.ToRotation(new(0, RotationSpeed * Clock.Delta, 0));
}
