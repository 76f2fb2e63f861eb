using System.Diagnostics.CodeAnalysis;

namespace Gunroom.Engine;

/// <summary>A mono sound that is synthesised once, when it is first wanted. Constructing one costs nothing.</summary>
/// <param name="name">What the sound is called in logs.</param>
/// <param name="seconds">Its length.</param>
/// <param name="synthesise">Fills a silent buffer of that length; it may run on any thread.</param>
public sealed class Sound(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 48000;

    readonly Lock synthesis = new();
    volatile float[]? made;
    int prepared;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The samples. Blocks until they are made.</summary>
    public float[] Samples => made ?? Make();

    /// <summary>The number of samples in a stretch of time.</summary>
    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts synthesis on the thread pool, the first time it is called.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref prepared, 1) == 0)
        {
            _ = Task.Run(Make);
        }
    }

    /// <summary>Gives the samples if they are made, and never waits.</summary>
    public bool TryGetSamples([NotNullWhen(true)] out float[]? samples) => (samples = made) is not null;

    public override string ToString() => name;

    float[] Make()
    {
        lock (synthesis)
        {
            if (made is null)
            {
                var samples = new float[SamplesIn(seconds)];
                synthesise(samples);
                made = samples;
            }

            return made;
        }
    }
}
