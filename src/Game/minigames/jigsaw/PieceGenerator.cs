/*
 * Turns a picture into a grid of pieces cut along matching sides, either freshly dealt or read
 * back from the settings. GeneratePuzzle is the way in: it stores the picture and camera, clears
 * the previous board, and lets Generate choose between DealNewBoard and Restore. Both call
 * SetUpBoard before creating any piece, then walk Cells and append to the static list in that
 * order. SavePices writes the list in the same order, which is how Restore can match records to
 * cells by index alone. GenerateSplash shares the grid and the cutting, but its pieces join
 * neither the list nor the board.
 */
namespace Gunroom.Game;

/// <summary>Builds the board, new or restored. Its cells are unit squares around the origin, counted row by row from the bottom left.</summary>
public sealed partial class PieceGenerator : Script
{
    /// <summary>
    /// SavedBoard writes and reads with these, so changing one makes boards already stored
    /// unreadable.
    /// </summary>
    public const char puzzleDataSplit = '/', pieceDataSplit = '*', posDataSplit = ',';

    const float PictureScalePerColumn = 0.09765f, PictureDepth = 5, CameraSizePerColumn = 0.56f;
    const int SplashColumns = 10;

    /// <summary>The board's pieces, in board order.</summary>
    public static readonly List<PeiceScript> pieces = [];

    /// <summary>The puzzle's picture.</summary>
    public static Picture? tex;

    public static Camera? gameCam;

    public required SceneObject frame, splashParent;
    public required PieceMaterial sourceMat;

    /// <summary>The picture under the board.</summary>
    public required Sprite bgRend;

    public required Template pieceTemplate, splashPieceTemplate;

    public int cols, rows;

    /// <summary>The centre of the first cell.</summary>
    public float startPosX, startPosY;

    /// <summary>Half a cell, as a share of the picture.</summary>
    public float uvOffset;

    /// <summary>The parent of this board's pieces, and of no others.</summary>
    static SceneObject? board;

    public static Camera GetGameCam() => gameCam!;

    /// <summary>Saves the board for the selected picture, and destroys it.</summary>
    public static void SavePices()
    {
        // The text must be written before the pieces are destroyed, because that empties the list.
        SettingsStore.SetText(PictureKeys.Selected.Board, SavedBoard.Write(pieces.Select(piece => piece.Saved)));
        SettingsStore.Save();
        DestroyAllPiecesStatic();
    }

    public static void DestroyAllPiecesStatic()
    {
        board?.Destroy();
        pieces.Clear();
    }

    public void DestroyAllPieces() => DestroyAllPiecesStatic();

    /// <summary>A board of <paramref name="i"/> columns, or the saved one whatever its size.</summary>
    public void GeneratePuzzle(int i, Picture _tex, bool _isContinue)
    {
        gameCam = Object.Require<Camera>();
        bgRend.Picture = tex = _tex;
        cols = rows = i;
        // Must precede Generate, which appends to the list and replaces the board reference
        // through which the old pieces are destroyed.
        DestroyAllPieces();
        Generate(_isContinue);
    }

    public void Generate(bool isContinue)
    {
        if (!isContinue)
        {
            // Takes its size from cols, whereas Restore works its size out from the number of
            // records.
            DealNewBoard();
        }
        else if (SavedBoard.Read(SettingsStore.GetText(PictureKeys.Selected.Board)) is { } saved)
        {
            Restore(saved);
        }
    }

    public void GenerateSplash()
    {
        // Overwrites cols and rows with 10, so the splash has 100 pieces.
        LayOutGrid(SplashColumns);
        ClearConnectors();
        foreach (var (x, y) in Cells())
        {
            ChooseSides(x, y);
            var piece = splashPieceTemplate.Create(splashParent);
            piece.Name = "splash" + SideLetters;
            piece.LocalPosition = new(CentreOf(x, y), 1);
            CombineMeshes(topMesh, rightMesh, botMesh, leftMesh, piece.Require<PieceMesh>(), x, y);
        }
    }

    void DealNewBoard()
    {
        SetUpBoard(cols);
        ClearConnectors();
        // Takes in 4:3 (about 1.33) but not 5:4, as both bounds are exclusive.
        if (GetGameCam().Aspect is > 1.25f and < 1.4f)
        {
            frame.LocalScale = new(0.625f, 0.8f, 1);
        }
        foreach (var (x, y) in Cells())
        {
            ChooseSides(x, y);
            var piece = CreatePiece(x, y, CentreOf(x, y));
            piece.InitPiece();
            pieces.Add(piece);
        }
    }

    void Restore(SavedPiece[] saved)
    {
        PeiceScript.totalPieces = saved.Length;
        // Read lets only square counts through, so the root is exact: 16 records give 4 columns.
        SetUpBoard(SavedBoard.ColumnsFor(saved.Length));
        foreach (var ((x, y), record) in Cells().Zip(saved))
        {
            UseSides(record.Sides);
            var piece = CreatePiece(x, y, record.Position.AsVector2());
            piece.Object.LocalAngles = new(0, 0, record.Angle);
            // The piece lies where it was saved, but is also told its cell's centre.
            piece.InitPieceForContinue(CentreOf(x, y));
            pieces.Add(piece);
        }
    }

    void SetUpBoard(int size)
    {
        LayOutGrid(size);
        board = Object.AddChild("Pieces");
        sourceMat.MainTexture = tex;
        // Pieces stay one unit wide, so picture and camera grow with the column count: 4 columns
        // give a camera size of 2.24.
        bgRend.Object.LocalScale = new(new Vector2(PictureScalePerColumn * size), 1);
        bgRend.Object.Position = new(0, 0, PictureDepth);
        GetGameCam().Size = CameraSizePerColumn * size;
        MainMenuControl.Instance!.ScaleBgRend(GetGameCam().Size);
        PeiceScript.Init();
    }

    void LayOutGrid(int size)
    {
        cols = rows = size;
        // Centres the grid on the origin: size 4 gives -1.5, so centres run from -1.5 to 1.5.
        startPosX = startPosY = 0.5f - 0.5f * size;
        uvOffset = 0.5f / size;
    }

    PeiceScript CreatePiece(int x, int y, Vector2 position)
    {
        // The sides must already be chosen, since the name and outline come from them.
        var piece = pieceTemplate.Create(new Vector3(position, 1), board).Require<PeiceScript>();
        piece.Object.Name = SideLetters;
        piece.Object.Tag = pieceTag;
        CombineMeshes(topMesh, rightMesh, botMesh, leftMesh, piece.mFilter, x, y);
        return piece;
    }

    /// <summary>
    /// With 4 columns, index 5 is column 1 of row 1. Needs LayOutGrid first.
    /// </summary>
    IEnumerable<(int X, int Y)> Cells() => Enumerable.Range(0, cols * rows).Select(index => (index % cols, index / cols));

    Vector2 CentreOf(int x, int y) => new(startPosX + x, startPosY + y);
}
