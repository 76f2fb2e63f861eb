/*
 * Checks what the range offers around its rounds: the bonus video after repeated failures,
 * adverts, the offers menu, the rating prompt, the repeated download, and the weapon carousel.
 * Counters and choices live in SettingsStore, so the tests set them before entering the scene.
 * Requests to the platform show up as host lines in what Play returns. Configure restarts the game
 * with addresses, on which some of the offers depend.
 */
namespace Gunroom.Tests;

public class RangeOfferTests : RangeTest
{
    /// <summary>
    /// Has no address for sharing, so the share offer must stay hidden.
    /// </summary>
    const string Addresses = """{ "rateAddress": "https://example.org/rate", "likeAddress": "https://example.org/like" }""";

    static bool Shown(string name) => SceneObject.Find(name) is not null;

    [Fact]
    public void TheThirdFailureOffersAVideoForTwoRedRowsAndFiveSeconds()
    {
        Start(M1911, level: 11);
        FailTwice();
        // One shot is fired and the clock ends the round, so the third failure comes from lack of
        // time and not of shots.
        Play("wait 1.5; key Space; wait 70");
        Assert.True(Shown("BonusTime"));
        Play("tap Watch; wait 2.2; tap Claim; wait 1.5");
        Assert.False(Shown("AfterRewardVideo"));
        Player.WaitUntil(() => Round.updateTime, "the countdown");
        // The clock already shows 4 when the countdown is seen running, and the seven-round
        // magazine holds just the two extra shots.
        Assert.Equal(("4", "2 / 7"), (Player.Text("Timer"), Player.Text("BulletDisplay")));
        FinishRound(aiming: false);

        var rows = Round.scoreHolder.Children.Select(row => row.Require<Label>()).ToArray();
        // The indices count from zero, so the seventh and eighth rows are the red ones.
        Assert.Equal([6, 7], rows.Index().Where(row => row.Item.Colour == new Colour(1, 0, 0)).Select(row => row.Index));
        Assert.All(rows[6..], row => Assert.Matches("(HIT|MISS)$", row.Text));
        Assert.True(Shown("RoundOver"));
    }

    [Theory]
    [InlineData("tap Skip"), InlineData("key Escape")]
    public void SkippingTheOfferShowsTheResults(string skipping)
    {
        Start(M1911);
        FailTwice();
        FinishRound(aiming: false);
        Play($"{skipping}; wait 1.2");
        Assert.Equal("MISSION FAILED", Player.Text("LevelStatus"));
        // Five rows are the level's own shots: skipping adds none.
        Assert.Equal(5, Rows().Length);
    }

    [Fact]
    public void TheAdvertComesAtEveryFifthRoundsEndButNotWithinEightySeconds()
    {
        Start(M1911);
        List<int> withAdvert = [];
        for (var round = 1; round <= 15; round++)
        {
            // Clearing the failures keeps the bonus video's offer from getting in the way of
            // Replay.
            Round.numberOfFails = 0;
            // The tenth round ends too soon after the advert at the fifth. The long wait before
            // the eleventh puts the fifteenth well past the eighty seconds.
            Play($"wait {(round == 11 ? 80 : 1.5f)}");
            if (Play("key Space; key Space; key Space; key Space; key Space; wait 0.85; tap Replay; wait 0.3").Contains("host Tavik_Reklame_Set1"))
            {
                withAdvert.Add(round);
            }
        }
        Assert.Equal([5, 15], withAdvert);
    }

    [Fact]
    public void TheTotalCountsEveryWeaponsLevelsWhicheverListIsOpen()
    {
        SettingsStore.SetFloat("bestScoreGun0level40", 85);
        SettingsStore.SetFloat("bestScoreGun2level0", 92.5f);
        TurnTo(M93);
        // The total is in hundredths: 8500 + 9250 = 17750. The pistol's score counts although the
        // open list is that of a rifle with 30 levels.
        Assert.Contains("host ReportScore range_total 17750", Play("tap WeaponCard"));
        Assert.Equal(30, Round.distanceDisplays.Count(label => label.IsActive));
    }

    [Fact]
    public void AnImpossibleBestScoreInTheFileStillLetsTheListOpen()
    {
        SettingsStore.SetFloat("bestScoreGun3level0", 1e30f);
        // A score this large doesn't fit an integer, so the reported total stops at the largest
        // one.
        Assert.Contains($"host ReportScore range_total {int.MaxValue}", Play("tap WeaponCard"));
        Assert.True(Round.selectPrecisionLevels.Active);
    }

