namespace Gunroom.Engine;

/// <summary>A top-level group of a drawing, with what its data attributes say of it, in the drawing's own coordinates.</summary>
public sealed record DrawingPart(string Id, int Depth, IReadOnlyDictionary<string, string> Data, Picture Picture)
{
    public bool Hidden => Data.ContainsKey("hidden");

    /// <summary>The part that this one rides on.</summary>
    public string? On => Data.GetValueOrDefault("on");

    public Vector2? Pivot => Numbers("pivot") is [var x, var y] ? new(x, y) : null;

    public Vector2 Travel => Numbers("travel") is [var x, var y] ? new(x, y) : Vector2.Zero;

    /// <summary>Clockwise degrees from the drawn pose to each further position.</summary>
    public float[] Turns => Numbers("turn");

    public Rect? Touch => Numbers("touch") is [var x, var y, var width, var height] ? new(x, y, width, height) : null;

    /// <summary>The height from which, all the way down, it and the parts in front of it hide those behind it.</summary>
    public float? HidesFrom => Numbers("hides-from") is [var y] ? y : null;

    public float[] Numbers(string attribute) => Drawing.Numbers(Data.GetValueOrDefault(attribute));
}
