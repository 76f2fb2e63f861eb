/*
 * Paints the jigsaw pictures on square boards, cuts them into 15 by 15 pieces and judges them by
 * the statistics of their pixels, as vectors of red, green, blue and alpha from 0 to 255. The
 * boards are painted once, in parallel, and shared through Boards; the last test paints afresh and
 * compares with them.
 */
using SkiaSharp;

namespace Gunroom.Tests;

public class JigsawPictureTests
{
    /// <summary>The largest board, at a few pixels to a piece.</summary>
    const int Across = 15, PiecePixels = 16;

    /// <summary>
    /// AsOrdered keeps board i with picture i, which the last test relies on when it indexes both.
    /// </summary>
    static readonly Lazy<Vector4[][][]> Boards = new(() => [.. JigsawPictures.All.AsParallel().AsOrdered().Select(picture => Pieces(picture, PiecePixels))]);

    [Fact]
    public void EveryPieceIsOpaqueAndHasDetail()
    {
        Assert.Equal(32, Boards.Value.Length);
        Assert.All(Boards.Value, board => Assert.All(board, piece =>
        {
            Assert.InRange(piece.Min(pixel => pixel.W), 250, 255);
            // A piece of one flat colour has a spread of 0.
            Assert.InRange(Spread(piece), 4, 255);
        }));
    }

    [Fact]
    public void ColourVariesAcrossEachPictureAndBetweenPictures()
    {
        var colours = Array.ConvertAll(Boards.Value, Colours);
        Assert.All(colours, (picture, number) =>
        {
            Assert.InRange(Spread(picture), 40, 255);
            // Compares with earlier pictures only, so each pair is checked once and the first has
            // nothing to meet.
            Assert.All(colours[..number], other => Assert.InRange(Difference(picture, other), 50, 255));
        });
    }

    [Fact]
    public void APictureIsTheSameEveryTimeAndAtEverySize() => Parallel.For(0, JigsawPictures.All.Length, number =>
    {
        var (picture, board) = (JigsawPictures.All[number], Boards.Value[number]);
        Assert.True(board.SelectMany(piece => piece).SequenceEqual(Pieces(picture, PiecePixels).SelectMany(piece => piece)), $"Picture {number} changed.");
        // Paints at 24 pixels to a piece instead of 16 and compares mean colours, since single
        // pixels no longer match up.
        Assert.InRange(Difference(Colours(board), Colours(Pieces(picture, PiecePixels * 3 / 2))), 0, 6);
    });

    static Vector4[][] Pieces(Picture picture, int piecePixels)
    {
        var side = Across * piecePixels;
        using var bitmap = Texture.NewBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(side / picture.Frame.Width);
        picture.Paint(canvas);
        // Pixels come row by row, so on a board 240 wide pixel 250 is column 10 of row 1, in piece
        // (0, 0). Groups keep the order in which they first appear, so pieces line up between
        // boards of different sizes.
        return
        [
            .. bitmap.Pixels.Index()
                .GroupBy(pixel => (pixel.Index % side / piecePixels, pixel.Index / side / piecePixels), pixel => pixel.Item)
                .Select(piece => piece.Select(pixel => new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha)).ToArray()),
        ];
    }

    static Vector4[] Colours(Vector4[][] board) => Array.ConvertAll(board, Mean);

    static Vector4 Mean(Vector4[] colours) => colours.Aggregate(Vector4.Add) / colours.Length;

    /// <summary>
    /// The root mean square distance from the mean colour.
    /// </summary>
    static float Spread(Vector4[] colours)
    {
        var mean = Mean(colours);
        return MathF.Sqrt(colours.Average(colour => Vector4.DistanceSquared(colour, mean)));
    }

    static float Difference(Vector4[] a, Vector4[] b) => a.Zip(b, Vector4.Distance).Average();
}
