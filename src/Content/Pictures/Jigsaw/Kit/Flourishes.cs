/*
 * Builds decorations out of the easel's shapes and things, layer upon layer, so the order of calls
 * within a method decides what covers what. Those strung on a curve use Along, which moves the
 * origin to each step with x running along the curve; those about a centre mostly use Around.
 * Rope, Beads, Bunting and BigWheel reserve their ground, and whatever is laid with Put takes its
 * own, so that things strewn later keep off. Sizes and tints come from the easel's run of chance,
 * so an added or removed draw changes the rest of the picture.
 */
using static Gunroom.Content.Painting.Easel;
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>What is strung across a picture or lights up its sky. Curves are in SVG's path notation.</summary>
static class Flourishes
{
    public static void Rope(this Easel easel, string curve, Ink hemp)
    {
        // The shadow is one stroke along the whole curve, laid before the strands so that it stays
        // beneath them.
        using (easel.At(4, 7))
        {
            easel.Shape(curve, Ink.Black.Faded(0.35f), 22);
        }
        easel.Along(curve, 11, _ =>
        {
            // A strand is a dark slanting stroke with a narrower light one over it, which leaves a
            // dark rim. Strands are 11 apart and 11 thick, so they hide the curve between them.
            easel.Line(-6, -6, 6, 6, hemp.Toned(-0.55f), 11);
            easel.Line(-6, -6, 5, 5, hemp.Toned(easel.Any(-0.1f, 0.15f)), 7);
            easel.Reserve(-6, -10, 12, 20);
        });
    }

    public static void Beads(this Easel easel, string curve, float radius, Ink bead) => easel.Along(curve, radius * 2.05f, _ =>
    {
        // The dark disc reaches over the bead before it. At radius 5 beads are 10.25 apart, so the
        // disc of 6.25 covers the last 1 point of its neighbour and seems to shade it.
        easel.Disc(0, 0, radius * 1.25f, Ink.Black.Faded(0.35f));
        easel.Disc(0, 0, radius, bead.Toned(-0.25f));
        easel.Disc(0, 0, radius * 0.7f, bead);
        easel.Disc(0, 0, radius * 0.3f, Ink.White);
        easel.Reserve(-radius, -radius, 2 * radius, 2 * radius);
    });

    /// <summary>
    /// Measures are shares of the round's length, and the step is 0.19 of it. At length 100 the
    /// rounds are 19 apart, and the first box, 19 wide, just bridges one round to the next.
    /// </summary>
    public static void Belt(this Easel easel, string curve, float round) => easel.Along(curve, round * 0.19f, i =>
    {
        easel.Put("round_rifle", 0, 0, round, -90);
        easel.Box(0, round * 0.1f, round * 0.19f, round * 0.07f, Night);
        easel.Box(-round * 0.075f, round * 0.02f, round * 0.15f, round * 0.24f, 0x2a3038, 3);
        easel.Line(-round * 0.02f, round * 0.04f, -round * 0.02f, round * 0.24f, 0x8b98a8, 3);
        // Whole-number division holds a colour for three rounds: 0 to 2 take the first, 3 to 5 the
        // second, and the run starts again at 24.
        easel.Line(0, -round * 0.45f, 0, -round * 0.39f, Rainbow[i / 3 % Rainbow.Length], round * 0.055f);
    });

    public static void Bunting(this Easel easel, string curve, Ink[] cloths)
    {
        easel.Shape(curve, Sepia, 2.5f);
        easel.Along(curve, 56, i =>
        {
            // Flags are 48 wide at steps of 56, so 8 points of string show between them.
            easel.Shape("M-24 0H24L0 60Z", cloths[i % cloths.Length].Domed());
            easel.Star(0, 18, easel.OneOf(4, 5, 8), 10, 5, Cream);
            easel.Reserve(-24, 0, 48, 50);
        });
    }

    public static void Bulbs(this Easel easel, string curve, Ink[] lights)
    {
        easel.Shape(curve, 0x14121a, 3);
        easel.Along(curve, 52, i =>
        {
            // The halo of 46 is wider than half the step of 52, so neighbouring lights run
            // together. The glass goes over its own halo, and the cap over the top of the glass.
            easel.Glow(0, 16, 46, lights[i % lights.Length].Faded(0.7f));
            easel.Oval(0, 17, 8, 12, lights[i % lights.Length].Toned(0.55f));
            easel.Box(-5, -2, 10, 9, 0x14121a);
        });
    }

