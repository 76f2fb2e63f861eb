namespace Gunroom.Game;

// Two more shots for a watched video, offered to a player who keeps failing.
public sealed partial class LevelManagerScript
{
    const int FailsBeforeOffer = 3, BonusShots = 2, BonusSeconds = 5;

    /// <summary>The offer, and the panel from which the bonus is claimed.</summary>
    public required SceneObject videoAdMenu, afterRewardVideo;

    /// <summary>The notes of the extra seconds on those two panels.</summary>
    public required SceneObject bonusTimeText1, bonusTimeText;

    public bool hasRewardVideo;

    /// <summary>This round has had the bonus.</summary>
    public bool watchedVideo;

    /// <summary>From the offer until it is claimed or skipped.</summary>
    bool awaitsBonus;

    public void ShowVideoAd()
    {
        videoAdMenu.Active = afterRewardVideo.Active = hasRewardVideo = false;
        bonusTimeText.Active = Level.HasCountdown;
        Run(AfterRewardVideo());
        GameModeSelection.PrikaziRewardVideo();
    }

    /// <summary>Shows the panel for claiming the bonus, if a round is waiting for one.</summary>
    public void OfferClaim() => afterRewardVideo.Active = awaitsBonus;

    public void ClaimBonusAfterVideo()
    {
        if (!CloseOffer())
        {
            return;
        }

        // The countdown may have left earlier rows unfired; the bonus shots go into the new ones.
        scoreCtrl = scores.Length;
        Array.Resize(ref scores, scoreCtrl + BonusShots);
        Array.Resize(ref hitOrMiss, scoreCtrl + BonusShots);
        (numberOfFails, numberOfBullets) = (0, BonusShots);
        bulletsLeft.Text = $"{BonusShots}";
        watchedVideo = shouldReload = true;
        UpdateBulletDisplay();
        ShowBurstSwitch();
        ReloadWeapon();
        gunScript!.startReloadFinished = false;
        StartCountdown(time + BonusSeconds);
        MoveTargetIfLate();
    }

    public void SkipWatchingVideo()
    {
        if (CloseOffer())
        {
            watchedVideo = false;
            ShowRoundOver();
        }
    }

    void OfferVideo()
    {
        numberOfFails = 0;
        awaitsBonus = videoAdMenu.Active = true;
        bonusTimeText1.Active = Level.HasCountdown;
        Breathing.Enabled = fireButton.Usable = false;
    }

    /// <summary>False if there was none.</summary>
    bool CloseOffer()
    {
        var wasOpen = awaitsBonus;
        awaitsBonus = videoAdMenu.Active = afterRewardVideo.Active = false;
        Breathing.Enabled = fireButton.Usable = true;
        return wasOpen;
    }

    /// <summary>The bonus can be claimed even if the video never played.</summary>
    IEnumerable<Wait> AfterRewardVideo()
    {
        yield return Wait.Seconds(1);
        OfferClaim();
    }
}
