using SkiaSharp;

namespace Gunroom.Content.Painting;

/// <summary>A thing's pixels and shadow at one size: printing it a hundred times costs far less than painting it so often.</summary>
sealed class Stamp : IDisposable
{
    readonly SKImage body, shadow;
    readonly SKImage? trim;
    readonly SKRect box, shadowBox;

    /// <param name="pixels">Along the thing's length.</param>
    /// <param name="blur">Of the shadow, in lengths.</param>
    public Stamp(Thing thing, int pixels, float blur)
    {
        var half = thing.Bounds.Size / thing.Length / 2;
        box = new(-half.X, -half.Y, half.X, half.Y);
        shadowBox = SKRect.Inflate(box, 2.5f * blur, 2.5f * blur);
        body = Layer(thing.Body);
        trim = thing.Trim is null ? null : Layer(thing.Trim);
        shadow = Render(shadowBox, Math.Min(pixels, 2 / blur), canvas =>
        {
            using var filter = SKImageFilter.CreateBlur(blur, blur);
            using var soft = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(soft);
            Print(canvas, Ink.White);
            canvas.Restore();
        });

        SKImage Layer(Action<SKCanvas> paint) => Render(box, pixels, canvas =>
        {
            canvas.Scale(1 / thing.Length);
            canvas.Translate(-thing.Bounds.Centre.X, -thing.Bounds.Centre.Y);
            paint(canvas);
        });
    }

    /// <summary>Prints it one unit long, about the origin.</summary>
    public void Print(SKCanvas canvas, Ink tint)
    {
        Print(canvas, body, box, tint == Ink.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        if (trim is not null)
        {
            Print(canvas, trim, box, null);
        }
    }

    public void PrintShadow(SKCanvas canvas, Ink ink) => Print(canvas, shadow, shadowBox, SKColorFilter.CreateBlendMode(ink, SKBlendMode.SrcIn));

    /// <summary>Prints it in shades between two inks, by its brightness.</summary>
    public void PrintInTwoInks(SKCanvas canvas, Ink dark, Ink light)
    {
        var (from, to) = (dark.Top, light.Top);
        Print(canvas, body, box, SKColorFilter.CreateColorMatrix([.. Row(from.R, to.R), .. Row(from.G, to.G), .. Row(from.B, to.B), 0, 0, 0, 1, 0]));

        // The weights add up to well over one, since gun steel is dark.
        static float[] Row(float from, float to) => [0.7f * (to - from), 1.0f * (to - from), 0.3f * (to - from), 0, from - 0.12f * (to - from)];
    }

    /// <summary>Prints the shadow hardened into a shape a little larger than the thing.</summary>
    public void PrintOutline(SKCanvas canvas, Ink ink) =>
        Print(canvas, shadow, shadowBox, SKColorFilter.CreateColorMatrix([0, 0, 0, 0, ink.Top.R, 0, 0, 0, 0, ink.Top.G, 0, 0, 0, 0, ink.Top.B, 0, 0, 0, 14, -0.8f]));

    public void Dispose()
    {
        body.Dispose();
        trim?.Dispose();
        shadow.Dispose();
    }

    static void Print(SKCanvas canvas, SKImage image, SKRect where, SKColorFilter? filter)
    {
        using (filter)
        using (var paint = new SKPaint { ColorFilter = filter })
        {
            canvas.DrawImage(image, where, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    static SKImage Render(SKRect area, float density, Action<SKCanvas> paint)
    {
        using var bitmap = Texture.NewBitmap((int)(area.Width * density) + 1, (int)(area.Height * density) + 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
