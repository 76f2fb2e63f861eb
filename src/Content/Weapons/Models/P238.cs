/*
 * Wires the pistol's scripts to a rig through ModelFirearm, going from the magazine to the
 * trigger. The with expression changes the four named values in a copy, so Report.Pistol itself
 * stays as it is.
 */
namespace Gunroom.Content;

/// <summary>A pocket pistol: a small bang, and a lot of flip.</summary>
static class P238
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<P238Set>(rig, new p238_bullets(), Cartridge.ShortNine, weight: 0.02f);
        gun.Magazine(new p238_clip_script());
        gun.Handle(new p238_reload_script());
        gun.Lever(new p238_lock_script());
        gun.Hammer(new p238_back_trigger());
        gun.Trigger(
            new p238_trigger(),
            Report.Pistol with { Depth = 0.8f, Length = 0.7f, Crack = 0.4f, Punch = 0.4f }, new Recoil(Back: 0.55f, Rise: 11, Seconds: 0.24f), flashLength: 2.8f);
    }
}
