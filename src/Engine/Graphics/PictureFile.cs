using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>Pictures from the bytes of a PNG, a JPEG or the like. Bytes that are no whole picture raise <see cref="InvalidDataException"/>.</summary>
public static class PictureFile
{
    /// <summary>A small file can claim a size that would fill the memory.</summary>
    const long MostPixels = 2048 * 2048;

    /// <summary>A picture with one point to each pixel.</summary>
    public static Picture Decode(byte[] file)
    {
        using var pixels = PixelsOf(file);
        // Only the file is kept, since it is far smaller and is seldom painted twice.
        return new(new(0, 0, pixels.Width, pixels.Height), canvas =>
        {
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    public static byte[] ToPng(byte[] file)
    {
        using var pixels = PixelsOf(file);
        return pixels.ToPng();
    }

    static SKBitmap PixelsOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is no picture.");
        if ((long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            throw new InvalidDataException("The picture is too large.");
        }
        var pixels = Texture.NewBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            pixels.Dispose();
            throw new InvalidDataException("The picture is damaged.");
        }
        return pixels;
    }
}
