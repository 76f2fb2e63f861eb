/*
 * Builds a shaken rifle on a rigged drawing by passing one controller through ShakenRig's steps.
 */
namespace Gunroom.Content;

static class Scar
{
    public static void Build(Rig rig)
    {
        var rifle = new rifleControl { MaxBulletNumber = 30 };
        var gun = new ShakenRig(rig, rifle, weight: 0.55f, "HOW_SHAKE_BURST");
        gun.Fires(Report.Rifle with { Depth = 1.2f, Crack = 0.95f }, new Recoil(Back: 0.3f, Rise: 1.8f, Seconds: 0.22f));
        rifle.pucajEff = gun.Muzzle(flashLength: 2.8f, puffs: 2);
        gun.Ejects(rifle, Cartridge.Intermediate);
        gun.Magazine();
        // At a shot, both parts are fully back at 0.03 s, a third of the cycle.
        gun.Slide(cycleSeconds: 0.09f, "slide", "bolt");
    }
}
