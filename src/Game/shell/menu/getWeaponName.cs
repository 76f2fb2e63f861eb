namespace Gunroom.Game;

/// <summary>On a weapon's button, whose second child is its label: notes the name of the weapon that was chosen.</summary>
public sealed class getWeaponName : Script
{
    /// <summary>The chosen weapon.</summary>
    public static string? izabrano_oruzje;

    public void openWeaponNum()
    {
        izabrano_oruzje = Object.Children[1].Require<Label>().Text;
        Log.Info($"izabrano_oruzje je {izabrano_oruzje}");
    }
}
