/*
 * Checks adverts through the static calls and flags of AdManager and the host calls they cause.
 * Interstitials are judged by their counters, videos by isVideoAvailable and
 * didFinishWatchingVideo. Those flags change while the player steps, so the tests step or wait
 * before they read an answer.
 */
namespace Gunroom.Tests;

public class AdManagerTests : GameTest
{
    [Fact]
    public void InterstitialsAreCountedForTheRunAndForEverEvenInTheEditor()
    {
        Host.InEditor = true;
        Assert.Empty(During(AdManager.ShowInterstitial_NoAdmob));
        Player.Restart();
        // The call made in the editor reached no host but was counted: after the restart the
        // session count begins at 1 again, while the all-time count is already 2.
        Assert.Equal(
            ["host reklama_Home_NoAdmob", "host callFlurry NoOfAdsBySession_clip***1", "host callFlurry NoOfAdsAllTime_clip***2"],
            During(AdManager.ShowInterstitial_NoAdmob));
        AdManager.Instance!.AddCoins(3);
        Assert.Equal(23, SettingsStore.GetInt("CoinsAll"));
    }

    [Fact]
    public void AVideoStopsGameTimeAndAnswersBetweenSteps()
    {
        Player.Menu();
        AdManager.CheckIfVideoAvailable();
        Assert.False(AdManager.isVideoAvailable);
        Player.Step();
        Assert.True(AdManager.isVideoAvailable);

        var time = Clock.Time;
        AdManager.ShowRewardVideo();
        Player.WaitUntil(() => AdManager.didFinishWatchingVideo, "the video's end");
        Assert.InRange(Clock.Time - time, 0, 0.02);
        Assert.False(AdManager.isVideoAvailable);
        Player.Wait(1.1f);
        Assert.True(AdManager.isVideoAvailable);
    }

    [Fact]
    public void EscapeCancelsAVideoAndDoesNothingElse()
    {
        Player.Menu();
        AdManager.ShowRewardVideo();
        Assert.DoesNotContain("host show_custom_exit", Play("wait 0.5; key Escape; wait 3"));
        Assert.False(AdManager.didFinishWatchingVideo);
    }

    [Fact]
    public void ReturnsFromWeaponsBringTheSettingsOnceEverySecondAdvertAndOneRatePrompt()
    {
        var returns = Enumerable.Range(0, 6).Select(_ =>
        {
            Play("open M9; wait 0.5");
            var hinted = SceneObject.Find("ShakeMobile(Clone)") is not null;
            var calls = Play("tap Back; wait 0.8");
            Assert.Empty(main_init.Instance!.M_Parent.Children);
            return $"{(hinted ? "h" : "")}{(start_init.Instance!.SettingsPanel.Active ? "s" : "")}{(calls.Contains("host ShowInterstitial") ? "i" : "")}{(calls.Contains("host RateOnBack") ? "r" : "")}";
        });
        // The letters stand for hint, settings, interstitial and rate prompt. Hints come in the
        // first three visits, settings after the first, adverts after returns 2, 4 and 6, and the
        // prompt only after the fourth.
        Assert.Equal(["hs", "hi", "h", "ir", "", "i"], returns.ToArray());
    }
}
