namespace Gunroom.Content;

/// <summary>The recipe for a shot. Take the nearest preset, bend it with <c>with</c>, and give it a name.</summary>
/// <param name="Depth">How low it sits: 1 is a service pistol, and 2 an octave below.</param>
/// <param name="Length">Seconds until the tail has died away.</param>
/// <param name="Crack">The sharp top of the blast and of a supersonic bullet, from 0 to 1.</param>
/// <param name="Punch">The thump in the chest and the density of the whole, from 0 to 1.</param>
/// <param name="Dullness">0 for smokeless powder; 1 for a slow, soft charge.</param>
/// <param name="Loudness">The peak, up to 1.</param>
public sealed record Report(float Depth, float Length, float Crack, float Punch, float Dullness = 0, float Loudness = 0.95f)
{
    public static readonly Report Rimfire = new(Depth: 0.65f, Length: 0.55f, Crack: 0.7f, Punch: 0.2f, Loudness: 0.75f);
    public static readonly Report Pistol = new(Depth: 1, Length: 0.9f, Crack: 0.55f, Punch: 0.55f, Loudness: 0.9f);
    public static readonly Report HeavyPistol = new(Depth: 1.25f, Length: 1.05f, Crack: 0.4f, Punch: 0.75f);
    public static readonly Report Magnum = new(Depth: 1.4f, Length: 1.45f, Crack: 0.8f, Punch: 0.9f);
    public static readonly Report Carbine = new(Depth: 1.05f, Length: 1.1f, Crack: 1, Punch: 0.6f);
    public static readonly Report Rifle = new(Depth: 1.3f, Length: 1.3f, Crack: 0.85f, Punch: 0.75f);
    public static readonly Report FullPower = new(Depth: 1.55f, Length: 1.8f, Crack: 0.95f, Punch: 0.9f);
    public static readonly Report Fifty = new(Depth: 2.1f, Length: 2.4f, Crack: 1, Punch: 1, Loudness: 0.98f);
    public static readonly Report Shotgun = new(Depth: 1.75f, Length: 1.5f, Crack: 0.45f, Punch: 1, Dullness: 0.15f);
    public static readonly Report BlackPowder = new(Depth: 1.9f, Length: 2.1f, Crack: 0.15f, Punch: 0.85f, Dullness: 0.8f);
    public static readonly Report Flare = new(Depth: 1.1f, Length: 0.7f, Crack: 0.1f, Punch: 0.4f, Dullness: 0.55f, Loudness: 0.8f);
    public static readonly Report Grenade = new(Depth: 1.35f, Length: 0.6f, Crack: 0.03f, Punch: 0.9f, Dullness: 1, Loudness: 0.85f);

    /// <summary>The top of the noise, in hertz.</summary>
    float Brightness => float.Lerp(9000, 2200, Dullness) / MathF.Sqrt(Depth);

    float Attack => float.Lerp(0.0002f, 0.004f, Dullness);

    /// <summary>The shot. The name seeds its noise and its resonances, so no two weapons sound alike.</summary>
    public Sound Named(string name) => Synth.Once(name, Length, Loudness, s =>
    {
        AddBlast(s);
        AddChirp(s);
        AddThump(s);
        AddBody(s);
        s.Rumble(0.012f, 0.13f + (0.07f * Punch), Length - 0.012f, Brightness * 0.4f);

        // A shot overloads the ear as it does a microphone, and that is most of what makes it sound big.
        s.Mix.Drive(2.8f + (2.6f * Punch)).LowPass(MathF.Min(15000, Brightness * 2));
    });

    /// <summary>The pressure wave: a jump, a fall through zero and a shallow suction, under a burst of hiss.</summary>
    void AddBlast(Synth s)
    {
        float push = 0.0011f * Depth * (1 + Dullness);
        s.Add(0, 0.8f, Signal.Of(8 * push, time => (1 - (time / push)) * MathF.Exp(-time / push)).Fade(Attack / 2, push));
        s.Add(0, 0.3f + (1.1f * Crack), s.Noise(0.03f + (0.05f * Crack)).HighPass(s.Around(1500, 0.25f)).Decay(Attack));
    }

    /// <summary>Roughened with noise, because a clean sweep sounds like a toy.</summary>
    void AddChirp(Synth s) =>
        s.Add(0, 0.45f, Tone.Chirp(0.02f + (0.02f * Depth), s.Around(1100, 0.2f) / Depth, 150 / Depth)
            .Shape(s.Flutter(1500, 0.8f)).Decay(Attack, decibels: 16));

    void AddThump(Synth s)
    {
        float hertz = s.Around(165) / MathF.Pow(Depth, 0.7f);
        s.Add(0.001f, 0.3f + (0.55f * Punch), Tone.Chirp(0.1f * Depth, hertz, hertz * 0.35f).Decay(Attack, decibels: 36));
        s.Add(0.002f, 0.65f * Punch, s.Noise(0.24f * Depth).LowPass(hertz * 1.8f).HighPass(45).Decay(0.003f, decibels: 40));
    }

    void AddBody(Synth s)
    {
        var body = s.Noise(MathF.Min(0.4f * Length, (0.14f + (0.13f * Depth)) * (1 + (0.4f * Dullness))));
        foreach (float hertz in (float[])[380, 800, 1500, 2900])
        {
            body.Resonate(s.Around(hertz, 0.25f) / MathF.Pow(Depth, 0.6f), s.Between(1.5f, 4), s.Between(2, 7) + (3000 / hertz));
        }

        s.Add(0, 1.15f, body.Sweep(Brightness, Brightness / 5, 0.55f).HighPass(90).Shape(s.Flutter(130, 0.4f)).Decay(Attack, decibels: 36));
    }
}
