using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>
/// Bitmaps packed into one, in shelves, each with a margin of its own edge pixels so that filtering at its edges
/// reads what it would from a texture of its own. Without a graphics card each texture that a frame switches to
/// costs about as much as thousands of pixels, so the parts of one drawing are best drawn from one.
/// </summary>
static class Atlas
{
    const int Margin = 2;

    /// <summary>The packed bitmap, and each bitmap's box in it as shares from its top left; none if they don't fit.</summary>
    public static (SKBitmap Pixels, Rect[] Areas)? Pack(SKBitmap[] bitmaps, int largestSide)
    {
        var sizes = Array.ConvertAll(bitmaps, bitmap => (Width: bitmap.Width + 2 * Margin, Height: bitmap.Height + 2 * Margin));
        var area = sizes.Sum(size => (long)size.Width * size.Height);
        var width = Math.Max(sizes.Max(size => size.Width), (int)MathF.Ceiling(MathF.Sqrt(area) * 1.2f));
        if (width > largestSide)
        {
            return null;
        }
        var corners = new (int X, int Y)[bitmaps.Length];
        var (x, y, shelf) = (0, 0, 0);
        foreach (var index in Enumerable.Range(0, bitmaps.Length).OrderByDescending(index => sizes[index].Height))
        {
            if (x + sizes[index].Width > width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }
            corners[index] = (x, y);
            (x, shelf) = (x + sizes[index].Width, Math.Max(shelf, sizes[index].Height));
        }
        var height = y + shelf;
        if (height > largestSide)
        {
            return null;
        }
        var atlas = Texture.NewBitmap(width, height);
        var areas = new Rect[bitmaps.Length];
        for (var index = 0; index < bitmaps.Length; index++)
        {
            CopyWithMargin(bitmaps[index], atlas, corners[index].X, corners[index].Y);
            var (left, top) = (corners[index].X + Margin, corners[index].Y + Margin);
            areas[index] = new((float)left / width, (float)top / height, (float)bitmaps[index].Width / width, (float)bitmaps[index].Height / height);
        }
        return (atlas, areas);
    }

    /// <summary>Copies a bitmap with its top left margin at a pixel, its edge pixels repeated across the margin.</summary>
    static void CopyWithMargin(SKBitmap from, SKBitmap to, int x, int y)
    {
        var source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(to.GetPixelSpan());
        var (width, height, sourceStride, targetStride) = (from.Width, from.Height, from.RowBytes / 4, to.RowBytes / 4);
        for (var row = -Margin; row < height + Margin; row++)
        {
            var line = source.Slice(Math.Clamp(row, 0, height - 1) * sourceStride, width);
            var into = target.Slice((y + Margin + row) * targetStride + x, width + 2 * Margin);
            into[..Margin].Fill(line[0]);
            line.CopyTo(into[Margin..]);
            into[(Margin + width)..].Fill(line[^1]);
        }
    }
}
