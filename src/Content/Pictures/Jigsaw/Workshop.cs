/*
 * Arranges five workshop scenes by ordered calls on the given Easel: ground first, then large
 * pieces, then scattered small ones. A name such as "weapons/m9:slide" picks parts of a drawing,
 * joined by plus signs, which lets a magazine lie apart from its gun. Sheet, Around and Along give
 * their contents a frame of its own, so the numbers inside are relative to a sheet's middle, a
 * turning centre or a point on a path, not to the page. Reserve is called for filled rectangles
 * before the scattering that follows.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Where weapons are drawn, kept and mended.</summary>
static class Workshop
{
    public static void Bench(Easel easel)
    {
        easel.Planks(Oak, 7);
        easel.CuttingMat(520, 500, 800, 600, -7, 0x1d8468);
        easel.Light(0xffe9a0, 0x4a58c0);
        easel.Put("m1911", 500, 490, 640, -14);
        // Only the magazine parts of the same pistol, set beside the whole one.
        easel.Put("weapons/m1911:top_round+magazine+magazine_rounds", 790, 530, 280, 8);
        easel.Note(150, 900, 190, -10, Pastel[2]);
        easel.Rule(610, 960, 520, -5, 0xf0c53c);
        easel.Put("mug", 905, 105, 220, 140, Red);
        easel.Put("oil_can", 90, 160, 260, 14, Enamel[5]);
        easel.Put("screwdriver", 380, 90, 380, -8, Enamel[6]);
        easel.Put("pliers", 470, 850, 340, -10, Red);
        easel.Put("magnifier", 880, 820, 320, -140);
        easel.Put("brush", 60, 570, 340, 80);
        easel.Put("spanner", 970, 440, 330, 82);
        easel.Strew(16, 84, null, ["round_pistol"]);
        easel.Strew(9, 100, Enamel, ["shell"]);
        easel.Strew(6, 110, null, ["spring"]);
        easel.Strew(44, 42, null, ["wood_screw", "nut", "case_head"]);
    }

    public static void ToolWall(Easel easel)
    {
        easel.Pegboard([0x2fa4b0, 0x8fcb8c, 0xf2d268, 0xf09a4c, 0xdc5c54]);
        easel.Put("m4a1", 420, 150, 780, lift: 1.4f);
        easel.Put("uzi", 810, 420, 380, lift: 1.4f);
        easel.Put("p238", 140, 400, 220, lift: 1.4f);
        easel.Put("p250", 410, 410, 260, lift: 1.4f);
        easel.Put("trench_gun", 512, 675, 980, lift: 1.4f);
        easel.Put("hammer", 930, 160, 270, -90);
        // Two racks in one loop: screwdrivers shrink from 230 to 150 towards the right while
        // spanners grow from 150 to 280. The small changes in y go with the changing lengths.
        for (var i = 0; i < 6; i++)
        {
            easel.Put("screwdriver", 45 + i * 50, 875 - i * 8, 230 - i * 16, 90, Rainbow[i]);
            easel.Put("spanner", 720 + i * 54, 835 - i * 3, 150 + i * 26, 90);
        }
        easel.Put("pliers", 390, 885, 180, -90, Enamel[5]);
        easel.Put("oil_can", 500, 888, 175, 0, Enamel[3]);
        easel.Put("oil_can", 600, 900, 150, 0, Enamel[6]);
        // The shelf follows the tools so that it passes in front of their lower ends; the next
        // line reserves the same rectangle, so keep the two equal.
        easel.Plank(0, 975, 1024, 50, Oak[1]);
        easel.Reserve(0, 975, 1024, 50);
        easel.Put("weapons/m4a1:top_round+magazine", 740, 225, 150);
        easel.Put("hand_bomb", 660, 500, 130);
        easel.Put("hand_bomb", 935, 500, 130);
        easel.Put("brush", 160, 275, 280);
        // The offset of -22 lifts each shell above the path, so that it stands on the line instead
        // of being centred on it.
        easel.Along("M350 765H680", 34, i => easel.Put("shell", 0, -22, 66, -90, Rainbow[i % Rainbow.Length]));
        // Items 0 to 8 are pistol rounds of size 54; from 9 on they are rifle rounds of size 70.
        easel.Along("M40 565H590", 30, i => easel.Put(i < 9 ? "round_pistol" : "round_rifle", 0, -10, i < 9 ? 54 : 70, -90));
        easel.Strew(12, 70, Enamel, ["gear"]);
        easel.Strew(8, 76, null, ["key", "spring"], 10);
    }

    public static void Blueprint(Easel easel)
    {
        Ink dark = 0x0e3274, light = 0xbfe4ff;
        easel.Planks(Mahogany, 6, upright: true);
        // Inside the block the origin is the middle of the tilted sheet. The border runs from -440
        // to 440 and -420 to 420, which leaves 20 clear on every side of the 920 by 880 sheet.
        using (easel.Sheet(505, 500, 920, 880, -4, ((Ink)0x1c8cc8).To(0x3030a8), keepClear: false))
        {
            easel.Grid(-440, -420, 880, 840, 40, light.Faded(0.3f));
            easel.Box(-440, -420, 880, 840, Ink.White, pen: 3);
            easel.Print("ak47", 0, -240, 820, 0, dark, light, Ink.White, 2.5f);
            easel.Print("weapons/m9:slide", -150, -20, 420, 0, dark, light, Ink.White, 2.5f);
            easel.Print("weapons/m9:trigger+hammer+frame", -170, 170, 380, 0, dark, light, Ink.White, 2.5f);
            easel.Print("weapons/m9:magazine", -50, 290, 190, 0, dark, light, Ink.White, 2);
            easel.Print("weapons/revolver:cylinder", 345, -100, 130, 0, dark, light, Ink.White, 2);
            easel.Print("hand_bomb", 310, 130, 230, 0, dark, light, Ink.White, 2.5f);
            easel.Print("spring", 110, 70, 170, 0, dark, light, Ink.White, 1);
            // Three of the dimension lines repeat the size of a print: 820 for the rifle, 420 for
            // the slide and 230 for the hand_bomb. Resize or move a print and its line must
            // follow.
            easel.Dimension(0, -390, 820);
            easel.Dimension(-150, -85, 420);
            easel.Dimension(-405, 160, 300, -90);
            easel.Dimension(415, 130, 230, -90);
            easel.Writing(-410, -165, 250, 3, light);
            easel.Writing(140, -215, 270, 3, light);
            easel.Writing(40, 140, 170, 6, light);
            // The arc ends one unit from its start with the large-arc flag set, which draws an
            // almost complete oval; with equal ends SVG draws no arc. A leader line and its
            // arrowhead follow in the same path.
            easel.Shape("M-40 -245a62 44 0 1 0 1 0M20 -185Q90 -110 150 -70M128 -68L152 -68 144 -92", Neon[2], 4);
            easel.Shape("M-150 125a58 50 0 1 0 1 0M-170 228Q-190 300 -150 350", Neon[0], 4);
            // This box ends at x 440 and y 420, exactly in the lower right corner of the border.
            easel.Grid(80, 300, 360, 120, 60, Ink.White, 2);
            easel.Writing(92, 322, 330, 6, light);
        }
        easel.Note(690, 455, 120, 8, Pastel[2]);
        easel.Note(360, 815, 110, -12, Pastel[0]);
        easel.Put("mug", 100, 910, 220, -40, Enamel[2]);
        easel.Rule(690, 965, 600, -7, 0xf0c53c);
        easel.Put("pencil", 350, 930, 300, 18, Red);
        easel.Put("pencil", 985, 330, 330, 97, Enamel[3]);
        easel.Put("pencil", 250, 40, 330, -3, Enamel[1]);
        easel.Reserve(0, 800, 220, 224);
        easel.Strew(7, 105, null, ["round_rifle"]);
        easel.Strew(26, 50, Metals, ["gear", "nut", "gear", "case_head"]);
        // Runs after the sheet's frame has closed, so it repeats the sheet's centre and its tilt
        // of -4 to bring one tack near each corner. The hues used are 0, 2, 4 and 6.
        easel.Around(505, 500, 4, i => easel.Put("tack", 425, 405, 32, 0, Rainbow[i * 2]), -4);
    }

    public static void Crate(Easel easel)
    {
        easel.Fill(0x8a6230);
        easel.Straw(1400, [0xc8d060, 0xf6d878, 0xf0b050, 0xe08a48]);
        easel.Put("ak47", 512, 260, 830, -9);
        easel.Put("rocket_launcher", 512, 580, 850, -9);
        easel.Put("stechkin", 740, 790, 330, -4);
        easel.Put("weapons/ak47:top_round+magazine", 790, 400, 210, -50);
        // One paint for each side: the count must match the 4 passed to Around, as side indexes
        // this array.
        Ink[] paints = [0x5f7438, 0x3f6f66, 0x8a7a3a, 0x9a4a2c];
        // Draws the top edge four times, turned about the page's centre, which is why -512, -512
        // is a corner. The frame follows the weapons so that it overlaps them, and in each turn
        // the shadow precedes its plank.
        easel.Around(512, 512, 4, side =>
        {
            easel.Shadow(-512, -512, 1024, 72);
            easel.Plank(-512, -512, 1024, 76, paints[side]);
            easel.Reserve(-512, -512, 1024, 76);
            // The lettering's y of -474 is the plank's middle, -512 + 76 / 2. The numbers differ
            // by side: 7620, 7759, 7898, 8037 here, and 36, 48, 60, 72 on the next line.
            easel.Number(7620 + side * 139, -190, -474, 36, Cream);
            easel.Number(12 * (side + 3), 290, -474, 36, Enamel[2]);
            easel.Star(60, -474, 5, 28, 11, Cream, turn: -90);
        });
        easel.Strew(5, 150, null, ["hand_bomb"], 50);
        easel.Strew(16, 96, Enamel, ["shell"]);
        easel.Strew(22, 95, null, ["round_rifle"]);
    }

    public static void Furnace(Easel easel)
    {
        easel.Bands(new(easel, new(300, 760), 2, rise: 0.75f), [0x1c1450, 0x5a1c7a, 0xb81f58, 0xf0482a, 0xfb9a22, 0xffdc50, 0xfff8c8], 15, Night.Faded(0.45f), 2.5f, -0.05f, 1.05f);
        easel.Put("gear", 90, 90, 340, 8, Metals[3]);
        easel.Put("gear", 345, 60, 210, 0, Metals[1]);
        easel.Put("gear", 930, 950, 380, 0, Metals[4]);
        easel.Put("gear", 660, 985, 220, 14, Metals[0]);
        easel.Put("flamethrower", 450, 610, 850, -24, lift: 1.4f);
        easel.Glow(860, 260, 260, 0xffc040);
        // The flames grow along the curve, 90, 136, 182 and so on, each turned 70 further and
        // cycling through fire_1 to fire_3, so that repeats are hard to spot. The glow comes
        // first, behind them.
        easel.Along("M790 335Q880 270 930 90", 52, i => easel.Put($"fire_{1 + i % 3}", 0, 0, 90 + i * 46, i * 70, lift: 0));
        easel.Strew(6, 130, Metals, ["gear"]);
        easel.Strew(14, 66, Metals, ["gear", "nut"]);
        easel.Stars(120, 1024);
    }
}
