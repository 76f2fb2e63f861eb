namespace Gunroom.Game;

/// <summary>A trigger that attempts a shot at a steady rate for as long as it is held.</summary>
public abstract class HeldTrigger(float defaultFireRate) : Script
{
    /// <summary>The least time between two attempts at a shot, in seconds.</summary>
    public float fireRate = defaultFireRate;

    /// <summary>The dry click.</summary>
    public Sound? Locked;

    double nextFire;

    protected ClipPlayer anim => Object.Require<ClipPlayer>();

    protected SoundSource aud => Object.Require<SoundSource>();

    /// <summary>A recoil whose clip only leads away from the rest, and is played backwards to return.</summary>
    protected static IEnumerable<Wait> ThereAndBack(string clip, float speedThere, float seconds, float speedBack)
    {
        Parts.Holder.Play(clip, speedThere);
        yield return Wait.Seconds(seconds);
        Parts.Holder.Play(clip, -speedBack);
    }

    /// <summary>True if an attempt is due. The interval then starts anew, whether or not a shot follows.</summary>
    protected bool TakeTurn()
    {
        if (!Input.Pointer.IsHeld || Clock.Time <= nextFire)
        {
            return false;
        }
        nextFire = Clock.Time + fireRate;
        return true;
    }

    /// <summary>One dry click for each thing that stands in the way of a shot.</summary>
    protected void ClickForEach(params ReadOnlySpan<bool> hindrances)
    {
        var clicks = hindrances.Count(true);
        for (var click = 0; click < clicks; click++)
        {
            // They fall on the same instant, and at full strength would add up to the loudness of a shot.
            aud.PlayOnce(Locked, gain: 1 / MathF.Sqrt(clicks));
        }
    }

    /// <summary>Plays a sound at a pitch, cutting off the last one that was played this way.</summary>
    protected void PlayAlone(Sound? sound, float pitch)
    {
        (aud.Clip, aud.Pitch) = (sound, pitch);
        aud.Play();
    }

    /// <summary>Plays an emitter that is a child of the trigger's parent.</summary>
    protected void PlayBeside(string emitter) => Object.Parent?.Child(emitter)?.Require<Emitter>().Play();
}
