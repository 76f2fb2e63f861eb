namespace Gunroom.Content;

/// <summary>The ring of picture cards, and the camera that looks down on it.</summary>
sealed class PictureWheel
{
    public const int Layer = 1;

    /// <summary>Logical pixels to a world unit that is one unit from the camera.</summary>
    public const float Focus = 940;

    const float Radius = 14, BackdropDepth = 60;
    const int NearCardsToASide = 5;

    /// <summary>Degrees below the horizon: where the camera looks, and where it sees the front card.</summary>
    const float Pitch = 15, FrontDip = 20.5f;

    /// <summary>The side of a card's frame, which the card's script enlarges by 2.2.</summary>
    const float FrameSide = 1.3f, CardSide = 2.2f * FrameSide;

    /// <summary>Far above the board, where the presses that are meant for pieces can't meet a card.</summary>
    static readonly Vector3 Eye = new(0, 100, 0);

    public PictureWheel(SceneObject scene, Picture[] icons)
    {
        var eye = scene.AddChild("MenuCamera", Eye.X, Eye.Y, Eye.Z);
        eye.LocalAngles = new(Pitch, 0, 0);
        Camera = eye.Add(new Camera { Layer = Layer, FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Stage.Height / 2 / Focus)) });
        eye.AddChild("Backdrop", z: BackdropDepth)
            .Add(new Sprite(Art.Workshop(Orientation.Landscape), BackdropDepth / Focus) { Layer = Layer, Blend = Blend.Opaque, Colour = Theme.Dim });

        var front = Angles.Direction(FrontDip) * MainMenuItem.distanceAtStart;
        Object = scene.AddChild("Wheel", Eye.X, Eye.Y - front.Y, Eye.Z + front.X + Radius);
        var degreesPerCard = 360f / icons.Length;
        foreach (var (number, icon) in icons.Index())
        {
            AddCard(number, icon, Angles.Direction(number * degreesPerCard - 90) * Radius);
        }
        RestingAngles = [.. icons.Select((_, point) => (point - MainMenuControl.FirstWheelPoint) * degreesPerCard)];
    }

    public SceneObject Object { get; }

    public Camera Camera { get; }

    /// <summary>One for each card. On the first visit the front card is picture 0, which needs no unlocking.</summary>
    public float[] RestingAngles { get; }

    /// <summary>The cards' pictures from the front of the resting wheel to its back, each with its side in logical pixels.</summary>
    public static IEnumerable<(Picture Picture, float Side)> FrontToBack(Picture[] icons)
    {
        var front = MainMenuControl.StoredWheelPoint(icons.Length) - MainMenuControl.FirstWheelPoint + icons.Length;
        return icons.Select((icon, number) => (Icon: icon, Away: Math.Abs(Math.IEEERemainder(number - front, icons.Length))))
            .OrderBy(card => card.Away)
            .Select(card => (card.Icon, card.Away <= NearCardsToASide ? CardPicture.Near : CardPicture.Far));
    }

    void AddCard(int number, Picture icon, Vector2 place)
    {
        var card = Object.AddChild($"{number}", place.X, 0, place.Y).With(new Collider(new(CardSide)), new MainMenuItem { checkme = true });
        card.Tag = "MenuItem";
        var point = FrameSide / JigsawArt.OpenFrame.Frame.Width;
        // The card's picture draws the frame with it.
        var sprite = new Sprite(JigsawArt.OpenFrame, point) { Layer = Layer, Enabled = false };
        var frame = card.AddChild("Frame").With(sprite);

        // The camera looks down on the card, so its top is nearer than its middle, and the text there is drawn after the frame.
        var time = frame.Value("BestTime", 16 * point, 119 * point, 124, new(28, Heading: true), Theme.Charcoal).Hidden();
        time.LocalScale = new(point);
        time.Require<Label>().Layer = Layer;
        frame.AddChild("Picture", z: 0.005f).Add(new CardPicture(icon, sprite) { Layer = Layer });
    }
}
