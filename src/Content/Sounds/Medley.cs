namespace Gunroom.Content;

/// <summary>Makes one sound out of finished ones.</summary>
public static class Medley
{
    /// <summary>Each part starts at its time in seconds. Their levels are kept, so loud ones must not overlap.</summary>
    public static Sound Of(string name, params (float At, Sound Sound)[] parts) => new(name, parts.Max(part => part.At + part.Sound.Seconds), samples =>
    {
        foreach (var (at, sound) in parts)
        {
            var (start, source) = (Sound.SamplesIn(at), sound.Samples);
            for (var i = 0; i < source.Length && start + i < samples.Length; i++)
            {
                samples[start + i] += source[i];
            }
        }
    });
}
