namespace Gunroom.Engine;

/// <summary>Flies through the xy plane under gravity, and collides with nothing. Deactivation brings it to rest.</summary>
public sealed class FreeBody : Script
{
    const float Gravity = -9.81f;

    public Vector2 Velocity { get; private set; }

    public float Mass { get; init; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about z.</summary>
    public float Spin { get; init; }

    public void Push(Vector2 impulse) => Velocity += impulse / Mass;

    protected internal override void OnPhysicsStep()
    {
        Velocity = (Velocity + new Vector2(0, Gravity * GravityScale * Clock.Delta)) * MathF.Exp(-Drag * Clock.Delta);
        Object.Position += new Vector3(Velocity * Clock.Delta, 0);
        Object.LocalAngles += new Vector3(0, 0, Spin * Clock.Delta);
    }

    protected override void OnDeactivated() => Velocity = default;
}
