/*
 * Builds a shaken 32-round weapon on a rigged drawing, with one controller that ShakenRig ties to
 * sounds, effects and moving parts.
 */
namespace Gunroom.Content;

static class Uzi
{
    public static void Build(Rig rig)
    {
        var special = new specWControl { MaxBulletNumber = 32 };
        var gun = new ShakenRig(rig, special, weight: 0.35f, "HOW_SHAKE_BURST");
        gun.Fires(Report.Pistol with { Length = 0.6f, Crack = 0.45f, Loudness = 0.8f }, new Recoil(Back: 0.25f, Rise: 2.6f, Seconds: 0.18f));
        special.pucajEff = gun.Muzzle(flashLength: 2.6f, puffs: 1);
        gun.Ejects(special, Cartridge.NineMillimetre);
        gun.Magazine();
        // At a shot, both parts are fully back after about 0.017 s.
        gun.Slide(cycleSeconds: 0.05f, "slide", "bolt");
    }
}
