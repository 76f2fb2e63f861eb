/*
 * Covers the canvas with ornament by repeating a motif over a lattice, a stack of bands or a set
 * of rings. The methods extend Easel, keep no state between calls and take their variety from the
 * easel's random draws. Most move the origin to a motif with At, draw it in small units of its
 * own, and let the using give the place back. Later shapes cover earlier ones, so grounds come
 * before motifs.
 */
using static Gunroom.Content.Painting.Easel;
using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>Ornamental grounds. None repeats: every tile, patch and band draws its own motif and colours.</summary>
static class Patterns
{
    /// <summary>
    /// The motif reads inks[0] to inks[2] after the shuffle, so glazes needs at least three
    /// entries.
    /// </summary>
    public static void Tiles(this Easel easel, int across, Ink[] glazes)
    {
        var side = Side / across;
        foreach (var (x, y) in Cells(across))
        {
            using var place = easel.At(x + side / 2, y + side / 2, 0, side / 200);
            using var tile = easel.Within(-100, -100, 200, 200);
            var inks = easel.Shuffled(glazes);
            // Repeated values weight the draw: 8 petals fill two of the five slots.
            var (petals, corner) = (easel.OneOf(4, 6, 8, 8, 12), easel.Any(34, 54));
            easel.Box(-100, -100, 200, 200, Cream.Toned(0.4f).Domed(0.06f));
            easel.Around(0, 0, 4, _ =>
            {
                // Centred on the tile's corner, so a quarter of the disc falls inside this tile
                // and the neighbours supply the rest, each with a radius of its own.
                easel.Disc(100, 100, corner, inks[0]);
                easel.Disc(100, 100, corner + 7, inks[1], 3);
                easel.Star(100, 100, 8, corner - 6, corner / 2.4f, Cream);
                easel.Star(100, 0, 2, 16, 11, inks[2]);
            });
            easel.Star(0, 0, easel.OneOf(4, 8, 8, 16), 84, easel.Any(58, 72), inks[1], easel.OneOf(0, 0, 5));
            easel.Rosette(0, 0, 62, petals, inks[2], inks[0]);
            easel.Box(-100, -100, 200, 200, 0xa89c86, pen: 5);
            easel.Shape("M-94 90V-94H90", Ink.White.Faded(0.6f), 2.5f);
        }
    }

    /// <summary>A stylised flower.</summary>
    public static void Rosette(this Easel easel, float x, float y, float radius, int petals, Ink petal, Ink heart)
    {
        // The petals are drawn 60 units long, so the scale is radius / 60, on top of whatever
        // place the caller has set.
        using var place = easel.At(x, y, 0, radius / 60);
        easel.Around(0, 0, petals, _ =>
        {
            const string Petal = "M8 0Q38 -28 60 0Q38 28 8 0Z";
            easel.Shape(Petal, petal);
            easel.Shape(Petal, Cream, 2);
            easel.Oval(38, 0, 10, 4, Cream);
        });
        easel.Disc(0, 0, 17, Cream);
        easel.Disc(0, 0, 13, heart);
    }

    public static void Quilt(this Easel easel, int across, Ink[] palette)
    {
        string[] patches = ["M0 0L100 0 100 100Z", "M0 0L50 0 100 50 50 50ZM0 0L0 50 50 100 50 50Z", "M0 0H100L0 100Z", "M34 -34L100 -100V100L34 34Z", "M100 100H20A80 80 0 0 1 100 20Z"];
        var side = Side / across;
        foreach (var (x, y) in Cells(across))
        {
            using var place = easel.At(x + side / 2, y + side / 2, 0, side / 200);
            var (cloth, patch, second) = (easel.Drift(palette, x, y), easel.OneOf(patches), easel.OneOf(palette));
            easel.Box(-100, -100, 200, 200, cloth.Toned(0.55f).Domed(0.1f));
            // Seven rows of seven run from -84 to 84. As seven is odd, the parity of dot
            // alternates along rows and down columns alike, which sets radii 3 and 5 in a
            // checkerboard.
            for (var dot = 0; dot < 49; dot++)
            {
                easel.Disc(dot % 7 * 28 - 84, dot / 7 * 28 - 84, 3 + dot % 2 * 2, cloth);
            }
            easel.Around(0, 0, 4, quarter =>
            {
                // Opposite quarters share a colour, because the test is on the parity of the
                // quarter turn.
                easel.Shape(patch, quarter % 2 == 0 ? cloth.Toned(-0.2f) : cloth.Mixed(second, 0.6f));
                easel.Shape(patch, Cream, 2, dash: 5);
            });
            easel.Box(-100, -100, 200, 200, Ink.Black.Faded(0.2f), pen: 9);
            easel.Box(-100, -100, 200, 200, cloth.Toned(-0.6f), pen: 2.5f);
        }
    }

