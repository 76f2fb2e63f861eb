using System.Collections.Concurrent;
using SkiaSharp;

namespace Gunroom.Content.Painting;

/// <summary>Something drawn elsewhere that can be laid in a picture. It is measured by what it really covers.</summary>
sealed class Thing
{
    const int ProbeSide = 96;

    static readonly string[] PropSheets = ["jigsaw/tools", "jigsaw/keepsakes", "jigsaw/nature", "effects"];
    static readonly ConcurrentDictionary<string, Thing> Known = new();

    readonly Vector2[] footprint;

    Thing(Rect frame, Action<SKCanvas> body, Action<SKCanvas>? trim = null)
    {
        (Body, Trim) = (body, trim);
        var step = Math.Max(frame.Width, frame.Height) / ProbeSide;
        var covered = Probe(frame, step);
        Bounds = Rect.Between(covered.Aggregate(Vector2.Min) - new Vector2(step), covered.Aggregate(Vector2.Max) + new Vector2(step));
        footprint = [.. covered.Select(point => (point - Bounds.Centre) / Length)];
    }

    /// <summary>The layer that takes a tint.</summary>
    public Action<SKCanvas> Body { get; }

    public Action<SKCanvas>? Trim { get; }

    public Rect Bounds { get; }

    public float Length => Math.Max(Bounds.Width, Bounds.Height);

    /// <summary>A prop by its id, a weapon by its name, or parts of any drawing as "path:part+part".</summary>
    public static implicit operator Thing(string name) => Known.GetOrAdd(name, Find);

    /// <summary>Points all over it, from its centre, in lengths: the smaller it is drawn, the fewer are needed.</summary>
    public IEnumerable<Vector2> Footprint(float length)
    {
        const float LengthThatNeedsAll = 260;
        for (int i = 0, stride = (int)MathF.Pow(LengthThatNeedsAll / length, 2) | 1; i < footprint.Length; i += stride)
        {
            yield return footprint[i];
        }
    }

    public float LengthToFit(Vector2 room) => Length * Math.Min(room.X / Bounds.Width, room.Y / Bounds.Height);

    static Thing Find(string name)
    {
        if (name.Split(':') is [var path, var ids])
        {
            var drawing = Drawing.Load(path);
            return new(drawing.Frame, canvas => Array.ForEach(ids.Split('+'), id => drawing[id].Picture.Paint(canvas)));
        }
        if (PropSheets.Select(sheet => Drawing.Load(sheet, together: false)).FirstOrDefault(sheet => sheet.Find(name) is not null) is { } props)
        {
            return new(props.Frame, props[name].Picture.Paint, props.Find(name + "_trim") is { } trim ? trim.Picture.Paint : null);
        }
        var whole = name == "emblem" ? Art.Emblem : Drawing.Load("weapons/" + name).Whole;
        return new(whole.Frame, whole.Paint);
    }

    Vector2[] Probe(Rect frame, float step)
    {
        using var bitmap = Texture.NewBitmap(ProbeSide, ProbeSide);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(1 / step);
        Body(canvas);
        Trim?.Invoke(canvas);
        var pixels = bitmap.Pixels;
        return
        [
            .. Enumerable.Range(0, pixels.Length).Where(i => pixels[i].Alpha > 8)
                .Select(i => frame.Min + new Vector2(i % ProbeSide + 0.5f, i / ProbeSide + 0.5f) * step),
        ];
    }
}
