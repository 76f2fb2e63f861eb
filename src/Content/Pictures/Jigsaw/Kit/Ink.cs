using SkiaSharp;

namespace Gunroom.Content.Painting;

/// <summary>A colour, written as 0xRRGGBB, or a gradient down whatever it fills.</summary>
readonly record struct Ink(Colour Top, Colour? Bottom = null)
{
    public static readonly Ink White = 0xffffff, Black = 0x000000;

    public static implicit operator Ink(int rgb) => new(Colour.Hex(rgb));

    public static implicit operator SKColor(Ink ink) => (SKColor)new SKColorF(ink.Top.R, ink.Top.G, ink.Top.B, ink.Top.A);

    /// <summary>The colour at a share of the way through a palette.</summary>
    public static Ink Along(Ink[] palette, float share)
    {
        var place = Math.Clamp(share, 0, 0.9999f) * (palette.Length - 1);
        return palette[(int)place].Mixed(palette[(int)place + 1], place % 1);
    }

    public Ink To(Ink bottom) => new(Top, bottom.Top);

    public Ink Mixed(Ink other, float share) => new(Colour.Lerp(Top, other.Top, share));

    public Ink Faded(float opacity) => new(Top.Faded(opacity));

    /// <summary>Towards white above 0, towards black below.</summary>
    public Ink Toned(float amount) => Mixed(amount > 0 ? White : Black, Math.Abs(amount));

    /// <summary>Lit from above.</summary>
    public Ink Domed(float amount = 0.18f) => Toned(amount).To(Toned(-amount));
}
