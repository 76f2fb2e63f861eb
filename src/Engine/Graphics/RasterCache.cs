/*
 * Keeps painted pixels as PNG files, so that a later call with the same content and size decodes a
 * file instead of painting. Get returns the decoded file, or on a miss renders, passes the bitmap
 * to Store and returns it.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>Rasters on disk, named by their content and size. Whatever goes wrong here, the picture is simply painted again.</summary>
static class RasterCache
{
    const int MostFiles = 400;

    public static SKBitmap Get(string content, int width, int height, Func<SKBitmap> render)
    {
        if (Stage.Density == 0)
        {
            return render();
        }
        // Twelve bytes of the hash make 24 hex digits, so content of any length or characters
        // gives a short, valid file name.
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)), 0, 12);
        var path = Path.Combine(DataFolder.PathOf("cache"), $"{name}-{width}x{height}.png");
        // Decoding gives null for a file it can't read, which is then painted again and
        // overwritten.
        if (File.Exists(path) && SKBitmap.Decode(path, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)) is { } cached)
        {
            return cached;
        }
        var bitmap = render();
        Store(path, bitmap);
        return bitmap;
    }

    static void Store(string path, SKBitmap bitmap)
    {
        try
        {
            if (!Directory.Exists(DataFolder.Path))
            {
                return;
            }
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // With 405 files the five last written longest ago go. This runs before the write, so
            // the folder can end with 401.
            foreach (var old in folder.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Skip(MostFiles))
            {
                old.Delete();
            }
            using var pixels = bitmap.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            // Moved into place only when whole, so that a reader doesn't decode half a file.
            var temporary = $"{path}.{Environment.ProcessId}.tmp";
            File.WriteAllBytes(temporary, png.AsSpan());
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // The settings store has warned of a folder that can't be written.
        }
    }
}
