namespace Gunroom.Engine;

/// <summary>Remembers the last stretch of a signal.</summary>
sealed class DelayLine(float seconds)
{
    readonly float[] ring = new float[Sound.SamplesIn(seconds)];
    int next;

    /// <summary>The sample that went in the whole length of the line ago.</summary>
    public float Oldest => ring[next];

    public float Ago(int samples) => ring[next >= samples ? next - samples : next - samples + ring.Length];

    public void Push(float sample)
    {
        ring[next] = sample;
        next = next + 1 == ring.Length ? 0 : next + 1;
    }

    /// <summary>Uses the line as an all-pass filter, which smears a sample in time without colouring it.</summary>
    public float Smear(float sample, float amount)
    {
        float delayed = Oldest;
        float fed = sample + (amount * delayed);
        Push(fed);
        return delayed - (amount * fed);
    }

    public void Clear() => Array.Clear(ring);
}
