namespace Gunroom.Engine;

/// <summary>Plays an object's sounds, and falls silent with it. What counts as playing follows the steps, not the device.</summary>
public sealed class SoundSource(Sound? clip = null) : Component, ISimulated
{
    sealed class Playing(Voice? voice, float secondsLeft, float gain)
    {
        public Voice? Voice => voice;

        public float Gain => gain;

        public float SecondsLeft { get; set; } = secondsLeft;
    }

    readonly List<Playing> playing = [];
    Playing? ownClip;

    public Sound? Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    public bool PlaysOnActivation { get; init; }

    public Acoustics Acoustics { get; set; }

    /// <summary>Its clip or any one-shot is still sounding.</summary>
    public bool IsPlaying => playing.Count > 0 && !Paused;

    public bool IsPlayingClip => ownClip is { SecondsLeft: > 0 } && !Paused;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the run before.</summary>
    public void Play()
    {
        End(ownClip);
        ownClip = Begin(Clip, 1, Loops);
    }

    /// <summary>Plays a sound over whatever else is playing.</summary>
    public void PlayOnce(Sound? sound, float gain = 1) => Begin(sound, gain, loop: false);

    public void Stop()
    {
        while (playing.Count > 0)
        {
            End(playing[^1]);
        }
    }

    void ISimulated.Advance()
    {
        foreach (var each in playing)
        {
            each.SecondsLeft -= Paused ? 0 : Clock.Step * Pitch;
            if (each.Voice is { } voice)
            {
                (voice.Volume, voice.Pitch, voice.Paused) = (Loudness(each.Gain), Pitch, Paused);
            }
        }
        playing.RemoveAll(static each => each.SecondsLeft <= 0);
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Stop();

    float Loudness(float gain) => Muted ? 0 : Volume * gain;

    Playing? Begin(Sound? sound, float gain, bool loop)
    {
        if (sound is null || !IsActive)
        {
            return null;
        }
        var voice = Muted && !loop ? null : Speaker.Play(sound, Loudness(gain), Pitch, loop, Acoustics);
        playing.Add(new(voice, loop ? float.PositiveInfinity : sound.Seconds, gain));
        return playing[^1];
    }

    void End(Playing? sound)
    {
        if (sound is not null)
        {
            sound.Voice?.Stop();
            sound.SecondsLeft = 0;
            playing.Remove(sound);
        }
    }
}
