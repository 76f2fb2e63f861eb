using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>An SVG under assets/art, whose top-level groups are pictures. Its outline is read at once; its shapes only when painted.</summary>
public sealed class Drawing
{
    const string MarksId = "marks";

    static readonly ConcurrentDictionary<string, Drawing> Loaded = new();

    readonly SvgShapes shapes;
    readonly Dictionary<string, Vector2> marks;

    Drawing(string name, bool together)
    {
        Name = name;
        shapes = new(Assets.PathOf($"art/{name}.svg"));
        var root = XElement.Parse(shapes.Text);
        var groups = root.Elements().Where(element => element.Name.LocalName == "g").ToLookup(group => IdOf(group) == MarksId);
        var box = Numbers(root.Attribute("viewBox")?.Value);
        Frame = new(box[0], box[1], box[2], box[3]);
        marks = groups[true].Elements().ToDictionary(IdOf, mark => new Vector2((float?)mark.Attribute("cx") ?? 0, (float?)mark.Attribute("cy") ?? 0));
        Parts = [.. groups[false].Select((group, depth) => new DrawingPart(IdOf(group), depth, DataOf(group), PictureOf(IdOf(group))))];
        Picture[] family = [.. Parts.Select(part => part.Picture)];
        Array.ForEach(family, picture => picture.Family = together ? family : null);
        Whole = new(Frame, PaintWhole) { CacheKey = () => shapes.Text + SvgShapes.Kit };
    }

    public string Name { get; }

    public Rect Frame { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<DrawingPart> Parts { get; }

    /// <summary>All the parts that aren't hidden, as one picture.</summary>
    public Picture Whole { get; }

    public DrawingPart this[string id] => Find(id) ?? throw new KeyNotFoundException($"The drawing {Name} has no part \"{id}\".");

    /// <param name="name">Its path under assets/art, without the extension.</param>
    /// <param name="together">Its parts make up one thing, so all are rasterised when any is drawn.</param>
    public static Drawing Load(string name, bool together = true) => Loaded.GetOrAdd(name, static (name, together) => new(name, together), together);

    public DrawingPart? Find(string id) => Parts.FirstOrDefault(part => part.Id == id);

    public Vector2? FindMark(string id) => marks.TryGetValue(id, out var mark) ? mark : null;

    public Vector2 Mark(string id) => FindMark(id) ?? throw new KeyNotFoundException($"The drawing {Name} has no mark \"{id}\".");

    /// <summary>A part as a picture of its own, cut to a frame.</summary>
    public Picture Cut(string id, Rect? frame = null, float? fixedDensity = null, bool soft = false) =>
        new(frame ?? Frame, this[id].Picture.Paint) { FixedDensity = fixedDensity, IsSoft = soft };

    /// <summary>A part as a picture of its own, with one raster for all sizes that covers no more than the part does.</summary>
    public Picture Trimmed(string id, float fixedDensity) => new(Frame, this[id].Picture.Paint) { MeasureBounds = this[id].Picture.MeasureBounds, FixedDensity = fixedDensity };

    /// <summary>Each run of parts as one picture, cut to a frame. The pictures appear together.</summary>
    public Picture[] Layers(IEnumerable<DrawingPart[]> runs, Rect? frame = null)
    {
        var cut = frame ?? Frame;
        Picture[] layers = [.. runs.Select(run => new Picture(cut, canvas => Array.ForEach(run, part => part.Picture.Paint(canvas)))
        {
            MeasureBounds = () => VisibleBounds(run).Intersection(cut),
        })];
        Array.ForEach(layers, layer => layer.Family = layers);
        return layers;
    }

    internal static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    static string IdOf(XElement element) => element.Attribute("id")?.Value ?? "";

    static Dictionary<string, string> DataOf(XElement group) => group.Attributes()
        .Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
        .ToDictionary(attribute => attribute.Name.LocalName["data-".Length..], attribute => attribute.Value);

    Picture PictureOf(string id) => new(Frame, canvas => shapes.Paint(id, canvas)) { MeasureBounds = () => shapes.BoundsOf(id) };

    /// <summary>In whole points, so that at its own size a layer lies on the screen's pixels and stays sharp.</summary>
    Rect VisibleBounds(DrawingPart[] run)
    {
        var box = run.Select(part => shapes.BoundsOf(part.Id)).Aggregate((all, one) => all.Union(one));
        var bottom = Parts.Skip(run[^1].Depth + 1).Select(part => part.HidesFrom ?? box.Max.Y).Append(box.Max.Y).Min();
        return Rect.Between(new(MathF.Floor(box.X), MathF.Floor(box.Y)), new(MathF.Ceiling(box.Max.X), MathF.Ceiling(bottom)));
    }

    void PaintWhole(SKCanvas canvas)
    {
        foreach (var part in Parts.Where(part => !part.Hidden))
        {
            part.Picture.Paint(canvas);
        }
    }
}
