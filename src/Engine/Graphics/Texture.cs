using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>Premultiplied RGBA pixels. Those not drawn for a while make room for others; their owners then make them anew.</summary>
public sealed class Texture
{
    const long BudgetBytes = 32 << 20;
    const int FramesKeptAtLeast = 30;

    /// <summary>One that was made ahead, and hasn't been drawn yet, is kept for longer: it is about to be wanted.</summary>
    const int FramesKeptUndrawn = 300;

    static readonly List<Texture> Live = [];

    /// <summary>How many of them still hold their own pixels.</summary>
    static int holdingPixels;
    static long frame;
    long lastDrawn;
    bool drawn;
    Texture[] kept = [];

    /// <summary>Takes over the bitmap. Call it on the game's thread.</summary>
    public Texture(SKBitmap pixels)
    {
        pixels.SetImmutable();
        Pixels = pixels;
        (Width, Height) = (pixels.Width, pixels.Height);
        lastDrawn = frame;
        Live.Add(this);
        holdingPixels++;

        // At once, or a screen's new pictures would come on top of a full budget.
        ReleaseStalest();
    }

    /// <summary>Pixels that the renderer paints from a frame of their own, at its size.</summary>
    internal Texture(DrawList drawing)
    {
        Drawing = drawing;
        (Width, Height) = ((int)drawing.Size.X, (int)drawing.Size.Y);
        lastDrawn = frame;
        Live.Add(this);
        ReleaseStalest();
    }

    /// <summary>
    /// Pixels that the renderer paints once by laying textures over one another, the first at the bottom: several
    /// pictures that always move together, drawn in one go.
    /// </summary>
    public static Texture Layered(int width, int height, Layer[] layers) =>
        new(DrawList.OfLayers(new(Math.Max(1, width), Math.Max(1, height)), layers));

    /// <summary>As <see cref="Layered"/>, and the layers are kept for as long as this is drawn, to be laid again.</summary>
    public static Texture LayeredKeepingLayers(int width, int height, Layer[] layers)
    {
        var laid = Layered(width, height, layers);
        var kept = new HashSet<Texture>();
        foreach (var layer in layers)
        {
            if (layer.Texture is { } texture)
            {
                kept.Add(texture);
            }
        }
        laid.kept = [.. kept];
        return laid;
    }

    /// <summary>Tells the renderer to free its copy.</summary>
    public static event Action<Texture>? Released;

    public int Width { get; }

    public int Height { get; }

    /// <summary>A blur, such as a puff of smoke, that looks the same from its nearest pixels as from a blend of four, and costs less.</summary>
    public bool IsSoft { get; init; }

    /// <summary>None once the renderer has its own copy.</summary>
    public SKBitmap? Pixels { get; private set; }

    /// <summary>What its pixels are painted from, until the renderer has done so; none for a bitmap's.</summary>
    public DrawList? Drawing { get; private set; }

    /// <summary>The renderer's copy.</summary>
    public nint Handle { get; private set; }

    public bool IsReleased { get; private set; }

    long Bytes => 4L * Width * Height;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>One of which the renderer has no copy yet.</summary>
    public static Texture? NextToUpload() => holdingPixels > 0 ? Live.Find(static texture => texture.Pixels is not null) : null;

    public static void ReleaseAll() => Array.ForEach(Live.ToArray(), texture => texture.Release());

    public void Uploaded(nint handle)
    {
        Handle = handle;
        DropPixels();
    }

    public void Release()
    {
        if (!IsReleased)
        {
            IsReleased = true;
            Live.Remove(this);
            DropPixels();
            Released?.Invoke(this);
        }
    }

    internal void MarkDrawn()
    {
        (lastDrawn, drawn) = (frame, true);
        Array.ForEach(kept, texture => (texture.lastDrawn, texture.drawn) = (frame, true));
    }

    internal static void BeginFrame()
    {
        if (++frame % FramesKeptAtLeast == 0)
        {
            ReleaseStalest();
        }
    }

    static void ReleaseStalest()
    {
        var excess = Live.Sum(texture => texture.Bytes) - BudgetBytes;
        while (excess > 0 && Live.Where(texture => frame - texture.lastDrawn > (texture.drawn ? FramesKeptAtLeast : FramesKeptUndrawn)).MinBy(texture => texture.lastDrawn) is { } stalest)
        {
            excess -= stalest.Bytes;
            stalest.Release();
        }
    }

    void DropPixels()
    {
        holdingPixels -= Pixels is null ? 0 : 1;
        Pixels?.Dispose();
        Pixels = null;
        Drawing = null;
    }
}
