namespace Gunroom.Engine;

/// <summary>Makes everything under its object a control, drawn over the world in logical pixels from the middle of the stage, with y up.</summary>
public sealed class Canvas(int order = 0) : Component
{
    /// <summary>Higher orders lie over lower ones.</summary>
    public int Order => order;

    public static Vector3 FromScreen(Vector2 screenPoint) => new(screenPoint - Stage.Size / 2, 0);

    public static Vector2 ToScreen(Vector3 point) => point.AsVector2() + Stage.Size / 2;
}

/// <summary>Shows, and lets the pointer reach, only what lies inside a box around its object.</summary>
public sealed class Mask(Vector2 size) : Component
{
    public Rect Bounds => Rect.Around(Vector2.Zero, size).Transformed(Object.ToWorld);
}

/// <summary>The box in which an object under a canvas takes the pointer, and keeps it from whatever lies behind.</summary>
public sealed class HitArea(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(Object.ToWorld);

    internal bool Contains(Vector3 point)
    {
        if (!Bounds.Contains(point.AsVector2()))
        {
            return false;
        }
        for (var mask = Object.GetAbove<Mask>(); mask is not null; mask = mask.Object.Parent?.GetAbove<Mask>())
        {
            if (!mask.Bounds.Contains(point.AsVector2()))
            {
                return false;
            }
        }
        return true;
    }
}
