/*
 * Tries single scripts on bare objects instead of a finished scene. The constructor switches the
 * loading canvas off and makes the prop and the camera before each test. A test then adds the
 * script with whatever it looks for, lets the player step or wait, and compares positions, sounds
 * or log lines. Objects that a script finds by name have to be in the scene before that script
 * first runs.
 */
namespace Gunroom.Tests;

/// <summary>The small scripts that no shipped scene needs, each on an object of its own before a camera that sees 5.625 by 10 units.</summary>
public sealed class PropTests : GameTest
{
    readonly SceneObject prop;
    readonly Camera camera;

    public PropTests()
    {
        SceneObject.Named("Canvas_loading").Active = false;
        prop = World.Root.AddChild("Prop");
        camera = World.Root.AddChild("Eye", z: -10).Add(new Camera());
    }

    /// <summary>
    /// The view is 5.625 wide, so a sprite 2 wide and 10 high needs 5.625 / 2 = 2.8125. The square
    /// one is narrower than the view as well but keeps 1. Both results replace the scale of 7 set
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 2.8125f)]
    [InlineData(2, 2, 1)]
    public void OnlyANarrowSpriteIsWidened(float width, float height, float scale)
    {
        prop.LocalScale = new(7);
        prop.With(new Sprite(new(new(0, 0, width, height), _ => { }), 1), new _ResizeSprite());
        Player.Step();
        AssertNear(new(scale, scale, 1), prop.LocalScale);
    }

    [Fact]
    public void MoversEndUpWhereTheyShould()
    {
        Input.Sensor = new(0.25f, -1, 0);
        var leaning = World.Root.AddChild("Leaning").With(new Accelerometer());
        var spinning = World.Root.AddChild("Spinning").With(new _rotate());
        prop.With(new _reposition());
        var follower = World.Root.AddChild("Follower").With(new smoothdump { targetA = prop, targetB = camera.Object });
        Play("wait 1");
        AssertNear(new(0, 0, -45), leaning.LocalAngles);
        // One second gives 60 degrees, so the object turns at that rate.
        AssertNear(new(0, 60, 0), spinning.LocalAngles);
        // The view is 10 units high and ends at -5; the prop lands 0.1 above that edge.
        AssertNear(new(0, -4.9f, 0), prop.Position);
        // After a second the follower is still short of -20. With bodyMove it settles at -30, in
        // line with the camera and not at the prop's height of -4.9.
        Assert.InRange(follower.Position.Z, -19.9f, -19);
        Play("set smoothdump.bodyMove true; wait 3");
        AssertNear(new(0, 0, -30), follower.Position);
    }

    [Fact]
    public void ABarrelKeepsItsAngleWhateverItsParentDoes()
    {
        prop.LocalAngles = new(0, 0, 40);
        var barrel = prop.AddChild("Barrel").With(new cev { circle = 30 });
        Player.Step();
        // Compared in world space: the parent's 40 degrees about z must not show, only the 30
        // about x that circle asks for.
        AssertNear(new(30, 0, 0), Angles.Of(barrel.Rotation));
    }

    [Fact]
    public void AThrownCasingBorrowsItsPictureSoundsTheShotAndTakesOneOfFivePaths()
    {
        World.Root.AddChild("ShellSprite").With(new Sprite(Art.Effect("casing_rifle"), 1));
        World.Root.AddChild("SoundObj").With(new SoundSource(Report.Rifle.Named("test_shot")));
        // Clip n moves the prop to x = n, so its place afterwards tells that one of the five was
        // played. The prop's own picture starts as null and has to come from ShellSprite.
        var paths = new ClipPlayer([.. Enumerable.Range(1, 5).Select(path => new Clip($"m16_shell_anim_{path}", 0.1f).MoveTo(prop, new(path, 0)))]);
        prop.With(new Sprite(null, 1), paths, new CaureRif());
        Assert.Equal(1, Shots("wait 0.2"));
        Assert.Same(Art.Effect("casing_rifle"), prop.Require<Sprite>().Picture);
        Assert.InRange(prop.LocalPosition.X, 1, 5);
    }

    [Fact]
    public void TheWheelZoomsSteadilyWithinLimits()
    {
        prop.With(new zoomsmooth());
        Player.Step();
        Input.QueueWheel(9);
        Play("wait 1");
        // The size starts at 5, half the height of the view, and falls by 2 a second: 3 after one
        // second. After three it would be -1, but it stops at 1.
        Assert.Equal(3, camera.Size, 0.01f);
        Play("wait 2");
        Assert.Equal(1, camera.Size);
    }

    [Fact]
    public void RemoversGoByTimeAndByPress()
    {
        var brief = World.Root.AddChild("Brief").With(new Unisti());
        prop.With(new Collider(Vector2.One), new DestroyMe());
        Play("wait 0.6");
        // Both still exist after 0.6 seconds. Brief then goes by its own time and the prop by the
        // press.
        Assert.False(brief.IsDestroyed || prop.IsDestroyed);
        Play("tap Prop; wait 0.1");
        Assert.True(brief.IsDestroyed && prop.IsDestroyed);
    }

    /// <summary>
    /// Both thresholds are 50. A drag of 30 by 80 passes only the vertical one, and -80 by -80
    /// passes both, with the vertical line logged first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(30, 80, "up swipe")]
    [InlineData(-80, -80, "down swipe,MoveLeft")]
    public void SwipesAreLogged(float dx, float dy, string lines)
    {
        prop.With(new Collider(Vector2.One), new swipe_detection { minSwipeDistX = 50, minSwipeDistY = 50 });
        Player.Step();
        // Opened after the first step, so that lines from the start of the scripts are not
        // counted.
        using var log = new LogLines();
        Player.Drag("Prop", dx, dy);
        Assert.Equal(lines, string.Join(',', log));
    }

    [Theory]
    [InlineData("Ball", 0.87f)]
    [InlineData("reflect", 1.5f)]
    [InlineData("Untagged", null)]
    public void AHitSoundsByItsTag(string tag, float? pitch)
    {
        var source = prop.Add(new SoundSource(UiSounds.Reward));
        prop.With(new Collider(Vector2.One) { ReportsContacts = true }, new detectHit { effectsAsrc = source });
        // Both colliders lie at the origin and overlap from the start, so a single step is enough
        // for the contact. A null pitch means that the source stays silent.
        World.Root.AddChild("Other").With(new Collider(Vector2.One) { IsZone = true }).Tag = tag;
        Player.Step();
        Assert.Equal(pitch, source.IsPlaying ? source.Pitch : null);
    }

    [Fact]
    public void CuesPlayTheirOwnClips()
    {
        var source = prop.Add(new SoundSource(UiSounds.Reward));
        prop.Name = "SoundObj";
        prop.With(new testEff(), new PianoSnd { Ton13 = UiSounds.Swish }, new ZSound { _audioSrc = source, Anim_1 = UiSounds.Click, Anim_2 = UiSounds.Confirm, pitch2 = 2 });
        Player.Step();
        Assert.Equal(
            new[] { UiSounds.Reward, UiSounds.Swish, UiSounds.Confirm }.Select(sound => $"sound {sound.Name}"),
            Play("call testEff.Pucanj; call PianoSnd.Zvuk13; call ZSound.ZSoundClick2"));
        Assert.Equal((0.7f, 2f), (source.Volume, source.Pitch));
    }

    [Fact]
    public void LyingFlatMovesTheMagazineUpAndThenDown()
    {
        var magazine = World.Root.AddChild("clip").With(new Jolted()).Add(new StateMachine(new Clip("clip_up", 0.1f), new Clip("clip_down", 0.1f)));
        prop.With(new ShakeObj());
        foreach (var (z, state) in new (float, string?)[] { (0.7f, null), (-1, "clip_up"), (1, "clip_down") })
        {
            Input.Sensor = new(0, 0, z);
            Player.Step();
            // The device lies flat for one step only and is then held upright for a second; the
            // state has to last beyond that.
            Input.Sensor = -Vector3.UnitY;
            Play("wait 1");
            Assert.Equal(state, magazine.State);
        }
        // One jolt of 86 for each of the two moves, and none for 0.7, which is not flat enough.
        Assert.Equal([86, 86], magazine.Object.Require<Jolted>().Jolts);
    }

    /// <summary>
    /// The angles are compared as plain numbers, so 360 is not near 0.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");

    /// <summary>
    /// Sits beside the state machine and records the HapticsOn calls, which makes their strength
    /// and number testable.
    /// </summary>
    sealed class Jolted : Script
    {
        public List<int> Jolts { get; } = [];

        public void HapticsOn(int strength) => Jolts.Add(strength);
    }
}
