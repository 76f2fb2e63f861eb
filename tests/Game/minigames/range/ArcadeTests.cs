/*
 * Plays the range's arcade modes and checks their targets, scoring and cleaning up. The tests
 * choose a mode and a weapon from the menu, then either steer and fire as a player does or set the
 * sight and call the game's methods directly. Round gives the state of the running game, and Live
 * looks up the targets afresh at each use. The helpers at the end work out where a raised target's
 * picture falls on the screen, so that it can be compared with the controls.
 */
namespace Gunroom.Tests;

public class ArcadeTests : RangeTest
{
    static ArcadeTarget[] Live => [.. SceneObject.FindAll<ArcadeTarget>()];

    [Theory]
    [InlineData("lanes"), InlineData("balloons"), InlineData("zombies"), InlineData("popups"), InlineData("ducks"), InlineData("moles")]
    public void AModeIsPlayedWithTheStickAndLeavesNothingBehind(string mode)
    {
        // A precision round first, whose way of scoring must not stick.
        Start(M1911);
        Play($"tap Back; tap Back; tap Mode_{mode}; tap WeaponCard");
        for (var steps = 0; Round.combo < 3; steps++)
        {
            Assert.True(steps < 60 * Clock.StepsPerSecond, "No three kills in a row.");
            // Only targets with hit points, an enabled collider and a centre inside the window
            // count. Each centre becomes the way from the sight to it, so the shortest vector is
            // the nearest target.
            var quarry = Live.Where(target => target.HP > 0).Select(target => target.Object.Require<Collider>()).Where(body => body.Enabled)
                .Select(body => body.Bounds.Centre).Where(new Rect(-9, -2.4f, 18, 6).Contains).Select(centre => centre - Round.aim.Spot);
            // With no quarry the way leads back to the origin, from where the next target is
            // easier to reach.
            var way = quarry.DefaultIfEmpty(-Round.aim.Spot).MinBy(each => each.Length());
            // Steer clamps each axis to one, so the factor gives full deflection from 0.25 units
            // on and a softer one closer in, which keeps the sight from overshooting.
            Steer(way * 4);
            // A miss would end the combo, so the shot waits until a collider really lies under the
            // sight.
            if (IsAiming && way.Length() < 0.3f && Physics.OverlapPoint(Round.aim.Spot) is not null)
            {
                Player.Key(Key.Space);
            }
        }
        // Each kill adds at least the combo it brings, so three in a row give no less than 1 + 2 +
        // 3 = 6.
        Assert.InRange(Round.score, 6, 1000);
        Assert.Equal(("3", $"{Round.score}"), (Player.Text("ComboDisplay"), Player.Text("ScoreDisplay")));

        // The ten seconds let anything that was still due to appear do so before the scene is
        // searched.
        Play("release; tap Back; wait 10");
        Assert.DoesNotContain(World.Root.Tree(), each => each.Get<GunScript>() is not null || each.Name.StartsWith("KillEffect"));
        Play("tap WeaponCard");
        Assert.Equal((0, 0), (Round.score, Round.combo));
        Assert.InRange(Live.Length, 0, 3);
        Play("key Escape; tap Mode_precision");
        Start(M1911);
        Assert.Empty(Live);
    }

    [Fact]
    public void HitPointsShowInColourAndTheComboStopsAtNineAndEndsWithAMiss()
    {
        Play("tap Mode_balloons; tap WeaponCard");
        Player.WaitUntil(() => Live.Any(target => target.HP == 3), "a red balloon", 60);
        var balloon = Live.First(target => target.HP == 3).Object;
        // The colours stand for three, two and one hit points. Size and presence must not change
        // until the last point is gone.
        foreach (var colour in new Colour[] { new(1, 0, 0), new(1, 0, 1), new(1, 235 / 255f, 4 / 255f) })
        {
            Assert.Equal((colour, 1.5f, true), (balloon.Require<Sprite>().Colour, balloon.FlatScale, balloon.Active));
            balloon.Send("ReduceHP");
        }
        Assert.Equal((false, 3), (balloon.Active, Round.score));

        // The score grows by the combo after it has risen: 2 + 3 + … + 9 is 44, the ninth call
        // adds another 9 at the limit, and with the balloon's 3 that makes 56.
        Array.ForEach(new int[9], _ => Round.ChangeComboAndScore(1, 1));
        Assert.Equal((9, 56), (Round.combo, Round.score));
        Player.WaitUntil(() => IsAiming && Physics.OverlapPoint(Round.aim.Spot, 0.2f) is null, "an empty sky");
        Play("key Space");
        Assert.Equal((0, 56), (Round.combo, Round.score));
    }

