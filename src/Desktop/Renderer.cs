using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Hands a frame's triangles to SDL.</summary>
sealed unsafe class Renderer : IDisposable
{
    readonly SDL_Renderer* device;
    readonly StillPart still = new();
    /// <summary>The kept front is drawn in bands of so many pixels, leaving out those where it holds nothing.</summary>
    const int BandHeight = 16;

    readonly List<(int Top, int Bottom)> frontBands = [];
    SDL_Texture* kept, keptFront;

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
            Keep(ref kept, frame, 0, still.Kept, seenThrough: false);
        }
        if (still.FrontIsNew)
        {
            Keep(ref keptFront, frame, frame.Vertices.Length - still.KeptFront, frame.Vertices.Length, seenThrough: true);
            FindBands(frame, frame.Vertices.Length - still.KeptFront);
        }
        Clear();
        var stage = ToPixels(Rect.Between(stageCorner, stageCorner + frame.Size));
        SDL_SetRenderViewport(device, &stage);
        var hasKept = still.Kept > 0 && kept is not null;
        var front = still.KeptFront > 0 && keptFront is not null ? still.KeptFront : 0;
        if (hasKept)
        {
            SDL_RenderTexture(device, kept, null, null);
        }
        Draw(frame, hasKept ? still.Kept : 0, frame.Vertices.Length - front);
        if (front > 0)
        {
            foreach (var (top, bottom) in frontBands)
            {
                var band = new SDL_FRect { x = 0, y = top, w = frame.Size.X, h = bottom - top };
                SDL_RenderTexture(device, keptFront, &band, &band);
            }
        }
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
        SDL_DestroyTexture(keptFront);
        kept = null;
        keptFront = null;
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

    void ClearToNothing()
    {
        SDL_SetRenderDrawColor(device, 0, 0, 0, 0);
        SDL_RenderClear(device);
    }

    /// <summary>The runs of rows that the frame's triangles from one on can reach: mostly a bar at the top and one at the bottom.</summary>
    void FindBands(DrawList frame, int from)
    {
        var reached = new bool[(int)MathF.Ceiling(frame.Size.Y / BandHeight)];
        foreach (var batch in frame.Batches)
        {
            var (first, end) = (Math.Max(from, batch.FirstVertex), batch.FirstVertex + batch.VertexCount);
            for (var i = first; i < end; i++)
            {
                var y = Math.Clamp(frame.Vertices[i].Position.Y, batch.Clip.Y, Math.Max(batch.Clip.Y, batch.Clip.Max.Y));
                // A triangle reaches the bands between its corners, as well as theirs.
                var (low, high) = i % 3 == 0 ? (y, y) : (Math.Min(y, frame.Vertices[i - 1].Position.Y), Math.Max(y, frame.Vertices[i - 1].Position.Y));
                for (var band = Math.Max(0, (int)(low / BandHeight) - 1); band <= Math.Min(reached.Length - 1, (int)(high / BandHeight) + 1); band++)
                {
                    reached[band] = true;
                }
            }
        }
        frontBands.Clear();
        for (var band = 0; band < reached.Length; band++)
        {
            if (reached[band] && (band == 0 || !reached[band - 1]))
            {
                frontBands.Add((band * BandHeight, band * BandHeight));
            }
            if (reached[band])
            {
                frontBands[^1] = frontBands[^1] with { Bottom = Math.Min((band + 1) * BandHeight, (int)frame.Size.Y) };
            }
        }
    }

    /// <summary>Draws a run of the frame's vertices into a picture of the stage: the back, or a front that is seen through.</summary>
    void Keep(ref SDL_Texture* picture, DrawList frame, int from, int to, bool seenThrough)
    {
        if (picture is null || new Vector2(picture->w, picture->h) != frame.Size)
        {
            SDL_DestroyTexture(picture);
            picture = SDL_CreateTexture(device, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)frame.Size.X, (int)frame.Size.Y);
            SDL_SetTextureBlendMode(picture, (SDL_BlendMode)(seenThrough ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_NONE));
            SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        if (picture is not null && SDL_SetRenderTarget(device, picture))
        {
            if (seenThrough)
            {
                ClearToNothing();
            }
            else
            {
                Clear();
            }
            Draw(frame, from, to);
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
            ClearToNothing();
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
            SDL_SetTextureScaleMode(texture, batch.Texture!.IsSoft || IsPixelForPixel(batch, (Vertex*)first, count) ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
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
