/*
 * Composes eight pictures, each method sending an ordered run of calls to the Easel it is given
 * and returning nothing, so no method depends on another having run. Order matters, roughly from
 * back to front: Desert, Bridge and MountainRoad lay the sky layers, then what hangs in the air,
 * then the land layers of the same drawing. A using block holds its frame only up to its closing
 * brace, so a drawing split over two blocks needs the same Framing numbers in both to stay
 * aligned. Outside such blocks, coordinates belong to a page 1024 wide and high, with y growing
 * downward.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>The range's landscapes and arcade scenes, with their skies and foregrounds filled.</summary>
static class Outdoors
{
    /// <summary>
    /// Ends in a colon so that a part's name can be appended: Targets + "mole" asks for
    /// "range/arcade_targets:mole".
    /// </summary>
    const string Targets = "range/arcade_targets:";

    public static void Desert(Easel easel)
    {
        using (easel.Framing(260, 0, 1120))
        {
            easel.Layers("landscape_desert", "sky");
        }
        easel.Clouds(13, 330, 0xf0c8e0, 0xffd0a0);
        using (easel.Framing(260, 0, 1120))
        {
            easel.Layers("landscape_desert", "land", "near");
        }
        easel.Put("air_balloon", 420, 150, 250, 0, Red, 0);
        easel.Put("air_balloon", 830, 170, 190, 0, Rainbow[4], 0);
        easel.Put("air_balloon", 680, 320, 90, 0, Rainbow[6], 0);
        easel.Put("air_balloon", 150, 200, 110, 0, Rainbow[2], 0);
        easel.Reserve(70, 260, 420, 170);
        easel.Birds(26, 410, Sepia);
        easel.Put("saguaro", 90, 560, 440, lift: 0.5f);
        easel.Put("saguaro", 975, 500, 220, lift: 0.5f);
        easel.Put("range/target:shadow+stand+face_colour", 790, 730, 440, lift: 0);
        easel.Put("range/sky:tumbleweed", 520, 760, 130);
        easel.Put("prickly_pear", 990, 900, 220);
        easel.Put("prickly_pear", 480, 920, 190);
        // The range takes entries 1 to 4 and leaves out 5, so the palette must hold at least five
        // colours.
        easel.Flowerbed(22, 850, Blossom[1..5], 0, 380);
        easel.Strew(14, 46, null, ["casing_rifle"], area: new(560, 900, 400, 124));
        easel.Reserve(130, 540, 330, 240);
        // Areas are x, y, width and height: 490 + 534 = 1024 takes the stones to the foot of the
        // page, while the poppies on the next line stop at 510 + 380 = 890.
        easel.Sow(70, 30, [0xffe0b8, 0xf0b080, 0xe0b0b8], ["stone"], new(0, 490, 1024, 534));
        easel.Sow(70, 22, Blossom[1..], ["poppy"], new(0, 510, 1024, 380));
    }

    /// <summary>
    /// Holds the reeds back until the reflections and lilies are down, so that the water lies
    /// behind them. The bough and duck calls follow, in front of the whole marsh.
    /// </summary>
    public static void Marsh(Easel easel)
    {
        using (easel.Framing(400, 0, 720))
        {
            easel.Layers("arcade_ducks", "backdrop");
        }
        using (easel.Within(0, 0, 1024, 600))
        {
            easel.Sunbeams(284, 545, 0xfff0b0);
        }
        easel.Clouds(19, 540, 0xb8a0e8, 0xffa878);
        easel.Reflections(640, 900, 560, [0xff8a70, 0xffe090, 0xf890a0, 0x7a60c0, 0x3a80c0]);
        easel.Light(0xffb070, 0x40b0d0);
        easel.Reserve(690, 740, 240, 80);
        easel.Strew(12, 100, null, ["lily"], 4, 0, new(0, 720, 1024, 150));
        using (easel.Framing(400, 0, 720))
        {
            easel.Layers("arcade_ducks", "reeds");
        }
        easel.Bough("M1040 200Q900 40 620 50", "maple", Autumn[1..5]);
        easel.Bough("M-10 220Q60 40 340 30", "oak", Autumn[2..]);
        easel.Put(Targets + "duck_up", 400, 300, 330, -12, lift: 0);
        easel.Put(Targets + "duck_down", 720, 430, 280, -16, lift: 0);
        // The callback's 0, 0 is relative to the point reached on the curve, so editing the path
        // moves these ducks. Even values of i give duck_up and odd ones duck_down.
        easel.Along("M70 490Q560 620 990 520", 290, i => easel.Put(Targets + (i % 2 == 0 ? "duck_up" : "duck_down"), 0, 0, 100, lift: 0));
        easel.Birds(44, 570, 0x54386c);
    }

    public static void Fair(Easel easel)
    {
        using (easel.Framing(150, 0, 720))
        {
            easel.Layers("arcade_balloons", "backdrop", "hedge");
        }
        easel.BigWheel(745, 480, 245);
        easel.Bunting("M-10 130Q400 280 1034 90", Rainbow);
        // Thirteen balloons form one bunch around (160, 400), from the rim inward: the radius is
        // 42 * √12, about 145, for i = 0 and 0 for i = 12, so the middle balloon comes last, over
        // its neighbours.
        for (var i = 0; i < 13; i++)
        {
            // Turning by the golden angle, 137.5 degrees, at each step while the radius follows a
            // square root spreads the points evenly, without visible spokes.
            var spot = new Vector2(160, 400) + Easel.Polar(42 * MathF.Sqrt(12 - i), i * 137.5f);
            // The string precedes its balloon, which then hides the upper end. The strings all
            // meet at (150, 800).
            easel.Line(spot.X, spot.Y + 40, 150, 800, Cream, 1.5f);
            // Dividing the sideways offset by 9 leans each balloon away from the middle, by about
            // 16 at most. Stepping the hue by 3 keeps neighbours different: with eight hues the
            // order is 0, 3, 6, 1, 4, 7, 2, 5.
            easel.Put(Targets + "balloon", spot.X, spot.Y + 40, 200, (spot.X - 160) / 9, Rainbow[i * 3 % Rainbow.Length].Toned(0.1f), 0.5f);
        }
        easel.Put(Targets + "balloon", 420, 380, 150, 8, Red, 0);
        easel.Put(Targets + "balloon", 455, 530, 110, -6, Rainbow[2], 0);
        easel.Strew(20, 110, Rainbow, [Targets + "balloon"], 14, 0, new(0, 0, 1024, 450));
        easel.Put("range/target:shadow+stand+face_colour", 80, 780, 190, lift: 0);
        easel.Put("range/target:shadow+stand+face_orange", 540, 810, 170, lift: 0);
        easel.Sow(90, 28, Blossom, ["daisy"], new(0, 770, 1024, 100));
        easel.Put("air_balloon", 955, 250, 110, 0, Rainbow[1], 0);
        easel.Flecks(260, 6, Rainbow);
        easel.Flowerbed(30, 900, Blossom);
    }

    /// <summary>
    /// Sets off the fireworks between the sky layer and the land layers, so that the landscape
    /// covers any part of a burst that reaches down to it.
    /// </summary>
    public static void Bridge(Easel easel)
    {
        using (easel.Framing(720, 0, 960))
        {
            easel.Layers("landscape_bridge", "sky");
        }
        easel.Stars(190, 500);
        (float X, float Y, float Radius)[] bursts = [(130, 130, 160), (350, 70, 110), (690, 100, 130), (900, 190, 170), (70, 370, 100), (290, 320, 110), (740, 350, 100), (980, 410, 80)];
        foreach (var (i, (x, y, radius)) in bursts.Index())
        {
            // The remainder wraps the hue, so bursts can be added without lengthening Neon, which
            // only must not be empty.
            easel.Firework(x, y, radius, Neon[i % Neon.Length]);
        }
        using (easel.Framing(720, 0, 960))
        {
            easel.Layers("landscape_bridge", "land", "near");
        }
        easel.Reflections(560, 1024, 60, Neon);
        easel.Put("range/target:shadow+stand+face_orange", 230, 810, 360, lift: 0);
        easel.Put("range/target:shadow+stand+face_colour", 780, 770, 270, lift: 0);
    }

    public static void Booth(Easel easel)
    {
        easel.Fill(Night);
        // Scales by 1024 / 1440, about 0.71, so everything in this block, Row's numbers included,
        // is in the units of a drawing 1440 wide. An x of 270 lands at 192 on the page.
        using (easel.At(0, 0, 0, 1024f / 1440))
        {
            easel.Layers("arcade_lanes", "backdrop");
            // Each row goes in just before the waves that belong in front of it; moved after them,
            // its sticks would stand on top of the water.
            Row(225, 0);
            easel.Layers("arcade_lanes", "upper_waves");
            easel.Along("M230 340H1240", 140, i => easel.Put("fish", 0, i % 2 * 24, 100, -14, Rainbow[(i * 3 + 1) % 8]));
            Row(430, 4);
            easel.Layers("arcade_lanes", "lower_waves", "booth");
        }
        easel.Bulbs("M-10 60Q250 130 512 60Q770 130 1034 60", Neon);
        using (easel.Within(0, 512, 1024, 512))
        {
            easel.Rays(512, 1100, 64, [.. Rainbow, .. Rainbow]);
            easel.Shadow(-20, 490, 1064, 30);
        }
        easel.Reserve(0, 0, 1024, 520);
        easel.Bunting("M-10 515Q250 590 512 515Q770 590 1034 515", Enamel);
        easel.Put("m4_22", 512, 790, 940, -4, lift: 1.3f);
        easel.Strew(4, 170, Enamel, ["rosette"], 20);
        easel.Strew(30, 56, null, ["coin", "casing_rimfire", "star"]);

        // Lays six targets 180 apart, from x = 270 to 1170. It relies on the caller's scaled frame
        // still being open.
        void Row(float y, int firstColour)
        {
            for (var i = 0; i < 6; i++)
            {
                easel.Put(Targets + "lane_stick", 270 + i * 180, y + 80, 130);
                // Places 1 and 4 are ducks in their own colours. The other four take hues 0, 2, 3,
                // 5 when firstColour is 0 and 4, 6, 7, 1 when it is 4, so the two rows together
                // show all eight once.
                easel.Put(Targets + (i % 3 == 1 ? "duck_up" : "lane_target"), 270 + i * 180, y, 135, 0, i % 3 == 1 ? null : Rainbow[(firstColour + i) % 8].Toned(0.2f));
            }
        }
    }

    public static void MountainRoad(Easel easel)
    {
        using (easel.Framing(1080, 0, 1000))
        {
            easel.Layers("landscape_road", "sky");
        }
        // Seven rings make the rainbow, the first hue outermost. The land layers come later and
        // cover its lower part.
        foreach (var (band, hue) in Rainbow[..7].Index())
        {
            // The radius shrinks by 15 a band, from 520 to 430, while each ring is 16 wide; the
            // overlap of 1 leaves no gaps between bands.
            easel.Disc(430, 600, 520 - band * 15, hue.Toned(0.2f).Faded(0.7f), 16);
        }
        easel.Clouds(12, 330, Ink.White, 0xffe8d8);
        using (easel.Framing(1080, 0, 1000))
        {
            easel.Layers("landscape_road", "land", "near");
        }
        easel.Put("air_balloon", 250, 215, 190, 0, Rainbow[1], 0);
        easel.Birds(22, 300, Night);
        easel.Put("air_balloon", 110, 370, 110, 0, Rainbow[7], 0);
        easel.Sow(60, 26, Blossom, ["daisy", "poppy"], new(700, 700, 324, 100));
        easel.Put("range/target:shadow+stand+face_black", 190, 700, 300, lift: 0);
        easel.Flowerbed(90, 785, Blossom);
        easel.Strew(4, 70, Citrus, ["butterfly"], 40, 0, new(350, 600, 650, 170));
    }

    public static void Garden(Easel easel)
    {
        using (easel.Framing(360, 0, 720))
        {
            easel.Layers("arcade_moles", "backdrop");
            // The holes' places are read from the drawing's own marks, hole_1_1 to hole_3_4, so
            // they are valid only inside this Framing block. Renaming a mark or a turf layer must
            // be matched here.
            var scene = Drawing.Load("range/arcade_moles");
            // A row's moles come before its turf, which then hides their lower parts, and nearer
            // rows follow farther ones.
            for (var row = 1; row <= 3; row++)
            {
                for (var place = 1; place <= 4; place++)
                {
                    // Nearer moles are larger: 102, 119 and 136 for rows 1 to 3.
                    var (hole, size) = (scene.Mark($"hole_{row}_{place}"), 85 + row * 17);
                    // The mole is raised by a varying 0.3 to 0.46 of its size, about 41 to 63 in
                    // row 3, so that they peep out unevenly.
                    easel.Put(Targets + "mole", hole.X, hole.Y - size * easel.Any(0.3f, 0.46f), size, easel.Any(-8, 8), lift: 0);
                    easel.Reserve(hole.X - 80, hole.Y - 20, 160, 50);
                }
                easel.Layers("arcade_moles", $"turf_{row}");
            }
        }
        easel.Bunting("M-10 10Q250 90 512 10Q770 90 1034 10", Rainbow);
        easel.Flowerbed(50, 900, Blossom);
        easel.Strew(7, 80, Rainbow, ["butterfly"], 40, 2, new(0, 100, 1024, 760));
        easel.Sow(320, 46, Blossom, ["daisy", "poppy"], new(0, 290, 1024, 620));
    }

    public static void Graveyard(Easel easel)
    {
        using (easel.Framing(400, 0, 720))
        {
            easel.Layers("arcade_zombies", "backdrop", "foreground");
        }
        easel.Light(0xd090ff, 0x90ffb0);
        easel.Light(0xff90e0, 0xffd080);
        easel.Stars(150, 330);
        easel.Clouds(7, 60, 0x5a3c9c, 0xc8588c);
        easel.Glow(800, 330, 200, Neon[1].Faded(0.3f));
        easel.Bulbs("M-10 330Q160 460 340 380", Neon);
        easel.Bulbs("M570 380Q800 470 1034 340", Neon);
        easel.Strew(11, 130, null, ["bat"], 30, 0, new(0, 20, 1024, 300));
        // Listed from far to near: y and height grow together down the list, so nearer figures
        // overlap the ones behind. Keep that order when adding one.
        foreach (var (i, (x, y, height)) in new[] { (400, 530, 170), (600, 545, 200), (90, 590, 260), (900, 610, 290), (690, 700, 400), (290, 720, 470) }.Index())
        {
            // The drawing alternates between zombie_1 and zombie_2, while the tint starts at
            // Pastel entry 4 and wraps after 6: 4, 5, 6, 0, 1, 2.
            easel.Put($"{Targets}zombie_{1 + i % 2}", x, y, height, easel.Any(-6, 6), Pastel[(i + 4) % 7].Mixed(Neon[3], 0.25f), 0.5f);
        }
        easel.Strew(90, 46, Autumn, ["maple", "oak"], area: new(0, 620, 1024, 404));
        foreach (var (x, y, size) in new[] { (500, 740, 90), (80, 920, 180), (520, 940, 150), (900, 910, 210) })
        {
            // The glow comes first so that the pumpkin sits in front of its light, and grows with
            // it: size 90 gives 108, size 210 gives 252.
            easel.Glow(x, y, size * 1.2f, Neon[1].Faded(0.6f));
            easel.Put("pumpkin", x, y, size, easel.Any(-10, 10));
        }
    }
}