    [Fact]
    public void AScopedRifleFiresASpread()
    {
        TurnTo(Scoped22);
        Play("tap Mode_popups; tap WeaponCard; wait 1.5");
        var target = Live[0];
        Round.aim.Spot = target.Object.Require<Collider>().Bounds.Centre;
        Play("call LevelManagerScript.FireBullet");
        // The marks are children of the target they hit, so different spots among them prove a
        // spread, although the magazine loses a single round.
        Assert.InRange(target.Object.Children.Select(mark => mark.Spot).Distinct().Count(), 2, 5);
        Assert.Equal("9 / 10", Player.Text("BulletDisplay"));
    }

    [Fact]
    public void NoPartOfAMoleCanBeHitBelowItsHole()
    {
        Play("tap Mode_moles; tap WeaponCard");
        for (var step = 0; step < 400; step++)
        {
            Player.Step();
            // Tests a point just under the raised position at each step, whatever the mole is
            // doing. Hitting nothing, or something else, is fine.
            Assert.All(Live.Cast<MoleScript>(), mole => Assert.NotSame(mole.Object, Physics.OverlapPoint(mole.upPos - new Vector2(0, 0.05f))?.Object));
        }
    }

    [Theory]
    [InlineData("moles"), InlineData("popups")]
    public void NoTargetThatWaitsToBeHitSitsUnderAControl(string mode)
    {
        Play($"tap Mode_{mode}; tap WeaponCard");
        SceneObject[] places = mode == "moles" ? Round.whackAMole.Require<MoleManager>().moles : Round.Object.Require<RotatingTargetManager>().targets;
        var seen = new HashSet<SceneObject>();
        for (var steps = 0; seen.Count < places.Length; steps++)
        {
            Assert.True(steps < 300 * Clock.StepsPerSecond, $"{places.Length - seen.Count} of the {mode} never came all the way up.");
            Player.Step();
            // The order matters: a place enters the set only once it is fully up, and Add then
            // lets it through a single time. A place without a sprite of its own carries its
            // picture on its first child.
            foreach (var target in places.Where(IsAllTheWayUp).Where(seen.Add).Select(place => place.Get<Sprite>() is null ? place.Children[0] : place))
            {
                var covered = PointsOfThePicture(target).FirstOrDefault(point => Picker.ControlAt(point) is not null);
                Assert.True(covered == default, $"{target.Parent!.Name} at {covered} lies under {Picker.ControlAt(covered)?.Name}.");
            }
        }
    }

    /// <summary>
    /// A mole rises by moving and is judged by its height, while other targets unfold and are
    /// judged by their vertical scale. The small tolerance absorbs rounding.
    /// </summary>
    static bool IsAllTheWayUp(SceneObject place) => place.Active && (place.Get<MoleScript>() is { } mole
        ? place.Spot.Y >= mole.upPos.Y - 1e-3f
        : place.LocalScale.Y >= 1 - 1e-3f);

    /// <summary>Points all over a sprite's picture, on the screen.</summary>
    static IEnumerable<Vector2> PointsOfThePicture(SceneObject target)
    {
        const int Each = 12;
        var (sprite, picture) = (target.Require<Sprite>(), target.Require<Sprite>().Picture!);
        var drawn = picture.MeasureBounds?.Invoke() ?? picture.Frame;
        var origin = sprite.Origin ?? picture.Frame.Centre;
        // Heights grow downwards in the picture and upwards in the scene, so the lower left corner
        // comes from the largest Y. With the origin at 20 and the drawing reaching down to 30, it
        // lies 10 points below the origin.
        var corner = new Vector2(drawn.X - origin.X, origin.Y - drawn.Max.Y) * sprite.UnitsPerPoint;
        return from column in Enumerable.Range(0, Each + 1)
               from row in Enumerable.Range(0, Each + 1)
               let local = corner + drawn.Size * sprite.UnitsPerPoint * new Vector2(column, row) / Each
               select Camera.Main!.WorldToScreen(Vector3.Transform(new Vector3(local, 0), target.ToWorld)).AsVector2();
    }

    [Fact]
    public void PopUpTargetsNeverDryUp()
    {
        Play("tap Mode_popups; tap WeaponCard; wait 900");
        // Nobody shoots for 900 seconds, so targets come and go by themselves. The manager's own
        // count must not have drifted below zero or above the targets there are.
        Assert.InRange(Round.Object.Require<RotatingTargetManager>().activeTargets, 0, Live.Length);
    }
}
