namespace Gunroom.Content;

/// <summary>The sides that pieces are made of: 'R' is flat, 'I' has a rounded tab, and 'U' has the socket that takes it.</summary>
static class PieceSides
{
    /// <summary>Quarter turns clockwise from the top.</summary>
    public const int Top = 0, Right = 1, Bottom = 2, Left = 3;

    /// <summary>How far a tab reaches beyond its cell.</summary>
    public const float Reach = 0.25f;

    const int PointsPerCurve = 7;

    /// <summary>From the corner to the tip, with x along the side and y outwards: the shoulder, the neck and the head, as cubic curves.</summary>
    static readonly Vector2[][] HalfTab =
    [
        [new(-0.5f, 0), new(-0.36f, -0.005f), new(-0.15f, -0.06f), new(-0.095f, -0.015f)],
        [new(-0.095f, -0.015f), new(-0.045f, 0.026f), new(-0.13f, 0.075f), new(-0.13f, 0.145f)],
        [new(-0.13f, 0.145f), new(-0.13f, 0.21f), new(-0.065f, Reach), new(0, Reach)],
    ];

    public static SideTemplate Of(int side, char letter)
    {
        Vector2[] course = letter == 'R' ? [new(-0.5f, 0)] : Tab();
        var (outwards, turn) = (letter == 'U' ? -1 : 1, Matrix3x2.CreateRotation(-side * MathF.PI / 2));
        return new(letter, Array.ConvertAll(course, point => Vector2.Transform(new(point.X, 0.5f + outwards * point.Y), turn)));
    }

    /// <summary>Both halves are alike, so that a tab fits a socket that runs the other way.</summary>
    static Vector2[] Tab()
    {
        var half = HalfTab.SelectMany(curve => Enumerable.Range(0, PointsPerCurve).Select(i => Along(curve, (float)i / PointsPerCurve))).ToList();
        return [.. half, new(0, Reach), .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })];
    }

    static Vector2 Along(Vector2[] curve, float share) =>
        curve.Length == 1 ? curve[0] : Along([.. curve.Zip(curve.Skip(1), (from, to) => Vector2.Lerp(from, to, share))], share);
}
