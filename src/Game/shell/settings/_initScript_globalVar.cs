namespace Gunroom.Game;

/// <summary>The feedback of a shot: vibration and torch.</summary>
public sealed class _initScript_globalVar : Script
{
    /// <summary>Total rounds, as stored.</summary>
    public static int ukupno_metaka;

    /// <summary>Shot effects: called once for each shot.</summary>
    public static void a_PucajnEfekti()
    {
        if (save_load_GlobalSettings.checkKontrole_b[Setting.Vibration])
        {
            Host.Call("Vibrate");
        }
        if (start_init.Instance?.FlashTurnedOn == 1)
        {
            Host.Call("Flash");
        }
    }

    /// <summary>The feedback as firing scripts give it: a failing host never stops a shot.</summary>
    public static void TryShotFeedback()
    {
        try
        {
            a_PucajnEfekti();
        }
        catch (Exception failure)
        {
            Log.Info($"Shot feedback failed: {failure.Message}");
        }
    }

    /// <summary>From the host: the answer to the request for the camera.</summary>
    public void GivePremissionToCameraFromAS(string itsBool) => start_init.Instance?.TakeCameraPermission(bool.Parse(itsBool));

    // Operations that controls may be bound to, and that have no effect.
    public void ShowVideo() { }

    public void IsVideoFinished() { }

    public void TurnOffCoinsEff() { }

    public void IsVideoFinishedTEST() { }

    public void GooflePlayActivate() { }

    protected override void OnActivated() => ukupno_metaka = SettingsStore.GetInt("ukupno_metaka");
}
