namespace Gunroom.Content;

/// <summary>A finished puzzle in front of the wheel, which bursts apart. It counts in logical pixels.</summary>
sealed class JigsawSplash
{
    /// <summary>So near to the camera, the pieces' short flight takes them off the stage before the splash is destroyed.</summary>
    const float Depth = 1.1f;

    const float Seconds = 1.2f, BurstShare = 0.33f, CellPixels = 64;

    public JigsawSplash(PictureWheel wheel, Picture picture)
    {
        Object = wheel.Camera.Object.AddChild("Splash", z: Depth);
        Object.LocalScale = new(Depth / PictureWheel.Focus);
        Object.AddChild("SplashButton").Add(new Collider(Stage.Size));
        Pieces = Object.AddChild("SplashPieces");
        Pieces.LocalScale = new(CellPixels, CellPixels, 1);
        var material = new PieceMaterial { MainTexture = picture };
        Piece = new("SplashPiece", piece => piece.With(new PieceMesh(), new PieceLook(material) { Layer = PictureWheel.Layer }, new SplashPieceScript()));

        var title = AddTitle();
        var burst = new Clip("Burst", Seconds)
            .Event(BurstShare, SplashPieceScript.StartAnim)
            .Keys(wheel.Object, Channel.Opacity, Ease.Smooth, (BurstShare, 0), (0.75f, 1))
            .Keys(title, Channel.Opacity, Ease.Smooth, (0.65f, 1), (0.9f, 0));
        Object.Add(new ClipPlayer(burst) { First = burst.Name });
    }

    public SceneObject Object { get; }

    /// <summary>The parent of the pieces.</summary>
    public SceneObject Pieces { get; }

    public Template Piece { get; }

    SceneObject AddTitle()
    {
        var title = Object.Card("SplashTitle", 0, 0, 380, 112);
        title.Heading("JIGSAW", 0, 0, 330, 72, colour: Theme.Brass);
        foreach (var (order, visual) in title.Tree().Select(each => each.Require<Visual>()).Index())
        {
            (visual.Layer, visual.Order) = (PictureWheel.Layer, order + 1);
        }
        return title.With(new StateMachine(new Clip("HideUpwards", 0.4f).Tween(title, Channel.Y, 0, Stage.Height, Ease.In)));
    }
}
