using static Gunroom.Game.WeaponClass;

namespace Gunroom.Content;

/// <summary>A weapon of the range. Its place in <see cref="All"/> is its number, and that of its <see cref="CardText"/>.</summary>
/// <param name="Side">The drawing on its card.</param>
/// <param name="Rear">Its drawing from behind, without "rear_".</param>
/// <param name="Weight">From 0 to 1: how hard it kicks, and how heavy it sounds when it is handled.</param>
/// <param name="RoundsPerMinute">In a burst; 0 for a weapon that fires none.</param>
public sealed record RangeWeapon(string Name, int Class, int Capacity, string Side, string Rear, Report Report, float Weight, int RoundsPerMinute = 0, bool OnlyBursts = false)
{
    public static readonly RangeWeapon[] All =
    [
        new("M1911", Pistol, 7, "weapons/m1911", "pistol_classic", Report.HeavyPistol, 0.3f),
        new("KRISS", Rifle, 30, "weapons/kriss", "optic", Report.HeavyPistol, 0.35f, 1000),
        new("M93", Sniper, 5, "weapons/m93", "scoped", Report.Fifty, 1) { BoltAction = true },
        new("SIG P226", Pistol, 12, "weapons/p226", "pistol_modern", Report.Pistol, 0.3f),
        new("Stechkin", Pistol, 20, "weapons/stechkin", "pistol_classic", Report.Pistol, 0.25f, 720),
        new("AK-47", Rifle, 30, "weapons/ak47", "ak", Report.Rifle, 0.65f, 600),
        new("M60", Rifle, 100, "weapons/m60", "machine_gun", Report.FullPower, 0.9f, 550, OnlyBursts: true),
        new("M4A1", Rifle, 30, "weapons/m4a1", "ar", Report.Carbine, 0.5f, 800),
        new("SIG P250", Pistol, 15, "weapons/p250", "pistol_modern", Report.Pistol, 0.2f),
        new("SIG 556", Rifle, 30, "weapons/sig556", "ar", Report.Carbine, 0.55f),
        new("Thompson", Rifle, 30, "weapons/thompson", "carbine", Report.HeavyPistol, 0.55f, 680, OnlyBursts: true),
        new("MP40", Rifle, 32, "weapons/mp40", "smg", Report.Pistol, 0.45f, 520),
        new("Remington", Rifle, 30, "weapons/remington", "ar", Report.Carbine, 0.5f),
        new("Silenced 9×39", Rifle, 30, "range/side_silenced_rifle", "ak", Report.Flare with { Length = 0.4f, Loudness = 0.6f }, 0.45f, 850),
        new("Scoped .22", Sniper, 10, "range/side_scoped_22", "scoped", Report.Rimfire, 0.15f),
        new("XM8", Rifle, 30, "weapons/xm8", "optic", Report.Carbine, 0.45f, 750),
        new("MPX", Rifle, 30, "weapons/mpx", "ar", Report.Pistol, 0.35f, 850),
        new("M1 Carbine", Rifle, 15, "weapons/m1_carbine", "carbine", Report.Carbine, 0.45f),
        new("SIG P238", Pistol, 7, "weapons/p238", "pistol_classic", Report.Pistol, 0.05f),
        new("M9", Pistol, 19, "weapons/m9", "pistol_modern", Report.Pistol, 0.25f),
    ];

    public bool BoltAction { get; init; }

    public Sound Shot => field ??= Report.Named(SoundName + "_shot");

    public Handling Handling => field ??= new(SoundName, Weight);

    public Drawing RearView => RangeArt.Scene("rear_" + Rear);

    string SoundName => "range_" + Side.Split('/')[1];

    /// <summary>The cards read their names from the store, where a name that is there already is left alone.</summary>
    public static void SeedNames()
    {
        foreach (var (weapon, card) in All.Zip(CardText.All).Where(pair => !SettingsStore.Has(pair.Second.NameKey)))
        {
            SettingsStore.SetText(card.NameKey, weapon.Name);
        }
    }
}
