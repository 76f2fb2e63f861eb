namespace Gunroom.Content;

/// <summary>The pitched sources.</summary>
public static class Tone
{
    const float HighestHertz = 18000;

    /// <summary>The pitch of a note by its number: 60 is middle C.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>A steady sine, with overtones at the given levels from the second harmonic up.</summary>
    public static Signal Steady(float seconds, float hertz, params ReadOnlySpan<float> overtones)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        AddPartial(samples, hertz, 1, 0);
        for (int i = 0; i < overtones.Length; i++)
        {
            AddPartial(samples, hertz * (i + 2), overtones[i], 0);
        }

        return new(samples);
    }

    /// <summary>A sine that glides evenly through the octaves between two pitches.</summary>
    public static Signal Chirp(float seconds, float fromHertz, float toHertz) =>
        Glide(seconds, time => fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds), phase => MathF.Sin(MathF.Tau * phase));

    /// <summary>Any wave, given over a phase from 0 to 1, at a pitch that is any function of time.</summary>
    public static Signal Glide(float seconds, Func<float, float> hertzAt, Func<float, float> wave)
    {
        double phase = 0;
        return Signal.Of(seconds, time =>
        {
            float value = wave((float)phase);
            phase = (phase + ((double)hertzAt(time) / Sound.SampleRate)) % 1;
            return value;
        });
    }

    /// <summary>A struck object ringing at the given multiples of its pitch. Higher modes are fainter and die sooner.</summary>
    public static Signal Ring(float seconds, float hertz, params ReadOnlySpan<float> modes)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        foreach (float mode in modes)
        {
            AddPartial(samples, hertz * mode, 1 / mode, 45 * MathF.Sqrt(mode));
        }

        return new Signal(samples).Fade(0, seconds / 5);
    }

    /// <summary>A free metal bar or tube.</summary>
    public static Signal Bar(float seconds, float hertz) => Ring(seconds, hertz, 1, 2.76f, 5.40f, 8.93f);

    /// <summary>Adds a dying sine by recurrence, which is many times cheaper than a sine for each sample.</summary>
    static void AddPartial(float[] samples, float hertz, float level, float decibelsLost)
    {
        if (hertz > HighestHertz)
        {
            return;
        }

        double angle = Math.Tau * hertz / Sound.SampleRate;
        double kept = Math.Pow(10, -decibelsLost / 20.0 / samples.Length);
        double a = 2 * kept * Math.Cos(angle), b = kept * kept;
        double now = 0, next = level * kept * Math.Sin(angle);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)now;
            (now, next) = (next, (a * next) - (b * now));
        }
    }
}
