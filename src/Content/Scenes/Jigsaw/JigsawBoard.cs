using static Gunroom.Content.PieceSides;

namespace Gunroom.Content;

/// <summary>The table, the tray with the faint picture in it, and the generator of the pieces, all on the game camera's object.</summary>
sealed class JigsawBoard
{
    const float CameraZ = -50, TableZ = 10, TrayZ = 1;

    /// <summary>The picture's side before the generator scales it to the board.</summary>
    const float PictureUnits = 10.24f;

    /// <summary>The table's size before the controller scales it to the view.</summary>
    const float TableUnitsHigh = 8;

    public JigsawBoard(SceneObject scene, JigsawSplash splash)
    {
        Object = scene.AddChild("Board", z: CameraZ).With(new Camera()).Hidden();
        Table = Object.AddChild("Table", z: TableZ - CameraZ).Add(new Sprite(null, TableUnitsHigh / JigsawArt.Tables[0].Frame.Height) { Blend = Blend.Opaque });
        Ghost = Object.AddChild("BoardPicture").Add(new Sprite(null, PictureUnits / JigsawPictures.All[0].Frame.Width) { Colour = Colour.White.Faded(0.24f) });
        var tray = Ghost.Object.AddChild("Tray", z: TrayZ).With(new Panel(new(PictureUnits + 0.3f), Theme.Edge, 0.15f) { Outline = Theme.DarkBrass, OutlineWidth = 0.05f });

        var material = new PieceMaterial();
        var generator = Object.Add(new PieceGenerator
        {
            frame = tray,
            bgRend = Ghost,
            sourceMat = material,
            pieceTemplate = new("Piece", piece => piece.With(new PieceLook(material), new Collider(Vector2.One), new PeiceScript { mFilter = piece.Add(new PieceMesh()) })),
            splashParent = splash.Pieces,
            splashPieceTemplate = splash.Piece,
            topI = Of(Top, 'I'),
            topU = Of(Top, 'U'),
            topR = Of(Top, 'R'),
            rightI = Of(Right, 'I'),
            rightU = Of(Right, 'U'),
            rightR = Of(Right, 'R'),
            botI = Of(Bottom, 'I'),
            botU = Of(Bottom, 'U'),
            botR = Of(Bottom, 'R'),
            leftI = Of(Left, 'I'),
            leftU = Of(Left, 'U'),
            leftR = Of(Left, 'R'),
        });
        generator.GenerateSplash();
    }

    public SceneObject Object { get; }

    public Sprite Table { get; }

    /// <summary>The picture under the pieces.</summary>
    public Sprite Ghost { get; }
}
