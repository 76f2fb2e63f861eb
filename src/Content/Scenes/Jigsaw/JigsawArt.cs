namespace Gunroom.Content;

/// <summary>The jigsaw's pictures, other than those that are cut up.</summary>
static class JigsawArt
{
    public static readonly Picture OpenFrame = CardDrawing.Cut("open"), LockedFrame = CardDrawing.Cut("locked"), CompletedFrame = CardDrawing.Cut("completed");

    /// <summary>A white piece: confetti, and the sign on a card whose picture isn't painted yet.</summary>
    public static readonly Picture Piece = CardDrawing.Cut("piece", fixedDensity: 0.5f);

    /// <summary>All that a card can show besides its picture.</summary>
    public static readonly Picture[] Cards = [Piece, OpenFrame, LockedFrame, CompletedFrame];

    /// <summary>The backgrounds of the board.</summary>
    public static readonly Picture[] Tables = [.. TableDrawing.Parts.Select(part => TableDrawing.Cut(part.Id))];

    static Drawing CardDrawing => Drawing.Load("jigsaw_cards", together: false);

    static Drawing TableDrawing => Drawing.Load("jigsaw_tables", together: false);

    /// <summary>Paints a background before it is shown, so that the board never lies on nothing. After the last comes the first.</summary>
    public static void PrepareTable(int index) => Tables[index % Tables.Length].Prepare(Stage.Width / TableDrawing.Frame.Width);
}
