using System.Collections.Concurrent;

namespace Gunroom.Content;

/// <summary>The range's pictures, and how a drawing of the stage's size lies in the world.</summary>
static class RangeArt
{
    /// <summary>World units per logical pixel.</summary>
    public const float Pixel = 1 / 72f;

    static readonly ConcurrentDictionary<string, Picture> Cutouts = new();
    static readonly ConcurrentDictionary<Drawing, Picture[]> Layered = new();

    /// <summary>The target on the desert road, for the hub.</summary>
    public static Picture Banner => field ??= new(new(0, 0, 596, 188), canvas =>
    {
        canvas.ClipRoundRect(new(new(0, 0, 596, 188), Theme.Radius - 5), antialias: true);
        Place(Scene("landscape_desert").Whole, new(1200, 500), new(298, 74), 0.5f);
        foreach (var part in (string[])["shadow", "stand", "face_colour"])
        {
            Place(Sheet("target")[part].Picture, new(400, 340), new(236, 68), 0.17f);
        }
        Place(Scene("rear_optic").Whole, new(600, 220), new(420, 62), 0.36f);

        void Place(Picture picture, Vector2 point, Vector2 at, float scale)
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.Scale(scale);
            canvas.Translate(-point.X, -point.Y);
            picture.Paint(canvas);
            canvas.Restore();
        }
    });

    /// <summary>A drawing whose parts appear together.</summary>
    public static Drawing Scene(string name) => Drawing.Load("range/" + name);

    /// <summary>A drawing of loose sprites.</summary>
    public static Drawing Sheet(string name) => Drawing.Load("range/" + name, together: false);

    /// <summary>A drawing's parts from back to front, joined into one picture wherever nothing comes between them.</summary>
    /// <param name="beginsLayer">True for a part that must be drawn apart from the one behind it.</param>
    public static Picture[] Layers(Drawing drawing, Func<DrawingPart, bool> beginsLayer) => Layered.GetOrAdd(drawing, _ =>
        drawing.Layers(drawing.Parts.GroupBy(part => drawing.Parts.Take(part.Depth + 1).Count(beginsLayer)).Select(run => run.ToArray())));

    /// <summary>A loose sprite with one raster for all sizes, in a frame around its pivot.</summary>
    public static Picture Cutout(string sheet, string id, float width, float height, float density = 1.5f) =>
        Cutouts.GetOrAdd(id, _ => Sheet(sheet).Cut(id, Rect.Around(Sheet(sheet)[id].Pivot!.Value, new(width, height)), density));

    public static Picture Effect(string id, float size, float density = 1.5f) => Cutout("effects", id, size, size, density);

    /// <summary>From a point of a drawing to world units from another of its points.</summary>
    public static Vector2 Offset(Vector2 point, Vector2 origin) => new Vector2(point.X - origin.X, origin.Y - point.Y) / 72;

    public static SceneObject AddAt(this SceneObject parent, string name, Vector2 place, float depth = 0) => parent.AddChild(name, place.X, place.Y, depth);
}

/// <summary>What each camera of the range sees.</summary>
static class RangeLayer
{
    /// <summary>The target is seen with the naked eye, through a scope and in the magnified view, each time in other surroundings.</summary>
    public const int Scenery = 0, Target = 1, Scope = 2, Weapon = 3, Preview = 4;
}
