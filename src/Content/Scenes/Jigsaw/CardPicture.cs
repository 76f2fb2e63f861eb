namespace Gunroom.Content;

/// <summary>
/// A card of the wheel: its picture under the frame that its sprite holds, laid into one texture and drawn in one go.
/// Painting is slow, so two sizes serve all the way round, and until then a puzzle piece stands in.
/// </summary>
sealed class CardPicture(Picture picture, Sprite frame) : Visual
{
    /// <summary>
    /// The two sizes of the picture, in logical pixels. The smaller is larger than any card that it serves: without a
    /// graphics card a texture that is drawn shrunk costs less than one drawn at its own size or enlarged.
    /// </summary>
    public const float Far = 192, Near = 304;

    /// <summary>The picture's box in the frame's points.</summary>
    static readonly Rect Window = new(10, 10, 280, 280);

    /// <summary>The size on the stage from which the larger is used.</summary>
    const float NearFrom = 150;

    const float FadeSeconds = 0.25f, StandInShare = 0.5f;

    /// <summary>
    /// Laying a card costs a moment on the device, and a wheel of pictures that all come at once would stall a frame. A
    /// still picture, which waits for every picture, lays them all.
    /// </summary>
    const int LaidAtMostInAStep = 3;

    /// <summary>What a card shows until its picture comes: a piece on metal under its frame, one texture for each frame and size.</summary>
    static readonly List<StandIn> StandIns = [];

    static long layingStep;
    static int laidInStep;

    /// <summary>Rasters come in steps of a quarter of an octave; one this many times larger or smaller than wanted is another's stand-in.</summary>
    const float MostMisfit = 1.6f;

    /// <summary>How much of the stand-in still covers the picture.</summary>
    float veil;

    Texture? laid;

    /// <summary>What <see cref="laid"/> shows and was laid from, and whether those were stand-ins that are to be replaced.</summary>
    LaidFor? laidFor;

    // Classes rather than tuples: the wheel first shows while its pictures come in, and each new instance of a generic
    // over a struct is compiled on the spot, which stalls a frame.
    sealed record LaidFor(Picture Frame, float Pixels, CardSheet.Layers Layers, bool Makeshift);

    sealed record StandIn(Picture Frame, float Pixels, Texture Texture);

    protected override void Draw(Pen pen)
    {
        if (frame.Picture is not { } border)
        {
            return;
        }
        var point = frame.UnitsPerPoint;
        var side = Window.Width * point;
        var painted = (pen.PixelsPerUnit * side < NearFrom * pen.Density ? Far : Near) * pen.Density;
        var box = Rect.Around(Vector2.Zero, border.Frame.Size * point);
        var fits = laidFor is { Makeshift: false } && laidFor.Frame == border && laidFor.Pixels == painted;
        if (CardSheet.Find(this, painted, fits ? laidFor!.Layers : null) is { } slot)
        {
            pen.Quad(slot.Sheet, box, slot.Box, Colour);
        }
        else
        {
            if (laid is not { IsReleased: false } || !fits)
            {
                Lay(pen, border, painted);
            }
            if (laid is { IsReleased: false })
            {
                pen.Quad(laid, box, Rect.Unit, Colour);
            }
            else
            {
                veil = 1;
            }
        }
        if (veil > 0 && StandInAt(pen, border, painted) is { } standIn)
        {
            pen.Quad(standIn, box, Rect.Unit, Colour.Faded(veil));
        }
        veil -= Clock.Step / FadeSeconds;
    }

    static bool MayLay()
    {
        (laidInStep, layingStep) = (layingStep == Clock.StepCount ? laidInStep + 1 : 1, Clock.StepCount);
        return laidInStep <= LaidAtMostInAStep;
    }

