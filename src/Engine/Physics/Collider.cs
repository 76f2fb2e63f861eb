namespace Gunroom.Engine;

/// <summary>A flat shape in its object's plane, which can be pressed, hit by rays and touched by other colliders.</summary>
public sealed class Collider(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public Vector3 Centre { get; set; }

    /// <summary>The ellipse inside the box rather than the box.</summary>
    public bool IsRound { get; init; }

    /// <summary>False for a zone that lets presses and rays through.</summary>
    public bool TakesRays { get; init; } = true;

    /// <summary>The scripts of both objects hear when this collider begins and ceases to overlap a <see cref="IsZone"/>.</summary>
    public bool ReportsContacts { get; init; }

    public bool IsZone { get; init; }

    /// <summary>The box around it in the world, seen along z.</summary>
    public Rect Bounds => Rect.Around(Centre.AsVector2(), Size).Transformed(Object.ToWorld);

    internal List<Collider> Touching { get; } = [];

    /// <summary>How far along the ray it is hit, if it is. A margin, in world units, widens the shape.</summary>
    public float? Intersect(Ray ray, float margin = 0)
    {
        if (!Matrix4x4.Invert(Object.ToWorld, out var toLocal))
        {
            return null;
        }
        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var distance = -origin.Z / direction.Z;
        var reach = Size / 2 + new Vector2(margin) / Vector2.Abs(Object.WorldScale.AsVector2());
        var point = Vector2.Abs((origin + direction * distance).AsVector2() / reach);
        var inside = IsRound ? point.LengthSquared() <= 1 : point is { X: <= 1, Y: <= 1 };
        return inside && distance >= 0 ? distance : null;
    }
}
