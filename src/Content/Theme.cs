namespace Gunroom.Content;

/// <summary>The one look: a dim workshop in charcoal and gunmetal, with brass for what matters.</summary>
public static class Theme
{
    public const float Radius = 16;

    /// <summary>The side of a square button, in logical pixels.</summary>
    public const float ControlSize = 68;

    public static readonly Colour Charcoal = Colour.Hex(0x17191c);
    public static readonly Colour Slate = Colour.Hex(0x23272c);
    public static readonly Colour Gunmetal = Colour.Hex(0x363c44);
    public static readonly Colour Edge = Colour.Hex(0x4d555f);
    public static readonly Colour Brass = Colour.Hex(0xe0b357);
    public static readonly Colour DarkBrass = Colour.Hex(0xb0822e);
    public static readonly Colour Paper = Colour.Hex(0xf0ece2);
    public static readonly Colour Dim = Colour.Hex(0xa3a9b1);
    public static readonly Colour Good = Colour.Hex(0x8fce7a);
    public static readonly Colour Bad = Colour.Hex(0xe2604f);

    /// <summary>What a weapon lies on, from top to bottom: blued steel vanishes on anything darker.</summary>
    public static readonly Colour Light = Colour.Hex(0x858990), Shade = Colour.Hex(0x5f6369);

    public static readonly Colour Veil = Colour.Hex(0x08090b, 0.72f);
}

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int Screen = 0, Hints = 10, Panels = 20, Console = 90, Host = 100;
}
