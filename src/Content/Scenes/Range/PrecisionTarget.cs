/*
 * Builds the precision target, its faces and bullet marks, and the camera that shows it enlarged
 * within the controls. Build's parts take their origin from the drawing's "centre" mark and their
 * scale from Point, so they share one middle and stay aligned with the round collider. Preview
 * needs the target that Build returned, and follows it frame by frame together with the state of
 * the current round.
 */
namespace Gunroom.Content;

/// <summary>The target on its stand, and the camera that magnifies it.</summary>
static class PrecisionTarget
{
    /// <summary>The target's own units per point of its drawing.</summary>
    const float Point = 1 / 200f;

    /// <summary>A colour that no face has.</summary>
    static readonly Colour SightGreen = Colour.Hex(0x16d94a);

    public static Picture[] Faces => [Drawing["face_black"].Picture, Drawing["face_colour"].Picture, Drawing["face_orange"].Picture];

    public static Picture[] Marks => [.. Enumerable.Range(1, 4).Select(n => RangeArt.Effect($"bullet_mark_{n}", 76, density: 0.7f))];

    /// <summary>
    /// Has no picture of its own; the controller receives it alongside Marks, which holds the
    /// candidates.
    /// </summary>
    public static Template Mark => new("BulletMark", mark => mark.Add(new Sprite(null, Point) { Layer = RangeLayer.Target }));

    static Drawing Drawing => RangeArt.Scene("target");

    public static SceneObject Build(SceneObject scene)
    {
        // Twice the horizontal distance between two marks of the drawing, in world units: marks
        // 400 points apart would give 2 * 400 / 200 = 4. "edge" must lie to the right of "centre",
        // or the collider's diameter turns negative.
        var diameter = 2 * (Drawing.Mark("edge").X - Drawing.Mark("centre").X) * Point;
        // The face starts empty at order 0, in front of the stand at -1 and the shadow at -2.
        var target = scene.AddChild("PrecisionTarget").Hidden().With(Layer(null, 0), new Collider(new(diameter)) { IsRound = true }, new PrecisionTargetScript());
        target.AddChild("Shadow").With(Layer(Drawing["shadow"].Picture, -2));
        target.AddChild("Stand").With(Layer(Drawing["stand"].Picture, -1));
        return target;

        static Sprite Layer(Picture? picture, int order) => new(picture, Point) { Origin = Drawing.Mark("centre"), Layer = RangeLayer.Target, Order = order };
    }

    /// <summary>The magnified view fills a frame of the controls, keeps to the target, and shows where the sight points.</summary>
    public static Camera Preview(SceneObject scene, SceneObject target, SceneObject frame)
    {
        var camera = scene.AddChild("PrecisionCamera").Add(new Camera { Layer = RangeLayer.Preview, SharedLayer = RangeLayer.Target, Enabled = false });
        var back = camera.Object.AddChild("Back").With(new Panel(new(2), Theme.Gunmetal) { BottomColour = Theme.Charcoal, Layer = RangeLayer.Preview, Order = -10 });
        var sight = camera.Object.AddChild("Sight").With(new Sprite(RangeArt.Effect("crosshair", 96), 0.007f) { Colour = SightGreen, Layer = RangeLayer.Preview, Order = 2000 });
        camera.Object.With(new EachFrame(() =>
        {
            camera.Enabled = frame.IsActive;
            // Taking 4 off the size leaves 2 pixels of the panel visible on each side as a rim.
            camera.Viewport = Rect.Around(Canvas.ToScreen(frame.Position), frame.Require<Panel>().Size * frame.FlatScale - new Vector2(4));
            camera.Object.Spot = target.Spot;
            // Size is half the view's height, so the backing, 2 units high, exactly covers that
            // height, and the sight keeps its share of the view at any zoom.
            back.FlatScale = sight.FlatScale = camera.Size;
            sight.Active = RangeScene.Round.gunScript is { IsActive: true };
            sight.Spot = sight.Active ? RangeScene.Round.gunBarrel.Spot : default;
        }));
        return camera;
    }
}
