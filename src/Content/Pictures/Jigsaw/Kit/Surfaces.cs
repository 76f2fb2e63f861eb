/*
 * Paints whole-canvas grounds of boards, bricks, velvet, straw and pegboard, along with the
 * smaller pieces they and other painters share: a single plank, scattered flecks, a ruled grid and
 * a tray's rim. The methods extend Easel and hold no state, so a result depends on the arguments
 * and the easel's random draws. Depth comes from paint order: a light or dark shape goes down
 * first, and a slightly shifted or smaller one on top leaves an edge of it showing.
 */
using static Gunroom.Content.Painting.Easel;
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Grounds of wood, brick, cloth and the like.</summary>
static class Surfaces
{
    /// <summary>
    /// Lays two boards to a row, which meet at a random joint between 200 and 820.
    /// </summary>
    public static void Planks(this Easel easel, Ink[] palette, int count, bool upright = false)
    {
        // A quarter turn alone would send the rows off the canvas. The mirror brings them back, so
        // the same loop fills it with upright boards.
        using var place = upright ? easel.At(0, 0, 90, mirrored: true) : easel.At(0, 0);
        var width = Side / count;
        // Stopping one unit short keeps rounding in the summed widths from adding a sliver of a
        // row at the end.
        for (var y = 0f; y < Side - 1; y += width)
        {
            var joint = easel.Any(200, 820);
            easel.Plank(0, y, joint, width, easel.Drift(palette, y, joint / 2, 0.3f));
            easel.Plank(joint, y, Side - joint, width, easel.Drift(palette, y, joint + 200, 0.3f));
        }
    }

    /// <summary>A nailed board whose grain parts around a knot.</summary>
    public static void Plank(this Easel easel, float x, float y, float length, float width, Ink wood)
    {
        using var place = easel.At(x, y);
        using var board = easel.Within(0, 0, length, width);
        easel.Box(0, 0, length, width, wood.Domed(0.08f));
        // Wave and Grain below read both values, so one board's lines and knot share a single
        // bend.
        var (knot, phase) = (new Vector2(length * easel.Any(0.15f, 0.85f), width * easel.Any(0.25f, 0.75f)), easel.Any(0, 9));
        for (var line = -6f; line < width + 6; line += easel.Any(4, 11))
        {
            var ink = easel.Any(0, 1) < 0.7f ? wood.Toned(-0.55f) : wood.Toned(0.45f);
            // Points lie 16 apart, and two extra carry the line past the end: a length of 200
            // gives 14 points, the last at 208.
            easel.Polygon(Enumerable.Range(0, (int)(length / 16) + 2).Select(i => Grain(i * 16, line)), ink.Faded(easel.Any(0.15f, 0.45f)), easel.OneOf(1, 1, 2.4f), closed: false);
        }
        // Goes from the largest ring to the smallest, as the reverse would bury the small ones.
        for (var ring = 4; ring > 0; ring--)
        {
            // Shifted by the same wave as the grain, so the knot stays in the gap between the
            // parted lines.
            easel.Oval(knot.X, knot.Y + Wave(knot.X, knot.Y), ring * 6, ring * 3, wood.Toned(ring % 2 == 0 ? -0.25f : -0.5f));
        }
        easel.Box(2.5f, 2.5f, length, width, Ink.White.Faded(0.22f), pen: 2);
        easel.Box(0, 0, length, width, wood.Toned(-0.8f), pen: 3.5f);
        foreach (var (across, down) in new[] { (18, 0.25f), (18, 0.75f), (length - 18, 0.25f), (length - 18, 0.75f) })
        {
            easel.Disc(across, down * width, 5.5f, wood.Toned(-0.6f));
            easel.Disc(across, down * width, 3.8f, ((Ink)0x8e949a).Domed(0.5f));
        }

        float Wave(float along, float line) => 4 * MathF.Sin(along / 90 + phase + line / 45) + 1.5f * MathF.Sin(along / 31 + line / 20);

        // Lines are pushed away from the knot by up to 15, more than the 12 of the largest ring,
        // so they pass around it. The push fades to 5.5 at 48 units along or 36 across. CopySign
        // picks the side, and a line exactly level with the knot goes to the positive one.
        Vector2 Grain(float along, float line) =>
            new(along, line + Wave(along, line) + MathF.CopySign(15, line - knot.Y) * MathF.Exp(-MathF.Pow((along - knot.X) / 48, 2) - MathF.Abs(line - knot.Y) / 36));
    }

    public static void Bricks(this Easel easel, Ink[] palette, Ink mortar)
    {
        // Twenty courses of 51.2 make 1024.
        const float Length = 114, Course = 51.2f;
        easel.Fill(mortar);
        for (var row = 0; row * Course < Side; row++)
        {
            // Odd rows move left by half a brick, 57, and each row by up to 14 more, so upright
            // joints don't line up.
            for (var x = -easel.Any(0, 14) - row % 2 * Length / 2; x < Side; x += Length)
            {
                var clay = easel.Drift(palette, x, row * Course, 0.18f).Toned(easel.Any(-0.2f, 0.08f));
                // The lighter brick shows past the face by 1 at the left and 2 at the top, as a
                // lit edge. The mortar is simply the fill left bare between bricks.
                easel.Box(x, row * Course + 2, Length - 6, Course - 6, clay.Toned(0.2f), 4);
                easel.Box(x + 1, row * Course + 4, Length - 7, Course - 7, clay.Domed(0.08f), 4);
            }
        }
        easel.Flecks(1500, 2.2f, [mortar, Ink.White.Faded(0.4f)]);
    }

