/*
 * One-shot cues for the range, each a short Synth recipe. The two weapon raises share Raise, where
 * a longer time and a lower pitch make the rifle seem heavier.
 */
namespace Gunroom.Content;

/// <summary>What only the shooting range needs.</summary>
public static class RangeSounds
{
    public static Sound PistolUp { get; } = Raise("pistol_up", seconds: 0.3f, hertz: 4200);

    public static Sound RifleUp { get; } = Raise("rifle_up", seconds: 0.42f, hertz: 2900);

    public static Sound Beep { get; } = Synth.Once("countdown_beep", 0.16f, 0.3f, s => s.Add(0, 1, Tone.Steady(0.15f, Tone.Note(83), 0.2f).Decay(0.004f, decibels: 24)));

    public static Sound CasingOnSand { get; } = Synth.Once("casing_on_sand", 0.25f, 0.16f, s =>
    {
        s.Knock(0, 1, 540, 0.05f);
        s.Scrape(0.01f, 0.4f, 0.14f, 3600, 2200);
    });

    /// <summary>
    /// The chime starts just after the knock and ends at 0.44 s, just inside the 0.45 s buffer;
    /// Synth drops whatever runs past it.
    /// </summary>
    public static Sound Kill { get; } = Synth.Once("target_down", 0.45f, 0.5f, s =>
    {
        s.Knock(0, 1, 330, 0.09f);
        s.Chime(0.04f, 0.7f, 88, 0.4f);
    });

    /// <summary>A sleeve's rustle, and the weapon settling in the hands.</summary>
    static Sound Raise(string name, float seconds, float hertz) => Synth.Once(name, seconds, 0.22f, s =>
    {
        s.Rattle(0, 0.4f, seconds * 0.5f, 3, hertz);
        s.Whoosh(0, 0.7f, seconds * 0.7f, 600, 1900);
        // Lands before the whoosh ends: at 0.3 s in all, the clack comes at 0.165 s and the air
        // stops at 0.21 s.
        s.Clack(seconds * 0.55f, 0.8f, hertz);
    });
}
