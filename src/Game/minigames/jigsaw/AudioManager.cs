/*
 * Plays the jigsaw's music and one-shot effects through two sound sources, either of which may be
 * absent. The music switch starts or stops its source directly. Effects go through Play, which
 * stays silent until SwitchEffects has turned them on.
 */
namespace Gunroom.Game;

/// <summary>The jigsaw's music and effects, each with its own switch.</summary>
public sealed class AudioManager : Script
{
    public SoundSource? musicAsrc, effectsAsrc;
    public Sound? clickSound, puzzleSelectedSound, puzzleInPlaceSound, puzzleDoneSound, timerTick, wheelSnap, puzzleDoneMenuOn;
    public bool effectsEnabled;

    public static AudioManager? Instance { get => field.OrNull(); private set; }

    public void MuteAudio() => musicAsrc?.Stop();

    public void EnableAudio() => musicAsrc?.Play();

    public void MuteEffects() => SwitchEffects(false);

    public void EnableEffects() => SwitchEffects(true);

    public void PlayClickAudio() => Play(clickSound);

    public void PlayPuzzleSelectedSound() => Play(puzzleSelectedSound);

    public void PlayPuzzleInPlaceSound() => Play(puzzleInPlaceSound);

    /// <summary>The last piece has snapped.</summary>
    public void PlayPuzzleDonneSound() => Play(puzzleDoneSound);

    public void PlayPuzzleDoneMenuOnSound() => Play(puzzleDoneMenuOn);

    public void PlayWheelSnapSound() => Play(wheelSnap);

    public void PlayTimerTickSound() => Play(timerTick);

    protected override void OnCreated()
    {
        // Instance is set only if IsFirst agrees, so a manager that it turns down doesn't take the
        // place of the present one.
        if (IsFirst(Instance))
        {
            Instance = this;
        }
    }

    void SwitchEffects(bool on)
    {
        // The flag holds back new effects, and muting the source covers those that are already
        // sounding.
        effectsEnabled = on;
        effectsAsrc?.Muted = !on;
    }

    void Play(Sound? sound)
    {
        if (effectsEnabled)
        {
            effectsAsrc?.PlayOnce(sound);
        }
    }
}
