namespace Gunroom.Engine;

/// <summary>A motion: values of objects over a normalised time from 0 to 1, and events on the way.</summary>
public sealed class Clip(string name, float seconds)
{
    /// <summary>As a key's value: whatever the value is when the clip begins to play.</summary>
    public const float Current = float.NaN;

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Fire)> Events { get; } = [];

    /// <summary>Animates one value of an object through keys, given in order of time.</summary>
    public Clip Keys(SceneObject target, Channel channel, Ease ease, params (float Time, float Value)[] keys)
    {
        Tracks.Add(new(target, channel, ease, keys));
        return this;
    }

    /// <summary>Animates one value from the beginning of the clip to its end.</summary>
    public Clip Tween(SceneObject target, Channel channel, float from, float to, Ease ease = Ease.Smooth) =>
        Keys(target, channel, ease, (0, from), (1, to));

    /// <summary>Moves an object through local positions.</summary>
    public Clip Path(SceneObject target, Ease ease, params (float Time, Vector2 Position)[] keys) =>
        Keys(target, Channel.X, ease, [.. keys.Select(key => (key.Time, key.Position.X))])
            .Keys(target, Channel.Y, ease, [.. keys.Select(key => (key.Time, key.Position.Y))]);

    /// <summary>Moves an object from wherever it is to a local position.</summary>
    public Clip MoveTo(SceneObject target, Vector2 position, Ease ease = Ease.Smooth) => Path(target, ease, (0, new(Current)), (1, position));

    /// <summary>Turns an object about z from however it stands.</summary>
    public Clip TurnTo(SceneObject target, float degrees, Ease ease = Ease.Smooth) => Tween(target, Channel.Turn, Current, degrees, ease);

    /// <summary>Sends a message to the playing object when the time is passed, in either direction.</summary>
    public Clip Event(float time, string message)
    {
        Events.Add((time, player => player.Send(message)));
        return this;
    }

    public Clip Event(float time, Action action)
    {
        Events.Add((time, _ => Log.Guard(action)));
        return this;
    }

    internal bool Contends(Clip other) =>
        other == this || Tracks.Exists(mine => other.Tracks.Exists(theirs => theirs.Target == mine.Target && theirs.Channel == mine.Channel));
}
