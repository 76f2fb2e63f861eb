namespace Gunroom.Game;

/// <summary>Another app that the hub advertises.</summary>
public sealed record Promotion(string Name, string Address, bool Clicks = true, bool Reports = true);

/// <summary>The hub: it records and reports the player's choice of a mini-game or another app.</summary>
public sealed class MiniGameSceneScript : Script
{
    const int TapsOnHiddenControl = 20;

    /// <summary>By id: the display name, the scene, and whether the banner is shown, hidden or left as it is.</summary>
    static readonly Dictionary<int, (string Name, string Scene, bool? Banner)> Entries = new()
    {
        [2] = ("StickHero", "StickHerooo", true),
        [3] = ("Stack", "StackScene", false),
        [4] = ("Pong", "PongMini", false),
        [5] = ("SpaceDefender", "SpaceShooter", false),
        [6] = ("Football", "FootballScene", false),
        [7] = ("SnakeVBlock", "SnakeVsBlock", null),
        [8] = ("ChillySki", "ChillySki", null),
        [9] = ("BallShoot", "BallShoot", true),
        [10] = ("CubeEscape", "CubeEscape", true),
        [11] = ("DropTheBall", "DropTheBall", null),
        [12] = ("GeometryDash", "GeometryDash", true),
        [13] = ("SnakeVsBlock", "SnakeVsBlock", null),
        [14] = ("BallJump", "BallJump", null),
        [15] = ("KnifeHit", "KnifeHit", true),
        [16] = ("JigsawMiniGame", "MainSceneJigsaw", true),
    };

    /// <summary>1 for a second after the player has come back from the jigsaw.</summary>
    public static int upaliMGames;

    /// <summary>First entry into the game of id 9.</summary>
    public static bool prviUlazUIgru;

    public string? miniGameName, whichScene;
    public int _sceneId, tapCount;

    public static MiniGameSceneScript? Instance { get => field.OrNull(); private set; }

    /// <summary>Records the choice. Loading the scene is up to the button.</summary>
    public void LoadScene(int sceneID)
    {
        _sceneId = sceneID;
        if (Entries.TryGetValue(sceneID, out var entry))
        {
            (miniGameName, whichScene) = (entry.Name, entry.Scene);
            SetBanner(entry.Banner);
            StoreKeysOf(sceneID);
        }
        start_init.Instance?.playShort();
        AdManager.FlurryStackedEvent("MiniGameStarted_MENU", miniGameName);
    }

    /// <summary>The hidden control.</summary>
    public void LoadCubeJump()
    {
        if (++tapCount == TapsOnHiddenControl)
        {
            Scene.Load("CubeEscape");
        }
    }

    public void FlurryClicks(string SendThis) => AdManager.FlurrySingle(SendThis);

    public void OpenPromotion(Promotion app)
    {
        Host.OpenUrl(app.Address);
        if (app.Clicks)
        {
            start_init.Instance?.playShort();
        }
        if (app.Reports)
        {
            AdManager.FlurryStackedEvent("ClickToInstall", app.Name);
        }
    }

    protected override void OnCreated()
    {
        if (!IsFirst(Instance))
        {
            return;
        }
        Instance = this;
        Stage.Orientation = Orientation.Portrait;
        Clock.Scale = 1;
        upaliMGames = SettingsStore.GetInt("upaliMGames");
        if (upaliMGames == 1)
        {
            After(1, () => SettingsStore.SaveInt("upaliMGames", upaliMGames = 0));
        }
    }

    static void SetBanner(bool? shown)
    {
        if (shown == true)
        {
            AdManager.ShowBanner();
        }
        else if (shown == false)
        {
            AdManager.HideBanner();
        }
    }

    static void StoreKeysOf(int id)
    {
        if (id == 9)
        {
            prviUlazUIgru = true;
            SettingsStore.SaveInt("prviUlazStanje", 1);
        }
        else if (id == 15)
        {
            SettingsStore.SetInt("noOfStartsKH", 1);
        }
    }
}
