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
        foreach (var hinders in hindrances)
        {
            if (hinders)
            {
                aud.PlayOnce(Locked);
            }
        }
    }

    /// <summary>Plays an emitter that is a child of the trigger's parent.</summary>
    protected void PlayBeside(string emitter) => Object.Parent?.Child(emitter)?.Require<Emitter>().Play();
}
