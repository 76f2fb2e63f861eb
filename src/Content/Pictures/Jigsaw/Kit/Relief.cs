using SkiaSharp;

namespace Gunroom.Content.Painting;

/// <summary>Rolling heights of about 0 to 1 over the picture, whose contours make coasts, camouflage and flames.</summary>
sealed class Relief
{
    const int Knots = 92, WavesPerOctave = 5;
    const float Step = 12, Overhang = 34;

    readonly float[,] heights = new float[Knots, Knots];

    /// <param name="span">From one hill to the next, across and down.</param>
    /// <param name="rise">How much higher the foot of the picture lies than its top.</param>
    public Relief(Easel easel, Vector2 span, int octaves, float rise = 0)
    {
        var waves = Enumerable.Range(0, octaves * WavesPerOctave).Select(i => (
            Way: Easel.Polar(MathF.Tau * MathF.Pow(2.1f, i / WavesPerOctave) * easel.Any(0.7f, 1.3f), (i + easel.Any(0, 1)) * 180 / WavesPerOctave) / span,
            Phase: easel.Any(0, MathF.Tau),
            Height: 0.13f * MathF.Pow(0.42f, i / WavesPerOctave))).ToArray();
        // The rim stays far below every level, so that all contours close.
        for (var i = 0; i < Knots * Knots; i++)
        {
            var (x, y) = Math.DivRem(i, Knots);
            var point = PointOf(x, y);
            heights[x, y] = x is 0 or Knots - 1 || y is 0 or Knots - 1 ? -9 : 0.5f + rise * (point.Y / Easel.Side - 0.5f) + Sum(waves, point);
        }
    }

    static float Sum((Vector2 Way, float Phase, float Height)[] waves, Vector2 point)
    {
        var sum = 0f;
        foreach (var wave in waves)
        {
            sum += wave.Height * MathF.Sin(Vector2.Dot(wave.Way, point) + wave.Phase);
        }
        return sum;
    }

    public float HeightAt(Vector2 point) => heights[(int)((point.X + Overhang) / Step), (int)((point.Y + Overhang) / Step)];

    /// <summary>The outline of all that lies above a level.</summary>
    public SKPath Above(float level)
    {
        var next = Crossings(level);
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var start in next.Keys.ToArray())
        {
            List<Vector2> loop = [];
            for (var point = start; next.Remove(point, out var following); point = following)
            {
                loop.Add(point);
            }
            AddSmoothly(builder, loop);
        }
        return builder.Detach();
    }

    static Vector2 PointOf(int x, int y) => new Vector2(x, y) * Step - new Vector2(Overhang);

    static void AddSmoothly(SKPathBuilder builder, List<Vector2> loop)
    {
        if (loop.Count < 3)
        {
            return;
        }
        var first = (loop[^1] + loop[0]) / 2;
        builder.MoveTo(first.X, first.Y);
        for (var i = 0; i < loop.Count; i++)
        {
            var halfway = (loop[i] + loop[(i + 1) % loop.Count]) / 2;
            builder.QuadTo(loop[i].X, loop[i].Y, halfway.X, halfway.Y);
        }
        builder.Close();
    }

    /// <summary>For each square of knots that the contour passes through, where it enters and where it leaves.</summary>
    Dictionary<Vector2, Vector2> Crossings(float level)
    {
        Dictionary<Vector2, Vector2> next = [];
        for (var i = 0; i < (Knots - 1) * (Knots - 1); i++)
        {
            var (x, y) = Math.DivRem(i, Knots - 1);
            ReadOnlySpan<(int X, int Y)> corners = [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];
            for (var side = 0; side < 4; side++)
            {
                if (!IsHigh(corners[side]) && IsHigh(corners[(side + 1) % 4]))
                {
                    var last = side + 1;
                    while (IsHigh(corners[(last + 1) % 4]))
                    {
                        last++;
                    }
                    next[Crossing(corners[side], corners[(side + 1) % 4])] = Crossing(corners[(last + 1) % 4], corners[last % 4]);
                }
            }
        }
        return next;

        bool IsHigh((int X, int Y) knot) => heights[knot.X, knot.Y] > level;

        // Kept off the knots themselves, where two crossings would fall together.
        Vector2 Crossing((int X, int Y) low, (int X, int Y) high) => Vector2.Lerp(
            PointOf(low.X, low.Y), PointOf(high.X, high.Y), Math.Clamp((level - heights[low.X, low.Y]) / (heights[high.X, high.Y] - heights[low.X, low.Y]), 0.01f, 0.99f));
    }
}
