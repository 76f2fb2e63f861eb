/*
 * Draws a list's batches in order into a new bitmap, which the caller must dispose. The public Of
 * starts from black and hands over to the private one, which calls Paint for each batch. Paint
 * calls that same Of again, on a clear background, for a texture that holds a drawing instead of
 * pixels, so nested drawings are painted first.
 */
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>Paints a frame without a renderer.</summary>
public static class Snapshot
{
    public static SKBitmap Of(DrawList list) => Of(list, SKColors.Black);

    static SKBitmap Of(DrawList list, SKColor background)
    {
        var bitmap = Texture.NewBitmap((int)list.Size.X, (int)list.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        foreach (var batch in list.Batches)
        {
            // A canvas's clip can only shrink until it is restored, so without this pair each
            // batch would be cut by the clips before it.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            Paint(canvas, batch, list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray());
            canvas.Restore();
        }
        return bitmap;
    }

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void Paint(SKCanvas canvas, Batch batch, Vertex[] corners)
    {
        // Skia wants texture positions in texels, while Uv holds shares: 0.5 across a texture 200
        // wide becomes 100.
        var size = new Vector2(batch.Texture?.Width ?? 1, batch.Texture?.Height ?? 1);
        using var drawn = batch.Texture?.Drawing is { } drawing ? Of(drawing, SKColors.Transparent) : null;
        using var image = (batch.Texture?.Pixels ?? drawn) is { } pixels ? SKImage.FromBitmap(pixels) : null;
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        // Modulate multiplies the corner colours by the shader or, without a texture, by this
        // white, which leaves them as they are.
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader, BlendMode = batch.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            shader is null ? null : [.. corners.Select(corner => new SKPoint(corner.Uv.X * size.X, corner.Uv.Y * size.Y))],
            [.. corners.Select(corner => Straight(corner.Colour))]);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    static SKColor Straight(Vector4 premultiplied)
    {
        // Skia takes colours that aren't premultiplied, so 0.25 at opacity 0.5 becomes 0.5. The
        // floor avoids dividing by zero where opacity is 0.
        var colour = premultiplied / Math.Max(premultiplied.W, 1e-6f);
        return (SKColor)new SKColorF(colour.X, colour.Y, colour.Z, premultiplied.W);
    }
}
