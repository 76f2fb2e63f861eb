/*
 * Wires the rifle's scripts to a rig through ModelFirearm, without a call to Hammer. The lever's
 * lock_script_556 also serves Mp40, so a change to it reaches both guns.
 */
namespace Gunroom.Content;

/// <summary>A rifle whose handle cycles with every shot.</summary>
static class Sig556
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<Sig556Set>(rig, new bullets_s556(), Cartridge.Intermediate, weight: 0.55f);
        gun.Magazine(new clip_script_556());
        gun.Handle(new reload_script_556());
        gun.Lever(new lock_script_556());
        gun.Trigger(
            new trigger_script_556(),
            Report.Carbine with { Depth = 1.18f, Length = 1.3f, Crack = 0.9f }, new Recoil(Back: 0.3f, Rise: 1.3f, Seconds: 0.13f), flashLength: 2.7f);
    }
}
