using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>
/// Triangles that cover all that can be seen of a bitmap. Without a graphics card a clear pixel costs as much as any,
/// and most of the box around a rifle is clear; but each triangle costs as much as many pixels, so it pays only where
/// the picture is drawn large enough.
/// </summary>
sealed class Silhouette(Vector2[] corners, float share)
{
    const int PixelsPerBand = 32, MostBands = 20;

    /// <summary>About what a triangle costs to draw, in blended pixels.</summary>
    const float PixelsPerTriangle = 3000;

    /// <summary>Fainter than this, in 255ths, doesn't show.</summary>
    const byte Clear = 2;

    /// <summary>A silhouette that covers more of the box than this isn't worth its triangles.</summary>
    const float MostOfBox = 0.85f;

    /// <summary>Three corners to a triangle, as shares of the bitmap from its top left.</summary>
    public Vector2[] Corners => corners;

    /// <summary>True if drawn over so many pixels, the silhouette leaves out more than its triangles cost.</summary>
    public bool PaysAt(float pixels) => (1 - share) * pixels > (corners.Length / 3 - 2) * PixelsPerTriangle;

    /// <summary>None if the box serves as well at any size.</summary>
    public static Silhouette? Of(SKBitmap bitmap)
    {
        var bands = Math.Min(bitmap.Width / PixelsPerBand, MostBands);
        if (bands < 3)
        {
            return null;
        }
        var (tops, bottoms) = EdgesOf(bitmap, bands, out var filled);
        List<Vector2> corners = [];
        var area = 0f;
        for (var band = 0; band < bands; band++)
        {
            if (filled[band])
            {
                var (left, right) = ((float)band / bands, (band + 1f) / bands);
                Vector2 a = new(left, tops[band]), b = new(right, tops[band + 1]), c = new(right, bottoms[band + 1]), d = new(left, bottoms[band]);
                corners.AddRange(a, b, c, a, c, d);
                area += (d.Y - a.Y + c.Y - b.Y) / 2 / bands;
            }
        }
        return area < MostOfBox ? new([.. corners], area) : null;
    }

    /// <summary>At each line between upright bands, the top and the bottom of what the bands on both sides hold, with a pixel to spare for filtering.</summary>
    static (float[] Tops, float[] Bottoms) EdgesOf(SKBitmap bitmap, int bands, out bool[] filled)
    {
        var (tops, bottoms) = (Enumerable.Repeat(1f, bands + 1).ToArray(), new float[bands + 1]);
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        var pixels = bitmap.GetPixelSpan();
        filled = new bool[bands];
        for (var y = 0; y < height; y++)
        {
            for (var band = 0; band < bands; band++)
            {
                var (from, to) = (Math.Max(0, band * width / bands - 1), Math.Min(width, (band + 1) * width / bands + 2));
                // In premultiplied pixels no channel exceeds the opacity.
                if (pixels.Slice(y * stride + from * 4, (to - from) * 4).ContainsAnyExceptInRange((byte)0, Clear))
                {
                    filled[band] = true;
                    for (var line = band; line <= band + 1; line++)
                    {
                        tops[line] = Math.Min(tops[line], Math.Max(0, y - 1f) / height);
                        bottoms[line] = Math.Min(height, y + 2f) / height;
                    }
                }
            }
        }
        return (tops, bottoms);
    }
}
