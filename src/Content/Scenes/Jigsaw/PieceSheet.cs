using SkiaSharp;

namespace Gunroom.Content;

/// <summary>
/// All the pieces of a board, cut out and laid apart in one picture whose points are cells. A piece is then a single
/// quad with a smooth, bevelled edge, and the whole board is drawn from one texture.
/// </summary>
sealed class PieceSheet
{
    /// <summary>The room for a piece, with its tabs and its outline.</summary>
    const float Slot = 1 + 2 * (PieceSides.Reach + Margin), Margin = 0.035f;

    /// <summary>Widths of the outline and of the bevel, as shares of the board's side.</summary>
    const float OutlineShare = 0.0017f, BevelShare = 0.0028f;

    /// <summary>The picture is taken at its own size until it would have to be enlarged by more than this.</summary>
    const float MostEnlargement = 1.3f;

    readonly Dictionary<PieceMesh, (Rect Area, Rect Uv)> cuts = [];
    readonly (Vector2[] Vertices, Vector2[] Uvs)[] outlines;
    readonly int columns;

    public PieceSheet(Picture source, PieceMesh[] meshes)
    {
        columns = SavedBoard.ColumnsFor(meshes.Length);
        outlines = Array.ConvertAll(meshes, mesh => (mesh.Vertices, mesh.Uvs));
        var side = columns * Slot;
        Picture = new(new(0, 0, side, side), canvas => Paint(canvas, source));
        foreach (var (index, mesh) in meshes.Index())
        {
            var tight = BoundsOf(mesh.Vertices);
            var area = Rect.Around(tight.Centre, tight.Size + new Vector2(2 * Margin));
            cuts[mesh] = (area, Rect.Around((CentreOf(index) + YDown(area.Centre)) / side, area.Size / side));
        }
    }

    public Picture Picture { get; }

    /// <summary>Starts on a picture's pixels ahead of its cutting.</summary>
    public static void Prepare(Picture source) => source.Prepare(1 / Stage.Density);

    /// <summary>A piece's box in its own units, and the part of the sheet that fills it.</summary>
    public (Rect Area, Rect Uv) CutOf(PieceMesh mesh) => cuts[mesh];

    static Vector2 YDown(Vector2 point) => point with { Y = -point.Y };

    static Rect BoundsOf(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    Vector2 CentreOf(int index) => new Vector2(index % columns + 0.5f, index / columns + 0.5f) * Slot;

    void Paint(SKCanvas canvas, Picture source)
    {
        var enlargement = canvas.TotalMatrix.ScaleX * columns / source.Frame.Width;
        using var pixels = source.ToBitmap(enlargement > MostEnlargement ? 2 : 1);
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        foreach (var (index, (vertices, uvs)) in outlines.Index())
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(Array.ConvertAll(vertices, vertex => new SKPoint(vertex.X, -vertex.Y)));
            using var outline = builder.Detach();
            canvas.Save();
            canvas.Translate(CentreOf(index).X, CentreOf(index).Y);
            Fill(canvas, outline, image, pictureTopLeft: YDown(vertices[0] + (Vector2.UnitY - uvs[0]) * columns));
            Edge(canvas, outline);
            canvas.Restore();
        }
    }

    void Fill(SKCanvas canvas, SKPath outline, SKImage image, Vector2 pictureTopLeft)
    {
        var scale = (float)columns / image.Width;
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, pictureTopLeft.X, pictureTopLeft.Y);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>The bevel is lit from the top left. The outline straddles the edge, so that nothing shows between neighbours.</summary>
    void Edge(SKCanvas canvas, SKPath outline)
    {
        var bevel = BevelShare * columns;
        Stroke(SKColors.White.WithAlpha(105), bevel, bevel * 0.55f, SKBlendMode.SrcATop);
        Stroke(SKColors.Black.WithAlpha(85), bevel, -bevel * 0.55f, SKBlendMode.SrcATop);
        Stroke(new(12, 12, 14, 190), OutlineShare * columns, 0, SKBlendMode.SrcOver);

        void Stroke(SKColor colour, float width, float shift, SKBlendMode blend)
        {
            using var paint = new SKPaint { Color = colour, IsStroke = true, StrokeWidth = width, IsAntialias = true, BlendMode = blend };
            canvas.Translate(shift, shift);
            canvas.DrawPath(outline, paint);
            canvas.Translate(-shift, -shift);
        }
    }
}
