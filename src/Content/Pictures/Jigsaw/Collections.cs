/*
 * Paints five of the square pictures that the jigsaw cuts up. JigsawPictures lists these methods
 * and calls each with an easel that is seeded with the picture's number and already filled with a
 * base colour. They keep no state of their own, and their layouts span 0 to 1024 both ways. Calls
 * paint over what came before, so their order is the stacking order.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Things laid out to be shown.</summary>
static class Collections
{
    public static void DuellingCase(Easel easel)
    {
        easel.Tufts([0x1c56b0, 0x6a2ca0, 0xb01c50, 0xd8482a]);
        easel.Rim(22, 790, 980, 212, 26, Mahogany[2]);
        easel.Rim(390, 790, 290, 212, 26, Mahogany[2]);
        easel.Put("flintlock_pistol", 480, 270, 790, -3);
        easel.Put("flintlock_pistol", 545, 580, 790, 183, mirrored: true);
        easel.Put("weapons/plains_rifle:powder_flask", 205, 895, 270, 0);
        easel.Put("watch", 535, 890, 165, 20);
        easel.Put("key", 840, 860, 220, -8);
        easel.Posy("rose", 170, 650, 130, Cream);
        easel.Posy("rose", 860, 360, 120, Blossom[1]);
        easel.Strew(5, 56, null, ["coin"], area: new(720, 920, 240, 30));
        easel.Strew(14, 46, Rainbow, ["gem"], 20, area: new(80, 80, 860, 670));
        // Coordinates in here are relative to the centre, so -512 is the picture's edge. One side
        // is described, and is turned to make all four.
        easel.Around(512, 512, 4, side =>
        {
            easel.Shadow(-512, -512, 1024, 46);
            easel.Plank(-512, -512, 1024, 50, Mahogany[1].Mixed(Oak[side], 0.4f));
            // Even places are enamel at size 13, odd ones gold at size 20. Each side starts two
            // enamels further on: side 1 at place 4 takes (2 + 2) % 7 = 4.
            easel.Along("M-420 -487H430", 60, i => easel.Rosette(0, 0, 13 + i % 2 * 7, 4 + i % 3 * 2, i % 2 == 0 ? Enamel[(side * 2 + i / 2) % 7] : Gold, Red));
        });
        // A second round, so that the emblems cover the ends of all four planks. 478 from the
        // centre is 990 in the picture, near a corner.
        easel.Around(512, 512, 4, _ => easel.Put("emblem", 478, 478, 76));
    }

    /// <summary>
    /// The widths in each row add up to 980; with three gaps of 10 and the start at 8, a row ends
    /// at 1018. Keep that sum when changing a stamp.
    /// </summary>
    public static void Stamps(Easel easel)
    {
        easel.Fill(((Ink)0x14304c).To(0x4a1830));
        (float Width, Thing Subject)[][] rows =
        [
            [(400, "mp40"), (230, "hand_bomb"), (350, "flintlock_pistol")],
            [(240, "ship"), (330, "p226"), (410, "xm8")],
            [(350, "flare_pistol"), (400, "sig556"), (230, "range/arcade_targets:duck_up")],
            [(230, "emblem"), (430, "blunderbuss"), (320, "uzi")],
        ];
        var count = 0;
        foreach (var (row, stamps) in rows.Index())
        {
            var left = 8f;
            foreach (var (width, subject) in stamps)
            {
                // The first row's centres are 215, 540 and 840. Rows are 253 apart and 236 high,
                // which leaves 17 between them. The count runs on across rows, so colours don't
                // restart with each.
                easel.Postage(left + 7 + width / 2, 132 + row * 253, width, 236, Rainbow[count++ * 3 % Rainbow.Length], subject);
                left += width + 10;
            }
        }
    }

    public static void ClubBoard(Easel easel)
    {
        easel.Fill(0xc08a4e);
        easel.Flecks(4200, 4.5f, [0x6e4420, 0xecc68a, 0x8e5a2a]);
        easel.Light(0xffe890, 0xa04860);
        easel.Target(210, 230, 340, -6, Cream, 0x22242a, 0x2a8ad0, Red, 0xf0b820);
        easel.Target(560, 190, 280, 5, Pastel[4], 0x1d5c8c, 0x14304c);
        easel.Target(840, 430, 300, -4, Pastel[2], 0x2a7a48, 0xe8681e);
        easel.Target(190, 800, 300, 7, Pastel[0], 0x7a2c6c, 0xc42a3c);
        easel.Target(760, 820, 340, -8, Cream, 0x22242a, 0x22242a, 0xf06a1c);
        easel.Note(850, 140, 180, 9, Pastel[3]);
        easel.Note(460, 900, 180, -5, Pastel[5]);
        easel.Note(110, 520, 170, -9, Pastel[1]);
        easel.Put("p226", 490, 560, 480, -8, lift: 1.3f);
        // One tack for each sheet, in the order of the five targets and three notes above, about
        // 15 below its top: the first target starts at 230 - 170 = 60, its tack is at 75. Move
        // them together. Rainbow needs at least eight colours.
        foreach (var (i, (x, y)) in new[] { (200, 75), (570, 65), (830, 295), (205, 665), (740, 665), (860, 65), (455, 825), (100, 450) }.Index())
        {
            easel.Put("tack", x, y, 30, 0, Rainbow[i], 1.6f);
        }
        easel.Put("rosette", 560, 710, 230, 6, Enamel[5]);
        easel.Put("rosette", 960, 690, 220, -6, Red);
        easel.Put("rosette", 370, 110, 190, 8, Enamel[3]);
        easel.Put("medal_round", 230, 540, 170, 4, Enamel[6]);
        easel.Strew(16, 28, Rainbow, ["tack"]);
    }

    public static void Medals(Easel easel)
    {
        Thing[] medals = ["medal_star", "medal_cross", "medal_round"];
        easel.Quilt(6, [0x2a4a9c, 0x2a94a0, 0x6aa84c, 0xe0a830, 0xd04c38, 0x8c3470]);
        easel.Put("kar98", 512, 420, 1040, -12, lift: 1.3f);
        easel.Put("m1_carbine", 512, 600, 980, -12, lift: 1.3f);
        // The upper row shrinks from 270 to 222 and the lower grows from 220 to 284, while both
        // climb to the right like the rifles. Enamels run 0 to 4 above and 4 to 0 below.
        for (var i = 0; i < 5; i++)
        {
            easel.Put(medals[i % 3], 90 + i * 170, 210 - i * 20, 270 - i * 12, easel.Any(-8, 8), Enamel[i], 1.3f);
            easel.Put(medals[(i + 1) % 3], 260 + i * 170, 890 - i * 24, 220 + i * 16, easel.Any(-8, 8), Enamel[(11 - i) % 7], 1.3f);
        }
        easel.Strew(6, 100, [Red], ["poppy"]);
        easel.Strew(18, 46, Pastel, ["button"]);
    }

    /// <summary>
    /// The boxes tile the whole square without gaps or overlaps, so a changed box needs its
    /// neighbours changed too.
    /// </summary>
    public static void Curiosities(Easel easel)
    {
        (Rect Box, Thing Prize, Thing Filler)[] compartments =
        [
            (new(0, 0, 460, 310), "stechkin", "round_pistol"), (new(460, 0, 250, 310), "butterfly", "daisy"), (new(710, 0, 314, 200), "spyglass", "coin"),
            (new(710, 200, 314, 330), "compass", "gem"), (new(0, 310, 220, 220), "badge", "star"), (new(220, 310, 490, 220), "pak9", "case_head"),
            (new(0, 530, 720, 230), "blunderbuss", "button"), (new(720, 530, 304, 230), "feather", "scallop"), (new(0, 760, 240, 264), "hand_bomb", "nut"),
            (new(240, 760, 300, 264), "watch", "gear"), (new(540, 760, 484, 264), "mpx", "shell"),
        ];
        foreach (var (i, (box, prize, filler)) in compartments.Index())
        {
            // Confines the painting to this box until the end of the pass.
            using var inside = easel.Within(box.X, box.Y, box.Width, box.Height);
            var felt = Rainbow[(i * 3 + 4) % Rainbow.Length].Toned(-0.15f);
            easel.Rays(box.Centre.X, box.Centre.Y, 24 + i % 3 * 12, [felt.Toned(-0.25f), felt]);
            // The prize keeps 28 clear on every side: a box of 460 by 310 leaves it 404 by 254.
            // Only a thing with a trim is given a colour.
            easel.Put(prize, box.Centre.X, box.Centre.Y, prize.LengthToFit(box.Size - new Vector2(56)), 0, prize.Trim is null ? null : Neon[4]);
            easel.Strew(12, 46, filler.Trim is null ? null : Rainbow, [filler], area: Rect.Around(box.Centre, box.Size - new Vector2(70)));
            // Comes last, to cover whatever reaches the box's edge.
            easel.Rim(box.X, box.Y, box.Width, box.Height, 24, Oak[2]);
        }
    }
}
