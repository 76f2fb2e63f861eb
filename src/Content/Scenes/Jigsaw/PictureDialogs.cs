/*
 * Builds four dialogs on one canvas during construction and keeps them for as long as the object
 * lives. Each starts from Dialog, which places the picture on the left, and then fills its own
 * column on the right. The buttons decide nothing themselves: they call JigsawScene.Control, which
 * is looked up at the press. Whatever depends on the selected picture is read from MainMenuControl
 * in WhenShown hooks, because a dialog outlives a change of selection.
 */
using static Gunroom.Content.JigsawScene;

namespace Gunroom.Content;

/// <summary>The dialogs about one picture, which is shown in their left half: unlocking, difficulty, continuing and completion.</summary>
sealed class PictureDialogs
{
    /// <summary>
    /// The picture's left edge, -228 - 388 / 2, and the column's right edge, 212 + 420 / 2, both
    /// lie 422 from the middle. A new width for either needs a new centre to keep that balance.
    /// </summary>
    const float Width = 900, Height = 540, PictureSide = 388, PictureX = -228, PictureY = -48;

    /// <summary>The right half, and the heights of its last two buttons.</summary>
    const float ColumnX = 212, ColumnWidth = 420, UpperButton = -122, LowerButton = -206;

    const float MostOnSlider = 225;

    readonly SceneObject canvas;

    public PictureDialogs(SceneObject canvas)
    {
        // The builders use the field, so it is set first. RotationMark also precedes
        // AddDifficulty, whose switch reads it.
        this.canvas = canvas;
        RotationMark = canvas.AddChild("RotationMark").Hidden();
        (Unlock, Difficulty, Continue, Done) = (AddUnlock(), AddDifficulty(), AddContinue(), AddDone());
    }

    public SceneObject Unlock { get; }

    public SceneObject Difficulty { get; }

    /// <summary>
    /// Holds the rotation setting in its Active flag, which the switch in the difficulty dialog
    /// reads.
    /// </summary>
    public SceneObject RotationMark { get; }

    public SceneObject Continue { get; }

    public SceneObject Done { get; }

    /// <summary>
    /// With these constants the icon is centred at 32 and the text spans 74 to 422, so that it ends
    /// level with the buttons below.
    /// </summary>
    static Label Figure(SceneObject dialog, string name, string icon, float y)
    {
        dialog.Icon(icon, ColumnX - ColumnWidth / 2 + 30, y, 44, Theme.Brass);
        return dialog.Value(name, ColumnX + 36, y, ColumnWidth - 72, new(32, Heading: true, Align.Left)).Require<Label>();
    }

    /// <summary>The time that the player spends in a dialog is used to paint what the board will need.</summary>
    static void PrepareBoard()
    {
        JigsawArt.PrepareTable(Control.currentBgTexID);
        // The division cancels the stage's density: at a density of 2 the argument is 0.5, which
        // gives the one pixel per point that PieceSheet normally cuts from.
        MainMenuControl.SelectedPicture.Prepare(PieceSheet.SourceDensity / Stage.Density);
    }

    SceneObject Dialog(string name, string titleKey, Action close)
    {
        var dialog = canvas.Dialog(name, titleKey, Width, Height, close);
        dialog.Box("Mount", PictureX, PictureY, PictureSide + 8, PictureSide + 8, Theme.Edge, radius: 5);
        // The image starts empty. The unlock dialog's hook finds it by the name "Picture", so the
        // two must agree.
        dialog.AddChild("Picture", PictureX, PictureY).Add(new Image(null, new(PictureSide)));
        return dialog;
    }

    SceneObject AddUnlock()
    {
        var dialog = Dialog("UnlockPanel", "JIGSAW_LOCKED", JigsawWidgets.Back);
        dialog.Icon("lock", ColumnX, 76, 96, Theme.Brass);
        dialog.Value("UnlockText", ColumnX, -56, ColumnWidth, new(28), lines: 3);
        dialog.TextButton("WatchVideo", "JIGSAW_WATCH", ColumnX, LowerButton, ColumnWidth, () => Control.WatchVideoToUnlock(), primary: true);
        return dialog.With(new WhenShown(() => dialog.Part<Image>("Picture").Picture = MainMenuControl.SelectedPicture));
    }

