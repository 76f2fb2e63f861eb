/*
 * Starts a round, runs its countdown and clears it away. StartRound calls ClearRound first,
 * because that switches off and zeroes what the later steps switch on and fill, then goes on to
 * the arcade or the precision setup. A precision round places the target, takes up the weapon,
 * sizes the score arrays to the level's ammunition and starts the countdown. That waits for the
 * weapon to come up, ticks about once a second, and at zero fires through FireBullet, which leads
 * to EndRound and so stops the countdown.
 */
namespace Gunroom.Game;

// Setting a round up, its countdown, and clearing it away.
public sealed partial class LevelManagerScript
{
    /// <summary>The countdown beeps from here down.</summary>
    const int WarningSeconds = 5;

    /// <summary>The target's shadow and stand. Its later children are bullet marks.</summary>
    const int TargetParts = 2;

    /// <summary>By weapon number.</summary>
    public required Template[] weapons;

    /// <summary>The casings of pistols and of long guns.</summary>
    public required Template[] bulletShells;

    public required Sound gunUp, rifleUp;
    public required SceneObject precisionTarget, targetPreview, starParticles, breathBar, timerHolder;
    public required Picture[] targetGraphics;
    public required Camera precisionCamera;
    public required CloudManagerScript cloudManager;
    public required Label levelNameDisplay, roundOverLevelName, timer;

    /// <summary>
    /// Set together with gunScript by TakeUp, and null from ClearRound until the next round takes
    /// up its weapon.
    /// </summary>
    public SceneObject? gun;
    public GunScript? gunScript;
    public Sound? weaponUpSound;

    /// <summary>The round is a precision round.</summary>
    public bool precission;

    /// <summary>Seconds left on the countdown.</summary>
    public int time;

    /// <summary>The countdown is running.</summary>
    public bool updateTime;

    /// <summary>The countdown has run out, and forces the last shot.</summary>
    public bool zeroTime;

    Sequence? countdown;

    StateMachine Breathing => breathBar.Children[0].Require<StateMachine>();

    /// <summary>Clips that move different things play side by side on it.</summary>
    ClipPlayer Motions => gameUI.Require<ClipPlayer>();

    public void Replay()
    {
        // Asked at 2 failures in a row, before the round that could be the third, so that EndRound
        // has the answer at hand.
        if (numberOfFails == FailsBeforeOffer - 1)
        {
            hasRewardVideo = GameModeSelection.DaLiImaVideo();
        }
        StartRound();
    }

    void StartRound()
    {
        ClearRound();
        SettingsStore.SetInt(RangeProgress.LastWeaponKey, selectedWeapon);
        chooseWeaponMenu.Active = selectPrecisionLevels.Active = notificationMenu.Active = SceneBG.Active = false;
        gameUI.Active = touchPad.Object.Active = shouldReload = true;
        precission = !IsArcadeMode;
        sensitivitySlider.Value = 1;
        sensitivitySlider.Object.Active = !precission || levelScale == WeaponClass.Sniper;
        (bulletShell, weaponUpSound) = levelScale == WeaponClass.Pistol ? (bulletShells[0], gunUp) : (bulletShells[1], rifleUp);
        scoreDisplay.Text = "0";
        if (precission)
        {
            StartPrecisionRound();
        }
        else
        {
            StartArcadeRound();
        }
        HideBanner();
    }

    void StartPrecisionRound()
    {
        sceneImage.Object.Active = targetPreview.Active = true;
        starParticles.Active = Band == LevelBand.Bridge;
        cloudManager.GenerateCloud();
        PlaceTarget();
        TakeUp(weapons[selectedWeapon]);
        breathBar.Active = Breathing.Enabled = true;
        Breathing.Speed = Level.breathMultiplier;

        (numberOfBullets, requiredScore) = (Level.numberOfAmmo, Level.reqScore);
        (scores, hitOrMiss) = (new float[numberOfBullets], new string?[numberOfBullets]);
        bulletsLeft.Text = $"{numberOfBullets}";
        levelNameDisplay.Text = $"Level\n{precisionLevelID + 1}";
        roundOverLevelName.Text = $"Level {precisionLevelID + 1}";
        ComboTitle.Text = "Required";
        ShowProgress();
        // Comes after TakeUp, since the countdown waits on gunScript.
        StartCountdown(Level.time);
        ReportSelectedWeaponToFlurry();
        Motions.Play(ScreenShape.Choose("StartRound43", "Start_Round_16_9", "StartRound"));
    }

