namespace Gunroom.Engine;

/// <summary>A picture in the world.</summary>
public sealed class Sprite(Picture? picture, float unitsPerPoint) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The size of one of the picture's points in local units.</summary>
    public float UnitsPerPoint { get; set; } = unitsPerPoint;

    /// <summary>The point of the picture that lies on the object; none for the middle of its frame.</summary>
    public Vector2? Origin { get; set; }

    /// <summary>The size of the picture's frame in local units.</summary>
    public Vector2 Size => (Picture?.Frame.Size ?? Vector2.Zero) * UnitsPerPoint;

    protected internal override void Draw(Pen pen)
    {
        if (Picture is { } shown)
        {
            pen.Picture(shown, Origin ?? shown.Frame.Centre, new(UnitsPerPoint), Colour);
        }
    }
}
