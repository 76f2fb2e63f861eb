namespace Gunroom.Game;

/// <summary>What the range keeps for the whole run: the mode, the level tables and the state of the rewarded video.</summary>
public sealed class GameModeSelection : Script
{
    public const int Lanes = 1, Balloons = 2, Zombies = 3, PopUps = 4, Precision = 5, Ducks = 6, Moles = 7;
    const string LevelsKey = "levelsxml";

    public static int GameMode;

    /// <summary>Choosing a weapon starts a round at once.</summary>
    public static bool PassSelection;

    public static PrecisionLevel[]? pistolLevels, rifleLevels, sniperLevels;
    public static bool xmlParsed;

    /// <summary>The landscape of each <see cref="LevelBand"/>.</summary>
    public static Picture[]? backgrounds;

    /// <summary>There is a video: the host's last answer.</summary>
    public static bool imaRewardVideo;

    /// <summary>Round ends since the last turn of the advert.</summary>
    public static int trackLevelAttempts;

    public static Sound? nextButtonAudio;

    /// <summary>Left by the download prompt after a failed download.</summary>
    public static bool imagesLoaded, deleteResources;

    /// <summary>The button sound.</summary>
    public required Sound aclip;

    public static GameModeSelection? Instance { get => field.OrNull(); private set; }

    /// <summary>Fills the level tables, once. A damaged text gives way to the shipped one.</summary>
    public static void ParseXML()
    {
        if (xmlParsed)
        {
            return;
        }
        Log.Info("PARSING XML");
        try
        {
            (pistolLevels, rifleLevels, sniperLevels) = LevelText.Parse(SettingsStore.GetText(LevelsKey));
        }
        catch (FormatException damage)
        {
            Log.Warning($"The stored level text is damaged, and is replaced by the shipped one: {damage.Message}");
            (pistolLevels, rifleLevels, sniperLevels) = LevelText.Parse(LevelText.Shipped);
            SettingsStore.SetText(LevelsKey, LevelText.Shipped);
        }
        xmlParsed = true;
    }

    /// <summary>Is there a video? Asks the host, and returns its previous answer.</summary>
    public static bool DaLiImaVideo()
    {
        Log.Info("DaLiImaVideo");
        Host.Call("ImaLiVideoReward");
        LevelManagerScript.Instance?.hasRewardVideo = imaRewardVideo;
        return imaRewardVideo;
    }

    /// <summary>Show the rewarded video.</summary>
    public static void PrikaziRewardVideo() => Host.Call("ShowRewardVide0");

    public void SetGameMode(int _GameMode) => GameMode = _GameMode;

    public void PlayBackAudio() => Object.Require<SoundSource>().Switch(nextButtonAudio);

    /// <summary>From the host: "ima" if a video is ready.</summary>
    public void IzAS_statusRewardVideo(string ima)
    {
        Log.Info("IZ_AS_DaLiImaVideo");
        imaRewardVideo = ima == "ima";
        Log.Info($"Udje li u IZ_AS_DaLiImaVideo {(imaRewardVideo ? "then" : "else")} grana");
        LevelManagerScript.Instance?.hasRewardVideo = imaRewardVideo;
        Log.Info($"IZ_AS_DaLiImaVideo u {(imaRewardVideo ? "da" : "ne")} grani imaVideo: {imaRewardVideo}");
    }

    /// <summary>From the host: a video was watched. It may have been another screen's.</summary>
    public void IzAS_OdgledaoVideo(string ima)
    {
        LevelManagerScript.Instance?.OfferClaim();
        Log.Info("IZ_AS_OdgledanVideo");
    }

    protected override void OnCreated()
    {
        if (!IsFirst(Instance))
        {
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes = true;
        nextButtonAudio = aclip;
        GameMode = Precision;
        PassSelection = false;
        if (!SettingsStore.Has(LevelsKey))
        {
            SettingsStore.SetText(LevelsKey, LevelText.Shipped);
        }
        ParseXML();
    }
}
