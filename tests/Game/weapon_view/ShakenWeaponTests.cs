/*
 * Covers the weapons that fire when the device is shaken, from pistols to the flamethrower and the
 * bomb. OpenLoaded opens one and waits out its first load, after which scripted shakes and waits
 * run against the weapon's own timing. A shake fires while there are rounds and starts a reload
 * when there are none. Reloads of most weapons add to pistolControl.NoOfClips, which carries over
 * from one weapon to the next and leads to the advert.
 */
namespace Gunroom.Tests;

public class ShakenWeaponTests : GameTest
{
    const string Advert = "host reklama_Home_NoAdmob";

    /// <summary>
    /// Looked up at each use, so it follows whichever weapon is open; it throws if there is none or
    /// more than one.
    /// </summary>
    static ShakenWeapon Weapon => SceneObject.FindAll<ShakenWeapon>().Single();

    string Count => Player.Text("BulletsDisplay");

    /// <summary>
    /// The last number is what the reload adds to the count that leads to the advert: the Uzi and
    /// the Blunderbuss add nothing.
    /// </summary>
    [Theory]
    [InlineData("Desert Eagle", 7, 0.2f, 1.5f, 1)]
    [InlineData("Revolver", 6, 0.2f, 3.3f, 1)]
    [InlineData("Kar98k", 5, 1.5f, 1.5f, 1)]
    [InlineData("SCAR", 30, 0.1f, 1.2f, 1)]
    [InlineData("Uzi", 32, 0.05f, 1.2f, 0)]
    [InlineData("Lever Shotgun", 5, 0.2f, 2.2f, 1)]
    [InlineData("Blunderbuss", 1, 0.2f, 1.4f, 0)]
    public void AGunFiresAtItsRateRunsEmptyAndReloads(string name, int capacity, float interval, float reloadSeconds, int countedReloads)
    {
        OpenLoaded(name);
        for (var left = capacity - 1; left >= 0; left--)
        {
            Assert.Equal(1, Shots("shake"));
            Assert.Equal($"{left}/{capacity}", Count);
            // Two steps short of the interval, so a weapon noticeably slower than its stated rate
            // drops the next shake and fails above.
            Player.Wait(interval - 2 * Clock.Step);
        }
        Assert.Equal("HOW_SHAKE_RELOAD", Weapon.Object.Require<Caption>().Key);

        // This shake fires nothing but starts the reload, and the times below run from it.
        Assert.Equal(0, Shots("shake"));
        Player.Wait(reloadSeconds - 0.3f);
        // A shake during the reload neither fires nor starts it afresh. For 1.5 seconds this is
        // 1.2 + 0.2, so the gun is still empty at 1.4 and must be full 0.1 later.
        Assert.Equal(0, Shots("shake; wait 0.2"));
        Assert.False(Weapon.hasBullets);
        Player.Wait(0.1f);
        Assert.Equal(($"{capacity}/{capacity}", countedReloads), (Count, pistolControl.NoOfClips));
        Assert.Equal(1, Shots("shake; wait 0.1"));
    }

    [Theory]
    [InlineData("Rocket Launcher", "0/1")]
    [InlineData("Flamethrower", "99/100")]
    [InlineData("Hand Bomb", "0/1")]
    public void OnePressOfTheRightButtonSpendsOneUnit(string name, string after)
    {
        OpenLoaded(name);
        Play("key RightMouse; wait 1");
        Assert.Equal(after, Count);
    }

    /// <summary>
    /// Each wait is a little under the weapon's interval, such as 0.1 against 0.2. The 2 seconds
    /// afterwards show that the early shake is dropped and not merely delayed.
    /// </summary>
    [Theory]
    [InlineData("Desert Eagle", 0.1f)]
    [InlineData("Lever Shotgun", 0.12f)]
    [InlineData("Kar98k", 1.4f)]
    public void AShakeThatComesTooSoonIsDropped(string name, float seconds)
    {
        OpenLoaded(name);
        // Invariant formatting keeps the decimal point that the commands use, whatever the
        // machine's culture.
        Assert.Equal(1, Shots(FormattableString.Invariant($"shake; wait {seconds}; shake; wait 2")));
    }