    void PlaceTarget()
    {
        // Without a weapon class all three are 0. Camera and target share the height, so the
        // target is level with the middle of the view.
        var (height, cameraSize, scale) = Class?.TargetAt(Level.targetDistance) ?? default;
        precisionTarget.Active = true;
        precisionTarget.Require<Sprite>().Picture = Dice.Pick(targetGraphics);
        (precisionTarget.Position, precisionTarget.FlatScale) = (new(0, height, 1), scale);
        (precisionCamera.Object.Position, precisionCamera.Size) = (new(0, height, -6), cameraSize);
        MoveTargetIfLate();
    }

    void MoveTargetIfLate()
    {
        // False when there is no weapon class. The index counts from 0, so a FirstMoving of 20
        // begins with the level shown as 21. ClaimBonusAfterVideo comes here again because
        // EndRound has halted the target.
        if (precisionLevelID >= Class?.FirstMoving)
        {
            precisionTarget.Require<PrecisionTargetScript>().CalculateBounds();
        }
    }

    /// <summary>
    /// Also serves the bonus, with five seconds on top of what was left: 0 becomes 5, and 12
    /// becomes 17. zeroTime has to be cleared, or the bonus shots would go unscored.
    /// </summary>
    void StartCountdown(int seconds)
    {
        StopCountdown();
        zeroTime = false;
        timerHolder.Active = Level.HasCountdown;
        if (Level.HasCountdown)
        {
            timer.Text = $"{time = seconds}";
            countdown = Run(TimeCoroutine());
        }
    }

    void StopCountdown()
    {
        countdown?.Stop();
        updateTime = false;
        timer.Colour = defaultScoreColor;
    }

    IEnumerable<Wait> TimeCoroutine()
    {
        yield return Wait.Until(() => gunScript!.startReloadFinished);
        for (updateTime = true; updateTime;)
        {
            // The first tick comes as soon as the weapon is up: a level of 10 seconds shows 9 at
            // once and reaches 0 about nine seconds later.
            timer.Text = $"{--time}";
            if (time <= WarningSeconds)
            {
                timer.Object.Require<SoundSource>().Play();
                timer.Colour = Red;
                yield return Wait.EndOfFrame;
                yield return Wait.EndOfFrame;
                timer.Colour = defaultScoreColor;
            }
            // With one bullet left, ShootPrecision counts down to 0 and ends the round, however
            // many were unfired. canFire and zeroTime carry the shot past a reload or an empty
            // magazine. EndRound clears updateTime, which ends this loop.
            if (time <= 0)
            {
                (zeroTime, numberOfBullets, canFire) = (true, 1, true);
                FireBullet();
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Every way out of a round passes here, so that nothing of it lives on.</summary>
    void ClearRound()
    {
        // Goes before the weapon is dropped: the recoil, countdown and weapon-hiding sequences use
        // gun or gunScript, which become null below.
        StopSequences();
        CancelCalls(nameof(PlayBulletFallingAudio));
        StopCountdown();
        Motions.Stop();
        ClearArcade();
        gun?.Active = false;
        gun?.Destroy();
        (gun, gunScript) = (null, null);
        precisionTarget.WipeMarks(TargetParts);
        precisionTarget.Active = targetPreview.Active = starParticles.Active = tumbleWeed.Active = breathBar.Active = timerHolder.Active = false;
        aim.Active = roundOver.Active = videoAdMenu.Active = afterRewardVideo.Active = false;
        zeroTime = watchedVideo = awaitsBonus = fireRafal = reloadButton.Usable = false;
        playNoAmmoAudio = fireButton.Usable = true;
        scoreDisplay.Colour = defaultScoreColor;
        // numberOfFails is not reset with the rest, so failures add up over replays.
        Array.Clear(scores);
        (scoreCtrl, currentScore, bmarkSortOrder) = (0, 0, 0);
    }
}
