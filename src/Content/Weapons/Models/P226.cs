/*
 * Builds the pistol by handing a new ModelFirearm one script for each working part. The firearm
 * has to exist first, because the trigger's Locked2 sound is taken from gun.Sounds.
 */
namespace Gunroom.Content;

/// <summary>An all-metal service pistol.</summary>
static class P226
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<P226Set>(rig, new p226_bullets(), Cartridge.NineMillimetre, weight: 0.3f);
        gun.Magazine(new p226_clip_script());
        gun.Handle(new p226_reload_script());
        gun.Lever(new p226_lock_script());
        gun.Hammer(new p226_back_trigger());
        gun.Trigger(
            new p226_trigger { Locked2 = gun.Sounds.TriggerReset },
            Report.Pistol with { Depth = 1.08f, Punch = 0.65f }, new Recoil(Back: 0.5f, Rise: 8, Seconds: 0.2f), flashLength: 3.2f);
    }
}
