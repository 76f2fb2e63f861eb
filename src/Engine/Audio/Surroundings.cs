namespace Gunroom.Engine;

/// <summary>A bus whose voices are heard together with their reflections. It sleeps once these have died away.</summary>
abstract class Surroundings(int blockFrames, float tailSeconds)
{
    /// <summary>Added to the input so that filters never decay into subnormal numbers, which are very slow.</summary>
    const float Floor = 1e-18f;
    const int HushFrames = Sound.SampleRate / 50;

    readonly float[] bus = new float[blockFrames];
    volatile bool hushAsked;
    int framesAwake;
    bool hushing;

    /// <summary>Where voices add their samples for the coming block.</summary>
    public Span<float> Bus(int frames) => bus.AsSpan(0, frames);

    /// <summary>Asks, from any thread, for the reflections to be faded out and forgotten.</summary>
    public void Hush() => hushAsked = true;

    /// <summary>Adds the bus and its reflections to the output, and empties the bus.</summary>
    public void AddTo(Span<float> stereo)
    {
        var input = Bus(stereo.Length / 2);
        if (hushAsked)
        {
            hushAsked = false;
            framesAwake = Math.Min(framesAwake, HushFrames);
            hushing = framesAwake > 0;
        }

        bool heard = input.ContainsAnyExcept(0f);
        if (heard && !hushing)
        {
            framesAwake = Sound.SamplesIn(tailSeconds);
        }

        if (framesAwake == 0)
        {
            return;
        }

        for (int i = 0; i < input.Length; i++)
        {
            var (left, right) = Reflect(input[i] + Floor);
            float level = Math.Clamp((framesAwake - i) / (float)HushFrames, 0, 1);
            stereo[2 * i] += input[i] + (level * left);
            stereo[(2 * i) + 1] += input[i] + (level * right);
        }

        input.Clear();
        framesAwake = Math.Max(0, framesAwake - input.Length);
        if (framesAwake == 0)
        {
            hushing = false;
            Forget();
        }
    }

    /// <summary>Takes the next sample and gives what comes back at that moment.</summary>
    protected abstract (float Left, float Right) Reflect(float sample);

    protected abstract void Forget();
}
