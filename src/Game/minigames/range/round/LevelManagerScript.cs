/*
 * Turns player input into moves between the range's screens. The Back button and Escape both end
 * in GoBack, which keeps no history: it reads the Active flags of the screens to decide what to
 * close. Leaving a round goes through LeaveRound, which clears it and picks the next menu by game
 * mode. OnFrame also eases the crosshair and handles the fire and reload keys.
 */
namespace Gunroom.Game;

/// <summary>The range's controller. This file holds its keys and the ways out of each screen.</summary>
public sealed partial class LevelManagerScript : Script
{
    const int LoadingScene = 0, MainScene = 1, RangeScene = 2;

    public required SceneObject chooseWeaponMenu, selectPrecisionLevels, notificationMenu, gameUI, roundOver;

    /// <summary>The background of the menus.</summary>
    public required SceneObject SceneBG;

    /// <summary>Windows over the weapon menu, which Back closes first.</summary>
    public required SceneObject[] menuPanels;

    /// <summary>The crosshair, and the point that it follows.</summary>
    public required SceneObject aim, aimPos;

    public required Joystick touchPad;
    public required Slider sensitivitySlider;
    public required Sound nextButtonAudio;

    /// <summary>Choosing a weapon starts a round, rather than opening its level list.</summary>
    public bool passSelectWeapon;

    double loadedAt;

    public static LevelManagerScript? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Whatever isn't precision counts as arcade, so a new mode would take the arcade path in
    /// LeaveRound.
    /// </summary>
    static bool IsArcadeMode => GameModeSelection.GameMode != GameModeSelection.Precision;

    public void BackButton()
    {
        Click();
        GoBack();
    }

    public void PrecisionHome()
    {
        ReporScoreToPlayServices();
        Scene.Load(RangeScene);
        GameModeSelection.Instance?.PlayBackAudio();
    }

    public void RESETLEVEL() => Scene.Load(MainScene);

    public void ChangeSensitivity()
    {
        SettingsStore.SetFloat("sensitivity", sensitivitySlider.Value);
        SettingsStore.Save();
    }

    protected override void OnCreated()
    {
        Instance = this;
        passSelectWeapon = GameModeSelection.PassSelection;
        loadedAt = Clock.Time;
    }

    protected override void OnActivated()
    {
        notificationMenu.Active = false;
        ShowBanner();
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        // Resets the mode at the start of the scene, so IsArcadeMode is false until something
        // chooses another mode.
        GameModeSelection.GameMode = GameModeSelection.Precision;
    }

    protected override void OnFrame()
    {
        // Halves the remaining distance each frame: 8 units off becomes 4, then 2. The easing is
        // therefore per frame, not per second.
        aim.Spot = Vector2.Lerp(aim.Spot, aimPos.Spot, 0.5f);
        if (Input.WasPressed(Key.Escape))
        {
            GoBack();
        }
        else if (Input.WasPressed(Key.Space))
        {
            FireBullet();
        }
        else if (Input.WasPressed(Key.R) && reloadButton.Usable)
        {
            ReloadWeapon();
        }
    }

    void Click() => Object.Require<SoundSource>().Switch(nextButtonAudio);

    /// <summary>
    /// The order decides what closes when several screens are active: the video prompts come before
    /// the round, and the round before the menus. One call takes one step back, and with nothing
    /// left to close it goes to the loading scene.
    /// </summary>
    void GoBack()
    {
        if (afterRewardVideo.Active)
        {
            ClaimBonusAfterVideo();
        }
        else if (videoAdMenu.Active)
        {
            SkipWatchingVideo();
        }
        else if (gameUI.Active)
        {
            LeaveRound();
        }
        else if (notificationMenu.Active)
        {
            notificationMenu.Active = false;
        }
        else if (selectPrecisionLevels.Active)
        {
            selectPrecisionLevels.Active = false;
            chooseWeaponMenu.Active = true;
        }
        else if (Array.FindLast(menuPanels, panel => panel.IsActive) is { } panel)
        {
            // This is the last active entry of menuPanels, so the array's order sets which window
            // closes first.
            panel.Active = false;
        }
        else
        {
            Scene.Load(LoadingScene);
            HideBanner();
        }
    }

    /// <summary>To the level list, or from the arcade to the weapon menu.</summary>
    void LeaveRound()
    {
        ClearRound();
        gameUI.Active = sceneImage.Object.Active = false;
        cloudManager.ClearSkies();
        SceneBG.Active = true;
        // After an arcade round the next weapon starts a round at once; after precision it opens
        // the level list.
        passSelectWeapon = IsArcadeMode;
        if (IsArcadeMode)
        {
            chooseWeaponMenu.Active = true;
        }
        else
        {
            OpenLevelList();
        }
        ShowBanner();
    }
}
