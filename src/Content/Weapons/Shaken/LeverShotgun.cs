/*
 * Sets up a five-shell lever-action shotgun on a shotgunControl, whose ShakenRig cues swing the
 * lever, feed the shell and drop the hammer.
 */
namespace Gunroom.Content;

/// <summary>The lever is flicked after each shot, and hangs open while the shells go in.</summary>
static class LeverShotgun
{
    public static void Build(Rig rig)
    {
        var shotgun = new shotgunControl { MaxBulletNumber = 5 };
        var gun = new ShakenRig(rig, shotgun, weight: 0.6f);
        gun.Fires(Report.Shotgun, new Recoil(Back: 0.6f, Rise: 6, Seconds: 0.45f));
        shotgun.pucajEff = gun.Muzzle(flashLength: 3.9f, puffs: 8);
        gun.Ejects(shotgun, Cartridge.ShotShell);
        (shotgun.magazineOutSnd, shotgun.magazineInSnd) = (gun.Sounds.BreakOpen, gun.Sounds.RoundIn);
        (shotgun.reloadBackSnd, shotgun.reloadFwdSnd) = (gun.Sounds.PumpBack, gun.Sounds.PumpForward);

        // Pose 1 is the lever hanging open, which is how the gun starts.
        var (lever, shell) = (rig["slide"].Pose(1), rig["loose_shell"]);
        gun.Move(Cue.MagazineOut, lever, (0.12f, 1));
        // Holds the lever open for each shell, and opens it again should it have closed.
        gun.Move(Cue.MagazineIn, lever, (0.05f, 1));
        gun.Move(Cue.MagazineIn, shell, (0, -0.4f), (0.16f, 1));
        gun.Fade(Cue.MagazineIn, shell, (0, 1), (0.16f, 1), (0.2f, 0));
        gun.Move(Cue.Loaded, lever, (0.05f, 0));
        gun.On(Cue.Loaded, gun.Noise(gun.Sounds.BreakClose));
        gun.Move(Cue.Back, lever, (0.09f, 1));
        gun.Move(Cue.Forward, lever, (0.08f, 0));
        // One full flick: open by 0.1 seconds, held to 0.14, shut by 0.26.
        gun.Move(Cue.Shot, lever, (0, 0), (0.1f, 1), (0.14f, 1), (0.26f, 0));
        // Down at once, and drawn back over the same 0.14 to 0.26 seconds in which the lever
        // closes.
        gun.Move(Cue.Shot, rig["hammer"], (0, 1), (0.14f, 1), (0.26f, 0));
    }
}
