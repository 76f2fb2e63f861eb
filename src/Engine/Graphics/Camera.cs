namespace Gunroom.Engine;

/// <summary>Looks along its object's z axis at the visuals of its layer.</summary>
public sealed class Camera : Component
{
    static readonly Roster<Camera> Cameras = new();

    /// <summary>The first active camera, through which presses reach the world.</summary>
    public static Camera? Main => Array.Find(Cameras.Current(), static camera => camera.Enabled);

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a view in perspective, in degrees; none for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Multiplies the projection's x: -1 mirrors the picture, and the pointer with it.</summary>
    public float HorizontalScale { get; set; } = 1;

    public int Layer { get; init; }

    /// <summary>A second layer that it sees, for what several cameras show in different surroundings.</summary>
    public int? SharedLayer { get; init; }

    /// <summary>The part of the stage that it draws to, in logical pixels; none for all of it.</summary>
    public Rect? Viewport { get; set; }

    public float Aspect => Area.Width / Area.Height;

    /// <summary>The width and height of an orthographic view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * 2 * Size;

    internal static Camera[] All => Cameras.Current();

    internal Rect Area => Viewport ?? new(0, 0, Stage.Width, Stage.Height);

    internal Matrix4x4 View => Matrix4x4.Invert(Object.ToWorld, out var view) ? view : Matrix4x4.Identity;

    /// <summary>From the camera's own space to logical pixels, which must then be divided by w.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var (scale, centre) = (PixelsPerUnit, Area.Centre);
            return FieldOfView is null
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 1, 0, centre.X, centre.Y, 0, 1)
                : new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0);
        }
    }

    /// <summary>In perspective, at a depth of 1.</summary>
    Vector2 PixelsPerUnit =>
        new Vector2(HorizontalScale, 1) * Area.Height / 2 / (FieldOfView is { } angle ? MathF.Tan(float.DegreesToRadians(angle / 2)) : Size);

    /// <summary>Logical pixels, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, View * Projection);
        return new(projected.X / projected.W, projected.Y / projected.W, projected.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        var across = (point - Area.Centre) / PixelsPerUnit * (FieldOfView is null ? 1 : depth);
        return Vector3.Transform(new Vector3(across, depth), Object.ToWorld);
    }

    /// <summary>Shares of the view from its bottom left corner, with the depth as z.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var screen = WorldToScreen(point);
        return new((screen.AsVector2() - Area.Min) / Area.Size, screen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(Area.At(point.X, point.Y), point.Z);

    public Ray RayAt(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint);
        return new(origin, Vector3.Normalize(ScreenToWorld(screenPoint, 1) - origin));
    }
}