    /// <summary>A woven blanket of stripes, zigzags and stepped diamonds.</summary>
    public static void Blanket(this Easel easel, Ink[] yarns)
    {
        var band = 0;
        for (var y = -20f; y < Side; band++)
        {
            // Wide bands alternate with narrow ones of 52. Stepping by three keeps neighbouring
            // grounds apart: seven yarns come in the order 0, 3, 6, 2, 5, 1, 4. A count divisible
            // by three would reach just a third of them.
            var (height, ground) = (band % 2 == 0 ? easel.Any(90, 130) : 52, yarns[band * 3 % yarns.Length]);
            // Indexes up to others[4] are read below, so at least five yarns must differ from the
            // ground.
            var others = easel.Shuffled([.. yarns.Where(yarn => yarn != ground)]);
            easel.Box(0, y, Side, height, ground);
            // Starts at or left of the edge and runs a band's height past the right one, so that
            // no gap shows at either side.
            for (var x = -easel.Any(0, 50); x < Side + height; x += height * 1.1f)
            {
                for (var layer = 0; layer < (band % 2 == 0 ? 4 : 2); layer++)
                {
                    SteppedDiamond(easel, x, y + height / 2, height / 2 - 8, layer, layer % 2 == 0 ? easel.Drift(others[..3], x, y, 0.2f) : others[3 + layer / 2]);
                }
            }
            // Straddles the seam, so it hides the join with the band above, which is already
            // painted.
            easel.Box(0, y - 5, Side, 10, others[4]);
            easel.Line(0, y, Side, y, Cream, 3, dash: 6);
            y += height;
        }
        easel.Grid(0, 0, Side, Side, 5, Ink.Black.Faded(0.11f), 1.4f);
    }

    /// <summary>Overlapping gilded fans.</summary>
    public static void Fans(this Easel easel, Ink[] palette)
    {
        const float Radius = 86;
        for (var i = 0; i < 14 * 7; i++)
        {
            // Odd rows shift by one radius, and rows go from the top down, so each row of discs
            // covers the lower half of the one before and leaves fans showing.
            var (row, column) = Math.DivRem(i, 7);
            using var place = easel.At((column * 2 + row % 2) * Radius, row * Radius);
            var lacquer = easel.Drift(palette, column * 2 * Radius, row * Radius, 0.14f);
            easel.Disc(0, 0, Radius, lacquer.Toned(0.15f).To(lacquer.Toned(-0.75f)));
            // The <= draws one line more than ribs: with 4 they point to 190, 230, 270, 310 and
            // 350 degrees.
            for (int rib = 0, ribs = easel.OneOf(4, 6, 9); rib <= ribs; rib++)
            {
                var tip = Polar(Radius - 14, 190 + rib * 160f / ribs);
                easel.Line(0, Radius, tip.X, tip.Y, Gold.Faded(0.8f), 1.5f);
                easel.Disc(tip.X, tip.Y, 3.5f, Gold);
            }
            easel.Disc(0, 0, Radius - 2, Gold, 4);
        }
    }

