using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Between SDL's pixels and the engine's.</summary>
static unsafe class Surfaces
{
    /// <summary>SDL's name for the byte order of the engine's bitmaps.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public static SKBitmap ToBitmap(SDL_Surface* surface)
    {
        var bitmap = Texture.NewBitmap(surface->w, surface->h);
        SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch, Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }
}
