namespace Gunroom.Engine;

/// <summary>What a visual draws with: it takes local shapes, and projects them into the frame.</summary>
public sealed class Pen
{
    /// <summary>Textures are mapped flat, so a quad in perspective is cut up, at most this often each way.</summary>
    const int MostCuts = 6;

    /// <summary>By how many pixels the flat mapping may bend a picture before it is cut finer.</summary>
    const float MostBend = 2;

    internal DrawList List { get; set; } = null!;

    /// <summary>From world units to real pixels.</summary>
    internal Matrix4x4 Projection { get; set; }

    /// <summary>From local units to real pixels.</summary>
    internal Matrix4x4 Transform { get; set; }

    internal Rect Clip { get; set; }

    internal float Opacity { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Real pixels per logical pixel.</summary>
    public float Density => List.Density;

    /// <summary>How large a local unit comes out.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var origin = Project(Vector2.Zero);
            return Math.Max(Vector2.Distance(origin, Project(Vector2.UnitX)), Vector2.Distance(origin, Project(Vector2.UnitY)));
        }
    }

    bool InPerspective => Transform.M14 != 0 || Transform.M24 != 0;

    /// <summary>Makes the shapes that follow count from another placement in the world.</summary>
    public void Place(Matrix4x4 toWorld) => Transform = toWorld * Projection;

    public bool Sees(Rect area) => InPerspective || area.Transformed(Transform * (1 / Transform.M44)).Overlaps(Clip);

    /// <summary>Shifts an unturned drawing so that a local point lies on a pixel's corner, which keeps text sharp.</summary>
    public void SnapToPixels(Vector2 point)
    {
        if (Transform is { M12: 0, M21: 0, M44: 1 } && !InPerspective)
        {
            var pixel = Project(point);
            Transform *= Matrix4x4.CreateTranslation(new(Vector2.Round(pixel) - pixel, 0));
        }
    }

    /// <summary>The picture's raster that fits the size at which it is drawn; none while there is none yet.</summary>
    public Raster? RasterOf(Picture picture, float unitsPerPoint) => picture.RasterFor(PixelsPerUnit * unitsPerPoint, List);

    /// <summary>Draws a picture with one of its points at the local origin, upright.</summary>
    public void Picture(Picture picture, Vector2 origin, Vector2 unitsPerPoint, Colour colour)
    {
        if (RasterOf(picture, Math.Max(unitsPerPoint.X, unitsPerPoint.Y)) is not { Texture: var texture, Bounds: var bounds } raster)
        {
            return;
        }
        var corner = new Vector2(bounds.X - origin.X, origin.Y - bounds.Max.Y) * unitsPerPoint;
        var area = Rect.Between(corner, corner + bounds.Size * unitsPerPoint);
        if (raster.Silhouette is not { } outline || InPerspective || !outline.PaysAt(PixelsOver(area)))
        {
            Quad(texture, area, Rect.Unit, colour);
        }
        else if (Sees(area))
        {
            var tint = Premultiplied(colour);
            Span<Vertex> corners = stackalloc Vertex[outline.Corners.Length];
            for (var i = 0; i < corners.Length; i++)
            {
                var uv = outline.Corners[i];
                corners[i] = new(Project(area.At(uv.X, 1 - uv.Y)), tint, uv);
            }
            List.Add(texture, Blend, Clip, corners);
        }
    }

    /// <summary>The texture's box counts from its top left corner. With a second colour, the first is the top's.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Colour colour, Colour? bottomColour = null)
    {
        if (area.Width <= 0 || area.Height <= 0 || !Sees(area))
        {
            return;
        }
        var (top, bottom) = (Premultiplied(colour), Premultiplied(bottomColour ?? colour));
        var blend = Blend == Blend.Normal && texture is null && top.W == 1 && bottom.W == 1 ? Blend.Opaque : Blend;
        if (blend == Blend.Opaque && CoversStage(area))
        {
            List.DropAll();
        }
        var cuts = InPerspective ? CutsFor(area) : 1;
        for (var cell = 0; cell < cuts * cuts; cell++)
        {
            var (row, column) = Math.DivRem(cell, cuts);
            Vertex a = Corner(column, row), b = Corner(column + 1, row), c = Corner(column + 1, row + 1), d = Corner(column, row + 1);
            List.Add(texture, blend, Clip, [a, b, c, a, c, d]);
        }

        Vertex Corner(float column, float row) =>
            new(Project(area.At(column / cuts, row / cuts)), Vector4.Lerp(bottom, top, row / cuts), uv.At(column / cuts, 1 - row / cuts));
    }

    /// <summary>Any triangles, three corners each.</summary>
    public void Triangles(Texture? texture, ReadOnlySpan<(Vector2 Point, Vector2 Uv)> corners, Colour colour)
    {
        var tint = Premultiplied(colour);
        foreach (var (point, uv) in corners)
        {
            List.Add(texture, Blend, Clip, [new(Project(point), tint, uv)]);
        }
    }

    /// <summary>A picture bends by a quarter of its size times the change of depth across it, and by far less with each cut.</summary>
    int CutsFor(Rect area)
    {
        var depthChange = (MathF.Abs(Transform.M14) * area.Width + MathF.Abs(Transform.M24) * area.Height) / MathF.Abs(Vector4.Transform(area.Centre, Transform).W);
        var bend = Vector2.Distance(Project(area.Min), Project(area.Max)) * depthChange / 4;
        return Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / MostBend)), 1, MostCuts);
    }

    /// <summary>How many pixels a local box covers, where there is no perspective.</summary>
    float PixelsOver(Rect area) => MathF.Abs(Transform.M11 * Transform.M22 - Transform.M12 * Transform.M21) / (Transform.M44 * Transform.M44) * area.Width * area.Height;

    bool CoversStage(Rect area) =>
        Transform is { M12: 0, M21: 0, M44: 1 } && !InPerspective && Vector2.GreaterThanOrEqualAll(area.Transformed(Transform).Intersection(Clip).Size, List.Size - Vector2.One);

    Vector2 Project(Vector2 point)
    {
        var projected = Vector4.Transform(point, Transform);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    Vector4 Premultiplied(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1) * Math.Clamp(colour.A * Opacity, 0, 1);
}