    [Fact]
    public void NeitherAClickNorASlowTiltFires()
    {
        OpenLoaded("SCAR");
        // Holding the pointer on the rifle only works its slide; outside the editor it must not
        // fire.
        Assert.Equal(["sound scar_slide_back", "sound scar_slide_forward"], Play("hold SCAR 1").Where(line => line.StartsWith("sound")));
        // Turns the device through half a circle, one degree every two steps: a large change of
        // direction, but never a sudden one.
        for (var degrees = 0; degrees < 180; degrees++)
        {
            Input.Sensor = new(Angles.Direction(degrees - 90), 0);
            Player.Step(2);
        }
        Assert.Equal("30/30", Count);
    }

    [Fact]
    public void InTheEditorThePointerFiresTheRifleAndTheShotgun()
    {
        Host.InEditor = true;
        OpenLoaded("SCAR");
        // At one shot every 0.1 seconds, 0.45 seconds hold the shots at 0, 0.1, 0.2, 0.3 and 0.4.
        Assert.Equal(5, Shots("hold SCAR 0.45"));
        OpenLoaded("Lever Shotgun");
        Assert.Equal(1, Shots("tap shotgunControl"));
    }

    [Fact]
    public void PartsFollowTheLoad()
    {
        // Opened without OpenLoaded, because the load itself is being watched. Samples at 0, 0.5,
        // 1 and 1.5 seconds find the magazine out, then in, then the slide back, then closed.
        Player.Open("Desert Eagle");
        var (magazine, slide) = (SceneObject.Named("magazine"), SceneObject.Named("slide"));
        List<(bool Seated, bool Closed)> poses = [];
        for (var beat = 0; beat < 4; beat++)
        {
            poses.Add((magazine.LocalPosition == Vector3.Zero, slide.LocalPosition == Vector3.Zero));
            Player.Wait(0.5f);
        }
        Assert.Equal([(false, true), (true, true), (true, false), (true, true)], poses);
    }

    [Fact]
    public void ARevolverDropsItsCasesOnlyWhenItIsReloaded()
    {
        OpenLoaded("Revolver");
        Assert.DoesNotContain(Play(string.Concat(Enumerable.Repeat("shake; wait 0.6;", 6))), line => line.EndsWith("_casing"));
        // The cylinder is empty by now, so this shake starts the reload, and the 4 seconds outlast
        // its 3.3.
        Assert.Equal(6, Play("shake; wait 4").Count(line => line.EndsWith("_casing")));
    }

    [Fact]
    public void TheSeventhReloadOfAnyWeaponsAsksForTheAdvert()
    {
        OpenLoaded("Rocket Launcher");
        // In each round the first shake fires the only rocket and the second reloads, which makes
        // six counted reloads.
        Assert.DoesNotContain(Play(string.Concat(Enumerable.Repeat("shake; wait 0.3; shake; wait 6;", 6))), line => line.StartsWith(Advert));

        OpenLoaded("Hand Bomb");
        // The count goes on from the other weapon, so the bomb's first reload is the seventh. The
        // request comes with the shake, before the reload is over.
        var seventh = Play("shake; wait 0.3; shake");
        Assert.Single(seventh, line => line.StartsWith(Advert));
        Assert.Contains("host callFlurry MagazineAds_on_7_clips : ***Hand Bomb", seventh);
    }

    [Fact]
    public void UnlimitedAmmunitionNeverRunsOut()
    {
        OpenLoaded("Blunderbuss");
        Switch("Unlimited");
        Assert.Equal(3, Shots("shake; wait 0.3; shake; wait 0.3; shake"));
        Assert.Equal("1/1", Count);
    }

    [Fact]
    public void ALaunchRunsItsCourseAndLoadsTheNextRound()
    {
        // Nobody reloads here. The trail shows at 0.2 seconds, the explosion's camera effect by
        // 1.2 and the blast by 1.8; between 5.6 and 5.8 the next round loads by itself, and such a
        // load is not counted.
        OpenLoaded("Rocket Launcher");
        Assert.Equal(1, Shots("tap launcherControl; wait 0.2"));
        Assert.Equal(["Trail"], Shown());
        Player.Wait(1);
        Assert.Equal(["CameraExplosionEff"], Shown());
        Assert.Contains("sound explosion", Play("wait 0.6"));
        Assert.Equal(["CameraExplosionEff", "Blast"], Shown());
        Player.Wait(3.8f);
        Assert.Equal("0/1", Count);
        Player.Wait(0.2f);
        Assert.Equal(("1/1", 0), (Count, pistolControl.NoOfClips));
        Assert.Empty(Shown());

        static string[] Shown() => Array.FindAll(["Trail", "CameraExplosionEff", "Blast"], name => SceneObject.Find(name) is not null);
    }

