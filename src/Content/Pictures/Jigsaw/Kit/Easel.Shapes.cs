/*
 * Turns the basic marks of a picture into canvas calls: boxes, ovals, lines, paths, stars, digits,
 * scribbled writing and soft light. The solid shapes ask Dip for the one shared brush, made ready
 * for that call, so what Dip returns must be drawn with before the next shape is begun. Glow and
 * Light go through Radial, which has a paint of its own. Coordinates count from the place last set
 * by At. Writing draws on the shared run of chance, so changing how often it does so alters what
 * is chosen after it.
 */
using System.Globalization;
using SkiaSharp;

namespace Gunroom.Content.Painting;

// Plain shapes. Each is filled, or outlined if it is given a pen's width.
sealed partial class Easel
{
    /// <summary>Strokes in a box of 6 by 10: a system font would make the pictures differ between machines.</summary>
    static readonly string[] Numerals =
    [
        "M3 0C-1 0 -1 10 3 10C7 10 7 0 3 0", "M1 2L3.5 0V10", "M0 2C1 -1 6 -1 5.5 3Q5 5 0 10H6", "M0 1C6 -2 8 4 2.5 4.6C8 5 7 12 0 9", "M4.5 10V0L0 7H6",
        "M5.5 0H1L.5 4.5C8 2 7 12 0 9.3", "M5 0C-1 1 -1 10 3 10C7 10 7 2 .4 5.5", "M0 0H6L2 10", "M3 4.5C-1 3 0 0 3 0S7 3 3 4.5C-2 7 0 10 3 10S8 7 3 4.5",
        "M1 10C7 9 7 0 3 0C-1 0 -1 8 5.6 4.5",
    ];

    public void Box(float x, float y, float width, float height, Ink ink, float radius = 0, float pen = 0) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Dip(ink, pen, y, y + height));

    public void Fill(Ink ink) => Box(0, 0, Side, Side, ink);

    public void Disc(float x, float y, float radius, Ink ink, float pen = 0) => Oval(x, y, radius, radius, ink, pen);

    public void Oval(float x, float y, float across, float down, Ink ink, float pen = 0) => canvas.DrawOval(x, y, across, down, Dip(ink, pen, y - down, y + down));

    public void Line(float x, float y, float toX, float toY, Ink ink, float pen, float dash = 0) => canvas.DrawLine(x, y, toX, toY, Dip(ink, pen, y, toY, dash));

    /// <summary>A shape in SVG's path notation.</summary>
    public void Shape(string outline, Ink ink, float pen = 0, float dash = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        Shape(path, ink, pen, dash);
    }

    /// <summary>
    /// The caller keeps the path. Its bounds take in the control points of curves, so a gradient
    /// may run past the visible edge.
    /// </summary>
    public void Shape(SKPath path, Ink ink, float pen = 0, float dash = 0) => canvas.DrawPath(path, Dip(ink, pen, path.Bounds.Top, path.Bounds.Bottom, dash));

    public void Polygon(IEnumerable<Vector2> corners, Ink ink, float pen = 0, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], closed);
        using var path = builder.Detach();
        Shape(path, ink, pen);
    }

    /// <summary>
    /// Tips and notches alternate, 180 / points degrees apart: 4 points give 8 corners at steps of
    /// 45. The first tip lies at turn, which is to the right at 0 and straight up at -90.
    /// </summary>
    public void Star(float x, float y, int points, float outer, float inner, Ink ink, float pen = 0, float turn = 0) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + Polar(i % 2 == 0 ? outer : inner, turn + i * 180f / points)), ink, pen);

    public void Glow(float x, float y, float radius, Ink ink) => Radial(x, y, radius, [ink, ink.Faded(0.35f), ink.Faded(0)], SKBlendMode.SrcOver);

    /// <summary>A soft dark box, for what is about to be laid over it.</summary>
    public void Shadow(float x, float y, float width, float height, float radius = 0, float pen = 0)
    {
        // Dip leaves the mask filter alone, which is how the blur reaches Box. It must be cleared
        // afterwards, or later shapes would be blurred too.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        brush.MaskFilter = blur;
        Box(x + 4, y + 7, width, height, Shade, radius, pen);
        brush.MaskFilter = null;
    }

    /// <summary>Coloured light from two opposite corners, which tells apart the pieces of an even ground.</summary>
    public void Light(Ink topLeft, Ink bottomRight)
    {
        Radial(100, 60, 820, [topLeft.Faded(0.8f), topLeft.Faded(0)], SKBlendMode.Overlay);
        Radial(Side, Side, 820, [bottomRight.Faded(0.8f), bottomRight.Faded(0)], SKBlendMode.Overlay);
    }

    public void Number(int number, float x, float y, float height, Ink ink)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < digits.Length; i++)
        {
            // Digits stand 0.82 of the height apart, centred on x. At height 10, two digits begin
            // at -7.2 and 1.0 and are 6 wide, so they end at -1.2 and 7.0. A minus sign has no
            // numeral, so number must be 0 or more.
            using var place = At(x + (i - digits.Length / 2f + 0.12f) * height * 0.82f, y - height / 2, 0, height / 10);
            Shape(Numerals[digits[i] - '0'], ink, 1.4f);
        }
    }

    /// <summary>Lines of handwriting too small to read.</summary>
    public void Writing(float x, float y, float width, int lines, Ink ink)
    {
        for (var line = 0; line < lines; line++)
        {
            for (float start = x, end = x + width * Any(0.75f, 1); start < end - 20;)
            {
                // A word has 6 to 17 strokes, or fewer than were drawn by chance if the line is
                // nearly full. More than 20 points are left here, room for 7 strokes, so start
                // moves on at every pass.
                var (left, strokes) = (start, (int)Math.Min(Any(6, 18), (end - start) / 2.6f));
                Polygon(Enumerable.Range(0, strokes).Select(i => new Vector2(left + i * 2.6f + i % 2 * 2, y + line * 17 - i % 2 * OneOf(4, 4, 5, 10))), ink, 1.2f, closed: false);
                start += strokes * 2.6f + 8;
            }
        }
    }

    void Radial(float x, float y, float radius, SKColor[] colours, SKBlendMode blend)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = blend };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Sets all that the shapes vary except the mask filter, so nothing else lingers from the last
    /// call. Under a gradient the colour is white because its opacity would otherwise thin the
    /// shader.
    /// </summary>
    SKPaint Dip(Ink ink, float pen, float top, float bottom, float dash = 0)
    {
        using var shader = ink.Bottom is { } end ? SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [ink, new Ink(end)], SKShaderTileMode.Clamp) : null;
        // Round caps add half a pen to both ends of a dash, so the gap is widened by a pen: dash 7
        // with pen 1.4 shows 8.4 painted and 7 open.
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + pen], 0) : null;
        (brush.Shader, brush.PathEffect, brush.Color) = (shader, dashes, shader is null ? ink : Ink.White);
        (brush.IsStroke, brush.StrokeWidth) = (pen > 0, pen);
        return brush;
    }
}
