namespace Gunroom.Content;

/// <summary>A precision round's surroundings, cut for each way in which they are seen.</summary>
sealed class Landscape
{
    public const int BackOrder = -30, SkyOrder = -20, SkylineOrder = -10;

    /// <summary>The part of the drawing that the stage shows, and the part of that, between the readouts, in which clouds and stars can be hidden.</summary>
    static readonly Rect OnStage = new(480, 240, 1440, 720), AboveGround = new(728, 240, 952, 224);

    /// <summary>All that a scope can be turned to, and the middle of that, where the target stands.</summary>
    static readonly Rect WithinReach = new(840, 340, 580, 680), AroundTarget = new(1040, 420, 320, 220);

    /// <summary>By <see cref="LevelBand"/>.</summary>
    public static readonly Landscape[] All = [new("bridge", LevelBand.Bridge), new("road", LevelBand.Road), new("desert", LevelBand.Desert)];

    readonly Picture skyline, softInScope, sharpInScope;

    Landscape(string name, int band)
    {
        var drawing = RangeArt.Scene("landscape_" + name);

        // Framed for the place at which its band hangs it, so that every horizon comes to lie at the same height.
        var (anchor, scale) = LevelBand.All[band];
        var frame = Rect.Around(OnStage.Centre + anchor with { Y = -anchor.Y }, LevelBand.PictureSize * scale);
        Background = new(frame, drawing.Whole.Paint) { MeasureBounds = () => OnStage };
        skyline = drawing.Layers([[drawing["land"], drawing["near"]]], AboveGround)[0];
        softInScope = new(WithinReach, drawing.Whole.Paint) { FixedDensity = 1.5f };
        sharpInScope = new(AroundTarget, drawing.Whole.Paint) { FixedDensity = 4 };
    }

    public Picture Background { get; }

    public void Prepare(bool scoped)
    {
        Array.ForEach(scoped ? [softInScope, sharpInScope] : Array.Empty<Picture>(), picture => picture.Prepare());
        skyline.Prepare();
        Background.Prepare();
    }

    /// <summary>Adds the picture that the controller fills, and with it the cuts that belong to the level's band.</summary>
    public static Image Build(SceneObject scene, SceneObject sky)
    {
        var inPixels = scene.AddChild("SceneImageHolder");
        inPixels.FlatScale = RangeArt.Pixel;
        var image = inPixels.AddChild("SceneImage").Hidden().Add(new Image(null, default) { Blend = Blend.Opaque, Order = BackOrder });
        Sprite Cut(int layer, int order, Blend blend) =>
            scene.AddChild("Landscape").Add(new Sprite(null, RangeArt.Pixel) { Origin = OnStage.Centre, Layer = layer, Order = order, Blend = blend });
        var front = Cut(RangeLayer.Scenery, SkylineOrder, Blend.Normal);
        front.Object.SetParent(sky);
        var soft = Cut(RangeLayer.Scope, BackOrder, Blend.Opaque);
        var sharp = Cut(RangeLayer.Scope, SkylineOrder, Blend.Opaque);
        inPixels.With(new EachFrame(() =>
        {
            var shown = image.IsActive ? All[RangeScene.Round.Band] : null;
            (front.Picture, soft.Picture, sharp.Picture) = (shown?.skyline, shown?.softInScope, shown?.sharpInScope);
            soft.Enabled = RangeScene.Round.gunScript is { } weapon && !SharpCutFillsLens(weapon.gunBarrel.Spot);
        }));
        return image;
    }

    static bool SharpCutFillsLens(Vector2 aimedAt) =>
        Rect.Around(AroundTarget.Centre, AroundTarget.Size - new Vector2(Scope.FieldPixels)).Contains(OnStage.Centre + aimedAt with { Y = -aimedAt.Y } / RangeArt.Pixel);
}
