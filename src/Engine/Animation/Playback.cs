/*
 * Moves a clip's time, kept as a share of its length from 0 to 1, by each step, then poses the
 * tracks and fires the events passed on the way.
 */
namespace Gunroom.Engine;

/// <summary>One run of a clip.</summary>
sealed class Playback(Clip clip, float speed, float time, float fadeSeconds)
{
    /// <summary>
    /// Read at construction: fades start from these values, and NaN keys stand for them.
    /// </summary>
    readonly float[] valuesAtStart = [.. clip.Tracks.Select(track => track.Value)];
    float elapsed;
    bool begun;

    public Clip Clip => clip;

    public bool Ended { get; set; }

    public void Advance(float seconds, SceneObject player)
    {
        var before = time;
        elapsed += seconds;
        time += seconds * speed / clip.Seconds;
        var passedEnd = speed < 0 ? time <= 0 : time >= 1;
        var reached = Math.Clamp(time, 0, 1);
        time = clip.Loops ? time - MathF.Floor(time) : reached;
        Ended = passedEnd && !clip.Loops;
        // A clip shorter than its fade still lands fully on its last pose.
        Pose(weight: Ended || elapsed >= fadeSeconds ? 1 : elapsed / fadeSeconds);
        FireEvents(before, reached, includeFirst: !begun, player);
        // Forward from 0.95 by 0.1, the call above covers 0.95 to 1 and this one 0 to 0.05.
        if (passedEnd && clip.Loops)
        {
            FireEvents(1 - reached, time, includeFirst: true, player);
        }
        begun = true;
    }

    void Pose(float weight)
    {
        for (var i = 0; i < valuesAtStart.Length; i++)
        {
            var track = clip.Tracks[i];
            track.Value = float.Lerp(valuesAtStart[i], track.Sample(time, valuesAtStart[i]), weight);
        }
    }

    void FireEvents(float from, float to, bool includeFirst, SceneObject player)
    {
        foreach (var (at, fire) in clip.Events)
        {
            // The step before already fired an event at exactly this time, unless playing has just
            // begun or wrapped.
            if (at == from ? includeFirst : at >= Math.Min(from, to) && at <= Math.Max(from, to))
            {
                fire(player);
            }
        }
    }
}
