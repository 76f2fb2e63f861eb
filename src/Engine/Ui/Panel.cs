using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>A filled box, perhaps rounded, shaded from top to bottom and outlined.</summary>
public sealed class Panel : Visual
{
    static readonly Dictionary<(int Radius, int Stroke), Texture> Corners = [];

    /// <summary>Of the boxes between the six lines that cut a panel each way, the sides and the corners: all that an outline draws.</summary>
    static readonly GridCell[] Rim =
    [
        new(0, 2, 1, 3, false), new(4, 2, 5, 3, false), new(2, 0, 3, 1, false), new(2, 4, 3, 5, false),
        new(0, 0, 2, 2, false), new(3, 0, 5, 2, false), new(0, 3, 2, 5, false), new(3, 3, 5, 5, false),
    ];

    /// <summary>The plain inside, and the rim around it.</summary>
    static readonly GridCell[] Slices = [new(1, 2, 4, 3, true), new(2, 1, 3, 2, true), new(2, 3, 3, 4, true), .. Rim];

    public Panel(Vector2 size, Colour colour, float radius = 0) => (Size, Colour, Radius) = (size, colour, radius);

    public Vector2 Size { get; set; }

    public float Radius { get; set; }

    public Colour? BottomColour { get; set; }

    public Colour Outline { get; set; }

    public float OutlineWidth { get; set; } = 1.5f;

    /// <summary>The share of the width that is drawn, from the left: a progress bar.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(Pen pen)
    {
        var area = Rect.Around(Vector2.Zero, Size) with { Width = Size.X * Math.Clamp(Fill, 0, 1) };
        if (area.Width <= 0 || !pen.Sees(area))
        {
            return;
        }
        if (Radius <= 0 && Outline.A <= 0)
        {
            pen.Quad(null, area, Rect.Unit, Colour, BottomColour);
            return;
        }
        if (Colour.A > 0 || BottomColour is not null)
        {
            DrawSlices(pen, area, stroke: 0, Colour, BottomColour ?? Colour);
        }
        if (Outline.A > 0)
        {
            DrawSlices(pen, area, OutlineWidth, Outline, Outline);
        }
    }

    /// <summary>A white disc or ring with a pixel of clear margin, whose quarters are the corners and whose middle is stretched.</summary>
    static Texture CornersOf(int radius, int strokeQuarters)
    {
        if (Corners.GetValueOrDefault((radius, strokeQuarters)) is { IsReleased: false } known)
        {
            return known;
        }
        var side = 2 * radius + 4;
        var bitmap = Texture.NewBitmap(side, side);
        var stroke = strokeQuarters / 4f;
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke })
        {
            var inset = 1 + stroke / 2;
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), radius - stroke / 2, radius - stroke / 2, paint);
        }
        return Corners[(radius, strokeQuarters)] = new(bitmap);
    }

    void DrawSlices(Pen pen, Rect area, float stroke, Colour top, Colour bottom)
    {
        var radius = Math.Min(Math.Max(Radius, OutlineWidth), Math.Min(area.Width, area.Height) / 2);
        var pixelsPerUnit = pen.PixelsPerUnit;
        var radiusPixels = Math.Clamp((int)MathF.Round(radius * pixelsPerUnit), 1, 512);
        var texture = CornersOf(radiusPixels, (int)MathF.Ceiling(stroke * pixelsPerUnit * 4));
        var margin = radius / radiusPixels;
        var corner = (radiusPixels + 1f) / texture.Width;
        // Along the sides only the rim is textured: what lies inside it is plain or empty.
        var rim = Math.Min(radiusPixels, MathF.Ceiling(stroke * pixelsPerUnit) + 1);
        var (inset, rimShare) = (rim * margin, (rim + 1) / texture.Width);
        ReadOnlySpan<float> xs = [area.X - margin, area.X + inset, area.X + radius, area.Max.X - radius, area.Max.X - inset, area.Max.X + margin];
        ReadOnlySpan<float> ys = [area.Y - margin, area.Y + inset, area.Y + radius, area.Max.Y - radius, area.Max.Y - inset, area.Max.Y + margin];
        ReadOnlySpan<float> uv = [0, rimShare, corner, 1 - corner, 1 - rimShare, 1];
        Span<Colour> shades = stackalloc Colour[ys.Length];
        for (var line = 0; line < ys.Length; line++)
        {
            shades[line] = ShadeAt(ys[line]);
        }
        pen.Grid(texture, xs, ys, uv, shades, stroke == 0 ? Slices : Rim);

        Colour ShadeAt(float y) => Colour.Lerp(bottom, top, Math.Clamp((y - area.Y) / area.Height, 0, 1));
    }
}
