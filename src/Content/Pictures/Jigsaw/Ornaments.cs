/*
 * Composes finished pictures from the pattern and surface painters, with props, weapons and lights
 * laid on top. Each method takes an easel and paints from back to front: a ground over the canvas,
 * then large shapes, then the main piece and small scatter. Names such as "gem" or "m9" stand for
 * things looked up by that name, so they must match existing artwork. Nothing is kept between
 * calls.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Posters, windows and patterns.</summary>
static class Ornaments
{
    const float Middle = Easel.Middle;

    /// <summary>
    /// Works from the rim inwards, so inner rings overlap outer ones. The first ring, at 660, lies
    /// beyond the half side of 512 and shows just towards the corners.
    /// </summary>
    public static void Mandala(Easel easel)
    {
        easel.Rays(Middle, Middle, 48, [0x14305c, 0x4a1c64, 0x7a1c3c]);
        easel.Star(Middle, Middle, 24, 520, 440, ((Ink)0x0f7a7a).To(0x123a7a));
        easel.Star(Middle, Middle, 12, 330, 250, ((Ink)0xf6d890).To(0xe89048));
        easel.Disc(Middle, Middle, 130, 0x8c1c2c);
        Ring(40, (i, hue) => easel.Put(i % 2 == 0 ? "clay" : "gear", 660, 0, 96, 0, hue));
        // Half a turn out of step in hue: the first shell takes the colour from the middle of the
        // rainbow.
        Ring(56, (_, hue) => easel.Put("shell", 555, 0, 110, 0, hue), shift: 0.5f);
        Ring(48, (i, hue) => easel.Put(i % 2 == 0 ? "gem" : "case_head", 475, 0, 40, 0, i % 2 == 0 ? hue : null));
        Ring(36, (i, hue) => easel.Put(i % 2 == 0 ? "shell" : "round_rifle", 385, 0, 130, 180, i % 2 == 0 ? hue : null));
        Ring(8, (_, _) => easel.Put("p238", 222, 0, 165, -50));
        Ring(20, (_, _) => easel.Put("round_pistol", 108, 0, 54));
        easel.Put("emblem", Middle, Middle, 160);

        // Around has already turned the canvas when paint runs, so callers place a thing at
        // (radius, 0). The first colour is repeated at the end so that the hues close without a
        // jump.
        void Ring(int count, Action<int, Ink> paint, float shift = 0) =>
            easel.Around(Middle, Middle, count, i => paint(i, Ink.Along([.. Rainbow, Rainbow[0]], ((float)i / count + shift) % 1)));
    }

    public static void PopArt(Easel easel)
    {
        (Thing Weapon, Ink Ground, Ink Dots, Ink Burst, Ink Steel)[] panels =
        [
            ("m9", 0xffd21e, 0xf0481e, 0xff4f9a, 0x20d8ff), ("revolver", 0x1eb8f0, 0x2a3cc0, 0xffe83c, 0xff4fa8),
            ("uzi", 0xf0408c, 0x6a1ca0, 0x4ce0c0, 0xffc020), ("desert_eagle", 0x5cd03c, 0x0c7a6a, 0xff8a1e, 0xa070ff),
        ];
        // Pairs four quarters with four panels by position; Zip would silently drop a surplus on
        // either side.
        foreach (var ((x, y), (weapon, ground, dots, burst, steel)) in Easel.Cells(2).Zip(panels))
        {
            using var panel = easel.Within(x, y, Middle, Middle);
            // Halftone swells from the current origin, so it must lie at the panel's centre before
            // the dots are drawn.
            using var centre = easel.At(x + 256, y + 256);
            easel.Rays(0, 0, 28, [ground, ground.Mixed(dots, 0.35f)]);
            easel.Halftone(270, dots);
            // Odd and even corners alternate between short and long radii, which gives 14 spikes.
            // The array fixes the random radii: a lazy sequence would draw new ones for the fill,
            // the outline and the inner line, and they would not match.
            Vector2[] bang = [.. Enumerable.Range(0, 28).Select(i => Easel.Polar(i % 2 == 0 ? easel.Any(200, 265) : easel.Any(130, 160), i * 360f / 28))];
            easel.Polygon(bang, burst.Domed(0.25f));
            easel.Polygon(bang, Night, 6);
            easel.Polygon(bang.Select(corner => corner * 0.75f), Ink.White, 5);
            easel.Print(weapon, 0, 10, 420, -14, steel.Toned(-0.72f), steel.Toned(0.45f), Night, 5);
            easel.Box(-256, -256, Middle, Middle, Night, pen: 14);
        }
        // Outside the loop, where the panels' places have been given back, so stars may lie across
        // the borders.
        easel.Strew(18, 54, [Ink.White, .. Neon], ["star"]);
    }

    public static void RoseWindow(Easel easel)
    {
        easel.Glass(Rainbow);
        // Glass stops at a radius of 190, and this disc of 196 covers its ragged inner edge.
        easel.Disc(Middle, Middle, 196, Night);
        // Gems go in threes to a colour, i / 3 running from 0 to 7, so Rainbow needs at least
        // eight entries.
        easel.Around(Middle, Middle, 24, i => easel.Put("gem", 176, 0, 40, 0, Rainbow[i / 3], 0));
        easel.Put("emblem", Middle, Middle, 310);
    }

    public static void NeonAlley(Easel easel)
    {
        easel.Bricks([0x1c6a8c, 0x40409c, 0x8c2c7c, 0xb0483c], 0x16121e);
        easel.Bulbs("M-10 30Q250 150 512 40Q770 150 1034 30", Neon);
        foreach (var (ring, gas) in Neon[..3].Index())
        {
            using var place = easel.At(190, 290);
            // Two half circles make a ring. Their radius of 1 is too small for the span, and SVG
            // arcs then grow to fit, giving radii of 120, 76 and 32. Invariant formatting keeps
            // the minus sign one that path data accepts.
            easel.Tube(FormattableString.Invariant($"M{-120 + ring * 44} 0a1 1 0 0 1 {240 - ring * 88} 0a1 1 0 0 1 {ring * 88 - 240} 0"), gas);
        }
        easel.Tube("M850 170L876 244 954 246 892 292 914 368 850 322 786 368 808 292 746 246 824 244Z", Neon[2]);
        easel.Tube("M560 170L480 270H540L490 360 630 240H566L620 170Z", Neon[3]);
        easel.Tube("M70 870H300V820L400 900 300 980V930H70Z", Neon[1]);
        easel.Tube("M860 980C700 880 780 770 860 850C940 770 1020 880 860 980Z", Neon[0]);
        easel.Tube("M450 960l40 -60 40 60 40 -60 40 60 40 -60 40 60", Neon[4]);
        // Lies over the wall and tubes but under the weapon, so its dark body stands out against
        // the light.
        easel.Glow(Middle, 600, 460, Neon[4].Faded(0.55f));
        easel.Print("g36c", Middle, 610, 920, -8, 0x140c30, 0xf0b8ff, 0x9ff4ff, 5);
        easel.Stars(70, 1024);
    }

    public static void JazzAge(Easel easel)
    {
        easel.Fans([0x20d0a8, 0x2a90e0, 0x9050d8, 0xf04878]);
        easel.Put("record", 820, 170, 330, 0, Red);
        easel.Put("record", 300, 890, 290, 60, Enamel[1]);
        easel.Beads("M-10 200C140 380 420 300 380 150S160 120 260 260 520 300 560 -10", 12, 0xf6eee6);
        easel.Glow(Middle, 500, 460, Cream.Faded(0.5f));
        // Tilted by 18 degrees, a length of 1040 spans about 989 across, which fits the canvas.
        easel.Put("thompson", 512, 540, 1040, -18, lift: 1.4f);
        easel.Card(640, 890, -16, "spade", 3);
        easel.Card(730, 880, 8, "diamond", 5);
        easel.Posy("rose", 900, 800, 180, Red);
        easel.Posy("rose", 950, 950, 140, Cream);
        easel.Posy("rose", 100, 90, 160, Blossom[4]);
        easel.Strew(12, 72, null, ["round_pistol"]);
        easel.Strew(3, 62, [Red], ["die"]);
    }
}
