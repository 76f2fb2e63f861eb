namespace Gunroom.Game;

// The shape of a piece. A side is 'R' at the border, and else 'I' or 'U', which fit each other.
public sealed partial class PieceGenerator
{
    const string EdgeTag = "Edge", InnerTag = "Untagged";

    /// <summary>The side letters of the piece being created.</summary>
    public static string left = "", right = "", top = "", bot = "";

    public static string pieceTag = InnerTag;

    /// <summary>The sides that were last joined: top, right, bottom and left.</summary>
    public static SideTemplate[] combine = [];

    public required SideTemplate topI, topR, topU, rightI, rightR, rightU, botI, botR, botU, leftI, leftR, leftU;

    /// <summary>By column and row: that side of the cell was drawn as 'I'.</summary>
    public bool[,] topConnector = { }, rightConnector = { };

    /// <summary>The sides of the piece being created.</summary>
    public SideTemplate topMesh = null!, rightMesh = null!, botMesh = null!, leftMesh = null!;

    static string SideLetters => left + right + top + bot;

    /// <summary>Joins four sides into an outline, and maps the picture onto it so that it runs on across the tabs.</summary>
    public void CombineMeshes(SideTemplate top, SideTemplate right, SideTemplate bot, SideTemplate left, PieceMesh target, int posX, int posY)
    {
        combine = [top, right, bot, left];
        var centre = new Vector2(posX, posY) / cols + new Vector2(uvOffset);
        target.Vertices = [.. combine.SelectMany(side => side.Points)];
        target.Uvs = Array.ConvertAll(target.Vertices, vertex => centre + vertex / cols);
        target.Object.LocalScale = Vector3.One;
    }

    void ClearConnectors() => (topConnector, rightConnector) = (new bool[cols, rows], new bool[cols, rows]);

    void ChooseSides(int x, int y)
    {
        var leftSide = x == 0 ? 'R' : Fitting(rightConnector[x - 1, y]);
        var rightSide = x == cols - 1 ? 'R' : Toss(out rightConnector[x, y]);
        var topSide = y == rows - 1 ? 'R' : Toss(out topConnector[x, y]);
        var bottomSide = y == 0 ? 'R' : Fitting(topConnector[x, y - 1]);
        UseSides(new([leftSide, rightSide, topSide, bottomSide]));

        static char Fitting(bool neighbourIsI) => neighbourIsI ? 'U' : 'I';

        static char Toss(out bool isI) => (isI = Dice.Next(0, 2) == 0) ? 'I' : 'U';
    }

    void UseSides(string letters)
    {
        pieceTag = InnerTag;
        (leftMesh, left) = Side(letters[0], leftI, leftU, leftR);
        (rightMesh, right) = Side(letters[1], rightI, rightU, rightR);
        (topMesh, top) = Side(letters[2], topI, topU, topR);
        (botMesh, bot) = Side(letters[3], botI, botU, botR);

        static (SideTemplate, string) Side(char letter, SideTemplate i, SideTemplate u, SideTemplate flat)
        {
            var side = letter switch { 'I' => i, 'U' => u, _ => flat };
            pieceTag = side == flat ? EdgeTag : pieceTag;
            return (side, $"{side.Letter}");
        }
    }
}
