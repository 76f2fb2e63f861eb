/*
 * Builds each still life the same way: a ground that fills the page, then the weapon and larger
 * objects at fixed places, then small things handed to Strew with a count, a size and a choice of
 * colours and drawings. The methods share nothing but the palettes brought in by the static using,
 * and each leaves its result on the Easel it receives. Moving a ground call below the objects
 * would cover them.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>One weapon among the colours of a place or a season.</summary>
static class StillLifes
{
    public static void FallenLeaves(Easel easel)
    {
        // Hex numbers convert to Ink by themselves here because the array's type is stated; var
        // would not give them that type.
        Ink[] turning = [0xd82c2c, 0xff6a1c, 0xffb020, 0xffe040, 0xb8d040, 0x58a848];
        easel.Fill(0x3a1c10);
        easel.Carpet(8, 250, turning, ["maple"], -0.3f, lift: 0);
        easel.Carpet(9, 175, turning, ["maple", "maple", "oak", "leaf"], 0.08f);
        easel.Put("shotgun", 490, 390, 1040, -32, lift: 1.3f);
        easel.Put("trench_gun", 560, 640, 1000, -32, lift: 1.3f);
        easel.Put("feather", 230, 240, 330, -50, 0x7fd0e0);
        easel.Strew(9, 120, [Enamel[5], Enamel[4], Enamel[3]], ["shell"]);
        easel.Strew(14, 64, null, ["acorn"]);
    }

    public static void Lemons(Easel easel)
    {
        easel.Tiles(6, [0x1c4ca0, 0x2a8fd0, 0x14968c, 0xf0b428, 0xd8582c, 0x14306c]);
        easel.Put("desert_eagle", 530, 520, 800, -12, lift: 1.5f);
        // The third number is an index into Citrus, not a size: each posy is 190.
        foreach (var (x, y, fruit) in new[] { (130, 130, 2), (270, 70, 1), (900, 880, 2), (740, 930, 3), (950, 720, 1), (80, 930, 2) })
        {
            easel.Posy("lemon", x, y, 190, Citrus[fruit]);
        }
        easel.Strew(8, 130, Citrus, ["slice"]);
        easel.Strew(7, 100, null, ["round_pistol"]);
    }

    public static void Frontier(Easel easel)
    {
        // Desert here is the palette from the static using, not the scene method of that name in
        // Outdoors.
        easel.Blanket(Desert);
        easel.Light(0xffe0a0, 0x8060c0);
        easel.Rope("M-20 330C120 380 380 300 360 150S80 20 80 170 330 330 420 190 520 20 600 -20", 0xe0bc7c);
        easel.Put("lever_rifle", 512, 500, 1200, -36, lift: 1.4f);
        easel.Put("revolver", 740, 750, 480, -16, lift: 1.4f);
        easel.Put("badge", 225, 175, 170, 10);
        easel.Put("horseshoe", 890, 430, 190, 200);
        easel.Put("feather", 380, 880, 300, -30, Cream);
        easel.Strew(8, 150, [Red, Foliage[2], Citrus[1]], ["chilli"]);
        easel.Strew(12, 70, null, ["round_pistol", "coin"]);
    }

    public static void Jetty(Easel easel)
    {
        easel.Planks(Seaside, 8, upright: true);
        // The closed path limits the net to the top right corner. Inside it the frame is turned by
        // 45 degrees, so the square mesh hangs as diamonds; the grid is far larger than the corner
        // so that its own edges stay outside the path.
        using (easel.Within("M404 0Q694 130 724 300Q904 330 1024 560V0Z"))
        using (easel.At(850, -500, 45))
        {
            easel.Grid(0, 0, 900, 900, 36, Cream, 3);
        }
        // Repeats the curve of the net's edge, run on a little past the page at both ends, so that
        // the rope hides where the mesh is cut. Change both paths together.
        easel.Rope("M400 -10Q694 130 724 300Q904 330 1034 570", 0xe6d0a0);
        easel.Put("life_ring", 170, 170, 420, 20, lift: 1.2f);
        easel.Rope("M-20 760C100 700 220 800 160 890S20 860 140 830 420 1000 560 960 800 900 1040 1000", 0xd2a866);
        easel.Put("flare_pistol", 570, 600, 660, -8, lift: 1.2f);
        easel.Put("compass", 880, 780, 220, 20);
        easel.Strew(4, 150, [Red, Enamel[1]], ["shell"]);
        easel.Strew(6, 150, [0xf0603c, 0xf8a030, 0xc860b0], ["starfish"]);
        easel.Strew(14, 96, Pastel, ["scallop"]);
        easel.Strew(8, 100, Rainbow, ["fish"], 30);
        easel.Strew(24, 40, Seaside, ["stone"]);
    }

    public static void Ceasefire(Easel easel)
    {
        easel.Fill(0x0f2e22);
        easel.Carpet(10, 190, Foliage, ["leaf"], -0.15f, lift: 0);
        easel.Carpet(8, 150, Blossom, ["daisy", "poppy", "rose"]);
        easel.Put("kriss", 500, 520, 900, -14, lift: 1.5f);
        // Posies and loose flowers come after the weapon, so that some can lie across it.
        easel.Posy("poppy", 930, 330, 140, Red);
        easel.Strew(5, 130, [0x38b8ff, 0xffa020], ["butterfly"], 50, 2.5f);
        easel.Strew(26, 56, [Ink.White, Pastel[5]], ["daisy"]);
    }
}
