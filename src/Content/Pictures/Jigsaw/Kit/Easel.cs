using SkiaSharp;

namespace Gunroom.Content.Painting;

/// <summary>
/// One painting of one square picture: its canvas, its own run of chance, and the place being worked on. Nothing that
/// is chosen depends on the canvas's size, so a picture is the same on a card as on the board. Angles are clockwise degrees.
/// </summary>
sealed partial class Easel(SKCanvas canvas, int seed) : IDisposable
{
    public const float Side = 1024, Middle = Side / 2;

    /// <summary>Pixels per point of the picture.</summary>
    readonly float density = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();

    readonly Random chance = new(seed);
    readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>From the place being worked on to the picture's points.</summary>
    Matrix3x2 placement = Matrix3x2.Identity;

    public static Vector2 Polar(float radius, float angle) => radius * new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>The corners of the cells of a square grid over the whole picture.</summary>
    public static IEnumerable<(float X, float Y)> Cells(int across) =>
        Enumerable.Range(0, across * across).Select(i => (i % across * Side / across, i / across * Side / across));

    public float Any(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[chance.Next(choices.Length)];

    public T[] Shuffled<T>(T[] items)
    {
        T[] copy = [.. items];
        chance.Shuffle(copy);
        return copy;
    }

    public Vector2 Anywhere() => new(Any(0, Side), Any(0, Side));

    /// <summary>The colour that a palette, run slantwise across the picture, has near a point.</summary>
    public Ink Drift(Ink[] palette, float x, float y, float stray = 0.12f) => Ink.Along(palette, (0.62f * x + 0.38f * y) / Side * 1.2f - 0.1f + Any(-stray, stray));

    /// <summary>Moves the origin until the result is disposed.</summary>
    public Place At(float x, float y, float turn = 0, float scale = 1, bool mirrored = false)
    {
        var place = new Place(this, placement, canvas.Save());
        var move = Matrix3x2.CreateScale(scale, mirrored ? -scale : scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(x, y);
        placement = move * placement;
        canvas.Concat(new SKMatrix(move.M11, move.M21, move.M31, move.M12, move.M22, move.M32, 0, 0, 1));
        return place;
    }

    /// <summary>Keeps the paint inside a box until the result is disposed.</summary>
    public Place Within(float x, float y, float width, float height, float radius = 0)
    {
        var place = At(0, 0);
        using var box = new SKRoundRect(SKRect.Create(x, y, width, height), radius);
        canvas.ClipRoundRect(box, antialias: radius > 0 || placement.M12 != 0);
        return place;
    }

    /// <summary>The same for a shape in SVG's path notation.</summary>
    public Place Within(string outline)
    {
        var place = At(0, 0);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        return place;
    }

    /// <summary>Paints once for each of the spokes about a centre, with x running outwards.</summary>
    public void Around(float x, float y, int spokes, Action<int> paint, float turn = 0)
    {
        for (var i = 0; i < spokes; i++)
        {
            using var spoke = At(x, y, turn + i * 360f / spokes);
            paint(i);
        }
    }

    /// <summary>Fills the picture with a square of a drawing of the range, and works in that drawing's points.</summary>
    public Place Framing(float x, float y, float side) => At(-x * Side / side, -y * Side / side, 0, Side / side);

    public void Layers(string drawing, params string[] ids) => Array.ForEach(ids, id => Drawing.Load("range/" + drawing)[id].Picture.Paint(canvas));

    public void Dispose()
    {
        brush.Dispose();
        foreach (var stamp in stamps.Values)
        {
            stamp.Dispose();
        }
    }

    void Return(Matrix3x2 before, int depth)
    {
        placement = before;
        canvas.RestoreToCount(depth);
    }

    public readonly struct Place(Easel easel, Matrix3x2 before, int depth) : IDisposable
    {
        public void Dispose() => easel.Return(before, depth);
    }
}
