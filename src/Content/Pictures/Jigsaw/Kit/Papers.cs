/*
 * Draws paper goods and measuring tools from shapes, digits and a few things. Most begin with
 * Sheet, which lays shadow and paper and leaves the origin at the sheet's centre, so what follows
 * is written in the sheet's own turned coordinates, with its edges at half the width and height.
 * The places are held by using declarations and end in reverse order, which brings the easel back
 * to where the caller had it. Numbers and marks come after the paper, since later paint covers
 * earlier.
 */
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Flat things that are drawn afresh each time: notes, targets, cards, stamps and rules.</summary>
static class Papers
{
    /// <summary>Lays a sheet down, and works from its centre until the result is disposed.</summary>
    public static Easel.Place Sheet(this Easel easel, float x, float y, float width, float height, float turn, Ink paper, float radius = 2, bool keepClear = true)
    {
        // The caller must dispose this, or all later painting stays moved and turned with the
        // sheet.
        var place = easel.At(x, y, turn);
        easel.Shadow(-width / 2, -height / 2, width, height, radius);
        // Plain paper gets a slight shading from top to bottom; an ink that is already a gradient
        // is kept as given.
        easel.Box(-width / 2, -height / 2, width, height, paper.Bottom is null ? paper.Domed(0.07f) : paper, radius);
        if (keepClear)
        {
            easel.Reserve(-width / 2, -height / 2, width, height);
        }
        return place;
    }

    public static void Note(this Easel easel, float x, float y, float side, float turn, Ink paper)
    {
        using var sheet = easel.Sheet(x, y, side, side, turn, paper);
        // The cast comes before the division, so lines are whole: a side of 200 gives 170 / 17 =
        // 10, the last at 89 with the edge at 100.
        easel.Writing(14 - side / 2, 36 - side / 2, side - 26, (int)(side - 30) / 17, 0x27346a);
    }

    public static void Target(this Easel easel, float x, float y, float side, float turn, Ink paper, params Ink[] rings)
    {
        using var sheet = easel.Sheet(x, y, side, side, turn, paper);
        using var scaled = easel.At(0, 0, 0, side / 200);
        for (var ring = 0; ring < 6; ring++)
        {
            // Largest first, so that smaller discs leave bands. The index shares six bands among
            // the colours given: two colours take three bands each. At least one colour is needed.
            easel.Disc(0, 0, 90 - ring * 15.5f, rings[ring * rings.Length / 6]);
            easel.Disc(0, 0, 90 - ring * 15.5f, paper, 1.2f);
        }
        for (var score = 5; score < 10; score++)
        {
            // Bands are 15.5 wide, so 82 inwards in such steps is about the middle of each: 5
            // stands at -82 and 9 at -20.
            easel.Number(score, (score - 5) * 15.5f - 82, 0, 7, paper);
            easel.Number(score, 82 - (score - 5) * 15.5f, 0, 7, paper);
        }
        easel.Around(0, 0, 4, _ => easel.Disc(82, 82, 8, rings[0], 3));
        // The shots gather about a point up to 16 off centre each way. The farthest lands about 85
        // out, still inside the ring of 90.
        easel.Around(easel.Any(-16, 16), easel.Any(-16, 16), 7, _ =>
        {
            var miss = easel.Any(6, 62);
            easel.Star(miss, 0, 7, 7, 4.5f, Cream);
            easel.Disc(miss, 0, 3.6f, 0x1c130e);
        });
    }

    public static void Card(this Easel easel, float x, float y, float turn, string suit, int pips)
    {
        using var sheet = easel.Sheet(x, y, 140, 196, turn, 0xfdf9ee, 11);
        var ink = suit is "heart" or "diamond" ? Red : Night;
        easel.Around(0, 0, 2, _ =>
        {
            easel.Number(pips, -54, -78, 18, ink);
            easel.Put(suit, -54, -55, 17, 0, ink, 0);
            // These are half the pips, and the half turn of Around supplies the rest: one place
            // makes 2, two make 4, three make 6. An odd count gets its last pip below, so the
            // layout serves 2 to 7.
            Vector2[] places = pips switch { < 4 => [new(0, -56)], < 6 => [new(-25, -56), new(25, -56)], _ => [new(-25, -56), new(25, -56), new(25, 0)] };
            Array.ForEach(places, pip => easel.Put(suit, pip.X, pip.Y, 36, 0, ink, 0));
        });
        if (pips % 2 == 1)
        {
            easel.Put(suit, 0, pips > 6 ? -28 : 0, 36, 0, ink, 0);
        }
    }

