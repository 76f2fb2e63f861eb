namespace Gunroom.Game;

// What helps the player at the board: the border-only view, hints, and Escape.
public sealed partial class PieceGenerator
{
    const int HintDraws = 3;

    public static void ShowOnlyEdges() => pieces.ForEach(piece => piece.Object.Active = piece.Object.Tag == EdgeTag);

    public static void ShowAllPieces() => pieces.ForEach(piece => piece.Object.Active = true);

    /// <summary>Spends a hint on a loose piece; with none left, offers a video for more.</summary>
    public void UseHint()
    {
        var control = MainMenuControl.Instance!;
        if (MainMenuControl.numberOfHints > 0)
        {
            // Once every piece is home or on its way there, a hint would move nothing, and isn't spent.
            if (PickLoosePiece() is { } piece)
            {
                MainMenuControl.numberOfHints--;
                control.RefreshHintsDisplay();
                piece.UseHint();
            }
        }
        else if (AdManager.isVideoAvailable)
        {
            control.ShowWatchVideoForHints();
            Log.Info("             Ovde zovi video za hint!!!!!!!!!!");
        }
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
        {
            return;
        }
        var control = MainMenuControl.Instance!;
        if (Array.Find(control.HintPanels, panel => panel.Active) is { } shown)
        {
            shown.Active = false;
        }
        else
        {
            control.BackButton();
        }
    }

    static PeiceScript? PickLoosePiece()
    {
        for (var draw = 0; draw < HintDraws && pieces.Count > 0; draw++)
        {
            if (Dice.Pick(pieces) is { isInPlace: false } drawn)
            {
                return drawn;
            }
        }
        return Dice.Next(0, 2) == 1 ? pieces.FindLast(piece => !piece.isInPlace) : pieces.Find(piece => !piece.isInPlace);
    }
}
