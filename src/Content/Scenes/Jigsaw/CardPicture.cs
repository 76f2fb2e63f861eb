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

    /// <summary>Rasters come in steps of a quarter of an octave; one this many times larger or smaller than wanted is another's stand-in.</summary>
    const float MostMisfit = 1.6f;

    /// <summary>How much of the stand-in still covers the picture.</summary>
    float veil;

    Texture? laid;

    /// <summary>What <see cref="laid"/> shows and was laid from, and whether those were stand-ins that are to be replaced.</summary>
    (Picture Frame, float Pixels, CardSheet.Layers? Layers, bool Makeshift) laidFor;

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
        var laidTogether = CardSheet.Find(this, painted, laidFor is { Makeshift: false } && laidFor.Frame == border && laidFor.Pixels == painted ? laidFor.Layers : null);
        if (laidTogether is var (sheet, area))
        {
            pen.Quad(sheet, box, area, Colour);
        }
        else
        {
            if (laid is not { IsReleased: false } || laidFor.Frame != border || laidFor.Pixels != painted || laidFor.Makeshift)
            {
                Lay(pen, border, painted);
            }
            if (laid is { IsReleased: false })
            {
                pen.Quad(laid, box, Rect.Unit, Colour);
            }
        }
        if (veil > 0)
        {
            var piece = JigsawArt.Piece;
            pen.Quad(null, Rect.Around(Vector2.Zero, new(side)), Rect.Unit, Theme.Edge.Faded(veil), Theme.Gunmetal.Faded(veil));
            pen.Picture(piece, piece.Frame.Centre, new(StandInShare * side / piece.Frame.Width), Theme.DarkBrass.Faded(veil));
            pen.Picture(border, border.Frame.Centre, new(point), Colour);
        }
        veil -= Clock.Step / FadeSeconds;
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
        if (laid is { IsReleased: false } && (laidFor.Layers?.Inside, laidFor.Layers?.Edge) == (texture, edge.Texture))
        {
            laidFor = laidFor with { Frame = border, Pixels = painted, Makeshift = makeshift };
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
        laid = Texture.Layered(width, height, [(texture, window), (edge.Texture, edgeBox)]);
        laidFor = (border, painted, new(texture, window, edge.Texture, edgeBox, width, height), makeshift);
    }

    static bool Misfits(Raster raster, float density) => Math.Max(raster.Density / density, density / raster.Density) > MostMisfit;
}
