namespace Gunroom.Content;

/// <summary>A place on a loose item's way in, in the space of the item's parent, with anticlockwise degrees.</summary>
public readonly record struct Stop(Vector2 Position, float Turn = 0, float Scale = 1);

/// <summary>Makes a part of a drawing into a thing that lies beside the weapon, can be dragged, and has clips to go in and to come back.</summary>
public sealed class LooseItem
{
    /// <summary>Over every part of the weapon, and under its effects.</summary>
    const int InFront = 150;

    const float SecondsToReturn = 0.25f;

    /// <summary>A new item rises into its place from this far below.</summary>
    static readonly Vector2 Supply = new(0, -0.5f);

    readonly Rig rig;

    /// <param name="part">It rests where it is drawn.</param>
    /// <param name="captionKey">The text that says how it is loaded.</param>
    public LooseItem(Rig rig, RigPart part, string captionKey)
    {
        (this.rig, Part) = (rig, part);
        (part.Sprite.Enabled, part.Sprite.Order) = (true, InFront);
        part.Touchable(captionKey, isLoose: true).With(new SoundSource(), new WhenPressed(() => Object.Opacity = 1));
    }

    public RigPart Part { get; }

    public SceneObject Object => Part.Object;

    /// <summary>Its place in its parent's space, if it doesn't hang on a mount of its own.</summary>
    public Vector2 Rest { get; init; }

    /// <summary>The area around a mark in which an item can be let go. It mustn't reach the item where that rests.</summary>
    /// <param name="size">In local units.</param>
    public static SceneObject Zone(Rig rig, string mark, Vector2 size, string tag = DraggedItem.BarrelTag)
    {
        var zone = rig.At(mark, mark).With(new Collider(size) { IsZone = true, TakesRays = false });
        zone.Tag = tag;
        return zone;
    }

    /// <summary>The stop at which the item's pivot lies on a point of the drawing.</summary>
    public Stop At(Vector2 point, float turn = 0) => new(Rest + rig.Way(point - Part.Pivot), turn);

    /// <summary>Back to its place from wherever it is, ready to be taken.</summary>
    public Clip Return(string name, float seconds = SecondsToReturn) => Through(name, seconds, (seconds, new(Rest)))
        .Tween(Object, Channel.Opacity, Clip.Current, 1)
        .Event(0, () => SetLoose(true, InFront));

    /// <summary>From wherever it is through some stops, each at its time in seconds.</summary>
    public Clip Through(string name, float seconds, params (float At, Stop Stop)[] stops)
    {
        var clip = new Clip(name, seconds);
        Track(Channel.X, stop => stop.Position.X);
        Track(Channel.Y, stop => stop.Position.Y);
        Track(Channel.Z, _ => 0);
        Track(Channel.Turn, stop => stop.Turn);
        Track(Channel.Scale, stop => stop.Scale);
        return clip;

        void Track(Channel channel, Func<Stop, float> valueOf) =>
            clip.Keys(Object, channel, Ease.Smooth, [(0, Clip.Current), .. stops.Select(each => (each.At / seconds, valueOf(each.Stop)))]);
    }

    /// <summary>Like <see cref="Through"/>, for an item that is used up: it can't be taken on the way, and is gone at the end.</summary>
    /// <param name="behind">The part that covers it between the last two stops.</param>
    public Clip Insert(string name, float seconds, RigPart behind, params (float At, Stop Stop)[] stops) => Through(name, seconds, stops)
        .Event(0, () => SetLoose(false, InFront))
        .Event(stops[^2].At / seconds, () => Part.Sprite.Order = behind.Drawn.Depth - 1)
        .Event(1, () => (Object.Opacity, Object.LocalPosition, Object.LocalAngles, Object.LocalScale) = (0, new(Rest + Supply, 0), Vector3.Zero, Vector3.One));

    /// <summary>
    /// Makes it the round of a tube magazine, and returns it for the gun menu's loading button. Under unlimited
    /// ammunition it gives an empty weapon one round, if the weapon's counter comes before it in the tree.
    /// </summary>
    /// <param name="lined">Lined up with the tube's mouth.</param>
    /// <param name="inside">Pushed home, and covered by <paramref name="behind"/>.</param>
    public SceneObject FeedsTube(DragObject round, Handling sounds, Stop lined, Stop inside, RigPart behind)
    {
        // A gate opens at the time of a plain tube's click, and the round waits for it.
        var push = round.leverAction ? 0.22f : 0.08f;
        (round.grenadeIn, round.PatronOff) = (sounds.RoundIn, sounds.Refused);
        return Object.With(round, new ClipPlayer(Return("GranSpawn"), WayIn("GranUlazi", 0.1f), WayIn("GranUlazi2", 0.48f)));

        Clip WayIn(string name, float secondsToMouth) => Insert(name, secondsToMouth + push, behind, (secondsToMouth, lined), (secondsToMouth + push, inside));
    }

    void SetLoose(bool canBeTaken, int order) => (Object.Require<Collider>().Enabled, Part.Sprite.Order) = (canBeTaken, order);
}