    SceneObject AddDifficulty()
    {
        var dialog = Dialog("DifficultyPanel", "JIGSAW_NEW_GAME", () => Control.CloseDificultPanel());
        var count = dialog.Value("PieceCount", ColumnX, 108, ColumnWidth, new(72, Heading: true), Theme.Brass).Require<Label>();
        dialog.Heading("JIGSAW_PIECES", ColumnX, 56, ColumnWidth, 22, colour: Theme.Dim);
        var slider = dialog.SliderTrack("PieceSlider", ColumnX, 0, ColumnWidth - 44, 0, MostOnSlider);
        // The script receives the slider itself and the label for the count, so the callback can
        // ignore its argument. It is created first because the callback goes through it.
        var script = slider.Object.Add(new SliderScript1 { mySlider = slider, noOfPicecesDisplay = count });
        slider.Changed = _ => script.OnValueChange();
        // A click only asks the controller to toggle. The switch takes its state from
        // RotationMark, so it turns only if that mark does.
        dialog.SwitchRow("Rotation", "replay", "JIGSAW_ROTATION", ColumnX, -100, new Button(() => Control.ToggleRotation()), () => RotationMark.Active, ColumnWidth);
        dialog.TextButton("Play", "JIGSAW_PLAY", ColumnX, LowerButton, ColumnWidth, () => Control.SelectPuzzle(), primary: true);
        return dialog.With(new WhenShown(PrepareBoard));
    }

    SceneObject AddContinue()
    {
        var dialog = Dialog("ContinuePanel", "JIGSAW_SAVED_GAME", () => Control.CloseContinuePuzzleMenu());
        Figure(dialog, "SavedPieces", "jigsaw", 90);
        Figure(dialog, "SavedTime", "clock", 16);
        dialog.TextButton("NewGame", "JIGSAW_NEW_GAME", ColumnX, UpperButton, ColumnWidth, () => Control.ShowDificultPanel());
        dialog.TextButton("Continue", "CONTINUE", ColumnX, LowerButton, ColumnWidth, () => Control.ContinuePuzzle(), primary: true);
        return dialog.With(new WhenShown(PrepareBoard));
    }

    SceneObject AddDone()
    {
        // Two buttons of 204 and a gap of 12 fill the column's 420. Apart is 108, which puts their
        // centres at 104 and 320.
        const float Half = (ColumnWidth - 12) / 2, Apart = (ColumnWidth - Half) / 2;
        var dialog = Dialog("DonePanel", "JIGSAW_DONE", () => Control.ClosePuzzleDoneMenu());
        var (time, best, coins) = (Figure(dialog, "YourTime", "clock", 116), Figure(dialog, "YourBest", "trophy", 50), Figure(dialog, "Coins", "coin", -16));
        dialog.TextButton("SavePicture", "JIGSAW_SAVE_PICTURE", ColumnX - Apart, UpperButton, Half, () => Control.MoveImageToGalery());
        var share = dialog.TextButton("SharePicture", "SHARE", ColumnX + Apart, UpperButton, Half, () => Control.OpenShareMore()).Require<Button>();
        dialog.TextButton("Done", "CONTINUE", ColumnX, LowerButton, ColumnWidth, () => Control.ClosePuzzleDoneMenu(), primary: true);
        // Shared by both hooks: the second stores the name selected at the showing, and the first
        // compares it in each frame, so that sharing follows a shareName that changes while the
        // dialog is open.
        var name = "";
        return dialog.With(new EachFrame(() => share.Usable = Control.shareName == name), new WhenShown(() =>
        {
            name = MainMenuControl.SelectedName;
            time.Text = $"{TextManager.GetText("JIGSAW_TIME")} {Control.timerGameDisplay.Text}";
            best.Text = $"{TextManager.GetText("JIGSAW_BEST")} {MainMenuControl.BestTime}";
            coins.Text = $"{TextManager.GetText("JIGSAW_COINS")} {AdManager.CoinsAll} (+{MainMenuControl.CoinsPerPuzzle})";
        }));
    }
}
