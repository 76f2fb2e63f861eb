using System.Globalization;

namespace Gunroom.Game;

/// <summary>A piece's side letters (left, right, top, bottom), where it lies, and its angle in degrees.</summary>
public readonly record struct SavedPiece(string Sides, Vector3 Position, float Angle)
{
    /// <summary>The nearest number of quarter turns, from 0 to 3.</summary>
    public static int QuartersIn(float angle) => (int)MathF.Round((angle % 360 + 360) / 90) % 4;
}

/// <summary>A board as text, whatever the language: one record such as "RIUR*(-1.5, -1.5, 0.0)*0/" for each piece, in board order.</summary>
public static class SavedBoard
{
    const int FewestColumns = 2, MostColumns = 15;

    public static int ColumnsFor(int pieces) => (int)MathF.Round(MathF.Sqrt(pieces));

    public static string Write(IEnumerable<SavedPiece> pieces) => string.Concat(pieces.Select(piece =>
    {
        var position = string.Join($"{PieceGenerator.posDataSplit} ", Tenths(piece.Position.X), Tenths(piece.Position.Y), Tenths(piece.Position.Z));
        var angle = piece.Angle.ToString("G7", CultureInfo.InvariantCulture);
        return string.Join(PieceGenerator.pieceDataSplit, piece.Sides, $"({position})", angle) + PieceGenerator.puzzleDataSplit;
    }));

    /// <summary>None unless the text is a whole square board.</summary>
    public static SavedPiece[]? Read(string text)
    {
        var records = Split(text.Replace("(", "").Replace(")", ""), PieceGenerator.puzzleDataSplit);
        var pieces = records.Select(ReadPiece).OfType<SavedPiece>().ToArray();
        var columns = ColumnsFor(records.Length);
        return columns is >= FewestColumns and <= MostColumns && columns * columns == records.Length && pieces.Length == records.Length ? pieces : null;
    }

    static SavedPiece? ReadPiece(string record) =>
        Split(record, PieceGenerator.pieceDataSplit) is [{ Length: 4 } sides, var position, var angle]
        && Split(position, PieceGenerator.posDataSplit) is [var across, var along, _]
        && (Number(across), Number(along), Number(angle)) is ({ } x, { } y, { } degrees)
            ? new(sides, new(x, y, 0), degrees)
            : null;

    static string[] Split(string text, char separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>What rounds to zero gets no minus sign.</summary>
    static string Tenths(float number) => number.ToString("0.0;-0.0;0.0", CultureInfo.InvariantCulture);
}
