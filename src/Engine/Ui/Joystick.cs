namespace Gunroom.Engine;

/// <summary>An on-screen stick, which the arrow keys and WASD work too. Its object needs a <see cref="HitArea"/>.</summary>
/// <param name="reach">How far from the middle the pointer gives full deflection, in logical pixels.</param>
public sealed class Joystick(float reach) : Script
{
    Vector2 pushed;

    /// <summary>Each from -1 to 1, with y up. A diagonal is not shortened.</summary>
    public Vector2 Axes => IsActive ? Vector2.Clamp(pushed + Keys, -Vector2.One, Vector2.One) : Vector2.Zero;

    public float Horizontal => Axes.X;

    public float Vertical => Axes.Y;

    static Vector2 Keys => new(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));

    protected internal override void OnHold() => pushed = Object.ToLocal(Canvas.FromScreen(Input.Acting.Position)).AsVector2() / reach;

    protected internal override void OnRelease() => pushed = default;

    protected override void OnDeactivated() => pushed = default;

    static float Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
}
