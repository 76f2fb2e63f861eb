namespace Gunroom.Game;

/// <summary>The rate prompt, and the panel of ways to support the game.</summary>
public sealed class FreeOffersScript : Script
{
    public const string RatedKey = "rated";
    const string StartsKey = "totalStarts", NeverKey = "dontRate", LikedKey = "liked";
    const int StartsBeforePrompt = 3, StartsAfterLater = -2;

    /// <summary>There is a video: the host's last answer.</summary>
    public static bool imaRewardVideo;

    public required SceneObject rateMenu, freeOffers, freeOffersButton, offerVideo, offerLike, offerRate;
    public string? likeAddress;

    /// <summary>Is there a video? Asks the host, and returns its previous answer.</summary>
    public static bool DaLiImaVideo()
    {
        Log.Info("DaLiImaVideo");
        Host.Call("ImaLiVideoReward");
        Log.Info($"Bool promenljiva za video: {imaRewardVideo}");
        return imaRewardVideo;
    }

    public void ShowOffers()
    {
        offerVideo.Active = GameModeSelection.imaRewardVideo;
        offerRate.Active = SettingsStore.GetInt(RatedKey) != 1;
        offerLike.Active = SettingsStore.GetInt(LikedKey) != 1;
    }

    public void ShowVideoAd() => GameModeSelection.PrikaziRewardVideo();

    public void Unlock()
    {
        freeOffers.Active = freeOffersButton.Active = false;
        SettingsStore.Save();
    }

    public void LikeUs()
    {
        Host.OpenUrl(likeAddress ?? "");
        SettingsStore.SaveInt(LikedKey, 1);
    }

    /// <summary>Share the game.</summary>
    public void share_Adroid() => Host.Call("Share");

    public void Rate()
    {
        Host.Call("Rate");
        offerRate.Active = false;
        Answer(RatedKey, 1);
    }

    public void RateLater() => Answer(StartsKey, StartsAfterLater);

    public void DontRate() => Answer(NeverKey, 1);

    /// <summary>From the host: "ima" if a video is ready.</summary>
    public void IzAS_statusRewardVideo(string ima) => imaRewardVideo = ima == "ima";

    /// <summary>From the host: a video was watched.</summary>
    public void IzAS_OdgledaoVideo(string ima)
    {
        Unlock();
        Log.Info("IZ_AS_OdgledanVideo");
    }

    protected override void OnCreated()
    {
        if (SettingsStore.GetInt(RatedKey) != 0 || SettingsStore.GetInt(NeverKey) != 0)
        {
            return;
        }
        var starts = SettingsStore.GetInt(StartsKey);
        rateMenu.Active = starts == StartsBeforePrompt;
        Log.Info($"{starts}");
        SettingsStore.SaveInt(StartsKey, starts + 1);
    }

    void Answer(string key, int value)
    {
        rateMenu.Active = false;
        SettingsStore.SaveInt(key, value);
    }
}
