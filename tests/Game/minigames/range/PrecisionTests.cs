/*
 * Plays precision rounds from briefing to results: scoring, timing, reloading, unlocking, and what
 * must be gone once a round is left. Start unlocks a level and waits until the weapon is ready,
 * and FinishRound fires the remaining shots with or without aiming. The tests then read the
 * labels, the stored scores and the lines that Play returns. Several leave a round halfway, wait,
 * and check that nothing goes on without the player.
 */
namespace Gunroom.Tests;

public class PrecisionTests : RangeTest
{
    /// <summary>
    /// Takes the first, a middle and the last level of a weapon from each of the three tables,
    /// which hold 50, 50 and 30 levels.
    /// </summary>
    [Theory]
    [InlineData(M1911, 1), InlineData(M1911, 25), InlineData(M1911, 50)]
    [InlineData(Ak47, 1), InlineData(Ak47, 25), InlineData(Ak47, 50)]
    [InlineData(M93, 1), InlineData(M93, 15), InlineData(M93, 30)]
    public void ALevelIsFailedWithoutAimingAndPassedWithTheStick(int weapon, int level)
    {
        Start(weapon, level);
        var report = $"host callFlurry MG_Precision_{WeaponClass.Of(Round.levelScale)!.Name}Levels***Level_{level}_FAILED";
        Assert.Contains(report, During(() => Player.WaitUntil(() => Blast(), "the round's end", 60)));
        Play("wait 1.2");
        Assert.Equal("MISSION FAILED", Player.Text("LevelStatus"));
        Assert.False(Round.nextButton.Usable);

        Play("tap Replay");
        FinishRound(aiming: true);
        Assert.Equal("MISSION COMPLETED", Player.Text("LevelStatus"));
        // The key counts levels from zero, so level 1 of weapon 0 is stored as
        // bestScoreGun0level0.
        Assert.Equal(Round.currentScore, SettingsStore.GetFloat($"bestScoreGun{weapon}level{level - 1}"));
        // The last level has none to follow it, so there a pass leaves the button unusable.
        Assert.Equal(level < Round.levels.Length, Round.nextButton.Usable);

        // Serves as the condition of the wait but also acts: at each check it fires if the weapon
        // is ready, and never steers.
        bool Blast()
        {
            if (IsAiming)
            {
                Player.Tap("Fire");
            }
            return Round.numberOfBullets == 0;
        }
    }

    [Fact]
    public void APassLeadsToTheNextBriefingAndSurvivesARestart()
    {
        Start(M1911);
        FinishRound(aiming: true);
        var best = Player.Text("RoundOverScore");
        Assert.All(Rows().Index(), row => Assert.Matches($@"^0{row.Index + 1}\t-\t\d+\.\d\d\t\t-\tHIT$", row.Item));
        Play("tap Next");
        Assert.Equal(("Level 2", "NAME: M1911", "7M", "8"), (Player.Text("LevelID"), Player.Text("WeaponName"), Player.Text("RangeValue"), Player.Text("TimeValue")));
        Play("key Escape");
        Assert.True(Round.selectPrecisionLevels.Active);

        Player.Restart();
        // The host gets the total in hundredths, so a best of 46.50 goes out as 4650, the label
        // without its point.
        Assert.Contains($"host ReportScore range_total {best.Replace(".", "")}", Play("scene range; tap WeaponCard"));
        Assert.Equal([best, "", ""], Round.bestScoreDisplay[..3].Select(label => label.Text));
        // A pass makes the next level usable even though it has no score yet; the third stays
        // locked.
        Assert.Equal([true, true, false], Round.bestScoreDisplay[..3].Select(label => label.Object.GetAbove<Button>()!.Usable));
    }

