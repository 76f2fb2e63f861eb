using System.Globalization;

namespace Gunroom.Game;

/// <summary>The speed slider's label, which also stores its value.</summary>
public sealed class sli_slow_tools : Script
{
    public const float Slowest = 1, FullSpeed = 20;

    /// <summary>The stored value; one that would stop the game counts as the slowest.</summary>
    public static float Stored => SettingsStore.GetFloat("slider", 100) is > 0 and var value ? value : Slowest;

    /// <summary>The slider's value has changed.</summary>
    public void sli_calc_text(float flt)
    {
        Show(flt);
        SettingsStore.SetFloat("slider", flt);
        SettingsStore.Save();
    }

    protected override void OnActivated() => Show(Math.Min(Stored, FullSpeed));

    void Show(float value) => Object.Require<Label>().Text = (value * 5).ToString("0", CultureInfo.InvariantCulture) + "%";
}
