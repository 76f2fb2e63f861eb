namespace Gunroom.Game;

/// <summary>The exposed hammer of a tube-fed gun, which each press takes on: half cock, full cock, down.</summary>
public sealed class orozShotgun : Script
{
    /// <summary>At full cock.</summary>
    public static bool cocked;

    public bool halfCocked;

    /// <summary>The hammer's click.</summary>
    public Sound? cock;

    /// <summary>From the gun menu: the same as a press.</summary>
    public void LockState() => OnPress();

    /// <summary>Hammer half back.</summary>
    public void OrozHalfBack() => Move("orozHalfCock", volume: 1);

    /// <summary>Hammer back.</summary>
    public void orozBack() => Move("orozFullCock", volume: 1);

    /// <summary>Hammer down, as a thumb lowers it.</summary>
    public void orozFwdSlow() => Move("orozDeCock", volume: 0.6f);

    protected override void OnStart() => cocked = false;

    protected override void OnPress()
    {
        if (gizmoShotgun.leverOpen)
        {
            Log.Info("lever je otvoren");
        }
        else if (cocked)
        {
            orozFwdSlow();
            cocked = false;
        }
        else if (halfCocked)
        {
            orozBack();
            (halfCocked, cocked) = (false, true);
        }
        else
        {
            OrozHalfBack();
            halfCocked = true;
        }
    }

    void Move(string state, float volume)
    {
        Object.Require<StateMachine>().Play(state);
        var sound = Object.Require<SoundSource>();
        sound.Volume = volume;
        sound.PlayOnce(cock);
    }
}
