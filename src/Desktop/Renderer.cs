using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>Hands a frame's triangles to SDL.</summary>
sealed unsafe class Renderer : IDisposable
{
    readonly SDL_Renderer* device;
    readonly StillPart still = new();
    /// <summary>Where the kept front holds anything, where the middle of the frame reaches, and where both are.</summary>
    readonly Tiles frontTiles = new(), middleTiles = new(), shownTiles = new();

    /// <summary>Where the middle hides the kept back under opaque pixels, and where the back is still seen.</summary>
    readonly Tiles hiddenTiles = new(), backTiles = new();
    SDL_Texture* kept, keptFront, keptBoth;

    /// <summary>
    /// OpenGL's way to take a picture off the framebuffer that was drawn into it. SDL keeps a framebuffer for each size
    /// of picture that is drawn into, and a destroyed picture that is still on one keeps its memory for good.
    /// </summary>
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> attachToFramebuffer;

    public Renderer(SDL_Renderer* device)
    {
        this.device = device;
        Texture.Released += Free;
        if (SDL_GetRendererName(device) is "opengl" or "opengles2")
        {
            attachToFramebuffer = (delegate* unmanaged<uint, uint, uint, uint, int, void>)SDL_GL_GetProcAddress("glFramebufferTexture2D");
        }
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
            frontTiles.Mark(frame, length - still.KeptFront, length);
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
            // Where nothing in the middle reaches, the kept back and front together are shown in one go.
            middleTiles.Mark(frame, still.Kept, length - front);
            Show(keptBoth, middleTiles.Boxes(marked: false));
            ShowBack(frame, length - front, middleTiles);
            Draw(frame, still.Kept, length - front);
            shownTiles.Both(middleTiles, frontTiles);
            Show(keptFront, shownTiles.Boxes(marked: true));
        }
        else
        {
            if (hasKept && !HidesBack(frame, length - front))
            {
                SDL_RenderTexture(device, kept, null, null);
            }
            else if (hasKept)
            {
                // With no kept front to show, the back is shown wherever the middle doesn't hide it.
                middleTiles.MarkAll(frame.Size);
                ShowBack(frame, length - front, middleTiles);
            }
            Draw(frame, hasKept ? still.Kept : 0, length - front);
            if (front > 0)
            {
                Show(keptFront, frontTiles.Boxes(marked: true));
            }
        }
        // One a frame of those that were prepared ahead, or the first frame of a new screen would pay for them all; and none
        // in a frame that has kept a picture anew, which costs as much again.
        if (!backIsNew && !still.FrontIsNew && Texture.NextToUpload() is { } prepared)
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

    /// <summary>True if the middle of the frame covers any of the kept back with opaque pixels.</summary>
    bool HidesBack(DrawList frame, int middleEnd)
    {
        foreach (var (before, _) in frame.Solids)
        {
            if (before > still.Kept && before <= middleEnd)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The kept back where the middle reaches, but not where the middle covers it with opaque pixels.</summary>
    void ShowBack(DrawList frame, int middleEnd, Tiles reached)
    {
        if (!HidesBack(frame, middleEnd))
        {
            Show(kept, reached.Boxes(marked: true));
            return;
        }
        hiddenTiles.MarkCovered(frame, still.Kept, middleEnd);
        backTiles.Without(reached, hiddenTiles);
        Show(kept, backTiles.Boxes(marked: true));
    }

    /// <summary>Copies boxes of a picture of the stage to the same places.</summary>
    void Show(SDL_Texture* picture, ReadOnlySpan<SDL_FRect> boxes)
    {
        foreach (var box in boxes)
        {
            var area = box;
            SDL_RenderTexture(device, picture, &area, &area);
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
            StopDrawingInto();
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
            StopDrawingInto();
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
            StopDrawingInto();
        }
        picture.Uploaded((nint)target);
    }

    /// <summary>Takes the picture off its framebuffer, and draws to the window again. SDL attaches it anew whenever it is drawn into.</summary>
    void StopDrawingInto()
    {
        if (attachToFramebuffer is not null)
        {
            const uint Framebuffer = 0x8D40, ColourAttachment = 0x8CE0, Texture2D = 0x0DE1;
            SDL_FlushRenderer(device);
            attachToFramebuffer(Framebuffer, ColourAttachment, Texture2D, 0, 0);
        }
        SDL_SetRenderTarget(device, null);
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
