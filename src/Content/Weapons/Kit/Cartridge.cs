/*
 * Gives weapon builders shared, read-only ammunition data, so that casing picture, size and
 * landing sound are chosen together; a weapon needing another mix makes its own, as LeverRifle
 * does.
 */
namespace Gunroom.Content;

/// <summary>What a weapon throws out: the effect pictures of its casing and its live round, their lengths, and how the casing lands.</summary>
public sealed record Cartridge(string CasingPicture, float CasingMillimetres, string RoundPicture, float RoundMillimetres, Sound Lands)
{
    public static readonly Cartridge Rimfire = new("casing_rimfire", 16, "round_pistol", 25, Brass.RimfireCasing);
    public static readonly Cartridge ShortNine = new("casing_pistol", 17, "round_pistol", 25, Brass.PistolCasing);
    public static readonly Cartridge NineMillimetre = new("casing_pistol", 19, "round_pistol", 30, Brass.PistolCasing);
    public static readonly Cartridge FortyFive = new("casing_pistol", 23, "round_pistol", 32, Brass.PistolCasing);
    /// <summary>
    /// Borrows the rimfire casing picture at 33 mm instead of 16, but lands with the rifle casing's
    /// sound.
    /// </summary>
    public static readonly Cartridge Carbine = new("casing_rimfire", 33, "round_pistol", 42, Brass.RifleCasing);
    public static readonly Cartridge Intermediate = new("casing_rifle", 45, "round_rifle", 57, Brass.RifleCasing);
    public static readonly Cartridge FullPower = new("casing_rifle", 55, "round_rifle", 76, Brass.RifleCasing);
    public static readonly Cartridge Fifty = new("casing_rifle", 104, "round_rifle", 142, Brass.HeavyCasing);
    /// <summary>
    /// Here alone the casing is longer than the live round, 70 against 62, so neither length can be
    /// assumed the greater.
    /// </summary>
    public static readonly Cartridge ShotShell = new("shell_spent", 70, "shell_live", 62, Brass.ShotShell);
}
