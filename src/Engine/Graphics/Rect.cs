/*
 * Does the arithmetic of upright boxes, deriving corners and centre from one corner and a size.
 * Around, Union and Intersection build their results through Between, which doesn't sort its
 * corners: a max below min gives a negative size.
 */
namespace Gunroom.Engine;

/// <summary>A box from its corner with the least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The point at shares of the width and the height.</summary>
    public Vector2 At(float across, float along) => Min + Size * new Vector2(across, along);

    /// <summary>
    /// Points on any of the four edges count as inside, whereas boxes that only touch don't
    /// overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other)
    {
        // Holding the far corner at min or beyond gives boxes that are apart a size of zero, not a
        // negative one: x from 0 to 2 and from 5 to 9 give X 5, Width 0.
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The box around this one's transformed corners.</summary>
    public Rect Transformed(Matrix4x4 by) =>
        Around(Vector2.Transform(Centre, by), Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height);
}
