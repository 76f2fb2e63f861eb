namespace Gunroom.Engine;

/// <summary>One playing of a sound. The game's thread steers it while the device's thread renders it.</summary>
public sealed class Voice
{
    /// <summary>Every change of level glides, by full scale in 5 ms, because a step would be heard as a click.</summary>
    const float GlidePerSample = 1f / (0.005f * Sound.SampleRate);

    readonly Sound sound;
    volatile bool stopped;
    volatile bool finished;
    double position;
    float gain;

    internal Voice(Sound sound, float volume, float pitch, bool loop, Acoustics acoustics)
    {
        this.sound = sound;
        Volume = volume;
        Pitch = pitch;
        Loops = loop;
        Acoustics = acoustics;
    }

    public float Volume { get; set; }

    /// <summary>The speed of play: 0.5 is an octave down and twice as long. Zero holds the voice like a pause.</summary>
    public float Pitch { get; set; }

    public bool Paused { get; set; }

    /// <summary>Whether the mixer has rendered the last of it.</summary>
    public bool Finished => finished;

    internal bool Loops { get; }

    internal Acoustics Acoustics { get; }

    internal bool Stopped => stopped;

    /// <summary>Fades the voice out over a few milliseconds, for good.</summary>
    public void Stop() => stopped = true;

    /// <summary>Adds the voice's next samples to a mono bus.</summary>
    internal void AddTo(Span<float> bus)
    {
        if (finished || !sound.TryGetSamples(out var samples) || samples.Length == 0)
        {
            finished |= stopped;
            return;
        }

        float pitch = Pitch, volume = Volume;
        double step = float.IsFinite(pitch) && pitch > 0 ? pitch : 0;
        bool halting = stopped || Paused || step == 0;
        float target = !halting && float.IsFinite(volume) && volume > 0 ? volume : 0;
        if (position == 0)
        {
            // Gliding in would blunt the attack of a shot.
            gain = target;
        }

        for (int i = 0; i < bus.Length; i++)
        {
            if (halting && gain == 0)
            {
                finished = stopped;
                return;
            }

            gain += Math.Clamp(target - gain, -GlidePerSample, GlidePerSample);
            bus[i] += gain * Interpolate(samples);
            position += step;
            if (position >= samples.Length)
            {
                if (!Loops)
                {
                    finished = true;
                    return;
                }

                position %= samples.Length;
            }
        }
    }

    /// <summary>Catmull-Rom: straight lines between samples would buzz in deep slow motion.</summary>
    float Interpolate(float[] samples)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float b = samples[index];
        if (t == 0)
        {
            return b;
        }

        float a = At(samples, index - 1), c = At(samples, index + 1), d = At(samples, index + 2);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    float At(float[] samples, int index) =>
        (uint)index < (uint)samples.Length ? samples[index]
        : Loops ? samples[(index + samples.Length) % samples.Length]
        : 0;
}