    [Fact]
    public void AShotScoresByWhereTheSightPoints()
    {
        Start(M1911);
        var radius = Round.precisionTarget.Require<Collider>().Bounds.Width / 2;
        // The score falls evenly from 10 at the centre to 0 at the rim, so half the radius gives
        // 5. Just past the rim the display shows 0, and further out MISS.
        foreach (var (off, shown) in new[] { (0, "10.00"), (radius / 2, "5.00"), (radius + 0.0005f, "0"), (radius * 1.1f, "MISS") })
        {
            // It is the barrel that has to meet the point, so the gun is shifted by the distance
            // from the barrel to it.
            Round.gun!.Spot += Round.precisionTarget.Spot + new Vector2(0, off) - Round.gunBarrel.Spot;
            Play("call LevelManagerScript.FireBullet; wait 0.2");
            Assert.Equal(shown, Player.Text("ScoreDisplay"));
        }
        Assert.Equal("15.00/31.00", Player.Text("ComboDisplay"));
        // The shot that shows 0 counts as a miss too. The comma at the end comes from a further
        // entry that is still empty, for a shot not yet fired.
        Assert.Equal("HIT,HIT,MISS,MISS,", string.Join(',', Round.hitOrMiss));
    }

    [Fact]
    public void EveryWeaponFiresAsItsCardSays()
    {
        for (var weapon = 0; weapon < 20; weapon++)
        {
            Start(weapon);
            var card = UIScript.weaponDescription[weapon];
            Assert.Matches($@"^NAME: \S.* \nMAGAZINE SIZE: {Round.staticClipSize}\b", card);
            if (card.Contains("MODES"))
            {
                Assert.Equal((card.Contains("Full Auto"), card.Contains("Semi & Full")), (Round.gunScript!.rafal, Round.rafalFireToggle.Object.Active));
            }
            // Burst is switched off first, so that the hold below shows what the weapon does
            // without it.
            if (Round.rafalFireToggle is { IsActive: true, IsOn: true })
            {
                Play("tap Burst");
            }
            // With burst off, holding the trigger gives one shot, unless the weapon can fire in no
            // other way.
            Assert.Equal(Round.gunScript!.onlyRafal, Shots("hold Fire 0.15") > 1);
            if (Round.rafalFireToggle.IsActive)
            {
                Assert.InRange(Shots("tap Burst; hold Fire 0.15"), 2, 3);
            }
            Assert.InRange(Round.numberOfBullets, 1, 4);
            Play("tap Back; tap Back");
        }
        AssertAllLabelsHaveTexts();
    }

    [Fact]
    public void ABoltActionWaitsForItsBoltAndReloadsOnlyTheShotsThatAreLeft()
    {
        Start(M93, level: 21);
        // The second press comes 0.3 seconds after the first, while the bolt is still being
        // worked, and is lost.
        Assert.Equal(1, Shots("key Space; wait 0.3; key Space"));
        while (Round.numberOfBullets > 3)
        {
            Play("key Space");
        }
        while (Round.gunScript!.reloading)
        {
            Assert.Equal("0 / 5", Player.Text("BulletDisplay"));
            Assert.False(Round.canFire);
            Player.Step();
        }
        // The magazine holds five, but only three shots of the round are left to load.
        Assert.Equal("3 / 5", Player.Text("BulletDisplay"));
    }

    [Fact]
    public void TheKeysAimWithinTheWindowAndNothingFiresBeforeTheWeaponIsUp()
    {
        TurnTo(M93);
        // Presses in the menu and right after Start must not be saved up either, hence the wait
        // before the shots are counted.
        Assert.Equal(0, Shots("key Space; tap WeaponCard; tap Level1; tap Start; key Space; key R; wait 1.5"));
        Round.breathBar.Active = false;
        var before = Round.gun!.Spot;
        Player.Key(Key.W, 1);
        Assert.Equal(0.25f, Round.gun!.Spot.Y - before.Y, 0.01f);
        Play("drag Sensitivity 200 0");
        // The key is held far longer than the way needs, so the sight comes to rest at its limit,
        // 0.6 of the view's width.
        Player.Key(Key.Right, 8);
        Assert.Equal(0.6f, Camera.Main!.WorldToViewport(Round.gun!.Position).X, 0.001f);
    }

