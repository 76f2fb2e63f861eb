namespace Gunroom.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>The logical screen. Screen points count from its bottom left corner, with y up.</summary>
public static class Stage
{
    public static Orientation Orientation { get; set; }

    public static Vector2 Size => Orientation == Orientation.Portrait ? new(720, 1280) : new(1440, 720);

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>Real pixels per logical pixel; 0 where there is no display.</summary>
    public static float Density { get; set; }
}
