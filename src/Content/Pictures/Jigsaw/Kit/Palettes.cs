/*
 * Holds the inks that the painting code shares, either picked by index, cycled with a remainder,
 * or blended by Ink.Along, which mixes only neighbours and so depends on their order.
 */
namespace Gunroom.Content.Painting;

/// <summary>Colours that go together, each in an order that also makes a good gradient.</summary>
static class Palettes
{
    public static readonly Ink Cream = 0xf7efda, Sepia = 0x3d2a18, Gold = 0xe6bb55, Red = 0xd32f2f, Night = 0x1a1830;

    /// <summary>
    /// Only the references are fixed: writing to an element would change that colour for every
    /// later user. A palette needs two colours or more, since Along reads the entry after the one
    /// it lands on.
    /// </summary>
    public static readonly Ink[] Rainbow = [0xe5383b, 0xf7822b, 0xfbcf33, 0x6cc043, 0x14b5a8, 0x2b7de0, 0x8450cf, 0xe552a4];
    public static readonly Ink[] Enamel = [0xc9302c, 0xe88a1e, 0xeec437, 0x3d9450, 0x1d9aa3, 0x2c62b8, 0x7a449c];
    public static readonly Ink[] Pastel = [0xf7a6a6, 0xfbd08a, 0xf8f0a0, 0xb2e2a8, 0x9adfe0, 0xa9bdf2, 0xdcaeea];
    public static readonly Ink[] Neon = [0xff3d9a, 0xff9a2e, 0xf4f43a, 0x46f58a, 0x2ee0ff, 0xb468ff];
    public static readonly Ink[] Blossom = [0xfff6ea, 0xffd23c, 0xff8a2a, 0xf03a3a, 0xf65fa8, 0xb06ae6, 0x5f8ff5];
    public static readonly Ink[] Autumn = [0x7d1f35, 0xc42a1e, 0xec6a1c, 0xf8b426, 0xd2c53a, 0x6f9a35];
    /// <summary>
    /// At a share of 0.5 Along gives an even mix of the second and third. Flowerbed takes its stems
    /// from index 1.
    /// </summary>
    public static readonly Ink[] Foliage = [0x1c6a52, 0x2f8a3e, 0x6fb23c, 0xa8cb4c];
    public static readonly Ink[] Citrus = [0xff6a4a, 0xffa01e, 0xffe030, 0xa6d636];
    public static readonly Ink[] Metals = [0xe08a52, 0xf2c45c, 0xdfe5ec, 0x6fbfae, 0x86a2d8];
    public static readonly Ink[] Oak = [0x6e3c1c, 0xa5642e, 0xcf9450, 0xe2b674];
    public static readonly Ink[] Mahogany = [0x3f1a12, 0x6e2c18, 0x96482a, 0xb8703a];
    public static readonly Ink[] Seaside = [0x1f6f9c, 0x35a9b0, 0x9fd6c4, 0xf0e6cc, 0xf0b84e, 0xdd6048];
    public static readonly Ink[] Desert = [0x27305e, 0x178a8c, 0xf2e2bc, 0xeaa62c, 0xdc5a24, 0xa8202a, 0x5a1c3c];
}
