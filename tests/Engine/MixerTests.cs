/*
 * Checks the mixer by rendering into arrays instead of a sound card. Play starts a voice at full
 * volume and normal pitch, Listen renders the next stretch and returns its left channel, and Peak
 * finds its largest sample. Each Listen moves the mixer on, so the calls form one stretch of time
 * and their order is part of the test.
 */
namespace Gunroom.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    [InlineData(1.7f)]
    public void ALoopPlaysAtItsPitchAndVolumeAcrossItsSeam(float pitch)
    {
        // One turn takes 48 samples, and the looped sound must hold whole turns, or the wave would
        // break at its seam.
        static float Wave(double sample) => (float)Math.Sin(Math.Tau * sample / 48);
        mixer.Play(Made(0.002f, i => Wave(i)), 0.5f, pitch, loop: true, Acoustics.Plain);

        var heard = Listen(0.1f);

        // Output sample i stands at i times the pitch in the sound, usually between two samples,
        // hence the small tolerance.
        Assert.All(heard, (sample, i) => Assert.Equal(0.5f * Wave(i * (double)pitch), sample, 0.0002f));
    }

    [Fact]
    public void AVoiceWaitsForItsSamplesAndThenPlaysThemAll()
    {
        var mayFinish = new TaskCompletionSource();
        int syntheses = 0;
        var sound = new Sound("slow", 0.01f, samples =>
        {
            Interlocked.Increment(ref syntheses);
            // Holds the synthesis back until the test lets go. The time limit keeps a failed test
            // from hanging.
            mayFinish.Task.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.5f);
        });
        var voice = Play(sound);

        Assert.Equal(0, Peak(Listen(0.1f)));
        mayFinish.SetResult();

        // The left side is read first and waits for the synthesis to end, so the samples are ready
        // when Listen renders.
        Assert.Equal(sound.Samples, Listen(0.1f).TakeWhile(sample => sample != 0));
        Assert.True(voice.Finished);
        Assert.Equal(1, syntheses);
    }

    [Fact]
    public void APauseKeepsThePlaceAndAStopFadesOut()
    {
        var voice = Play(Made(0.2f, _ => 0.5f));
        Listen(0.1f);
        voice.Paused = true;
        Assert.Equal(0, Listen(1)[^1]);
        voice.Paused = false;
        // Half of the 0.2 seconds was played before the pause. Had the second of pause counted,
        // the sound would be over by now.
        Assert.Equal(0.5f, Listen(0.05f)[^1]);

        voice.Stop();
        // Puts the last level heard in front, so that a jump on the very first sample after the
        // stop is caught too. Steps of at most 0.01 spread the fall from 0.5 over 50 samples or
        // more.
        float[] fade = [0.5f, .. Listen(0.01f)];

        Assert.InRange(Peak(fade.Zip(fade.Skip(1), (a, b) => a - b)), 0, 0.01f);
        Assert.Equal(0, fade[^1]);
        Assert.True(voice.Finished);
    }

    [Fact]
    public void AFloodOfShotsIsCappedAndSparesTheMusic()
    {
        const float Level = 0.001f;
        var sound = Made(1, _ => Level);
        var music = Play(sound, loop: true);
        for (int i = 0; i < 500; i++)
        {
            Play(sound);
        }

        // With the same level in each voice, the sum counts the voices, and half a level of
        // tolerance tells one more or one fewer. The music was started first and must still be
        // among them.
        Assert.Equal(Mixer.MaxVoices * Level, Listen(0.1f)[^1], Level / 2);
        Assert.False(music.Finished);
    }

    [Fact]
    public void ALoudMixNeitherClipsNorAllocates()
    {
        var sound = Made(0.1f, i => MathF.Sin(i * 0.1f));
        for (int i = 0; i < 30; i++)
        {
            Play(sound, (Acoustics)(i % 3), loop: true);
        }

        // Thirty full voices would add up to far more than 1, so the mix has to be held down, yet
        // stay loud.
        Assert.InRange(Peak(Listen(0.5f)), 0.8f, 0.99f);

        var stereo = new float[2000];
        // The array is made before the first reading, so only what Render allocates on this thread
        // would show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Render(stereo);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(Acoustics.Plain, 0, 0)]
    [InlineData(Acoustics.City, 4, 30)]
    [InlineData(Acoustics.Forest, 85, 100)]
    public void TheCityAnswersInEchoesAndTheForestInAWash(Acoustics acoustics, int least, int most)
    {
        Play(Made(0.001f, _ => 0.7f), acoustics);
        Listen(0.05f);

        // Counts how many of the second's hundred slices hold sound: a few for separate echoes,
        // nearly all for a wash, none for plain.
        int hundredthsHeard = Listen(1).Chunk(Sound.SampleRate / 100).Count(chunk => Peak(chunk) > 0.001f);

        Assert.InRange(hundredthsHeard, least, most);
        Listen(5);
        // The tail must reach exact silence, not just become faint.
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Theory]
    [InlineData(Acoustics.City)]
    [InlineData(Acoustics.Forest)]
    public void StopAllLeavesNoEchoEvenForTheNextSound(Acoustics acoustics)
    {
        Play(Made(0.1f, i => MathF.Sin(i * 0.1f)), acoustics, loop: true);
        Listen(0.5f);

        mixer.StopAll();
        Listen(0.05f);
        Play(Made(0.001f, _ => 0.0001f), acoustics);

        // The new sound is only 0.0001 loud, so what is left of the loud loop's echo would push
        // the peak over the limit.
        Assert.InRange(Peak(Listen(1)), 0.00005f, 0.0002f);
    }

    static Sound Made(float seconds, Func<int, float> sampleAt)
    {
        var sound = new Sound("test", seconds, samples => Enumerable.Range(0, samples.Length).Select(sampleAt).ToArray().CopyTo(samples, 0));
        // Reading the samples makes them now, so the voice does not start with a silent wait.
        _ = sound.Samples;
        return sound;
    }

    static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    Voice Play(Sound sound, Acoustics acoustics = Acoustics.Plain, bool loop = false) => mixer.Play(sound, 1, 1, loop, acoustics);

    /// <summary>The left channel of the next stretch of output.</summary>
    float[] Listen(float seconds)
    {
        var stereo = new float[2 * Sound.SamplesIn(seconds)];
        mixer.Render(stereo);
        // Left and right samples alternate, with the left at even places.
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
