/*
 * Lays out four table scenes, each starting with a full ground and adding flat markings before the
 * solid objects, so that routes, rings and belts lie beneath the weapons. Loops place the cards by
 * formula; the rest stands at fixed coordinates, followed by scattered small pieces. Each method
 * works only through the Easel passed to it, so the scenes can be changed or called independently.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Weapons put down among charts, cards and kit.</summary>
static class Tabletops
{
    public static void TreasureChart(Easel easel)
    {
        easel.SeaChart();
        easel.Shape("M420 250C560 330 640 120 760 250S900 420 930 330", Red, 5, dash: 10);
        // Two crossed strokes centred on (932, 312), where the dashed route above ends; move the
        // two together.
        easel.Shape("M912 292L952 332M952 292L912 332", Red, 10);
        easel.Put("ship", 560, 130, 170, lift: 0);
        easel.Put("ship", 90, 470, 120, lift: 0);
        easel.Light(0xffe0a0, 0xc06a50);
        easel.Rope("M700 -20C760 140 900 40 940 130S1000 230 1050 220", 0xd2a866);
        easel.Beads("M-10 830C120 740 260 900 170 950S30 900 120 880 300 1000 330 1040", 11, 0xf6eee6);
        easel.Put("flintlock_pistol", 520, 560, 880, -16, lift: 1.2f);
        easel.Put("spyglass", 660, 900, 540, -12);
        easel.Put("compass", 850, 660, 270, 24);
        easel.Put("key", 560, 740, 220, 20);
        // These twenty coins are held to the lower part, y 560 to 1024; the six on the next line
        // have no such limit.
        easel.Strew(20, 70, null, ["coin"], area: new(0, 560, 1024, 464));
        easel.Strew(6, 66, null, ["coin"]);
        easel.Strew(16, 46, Rainbow, ["gem"], 20);
    }

    public static void CardTable(Easel easel)
    {
        string[] suits = ["heart", "spade", "diamond", "club"];
        easel.Fill(0x17774a);
        foreach (var (x, y) in Easel.Cells(12))
        {
            // Twelve cells across 1024 are about 85 wide, so adding 43 moves from a cell's corner
            // to its middle.
            easel.Rosette(x + 43, y + 43, 40, easel.OneOf(4, 6), 0x0f5c3c, 0x0f5c3c);
        }
        // A partly clear coat of the same green mutes the rosettes to a faint pattern. The cast is
        // needed because a bare number has no Faded method.
        easel.Fill(((Ink)0x17774a).Faded(0.66f));
        easel.Disc(512, 300, 640, Gold, 5);
        easel.Disc(512, 300, 620, Gold, 2);
        easel.Light(0xf0d090, 0x3060d0);
        for (var i = 0; i < 5; i++)
        {
            // Fans five cards on an arc of radius 290, from -118 to -58 degrees. Each card's tilt
            // is its angle plus 90, -28 to 32, which keeps it pointing outward; change both
            // formulas together.
            var spot = new Vector2(270, 470) + Easel.Polar(290, -118 + i * 15);
            easel.Card(spot.X, spot.Y, -28 + i * 15, "heart", 3 + i);
            // The second row climbs ever faster to the right, with y at 890, 883, 862, 827, 778.
            // The remainders mix it in a fixed way: the numbers run 3, 2, 7, 6, 5, and the suits
            // start at spade and wrap round.
            easel.Card(560 + i * 95, 890 - i * i * 7, easel.Any(-22, 22), suits[(i + 1) % 4], 2 + (i * 5 + 1) % 6);
        }
        easel.Card(90, 560, -14, "spade", 7);
        easel.Put("revolver", 560, 540, 820, -12, lift: 1.2f);
        easel.Put("watch", 860, 140, 240, 22);
        easel.Beads("M900 40C780 -20 700 120 620 60S560 0 540 -10", 6, Gold);
        easel.Put("badge", 700, 620, 170, 12);
        easel.Strew(5, 74, [Red, Enamel[5], Enamel[6]], ["die"]);
        easel.Strew(30, 86, [.. Enamel, 0x30303a], ["chip"]);
        easel.Strew(22, 52, null, ["coin", "round_pistol"]);
    }

    public static void FieldMap(Easel easel)
    {
        easel.SurveyMap();
        // The second stroke is the arrowhead, its tip at (662, 242) beside the route's end at
        // (660, 240).
        easel.Shape("M120 130C300 260 480 40 660 240M620 236L662 242 654 200", Red, 8);
        easel.Note(880, 890, 210, 9, Cream);
        easel.Put("scar", 512, 520, 1010, -20, lift: 1.2f);
        easel.Put("compass", 150, 300, 260, -20);
        easel.Put("hand_bomb", 880, 620, 210, 24);
        easel.Put("magnifier", 560, 890, 340, 200);
        easel.Put("pencil", 800, 70, 330, 10, Red);
        // The chain's path returns to its start at (190, 900), making a closed loop, and the two
        // tags follow so that they lie over it.
        easel.Beads("M190 900C60 860 20 980 120 1000S300 960 190 900", 4, 0xcfd6de);
        easel.Put("dog_tag", 235, 880, 130, -30);
        easel.Put("dog_tag", 250, 925, 130, 14);
        easel.Strew(9, 120, null, ["round_rifle"]);
        easel.Strew(14, 34, Rainbow, ["tack"]);
    }

    public static void Belts(Easel easel)
    {
        easel.Camouflage([0xe6d49c, 0xc0c890, 0x86a050, 0xb07a44, 0x3c6a48, 0x54402c]);
        easel.Light(0xffc860, 0x30a0e0);
        // Both belts start at x = -30 and end at 1060, beyond the page, so that no cut end shows.
        easel.Belt("M-30 210C200 20 420 250 640 110S960 60 1060 130", 150);
        easel.Belt("M-30 800C160 980 380 820 560 900S900 990 1060 820", 150);
        easel.Put("minigun", 470, 520, 900, -8, lift: 1.2f);
        easel.Put("flash_star", 940, 358, 200, lift: 0);
        easel.Strew(4, 130, null, ["hand_bomb"], 40);
        easel.Strew(7, 80, [Red, Gold, Cream], ["star"]);
        easel.Strew(40, 70, null, ["casing_rifle", "casing_rifle", "dog_tag"]);
    }
}
