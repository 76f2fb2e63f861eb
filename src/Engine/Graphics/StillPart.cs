using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gunroom.Engine;

/// <summary>
/// Watches how much of the frames' back stays the same. A renderer can keep that part as one picture, and draw only
/// what lies in front of it: the screen behind a dialog, or a board under the piece that is being dragged.
/// </summary>
public sealed class StillPart
{
    const int FramesToSettle = 6;

    /// <summary>Fewer vertices than this are a backdrop, which is no dearer to draw than a kept picture.</summary>
    const int WorthKeeping = 60;

    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly int[] recent = new int[FramesToSettle];
    int frames;
    Vector2 size;

    /// <summary>How many of the frame's first vertices the kept picture stands for; 0 if there is none.</summary>
    public int Kept { get; private set; }

    /// <summary>Takes the next frame; true if the kept picture is to be drawn anew, from its first <see cref="Kept"/> vertices.</summary>
    public bool Follow(DrawList frame)
    {
        var same = recent[frames++ % FramesToSettle] = frame.Size == size ? SameAsBefore(frame) : 0;
        Remember(frame);
        Kept = same < Kept ? 0 : Kept;
        var settled = recent.Min();
        if (settled < Kept + WorthKeeping)
        {
            return false;
        }
        Kept = settled;
        return true;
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

    void Remember(DrawList frame)
    {
        size = frame.Size;
        vertices.Clear();
        vertices.AddRange(frame.Vertices);
        batches.Clear();
        batches.AddRange(frame.Batches);
    }
}
