using System.Runtime.InteropServices;

namespace Gunroom.Engine;

/// <summary>A position in real pixels from the top left corner of the stage, a premultiplied colour, and a place in the texture.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 Uv);

/// <summary><see cref="Opaque"/> promises that nothing shows through, which is cheaper to draw.</summary>
public enum Blend { Normal, Additive, Opaque }

/// <summary>A run of triangles that share a texture (or are plain colour), a blend and a clip.</summary>
public readonly record struct Batch(Texture? Texture, Blend Blend, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame, as triangles from back to front.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<(int Before, Rect Box)> solids = [];

    /// <summary>Real pixels per logical pixel.</summary>
    public float Density { get; private set; }

    /// <summary>Waits for pictures that aren't ready, rather than leaving them out of this frame.</summary>
    public bool Patient { get; set; }

    /// <summary>False if a picture was left out or drawn from a coarser copy.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The stage's size in real pixels when the frame was drawn.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Boxes of real pixels that the triangles before a vertex cover with opaque pixels, hiding whatever came before them.</summary>
    public ReadOnlySpan<(int Before, Rect Box)> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>A frame of nothing but one texture over the whole stage.</summary>
    public static DrawList OfOneQuad(Texture texture)
    {
        var list = new DrawList();
        list.Clear();
        var stage = Rect.Between(Vector2.Zero, list.Size);
        new Pen { List = list, Transform = Matrix4x4.Identity, Clip = stage, Opacity = 1 }.Quad(texture, stage, Rect.Unit, Colour.White);
        return list;
    }

    /// <summary>Layers laid over one another, the first at the bottom.</summary>
    internal static DrawList OfLayers(Vector2 size, Layer[] layers)
    {
        var list = new DrawList { Density = 1, Size = size, IsComplete = true };
        // A quad's points count with y up.
        var pen = new Pen { List = list, Transform = Matrix4x4.CreateScale(1, -1, 1), Clip = Rect.Between(Vector2.Zero, size), Opacity = 1 };
        foreach (var (texture, area, uv, top, bottom) in layers)
        {
            pen.Quad(texture, Rect.Between(new(area.X, -area.Max.Y), new(area.Max.X, -area.Y)), uv, top, bottom);
        }
        return list;
    }

    /// <summary>True if the other list holds the very same triangles.</summary>
    public bool SameAs(DrawList other) =>
        Size == other.Size && Batches.SequenceEqual(other.Batches) && MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices));

    /// <summary>The box of real pixels that the triangles can reach, within their clips.</summary>
    public Rect Reach()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var batch in Batches)
        {
            foreach (var corner in Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            {
                var point = Vector2.Clamp(corner.Position, batch.Clip.Min, Vector2.Max(batch.Clip.Min, batch.Clip.Max));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>Forgets what has been drawn so far, which is about to be covered.</summary>
    internal void DropAll()
    {
        vertices.Clear();
        batches.Clear();
        solids.Clear();
    }

    internal void Clear()
    {
        DropAll();
        IsComplete = true;
        Density = Stage.Density > 0 ? Stage.Density : 1;
        Size = Vector2.Round(Stage.Size * Density);
    }

    internal void AddSolid(Rect box)
    {
        if (box.Width > 0 && box.Height > 0)
        {
            solids.Add((vertices.Count, box));
        }
    }

    internal void Add(Texture? texture, Blend blend, Rect clip, ReadOnlySpan<Vertex> triangles)
    {
        texture?.MarkDrawn();
        if (batches is [.., var last] && last.Texture == texture && last.Blend == blend && last.Clip == clip)
        {
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        }
        else
        {
            batches.Add(new(texture, blend, clip, vertices.Count, triangles.Length));
        }
        vertices.AddRange(triangles);
    }
}
