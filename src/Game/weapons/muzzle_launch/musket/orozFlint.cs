namespace Gunroom.Game;

/// <summary>The musket's hammer. Taps draw it to half and to full cock; only the trigger lets it down.</summary>
public sealed class orozFlint : Script
{
    public static bool halfCocked, cocked;

    /// <summary>The click of a notch, and a refusal.</summary>
    public Sound? cock, cockOFF;

    /// <summary>From the gun menu: the same as a press.</summary>
    public void LockState() => OnPress();

    protected override void OnStart() => halfCocked = cocked = false;

    protected override void OnPress()
    {
        if (cocked && !halfCocked)
        {
            Object.Require<SoundSource>().PlayOnce(cockOFF);
            return;
        }
        (cocked, halfCocked) = (halfCocked, !halfCocked);
        Object.Require<StateMachine>().Play(cocked ? "orozFullCock" : "orozHalfCock");
        Object.Require<SoundSource>().PlayOnce(cock);
    }
}
