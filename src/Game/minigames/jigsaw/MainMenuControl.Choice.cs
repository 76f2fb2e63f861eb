namespace Gunroom.Game;

// What a card leads to: the offer to unlock it, the difficulty panel, or the offer to continue.
public sealed partial class MainMenuControl
{
    const float UnlockCheckDelay = 0.65f;

    /// <summary>The offer to unlock a picture by a video.</summary>
    public required SceneObject watchVideoPanel;

    public required Button watchVideoButton;
    public required Label watchVideoText;

    /// <summary>The difficulty panel.</summary>
    public required SceneObject dificultPanel;

    /// <summary>Active while the difficulty panel's rotation option is on.</summary>
    public required SceneObject useRotToggle;

    public required SliderScript1 slider;
    public required Image dificultyImagePreview, continuePuzzlePreview;
    public required SceneObject continuePuzzleMenu;
    public required Label savedTimeDisplay, savedDataDisplay;

    /// <summary>No other card can be chosen until the video's outcome is known, or that one would be unlocked.</summary>
    bool awaitsUnlock;

    /// <summary>Chooses a card.</summary>
    public void CheckIfCanContinue(int imgIndex)
    {
        selectedImage = imgIndex;
        AskForVideoIfNone();
        var keys = PictureKeys.Selected;
        if (keys.IsLocked)
        {
            var available = AdManager.isVideoAvailable;
            OfferUnlock(TextManager.GetText(available ? "WATCH VIDEO TO UNLOCK THE PUZZLE" : "NO VIDEO AT THE MOMENT"), available);
            return;
        }
        PrepareOptions();
        if (ReadSavedBoard() is null)
        {
            ShowDificultPanel();
            return;
        }
        savedDataDisplay.Text = "Pieces " + SettingsStore.GetText(keys.Progress);
        savedTimeDisplay.Text = Clocked(StoredTime(keys.SavedTime));
        continuePuzzlePreview.Picture = SelectedPicture;
        continuePuzzleMenu.Active = true;
    }

    public void WatchVideoToUnlock()
    {
        if (!awaitsUnlock)
        {
            awaitsUnlock = true;
            AdManager.ShowRewardVideo();
            CallLater(nameof(UnlockImageAfterVideo), UnlockCheckDelay);
        }
    }

    public void ShowDificultPanel()
    {
        Hide(continuePuzzleMenu, useRotToggle);
        slider.mySlider.Value = 0;
        slider.OnValueChange();
        dificultyImagePreview.Picture = SelectedPicture;
        dificultPanel.Active = true;
    }

    public void ToggleRotation() => useRotToggle.Active = !useRotToggle.Active;

    public void CloseDificultPanel()
    {
        CloseSelectDificultPanel();
        AdManager.ShowBanner();
        Log.Info("ShowBanner CloseDifPanel");
    }

    public void CloseSelectDificultPanel() => Hide(dificultPanel);

    public void CloseContinuePuzzleMenu()
    {
        AdManager.HideBanner();
        Log.Info("HideBAnner");
        Hide(continuePuzzleMenu);
    }

    /// <summary>The selected picture's saved board, if it has one. One that can't be read is dropped.</summary>
    static SavedPiece[]? ReadSavedBoard()
    {
        var keys = PictureKeys.Selected;
        var saved = SavedBoard.Read(SettingsStore.GetText(keys.Board));
        if (saved is null && SettingsStore.Has(keys.Board))
        {
            Log.Warning($"The saved board of picture {selectedImage} is malformed, and is dropped.");
            keys.DeleteSavedGame();
        }
        return saved;
    }

    void OfferUnlock(string text, bool withButton)
    {
        watchVideoText.Text = text;
        watchVideoButton.Object.Active = withButton;
        watchVideoPanel.Active = true;
        canRotate = false;
    }

    void UnlockImageAfterVideo()
    {
        awaitsUnlock = false;
        if (!AdManager.didFinishWatchingVideo)
        {
            OfferUnlock("Something went wrong while you were watching video...", withButton: false);
            return;
        }
        Hide(watchVideoPanel);
        canRotate = true;
        SettingsStore.SaveInt(PictureKeys.Selected.Unlocked, 1);
        RefreshCards();
        PrepareOptions();
        ShowDificultPanel();
        ReportPicture("VideoToUnlock");
    }
}
