namespace Gunroom.Content;

/// <summary>Draws a piece from the sheet that it shares with its siblings. A loose one casts a shadow, which sets it off from its pile.</summary>
sealed class PieceLook(PieceMaterial material) : Visual
{
    static readonly Colour Shadow = Colour.Black.Faded(0.5f);

    /// <summary>In logical pixels.</summary>
    static readonly Vector3 LooseFall = new(1.5f, -2.5f, 0), HeldFall = new(4, -6, 0);

    PieceSheet? sheet;
    (Rect Area, Rect Uv) cut;

    protected override void Draw(Pen pen)
    {
        sheet ??= CutSiblings();
        // A piece that swells for a moment isn't worth a finer sheet.
        if (pen.RasterOf(sheet.Picture, 1 / Object.LocalScale.X) is not { Texture: var texture })
        {
            DrawUncut(pen, sheet.Columns);
            return;
        }
        if (Object.Get<PeiceScript>() is { isInPlace: false })
        {
            var fall = Input.Pointer.Pressed == Object ? HeldFall : LooseFall;
            pen.Place(Object.ToWorld * Matrix4x4.CreateTranslation(fall * pen.Density / pen.PixelsPerUnit));
            pen.Quad(texture, cut.Area, cut.Uv, Shadow);
            pen.Place(Object.ToWorld);
        }
        pen.Quad(texture, cut.Area, cut.Uv, Colour);
    }

    protected override void OnDestroyed() => sheet?.Picture.Release();

    /// <summary>Its plain square of the picture stands in for the moment that the cutting takes.</summary>
    void DrawUncut(Pen pen, int columns)
    {
        if (pen.RasterOf(material.MainTexture!, PieceSheet.SourceDensity / pen.PixelsPerUnit) is { Texture: var texture })
        {
            var mesh = Object.Require<PieceMesh>();
            var centre = mesh.Uvs[0] - mesh.Vertices[0] / columns;
            pen.Quad(texture, Rect.Around(Vector2.Zero, Vector2.One), Rect.Around(centre with { Y = 1 - centre.Y }, new(1f / columns)), Colour);
        }
    }

    PieceSheet CutSiblings()
    {
        PieceMesh[] meshes = [.. Object.Parent!.Children.Select(piece => piece.Require<PieceMesh>())];
        var shared = new PieceSheet(material.MainTexture!, meshes);
        foreach (var mesh in meshes)
        {
            var look = mesh.Object.Require<PieceLook>();
            (look.sheet, look.cut) = (shared, shared.CutOf(mesh));
        }
        return shared;
    }
}