    public static void Tube(this Easel easel, string curve, Ink gas)
    {
        // Widest and faintest first, so that the narrower, stronger strokes lie on top and the
        // light seems to fall away from the pale core.
        foreach (var (pen, opacity) in new[] { (42, 0.08f), (26, 0.14f), (15, 0.3f), (8, 1) })
        {
            easel.Shape(curve, gas.Faded(opacity), pen);
        }
        easel.Shape(curve, gas.Toned(0.8f), 3);
    }

    public static void Firework(this Easel easel, float x, float y, float radius, Ink fire)
    {
        easel.Glow(x, y, radius * 1.35f, fire.Faded(0.5f));
        // Spokes are about 8.2 degrees apart, long ones alternating with short, paler ones. The
        // opening turn of up to 9 degrees keeps two fireworks from lining up, and is drawn before
        // any spoke is painted.
        easel.Around(x, y, 44, i =>
        {
            var reach = radius * (i % 2 == 0 ? easel.Any(0.85f, 1) : easel.Any(0.5f, 0.7f));
            easel.Polygon([new(reach * 0.15f, 0), new(reach, -2.2f), new(reach, 2.2f)], fire.Toned(i % 2 * 0.55f));
            easel.Disc(reach + 7, 0, 2.6f, fire.Toned(0.75f));
        }, easel.Any(0, 9));
    }

    /// <summary>Coloured light on water or a wet road.</summary>
    public static void Reflections(this Easel easel, float top, float bottom, float narrowest, Ink[] lights)
    {
        const int Count = 800;
        for (var i = 0; i < Count; i++)
        {
            // Runs from 0 at the far edge towards 1 at the near one, and the power makes the rows
            // sparser at the top: halfway through the count it is already 0.57. Ovals may fall
            // outside the picture, where Along clamps their share of the palette.
            var (near, across) = (MathF.Pow((float)i / Count, 0.8f), easel.Any(-1, 1));
            var x = Middle + across * float.Lerp(narrowest, Side * 0.8f, near);
            easel.Oval(x, float.Lerp(top, bottom, near), easel.Any(8, 40) * (0.3f + near), 1 + 2.2f * near, Ink.Along(lights, x / Side + easel.Any(-0.08f, 0.08f)).Faded(easel.Any(0.15f, 0.6f)));
        }
    }

    public static void Stars(this Easel easel, int count, float depth)
    {
        for (var i = 0; i < count; i++)
        {
            var size = easel.Any(2.5f, 8);
            easel.Star(easel.Any(0, Side), easel.Any(0, depth), 4, size, size / 3.5f, easel.OneOf(Pastel).Toned(0.5f));
        }
    }

