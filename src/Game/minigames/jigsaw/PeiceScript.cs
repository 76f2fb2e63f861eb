namespace Gunroom.Game;

/// <summary>One piece of the board: it is dealt beside the board, dragged, and turned by a tap. Smaller z is nearer the player.</summary>
public sealed partial class PeiceScript : Script
{
    const float LooseDepth = -1, DepthPerPress = 0.001f;

    /// <summary>No two dealt pieces share a depth, so that a press takes the one that is seen on top.</summary>
    const float DepthPerPiece = 0.0001f;

    /// <summary>Shares of the way from the middle of the screen to its side: where pieces are dealt, and where the buttons begin.</summary>
    const float PileShare = 0.75f, ReachShare = 0.88f;

    const float PixelsToDrag = 5;
    const int PressesPerVideoCheck = 10;

    /// <summary>The four rotations, in degrees.</summary>
    public static readonly Vector3[] rotations = [new(0, 0, 0), new(0, 0, 90), new(0, 0, 180), new(0, 0, 270)];

    /// <summary>The piece that got the last press and hasn't been dragged since.</summary>
    public static PeiceScript? selectedPiece;

    public static Camera? mainCam;
    public static int piecesInPlace, totalPieces;

    /// <summary>The screen's corners in the world.</summary>
    public static Vector2 botLeft, topRight;

    public static bool useRotation;

    /// <summary>The depth of the piece that was pressed last.</summary>
    public static float lastZ = LooseDepth;

    /// <summary>The x of the left pile, of the right one, and of the one that got the last piece.</summary>
    public static float lefX, rightX, startXPos;

    public static bool wasDrag;

    /// <summary>Presses since the last check for a video.</summary>
    public static int clicks;

    public required PieceMesh mFilter;

    /// <summary>Home: the centre of its cell.</summary>
    public Vector2 defaultPos;

    /// <summary>At home, or flying there on a hint.</summary>
    public bool isInPlace;

    /// <summary>An index into <see cref="rotations"/>.</summary>
    public int myRotation;

    /// <summary>From the pointer to the piece, at the press.</summary>
    public Vector3 offset;

    /// <summary>A piece on its way home is saved as having arrived.</summary>
    public SavedPiece Saved => isInPlace ? new(Object.Name, Home, 0) : new(Object.Name, Object.Position, rotations[myRotation].Z);

    static Vector3 PointerInWorld => mainCam!.ScreenToWorld(Input.Pointer.Position);

    static float DealtDepth => LooseDepth + DepthPerPiece * PieceGenerator.pieces.Count;

    /// <summary>Prepares for a new board.</summary>
    public static void Init()
    {
        useRotation = MainMenuControl.useRot;
        mainCam = PieceGenerator.GetGameCam();
        botLeft = mainCam.ScreenToWorld(Vector2.Zero).AsVector2();
        topRight = mainCam.ScreenToWorld(Stage.Size).AsVector2();
        (lefX, rightX) = (PileShare * botLeft.X, PileShare * topRight.X);
        lastZ = LooseDepth;
        piecesInPlace = 0;
        AdManager.CheckIfVideoAvailable();
        // All but one piece of the smallest board are border pieces.
        MainMenuControl.Instance!.SetEdgesButtonInteractable(SavedBoard.ColumnsFor(totalPieces) != 3);
    }

    /// <summary>Takes the place where it lies as its home, and goes to one of the piles.</summary>
    public void InitPiece()
    {
        defaultPos = Object.Position.AsVector2();
        isInPlace = false;
        TurnTo(useRotation ? Dice.Next(0, rotations.Length) : 0);
        startXPos = Dice.Next(0, 2) == 1 ? rightX : lefX;
        Object.Position = new(startXPos, Dice.Between(botLeft.Y + 1, topRight.Y - 1), DealtDepth);
    }

    /// <summary>For a restored piece, which already has its saved position and angle.</summary>
    public void InitPieceForContinue(Vector2 _defaultPos)
    {
        defaultPos = _defaultPos;
        isInPlace = false;
        TurnTo(SavedPiece.QuartersIn(Object.LocalAngles.Z));
        LieWithinReach(Object.Position, DealtDepth);
        if (Fits)
        {
            RestAtHome();
            Count();
        }
    }

    protected override void OnPress()
    {
        if (++clicks > PressesPerVideoCheck)
        {
            clicks = 0;
            MainMenuControl.AskForVideoIfNone();
        }
        wasDrag = false;
        offset = Object.Position - PointerInWorld;
        Object.Position = Object.Position with { Z = lastZ -= DepthPerPress };
        selectedPiece = this;
        AudioManager.Instance!.PlayPuzzleSelectedSound();
    }

    protected override void OnDrag()
    {
        wasDrag |= Vector2.Distance(Input.Pointer.Position, Input.Pointer.PressPosition) > PixelsToDrag;
        if (wasDrag && !isInPlace)
        {
            LieWithinReach(PointerInWorld + offset, lastZ);
            selectedPiece = null;
        }
    }

    protected override void OnRelease()
    {
        if (wasDrag)
        {
            CheckIfInPlace();
        }
        else if (selectedPiece == this && !isInPlace)
        {
            TurnTo(useRotation ? myRotation + 1 : myRotation);
            AudioManager.Instance!.PlayPuzzleSelectedSound();
            CheckIfInPlace();
        }
        else
        {
            selectedPiece = this;
        }
    }

    void TurnTo(int quarters)
    {
        myRotation = quarters % rotations.Length;
        Object.LocalAngles = rotations[myRotation];
    }

    /// <summary>A mouse can leave the window, and a piece left out there or under a button could never be taken again.</summary>
    void LieWithinReach(Vector3 position, float depth)
    {
        var share = new Vector2(ReachShare, 1);
        Object.Position = new(Vector2.Clamp(position.AsVector2(), botLeft * share, topRight * share), depth);
    }
}