    [Fact]
    public void TheCountdownBeepsAndEndsTheRoundWithTheShotsFiredSoFar()
    {
        Start(M1911, level: 11);
        Play("wait 0.5; key Space");
        Assert.Equal($"{Round.Level.time - 1}", Player.Text("Timer"));
        // Waits past the end of the countdown, to catch a beep too many or a shot after time is
        // up.
        var heard = Play($"wait {Round.Level.time + 3}");
        Assert.Equal(6, heard.Count(line => line == "sound countdown_beep"));
        Assert.DoesNotContain(heard, line => line.EndsWith("_shot"));
        // The first row belongs to the shot that was fired. The others score 0.00 and carry
        // neither HIT nor MISS.
        Assert.All(Rows()[1..], row => Assert.EndsWith("0.00\t\t-\t", row));
        Assert.Equal("MISSION FAILED", Player.Text("LevelStatus"));
    }

    [Theory]
    [InlineData("key Escape"), InlineData("tap Back"), InlineData("key R; tap Back")]
    public void NothingOfARoundOutlivesIt(string leaving)
    {
        Start(M60, level: 35);
        Play($"wait 1; hold Fire 0.2; {leaving}");
        var (time, place) = (Round.time, Round.precisionTarget.Spot);
        // A timer, reload or sound left running would put a line into this list, and so would a
        // key that still reached the weapon.
        Assert.Empty(Play("wait 90; key Space; key R"));
        Assert.Equal((time, place), (Round.time, Round.precisionTarget.Spot));
        Assert.DoesNotContain(World.Root.Tree(), each => each.Get<GunScript>() is not null || each.Name.StartsWith("BulletMark"));

        // The list was scrolled to level 35 for the start, so Level1 has to be brought back into
        // view before it can be tapped.
        Player.ScrollTo(SceneObject.Named("Level1"));
        Play("tap Level1; tap Start; wait 3");
        // Level 1 must find its target in the middle, wherever level 35 left it.
        Assert.Equal(0, Round.precisionTarget.Spot.X);
    }

    [Fact]
    public void NothingOfARoundOutlivesRandomPlay()
    {
        // The fixed seed makes the choices of modes below the same in each run.
        var chance = new Random(5);
        for (var turn = 0; turn < 300; turn++)
        {
            if (Scene.Current != RangeScene.Scene)
            {
                Play("scene range");
            }
            if (Round.chooseWeaponMenu.Active && chance.Next(3) == 0)
            {
                Play($"tap Mode_{(chance.Next(2) == 0 ? "zombies" : "precision")}; tap WeaponCard");
            }
            Player.Monkey(200);
            // The random presses may have ended anywhere, so the check applies only while the
            // range is open without a round on the screen.
            if (Scene.Current == RangeScene.Scene && !Round.gameUI.Active)
            {
                var place = Round.precisionTarget.Spot;
                Player.Step(30);
                Assert.Equal((false, place), (Round.updateTime, Round.precisionTarget.Spot));
                // A gun may not be there at all, while a target may remain as long as it is
                // inactive.
                Assert.DoesNotContain(World.Root.Tree(), each => each.Get<GunScript>() is not null || each is { IsActive: true } && each.Get<ArcadeTarget>() is not null);
            }
        }
    }

    [Fact]
    public void AQuickReplayKeepsItsWeaponAndItsTarget()
    {
        Start(M1911);
        // Replay is pressed soon after the fifth shot, while the end of the old round may still be
        // under way.
        Play("key Space; key Space; key Space; key Space; key Space; wait 0.85; tap Replay; wait 3");
        Assert.True(IsAiming);
        Assert.Equal(-0.8518f, Round.precisionTarget.Spot.Y, 0.0001f);
    }

    [Fact]
    public void TheRangeCanBeLeftAndEnteredAgainAndAgain()
    {
        for (var visit = 0; visit < 3; visit++)
        {
            Start(M1911);
            FinishRound(aiming: false);
            Play(visit == 0 ? "tap Home; wait 0.1; open M9" : "open M9");
            Play("scene range");
            Assert.Equal(Orientation.Landscape, Stage.Orientation);
            // A second visit must not leave the selection of an earlier one in the scene, and
            // Single fails on two as well as on none.
            Assert.Single(SceneObject.FindAll<GameModeSelection>());
        }
    }
}
