using System.Collections.Concurrent;

namespace Gunroom.Content;

/// <summary>One arcade mode's scenery, and the pieces that its targets are made of. Depth alone orders them, so bullet marks share their target's.</summary>
sealed class ArcadeSet
{
    const string TargetSheet = "arcade_targets";

    /// <summary>The drawing of each mode, in the order of the menu.</summary>
    public static readonly (int Mode, string Name)[] Modes =
    [
        (GameModeSelection.Lanes, "lanes"), (GameModeSelection.Balloons, "balloons"), (GameModeSelection.Zombies, "zombies"),
        (GameModeSelection.PopUps, "popups"), (GameModeSelection.Ducks, "ducks"), (GameModeSelection.Moles, "moles"),
    ];

    static readonly ConcurrentDictionary<string, (Picture, Vector2?)> Poses = new();

    readonly Drawing drawing;

    public ArcadeSet(SceneObject scene, int mode)
    {
        drawing = DrawingOf(mode);
        Object = scene.AddChild(drawing.Name.Split('/')[1]).Hidden();
        foreach (var (part, picture) in drawing.Parts.Zip(SceneryOf(mode)))
        {
            Object.AddChild(part.Id, z: -part.Depth).With(new Sprite(picture, RangeArt.Pixel)
            {
                Order = LevelManagerScript.ArcadeOrder,
                Blend = part.Depth == 0 ? Blend.Opaque : Blend.Normal,
            });
        }
    }

    public SceneObject Object { get; }

    public static Drawing DrawingOf(int mode) => RangeArt.Scene("arcade_" + Array.Find(Modes, each => each.Mode == mode).Name);

    /// <summary>Starts on the pictures that a round of a mode shows.</summary>
    public static void Prepare(int mode) => SceneryOf(mode)[0].Prepare();

    /// <summary>A target's picture, at a scale that makes it as large as it is drawn.</summary>
    public static Sprite Look(string id, float fullScale)
    {
        var sprite = new Sprite(null, RangeArt.Pixel / fullScale) { Order = LevelManagerScript.ArcadeOrder };
        Pose(sprite, id);
        return sprite;
    }

    public static void Pose(Sprite sprite, string id)
    {
        var (picture, pivot) = Poses.GetOrAdd(id, static id => (RangeArt.Sheet(TargetSheet).Trimmed(id, fixedDensity: 1.4f), RangeArt.Sheet(TargetSheet)[id].Pivot));
        (sprite.Picture, sprite.Origin) = (picture, pivot);
    }

    /// <summary>A pooled target, which a shot hits within the area marked in its drawing.</summary>
    public static SceneObject Target(SceneObject parent, string id, float fullScale, ArcadeTarget script, bool round = false)
    {
        var part = RangeArt.Sheet(TargetSheet)[id];
        var area = part.Touch!.Value;
        var centre = RangeArt.Offset(area.Centre, part.Pivot!.Value) / fullScale;
        return parent.AddChild(id).Hidden().With(
            Look(id, fullScale), new Collider(area.Size * RangeArt.Pixel / fullScale) { Centre = new(centre, 0), IsRound = round }, script);
    }

    /// <summary>Shows two pictures in turn.</summary>
    public static EachFrame Alternating(SceneObject target, string first, string second, float perSecond) =>
        new(() => Pose(target.Require<Sprite>(), (long)(Clock.Time * perSecond) % 2 == 0 ? first : second));

    /// <summary>A place for targets, just behind a layer of the scenery.</summary>
    public SceneObject Behind(string layer, string name) => Object.AddChild(name, z: 0.5f - drawing[layer].Depth);

    public Vector2 Place(string mark) => RangeArt.Offset(drawing.Mark(mark), drawing.Frame.Centre);

    /// <summary>An object at each of the four marks of a name.</summary>
    public SceneObject[] Points(string mark) => [.. Enumerable.Range(1, 4).Select(n => Object.AddAt(mark, Place($"{mark}_{n}")))];

    static Picture[] SceneryOf(int mode) => RangeArt.Layers(DrawingOf(mode), _ => true);
}
