/*
 * Short sounds for the menus, each made by Synth.Once when the class is first used and then kept
 * in a static property. Those with a tune go through Phrase, which plays a list of note numbers as
 * evenly spaced chimes; the others layer clicks, bars and tones by hand.
 */
namespace Gunroom.Content;

/// <summary>The answers of the menus and panels.</summary>
public static class UiSounds
{
    public static Sound Click { get; } = Synth.Once("ui_click", 0.06f, 0.34f, s =>
    {
        s.Click(0, 0.7f, 3400);
        s.Knock(0, 1, 620, 0.045f);
    });

    public static Sound Confirm { get; } = Phrase("ui_confirm", gap: 0.07f, ringSeconds: 0.35f, peak: 0.26f, 74, 81);

    public static Sound Swish { get; } = Synth.Once("ui_swish", 0.24f, 0.16f, s => s.Whoosh(0, 1, 0.24f, 700, 4200));

    public static Sound Reward { get; } = Phrase("ui_reward", gap: 0.065f, ringSeconds: 0.8f, peak: 0.32f, 74, 79, 81, 86, 91, 93);

    /// <summary>
    /// Two buzzing notes three semitones apart, falling from 55 to 52. The second starts at 0.11 s
    /// and lasts 0.14 s, so it ends at 0.25 s, just inside the 0.26 s of the sound.
    /// </summary>
    public static Sound Refuse { get; } = Synth.Once("ui_refuse", 0.26f, 0.22f, s =>
    {
        s.Add(0, 1, Tone.Steady(0.09f, Tone.Note(55), 0.5f, 0.6f, 0.2f, 0.25f).Decay(0.004f, decibels: 12));
        s.Add(0.11f, 1, Tone.Steady(0.14f, Tone.Note(52), 0.5f, 0.6f, 0.2f, 0.25f).Decay(0.004f, decibels: 18));
    });

    public static Sound Tick { get; } = Synth.Once("ui_tick", 0.04f, 0.2f, s =>
    {
        s.Click(0, 0.5f, 5200);
        s.Add(0, 1, Tone.Bar(0.03f, 1760));
    });

    public static Sound Success { get; } = Phrase("ui_success", gap: 0.12f, ringSeconds: 1.1f, peak: 0.34f, 67, 72, 76, 79, 84);

    public static Sound Failure { get; } = Phrase("ui_failure", gap: 0.19f, ringSeconds: 0.9f, peak: 0.3f, 64, 60, 57, 52);

    /// <summary>
    /// The length is the start of the last chime plus its ring, so no chime is cut short: Confirm
    /// has two notes, giving 0.07 + 0.35 = 0.42 s.
    /// </summary>
    static Sound Phrase(string name, float gap, float ringSeconds, float peak, params int[] notes) =>
        Synth.Once(name, (gap * (notes.Length - 1)) + ringSeconds, peak, s =>
        {
            for (int i = 0; i < notes.Length; i++)
            {
                s.Chime(i * gap, 1, notes[i], ringSeconds);
            }
        });
}
