namespace Gunroom.Engine;

/// <summary>Mixes voices into stereo. The game's thread plays and stops; the device's thread renders.</summary>
public sealed class Mixer
{
    /// <summary>Beyond this many, a new voice takes the place of the oldest, and of a loop only as a last resort.</summary>
    public const int MaxVoices = 48;

    /// <summary>Leaves room for voices that are fading out.</summary>
    const int Capacity = 2 * MaxVoices;
    const int BlockFrames = 256;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(Capacity);
    readonly Voice[] rendering = new Voice[Capacity];
    readonly float[] plainBus = new float[BlockFrames];
    readonly ForestTail forest = new(BlockFrames);
    readonly CityEchoes city = new(BlockFrames);
    readonly Limiter limiter = new();

    /// <summary>Starts a voice: at once if the sound is made, and otherwise as soon as it is.</summary>
    public Voice Play(Sound sound, float volume, float pitch, bool loop, Acoustics acoustics)
    {
        sound.Prepare();
        var voice = new Voice(sound, volume, pitch, loop, acoustics);
        lock (gate)
        {
            MakeRoom();
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fades out every voice, and the echoes that they left.</summary>
    public void StopAll()
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.Stop());
        }

        forest.Hush();
        city.Hush();
    }

    /// <summary>Overwrites the buffer with the next frames, left then right. It allocates nothing.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        var playing = TakeVoices();
        for (int start = 0; start < interleavedStereo.Length; start += 2 * BlockFrames)
        {
            RenderBlock(playing, interleavedStereo.Slice(start, Math.Min(2 * BlockFrames, interleavedStereo.Length - start)));
        }

        playing.Clear();
    }

    void MakeRoom()
    {
        voices.RemoveAll(voice => voice.Finished);
        if (voices.Count(voice => !voice.Stopped) >= MaxVoices)
        {
            (voices.Find(voice => !voice.Stopped && !voice.Loops) ?? voices.Find(voice => !voice.Stopped))?.Stop();
        }

        // Only when nothing is rendering the fades, as with no sound card.
        if (voices.Count == Capacity)
        {
            voices.RemoveAt(voices.FindIndex(voice => voice.Stopped));
        }
    }

    /// <summary>Copies the list, so that the game's thread never waits for mixing.</summary>
    Span<Voice> TakeVoices()
    {
        lock (gate)
        {
            voices.CopyTo(rendering);
            return rendering.AsSpan(0, voices.Count);
        }
    }

    void RenderBlock(ReadOnlySpan<Voice> playing, Span<float> stereo)
    {
        int frames = stereo.Length / 2;
        var plain = plainBus.AsSpan(0, frames);
        plain.Clear();
        foreach (var voice in playing)
        {
            voice.AddTo(voice.Acoustics switch
            {
                Acoustics.Forest => forest.Bus(frames),
                Acoustics.City => city.Bus(frames),
                _ => plain,
            });
        }

        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] = stereo[(2 * i) + 1] = plain[i];
        }

        forest.AddTo(stereo);
        city.AddTo(stereo);
        limiter.Apply(stereo);
    }
}
