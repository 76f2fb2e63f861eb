namespace Gunroom.Game;

/// <summary>A barrel that is held at an angle about the world's horizontal axis.</summary>
public sealed class cev : Script
{
    /// <summary>The angle in degrees.</summary>
    public float circle;

    /// <summary>The share of the way to it that is covered in each frame.</summary>
    public float rotateFloat = 1;

    protected override void OnFrame() =>
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Angles.ToRotation(new(circle, 0, 0)), Math.Clamp(rotateFloat, 0, 1));
}
