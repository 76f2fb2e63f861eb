namespace Gunroom.Content;

/// <summary>
/// The bench on which one sound is made. A recipe takes a <see cref="Signal"/> from a source, shapes it and adds it:
/// <code>Synth.Once("puff", 0.3f, peak: 0.4f, s => s.Add(at: 0, level: 1, s.Noise(0.3f).LowPass(900).Decay()));</code>
/// Times are in seconds and pitches in hertz. The name seeds all chance, so a sound is the same on every run.
/// Ready-made clicks, knocks and scrapes are in <see cref="Foley"/>.
/// </summary>
public sealed class Synth
{
    readonly float[] output;
    readonly bool loops;
    readonly Random random;

    Synth(string name, float[] output, bool loops)
    {
        this.output = output;
        this.loops = loops;
        random = new Random(Seed(name));
    }

    /// <summary>The length of the sound being made.</summary>
    public float Seconds => Mix.Seconds;

    /// <summary>All that has been added so far, for shaping as a whole.</summary>
    public Signal Mix => new(output);

    /// <summary>A sound that plays once. It comes out with no offset, a silent end and exactly the given peak.</summary>
    public static Sound Once(string name, float seconds, float peak, Action<Synth> recipe) => new(name, seconds, samples =>
    {
        var synth = new Synth(name, samples, loops: false);
        recipe(synth);
        synth.Mix.HighPass(22).Fade(0, MathF.Min(0.1f, seconds / 8)).Normalise(peak);
    });

    /// <summary>A seamless loop: whatever is added past its end comes round to its start. See also <see cref="AddBed"/>.</summary>
    public static Sound Loop(string name, float seconds, float peak, Action<Synth> recipe) => new(name, seconds, samples =>
    {
        var synth = new Synth(name, samples, loops: true);
        recipe(synth);
        synth.Mix.Centre().Normalise(peak);
    });

    /// <summary>FNV-1a, because a string's own hash code changes from run to run.</summary>
    public static int Seed(string name) => (int)name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>Mixes a layer in, scaled so that its peak is the given level.</summary>
    public void Add(float at, float level, Signal layer)
    {
        float gain = level / MathF.Max(layer.Peak, 1e-12f);
        int position = Sound.SamplesIn(at);
        foreach (float sample in layer.Samples)
        {
            if (position >= output.Length)
            {
                if (!loops)
                {
                    return;
                }

                position %= output.Length;
            }

            output[position++] += gain * sample;
        }
    }

    /// <summary>Adds steady noise all round a loop. The layer is made at the length passed to it, and its ends cross-fade.</summary>
    public void AddBed(float level, Func<float, Signal> layer)
    {
        float overlap = Seconds / 5;
        Add(0, level, layer(Seconds + overlap).Fade(overlap, overlap));
    }

    public float Between(float low, float high) => low + ((high - low) * random.NextSingle());

    /// <summary>A value that is off by up to the given fraction, either way.</summary>
    public float Around(float value, float fraction = 0.1f) => value * Between(1 - fraction, 1 + fraction);

    /// <summary>White noise.</summary>
    public Signal Noise(float seconds) => Signal.Of(seconds, _ => Between(-1, 1));

    /// <summary>Scattered ticks, mostly faint: grains, sparks and debris.</summary>
    public Signal Crackle(float seconds, float perSecond) =>
        Signal.Of(seconds, _ => random.NextSingle() * Sound.SampleRate < perSecond ? MathF.Pow(Between(-1, 1), 3) : 0);

    /// <summary>A level for <see cref="Signal.Shape"/> that wanders between 1 − depth and 1, turning so many times a second.</summary>
    public Func<float, float> Flutter(float perSecond, float depth)
    {
        var turns = new List<float>();
        return time =>
        {
            float place = time * perSecond;
            int turn = (int)place;
            while (turns.Count < turn + 2)
            {
                turns.Add(Between(1 - depth, 1));
            }

            return float.Lerp(turns[turn], turns[turn + 1], place - turn);
        };
    }
}
