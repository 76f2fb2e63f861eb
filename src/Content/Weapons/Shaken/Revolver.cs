/*
 * Sets up a six-shot revolver on a pistolControl. Flash gives it an animated muzzle with separate
 * smoke, and Cylinder ties the swinging cylinder, the cartridges and the falling cases to the cues
 * of a ShakenRig. The cylinder is posed at 1 when open and 0 when shut, and a second drawing of
 * it, cylinder_turning, is shown briefly whenever it should seem to rotate.
 */
namespace Gunroom.Content;

/// <summary>The cylinder swings out, the cases drop one by one, and six rounds go in together.</summary>
static class Revolver
{
    const float FlashLength = 4;

    public static void Build(Rig rig)
    {
        var revolver = new pistolControl { MaxBulletNumber = 6, revolver = true, muzzleAbool = true, shellSnd = [Brass.PistolCasing, Brass.RifleCasing] };
        var gun = new ShakenRig(rig, revolver, weight: 0.25f);
        gun.Fires(Report.Magnum with { Depth = 1.25f, Crack = 0.9f }, new Recoil(Back: 0.6f, Rise: 8, Seconds: 0.4f));
        Flash(rig, revolver);
        Cylinder(rig, gun, revolver);
        gun.Move(Cue.Shot, rig["hammer"], (0, 1), (0.08f, 1), (0.19f, 0));
        // Shown from about 0.1 to 0.17 seconds, within the time that the hammer takes to go back,
        // as if the one turned the other.
        gun.Fade(Cue.Shot, rig["cylinder_turning"], (0.1f, 0), (0.11f, 1), (0.16f, 1), (0.17f, 0));
    }

    /// <summary>Flame comes from the gap in front of the cylinder too.</summary>
    static void Flash(Rig rig, pistolControl revolver)
    {
        var muzzle = rig.At("muzzle", "muzzle_flash");
        var flame = muzzle.MuzzleFlash(FlashLength);
        var gap = rig.At("cylinder_gap", "gap_flash").With(new Sprite(Art.Effect("flash_star"), 0.02f) { Order = ShotEffects.FlashOrder });
        // Hidden until the first shot, as only the flash clip makes it visible.
        gap.Opacity = 0;
        // A single state does both: it starts the flame at its first moment and fades the gap's
        // flash from 1 to 0 in 0.07 seconds.
        revolver.muzzleAnim = muzzle.Add(new StateMachine(new Clip(pistolControl.FlashState, 0.07f).Tween(gap, Channel.Opacity, 1, 0, Ease.In).Event(0, flame.Play)));
        revolver.SmokeEff = rig.At("muzzle", "Smoke").Emits(ShotEffects.Smoke(1.1f, 10) with { Most = 21 }, ShotEffects.SmokeOrder);
    }

    static void Cylinder(Rig rig, ShakenRig gun, pistolControl revolver)
    {
        var (cylinder, cartridges) = (rig["cylinder"].Pose(1), rig["cartridges"]);
        (revolver.magazineOutSnd, revolver.magazineInSnd) = (gun.Sounds.BreakOpen, gun.Sounds.SlideBack);
        revolver.reloaBackSnd = gun.Sounds.RoundIn;
        revolver.reloadFwdSnd = gun.Sounds.BreakClose;
        gun.Move(Cue.MagazineOut, cylinder, (0.12f, 1));
        // The fresh rounds stand out at pose 1 here, and the Back cue pushes them in to 0.
        gun.Move(Cue.MagazineIn, cartridges, (0.08f, 1));
        gun.Move(Cue.Back, cylinder, (0.06f, 1));
        gun.Move(Cue.Back, cartridges, (0.07f, 0));
        gun.Move(Cue.Forward, cylinder, (0.04f, 0));
        // Begins at 0.04 seconds, just as the cylinder has closed.
        gun.Fade(Cue.Forward, rig["cylinder_turning"], (0.04f, 0), (0.05f, 1), (0.09f, 1), (0.1f, 0));

        // Gone with the last case, and back as fresh rounds just before they are pushed home.
        gun.Fade(Cue.MagazineOut, cartridges, (2.15f, 1), (2.2f, 0), (2.55f, 0), (2.7f, 1));
        var falling = gun.Casings(Cartridge.Carbine) with { Speed = (3, 5), Direction = (150, 200), Spin = (-400, 400) };
        var cases = rig.At("port", "Caure").Emits(falling, ShotEffects.BrassOrder);
        // One case for each cue, so the script that sends the cues sets the pace of the fall.
        gun.On(Cue.ShellDrop, () => cases.Emit(1));
    }
}
