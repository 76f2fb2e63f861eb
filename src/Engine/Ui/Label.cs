namespace Gunroom.Engine;

public enum Align { Left, Centre, Right }

/// <summary>How text is set. A heading is bold and condensed. Wrapped text that breaks words fills each line, as a terminal does.</summary>
public readonly record struct TextStyle(float Size, bool Heading = false, Align Align = Align.Centre, bool Wraps = false, bool FromTop = false, bool BreaksWords = false);

/// <summary>Text in a box around its object, shrunk where it wouldn't fit.</summary>
public sealed class Label(string text, Vector2 size, TextStyle style) : Visual
{
    const float StepsPerOctave = 3;

    (string Text, Vector2 Size, TextStyle Style, float Density) setFor;
    Raster? raster;

    public string Text { get; set; } = text;

    public Vector2 Size { get; set; } = size;

    public TextStyle Style { get; set; } = style;

    protected internal override void Draw(Pen pen)
    {
        if (string.IsNullOrEmpty(Text) || !(pen.PixelsPerUnit > 0) || !pen.Sees(Rect.Around(Vector2.Zero, Size)))
        {
            return;
        }
        // Exact at its natural size, and in steps while it is being scaled.
        var density = pen.Density * MathF.Pow(2, MathF.Round(MathF.Log2(pen.PixelsPerUnit / pen.Density) * StepsPerOctave) / StepsPerOctave);
        if (raster is not { Texture.IsReleased: false } || setFor != (Text, Size, Style, density))
        {
            raster?.Texture.Release();
            setFor = (Text, Size, Style, density);
            raster = Typesetter.Set(Text, Size, Style, density);
        }
        pen.SnapToPixels(raster.Bounds.Min);
        pen.Quad(raster.Texture, raster.Bounds, Rect.Unit, Colour);
    }

    protected override void OnDestroyed()
    {
        // The frame that is about to be shown may still hold the texture.
        if (raster is { Texture: var texture })
        {
            Host.Post(texture.Release);
        }
    }
}
