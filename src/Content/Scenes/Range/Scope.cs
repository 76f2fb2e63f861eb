namespace Gunroom.Content;

/// <summary>What is seen through a sniper rifle's lens. A camera draws into a box, so five strips fill the circle, with their corners behind the eyepiece.</summary>
static class Scope
{
    const float Magnification = 3.3f;

    /// <summary>In radii of the lens, from its middle. They overlap a little, so that no seam opens.</summary>
    static readonly Rect[] Strips =
    [
        new(-0.57f, 0.82f, 1.14f, 0.18f), new(-0.82f, 0.57f, 1.64f, 0.26f), new(-1, -0.58f, 2, 1.16f), new(-0.82f, -0.83f, 1.64f, 0.26f), new(-0.57f, -1, 1.14f, 0.18f),
    ];

    /// <summary>The width of what the lens shows, in logical pixels as the naked eye sees it.</summary>
    public static float FieldPixels => 2 * Stance.LensPixels / Magnification;

    public static void Build(SceneObject scene)
    {
        foreach (var strip in Strips)
        {
            AddCamera(scene, Rect.Around(strip.Centre * Stance.LensPixels, strip.Size * Stance.LensPixels));
        }
    }

    /// <param name="strip">In logical pixels from the middle of the lens.</param>
    static void AddCamera(SceneObject scene, Rect strip)
    {
        const float UnitsPerPixel = RangeArt.Pixel / Magnification;
        var camera = scene.AddChild("Scope", 0, 0, -10).Add(new Camera
        {
            Layer = RangeLayer.Scope,
            SharedLayer = RangeLayer.Target,
            Size = strip.Height / 2 * UnitsPerPixel,
            Enabled = false,
        });
        camera.Object.With(new EachFrame(() =>
        {
            var sight = RangeScene.Round.gunScript is { IsSniper: true, Object.Active: true } rifle ? rifle.gunBarrel : null;
            var aimedAt = sight?.Spot ?? default;
            camera.Object.Spot = aimedAt + strip.Centre * UnitsPerPixel;
            camera.Viewport = Rect.Around(Stage.Size / 2 + aimedAt / RangeArt.Pixel + strip.Centre, strip.Size);
            camera.Enabled = sight is not null && camera.Viewport.Value.Max.Y > 1;
        }));
    }
}
