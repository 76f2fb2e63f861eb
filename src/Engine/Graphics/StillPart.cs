using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gunroom.Engine;

/// <summary>
/// Watches how much of the frames' back and front stays the same. A renderer can keep each as one picture, and draw
/// only what lies between: the screen behind a dialog, a board under the piece that is being dragged, or the controls
/// over a page that slides.
/// </summary>
public sealed class StillPart
{
    const int FramesToSettle = 6;

    /// <summary>Fewer vertices than this are a backdrop, which is no dearer to draw than a kept picture.</summary>
    const int WorthKeeping = 60;

    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly int[] recent = new int[FramesToSettle], recentAtEnd = new int[FramesToSettle];
    int frames;
    Vector2 size;

    /// <summary>How many of the frame's first vertices the kept picture stands for; 0 if there is none.</summary>
    public int Kept { get; private set; }

    /// <summary>How many of the frame's last vertices the kept front stands for; 0 if there is none.</summary>
    public int KeptFront { get; private set; }

    /// <summary>The kept front is to be drawn anew, from the frame's last <see cref="KeptFront"/> vertices.</summary>
    public bool FrontIsNew { get; private set; }

    /// <summary>Takes the next frame; true if the kept picture is to be drawn anew, from its first <see cref="Kept"/> vertices.</summary>
    public bool Follow(DrawList frame)
    {
        var (slot, sameSize) = (frames++ % FramesToSettle, frame.Size == size);
        var same = recent[slot] = sameSize ? SameAsBefore(frame) : 0;
        var sameAtEnd = recentAtEnd[slot] = sameSize ? SameAtEnd(frame) : 0;
        Remember(frame);
        Kept = same < Kept ? 0 : Kept;
        var settled = recent.Min();
        var backIsNew = settled >= Kept + (KeptFront > 0 ? 3 : WorthKeeping);
        Kept = backIsNew ? settled : Kept;

        // The front begins where the back ends, or later.
        var room = frame.Vertices.Length - Kept;
        KeptFront = sameAtEnd < KeptFront || KeptFront > room ? 0 : KeptFront;
        var settledAtEnd = Math.Min(recentAtEnd.Min(), room);
        FrontIsNew = settledAtEnd >= KeptFront + WorthKeeping;
        KeptFront = FrontIsNew ? settledAtEnd : KeptFront;
        return backIsNew;
    }

    /// <summary>The kept picture has been lost.</summary>
    public void Forget() => size = default;

    int SameAsBefore(DrawList frame)
    {
        var bytes = MemoryMarshal.AsBytes(frame.Vertices).CommonPrefixLength(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)));
        var same = bytes / Unsafe.SizeOf<Vertex>() / 3 * 3;
        for (var i = 0; i < Math.Min(batches.Count, frame.Batches.Length); i++)
        {
            var (now, before) = (frame.Batches[i], batches[i]);
            if (now != before)
            {
                var onlyLonger = now with { VertexCount = 0 } == before with { VertexCount = 0 };
                return Math.Min(same, now.FirstVertex + (onlyLonger ? Math.Min(now.VertexCount, before.VertexCount) : 0));
            }
        }
        return same;
    }

    /// <summary>How many vertices at the end are the same as before, in batches that draw them the same way.</summary>
    int SameAtEnd(DrawList frame)
    {
        var now = frame.Vertices;
        ReadOnlySpan<Vertex> before = CollectionsMarshal.AsSpan(vertices);
        var same = 0;
        while (same < Math.Min(now.Length, before.Length) && now[^(same + 1)] == before[^(same + 1)])
        {
            same++;
        }
        var nowBatches = frame.Batches;
        ReadOnlySpan<Batch> beforeBatches = CollectionsMarshal.AsSpan(batches);
        for (var i = 1; i <= Math.Min(nowBatches.Length, beforeBatches.Length); i++)
        {
            var (a, b) = (nowBatches[^i], beforeBatches[^i]);
            // Vertices from the batch's first to the end of the frame.
            var (fromA, fromB) = (now.Length - a.FirstVertex, before.Length - b.FirstVertex);
            if (a with { FirstVertex = 0, VertexCount = 0 } != b with { FirstVertex = 0, VertexCount = 0 })
            {
                same = Math.Min(same, fromA - a.VertexCount);
                break;
            }
            if (fromA != fromB || fromA >= same)
            {
                same = Math.Min(same, Math.Min(fromA, fromB));
                break;
            }
        }
        return same / 3 * 3;
    }

    void Remember(DrawList frame)
    {
        size = frame.Size;
        vertices.Clear();
        vertices.AddRange(frame.Vertices);
        batches.Clear();
        batches.AddRange(frame.Batches);
    }
}
