namespace Gunroom.Game;

/// <summary>The rear trigger, which sets the front one for a single pull.</summary>
public sealed class setTrigger : Script
{
    public static bool isSet;

    /// <summary>Finger down: it is being pressed.</summary>
    public static bool prstDole;

    /// <summary>Pulling it, letting it go, and a refusal.</summary>
    public Sound? trigPress, trigRelease, Off;

    public static void LogState() => Log.Info($"setTrigger isset je {isSet}");

    protected override void OnStart() => isSet = prstDole = false;

    protected override void OnPress()
    {
        prstDole = true;
        if (!isSet)
        {
            Object.Require<StateMachine>().Play("setTriggerBack");
            SceneObject.Named("Okidac").Require<StateMachine>().Play("setMainTrig");
        }
        Object.Require<SoundSource>().PlayOnce(isSet ? Off : trigPress);
        LogState();
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (!isSet)
        {
            Object.Require<StateMachine>().Play("setTriggerFwd");
            Object.Require<SoundSource>().PlayOnce(trigRelease);
            isSet = true;
        }
        LogState();
    }
}
