namespace Gunroom.Content;

/// <summary>What is seen through a sniper rifle's lens. A camera draws into a box, so several overlap to fill the circle, with their corners behind the eyepiece.</summary>
static class Scope
{
    const float Magnification = 3.3f;

    /// <summary>Each box's width and height, as shares of the lens's diameter.</summary>
    static readonly Vector2[] Boxes = [new(1, 0.5f), new(0.87f, 0.87f), new(0.5f, 1)];

    public static void Build(SceneObject scene)
    {
        var scope = scene.AddChild("Scope", 0, 0, -10);
        Camera[] cameras = [.. Boxes.Select(box => scope.Add(new Camera
        {
            Layer = RangeLayer.Scope,
            SharedLayer = RangeLayer.Target,
            Size = box.Y * Stance.LensPixels * RangeArt.Pixel / Magnification,
            Enabled = false,
        }))];
        scope.With(new EachFrame(() =>
        {
            var weapon = RangeScene.Round.gunScript;
            var raised = weapon is { IsSniper: true, Object.Active: true };
            scope.Spot = raised ? weapon!.gunBarrel.Spot : default;
            for (var i = 0; i < cameras.Length; i++)
            {
                cameras[i].Viewport = Rect.Around(Stage.Size / 2 + scope.Spot / RangeArt.Pixel, Boxes[i] * 2 * Stance.LensPixels);
                cameras[i].Enabled = raised && cameras[i].Viewport!.Value.Max.Y > 1;
            }
        }));
    }
}