    public static void Postage(this Easel easel, float x, float y, float width, float height, Ink ink, Thing subject)
    {
        const float Tooth = 16;
        using var sheet = easel.Sheet(x, y, width - 8, height - 8, easel.Any(-4, 4), Cream);
        var (left, top) = (-width / 2, -height / 2);
        // The path follows the sheet's edge clockwise, so negative y points outwards and teeth
        // stand out by 6. Invariant formatting matters because a decimal comma would spoil the
        // path.
        easel.Along(FormattableString.Invariant($"M{left + 4} {top + 4}h{width - 8}v{height - 8}h{8 - width}z"), Tooth, _ => easel.Box(-4.5f, -6, 9, 9, Cream, 2));
        // The clip must end before the frame and the subject are drawn, so that it does not cut
        // them.
        using (easel.Within(left + 16, top + 16, width - 32, height - 32))
        {
            easel.Rays(0, easel.OneOf(0, height / 2), easel.OneOf(16, 24, 40), [ink, ink.Mixed(easel.OneOf(Rainbow), 0.5f)]);
            easel.Disc(0, 0, Math.Min(width, height) * 0.3f, ink.Toned(0.75f));
        }
        easel.Box(left + 22, top + 22, width - 44, height - 44, Cream, pen: 2);
        easel.Put(subject, 0, 0, subject.LengthToFit(new(width - 56, height - 60)), lift: 0.5f);
        easel.Disc(-left - 44, -top - 44, 23, ink.Toned(-0.55f));
        // Multiples of 5 from 5 to 90, so that two digits at most have to fit the disc.
        easel.Number(5 * (int)easel.Any(1, 19), -left - 44, -top - 44, 19, Cream);
        using var postmark = easel.At(left + easel.Any(20, 70), top + easel.Any(20, 60), easel.Any(-40, 40));
        easel.Disc(0, 0, 38, Night.Faded(0.55f), 2.5f);
        easel.Number((int)easel.Any(1900, 1990), 0, 0, 15, Night.Faded(0.6f));
        easel.Shape("M44 -14q15 -9 30 0t30 0t30 0M44 0q15 -9 30 0t30 0t30 0M44 14q15 -9 30 0t30 0t30 0", Night.Faded(0.5f), 2);
    }

    public static void Rule(this Easel easel, float x, float y, float length, float turn, Ink material)
    {
        using var sheet = easel.Sheet(x, y, length, 50, turn, material, 4);
        // Ticks are 8 apart from 14 inside the left end, and stop 10 short of the right: a length
        // of 104 has ten, the last at 86. Every fifth is long and numbered.
        for (var tick = 0; tick * 8 < length - 24; tick++)
        {
            var along = tick * 8 + 14 - length / 2;
            easel.Line(along, -24, along, tick % 5 == 0 ? -6 : -15, Sepia, 1.3f);
            if (tick % 5 == 0)
            {
                easel.Number(tick / 5, along, 8, 13, Sepia);
            }
        }
    }

    public static void CuttingMat(this Easel easel, float x, float y, float width, float height, float turn, Ink rubber)
    {
        using var sheet = easel.Sheet(x, y, width, height, turn, rubber, 20, keepClear: false);
        using var corner = easel.At(40 - width / 2, 40 - height / 2);
        easel.Grid(0, 0, width - 80, height - 80, 40, Cream.Faded(0.45f), 1.4f);
        for (var i = 0; i * 40 <= width - 80; i++)
        {
            // The numbers lie 18 outside the grid at top and bottom, so they are drawn before the
            // clip to the field begins.
            easel.Number(i, i * 40, -18, 13, 0xf4e27a);
            easel.Number(i, i * 40, height - 62, 13, 0xf4e27a);
        }
        using var field = easel.Within(0, 0, width - 80, height - 80);
        // Lines leave the lower left corner at steps of 15 degrees all the way round, and the clip
        // keeps the quarter that crosses the mat.
        easel.Around(0, height - 80, 24, _ => easel.Line(0, 0, width * 1.3f, 0, ((Ink)0xf4e27a).Faded(0.6f), 1.4f, dash: 7));
        for (var radius = 160; radius < width; radius += 160)
        {
            easel.Disc(0, height - 80, radius, Cream.Faded(0.5f), 1.4f);
        }
    }

    /// <summary>A draughtsman's measure between two arrowheads.</summary>
    public static void Dimension(this Easel easel, float x, float y, float length, float turn = 0)
    {
        using var place = easel.At(x, y, turn);
        easel.Number((int)(length / 3), 0, 0, 16, Ink.White);
        // One half is drawn and then repeated after half a turn. Starting at 28 leaves a gap of 56
        // for the number, which stays outside the loop so that it is not printed again upside
        // down.
        easel.Around(0, 0, 2, _ =>
        {
            easel.Line(28, 0, length / 2, 0, Ink.White, 1.5f);
            using var end = easel.At(length / 2, 0);
            easel.Shape("M-14 -5L0 0 -14 5M0 -16V16", Ink.White, 1.5f);
        });
    }
}
