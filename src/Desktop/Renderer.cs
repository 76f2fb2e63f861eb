using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Hands a frame's triangles to SDL.</summary>
sealed unsafe class Renderer : IDisposable
{
    readonly SDL_Renderer* device;
    readonly StillPart still = new();
    SDL_Texture* kept;

    public Renderer(SDL_Renderer* device)
    {
        this.device = device;
        Texture.Released += Free;
    }

    public void Draw(DrawList frame, Vector2 stageCorner)
    {
        foreach (var batch in frame.Batches)
        {
            if (batch.Texture is { Drawing: { } drawing, IsReleased: false } picture)
            {
                Paint(picture, drawing);
            }
        }
        if (still.Follow(frame))
        {
            Keep(frame);
        }
        Clear();
        var stage = ToPixels(Rect.Between(stageCorner, stageCorner + frame.Size));
        SDL_SetRenderViewport(device, &stage);
        var hasKept = still.Kept > 0 && kept is not null;
        if (hasKept)
        {
            SDL_RenderTexture(device, kept, null, null);
        }
        Draw(frame, hasKept ? still.Kept : 0, frame.Vertices.Length);
        // One a frame of those that were prepared ahead, or the first frame of a new screen would pay for them all.
        if (Texture.NextToUpload() is { } prepared)
        {
            Uploaded(prepared);
        }
    }

    /// <summary>The device has lost what it held.</summary>
    public void Forget()
    {
        Texture.ReleaseAll();
        still.Forget();
        SDL_DestroyTexture(kept);
        kept = null;
    }

    public void Present() => SDL_RenderPresent(device);

    public SKBitmap ReadStage()
    {
        var surface = SDL_RenderReadPixels(device, null);
        var bitmap = Surfaces.ToBitmap(surface);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Dispose()
    {
        Forget();
        Texture.Released -= Free;
        SDL_DestroyRenderer(device);
    }

    static SDL_Rect ToPixels(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new() { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }

    /// <summary>A backdrop that is drawn at its own size needs no filtering, which is most of its cost without a graphics card.</summary>
    static bool IsPixelForPixel(in Batch batch, Vertex* quad, int count) =>
        batch is { Blend: Blend.Opaque, Texture: { } texture } && count == 6
        && Vector2.Distance(Vector2.Abs(quad[2].Position - quad[0].Position), new(texture.Width, texture.Height)) < 5 && quad[0].Position.Y == quad[1].Position.Y;

    static void Free(Texture texture)
    {
        if (texture.Handle != 0)
        {
            SDL_DestroyTexture((SDL_Texture*)texture.Handle);
        }
    }

    void Clear()
    {
        SDL_SetRenderDrawColor(device, 0x10, 0x11, 0x13, 0xff);
        SDL_RenderClear(device);
    }

    void Keep(DrawList frame)
    {
        if (kept is null || new Vector2(kept->w, kept->h) != frame.Size)
        {
            SDL_DestroyTexture(kept);
            kept = SDL_CreateTexture(device, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)frame.Size.X, (int)frame.Size.Y);
            SDL_SetTextureBlendMode(kept, (SDL_BlendMode)SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(kept, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        if (kept is not null && SDL_SetRenderTarget(device, kept))
        {
            Clear();
            Draw(frame, 0, still.Kept);
            SDL_SetRenderTarget(device, null);
        }
    }

    /// <summary>Paints a texture from a list of its own, before the frame that shows it sets its viewport.</summary>
    void Paint(Texture picture, DrawList drawing)
    {
        var target = SDL_CreateTexture(device, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, picture.Width, picture.Height);
        if (target is null)
        {
            // Left out, rather than drawn as a blank box; its group tries again.
            picture.Release();
            return;
        }
        if (SDL_SetRenderTarget(device, target))
        {
            SDL_SetRenderDrawColor(device, 0, 0, 0, 0);
            SDL_RenderClear(device);
            Draw(drawing, 0, drawing.Vertices.Length);
            SDL_SetRenderTarget(device, null);
        }
        picture.Uploaded((nint)target);
    }

    /// <summary>Draws the frame's vertices from one index up to another.</summary>
    void Draw(DrawList frame, int from, int to)
    {
        fixed (Vertex* vertices = frame.Vertices)
        {
            foreach (var batch in frame.Batches)
            {
                var (first, end) = (Math.Max(from, batch.FirstVertex), Math.Min(to, batch.FirstVertex + batch.VertexCount));
                if (first < end && batch.Texture is not { IsReleased: true })
                {
                    Draw(batch, (float*)(vertices + first), end - first);
                }
            }
        }
        SDL_SetRenderClipRect(device, null);
    }

    void Draw(in Batch batch, float* first, int count)
    {
        var blend = (SDL_BlendMode)(batch.Blend switch
        {
            Blend.Additive => SDL_BLENDMODE_ADD_PREMULTIPLIED,
            Blend.Opaque => SDL_BLENDMODE_NONE,
            _ => SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        });
        var texture = batch.Texture is null ? null : Uploaded(batch.Texture);
        _ = texture is null ? SDL_SetRenderDrawBlendMode(device, blend) : SDL_SetTextureBlendMode(texture, blend);
        if (texture is not null)
        {
            SDL_SetTextureScaleMode(texture, IsPixelForPixel(batch, (Vertex*)first, count) ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }
        var clip = ToPixels(batch.Clip);
        SDL_SetRenderClipRect(device, &clip);
        var stride = sizeof(Vertex);
        SDL_RenderGeometryRaw(device, texture, first, stride, (SDL_FColor*)(first + 2), stride, first + 6, stride, count, 0, 0, 0);
    }

    SDL_Texture* Uploaded(Texture texture)
    {
        if (texture.Pixels is { } pixels)
        {
            var copy = SDL_CreateTexture(device, Surfaces.Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
            SDL_UpdateTexture(copy, null, pixels.GetPixels(), pixels.RowBytes);
            texture.Uploaded((nint)copy);
        }
        return (SDL_Texture*)texture.Handle;
    }
}
