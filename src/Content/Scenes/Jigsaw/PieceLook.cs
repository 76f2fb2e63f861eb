namespace Gunroom.Content;

/// <summary>Draws a piece from the sheet that it shares with its siblings. One that is held casts a shadow.</summary>
sealed class PieceLook(PieceMaterial material) : Visual
{
    static readonly Colour Shadow = Colour.Black.Faded(0.4f);

    /// <summary>In logical pixels.</summary>
    static readonly Vector3 ShadowFall = new(4, -6, 0);

    PieceSheet? sheet;
    (Rect Area, Rect Uv) cut;

    protected override void Draw(Pen pen)
    {
        sheet ??= CutSiblings();
        // A piece that swells for a moment isn't worth a finer sheet.
        if (pen.RasterOf(sheet.Picture, 1 / Object.LocalScale.X) is not { Texture: var texture })
        {
            return;
        }
        if (Input.Pointer.Pressed == Object)
        {
            pen.Place(Object.ToWorld * Matrix4x4.CreateTranslation(ShadowFall * pen.Density / pen.PixelsPerUnit));
            pen.Quad(texture, cut.Area, cut.Uv, Shadow);
            pen.Place(Object.ToWorld);
        }
        pen.Quad(texture, cut.Area, cut.Uv, Colour);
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
