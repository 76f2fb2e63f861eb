/*
 * Runs the aids at the board and keeps their panels, toggles and stored settings in step.
 * PrepareOptions sets up the background and the hint video's button when a playable picture is
 * chosen, and ResetOptions sets up the views when its game begins; the toggles change them during
 * play. A hint video leads from WatchVideoForHints through a delayed call to AfterHintVideo. The
 * hint count, the background and the sliding preview's state are kept in the settings store, while
 * the border-only view and the picture under the board start afresh with each game.
 */
namespace Gunroom.Game;

// At the board: hints and their video, the background, the border-only view and the two previews.
public sealed partial class MainMenuControl
{
    const string HintsKey = "numberOfHints", BackgroundKey = "currentBgID", PreviewHiddenKey = "UseSlidingPreview";
    const int FirstHints = 3, HintsPerVideo = 3;
    const float HintCheckDelay = 0.75f;

    static readonly Colour Disabled = Colour.Hex(0xc8c8c8, 0.5f);

    public static int numberOfHints;

    public required Label hintsDisplay, currentBgDisplay;
    public required SceneObject hintWatchVideoButton, watchVideoForHintsPanel, videoForHintsCompletedPanel, videoForHintsNotCompleted;
    public required SceneObject gameOptionsPanel;

    /// <summary>The background behind the board, its choices, and the chosen one's index.</summary>
    public required Sprite bgTextureRend;

    public required Picture[] bgTextures;
    public int currentBgTexID;

    /// <summary>Active while the border-only view is on, and while the picture shows under the board.</summary>
    public required SceneObject edgesToggle, previewToggle;

    public required Button useEdgesButton;
    public required Visual previewRend;
    public required SlidingPreviewControl slidingPreview;

    /// <summary>The hint video's panels, in the order in which Escape closes them.</summary>
    public SceneObject[] HintPanels => [watchVideoForHintsPanel, videoForHintsNotCompleted, videoForHintsCompletedPanel];

    /// <summary>
    /// Stores the count as well as showing it, so a change to numberOfHints is lost to both unless
    /// this is called after it.
    /// </summary>
    public void RefreshHintsDisplay()
    {
        hintsDisplay.Text = $"{numberOfHints}";
        SettingsStore.SetInt(HintsKey, numberOfHints);
    }

    public void ShowWatchVideoForHints() => watchVideoForHintsPanel.Active = true;

    public void WatchVideoForHints()
    {
        Hide(hintWatchVideoButton, watchVideoForHintsPanel);
        AdManager.ShowRewardVideo();
        // The outcome is read only when this delay is over, from the flag as AdManager holds it by
        // then.
        CallLater(nameof(AfterHintVideo), HintCheckDelay);
    }

    public void ToggleGameOptionsPanel()
    {
        gameOptionsPanel.Active = !gameOptionsPanel.Active;
        // Availability is checked before the flag is read for the button.
        AdManager.CheckIfVideoAvailable();
        hintWatchVideoButton.Active = AdManager.isVideoAvailable;
    }

    public void ChangeBgTexture()
    {
        // Goes round the choices in a ring: with 5 of them, index 4 is followed by (4 + 1) % 5 =
        // 0.
        ShowBackground((currentBgTexID + 1) % bgTextures.Length);
        SettingsStore.SetInt(BackgroundKey, currentBgTexID);
    }

    /// <summary>Makes the background fill the view of a camera of this size.</summary>
    public void ScaleBgRend(float camScale) => bgTextureRend.Object.LocalScale = new(0.3f * camScale, 0.25f * camScale, 1);

    public void ToggleEdges()
    {
        edgesToggle.Active = !edgesToggle.Active;
        if (edgesToggle.Active)
        {
            PieceGenerator.ShowOnlyEdges();
        }
        else
        {
            PieceGenerator.ShowAllPieces();
        }
    }

    public void SetEdgesButtonInteractable(bool _interactable)
    {
        useEdgesButton.Usable = _interactable;
        // The button's second child must carry an Image, so the order of its children matters.
        useEdgesButton.Object.Children[1].Require<Image>().Colour = _interactable ? Colour.White : Disabled;
    }

    /// <summary>
    /// One chained assignment gives the toggle and the picture the same new state, whatever the
    /// picture's state was before.
    /// </summary>
    public void TogglePreview() => previewRend.Enabled = previewToggle.Active = !previewToggle.Active;

    public void ToggleSlidingPreview()
    {
        // Taken before the switch, so it records the state to come: a preview that is shown now is
        // about to be hidden, and 1 is stored.
        SettingsStore.SetInt(PreviewHiddenKey, slidingPreview.IsShown ? 1 : 0);
        if (slidingPreview.IsShown)
        {
            slidingPreview.HidePanel();
        }
        else
        {
            slidingPreview.ShowPanel(animate: true);
        }
    }

    void LoadHints()
    {
        // With nothing stored the player gets FirstHints, which the refresh puts in the store
        // before Save writes it out.
        numberOfHints = SettingsStore.GetInt(HintsKey, FirstHints);
        RefreshHintsDisplay();
        SettingsStore.Save();
    }

    void AfterHintVideo()
    {
        var watched = AdManager.didFinishWatchingVideo;
        (videoForHintsCompletedPanel.Active, videoForHintsNotCompleted.Active) = (watched, !watched);
        if (watched)
        {
            // A video adds to what is left: 2 hints become 5. An unfinished one leaves the count
            // alone and only opens the other panel.
            numberOfHints += HintsPerVideo;
            RefreshHintsDisplay();
            ReportPicture("VideoForHint");
        }
    }

    /// <summary>When a picture that can be played is chosen.</summary>
    void PrepareOptions()
    {
        hintWatchVideoButton.Active = AdManager.isVideoAvailable;
        Hide(HintPanels);
        ShowBackground(StoredIndex(BackgroundKey, bgTextures.Length, 0));
    }

    /// <summary>When a game begins.</summary>
    void ResetOptions()
    {
        Hide(gameOptionsPanel, edgesToggle);
        previewRend.Enabled = previewToggle.Active = true;
        slidingPreview.Object.Require<Image>().Picture = SelectedPicture;
        // Only a stored 0 shows the preview, so one that was hidden in an earlier game stays
        // hidden in this one.
        if (SettingsStore.GetInt(PreviewHiddenKey) == 0)
        {
            slidingPreview.ShowPanel(animate: false);
        }
        else
        {
            Hide(slidingPreview.Object);
        }
    }

    void ShowBackground(int index)
    {
        // The index must lie within bgTextures, which the callers see to by StoredIndex or by the
        // remainder. The label counts from 1, so index 0 of 5 reads 1/5. Storing the choice is
        // left to ChangeBgTexture.
        currentBgTexID = index;
        currentBgDisplay.Text = $"{index + 1}/{bgTextures.Length}";
        bgTextureRend.Picture = bgTextures[index];
    }
}
