namespace Gunroom.Game;

/// <summary>The gun menu's panel, whose buttons fade a few seconds after their last use.</summary>
public sealed class main_panel_gun_menu : Script
{
    public const int Buttons = 9;

    const int SecondsBeforeFading = 5;

    /// <summary>Wait, then lower the opacity: the countdown in seconds.</summary>
    public int cekaj_smanji_alpha = SecondsBeforeFading;

    public static string ButtonName(int slot) => $"btn_gun_meny_{slot}";

    /// <summary>Restores the buttons, and restarts the countdown.</summary>
    public void SET_cekaj_smanji_alpha(object? btn)
    {
        cekaj_smanji_alpha = SecondsBeforeFading;
        SetOpacity(1);
    }

    // At every showing, because leaving the view ends the sequence.
    protected override void OnActivated()
    {
        SET_cekaj_smanji_alpha(null);
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            if (cekaj_smanji_alpha == 1)
            {
                SetOpacity(0.5f);
            }
            cekaj_smanji_alpha = Math.Max(0, cekaj_smanji_alpha - 1);
            yield return Wait.Seconds(1);
        }
    }

    void SetOpacity(float opacity)
    {
        for (var slot = 1; slot <= Buttons; slot++)
        {
            Object.Child(ButtonName(slot))?.Opacity = opacity;
        }
    }
}
