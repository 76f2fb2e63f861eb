/*
 * Sets up a seven-round magazine pistol by attaching its report, flash, casings, magazine and
 * slide to a pistolControl through a ShakenRig.
 */
namespace Gunroom.Content;

static class DesertEagle
{
    public static void Build(Rig rig)
    {
        var pistol = new pistolControl { MaxBulletNumber = 7 };
        var gun = new ShakenRig(rig, pistol, weight: 0.45f);
        gun.Fires(Report.Magnum with { Depth = 1.55f, Punch = 1 }, new Recoil(Back: 0.8f, Rise: 9, Seconds: 0.42f));
        pistol.pucajEff = gun.Muzzle(flashLength: 4.4f, puffs: 6);
        gun.Ejects(pistol, Cartridge.FortyFive with { CasingMillimetres = 30 });
        gun.Magazine();
        gun.Slide(cycleSeconds: 0.13f, "slide");
        var hammer = rig["hammer"].Pose(1);
        gun.Move(Cue.Back, hammer, (0.03f, 0));
        // Falls at once to pose 1 and is back at 0, cocked, after 0.035 seconds.
        gun.Move(Cue.Shot, hammer, (0, 1), (0.035f, 0));
    }
}
