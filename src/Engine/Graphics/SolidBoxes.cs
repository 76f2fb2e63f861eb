using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>
/// The largest boxes in which a bitmap is opaque. Drawn over the stage, a picture hides whatever lies under them, which
/// a renderer then needn't draw: the wall behind a rifle that fills the screen.
/// </summary>
static class SolidBoxes
{
    const int CellSide = 8, MostBoxes = 3;

    /// <summary>A box smaller than this many cells each way isn't worth looking for what it hides.</summary>
    const int FewestCells = 6;

    /// <summary>Texels kept clear of a box's edges, where filtering reaches across them.</summary>
    const float Margin = 2;

    /// <summary>The boxes as shares of the bitmap from its top left, largest first; none for a small bitmap.</summary>
    public static Rect[] Of(SKBitmap bitmap)
    {
        var (columns, rows) = (bitmap.Width / CellSide, bitmap.Height / CellSide);
        if (columns < FewestCells || rows < FewestCells)
        {
            return [];
        }
        var solid = SolidCells(bitmap, columns, rows);
        List<Rect> boxes = [];
        while (boxes.Count < MostBoxes && Largest(solid, columns, rows) is { } cells)
        {
            for (var row = cells.Y; row < cells.Y + cells.Height; row++)
            {
                Array.Fill(solid, false, row * columns + cells.X, cells.Width);
            }
            var (min, max) = (new Vector2(cells.X, cells.Y) * CellSide + new Vector2(Margin), new Vector2(cells.X + cells.Width, cells.Y + cells.Height) * CellSide - new Vector2(Margin));
            var size = new Vector2(bitmap.Width, bitmap.Height);
            boxes.Add(Rect.Between(min / size, max / size));
        }
        return [.. boxes];
    }

    static bool[] SolidCells(SKBitmap bitmap, int columns, int rows)
    {
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        var solid = new bool[columns * rows];
        Array.Fill(solid, true);
        for (var y = 0; y < rows * CellSide; y++)
        {
            var line = pixels.Slice(y * stride, columns * CellSide * 4);
            for (var column = 0; column < columns; column++)
            {
                ref var cell = ref solid[y / CellSide * columns + column];
                for (var x = column * CellSide; cell && x < (column + 1) * CellSide; x++)
                {
                    cell = line[x * 4 + 3] == 255;
                }
            }
        }
        return solid;
    }

    /// <summary>The largest box of solid cells, by the heights of solid cells that stand on each row.</summary>
    static (int X, int Y, int Width, int Height)? Largest(bool[] solid, int columns, int rows)
    {
        var heights = new int[columns + 1];
        var stack = new Stack<int>();
        (int X, int Y, int Width, int Height)? best = null;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                heights[column] = solid[row * columns + column] ? heights[column] + 1 : 0;
            }
            stack.Clear();
            for (var column = 0; column <= columns; column++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[column])
                {
                    var height = heights[stack.Pop()];
                    var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    var width = column - left;
                    if (width >= FewestCells && height >= FewestCells && width * height > (best is { } known ? known.Width * known.Height : 0))
                    {
                        best = (left, row - height + 1, width, height);
                    }
                }
                stack.Push(column);
            }
        }
        return best;
    }
}
