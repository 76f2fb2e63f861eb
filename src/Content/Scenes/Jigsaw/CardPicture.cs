namespace Gunroom.Content;

/// <summary>The picture on a card of the wheel. Painting is slow, so two sizes serve all the way round, and until then a puzzle piece stands in.</summary>
sealed class CardPicture(Picture picture, float side) : Visual
{
    /// <summary>The two sizes, in logical pixels.</summary>
    public const float Far = 128, Near = 304;

    /// <summary>The size on the stage from which the larger is used.</summary>
    const float NearFrom = 150;

    const float FadeSeconds = 0.25f, StandInShare = 0.5f;

    /// <summary>How much of the stand-in still covers the picture.</summary>
    float veil;

    protected override void Draw(Pen pen)
    {
        var area = Rect.Around(Vector2.Zero, new(side));
        var painted = (pen.PixelsPerUnit * side < NearFrom * pen.Density ? Far : Near) * pen.Density;
        var texture = pen.RasterOf(picture, painted / picture.Frame.Width / pen.PixelsPerUnit)?.Texture;
        veil = texture is null ? 1 : veil - Clock.Step / FadeSeconds;
        if (texture is not null)
        {
            pen.Quad(texture, area, Rect.Unit, Colour);
        }
        if (veil > 0)
        {
            var piece = JigsawArt.Piece;
            pen.Blend = Blend.Normal;
            pen.Quad(null, area, Rect.Unit, Theme.Edge.Faded(veil), Theme.Gunmetal.Faded(veil));
            pen.Picture(piece, piece.Frame.Centre, new(StandInShare * side / piece.Frame.Width), Theme.DarkBrass.Faded(veil));
        }
    }
}
