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

    readonly List<(int Top, int Bottom)> runs = [];
    bool[] frontRows = [], middleRows = [], shownRows = [];
    SDL_Texture* kept, keptFront, keptBoth;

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
        var length = frame.Vertices.Length;
        var backIsNew = still.Follow(frame);
        if (backIsNew)
        {
            Keep(ref kept, frame, 0, still.Kept, seenThrough: false);
        }
        if (still.FrontIsNew)
        {
            Keep(ref keptFront, frame, length - still.KeptFront, length, seenThrough: true);
            frontRows = RowsReached(frame, length - still.KeptFront, length, frontRows);
        }
        var hasKept = still.Kept > 0 && kept is not null;
        var front = still.KeptFront > 0 && keptFront is not null ? still.KeptFront : 0;
        var both = hasKept && front > 0;
        if (both && (backIsNew || still.FrontIsNew || keptBoth is null))
        {
            KeepBoth(frame.Size);
        }
        Clear();
        var stage = ToPixels(Rect.Between(stageCorner, stageCorner + frame.Size));
        SDL_SetRenderViewport(device, &stage);
        if (both && keptBoth is not null)
        {
            // Rows that nothing in the middle reaches are the kept back and front together, shown in one go.
            middleRows = RowsReached(frame, still.Kept, length - front, middleRows);
            Show(keptBoth, frame.Size, middleRows, reached: false);
            Show(kept, frame.Size, middleRows, reached: true);
            Draw(frame, still.Kept, length - front);
            Array.Resize(ref shownRows, middleRows.Length);
            for (var row = 0; row < shownRows.Length; row++)
            {
                shownRows[row] = middleRows[row] && row < frontRows.Length && frontRows[row];
            }
            Show(keptFront, frame.Size, shownRows, reached: true);
        }
        else
        {
            if (hasKept)
            {
                SDL_RenderTexture(device, kept, null, null);
            }
            Draw(frame, hasKept ? still.Kept : 0, length - front);
            if (front > 0)
            {
                Show(keptFront, frame.Size, frontRows, reached: true);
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
        SDL_DestroyTexture(keptBoth);
        kept = null;
        keptFront = null;
        keptBoth = null;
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

    /// <summary>Which bands of rows the frame's triangles from one vertex up to another can reach, filtering included.</summary>
    static bool[] RowsReached(DrawList frame, int from, int to, bool[] reached)
    {
        Array.Resize(ref reached, (int)MathF.Ceiling(frame.Size.Y / BandHeight));
        Array.Clear(reached);
        foreach (var batch in frame.Batches)
        {
            var (first, end) = (Math.Max(from, batch.FirstVertex), Math.Min(to, batch.FirstVertex + batch.VertexCount));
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
        return reached;
    }

    /// <summary>Copies the runs of bands of a picture of the stage that are, or with <paramref name="reached"/> false aren't, marked.</summary>
    void Show(SDL_Texture* picture, Vector2 size, bool[] rows, bool reached)
    {
        runs.Clear();
        for (var band = 0; band < rows.Length; band++)
        {
            if (rows[band] == reached)
            {
                var (top, bottom) = (band * BandHeight, Math.Min((band + 1) * BandHeight, (int)size.Y));
                if (runs is [.., var last] && last.Bottom == top)
                {
                    runs[^1] = last with { Bottom = bottom };
                }
                else
                {
                    runs.Add((top, bottom));
                }
            }
        }
        foreach (var (top, bottom) in runs)
        {
            var band = new SDL_FRect { x = 0, y = top, w = size.X, h = bottom - top };
            SDL_RenderTexture(device, picture, &band, &band);
        }
    }

    /// <summary>The kept back with the kept front over it, as one picture.</summary>
    void KeepBoth(Vector2 size)
    {
        if (keptBoth is null || new Vector2(keptBoth->w, keptBoth->h) != size)
        {
            SDL_DestroyTexture(keptBoth);
            keptBoth = SDL_CreateTexture(device, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)size.X, (int)size.Y);
            SDL_SetTextureBlendMode(keptBoth, (SDL_BlendMode)SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(keptBoth, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        if (keptBoth is not null && SDL_SetRenderTarget(device, keptBoth))
        {
            SDL_RenderTexture(device, kept, null, null);
            SDL_RenderTexture(device, keptFront, null, null);
            SDL_SetRenderTarget(device, null);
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
