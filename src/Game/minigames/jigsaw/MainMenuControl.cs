namespace Gunroom.Game;

/// <summary>Runs the jigsaw, from the wheel's object: its start under the splash, the Back key, and the way out.</summary>
public sealed partial class MainMenuControl : Script
{
    const float StartDelay = 0.7f, SplashLingers = 0.5f, SplashLeaves = 0.6f;

    /// <summary>The number of the picture that is being chosen or played.</summary>
    public static int selectedImage;

    /// <summary>The board, with its generator and its camera.</summary>
    public required SceneObject gameMenu;

    /// <summary>The camera that shows the wheel.</summary>
    public required Camera mainMenu;

    public required SceneObject menuCanvas, settingsButton, exitMenu;

    public bool splashStarted;

    bool hasOpened;

    public static MainMenuControl? Instance { get => field.OrNull(); private set; }

    public SceneObject? splash { get => field.OrNull(); set; }

    public static Picture SelectedPicture => Pictures.setImages[selectedImage];

    static Set Pictures => AssetsHolder.Instance!.importedSet;

    static AudioManager Audio => AudioManager.Instance!;

    /// <summary>The panels that lie over the wheel.</summary>
    SceneObject[] MenuPanels => field ??= [settingsMenu, dificultPanel, puzzleDoneMenu, continuePuzzleMenu, watchVideoPanel, rateMenu, exitMenu];

    public static void AskForVideoIfNone()
    {
        if (!AdManager.isVideoAvailable)
        {
            AdManager.CheckIfVideoAvailable();
        }
    }

    public void PlayClickAudio() => Audio.PlayClickAudio();

    /// <summary>Closes whatever is uppermost, or asks about leaving the game or the scene.</summary>
    public void BackButton()
    {
        PlayClickAudio();
        if (splash is not null)
        {
            DismissSplash();
            return;
        }
        (SceneObject Shown, Action Back)[] uppermostFirst =
        [
            (exitMenu, () => AskAboutLeaving(false)),
            (rateMenu, () => Hide(rateMenu)),
            (tutorialMenu, () => Hide(tutorialMenu)),
            (watchVideoPanel, () => HideAndFreeWheel(watchVideoPanel)),
            (continuePuzzleMenu, CloseContinuePuzzleMenu),
            (puzzleDoneMenu, ClosePuzzleDoneMenu),
            (dificultPanel, CloseSelectDificultPanel),
            (settingsMenu, CloseSettingsMenu),
            (saveProgressPanel, CloseSaveProgressMenu),
            (gameMenu, ShowSaveProgressMenu),
            (Object, () => AskAboutLeaving(true)),
        ];
        Array.Find(uppermostFirst, each => each.Shown.Active).Back?.Invoke();
    }

    /// <summary>Goes back to the main menu.</summary>
    public void QuitGame()
    {
        Audio.MuteAudio();
        if (saveProgressInterst > 0 || closePuzzleCnt >= 1)
        {
            ShowAdvert();
        }
        SettingsStore.SaveInt("upaliMGames", MiniGameSceneScript.upaliMGames = 1);
        Scene.Load("main");
    }

    protected override void OnCreated()
    {
        Instance = this;
        ShowAdvert();
        Host.Call("callFlurry_single", "MiniGameStarted: JigsawPuzzle");
    }

    protected override void OnActivated()
    {
        RestWheel();
        Hide(puzzleDoneEffect);
        LoadHints();
        MainMenuItem.menuCam = mainMenu.Object;
        AdManager.ShowBanner();
    }

    protected override void OnStart()
    {
        AdManager.CheckIfVideoAvailable();
        ApplyMusicSwitch();
        ApplyEffectsSwitch();
        // The wheel already shows between the pieces of the splash.
        RefreshCards();
        CallLater(nameof(DoStart), StartDelay);
    }

    protected override void OnFrame()
    {
        // The board has its own Escape and its own presses.
        if (gameMenu.Active)
        {
            return;
        }
        if (Input.WasPressed(Key.Escape))
        {
            BackButton();
        }
        if (splash is null)
        {
            WorkWheel();
        }
        else if (Input.Pointer.WasPressed && !splashStarted && UnderPointer() is { Name: "SplashButton" })
        {
            PlayClickAudio();
            DismissSplash();
        }
    }

    static void ShowAdvert()
    {
        AdManager.ShowInterstitial();
        AdManager.FlurryStackedEvent("MiniGameADS", "JigsawPuzzle");
    }

    static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
        {
            each.Active = false;
        }
    }

    static void ReportPicture(string happening) => AdManager.FlurryStackedEvent(happening, $"{selectedImage}");

    /// <summary>A stored index, or its default if it is absent or leads nowhere.</summary>
    static int StoredIndex(string key, int count, int fallback) =>
        SettingsStore.GetInt(key, fallback) is var index and >= 0 && index < count ? index : fallback;

    void DoStart()
    {
        CallLater(nameof(DestroySplash), SplashLingers);
        settingsButton.Active = true;
        yLimit = WheelHeightShare * Stage.Height;
        slidingPreview.Init();
        RefreshCards();
        // A press on the splash brings a second call, which must not close what the player has opened since the first.
        if (!hasOpened)
        {
            (hasOpened, snap, canRotate) = (true, false, true);
            Hide([.. MenuPanels, saveProgressPanel]);
        }
    }

    void DismissSplash()
    {
        if (!splashStarted)
        {
            splashStarted = true;
            splash!.Children[2].Require<StateMachine>().Play("HideUpwards");
            CallLater(nameof(StartSplash), SplashLeaves);
        }
    }

    void StartSplash()
    {
        AdManager.ShowBanner();
        CallLater(nameof(DoStart), StartDelay);
    }

    void DestroySplash() => splash?.Destroy();

    void AskAboutLeaving(bool asked) => (exitMenu.Active, canRotate) = (asked, !asked);

    /// <summary>Shows either the board or the wheel with its controls.</summary>
    void ShowBoard(bool shown) => (mainMenu.Object.Active, menuCanvas.Active, gameMenu.Active) = (!shown, !shown, shown);
}
