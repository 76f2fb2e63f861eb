namespace Gunroom.Game;

// One game: its start, its timer, and its end by saving, giving up or completion.
public sealed partial class MainMenuControl
{
    public const int CoinsPerPuzzle = 3;

    const string SaveCounterKey = "saveProgressInterst", DoneCounterKey = "closePuzzleCnt";
    const float BannerDelay = 0.5f, DoneEffectSeconds = 1;

    /// <summary>The present game uses rotation.</summary>
    public static bool useRot;

    public readonly TimeSpan oneSecond = TimeSpan.FromSeconds(1);

    public required SceneObject tutorialMenu, saveProgressPanel, puzzleDoneMenu, puzzleDoneEffect;
    public required Image puzzleDoneImgPreview;
    public required Label timerGameDisplay;

    /// <summary>The time spent on the present game.</summary>
    public TimeSpan timer;

    /// <summary>The advert counters of the done menu and of the save question, as they last stood in this visit.</summary>
    public int closePuzzleCnt, saveProgressInterst;

    /// <summary>The selected picture's best time, as its card shows it.</summary>
    public static string BestTime => Clocked(StoredTime(PictureKeys.Selected.BestTime));

    int Seconds => (int)Math.Round(timer.TotalSeconds);

    /// <summary>Starts a new game as the difficulty panel stands.</summary>
    public void SelectPuzzle()
    {
        useRot = useRotToggle.Active;
        PeiceScript.totalPieces = SliderScript1.noOfPieces;
        SettingsStore.SaveInt(PictureKeys.Selected.NoRotation, useRot ? 0 : 1);
        tutorialMenu.Active = useRot;
        BeginGame(isContinue: false);
    }

    public void ContinuePuzzle()
    {
        if (ReadSavedBoard() is not { } saved)
        {
            ShowDificultPanel();
            return;
        }
        // A later game that was never saved may have switched rotation off, and turned pieces could then never be placed.
        useRot = SettingsStore.GetInt(PictureKeys.Selected.NoRotation) == 0 || Array.Exists(saved, piece => SavedPiece.QuartersIn(piece.Angle) != 0);
        BeginGame(isContinue: true);
    }

    public void StartTimer(bool isContinue)
    {
        timer = isContinue ? StoredTime(PictureKeys.Selected.SavedTime) : TimeSpan.Zero;
        timerGameDisplay.Text = Clocked(timer);
        CancelCalls(nameof(TickEverySecond));
        TickEverySecond();
    }

    /// <summary>Goes back to the wheel.</summary>
    public void Home()
    {
        CancelCalls(nameof(TickEverySecond));
        ShowBoard(false);
        Hide(dificultPanel, watchVideoPanel, continuePuzzleMenu, rateMenu, exitMenu);
        // The last piece may land while any of these is open.
        Hide([saveProgressPanel, settingsMenu, tutorialMenu, .. HintPanels]);
        canRotate = true;
    }

    public void ShowSaveProgressMenu() => saveProgressPanel.Active = true;

    public void CloseSaveProgressMenu() => Hide(saveProgressPanel);

    public void SaveProgress()
    {
        saveProgressInterst = CountTowardsAdvert(SaveCounterKey, absent: 0, withoutAdvert: 0);
        if (CompletedEarly())
        {
            return;
        }
        // These go first, since saving the board writes the store to the disk.
        var keys = PictureKeys.Selected;
        SettingsStore.SetText(keys.Progress, $"{PieceGenerator.pieces.Count(piece => piece.isInPlace)}/{PeiceScript.totalPieces}");
        SettingsStore.SetInt(keys.SavedTime, Seconds);
        PieceGenerator.SavePices();
        Home();
    }

    public void DontSaveProgress()
    {
        saveProgressInterst = CountTowardsAdvert(SaveCounterKey, absent: 0, withoutAdvert: 1);
        if (CompletedEarly())
        {
            return;
        }
        PictureKeys.Selected.DeleteSavedGame();
        SettingsStore.Save();
        PieceGenerator.DestroyAllPiecesStatic();
        Home();
    }

    public void ShowPuzzleDoneEffect()
    {
        puzzleDoneEffect.Active = true;
        CallLater(nameof(DeactivatePuzzleDoneEffect), DoneEffectSeconds);
    }

    public void ShowPuzzleDoneMenu()
    {
        RecordCompletion();
        Home();
        PieceGenerator.DestroyAllPiecesStatic();
        RefreshCards();
        puzzleDoneImgPreview.Picture = SelectedPicture;
        puzzleDoneMenu.Active = true;
        timer = TimeSpan.Zero;
        Audio.PlayPuzzleDoneMenuOnSound();
    }

    public void ClosePuzzleDoneMenu()
    {
        closePuzzleCnt = CountTowardsAdvert(DoneCounterKey, absent: 1, withoutAdvert: 0);
        Hide(puzzleDoneMenu);
    }

    /// <summary>Adds one to a stored counter, which starts again with an advert once it has passed a limit.</summary>
    static int CountTowardsAdvert(string key, int absent, int withoutAdvert)
    {
        var count = SettingsStore.GetInt(key, absent) + 1;
        if (count > withoutAdvert)
        {
            count = 0;
            ShowAdvert();
        }
        SettingsStore.SetInt(key, count);
        return count;
    }

    void BeginGame(bool isContinue)
    {
        AdManager.HideBanner();
        gameMenu.Require<PieceGenerator>().GeneratePuzzle(SavedBoard.ColumnsFor(SliderScript1.noOfPieces), SelectedPicture, isContinue);
        Hide(dificultPanel, continuePuzzleMenu, saveProgressPanel);
        ResetOptions();
        ShowBoard(true);
        StartTimer(isContinue);
        ReportPicture(isContinue ? "PuzzleContinue" : "PuzzleSelected");
        ugasiBanner();
        CallLater(nameof(ugasiBanner), BannerDelay);
    }

    /// <summary>Switches the banner off.</summary>
    void ugasiBanner() => AdManager.HideBanner();

    void TickEverySecond()
    {
        TimerTick();
        CallLater(nameof(TickEverySecond), 1);
    }

    void TimerTick()
    {
        if (!saveProgressPanel.Active && !settingsMenu.Active)
        {
            timer += oneSecond;
            timerGameDisplay.Text = Clocked(timer);
        }
    }

    /// <summary>
    /// Once the last piece is home, or on its way there, the board is finished whatever the answer to the save question:
    /// the done menu comes at once, in place of the one that the last piece would have brought with the board.
    /// </summary>
    bool CompletedEarly()
    {
        if (PieceGenerator.pieces.Count == 0 || !PieceGenerator.pieces.TrueForAll(piece => piece.isInPlace))
        {
            return false;
        }
        ShowPuzzleDoneMenu();
        return true;
    }

    void RecordCompletion()
    {
        var keys = PictureKeys.Selected;
        AdManager.Instance!.AddCoins(CoinsPerPuzzle);
        SettingsStore.Delete(keys.Board);
        SettingsStore.Delete(keys.Progress);
        SettingsStore.SaveInt(keys.BestTime, Math.Min(Seconds, SettingsStore.GetInt(keys.BestTime, int.MaxValue)));
    }

    void DeactivatePuzzleDoneEffect() => Hide(puzzleDoneEffect);
}
