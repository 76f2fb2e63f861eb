using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>The emblem as the window's icon. Painting it is slow, so that begins after the first frame, on another thread.</summary>
sealed unsafe class WindowIcon(SDL_Window* window)
{
    const int Side = 128;

    Task<SKBitmap>? painting;
    bool shown;

    public void AfterFrame()
    {
        painting ??= Task.Run(Paint);
        if (shown || !painting.IsCompletedSuccessfully)
        {
            return;
        }
        shown = true;
        using var pixels = painting.Result;
        var surface = SDL_CreateSurfaceFrom(Side, Side, Surfaces.Rgba, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static SKBitmap Paint()
    {
        // Window managers take straight alpha.
        var pixels = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(Image.Fit(Art.Emblem, new(Side)));
        Art.Emblem.Paint(canvas);
        return pixels;
    }
}
