using NWaves.Filters.BiQuad;

namespace Gunroom.Content;

/// <summary>One layer of a sound. Every shaping method changes it in place and returns it, so that calls chain.</summary>
public sealed class Signal(float[] samples)
{
    const float SecondsPerSample = 1f / Sound.SampleRate;

    /// <summary>The Q of a filter with no resonance.</summary>
    const float Flat = 0.707f;

    /// <summary>Added to a filter's input so that it never decays into subnormal numbers, which are very slow.</summary>
    const float Floor = 1e-20f;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => samples.Length / (float)Sound.SampleRate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
            {
                if (MathF.Abs(sample) > peak)
                {
                    peak = MathF.Abs(sample);
                }
            }

            return peak;
        }
    }

    /// <summary>Any function of time.</summary>
    public static Signal Of(float seconds, Func<float, float> valueAt)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = valueAt(i * SecondsPerSample);
        }

        return new(samples);
    }

    public Signal LowPass(float hertz, float q = Flat) => Through(new LowPassFilter(Fraction(hertz), q));

    public Signal HighPass(float hertz, float q = Flat) => Through(new HighPassFilter(Fraction(hertz), q));

    /// <summary>Keeps a band. A Q of 1 is a broad colour, and one of 20 almost a note.</summary>
    public Signal BandPass(float hertz, float q = 1) => Through(new BandPassFilter(Fraction(hertz), q));

    /// <summary>Lifts a band and keeps the rest.</summary>
    public Signal Resonate(float hertz, float q, float decibels) => Through(new PeakFilter(Fraction(hertz), q, decibels));

    /// <summary>A low-pass whose corner glides over the layer's length. A Q above 2 whistles like wind.</summary>
    public Signal Sweep(float fromHertz, float toHertz, float q = Flat)
    {
        const int SamplesPerStep = 16;
        var filter = new LowPassFilter(Fraction(fromHertz), q);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerStep == 0)
            {
                filter.Change(Fraction(fromHertz * MathF.Pow(toHertz / fromHertz, i / (float)samples.Length)), q);
            }

            samples[i] = filter.Process(samples[i] + Floor);
        }

        return this;
    }

    /// <summary>Multiplies by a function of time.</summary>
    public Signal Shape(Func<float, float> levelAt)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= levelAt(i * SecondsPerSample);
        }

        return this;
    }

    /// <summary>Dies away like something struck: by the given decibels over the layer's length, and then to nothing.</summary>
    public Signal Decay(float attack = 0.0002f, float decibels = 50)
    {
        double level = 1, kept = Math.Pow(10, -decibels / 20.0 / samples.Length);
        for (int i = 0; i < samples.Length; i++, level *= kept)
        {
            samples[i] *= (float)level;
        }

        return Fade(attack, Seconds / 5);
    }

    /// <summary>Fades in and out at equal power.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        int rising = Math.Min(Sound.SamplesIn(inSeconds), samples.Length);
        for (int i = 0; i < rising; i++)
        {
            samples[i] *= MathF.Sin(MathF.PI / 2 * i / rising);
        }

        int falling = Math.Min(Sound.SamplesIn(outSeconds), samples.Length);
        for (int i = 0; i < falling; i++)
        {
            samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / falling);
        }

        return this;
    }

    /// <summary>Overdrives, which makes a sound dense and loud: 1 is a little, 5 a roar.</summary>
    public Signal Drive(float amount)
    {
        Normalise(amount);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i]);
        }

        return this;
    }

    public Signal Normalise(float peak)
    {
        float gain = peak / MathF.Max(Peak, 1e-12f);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Takes out any offset without a filter, which would break a loop's seam.</summary>
    public Signal Centre()
    {
        float mean = samples.Average();
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }

        return this;
    }

    static double Fraction(float hertz) => Math.Clamp(hertz / Sound.SampleRate, 0.0002, 0.45);

    Signal Through(BiQuadFilter filter)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Process(samples[i] + Floor);
        }

        return this;
    }
}
