using System.Runtime.InteropServices;
using SDL;

namespace Gunroom.Desktop;

/// <summary>Which tiles of the stage a run of a frame's triangles can reach, and the boxes that cover the tiles that are, or aren't, marked.</summary>
sealed class Tiles
{
    const int Width = 64, Height = 16;

    readonly List<SDL_FRect> boxes = [];
    readonly List<(int Left, int Right, int Box)> open = [], stillOpen = [];
    bool[] marks = [];
    int columns, rows;
    Vector2 size;

    /// <summary>Marks the tiles that the triangles from one vertex up to another reach, within their clips.</summary>
    public void Mark(DrawList frame, int from, int to)
    {
        Resize(frame.Size);
        Array.Clear(marks);
        var stage = Rect.Between(Vector2.Zero, size);
        var vertices = frame.Vertices;
        foreach (var batch in frame.Batches)
        {
            var (first, end) = (Math.Max(from, batch.FirstVertex), Math.Min(to, batch.FirstVertex + batch.VertexCount));
            var clip = batch.Clip.Intersection(stage);
            // Two triangles at a time, which is a quad's box, and a neighbour's where they are cut finer.
            for (var i = first; i + 2 < end; i += 6)
            {
                var (min, max) = (vertices[i].Position, vertices[i].Position);
                foreach (var corner in vertices.Slice(i + 1, Math.Min(5, end - i - 1)))
                {
                    (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
                }
                (min, max) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));
                // A pixel is drawn where its middle lies inside, so a pixel's margin holds all.
                if (max.X >= min.X && max.Y >= min.Y)
                {
                    MarkBetween(min - Vector2.One, max + Vector2.One);
                }
            }
        }
    }

    /// <summary>Marks every tile of a stage of this size.</summary>
    public void MarkAll(Vector2 stage)
    {
        Resize(stage);
        Array.Fill(marks, true);
    }

    /// <summary>Marks the tiles that lie wholly in the boxes of solid pixels of the triangles from one vertex up to another.</summary>
    public void MarkCovered(DrawList frame, int from, int to)
    {
        Resize(frame.Size);
        Array.Clear(marks);
        foreach (var (before, box) in frame.Solids)
        {
            if (before > from && before <= to)
            {
                var (left, right) = ((int)MathF.Ceiling(box.X / Width), Math.Min(columns, (int)(box.Max.X / Width)) - 1);
                var (top, bottom) = ((int)MathF.Ceiling(box.Y / Height), Math.Min(rows, (int)(box.Max.Y / Height)) - 1);
                for (var row = Math.Max(0, top); row <= bottom; row++)
                {
                    Array.Fill(marks, true, row * columns + Math.Max(0, left), Math.Max(0, right - Math.Max(0, left) + 1));
                }
            }
        }
    }

    /// <summary>Marks the tiles that are marked in the one and not in the other.</summary>
    public void Without(Tiles one, Tiles other)
    {
        Resize(one.size);
        for (var tile = 0; tile < marks.Length; tile++)
        {
            marks[tile] = one.marks[tile] && !(other.size == size && other.marks[tile]);
        }
    }

    /// <summary>Marks the tiles that are marked in both.</summary>
    public void Both(Tiles one, Tiles other)
    {
        Resize(one.size);
        for (var tile = 0; tile < marks.Length; tile++)
        {
            // Of a different size, the other is taken to reach everywhere.
            marks[tile] = one.marks[tile] && (other.size != size || other.marks[tile]);
        }
    }

    /// <summary>Boxes of pixels that together cover the tiles that are, or with <paramref name="marked"/> false aren't, marked.</summary>
    public ReadOnlySpan<SDL_FRect> Boxes(bool marked)
    {
        boxes.Clear();
        open.Clear();
        for (var row = 0; row < rows; row++)
        {
            stillOpen.Clear();
            for (var column = 0; column < columns; column++)
            {
                if (marks[row * columns + column] != marked)
                {
                    continue;
                }
                var right = column;
                while (right + 1 < columns && marks[row * columns + right + 1] == marked)
                {
                    right++;
                }
                // A run under one of the same width lengthens its box.
                var above = open.Count - 1;
                while (above >= 0 && (open[above].Left, open[above].Right) != (column, right))
                {
                    above--;
                }
                var box = above >= 0 ? open[above].Box : boxes.Count;
                if (above < 0)
                {
                    boxes.Add(new() { x = column * Width, y = row * Height, w = Math.Min((right + 1) * Width, size.X) - column * Width });
                }
                var grown = boxes[box];
                grown.h = Math.Min((row + 1) * Height, size.Y) - grown.y;
                boxes[box] = grown;
                stillOpen.Add((column, right, box));
                column = right;
            }
            open.Clear();
            open.AddRange(stillOpen);
        }
        return CollectionsMarshal.AsSpan(boxes);
    }

    void Resize(Vector2 stage)
    {
        size = stage;
        (columns, rows) = ((int)MathF.Ceiling(stage.X / Width), (int)MathF.Ceiling(stage.Y / Height));
        Array.Resize(ref marks, columns * rows);
    }

    void MarkBetween(Vector2 min, Vector2 max)
    {
        var (left, right) = (Math.Max(0, (int)(min.X / Width)), Math.Min(columns - 1, (int)(max.X / Width)));
        var (top, bottom) = (Math.Max(0, (int)(min.Y / Height)), Math.Min(rows - 1, (int)(max.Y / Height)));
        for (var row = top; row <= bottom; row++)
        {
            Array.Fill(marks, true, row * columns + left, Math.Max(0, right - left + 1));
        }
    }
}
