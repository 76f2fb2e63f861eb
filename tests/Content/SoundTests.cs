/*
 * Checks the samples of the game's sounds without playing them: level, start, end, loop seam and
 * loudness against each other. The sounds are gathered once into static arrays, partly by
 * reflection. Everything is built from Shots and Mechanisms, which must stay above it because
 * static fields are set in the order they are written.
 */
namespace Gunroom.Tests;

public class SoundTests
{
    /// <summary>
    /// A loop missing from this list is judged as a one-shot and has to end in silence.
    /// </summary>
    static readonly Sound[] Loops = [.. Music.Menu, Music.Jigsaw, Blasts.Flame, Blasts.Fuse];

    static readonly Sound[] Shots =
        [.. typeof(Report).GetFields().Select(preset => ((Report)preset.GetValue(null)!).Named(preset.Name))];

    static readonly Sound[] Mechanisms = [.. new Handling("light", 0).All, .. new Handling("heavy", 1).All];

    /// <summary>
    /// OfType keeps only properties that hold a single Sound, so groups such as Music.Menu are
    /// spread in by hand.
    /// </summary>
    static readonly Sound[] Everything =
    [
        .. Shots, .. Mechanisms, .. Music.Menu, .. Hits.Flesh, .. Hits.Groans, .. Hits.Glass,
        .. new[] { typeof(Brass), typeof(UiSounds), typeof(Music), typeof(Blasts), typeof(Workings), typeof(RangeSounds) }
            .SelectMany(group => group.GetProperties()).Select(property => property.GetValue(null)).OfType<Sound>(),
    ];

    [Fact]
    public void EverySoundIsAudibleUnclippedAndCentredAndHasItsOwnName()
    {
        Assert.Distinct(Everything.Select(sound => sound.Name));
        Assert.All(Everything, sound =>
        {
            Assert.InRange(sound.Samples.Max(MathF.Abs), 0.1f, 0.99f);
            Assert.InRange(sound.Samples.Average(), -0.002f, 0.002f);
        });
    }

    [Fact]
    public void AOneShotStartsPromptlyAndEndsInSilence() => Assert.All(Everything.Except(Loops), sound =>
    {
        Assert.Contains(sound.Samples[..Sound.SamplesIn(0.04f)], sample => MathF.Abs(sample) > 0.003f);
        Assert.InRange(sound.Samples[^10..].Max(MathF.Abs), 0, 0.002f);
    });

    [Fact]
    public void ALoopHasNeitherAClickNorAGapAtItsSeam() => Assert.All(Loops, sound =>
    {
        const int Side = Sound.SampleRate / 20;
        // Joins the end to the start as they meet when looping, so steps[Side - 1] is the jump
        // across the seam. A click would make it the largest.
        float[] seam = [.. sound.Samples[^Side..], .. sound.Samples[..Side]];
        float[] steps = [.. seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b))];

        Assert.True(steps[Side - 1] < steps.Max());
        Assert.InRange(Loudness(seam) / Loudness(sound.Samples), 0.6f, 2.5f);
    });

    [Fact]
    public void AShotIsTheSameForOneNameAndDifferentForAnother()
    {
        var shot = Report.Pistol.Named("one").Samples;
        var other = Report.Pistol.Named("other").Samples;

        Assert.Equal(shot, Report.Pistol.Named("one").Samples);
        // Equal shots would differ by 0, and unrelated ones of equal loudness by about 1.4 times
        // that loudness.
        Assert.True(Loudness([.. shot.Zip(other, (a, b) => a - b)]) > 0.7f * Loudness(shot));
    }

    [Fact]
    public void TheQuietestShotIsFarLouderThanHandlingAndMusic()
    {
        // Measures the loudest tenth of a second, so a long quiet tail does not count against a
        // shot.
        static float Loudest(Sound sound) => sound.Samples.Chunk(Sound.SampleRate / 10).Max(Loudness);

        Assert.True(Shots.Min(Loudest) > 1.5f * Mechanisms.Concat(Music.Menu).Max(Loudest));
    }

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
