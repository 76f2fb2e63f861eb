namespace Gunroom.Game;

/// <summary>The bridge to the host: adverts and their counters, analytics, rewarded videos and the coin balance.</summary>
public sealed class AdManager : Script
{
    const int StartingCoins = 20;

    /// <summary>The host has reported a rewarded video ready.</summary>
    public static bool isVideoAvailable;

    /// <summary>The host has reported a rewarded video watched to its end.</summary>
    public static bool didFinishWatchingVideo;

    /// <summary>Interstitials asked for in this run and ever; "_clip" counts those of magazine changes.</summary>
    public static int NoOfAdsBySession, NoOfAdsAllTime, NoOfAdsBySession_clip, NoOfAdsAllTime_clip;

    public static int CoinsAll;

    /// <summary>The menu has asked for the rate prompt in this run.</summary>
    public static bool RateOnBackCalled;

    public static AdManager? Instance { get => field.OrNull(); private set; }

    public static void ShowBanner() => Host.Call("ShowBanner");

    public static void HideBanner() => Host.Call("HideBanner");

    public static void ShowInterstitial() => RequestInterstitial("ShowInterstitial", "", ref NoOfAdsBySession, ref NoOfAdsAllTime);

    /// <summary>The interstitial of a magazine change.</summary>
    public static void ShowInterstitial_NoAdmob() =>
        RequestInterstitial("reklama_Home_NoAdmob", "_clip", ref NoOfAdsBySession_clip, ref NoOfAdsAllTime_clip);

    public static void ShowFirstStartInterstitial() => Host.Call("ShowStartInterstitial");

    /// <summary>Asks the host for its exit dialog.</summary>
    public static void ShowBannerExitPanel()
    {
        Log.Info("Ide EXIT baner!!!!!!!!!");
        Host.Call("show_custom_exit");
        FlurrySingle("Show_custom_exit");
    }

    public static void CheckIfVideoAvailable() => Host.Call("ImaLiVideoReward");

    public static void ShowRewardVideo()
    {
        isVideoAvailable = didFinishWatchingVideo = false;
        Host.Call("ShowRewardVide0");
    }

    /// <summary>An analytics event.</summary>
    public static void FlurrySingle(string text) => Host.Call("callFlurry_single", text);

    /// <summary>An analytics event with a value.</summary>
    public static void FlurryStackedEvent(string name, string? value) => Host.Call("callFlurry", $"{name}***{value}");

    public static void MoreGames() => Host.Call("More");

    /// <summary>Asks the host for its rate prompt.</summary>
    public static void RateOnBack() => Host.Request("RateOnBack");

    public void AddCoins(int amount)
    {
        CoinsAll = SettingsStore.GetInt("CoinsAll", StartingCoins) + amount;
        SettingsStore.SetInt("CoinsAll", CoinsAll);
    }

    public void RateApp()
    {
        Host.Current.Call("Rate", "");
        SettingsStore.SaveInt("rated", 1);
    }

    public void ShareApp() => Host.Call("Share");

    /// <summary>From the host: a rewarded video is ready.</summary>
    public void IzAS_statusRewardVideo() => isVideoAvailable = true;

    /// <summary>From the host: the video was watched.</summary>
    public void IzAS_OdgledaoVideo()
    {
        didFinishWatchingVideo = true;
        CallLater(nameof(AskForNextVideo), 1);
    }

    /// <summary>From the host: a rewarded interstitial was watched.</summary>
    public void IzAS_OdgledaoInter(string text)
    {
        Log.Info("A rewarded interstitial was watched.");
        Log.Info(text + "logE");
        CallLater(nameof(AskForNextInterstitial), 1.3f);
    }

    /// <summary>From the host: whether a rewarded interstitial is ready.</summary>
    public void IzAS_statusRewardInt(string text) => Log.Info($"Rewarded interstitial: {text}");

    /// <summary>From the host: a rewarded interstitial was broken off, which changes nothing.</summary>
    public void onIncompleteRewInt(string text) { }

    protected override void OnCreated()
    {
        if (IsFirst(Instance))
        {
            Instance = this;
            Object.KeepAcrossScenes = true;
        }
    }

    static void RequestInterstitial(string method, string suffix, ref int inThisRun, ref int ever)
    {
        inThisRun++;
        ever = SettingsStore.GetInt("NoOfAdsAllTime" + suffix) + 1;
        SettingsStore.SaveInt("NoOfAdsAllTime" + suffix, ever);
        Host.Call(method);
        FlurryStackedEvent("NoOfAdsBySession" + suffix, $"{inThisRun}");
        FlurryStackedEvent("NoOfAdsAllTime" + suffix, $"{ever}");
    }

    void AskForNextVideo() => CheckIfVideoAvailable();

    void AskForNextInterstitial()
    {
        Log.Info("ImaLiInterRewarded");
        Host.Call("ImaLiInterRewarded");
    }
}
