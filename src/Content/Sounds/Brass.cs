namespace Gunroom.Content;

/// <summary>What a weapon throws out, landing on a hard floor.</summary>
public static class Brass
{
    public static Sound PistolCasing { get; } = Casing("pistol_casing", hertz: 3900, ringSeconds: 0.2f, firstGap: 0.13f, peak: 0.22f);

    public static Sound RifleCasing { get; } = Casing("rifle_casing", hertz: 2550, ringSeconds: 0.28f, firstGap: 0.16f, peak: 0.24f);

    public static Sound RimfireCasing { get; } = Casing("rimfire_casing", hertz: 5900, ringSeconds: 0.11f, firstGap: 0.1f, peak: 0.14f);

    public static Sound HeavyCasing { get; } = Casing("heavy_casing", hertz: 1350, ringSeconds: 0.4f, firstGap: 0.19f, peak: 0.3f);

    /// <summary>A hollow plastic tube with a brass head.</summary>
    public static Sound ShotShell { get; } = Synth.Once("shot_shell", 0.55f, 0.24f, s => s.Bounce(0, 0.15f, 5, (at, level) =>
    {
        s.Add(at, level, s.Noise(0.08f).BandPass(s.Around(1150, 0.05f), 10).Decay());
        s.Knock(at, level * 0.6f, 520, 0.04f);
        s.Click(at, level * s.Between(0.2f, 0.5f), 3400);
    }));

    /// <summary>Full of powder and lead, so it thuds and hardly rings.</summary>
    public static Sound LiveRound { get; } = Synth.Once("live_round", 0.35f, 0.24f, s => s.Bounce(0, 0.095f, 4, (at, level) =>
    {
        s.Knock(at, level, 430, 0.045f);
        s.Click(at, level * 0.7f, 3200);
        s.Add(at, level * 0.4f, Tone.Bar(0.05f, 2100));
    }));

    static Sound Casing(string name, float hertz, float ringSeconds, float firstGap, float peak) =>
        Synth.Once(name, (2.7f * firstGap) + ringSeconds, peak, s => s.Bounce(0, firstGap, 7, (at, level) =>
        {
            // A tube is never quite round: its twin modes beat, and each touch favours them differently.
            s.Add(at, level * s.Between(0.6f, 1), Tone.Bar(ringSeconds, hertz));
            s.Add(at, level * s.Between(0.2f, 0.6f), Tone.Bar(ringSeconds, hertz * 1.017f));
            s.Add(at, level * s.Between(0.1f, 0.5f), Tone.Ring(ringSeconds * 0.6f, hertz * 1.73f, 1, 2.1f));
            s.Click(at, level * 0.7f, MathF.Min(7000, hertz * 1.8f));
        }));
}
