namespace Gunroom.Game;

/// <summary>A shaken assault rifle.</summary>
public sealed class rifleControl() : ShakenGun(threshold: 1)
{
    public static string WeaponName = "";

    protected override string AdvertName => WeaponName;

    /// <summary>The editor can't be shaken.</summary>
    protected override bool FiresWhileHeld => Host.InEditor;

    protected override void OnActivated()
    {
        base.OnActivated();
        WeaponName = OwnName;
    }
}
