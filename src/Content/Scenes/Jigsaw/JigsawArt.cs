namespace Gunroom.Content;

/// <summary>The jigsaw's pictures, other than those that are cut up.</summary>
static class JigsawArt
{
    public static readonly Picture OpenFrame = Cards.Cut("open"), LockedFrame = Cards.Cut("locked"), CompletedFrame = Cards.Cut("completed");

    public static readonly Picture Confetti = Cards.Cut("confetti", fixedDensity: 0.25f);

    /// <summary>The backgrounds of the board.</summary>
    public static readonly Picture[] Tables = [.. TableDrawing.Parts.Select(part => TableDrawing.Cut(part.Id))];

    static Drawing Cards => Drawing.Load("jigsaw_cards", together: false);

    static Drawing TableDrawing => Drawing.Load("jigsaw_tables", together: false);

    /// <summary>Paints a background before it is shown, so that the board never lies on nothing. After the last comes the first.</summary>
    public static void PrepareTable(int index) => Tables[index % Tables.Length].Prepare(Stage.Width / TableDrawing.Frame.Width);
}
