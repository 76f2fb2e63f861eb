/*
 * Sets up a flintlock that holds one charge, by giving a shotgunControl its sounds and effects and
 * tying the motions of hammer, frizzen and ramrod to the cues of a ShakenRig. Each motion is a
 * list of seconds and poses, counted from its cue.
 */
namespace Gunroom.Content;

/// <summary>Rammed, cocked and its pan shut for each shot, which leaves a cloud of white smoke.</summary>
static class Blunderbuss
{
    public static void Build(Rig rig)
    {
        var flintlock = new shotgunControl { MaxBulletNumber = 1, flintlock = true, singleShot = true };
        var gun = new ShakenRig(rig, flintlock, weight: 0.7f);
        gun.Fires(Report.BlackPowder with { Depth = 2.1f, Punch = 1 }, new Recoil(Back: 0.7f, Rise: 7.5f, Seconds: 0.6f));
        // No puffs are asked for here, because Powder hangs its own, heavier cloud on this flash.
        flintlock.pucajEff = gun.Muzzle(flashLength: 4.6f, puffs: 0);
        Powder(rig, flintlock.pucajEff.Object);
        (flintlock.magazineOutSnd, flintlock.magazineInSnd) = (Workings.PowderPour, Workings.RodRam);
        (flintlock.reloadBackSnd, flintlock.reloadFwdSnd) = (gun.Sounds.Hammer, gun.Sounds.SlideStop);

        // Pose 1 is the fired state for both, hammer down and pan open, so the gun starts out
        // needing to be cocked.
        var (hammer, frizzen) = (rig["hammer"].Pose(1), rig["frizzen"].Pose(1));
        gun.Move(Cue.MagazineIn, rig["ramrod"], (0.11f, 1), (0.2f, 0));
        // Drawn a little past full cock, to -0.2, before it settles at 0.
        gun.Move(Cue.Back, hammer, (0.08f, -0.2f), (0.14f, 0));
        gun.Move(Cue.Back, frizzen, (0.08f, 1));
        gun.Move(Cue.Forward, frizzen, (0.04f, 0));
        // Starts from an explicit 0, so the fall is seen in full even if cocking had not quite
        // finished.
        gun.Move(Cue.Shot, hammer, (0, 0), (0.03f, 1));
        gun.Move(Cue.Shot, frizzen, (0, 0), (0.04f, 1));
        gun.On(Cue.Shot, gun.Noise(Blasts.FlintStrike));
    }

    /// <summary>Hung under the muzzle's flash, so that it all plays together.</summary>
    static void Powder(Rig rig, SceneObject muzzle)
    {
        var cloud = ShotEffects.Smoke(1.7f, 11) with { Burst = 12, Most = 16, Life = (1.2f, 2.2f), Direction = (-38, 38), Lift = 1, Colour = Colour.Hex(0xf1efe8, 0.55f) };
        muzzle.AddChild("cloud").Emits(cloud, ShotEffects.SmokeOrder);
        muzzle.AddChild("embers").Emits(ShotEffects.Sparks(3) with { Burst = 26, Life = (0.2f, 0.55f), Direction = (-30, 30) }, ShotEffects.FlashOrder);
        var pan = rig.At("pan", "pan_flash", muzzle);
        pan.LocalAngles = new(0, 0, 70);
        pan.MuzzleFlash(1.4f);
        // A child of the pan's flash, so it takes over the turn of 70 degrees and reuses the
        // muzzle's smoke in a smaller burst.
        pan.AddChild("pan_smoke").Emits(cloud with { Burst = 5, Size = (0.4f, 0.8f), Speed = (1, 5) }, ShotEffects.SmokeOrder);
    }
}
