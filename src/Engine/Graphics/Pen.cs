namespace Gunroom.Engine;

/// <summary>A box between lines of a grid, by their indices, from the left and from below.</summary>
internal readonly record struct GridCell(int Left, int Lower, int Right, int Upper, bool IsPlain);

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
    internal Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            InPerspective = value.M14 != 0 || value.M24 != 0;
            flat = value * (1 / value.M44);
        }
    }

    Matrix4x4 transform, flat;

    internal Rect Clip { get; set; }

    internal float Opacity { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Real pixels per logical pixel.</summary>
    public float Density => List.Density;

    /// <summary>True for a still picture, which waits for every picture rather than keeping time.</summary>
    public bool IsPatient => List.Patient;

    /// <summary>How large a local unit comes out.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var origin = Project(Vector2.Zero);
            return Math.Max(Vector2.Distance(origin, Project(Vector2.UnitX)), Vector2.Distance(origin, Project(Vector2.UnitY)));
        }
    }

    bool InPerspective { get; set; }

    /// <summary>Makes the shapes that follow count from another placement in the world.</summary>
    public void Place(Matrix4x4 toWorld) => Transform = toWorld * Projection;

    public bool Sees(Rect area) => InPerspective || area.Transformed(flat).Overlaps(Clip);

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
            Quad(texture, area, raster.Area, colour);
        }
        else if (Sees(area))
        {
            var tint = Premultiplied(colour);
            Span<Vertex> corners = stackalloc Vertex[outline.Corners.Length];
            for (var i = 0; i < corners.Length; i++)
            {
                var uv = outline.Corners[i];
                corners[i] = new(Project(area.At(uv.X, 1 - uv.Y)), tint, raster.Area.At(uv.X, uv.Y));
            }
            List.Add(texture, Blend, Clip, corners);
        }
        if (raster.Solid.Length > 0 && Blend != Blend.Additive && colour.A * Opacity >= 1 && !InPerspective)
        {
            foreach (var solid in raster.Solid)
            {
                List.AddSolid(Upright(
                    Project(area.At(solid.X, 1 - solid.Y)), Project(area.At(solid.Max.X, 1 - solid.Y)),
                    Project(area.At(solid.Max.X, 1 - solid.Max.Y)), Project(area.At(solid.X, 1 - solid.Max.Y))).Intersection(Clip));
            }
        }
    }

    /// <summary>
    /// An upright box inside a turned one, given by its corners in turn: between the middle two of their xs, and of their
    /// ys. None if the box is skewed, or turned too far for that.
    /// </summary>
    static Rect Upright(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (along, across) = (b - a, d - a);
        if (MathF.Abs(Vector2.Dot(along, across)) > 0.001f * along.Length() * across.Length())
        {
            return default;
        }
        var (left, right) = Middle(a.X, b.X, c.X, d.X);
        var (top, bottom) = Middle(a.Y, b.Y, c.Y, d.Y);
        return new(left, top, right - left, bottom - top);
    }

    /// <summary>The second and the third of four numbers in order.</summary>
    static (float, float) Middle(float a, float b, float c, float d)
    {
        (a, b) = (MathF.Min(a, b), MathF.Max(a, b));
        (c, d) = (MathF.Min(c, d), MathF.Max(c, d));
        // The least of all and the greatest of all are left out.
        var (second, third) = (MathF.Max(a, c), MathF.Min(b, d));
        return (MathF.Min(second, third), MathF.Max(second, third));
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
        if (!InPerspective)
        {
            // Flat, a quad is its projected corner and two edges.
            var (corner, across, along) = (Project(area.Min), new Vector2(flat.M11, flat.M12) * area.Width, new Vector2(flat.M21, flat.M22) * area.Height);
            List.Add(texture, blend, Clip, [
                new(corner, bottom, new(uv.X, uv.Max.Y)), new(corner + across, bottom, uv.Max), new(corner + across + along, top, new(uv.Max.X, uv.Y)),
                new(corner, bottom, new(uv.X, uv.Max.Y)), new(corner + across + along, top, new(uv.Max.X, uv.Y)), new(corner + along, top, uv.Min)]);
            return;
        }
        var cuts = CutsFor(area);
        for (var cell = 0; cell < cuts * cuts; cell++)
        {
            var (row, column) = Math.DivRem(cell, cuts);
            Vertex a = Corner(column, row), b = Corner(column + 1, row), c = Corner(column + 1, row + 1), d = Corner(column, row + 1);
            List.Add(texture, blend, Clip, [a, b, c, a, c, d]);
        }

        Vertex Corner(float column, float row) =>
            new(Project(area.At(column / cuts, row / cuts)), Vector4.Lerp(bottom, top, row / cuts), uv.At(column / cuts, 1 - row / cuts));
    }

    /// <summary>
    /// Boxes between the lines of one grid, each textured between the same lines of the texture's grid or plain, and
    /// shaded by row: a panel's slices. Flat, the grid is projected only once.
    /// </summary>
    internal void Grid(Texture texture, ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, ReadOnlySpan<float> uv, ReadOnlySpan<Colour> shades, ReadOnlySpan<GridCell> cells)
    {
        if (InPerspective)
        {
            foreach (var (left, lower, right, upper, isPlain) in cells)
            {
                Quad(isPlain ? null : texture, Rect.Between(new(xs[left], ys[lower]), new(xs[right], ys[upper])), Rect.Between(new(uv[left], 1 - uv[upper]), new(uv[right], 1 - uv[lower])), shades[upper], shades[lower]);
            }
            return;
        }
        Span<Vector2> columns = stackalloc Vector2[xs.Length], rows = stackalloc Vector2[ys.Length];
        Span<Vector4> tints = stackalloc Vector4[ys.Length];
        for (var i = 0; i < xs.Length; i++)
        {
            columns[i] = new Vector2(flat.M11, flat.M12) * xs[i];
        }
        for (var j = 0; j < ys.Length; j++)
        {
            rows[j] = new Vector2(flat.M21, flat.M22) * ys[j] + new Vector2(flat.M41, flat.M42);
            tints[j] = Premultiplied(shades[j]);
        }
        foreach (var (left, lower, right, upper, isPlain) in cells)
        {
            if (!(xs[right] > xs[left] && ys[upper] > ys[lower]))
            {
                continue;
            }
            Vertex a = new(columns[left] + rows[lower], tints[lower], new(uv[left], 1 - uv[lower])), b = new(columns[right] + rows[lower], tints[lower], new(uv[right], 1 - uv[lower]));
            Vertex c = new(columns[right] + rows[upper], tints[upper], new(uv[right], 1 - uv[upper])), d = new(columns[left] + rows[upper], tints[upper], new(uv[left], 1 - uv[upper]));
            var (min, max) = (Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)), Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
            if (!Rect.Between(min, max).Overlaps(Clip))
            {
                continue;
            }
            var shown = isPlain ? null : texture;
            var blend = Blend == Blend.Normal && shown is null && tints[lower].W == 1 && tints[upper].W == 1 ? Blend.Opaque : Blend;
            if (blend == Blend.Opaque && CoversStage(Rect.Between(new(xs[left], ys[lower]), new(xs[right], ys[upper]))))
            {
                List.DropAll();
            }
            List.Add(shown, blend, Clip, [a, b, c, a, c, d]);
        }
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
        var projected = Vector4.Transform(point, transform);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    Vector4 Premultiplied(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1) * Math.Clamp(colour.A * Opacity, 0, 1);
}