    /// <summary>Clouds that take the colour of the sky's height.</summary>
    public static void Clouds(this Easel easel, int count, float depth, Ink high, Ink low)
    {
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var tint = high.Mixed(low, share);
            // Steps of 0.618 of the width, wrapped round, scatter the clouds without chance: 0,
            // 0.618, 0.236, 0.854. Lower clouds are smaller, down towards half. Put takes their
            // ground, so clouds come before Birds.
            easel.Put($"range/sky:cloud_{1 + i % 3}", i * 0.618f % 1 * Side, 15 + share * depth, easel.Any(300, 380) * (1 - share / 2), 0, tint, 0);
        }
    }

    /// <summary>Far-off birds in whatever sky is still empty.</summary>
    public static void Birds(this Easel easel, int count, float depth, Ink feathers) => easel.Strew(count, 30, [feathers], ["gull"], 20, 0, new(0, 0, Side, depth));

    /// <summary>
    /// Beams start about 16.4 degrees apart and are 4 to 9 wide, which leaves open sky between
    /// them.
    /// </summary>
    public static void Sunbeams(this Easel easel, float x, float y, Ink light) => easel.Around(x, y, 22, _ =>
        easel.Polygon([default, Polar(Side, 0), Polar(Side, easel.Any(4, 9))], light.Faded(0.26f)));

    public static void BigWheel(this Easel easel, float x, float y, float radius)
    {
        const int Cars = 12;
        // Everything below is drawn for a wheel of radius 250 and scaled to the one asked for.
        using var hub = easel.At(x, y, 0, radius / 250);
        easel.Disc(0, 0, 250, 0xc02848, 10);
        easel.Disc(0, 0, 170, Gold, 7);
        // As many tips as cars, so the tips of the star meet the ends of the spokes, 30 degrees
        // apart.
        easel.Star(0, 0, Cars, 250, 170, Cream, 4);
        easel.Around(0, 0, Cars, i =>
        {
            easel.Line(0, 0, 250, 0, Rainbow[i % Rainbow.Length], 6);
            easel.Beads("M60 0H160", 5, Cream);
        });
        easel.Shape("M-110 330L0 0 110 330M-82 250H82L-56 170H56Z", 0x27306a, 13);
        easel.Rosette(0, 0, 58, 8, Red, Gold);
        for (var i = 0; i < Cars; i++)
        {
            var (hook, paint) = (Polar(250, i * 360f / Cars), Rainbow[i % Rainbow.Length]);
            // Only the origin moves, without a turn, so that cars hang upright all round the
            // wheel; Around would tilt them.
            using var car = easel.At(hook.X, hook.Y);
            easel.Box(-24, 14, 48, 26, Cream, pen: 4);
            easel.Shape("M-34 18Q0 -18 34 18ZM-31 36H31Q31 64 0 64T-31 36Z", paint.Domed(0.25f));
            easel.Star(0, 49, 5, 9, 4, Cream, turn: -90);
        }
        easel.Reserve(-270, -250, 540, 560);
    }

    /// <summary>A branch in leaf.</summary>
    public static void Bough(this Easel easel, string curve, Thing leaf, Ink[] tints)
    {
        easel.Shape(curve, Sepia, 10);
        easel.Along(curve, 21, i =>
        {
            // Gives -1 and 1 in turn, so leaves fall on alternate sides of the branch.
            var (side, size) = (i % 2 * 2 - 1, easel.Any(65, 100));
            easel.Put(leaf, size * 0.25f, side * size * 0.42f, size, 90 + side * easel.Any(40, 75), easel.OneOf(tints), 0.6f);
        });
    }

    /// <summary>Flowers seen from the side, larger towards the foot of the picture.</summary>
    public static void Flowerbed(this Easel easel, int count, float top, Ink[] petals, float left = 0, float right = Side)
    {
        for (var i = 0; i < count; i++)
        {
            // Later flowers are lower and larger, from 30 up to nearly 78, so the near ones are
            // painted over the far ones.
            var near = (float)i / count;
            var (x, y, size) = (float.Lerp(left, right, i * 0.618f % 1), float.Lerp(top, Side, near) + easel.Any(-14, 14), 30 + 48 * near);
            easel.Line(x, y, x + easel.Any(-10, 10), y + size * 1.4f, Foliage[1], 3.5f);
            easel.Put("leaf", x - size * 0.4f, y + size * 0.6f, size, -140, easel.OneOf(Foliage), 0.5f);
            easel.Put("leaf", x + size * 0.4f, y + size * 0.7f, size, -35, easel.OneOf(Foliage), 0.5f);
            easel.Put(easel.OneOf("daisy", "poppy"), x, y, size, easel.Any(0, 72), easel.Drift(petals, x, y - 300, 0.25f), 0.6f);
        }
    }

    /// <summary>A bloom on a ruff of leaves, seen from above.</summary>
    public static void Posy(this Easel easel, Thing bloom, float x, float y, float size, Ink petals)
    {
        // The leaves reach from about 0.15 to 0.9 of the bloom's size, so the bloom, laid last,
        // hides their inner ends and leaves the outer ones showing.
        easel.Around(x, y, 3, _ => easel.Put("leaf", size * 0.52f, 0, size * 0.75f, easel.Any(-20, 20), easel.OneOf(Foliage)), easel.Any(0, 120));
        easel.Put(bloom, x, y, size, easel.Any(0, 360), petals);
    }
}
