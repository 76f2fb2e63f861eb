namespace Gunroom.Game;

// What the host is told: adverts, analytics and the leaderboard.
public sealed partial class LevelManagerScript
{
    const int RoundsPerAdvert = 5;
    const float SecondsBetweenAdverts = 80;

    /// <summary>The leaderboard counts hundredths in 32 bits. Only an edited file could hold more, and it must not keep a list from opening.</summary>
    const double MostPoints = int.MaxValue / 100.0;

    public required string leaderboardID;

    /// <summary>The number of each weapon's <see cref="WeaponClass"/>.</summary>
    public required int[] weaponClasses;

    /// <summary>Seconds since the scene was loaded, at the last advert.</summary>
    public float lastTimeAd1WasUsed = -SecondsBetweenAdverts;

    /// <summary>The best scores of every weapon over its own levels.</summary>
    public decimal TotalScore
    {
        get
        {
            var sum = weaponClasses
                .SelectMany((number, weapon) => (WeaponClass.Of(number)?.Levels() ?? []).Select((_, level) => (double)RangeProgress.Best(weapon, level)))
                .Sum();
            return Math.Round((decimal)(double.IsNaN(sum) ? 0 : Math.Clamp(sum, -MostPoints, MostPoints)), 2, MidpointRounding.ToEven);
        }
    }

    public void ShowBanner() => Host.Call("ShowBanner");

    /// <summary>Adverts, set 1: counts a round's end towards the next interstitial.</summary>
    public void ReklameSet1()
    {
        if (++GameModeSelection.trackLevelAttempts >= RoundsPerAdvert)
        {
            GameModeSelection.trackLevelAttempts = 0;
            CallLater(nameof(_ReklameSet1), 1);
        }
    }

    public void ReportSelectedWeaponToFlurry() => Host.Call("callFlurry", $"MG_Precision_WeaponSelected***{gun?.Name}_{selectedWeapon}");

    public void ReportLevelFailsToFlurry()
    {
        if (Class is { Name: var name })
        {
            Host.Call("callFlurry", $"MG_Precision_{name}Levels***Level_{precisionLevelID + 1}_FAILED");
        }
    }

    /// <summary>Reports the total in hundredths of a point.</summary>
    public void ReporScoreToPlayServices()
    {
        if (!Host.InEditor)
        {
            Host.Current.ReportScore(leaderboardID, (long)(TotalScore * 100));
        }
    }

    public void LeaderBoardUI()
    {
        Click();
        if (!Host.InEditor)
        {
            Log.Info("gps_showLeaderboard");
        }
    }

    static void HideBanner() => Host.Call("HideBanner");

    void _ReklameSet1()
    {
        var now = (float)(Clock.Time - loadedAt);
        if (now - lastTimeAd1WasUsed >= SecondsBetweenAdverts && !watchedVideo)
        {
            lastTimeAd1WasUsed = now;
            Host.Call("Tavik_Reklame_Set1");
        }
    }
}
