/*
 * Renders several variants of each impact from one recipe. Takes puts a number from 1 into each
 * name, and the name seeds Synth's chance, so flesh_hit_1 and flesh_hit_2 differ in pitch and
 * noise. Renaming a take changes its sound.
 */
namespace Gunroom.Content;

/// <summary>What a musket ball strikes, each in several takes.</summary>
public static class Hits
{
    public static IReadOnlyList<Sound> Flesh { get; } = Takes(5, "flesh_hit", 0.3f, 0.5f, s =>
    {
        s.Knock(0, 1, s.Around(130, 0.25f), 0.14f);
        s.Add(0.004f, 0.7f, s.Noise(0.22f).Sweep(s.Around(2600, 0.3f), 420, 3).Shape(s.Flutter(90, 0.8f)).Decay(0.003f, decibels: 34));
    });

    /// <summary>A hoarse voice that rises and sags, through the two resonances of an open throat.</summary>
    public static IReadOnlyList<Sound> Groans { get; } = Takes(5, "groan", 1, 0.3f, s =>
    {
        var (seconds, hertz) = (s.Between(0.65f, 0.95f), s.Around(88, 0.2f));
        var waver = s.Flutter(24, 0.14f);
        // The sine factor lifts the pitch by 30% about 0.39 of the way through, then drops it to
        // about 0.77 of its base by the end.
        s.Add(0, 1, Tone.Glide(seconds, time => hertz * waver(time) * (1 + (0.3f * MathF.Sin(4 * time / seconds))), phase => (2 * phase) - 1));
        s.Add(0, 0.5f, s.Noise(seconds).Shape(s.Flutter(45, 0.8f)));
        // The voice ends before the one-second mix does, so Min holds the envelope at its end; Max
        // stops a rounding error below zero from becoming NaN in Sqrt.
        s.Mix.Resonate(s.Around(520, 0.2f), 4, 16).Resonate(s.Around(980, 0.15f), 5, 13).LowPass(1900)
            .Shape(time => MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Min(1, time / seconds)))));
    });

    public static IReadOnlyList<Sound> Glass { get; } = Takes(4, "glass_hit", 0.9f, 0.5f, s =>
    {
        s.Add(0, 1, s.Noise(0.16f).HighPass(2400).Decay());
        s.Add(0, 0.5f, Tone.Bar(0.3f, s.Around(2300, 0.25f)));
        s.Rattle(0.04f, 0.5f, 0.7f, 16, 4600);
    });

    static Sound[] Takes(int count, string name, float seconds, float peak, Action<Synth> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Once($"{name}_{take}", seconds, peak, recipe))];
}
