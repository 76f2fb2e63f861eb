namespace Gunroom.Content;

/// <summary>The everyday noises that recipes are put together from. Each takes a time and a level first.</summary>
public static class Foley
{
    /// <summary>A small catch or sear: three bursts of noise, a few milliseconds apart.</summary>
    public static void Click(this Synth s, float at, float level, float hertz = 4500)
    {
        for (int burst = 0; burst < 3; burst++)
        {
            s.Add(at, level, s.Noise(s.Around(0.016f, 0.3f)).BandPass(s.Around(hertz, 0.3f), 2.2f).Decay());
            at += s.Between(0.002f, 0.006f);
            level *= s.Between(0.45f, 0.7f);
        }
    }

    /// <summary>A dull blow on wood, plastic, earth or a housing.</summary>
    public static void Knock(this Synth s, float at, float level, float hertz, float seconds = 0.07f)
    {
        s.Add(at, level * 0.6f, Tone.Ring(seconds, hertz, 1, s.Around(1.6f), s.Around(2.4f), s.Around(3.7f)));
        s.Add(at, level * 0.7f, s.Noise(seconds).LowPass(hertz * 4).HighPass(hertz / 2).Decay(0.0005f));
    }

    /// <summary>Steel striking steel in a housing: a click, a crunch, a short ring and a knock.</summary>
    public static void Clack(this Synth s, float at, float level, float hertz = 4000, float housingHertz = 260)
    {
        s.Click(at, level, hertz);
        s.Add(at, level * 0.7f, s.Noise(0.06f).BandPass(hertz * 0.4f, 1.3f).Decay());
        s.Add(at, level * 0.22f, Tone.Ring(0.12f, s.Around(hertz * 0.5f), 1, s.Around(1.35f), s.Around(1.8f), s.Around(2.5f), s.Around(3.3f)));
        s.Knock(at, level * 0.6f, housingHertz);
    }

    /// <summary>One part sliding over another, with a colour that moves between two pitches.</summary>
    public static void Scrape(this Synth s, float at, float level, float seconds, float fromHertz, float toHertz) =>
        s.Add(at, level, s.Noise(seconds).Sweep(fromHertz, toHertz, 3).HighPass(MathF.Min(fromHertz, toHertz) / 2)
            .Shape(s.Flutter(220, 0.75f)).Fade(seconds * 0.4f, seconds * 0.2f));

    /// <summary>Moving air.</summary>
    public static void Whoosh(this Synth s, float at, float level, float seconds, float fromHertz, float toHertz) =>
        s.Add(at, level, s.Noise(seconds).Sweep(fromHertz, toHertz, 1.6f).HighPass(MathF.Min(fromHertz, toHertz) / 3)
            .Shape(time => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2)));

    /// <summary>Loose metal parts touching at random, ever more faintly.</summary>
    public static void Rattle(this Synth s, float at, float level, float seconds, int touches, float hertz)
    {
        for (int touch = 0; touch < touches; touch++)
        {
            float progress = (touch + s.Between(0, 0.8f)) / touches;
            float strength = level * s.Between(0.5f, 1) * (1 - (0.8f * progress));
            s.Click(at + (seconds * progress), strength, hertz * 1.5f);
            s.Add(at + (seconds * progress), strength * 0.5f, Tone.Bar(0.06f, s.Around(hertz, 0.3f)));
        }
    }

    /// <summary>Something dropped: calls back with the time and level of each touch, at shrinking intervals.</summary>
    public static void Bounce(this Synth s, float at, float firstGap, int touches, Action<float, float> touch)
    {
        float level = 1, gap = firstGap;
        for (int i = 0; i < touches; i++)
        {
            touch(at, level);
            at += s.Around(gap, 0.15f);
            gap *= 0.64f;
            level *= s.Between(0.55f, 0.75f);
        }
    }

    /// <summary>A soft bell on a numbered note.</summary>
    public static void Chime(this Synth s, float at, float level, int note, float seconds = 0.5f) =>
        s.Add(at, level, Tone.Ring(seconds, Tone.Note(note), 1, 2, 4.01f).Fade(0.003f, 0));

    /// <summary>Thunder rolling away: uneven noise that darkens from the given pitch as it fades.</summary>
    public static void Rumble(this Synth s, float at, float level, float seconds, float hertz) =>
        s.Add(at, level, s.Noise(seconds).Sweep(hertz, hertz / 6, 0.55f).Resonate(110, 0.7f, 7).HighPass(35)
            .Shape(s.Flutter(17, 0.55f)).Decay(attack: seconds / 50, decibels: 36));
}
