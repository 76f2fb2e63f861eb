namespace Gunroom.Engine;

public enum Orientation { Portrait, Landscape }

/// <summary>The logical screen. Screen points count from its bottom left corner, with y up.</summary>
public static class Stage
{
    public static Orientation Orientation { get; set; }

    public static Vector2 Size => SizeIn(Orientation);

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>The orientation that the display is laid out for; none where there is no display.</summary>
    public static Orientation? Shown { get; set; }

    /// <summary>The display has yet to follow a turn. A frame drawn now would have the wrong shape and density.</summary>
    public static bool IsTurning => Shown is { } shown && shown != Orientation;

    /// <summary>Real pixels per logical pixel; 0 where there is no display.</summary>
    public static float Density { get; set; }

    /// <summary>What <see cref="Density"/> will be once the display has turned to an orientation, so that pictures can be made ahead.</summary>
    public static Func<Orientation, float> DensityIn { get; set; } = _ => Density;

    public static Vector2 SizeIn(Orientation orientation) => orientation == Orientation.Portrait ? new(720, 1280) : new(1440, 720);
}
