/*
 * Holds a colour as four unclamped floats, whose operations work channel by channel and return a
 * new value.
 */
namespace Gunroom.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>
    /// Takes 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, 128/255 (about 0.502) and 0.
    /// </summary>
    public static Colour Hex(int rgb, float opacity = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    /// <summary>
    /// The share isn't clamped, so one outside 0 to 1 overshoots.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float share) =>
        new(float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
