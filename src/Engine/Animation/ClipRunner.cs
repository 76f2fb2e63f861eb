namespace Gunroom.Engine;

/// <summary>Runs named clips. Starting one stops those that move the same values; a finished one stops writing.</summary>
public abstract class ClipRunner(Clip[] initialClips) : Component, ISimulated
{
    readonly Dictionary<string, Clip> clips = initialClips.ToDictionary(clip => clip.Name);
    readonly List<Playback> playing = [];

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, as controls do.</summary>
    public bool InRealTime { get; init; }

    /// <summary>The clip that plays whenever the object is activated.</summary>
    public string? First { get; init; }

    public bool IsPlaying => playing.Exists(static each => !each.Ended);

    public bool IsPlayingClip(string name) => playing.Exists(each => !each.Ended && each.Clip.Name == name);

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Adds a clip, or replaces the one of its name.</summary>
    public void Add(Clip clip) => clips[clip.Name] = clip;

    /// <summary>Leaves everything where it is.</summary>
    public void Stop() => playing.ForEach(static each => each.Ended = true);

    void ISimulated.Advance()
    {
        var seconds = (InRealTime ? Clock.Step : Clock.Delta) * Speed;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (!playing[i].Ended)
            {
                playing[i].Advance(seconds, Object);
            }
        }
        playing.RemoveAll(static each => each.Ended);
    }

    protected override void OnActivated()
    {
        if (First is not null && !IsPlaying)
        {
            Begin(First, 1, 0, 0);
        }
    }

    protected override void OnDeactivated() => Stop();

    private protected void Begin(string name, float speed, float? from, float fadeSeconds)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Error($"\"{Object.Name}\" has no clip \"{name}\".");
            return;
        }
        foreach (var other in playing)
        {
            other.Ended |= other.Clip.Contends(clip);
        }
        playing.Add(new(clip, speed, from ?? (speed < 0 ? 1 : 0), fadeSeconds));
    }
}
