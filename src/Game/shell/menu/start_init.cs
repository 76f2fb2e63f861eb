/*
 * Runs the menu from its creation to the choice of a weapon, together with the sound, torch and
 * carousel parts of the class. OnCreated registers the first instance and prepares the settings;
 * each activation then sees to the music, the rate count, the mirror and the stored page. A
 * weapon's button hands the screen to the weapon view by swapping the active objects. Escape goes
 * through GoBack, which closes one layer at a time and ends at the exit panel.
 */
namespace Gunroom.Game;

/// <summary>The menu's root: what happens when it is shown, Escape, the choice of a weapon, and its links.</summary>
public sealed partial class start_init : Script
{
    const int ActivationsBeforeRatePrompt = 5;

    /// <summary>The menu is shown.</summary>
    public static bool menuScene;

    /// <summary>The weapon view's root and canvas, and the menu's canvas.</summary>
    public required SceneObject _init, main_canvas, Canvas_menu;

    public required SceneObject SettingsPanel, Panel_main_menu2;

    /// <summary>Further panels over the menu, which Escape closes.</summary>
    public SceneObject[] OtherPanels = [];

    /// <summary>Activations counted towards the rate prompt.</summary>
    public int BackCnt;

    /// <summary>The chosen weapon's index.</summary>
    public int izabrano_oruzje;

    public static start_init? Instance { get => field.OrNull(); private set; }

    public void whatWeaponsToOpen(string whichWeapons)
    {
        main_init.whichWeapons = whichWeapons;
        SettingsStore.SetText("whichWeapons", whichWeapons);
        SettingsStore.Save();
        // Ends the carousel's lock even if the 0.95 seconds of a page switch aren't over; Switch
        // allows for that.
        CanSwitchPanels = true;
        AdManager.FlurryStackedEvent("KindOfWeapons", whichWeapons);
    }

    public void openWeaponNum(int num)
    {
        SettingsStore.SaveInt("izabrano_oruzje", num);
        izabrano_oruzje = num;
        playShort();
    }

    /// <summary>A weapon's button: opens the view, unless the press was a swipe.</summary>
    public void btn_Oruzje() => Run(_swipe.UnlessSwiped(0.123f, () =>
    {
        Object.Active = false;
        _init.Active = true;
        main_canvas.Active = true;
        Canvas_menu.Active = false;
    }));

    public void refreshSettingsSetup()
    {
        // Showing the panel for a moment lets its scripts' activation code run; it ends hidden
        // even if it was open.
        SettingsPanel.Active = true;
        SettingsPanel.Active = false;
        Log.Info("refreshSettingsSetup");
    }

    public void rate_Adroid() => Host.Call("Rate");

    public void share_Adroid() => Host.Call("Share");

    public void MoreGames() => Host.Call("More");

    /// <summary>Open a web page.</summary>
    public void Otvori_URL(string url) => Host.OpenUrl(url);

    public void OpenURL(string privacyURL) => Host.OpenUrl(privacyURL);

    public void exitApp() => Host.Current.Quit();

    public void ShowAdsForNothing()
    {
        AdManager.ShowInterstitial();
        AdManager.FlurrySingle("ShowAdsForNothing");
    }

    // Operations that controls may be bound to, and that have no effect on the game.
    public void exposionSndFun() { }

    public void emitterSndFun() { }

    public void HideBanner() { }

    public void nextWPN() => Log.Info(nameof(nextWPN));

    public void prevWPN() => Log.Info(nameof(prevWPN));

    protected override void OnCreated()
    {
        // A later instance stops here, so it neither replaces Instance nor schedules the torch
        // check.
        if (!IsFirst(Instance))
        {
            return;
        }
        Instance = this;
        // Has to run before MenuMusicOn, which reads the music setting at its start and later
        // marks the first run as over.
        SwitchMusicOnAtFirstRun();
        CallLater(nameof(provereZaFlash), 1);
    }

    protected override void OnActivated()
    {
        Stage.Orientation = Orientation.Portrait;
        menuScene = true;
        Run(MenuMusicOn());
        CountTowardsRatePrompt();
        ResetMirror();
        ShowStoredPage();
        AdManager.ShowBanner();
        // Asks for the banner once more, unless menuScene has been cleared within the half second.
        After(0.5f, () =>
        {
            if (menuScene)
            {
                AdManager.ShowBanner();
            }
        });
    }

    protected override void OnStart()
    {
        refreshSettingsSetup();
        Clock.Scale = 1;
        Run(MenuMusicOn());
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            GoBack();
            playShort();
        }
    }

    void GoBack()
    {
        // The settings panel is put first, so with it and another panel open, one press closes the
        // settings and the next the other panel.
        if (OtherPanels.Prepend(SettingsPanel).FirstOrDefault(panel => panel.Active) is { } open)
        {
            open.Active = false;
        }
        else if (Panel_main_menu2.Active)
        {
            Panel_main_menu2.Send(nameof(Panel_Main_Menu2.sakri_Menu2));
            Panel_main_menu2.Send(nameof(Panel_Main_Menu2.prikazi_Menu1));
            Panel_Main_Menu2.Instance?.HideLists();
        }
        else
        {
            AdManager.ShowBannerExitPanel();
            AdManager.FlurrySingle("showExitBanerESCAPE");
        }
    }

    void CountTowardsRatePrompt()
    {
        // Counting from 0, activations one to four pass and the fifth prompts. Once
        // RateOnBackCalled is true, the left side stops the count as well.
        if (!AdManager.RateOnBackCalled && ++BackCnt >= ActivationsBeforeRatePrompt)
        {
            AdManager.RateOnBackCalled = true;
            AdManager.RateOnBack();
            AdManager.FlurrySingle("RateOnBack");
            Log.Info("Pozvan   RateOnBack");
        }
    }

    void ResetMirror()
    {
        mirror.mir = 1;
        mirror.mirorBool = false;
        // Clears the flag again, in case it was set during the first 1.3 seconds.
        After(1.3f, () => mirror.mirorBool = false);
    }
}
