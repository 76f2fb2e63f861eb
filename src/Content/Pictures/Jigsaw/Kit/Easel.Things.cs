using SkiaSharp;

namespace Gunroom.Content.Painting;

// Lays things down by their centres and lengths, and remembers the ground that they take.
sealed partial class Easel
{
    const int Plots = 128, TriesPerThing = 40;

    /// <summary>Ground is taken with more points than it is tested with, so that it has no holes.</summary>
    const float TakingThoroughness = 3;

    static readonly Ink Shade = new(Colour.Hex(0x0c0608, 0.62f));

    readonly Dictionary<(Thing, int), Stamp> stamps = [];
    readonly bool[,] taken = new bool[Plots, Plots];

    /// <param name="lift">How far its shadow falls, against the usual; 0 for something printed or in the air.</param>
    /// <param name="mirrored">Turned over from top to bottom, so that with half a turn it faces left.</param>
    public void Put(Thing thing, float x, float y, float length, float turn = 0, Ink? tint = null, float lift = 1, bool mirrored = false)
    {
        var stamp = StampOf(thing, length);
        if (lift > 0)
        {
            var fall = lift * (2.5f + length / 70);
            using var below = At(x + fall * 0.6f, y + fall, turn, length, mirrored);
            stamp.PrintShadow(canvas, Shade);
        }
        using var place = At(x, y, turn, length, mirrored);
        stamp.Print(canvas, tint ?? Ink.White);
        Take(thing.Footprint(length * TakingThoroughness));
    }

    /// <summary>A thing as a flat print in two inks, with an outline.</summary>
    public void Print(Thing thing, float x, float y, float length, float turn, Ink dark, Ink light, Ink outline, float pen)
    {
        using var stamp = new Stamp(thing, (int)(length * density), 0.75f * pen / length);
        using var place = At(x, y, turn, length);
        stamp.PrintOutline(canvas, outline);
        stamp.PrintInTwoInks(canvas, dark, light);
        Take(thing.Footprint(length * TakingThoroughness));
    }

    /// <summary>Drops things where nothing lies yet, as many as find room.</summary>
    /// <param name="sway">How far each may be turned.</param>
    public void Strew(int count, float length, Ink[]? tints, Thing[] things, float sway = 180, float lift = 1, Rect? area = null)
    {
        for (var tries = count * TriesPerThing; tries > 0 && count > 0; tries--)
        {
            var (thing, size, turn) = (things[count % things.Length], length * Any(0.85f, 1.1f), Any(-sway, sway));
            var spot = area?.At(Any(0, 1), Any(0, 1)) ?? Anywhere();
            if (HasRoom(thing, spot, size, turn))
            {
                Put(thing, spot.X, spot.Y, size, turn, tints?[count % tints.Length], lift);
                count--;
            }
        }
    }

    /// <summary>Strews the ground of a landscape: larger towards the viewer, with a tint that drifts across the picture.</summary>
    public void Sow(int count, float length, Ink[] palette, Thing[] things, Rect area)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = area.At(Any(0, 1), Any(0, 1));
            Strew(1, length * (0.55f + 0.6f * spot.Y / Side), [Drift(palette, spot.X, spot.Y - 150)], [OneOf(things)], 30, 0.5f, Rect.Around(spot, new(40)));
        }
    }

    /// <summary>Covers the picture with overlapping things whose colour drifts across it. They count as ground.</summary>
    public void Carpet(int across, float length, Ink[] palette, Thing[] things, float tone = 0, float lift = 1)
    {
        var step = Side / across;
        foreach (var (x, y) in Shuffled([.. Cells(across)]))
        {
            var tint = Drift(palette, x, y, 0.22f).Toned(tone + Any(-0.1f, 0.1f));
            Put(OneOf(things), x + step * Any(0.15f, 0.85f), y + step * Any(0.15f, 0.85f), length * Any(0.75f, 1.15f), Any(0, 360), tint, lift);
        }
        Array.Clear(taken);
    }

    /// <summary>Things side by side along a curve in SVG's path notation.</summary>
    public void Along(string curve, float spacing, Action<int> paint)
    {
        using var path = SKPath.ParseSvgPathData(curve);
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i * spacing <= measure.Length; i++)
        {
            measure.GetPositionAndTangent(i * spacing, out var point, out var way);
            using var place = At(point.X, point.Y, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
            paint(i);
        }
    }

    /// <summary>Keeps strewn things off a box.</summary>
    public void Reserve(float x, float y, float width, float height)
    {
        const float Step = Side / Plots / 2;
        Take(from across in Enumerable.Range(0, (int)(width / Step)) from down in Enumerable.Range(0, (int)(height / Step)) select new Vector2(x + across * Step, y + down * Step));
    }

    static (int X, int Y) PlotOf(Vector2 point) => (Math.Clamp((int)(point.X * Plots / Side), 0, Plots - 1), Math.Clamp((int)(point.Y * Plots / Side), 0, Plots - 1));

    bool HasRoom(Thing thing, Vector2 spot, float length, float turn)
    {
        var move = Matrix3x2.CreateScale(length * 1.1f) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(spot) * placement;
        return !thing.Footprint(length).Any(point => PlotOf(Vector2.Transform(point, move)) is var (x, y) && taken[x, y]);
    }

    void Take(IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            var (x, y) = PlotOf(Vector2.Transform(point, placement));
            taken[x, y] = true;
        }
    }

    Stamp StampOf(Thing thing, float length)
    {
        // Sizes go up in thirds of an octave, so that things of about one size share a stamp.
        var step = (int)MathF.Ceiling(3 * MathF.Log2(length * new Vector2(placement.M11, placement.M12).Length()));
        if (!stamps.TryGetValue((thing, step), out var stamp))
        {
            var size = MathF.Pow(2, step / 3f);
            stamps[(thing, step)] = stamp = new(thing, (int)(size * density) + 1, Math.Min(0.04f, 1.6f / size + 0.007f));
        }
        return stamp;
    }
}
