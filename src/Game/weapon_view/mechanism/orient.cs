namespace Gunroom.Game;

/// <summary>The kind of device, and the platform's codes for how it is held.</summary>
public sealed class orient : Script
{
    public const int ORIENTATION_UNDEFINED = 0, ORIENTATION_PORTRAIT = 1, ORIENTATION_LANDSCAPE = 2;
    public const int ROTATION_0 = 0, ROTATION_90 = 1, ROTATION_180 = 2, ROTATION_270 = 3;
    public const int PORTRAIT = 0, PORTRAIT_UPSIDEDOWN = 1, LANDSCAPE = 2, LANDSCAPE_LEFT = 3;

    /// <summary>A phone rather than a tablet, which takes a harder shake.</summary>
    public static bool mobilePhone;

    public static bool tablet;

    /// <summary>Takes the device for a phone.</summary>
    public static int GetDeviceDefaultOrientation()
    {
        (tablet, mobilePhone) = (false, true);
        return LANDSCAPE_LEFT;
    }

    /// <summary>Wait a second: settles the kind of device after a moment. No scene starts it.</summary>
    public void SacekajSec() => After(0.5f, () => GetDeviceDefaultOrientation());
}
