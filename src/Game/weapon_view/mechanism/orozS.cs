namespace Gunroom.Game;

/// <summary>The exposed hammer.</summary>
public sealed class orozS : Script
{
    public static bool cocked;

    /// <summary>The hammer's click.</summary>
    public Sound? cock;

    /// <summary>The trigger follows the hammer to half and back.</summary>
    public bool triger_hammer;

    StateMachine orozA => Object.Require<StateMachine>();

    SoundSource orozSnd => Object.Require<SoundSource>();

    /// <summary>From the gun menu: the same as a press.</summary>
    public void LockState() => OnPress();

    /// <summary>Hammer back.</summary>
    public void orozBack() => MoveWithClick("orozBack");

    /// <summary>Hammer back, as a double-action pull draws it.</summary>
    public void orozBackSlow() => orozA.Play("orozBackSlow");

    /// <summary>Hammer down, as a thumb lowers it.</summary>
    public void orozFwdSlow() => MoveWithClick("orozFwdSlow");

    protected override void OnStart() => cocked = mguntrigger.Current?.M1911 ?? cocked;

    protected override void OnPress()
    {
        if (mguntrigger.zadnjiMetak)
        {
            orozSnd.PlayOnce(cock);
            return;
        }
        MoveWithClick(cocked ? "orozFwdSlow" : "orozBack");
        Parts.Haptics(cocked ? 26 : 20);
        if (triger_hammer)
        {
            Parts.Tell("trigger", cocked ? "triggerOdPola" : "triggerDoPola");
        }
        cocked = !cocked;
    }

    void MoveWithClick(string state)
    {
        orozA.Play(state);
        orozSnd.PlayOnce(cock);
    }
}
