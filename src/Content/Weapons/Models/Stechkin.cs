/*
 * Wires the pistol's scripts to a rig through ModelFirearm, one call for each working part.
 */
namespace Gunroom.Content;

/// <summary>A machine pistol, whose lever rides on the slide.</summary>
static class Stechkin
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<StechkinSet>(rig, new stechkin_bullets(), Cartridge.ShortNine, weight: 0.25f);
        gun.Magazine(new st_clip_button());
        gun.Handle(new st_reload_script());
        // The step key is passed by name because this lever needs its own; P226, P238 and P250
        // leave it at the default.
        gun.Lever(new st_lock(), step: "NEXT_LEVER_ON_SLIDE");
        gun.Hammer(new st_back_trigger());
        gun.Trigger(
            new st_trigger(),
            Report.Pistol with { Length = 0.75f, Crack = 0.3f, Punch = 0.6f }, new Recoil(Back: 0.4f, Rise: 5, Seconds: 0.11f), flashLength: 2.9f);
    }
}
