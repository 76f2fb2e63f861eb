namespace Gunroom.Game;

/// <summary>The direction from a press to its release. Each part has its own idea of how straight a swipe must be; a tap has no direction.</summary>
public readonly record struct Swipe(Vector2 Direction)
{
    public static Swipe From(Vector2 pressPosition) =>
        new(Input.Pointer.Position == pressPosition ? Vector2.Zero : Vector2.Normalize(Input.Pointer.Position - pressPosition));

    public bool Right(float slant = 0.5f) => Direction.X > 0 && MathF.Abs(Direction.Y) < slant;

    public bool Left(float slant = 0.5f) => Direction.X < 0 && MathF.Abs(Direction.Y) < slant;

    public bool Up(float slant) => Direction.Y > 0 && MathF.Abs(Direction.X) < slant;

    public bool Down(float slant) => Direction.Y < 0 && MathF.Abs(Direction.X) < slant;
}