    [Fact]
    public void AVideoFromElsewhereOpensNoBonusPanel()
    {
        Configure(Addresses);
        Assert.Contains("host OpenUrl https://example.org/like", Play("tap Offers; tap OfferLike"));
        Play("tap Close; tap Offers");
        // An offer that has been used is gone the next time the menu opens.
        Assert.Equal((true, false, false), (Shown("OfferRate"), Shown("OfferLike"), Shown("OfferShare")));
        Play("tap OfferVideo; wait 3.5");
        Assert.Equal((false, false, false), (Shown("FreeOffers"), Shown("Offers"), Shown("AfterRewardVideo")));

        Play("menu");
        // The video's answer arrives after the range has been left, and must do no harm with
        // nobody there to receive it.
        Host.Post("IzAS_OdgledaoVideo", "ima");
        Play("wait 0.1");
    }

    [Fact]
    public void TheRatePromptNeedsAnAddressAndComesAtTheFourthVisitAndTheSixthAfterLater()
    {
        SettingsStore.SetInt("totalStarts", 3);
        Play("scene range");
        // The count alone would be enough for the fourth visit, but without an address there is
        // nothing to ask for.
        Assert.False(Shown("RateMenu") || Shown("Offers"));

        SettingsStore.Delete("totalStarts");
        Configure(Addresses);
        List<int> prompted = [];
        // Configure has already made the first visit, so the count goes on from two. It runs past
        // 16, where another six visits would bring a prompt if RateNow had not ended them.
        for (var visit = 2; visit <= 17; visit++)
        {
            Play("call LevelManagerScript.PrecisionHome; wait 0.1");
            if (Shown("RateMenu"))
            {
                prompted.Add(visit);
                Play(visit == 4 ? "tap RateLater" : "tap RateNow");
            }
        }
        Assert.Equal([4, 10], prompted);
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, "Wi-Fi", 1), InlineData(Reachability.Carrier, "Carrier Data", 2)]
    public void AFailedDownloadIsOfferedAgainUntilItIsRedone(Reachability connection, string name, int presses)
    {
        Assert.False(Shown("DownloadPrompt"));
        SettingsStore.SetInt("ErrorOccured", 1);
        Host.Reachability = connection;
        Play("scene range");
        Assert.Equal((name, "Redownload", "Ok"), (Player.Text("ConnectionType"), Player.Text("Download"), Player.Text("DontDownload")));
        // Over the local network one press starts the download. On carrier data the first press
        // leaves the range open and the second one starts it.
        for (var press = 0; press < presses; press++)
        {
            Assert.Same(RangeScene.Scene, Scene.Current);
            Play("tap Download; wait 1.1");
        }
        Assert.Same(LoadingScene.Scene, Scene.Current);
        Play("scene range");
        Assert.False(Shown("DownloadPrompt"));
    }

    /// <summary>
    /// There are twenty cards, numbered 0 to 19, so 20 and -1 fall back to the first.
    /// </summary>
    [Theory]
    [InlineData(7, 7), InlineData(20, 0), InlineData(-1, 0)]
    public void TheCarouselOpensAtTheStoredCardAndWrapsAround(int stored, int shown)
    {
        SettingsStore.SetInt("lastLookedWeapon", stored);
        Play("scene range");
        Assert.Equal(UIScript.weaponDescription[shown], Player.Text("Description"));
        Play("tap PreviousWeapon");
        // Adding 19 is one step back around twenty cards: 7 gives 6, and 0 gives 19.
        Assert.Equal((shown + 19) % 20, SettingsStore.GetInt("lastLookedWeapon"));
    }

    [Fact]
    public void TheBriefingsSwitchTurnsVibrationOff()
    {
        Start(M1911);
        Assert.Contains("host Vibrate", Play("key Space"));
        Assert.DoesNotContain("host Vibrate", Play("tap Back; tap Level1; tap Vibration; tap Start; wait 1.5; key Space"));
        // The stored 1 goes with vibration being off, whatever the key's name suggests. The four
        // shots left prove that the silent press did fire.
        Assert.Equal((1, 4), (SettingsStore.GetInt("vibrationOn"), Round.numberOfBullets));
    }

    /// <summary>
    /// Expects a round that has just started and leaves the third one starting. The host is asked
    /// about a video only at the second replay.
    /// </summary>
    void FailTwice()
    {
        FinishRound(aiming: false);
        Assert.DoesNotContain("host ImaLiVideoReward", Play("tap Replay"));
        FinishRound(aiming: false);
        Assert.Contains("host ImaLiVideoReward", Play("tap Replay"));
    }
}
