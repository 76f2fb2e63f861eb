namespace Gunroom.Game;

// The model flags, of which one is meant to be set. Each picks a recoil, and a few also change the mechanism.
public sealed partial class mguntrigger
{
    /// <summary>A bolt action: every shot is single, and the bolt must be worked after it.</summary>
    public bool M93;

    /// <summary>A single action that starts cocked, and whose safety moves only then.</summary>
    public bool M1911;

    /// <summary>Open bolts, which fall on an empty pull.</summary>
    public bool Thommy, mp40;

    /// <summary>Has a second trail of barrel smoke.</summary>
    public bool Webley;

    /// <summary>Has a slower magazine, and a slide in another scale.</summary>
    public bool stechkin;

    public bool M9_22, M4_22, MPX, M1_22, M1_Carbine, M4_A1, Pak9, ZfG38, Sig556, xm8, kriss, remington, ak47, m60, hk36, springfild, sig226, sig250;

    /// <summary>The clip that a shot plays on the weapon's holder.</summary>
    public (string Clip, float Speed) Recoil => this switch
    {
        { M9_22: true } => ("PistolRecoil", 1.5f),
        { M4_22: true } => ("M4 22 Recoil", 1),
        { M93: true } => ("m93_recoil", 1),
        { MPX: true } => ("mpx_recoil", 1),
        { Webley: true } => ("webley_recoil", 1),
        { M1_22: true } => ("M1 22 Recoil", 1),
        { M1_Carbine: true } => ("M1_Carbine_Recoil", 1),
        { M4_A1: true } => ("M4A1_recoil", 1),
        { M1911: true } => ("m1911_recoil_back", 1.1f),
        { Pak9: true } => ("Pak 9 recoil", 1),
        { ZfG38: true } => ("ZfG38_recoil", 1),
        { Thommy: true } => ("Tompson_recoil", 1),
        { mp40: true } => ("M40_recoil", 1),
        { Sig556: true } => ("Sig_556_recoil", 1),
        { xm8: true } => ("xm8_recoil", 1),
        { kriss: true } => ("kriss_recoil", 1),
        { remington: true } => ("remington_recoil", 1),
        { ak47: true } => ("ak47_recoil", 0.7f),
        { m60: true } => ("m60_recoil", 1),
        { hk36: true } => ("HK_G36C_recoil", 1),
        { springfild: true } => ("springfild_recoil", 1),
        { sig226: true } => ("p226_recoil_back", 1),
        { sig250: true } => ("p250_recoil", 1),
        { stechkin: true } => ("st_recoil_back", 1),
        _ => ("PistolRecoil", 1),
    };
}