    /// <summary>Grains of cork, sand or dust.</summary>
    public static void Flecks(this Easel easel, int count, float size, Ink[] inks)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = easel.Anywhere();
            easel.Oval(spot.X, spot.Y, size * easel.Any(0.3f, 1.3f), size * easel.Any(0.3f, 1), easel.OneOf(inks).Faded(easel.Any(0.25f, 0.7f)));
        }
    }

    /// <summary>Buttoned velvet.</summary>
    public static void Tufts(this Easel easel, Ink[] palette)
    {
        const float Half = 64;
        // Rows lie 64 apart and columns 128, with odd rows shifted by 64, so the diamonds
        // interlock; 17 by 9 reaches both edges of 1024.
        for (var i = 0; i < 17 * 9; i++)
        {
            var (row, column) = Math.DivRem(i, 9);
            var (x, y) = ((column * 2 + row % 2) * Half, row * Half);
            var velvet = easel.Drift(palette, x, y, 0.02f);
            // A two-pointed star with equal radii is a diamond. The extra unit overlaps the
            // neighbours and hides the seams.
            easel.Star(x, y, 2, Half + 1, Half + 1, velvet.Toned(0.1f).To(velvet.Toned(-0.55f)));
            easel.Glow(x - 6, y - 12, 40, velvet.Toned(0.5f).Faded(0.5f));
            easel.Star(x, y, 2, Half, Half, velvet.Toned(-0.65f), 2.5f);
            easel.Glow(x, y - Half, 22, Ink.Black.Faded(0.8f));
            // Sits on the top corner, where this diamond meets three from earlier rows, so nothing
            // painted later cuts into the button.
            easel.Disc(x, y - Half, 7, Gold.Domed(0.5f));
        }
    }

    public static void Straw(this Easel easel, int count, Ink[] palette)
    {
        for (var i = 0; i < count; i++)
        {
            var (spot, bend) = (easel.Anywhere(), easel.Any(-3, 3));
            using var place = easel.At(spot.X, spot.Y, easel.Any(0, 360));
            // The tone climbs from -0.4 to nearly 0.3, so late straws, which lie on top, are
            // lighter than those beneath.
            var ink = easel.Drift(palette, spot.X, spot.Y, 0.25f).Toned(0.7f * i / count - 0.4f);
            // Seven points from -66 to 66 follow a parabola whose ends stray by nine times bend,
            // at most 27.
            easel.Polygon(Enumerable.Range(-3, 7).Select(step => new Vector2(step * 22, step * step * bend)), ink, easel.Any(3, 6), closed: false);
        }
    }

    /// <summary>
    /// Both ends get a line when step divides the size: 1024 by 128 gives nine each way. A step of
    /// zero would never end.
    /// </summary>
    public static void Grid(this Easel easel, float x, float y, float width, float height, float step, Ink ink, float pen = 1)
    {
        for (var across = 0f; across <= width; across += step)
        {
            easel.Box(x + across - pen / 2, y, pen, height, ink);
        }
        for (var down = 0f; down <= height; down += step)
        {
            easel.Box(x, y + down - pen / 2, width, pen, ink);
        }
    }

    public static void Pegboard(this Easel easel, Ink[] panels)
    {
        // Column and row weigh 1.4 and 1, so the blend runs aslant from 0 to (4.2 + 3) / 7.2 = 1.
        foreach (var ((x, y), paint) in Cells(4).Zip(Enumerable.Range(0, 16).Select(i => Ink.Along(panels, (i % 4 * 1.4f + i / 4) / 7.2f))))
        {
            easel.Box(x, y, 256, 256, paint.Domed(0.12f));
            easel.Box(x, y, 256, 256, paint.Toned(-0.5f), pen: 3);
        }
        foreach (var (x, y) in Cells(32))
        {
            // Larger than the hole and set down and to the right, so a lit lip remains once the
            // hole is painted.
            easel.Disc(x + 16.6f, y + 17.4f, 4.4f, Ink.White.Faded(0.45f));
            easel.Disc(x + 16, y + 16, 4, 0x2c2622);
        }
    }

    /// <summary>A tray's wall, which shades what lies inside it.</summary>
    public static void Rim(this Easel easel, float x, float y, float width, float height, float thickness, Ink wood, float radius = 0)
    {
        easel.Shadow(x, y, width, height, radius, thickness);
        easel.Box(x, y, width, height, wood.Toned(-0.55f), radius, thickness);
        // Takes 5 off the pen, so thickness must be greater than that.
        easel.Box(x - 1, y - 1, width, height, wood.Domed(), radius, thickness - 5);
        easel.Box(x - 1, y - 1, width, height, Gold, radius, thickness / 10);
    }
}
