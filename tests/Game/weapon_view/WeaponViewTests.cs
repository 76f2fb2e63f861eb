/*
 * Checks the view around a weapon: how it is mounted, zoomed, panned, mirrored and tilted, and how
 * its menu and hints come and go. Tests open weapons by command and then read the camera, the
 * scene's objects and static state such as btn_Zoom.zoom_ratio. Because that state outlives a
 * weapon, several of them open a second one to see what is reset and what carries over.
 */
namespace Gunroom.Tests;

public class WeaponViewTests : GameTest
{
    /// <summary>
    /// At rest this is (0, 0, 1) and not zero, hence the comparisons with UnitZ.
    /// </summary>
    static Vector3 Pan => SceneObject.Named("MasterParent_drag").Position;

    /// <summary>
    /// The last characters of the visible buttons' names, sorted: btn_gun_meny_1 to btn_gun_meny_4
    /// give 1234.
    /// </summary>
    static string ShownButtons => string.Concat(SceneObject.Named("panel_gun_menu").Children.Where(button => button.Active).Select(button => button.Name[^1]).Order());

    /// <summary>
    /// The holder's scale is 1 + (aspect - 0.5625), so 0.75 gives 1.1875. A weapon scale of 7 is
    /// the starting value below and means that Mount left it alone.
    /// </summary>
    [Theory]
    [InlineData(0.47f, 0.58f, 0.9075f)]
    [InlineData(0.5625f, 0.5f, 1)]
    [InlineData(0.6f, 7, 1.0375f)]
    [InlineData(0.75f, 0.42f, 1.1875f)]
    [InlineData(2, 7, 2.4375f)]
    public void TheScreensProportionSetsScaleAndTurn(float aspect, float weaponScale, float holderScale)
    {
        var (weapon, holder) = (new SceneObject("weapon") { LocalScale = new(7) }, new SceneObject("holder"));
        WeaponLayout.Mount(weapon, holder, aspect);
        Assert.Equal(weaponScale, weapon.LocalScale.X, 1e-4);
        Assert.Equal(-holderScale, holder.LocalScale.X, 1e-4);
        Assert.Equal(aspect < 2 ? 90 : 0, weapon.LocalAngles.Z, 1e-3);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void TheSlideStaysUnderThePointerMirroredOrZoomed(bool mirrored, int zoom)
    {
        Player.Open("M1911");
        Assert.Equal(Orientation.Landscape, Stage.Orientation);
        Switch(mirrored ? ["Mirror"] : []);
        Play(string.Concat(Enumerable.Repeat("tap menu_Zoom;", zoom)) + "press rel_button");
        // In a mirrored view the slide is pulled to the right. Its place is noted after the press,
        // so only the drag is measured.
        var (before, way) = (Targets.CentreOf("rel_button").X, mirrored ? 60 : -60);
        Player.MoveBy(way, 0);
        Assert.Equal(way, Targets.CentreOf("rel_button").X - before, 2f);
        Player.Menu();
        // Going back to the menu turns the stage upright and ends mirroring, even when it was
        // switched on.
        Assert.Equal((Orientation.Portrait, false), (Stage.Orientation, mirror.mirorBool));
    }

    [Fact]
    public void OnlyAZoomedViewPansAndTheThirdPressRecentresIt()
    {
        // At the widest view a drag must move nothing. The presses then give sizes 4, 2 and 5
        // again, and the last also undoes the pan.
        Play("open M9; drag MasterParent_drag 90 0");
        Assert.Equal(Vector3.UnitZ, Pan);
        Play("tap menu_Zoom; drag MasterParent_drag 90 0");
        Assert.Equal((4, 1), (Camera.Main!.Size, MathF.Round(Pan.X, 3)));
        Play("tap menu_Zoom");
        Assert.Equal(2, Camera.Main.Size);
        Play("tap menu_Zoom");
        Assert.Equal((5, Vector3.UnitZ), (Camera.Main.Size, Pan));
    }

    [Fact]
    public void AZoomLockClosesInAndTheNextWeaponStartsWide()
    {
        // One step of this lever goes straight to the closest zoom, which must not carry over to
        // the next weapon.
        Play("open M4 .22; tap btn_gun_meny_3; wait 0.3");
        Assert.Equal((2, 2), (btn_Zoom.zoom_ratio, Camera.Main!.Size));
        Player.Open("M9");
        Assert.Equal((0, 5, Vector3.UnitZ), (btn_Zoom.zoom_ratio, Camera.Main.Size, Pan));
    }

    [Fact]
    public void LeavingWithHintsUpAndAPartHeldLeavesNothingBehind()
    {
        // Two hints hang beside the weapon, and the slide is still held when Escape comes, so the
        // release reaches a view that is already gone.
        Play("open M1 Carbine; swipe clip up; wait 1.2; press rel_button; wait 0.2");
        Assert.Equal(3, main_init.Instance!.M_Parent.Children.Count);
        Play("key Escape; release; open M9");
        Assert.Equal("M9", Assert.Single(main_init.Instance.M_Parent.Children).Name);
        Assert.Null(SceneObject.Find("ShakePhoneCard"));
        Assert.Equal(Quaternion.Identity, main_init.Instance.M_Parent.Rotation);
    }

    [Fact]
    public void TheGunMenuShowsWhatWorksAndFadesAtEveryShowing()
    {
        Player.Open("MPX");
        Assert.Equal("123478", ShownButtons);
        // After 5 seconds the buttons have faded to half; showing the menu again must bring them
        // back to full.
        Play("open M9; wait 5");
        Assert.Equal("1234", ShownButtons);
        Assert.Equal(0.5f, SceneObject.Named("btn_gun_meny_1").Opacity);
        Player.Tap("Safety");
        Assert.Equal(1, SceneObject.Named("btn_gun_meny_1").Opacity);
    }

    [Fact]
    public void ATiltEasesBackAndComesToRestExactlyUpright()
    {
        Play("open M1911; press rel_button; wait 0.2");
        var tilted = SceneObject.FindAll<shakeRotate>().Single().Object;
        Assert.NotEqual(Quaternion.Identity, tilted.Rotation);
        Play("release; wait 3");
        // An exact comparison: easing that only came ever closer to upright would fail.
        Assert.Equal(Quaternion.Identity, tilted.Rotation);
    }

    [Fact]
    public void TheTiltTurnsTheOtherWayFromWhenAMirroredViewIsSwitchedOn()
    {
        // Gives the signed tilt in degrees while the slide is held, then waits until the weapon is
        // upright so that the next measurement starts from rest.
        float TiltOfASlidePull(string weapon)
        {
            Play($"open {weapon}; press rel_button; wait 0.2");
            var degrees = Angles.Of(SceneObject.FindAll<shakeRotate>().Single().Object.Rotation).Z;
            Play("release; wait 3");
            return degrees;
        }

        string[] weapons = ["M1911", "M9"];
        // ToArray measures now, before the mirror is switched on; a lazy query would measure
        // later.
        var upright = weapons.Select(TiltOfASlidePull).ToArray();
        // With no tilt at all, the comparison of opposite signs below would pass without proving
        // anything.
        Assert.All(upright, degrees => Assert.True(MathF.Abs(degrees) > 0.1f));
        // Switched on in the view, it holds there and in the weapons opened after it.
        Play("open M1911");
        Switch("Mirror");
        foreach (var (weapon, degrees) in weapons.Zip(upright))
        {
            Assert.Equal(-degrees, TiltOfASlidePull(weapon), 1e-3);
        }
        Switch("Mirror");
        Assert.Equal(upright[1], TiltOfASlidePull("M9"), 1e-3);
    }

    [Fact]
    public void TheShakeTipStepsAsideFromThePartsOfAHandWorkedWeaponOnly()
    {
        Play("open Springfield; wait 0.5");
        var tip = SceneObject.Named("ShakeMobileCard");
        Assert.Equal(1, tip.Opacity);
        // The tip hides while a part is held and is back once the part has been let go.
        Play("press DragBarut; wait 0.3");
        Assert.Equal(0, tip.Opacity);
        Play("release; tap menu_Zoom; wait 0.5");
        Assert.Equal(1, tip.Opacity);

        // Over a shaken weapon it says how to fire, and stays.
        Play("open Uzi; wait 0.5; press specWControl; wait 0.3");
        Assert.Equal(1, SceneObject.Named("ShakeMobileCard").Opacity);
        Play("release");
    }

    [Fact]
    public void ParticlesShrinkOnlyOnceOnANarrowScreen()
    {
        var smoke = World.Root.AddChild("smoke").With(new Emitter(new() { Size = 2 }), new particleSize());
        // Switching the object off and on must not shrink the particles again: 2 becomes 1.15, and
        // a second turn at the same factor of 0.575 would leave about 0.66.
        smoke.Active = false;
        smoke.Active = true;
        Assert.Equal(1.15f, smoke.Require<Emitter>().StartSize);
    }
}
