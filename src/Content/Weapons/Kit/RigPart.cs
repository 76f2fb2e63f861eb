namespace Gunroom.Content;

/// <summary>
/// One part of a rigged weapon. Its poses are numbered: 0 is as drawn, 1 is the end of its travel and its first turn,
/// 2 its second turn, and fractions lie between.
/// </summary>
public sealed class RigPart
{
    /// <summary>About 60 logical pixels when the view isn't zoomed.</summary>
    const float SmallestTouch = 0.84f;

    /// <summary>A magazine goes this much further than just clear of its well, so that it is plain to see that it is out.</summary>
    const float MagazineGap = 0.3f;

    readonly Rig rig;

    internal RigPart(Rig rig, DrawingPart drawn, Vector2 pivot, SceneObject target)
    {
        (this.rig, Drawn, Pivot, Object) = (rig, drawn, pivot, target);
        Sprite = target.Add(new Sprite(drawn.Picture, rig.UnitsPerMillimetre) { Origin = pivot, Order = drawn.Depth, Enabled = !drawn.Hidden });
    }

    public DrawingPart Drawn { get; }

    /// <summary>The point of the drawing at which its object lies.</summary>
    public Vector2 Pivot { get; }

    public SceneObject Object { get; }

    public Sprite Sprite { get; }

    /// <summary>In local units.</summary>
    public Vector2 Travel => rig.Way(Drawn.Travel) is var way && Drawn.Id == "magazine" && way != Vector2.Zero ? way + Vector2.Normalize(way) * MagazineGap : way;

    /// <summary>Gives the part the name by which scripts find it.</summary>
    public RigPart Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public RigPart With(params ReadOnlySpan<Component> components)
    {
        Object.With(components);
        return this;
    }

    /// <summary>Lets the player press it. Small areas are enlarged, and lie in front of larger ones.</summary>
    /// <param name="captionKey">The text that says how it is worked.</param>
    /// <param name="area">In the drawing, in place of the marked one.</param>
    /// <param name="isLoose">It notices the zones that it is dragged into.</param>
    public RigPart Touchable(string captionKey, Rect? area = null, bool isLoose = false)
    {
        var touch = area ?? Drawn.Touch ?? Rect.Around(Pivot, Vector2.Zero);
        var size = Vector2.Max(touch.Size * rig.UnitsPerMillimetre, new(SmallestTouch));
        return With(new Collider(size) { Centre = new(rig.Way(touch.Centre - Pivot), size.X * size.Y / 100), ReportsContacts = isLoose }, new Caption(captionKey));
    }

    /// <summary>Lets a magazine be taken anywhere along it, since its foot may be off the stage while it is out.</summary>
    public RigPart TouchableAlongTravel(string captionKey) =>
        Touchable(captionKey, Drawn.Touch?.Union(Rect.Around(Drawn.Touch.Value.Centre - Drawn.Travel * 0.6f, Drawn.Touch.Value.Size)));

    /// <summary>Is seen only while a condition holds, whatever the scripts do with its sprite.</summary>
    public RigPart SeenWhile(Func<bool> condition) => With(new EachFrame(() => Object.Opacity = condition() ? 1 : 0));

    public RigPart Pose(float pose)
    {
        Object.LocalPosition = new(Travel * pose, 0);
        Object.LocalAngles = new(0, 0, TurnAt(pose));
        return this;
    }

    /// <summary>A clip from wherever the part is to a pose.</summary>
    public Clip To(string clipName, float seconds, float pose, Ease ease = Ease.Smooth) => Between(clipName, seconds, Clip.Current, pose, ease);

    /// <summary>A clip from one pose to another, which can also be played backwards.</summary>
    public Clip Between(string clipName, float seconds, float from, float to, Ease ease = Ease.Smooth) =>
        Through(new(clipName, seconds), ease, (0, from), (1, to));

    /// <summary>Adds the part's way through some poses to a clip.</summary>
    public Clip Through(Clip clip, Ease ease, params (float Time, float Pose)[] keys)
    {
        if (Travel != Vector2.Zero)
        {
            clip.Path(Object, ease, [.. keys.Select(key => (key.Time, Travel * key.Pose))]);
        }
        if (Drawn.Turns.Length > 0)
        {
            clip.Keys(Object, Channel.Turn, ease, [.. keys.Select(key => (key.Time, TurnAt(key.Pose)))]);
        }
        return clip;
    }

    /// <summary>Anticlockwise degrees.</summary>
    public float TurnAt(float pose)
    {
        var turns = Drawn.Turns;
        if (turns.Length == 0 || float.IsNaN(pose))
        {
            return pose * 0;
        }
        var step = Math.Clamp((int)pose, 0, turns.Length - 1);
        return -float.Lerp(step == 0 ? 0 : turns[step - 1], turns[step], pose - step);
    }
}