    /// <summary>
    /// The extra 0.3 degrees tucks each ray under the next, which closes hairline gaps. The blend
    /// climbs to the palette's end at half a turn and comes back, so the first and last rays match;
    /// an even count also keeps the light and dark alternation unbroken there.
    /// </summary>
    public static void Rays(this Easel easel, float x, float y, int count, Ink[] palette) =>
        easel.Around(x, y, count, i => easel.Polygon([default, Polar(1500, 0), Polar(1500, 360f / count + 0.3f)], Ink.Along(palette, 1 - Math.Abs(2f * i / count - 1)).Toned(i % 2 * 0.35f)));

    /// <summary>A printer's dots, which swell away from a centre.</summary>
    public static void Halftone(this Easel easel, float reach, Ink ink)
    {
        const float Pitch = 19;
        for (var y = -reach; y < reach; y += Pitch)
        {
            // Half the distance from the top, modulo the pitch, is 0 or 9.5 by turns, which
            // staggers the rows.
            for (var x = -reach + (y + reach) / 2 % Pitch; x < reach; x += Pitch)
            {
                // The radius is 0 at the current origin, 5.2 at a distance of reach and about 7.4
                // in the corners.
                easel.Disc(x, y, 5.2f * float.Hypot(x, y) / reach, ink);
            }
        }
    }

    /// <summary>A rose window: rings of leaded panes.</summary>
    public static void Glass(this Easel easel, Ink[] palette)
    {
        Ink lead = 0x17141c;
        float[] radii = [760, 650, 570, 505, 400, 345, 250, 190];
        for (var ring = 0; ring < radii.Length - 1; ring++)
        {
            // Half panes of 5, 7.5 and 15 degrees follow from 36, 24 and 12 panes.
            var (outer, inner, panes, shift) = (radii[ring], radii[ring + 1], ring < 3 ? 36 : ring < 5 ? 24 : 12, ring * 0.16f);
            var half = 180f / panes;
            easel.Around(Middle, Middle, panes, i =>
            {
                // Repeating the first colour at the end closes the palette, so the wrap by % 1
                // shows no jump.
                Ink Glaze(float offset) => Ink.Along([.. palette, palette[0]], ((float)i / panes + shift + offset + easel.Any(0, 0.06f)) % 1).Toned(easel.Any(-0.1f, 0.05f));
                // Reaches 9 units into the next ring, which is painted later and covers the
                // excess. Without it, gaps would open where straight pane edges cut inside the
                // circle.
                Pane([Polar(inner - 9, -half), Polar(outer, -half), Polar(outer, 0), Polar(outer, half), Polar(inner - 9, half)], Glaze(0).Toned(ring % 2 == 0 ? 0.1f : -0.25f));
                Pane([Polar(inner, 0), Polar((inner + outer) / 2, -half), Polar(outer, 0), Polar((inner + outer) / 2, half)], ring % 2 == 0 ? Glaze(0.12f) : Glaze(0).Mixed(0xfffbe0, 0.72f).Toned(0.2f));
                // True of the rings 110, 105 and 95 wide, which have room for a flower.
                if (outer - inner > 90)
                {
                    easel.Disc((inner + outer) / 2, 0, 31, lead);
                    easel.Rosette((inner + outer) / 2, 0, 28, easel.OneOf(4, 5, 6), Glaze(0.5f), Gold);
                }
            }, ring % 2 * half);
        }

        void Pane(Vector2[] corners, Ink glass)
        {
            easel.Polygon(corners, glass.Toned(0.2f).To(glass.Toned(-0.08f)));
            easel.Polygon(corners, lead, 4.5f);
        }
    }

    /// <summary>
    /// Stacks boxes that widen as they flatten. Each inset drops one step, so 0 gives five boxes
    /// and 3 gives two; from 5 on nothing is drawn.
    /// </summary>
    static void SteppedDiamond(Easel easel, float x, float y, float reach, int inset, Ink yarn)
    {
        const int Steps = 5;
        var step = reach / Steps;
        for (var i = 1; i <= Steps - inset; i++)
        {
            var (across, down) = (i * step * 1.2f, (Steps - inset + 1 - i) * step);
            easel.Box(x - across, y - down, 2 * across, 2 * down, yarn);
        }
    }
}