    /// <summary>The stand-in at the size of a picture painted at so many pixels; none until its parts are painted.</summary>
    static Texture? StandInAt(Pen pen, Picture border, float painted)
    {
        foreach (var known in StandIns)
        {
            if (known.Frame == border && known.Pixels == painted && !known.Texture.IsReleased)
            {
                return known.Texture;
            }
        }
        StandIns.RemoveAll(known => known.Texture.IsReleased);
        var (piece, perPoint, perPixel) = (JigsawArt.Piece, painted / Window.Width, 1 / pen.PixelsPerUnit);
        var piecePerPoint = StandInShare * painted / piece.Frame.Width;
        if (pen.RasterOf(border, perPoint * perPixel) is not { } edge || pen.RasterOf(piece, piecePerPoint * perPixel) is not { } sign)
        {
            return null;
        }
        var (width, height) = (MathF.Round(border.Frame.Width * perPoint), MathF.Round(border.Frame.Height * perPoint));
        var (scale, middle) = (new Vector2(width / border.Frame.Width, height / border.Frame.Height), new Vector2(width, height) / 2);
        var signBox = Rect.Between(middle + (sign.Bounds.Min - piece.Frame.Centre) * piecePerPoint, middle + (sign.Bounds.Max - piece.Frame.Centre) * piecePerPoint);
        var texture = Texture.Layered((int)width, (int)height,
        [
            new(null, Rect.Around(middle, new(painted)), Rect.Unit, Theme.Edge, Theme.Gunmetal),
            new(sign.Texture, signBox, sign.Area, Theme.DarkBrass, Theme.DarkBrass),
            new(edge.Texture, Rect.Between(edge.Bounds.Min * scale, edge.Bounds.Max * scale), edge.Area, Colour.White, Colour.White),
        ]);
        StandIns.Add(new(border, painted, texture));
        return texture;
    }

    protected override void OnDestroyed()
    {
        laid?.Release();
        CardSheet.Forget(this);
    }

    /// <summary>The picture at its own pixels in the frame's window, and the frame over it; nothing while the picture isn't painted.</summary>
    void Lay(Pen pen, Picture border, float painted)
    {
        var (wanted, perPixel) = (painted / Window.Width, 1 / pen.PixelsPerUnit);
        var inside = pen.RasterOf(picture, painted / picture.Frame.Width * perPixel);
        var edge = pen.RasterOf(border, wanted * perPixel);
        if (inside is null || edge is null)
        {
            veil = 1;
            return;
        }
        var texture = inside.Texture;
        var makeshift = Misfits(inside, painted / picture.Frame.Width) || Misfits(edge, wanted);
        if (laid is { IsReleased: false } && laidFor?.Layers.Inside == texture && laidFor.Layers.Edge == edge.Texture)
        {
            laidFor = laidFor with { Frame = border, Pixels = painted, Makeshift = makeshift };
            return;
        }
        if (!pen.IsPatient && !MayLay())
        {
            return;
        }
        // A stand-in that is far larger than wanted, such as the splash's own picture, is laid at the size wanted.
        var shrink = makeshift ? MathF.Min(1, painted / texture.Width) : 1;
        var (inner, perPoint) = (Vector2.Round(new Vector2(texture.Width, texture.Height) * shrink), texture.Width * shrink / Window.Width);
        var (width, height) = ((int)MathF.Round(border.Frame.Width * perPoint), (int)MathF.Round(border.Frame.Height * perPoint));
        var window = new Rect(MathF.Round(Window.X * perPoint), MathF.Round(Window.Y * perPoint), inner.X, inner.Y);
        var scale = new Vector2(width / border.Frame.Width, height / border.Frame.Height);
        var edgeBox = Rect.Between(edge.Bounds.Min * scale, edge.Bounds.Max * scale);
        laid?.Release();
        laid = Texture.Layered(width, height, [new(texture, window), new(edge.Texture, edgeBox)]);
        laidFor = new(border, painted, new(texture, window, edge.Texture, edgeBox, width, height), makeshift);
    }

    static bool Misfits(Raster raster, float density) => Math.Max(raster.Density / density, density / raster.Density) > MostMisfit;
}