    [Fact]
    public void ARocketLaunchedDuringTheLastExplosionFliesSilentlyAndBringsNoOtherOne()
    {
        OpenLoaded("Rocket Launcher");
        // The second shake reloads by hand, which is counted and done long before the first
        // rocket's course ends. The next launch therefore falls within that course.
        Assert.Contains("sound explosion", Play("shake; wait 0.3; shake; wait 1.5"));
        Assert.Equal(("1/1", 1), (Count, pistolControl.NoOfClips));

        var meanwhile = Play("shake; wait 0.2");
        Assert.Equal(("0/1", true), (Count, SceneObject.Find("Trail") is not null));
        meanwhile.AddRange(Play("wait 6"));
        Assert.DoesNotContain(meanwhile, line => line is "sound explosion" or "sound rocket_launcher_shot");
        // Exactly one round comes in, so the two overlapping launches do not both load the weapon.
        Assert.Single(meanwhile, "sound rocket_launcher_round_in");
        Assert.Equal("1/1", Count);
    }

    /// <summary>
    /// Two ways to launch while an earlier trail is still there: after reloading by hand, or with
    /// unlimited ammunition. The trail must go out for the new rocket and come back 0.1 to 0.2
    /// seconds later.
    /// </summary>
    [Theory]
    [InlineData("shake; wait 0.3; shake; wait 1.5; shake; wait 0.3; shake; wait 1.5", false)]
    [InlineData("shake; wait 0.5", true)]
    public void ANewRocketLightsItsMotorOnlyOnceItIsClearOfTheTube(string before, bool unlimited)
    {
        OpenLoaded("Rocket Launcher");
        if (unlimited)
        {
            Switch("Unlimited");
        }
        Play(before);
        Assert.NotNull(SceneObject.Find("Trail"));
        Play("shake; wait 0.1");
        Assert.Null(SceneObject.Find("Trail"));
        Play("wait 0.1");
        Assert.NotNull(SceneObject.Find("Trail"));
    }

    [Fact]
    public void TheFlameBurnsTenUnitsASecondAndFallsSilentAfterwards()
    {
        OpenLoaded("Flamethrower");
        var thrower = (flameControl)Weapon;
        // The first unit goes at once and another every 0.1 seconds, so 1.95 seconds spend 20. The
        // whole burst counts as one shot.
        Assert.Equal(1, Shots("press flameControl; wait 1.95"));
        Assert.Equal(("80/100", true), (Count, thrower.FireEff.Emitting));
        Play("release; wait 0.5");
        Assert.False(thrower.FireEff.Emitting || thrower.shootAudSrc.IsPlaying);

        // The 80 units left last 8 seconds, so the flame must die while the button is still held.
        Play("press flameControl; wait 10");
        Assert.Equal(("0/100", false), (Count, thrower.FireEff.Emitting));
        // On an empty tank the tap only starts the reload; the shake after it spends one unit.
        Play("release; tap flameControl; wait 1.3; shake; wait 0.6");
        Assert.Equal(("99/100", false, ShakenWeapon.IdleState), (Count, thrower.FireEff.Emitting, thrower.PistolAnimator.State));
    }

    [Fact]
    public void ASecondBombLeavesTheFirstFuseAlone()
    {
        OpenLoaded("Hand Bomb");
        Switch("Unlimited");
        // What counts as a shot is the burst, not the lighting. It must come between 2.85 and 3.05
        // seconds after the press, although the shake at 0.5 tries for a second bomb.
        Assert.Equal(0, Shots("hold bombControl 0.5; shake; wait 2.35"));
        Assert.Equal(1, Shots("wait 0.2"));
        Assert.False(((bombControl)Weapon).BombImg.Active);
        Assert.Equal(0, Shots("wait 3.8"));
        Assert.True(((bombControl)Weapon).BombImg.Active);
    }

