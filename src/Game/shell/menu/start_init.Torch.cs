/*
 * Keeps the torch setting in step with the camera permission, in the store, in FlashTurnedOn and
 * in the check marks. provereZaFlash asks the host whether the permission is held;
 * AskForCameraPremission toggles the setting if it is, and otherwise sends a request whose answer
 * comes back through GivePremissionToCameraFromAS. A granted answer switches the setting on at
 * once.
 */
namespace Gunroom.Game;

// The torch-on-shot setting, and the camera permission that it needs.
public sealed partial class start_init
{
    const string TorchKey = "FlashUkljucen";

    public static bool hasCameraPremission;

    /// <summary>1 if the torch blinks on a shot.</summary>
    public int FlashTurnedOn;

    /// <summary>The marks that show the setting.</summary>
    public required SceneObject check1, check2;

    public void LoadTorchSetting() => FlashTurnedOn = SettingsStore.GetInt(TorchKey);

    /// <summary>Checks for the torch: without the permission, the setting goes off.</summary>
    public void provereZaFlash()
    {
        if (!Host.InEditor)
        {
            // Only a true counts: null or an answer of another type is taken as no permission.
            hasCameraPremission = Host.Request("HasCameraaPremission") is true;
        }
        ShowTorchSetting(check1);
    }

    /// <summary>The torch's control.</summary>
    public void AskForCameraPremission()
    {
        LoadTorchSetting();
        if (hasCameraPremission)
        {
            // A stored 1 turns the setting off; any other number turns it on.
            SetTorch(FlashTurnedOn != 1);
            Log.Info(FlashTurnedOn == 1 ? "PREMISSION - TURNING FLASH ON" : "PREMISSION - TURNING FLASH OFF");
        }
        else if (!Host.InEditor)
        {
            RequestPermission();
        }
    }

    /// <summary>From the host: the answer to the request.</summary>
    public void GivePremissionToCameraFromAS(string itsBool)
    {
        // Parse takes "true" or "false" in any letter case and throws on other text, before the
        // permission is changed.
        TakeCameraPermission(bool.Parse(itsBool));
        if (hasCameraPremission)
        {
            Log.Info("PREMISSION ON - TURNING FLASH ON FROM AS");
        }
    }

    internal void TakeCameraPermission(bool granted)
    {
        hasCameraPremission = granted;
        if (granted)
        {
            SetTorch(true);
        }
    }

    internal void ShowTorchSetting(params SceneObject[] marks)
    {
        LoadTorchSetting();
        if (!hasCameraPremission)
        {
            // Overwrites the stored choice too, so a 1 saved earlier doesn't survive a lost
            // permission.
            SettingsStore.SaveInt(TorchKey, FlashTurnedOn = 0);
        }
        // A stored number other than 0 or 1 leaves the marks as they were.
        if (FlashTurnedOn is 0 or 1)
        {
            Array.ForEach(marks, mark => mark.Active = FlashTurnedOn == 1);
        }
    }

    static void RequestPermission()
    {
        Log.Info("PREMISSION - ASKING FOR   PREMISSION pressed");
        try
        {
            Host.Request("RequestCameraPremission");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Info("PREMISSION - ERROR ASKING FOR   PREMISSION pressed");
            hasCameraPremission = false;
        }
    }

    void SetTorch(bool on)
    {
        SettingsStore.SaveInt(TorchKey, FlashTurnedOn = on ? 1 : 0);
        check1.Active = check2.Active = on;
    }
}
