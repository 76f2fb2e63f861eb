/*
 * Paints maps and camouflage by cutting a random Relief at rising levels and laying each outline
 * over the last. Bands does this for a run of evenly spaced levels, and Dot scatters signs where
 * HeightAt falls in a given range. The map painters pass one relief to both, which is what keeps
 * trees, waves and peaks on the right ground. Lettering and lines that ignore the terrain go on
 * afterwards.
 */
using static Gunroom.Content.Painting.Easel;
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Grounds that follow the contours of a relief.</summary>
static class Terrains
{
    /// <summary>Bands of colour from the lowest ground to the highest.</summary>
    public static void Bands(this Easel easel, Relief relief, Ink[] palette, int count, Ink edge, float pen = 1, float from = 0.05f, float to = 0.95f)
    {
        easel.Fill(palette[0]);
        // The lowest colour is the fill, so i starts at 1 and from itself gets no contour. With 18
        // bands between 0.05 and 0.95 the levels run 0.1, 0.15 and so on up to 0.95.
        for (var i = 1; i <= count; i++)
        {
            using var land = relief.Above(float.Lerp(from, to, (float)i / count));
            easel.Shape(land, Ink.Along(palette, (float)i / count));
            easel.Shape(land, edge, pen);
        }
    }

    public static void SurveyMap(this Easel easel)
    {
        var relief = new Relief(easel, new(760), 4);
        easel.Bands(relief, [0x4f9fd0, 0xa5d8ea, 0x7fbb6c, 0xb9d686, 0xf0e6a4, 0xe6b873, 0xc4824e, 0xf6ece0], 18, Sepia.Faded(0.5f));
        // 420 is the number of tries; spots outside the range are dropped, so fewer trees appear.
        Dot(easel, relief, 420, 0.36f, 0.5f, () => easel.Shape("M0 -9L6 4H1V8H-1V4H-6Z", 0x2c6e3c));
        Dot(easel, relief, 160, 0.53f, 0.58f, () => easel.Box(0, 0, easel.Any(6, 13), 7, 0x5a2a24));
        foreach (var road in new[] { "M-9 250C200 330 300 60 520 150S800 330 1033 190", "M150 -9C90 300 330 560 210 760S300 960 340 1033", "M-9 900C300 800 520 980 700 820S900 520 1033 600" })
        {
            // The wider dark stroke goes first and leaves a casing of 1.75 on both sides of the
            // road.
            easel.Shape(road, 0x7a1e18, 7);
            easel.Shape(road, 0xf6c04a, 3.5f);
        }
        easel.Grid(0, 0, Side, Side, 128, ((Ink)0x1d4f8c).Faded(0.6f), 1.5f);
        foreach (var (x, y) in Cells(8))
        {
            // One row down adds 10 and one column across adds 1, so the squares run from 11 to 88,
            // with the row in the tens.
            easel.Number(11 + (int)(y / 12.8f + x / 128), x + 18, y + 14, 13, 0x1d4f8c);
        }
    }

    public static void SeaChart(this Easel easel)
    {
        var relief = new Relief(easel, new(620), 4);
        // Sea levels stop at 0.56, just under the coast at 0.58 below, so land covers no depth
        // contour's level.
        easel.Bands(relief, [0x1f6f8a, 0x3f9ca4, 0x86c6b4, 0xd4e6c4], 7, Cream.Faded(0.4f), to: 0.56f);
        foreach (var (level, ink) in new (float, Ink)[] { (0.58f, 0xf0d9a0), (0.66f, 0xd4c47c), (0.75f, 0x9fae62), (0.86f, 0xb8894e) })
        {
            using var land = relief.Above(level);
            easel.Shape(land, ink);
            easel.Shape(land, Sepia.Faded(level < 0.6f ? 1 : 0.3f), 2);
        }
        // The upper bound of 2 is out of reach: the waves of four octaves add at most about 1.09
        // to the middle height of 0.5. The -1 below is likewise an open end.
        Dot(easel, relief, 170, 0.7f, 2, () =>
        {
            easel.Shape("M-15 8L0 -14 15 8Z", 0xead6a4);
            easel.Shape("M-15 8L0 -14 15 8M0 -14L2 6M4 -6L6 7M8 0L10 7", Sepia, 1.4f);
        });
        Dot(easel, relief, 150, -1, 0.42f, () => easel.Shape("M-14 0Q-7 2 -4 -5Q0 3 6 -5Q9 2 15 0", Cream.Faded(0.8f), 1.6f));
        Dot(easel, relief, 150, 0.44f, 0.54f, () => easel.Number((int)easel.Any(2, 40), 0, 0, 10, Sepia));
        // From (200, 200) the farthest corner is about 1165 away, so 1300 crosses the whole chart.
        // The rose then covers the point where the lines meet.
        easel.Around(200, 200, 32, i => easel.Line(0, 0, 1300, 0, (i % 2 == 0 ? Sepia : Red).Faded(0.45f), 1));
        easel.Put("wind_rose", 200, 200, 310, lift: 0);
    }

    public static void Camouflage(this Easel easel, Ink[] dyes)
    {
        easel.Fill(dyes[0].To(dyes[1]));
        for (var i = 1; i < dyes.Length; i++)
        {
            // Later dyes get smaller blots and a higher level, so earlier ones stay visible: the
            // first uses 0.91 of the span at 0.57, the fourth 0.64 at 0.66.
            using var blots = new Relief(easel, new Vector2(330, 190) * (1 - 0.09f * i), 3).Above(0.54f + 0.03f * i);
            easel.Shape(blots, dyes[i].Toned(0.15f).To(dyes[i].Mixed(dyes[i - 1], 0.4f)));
        }
        easel.Grid(0, 0, Side, Side, 8, Ink.Black.Faded(0.1f));
    }

    /// <summary>Paints a sign at those of some random points that lie between two levels.</summary>
    static void Dot(Easel easel, Relief relief, int tries, float lowest, float highest, Action sign)
    {
        for (var i = 0; i < tries; i++)
        {
            var spot = easel.Anywhere();
            if (relief.HeightAt(spot) is var height && height > lowest && height < highest)
            {
                using var place = easel.At(spot.X, spot.Y);
                sign();
            }
        }
    }
}