    [Theory]
    [InlineData("Revolver", "")]
    [InlineData("Hand Bomb", "wait 1.5; shake; wait 1")]
    [InlineData("Hand Bomb", "wait 1.5; shake; wait 3.5")]
    [InlineData("Rocket Launcher", "wait 1.5; shake; wait 2")]
    [InlineData("Flamethrower", "wait 1.5; press flameControl; wait 1")]
    public void LeavingMidwayLeavesNothingBehind(string name, string commands)
    {
        // Not OpenLoaded, so that the case without commands leaves during the first load.
        Player.Open(name);
        Play(commands);
        // Collected before leaving, because the weapon cannot be looked up afterwards while its
        // sounds could still be playing.
        var sources = Weapon.Object.Tree().SelectMany(each => each.Components).OfType<SoundSource>().ToArray();
        var wall = SceneObject.Named("Workshop").Require<Sprite>();

        // The 8 seconds give anything still scheduled, such as a fuse or a reload, time to make
        // itself heard. Only music may play.
        Assert.DoesNotContain(Play("key Escape; wait 8"), line => line.StartsWith("sound") && !line.StartsWith("sound music"));
        Assert.DoesNotContain(sources, source => source.IsPlaying);
        Assert.Empty(SceneObject.FindAll<Emitter>());
        Assert.Equal(Colour.White, wall.Colour);
    }

    [Fact]
    public void OnlyTheWeaponsOwnCounterIsShownAndAShakeRemovesTheHint()
    {
        OpenLoaded("Uzi");
        Assert.Null(SceneObject.Find("txt_bullets_num"));
        Assert.NotNull(SceneObject.Find("ShakeMobileCard"));
        Player.Shake();
        Assert.Null(SceneObject.Find("ShakeMobileCard"));

        Player.Open("M9");
        Assert.Null(SceneObject.Find("BulletsDisplay"));
        Assert.NotNull(SceneObject.Find("txt_bullets_num"));
    }

    [Fact]
    public void TheMenuMarksTheShakenWeaponsAndTheViewSaysHowToShakeOnceTheHintIsUsedUp()
    {
        Player.Menu();
        foreach (var weapon in Catalogue.All)
        {
            // Building each weapon on an object of its own tells whether it is a shaken one; its
            // menu cards must agree. The name stands on both sides only so that a failure says
            // which weapon it was.
            var root = new SceneObject(weapon.Name);
            weapon.Build(new Rig(root, weapon));
            var cards = World.Root.Tree().Where(each => each.Name == weapon.Name && each.Get<Button>() is not null).ToArray();
            Assert.NotEmpty(cards);
            Assert.All(cards, card => Assert.Equal(
                (weapon.Name, root.Get<ShakenWeapon>() is not null),
                (weapon.Name, card.Tree().Any(each => each.Get<tx_LOC>()?.STRING == "SHAKE"))));
        }

        // The query is lazy: the four openings take place in ToArray below, one after another, and
        // the hint is used up after three of them.
        var hinted = Enumerable.Range(0, 4).Select(_ =>
        {
            Play("open Desert Eagle; wait 1");
            return SceneObject.Find("ShakeMobile(Clone)") is not null;
        });
        Assert.Equal([true, true, true, false], hinted.ToArray());
        Play("tap pistolControl; wait 0.5");
        Assert.Matches("SHAKE.*Space.*right mouse button.*click only racks", Player.Text("Caption"));
    }

    [Fact]
    public void AZoomedWeaponCanBePannedByItself()
    {
        OpenLoaded("Desert Eagle");
        // Two presses reach the closest zoom. The drag starts on the weapon itself, yet it must
        // move the parent that holds the view.
        Play("tap menu_Zoom; tap menu_Zoom; drag pistolControl 0 -200");
        Assert.Equal(-0.5f, SceneObject.Named("MasterParent_drag").Position.Y, 0.01f);
    }

    void OpenLoaded(string name)
    {
        // Returns half a second after the rounds are in, so that the tests time their shakes from
        // a weapon at rest.
        Player.Open(name);
        Player.WaitUntil(() => Weapon.hasBullets, "the first load");
        Player.Wait(0.5f);
    }
}
