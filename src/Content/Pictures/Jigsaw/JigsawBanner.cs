using static Gunroom.Content.Painting.Palettes;

namespace Gunroom.Content.Painting;

/// <summary>A picture that is whole on the left, and falls into pieces towards the right.</summary>
static class JigsawBanner
{
    public static readonly Rect Frame = new(0, 0, 596, 188);

    const float PieceSide = 188 / 3f;
    const int FirstCutColumn = 4;

    /// <summary>A piece of side 100 about its centre, with tabs above and below and sockets to the sides.</summary>
    const string Piece = "M-50 -50H-14C0 -50 -30 -76 0 -76S0 -50 14 -50H50V-14C50 0 24 -30 24 0S50 0 50 14V50H14C0 50 30 76 0 76S0 50 -14 50H-50V14C-50 0 -24 30 -24 0S-50 0 -50 -14Z";

    static readonly (int Column, int Row)[] Gaps = [(7, 0), (9, 0), (8, 1), (9, 1), (8, 2), (9, 2)];

    static readonly (int Column, int Row, float X, float Y, float Turn)[] Loose = [(7, 0, 478, 26, 14), (8, 1, 556, 76, -20), (8, 2, 540, 156, 24)];

    public static void Describe(Easel easel)
    {
        using var card = easel.Within(0, 0, Frame.Width, Frame.Height, 12);
        Scene(easel);
        for (var cell = FirstCutColumn * 3; cell < 30; cell++)
        {
            var (column, row) = Math.DivRem(cell, 3);
            using var place = easel.At((column + 0.5f) * PieceSide, (row + 0.5f) * PieceSide, QuarterOf(column, row), PieceSide / 100);
            if (Gaps.Contains((column, row)))
            {
                easel.Shape(Piece, new(Theme.Charcoal));
            }
            easel.Shape(Piece, Ink.Black.Faded(Math.Min(0.6f, 0.2f * (column + 1 - FirstCutColumn))), 2.2f);
        }
        foreach (var (column, row, x, y, turn) in Loose)
        {
            using var place = easel.At(x, y, turn + QuarterOf(column, row), PieceSide / 100);
            easel.Shape(Piece, Ink.Black.Faded(0.45f), 11);
            using (easel.Within(Piece))
            using (easel.At(0, 0, -QuarterOf(column, row), 100 / PieceSide))
            using (easel.At(-(column + 0.5f) * PieceSide, -(row + 0.5f) * PieceSide))
            {
                Scene(easel);
            }
            easel.Shape(Piece, Cream, 2.2f);
        }
    }

    /// <summary>Every other piece is turned, so that tabs meet sockets.</summary>
    static float QuarterOf(int column, int row) => (column + row) % 2 * 90;

    /// <summary>Leaves nothing to chance, since it is painted again for each loose piece.</summary>
    static void Scene(Easel easel)
    {
        easel.Rays(190, 250, 56, [0x3a3c94, 0x1d8aa3, 0x58b088, 0xe8b848, 0xd8682c, 0x9c2c3c]);
        easel.Put("butterfly", 472, 32, 56, 12, Neon[4]);
        easel.Put("coin", 532, 94, 46);
        easel.Put("badge", 532, 157, 56);
        easel.Put("compass", 410, 112, 112, 20);
        easel.Put("rosette", 38, 46, 76, -12, Enamel[5]);
        easel.Put("poppy", 372, 26, 44, 0, Red);
        easel.Put("shell", 300, 150, 74, -24, Red);
        easel.Put("round_pistol", 226, 156, 50, 30);
        easel.Put("revolver", 200, 98, 280, -5, lift: 1.4f);
    }
}
