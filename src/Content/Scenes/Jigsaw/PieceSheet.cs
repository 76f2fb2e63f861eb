using SkiaSharp;

namespace Gunroom.Content;

/// <summary>
/// All the pieces of a board, cut out and laid apart in one picture whose points are cells. A piece is then a single
/// quad with a smooth, bevelled edge, and the whole board is drawn from one texture.
/// </summary>
sealed class PieceSheet
{
    /// <summary>The pixels per point at which a picture is cut, and so is worth preparing.</summary>
    public const float SourceDensity = 1;

    /// <summary>The room for a piece, with its tabs and its outline.</summary>
    const float Slot = 1 + 2 * (PieceSides.Reach + Margin), Margin = 0.035f;

    /// <summary>Widths of the outline and of the bevel, as shares of the board's side.</summary>
    const float OutlineShare = 0.0017f, BevelShare = 0.0028f;

    /// <summary>The picture is taken at its own size until it would have to be enlarged by more than this.</summary>
    const float MostEnlargement = 1.3f;

    /// <summary>The player is waiting, and one thread takes a fifth of a second over the largest board.</summary>
    const int RowsAtOnce = 4;

    readonly Dictionary<PieceMesh, (Rect Area, Rect Uv)> cuts = [];
    readonly (Vector2[] Vertices, Vector2[] Uvs)[] outlines;

    public PieceSheet(Picture source, PieceMesh[] meshes)
    {
        Columns = SavedBoard.ColumnsFor(meshes.Length);
        outlines = Array.ConvertAll(meshes, mesh => (mesh.Vertices, mesh.Uvs));
        var side = Columns * Slot;
        Picture = new(new(0, 0, side, side), canvas => Paint(canvas, source));
        foreach (var (index, mesh) in meshes.Index())
        {
            var tight = BoundsOf(mesh.Vertices);
            var area = Rect.Around(tight.Centre, tight.Size + new Vector2(2 * Margin));
            cuts[mesh] = (area, Rect.Around((CentreOf(index) + YDown(area.Centre)) / side, area.Size / side));
        }
    }

    public Picture Picture { get; }

    public int Columns { get; }

    /// <summary>A piece's box in its own units, and the part of the sheet that fills it.</summary>
    public (Rect Area, Rect Uv) CutOf(PieceMesh mesh) => cuts[mesh];

    static Vector2 YDown(Vector2 point) => point with { Y = -point.Y };

    static Rect BoundsOf(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    Vector2 CentreOf(int index) => new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) * Slot;

    void Paint(SKCanvas canvas, Picture source)
    {
        var enlargement = canvas.TotalMatrix.ScaleX * Columns / source.Frame.Width;
        using var pixels = source.ToBitmap(enlargement > MostEnlargement ? 2 * SourceDensity : SourceDensity);
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        var matrix = canvas.TotalMatrix;
        var rows = Enumerable.Range(0, Columns).AsParallel().WithDegreeOfParallelism(RowsAtOnce).Select(row => PaintRow(row, image, matrix)).ToArray();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        foreach (var (strip, box) in rows)
        {
            canvas.DrawImage(strip, box.Left, box.Top, SKSamplingOptions.Default);
            strip.Dispose();
        }
    }

    /// <summary>One row of pieces, and the pixels of the sheet that it covers.</summary>
    (SKImage Strip, SKRectI Box) PaintRow(int row, SKImage image, SKMatrix toPixels)
    {
        var box = SKRectI.Ceiling(toPixels.MapRect(SKRect.Create(0, row * Slot, Columns * Slot, Slot)), outwards: true);
        using var strip = Texture.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(strip);
        canvas.Translate(-box.Left, -box.Top);
        canvas.Concat(toPixels);
        for (var index = row * Columns; index < (row + 1) * Columns; index++)
        {
            var (vertices, uvs) = outlines[index];
            using var builder = new SKPathBuilder();
            builder.AddPoly(Array.ConvertAll(vertices, vertex => new SKPoint(vertex.X, -vertex.Y)));
            using var outline = builder.Detach();
            canvas.Save();
            canvas.Translate(CentreOf(index).X, CentreOf(index).Y);
            Fill(canvas, outline, image, pictureTopLeft: YDown(vertices[0] + (Vector2.UnitY - uvs[0]) * Columns));
            Edge(canvas, outline);
            canvas.Restore();
        }
        strip.SetImmutable();
        return (SKImage.FromBitmap(strip), box);
    }

    void Fill(SKCanvas canvas, SKPath outline, SKImage image, Vector2 pictureTopLeft)
    {
        var scale = (float)Columns / image.Width;
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, pictureTopLeft.X, pictureTopLeft.Y);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(outline, paint);
    }

    /// <summary>The bevel is lit from the top left. The outline straddles the edge, so that nothing shows between neighbours.</summary>
    void Edge(SKCanvas canvas, SKPath outline)
    {
        var bevel = BevelShare * Columns;
        Stroke(SKColors.White.WithAlpha(105), bevel, bevel * 0.55f, SKBlendMode.SrcATop);
        Stroke(SKColors.Black.WithAlpha(85), bevel, -bevel * 0.55f, SKBlendMode.SrcATop);
        Stroke(new(12, 12, 14, 190), OutlineShare * Columns, 0, SKBlendMode.SrcOver);

        void Stroke(SKColor colour, float width, float shift, SKBlendMode blend)
        {
            using var paint = new SKPaint { Color = colour, IsStroke = true, StrokeWidth = width, IsAntialias = true, BlendMode = blend };
            canvas.Translate(shift, shift);
            canvas.DrawPath(outline, paint);
            canvas.Translate(-shift, -shift);
        }
    }
}
