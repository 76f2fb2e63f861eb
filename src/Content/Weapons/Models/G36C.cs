/*
 * Fits the part scripts of RemingtonSet to a rig, so part names and the static round count belong
 * to that set, not to this weapon.
 */
namespace Gunroom.Content;

/// <summary>A short barrel with a big flash, on the Remington's mechanism.</summary>
static class G36C
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<RemingtonSet>(rig, new bulletSS(), Cartridge.Intermediate, weight: 0.35f);
        gun.Magazine(new RemingtonMagazine());
        gun.Handle(new reload_script());
        gun.Lever(new lock_script());
        // Comes last: its guide step is always due, so later steps would never show.
        gun.Trigger(
            new trigger_script_g36c(),
            Report.Carbine with { Depth = 0.95f, Length = 1.2f, Punch = 0.8f }, new Recoil(Back: 0.32f, Rise: 1.8f, Seconds: 0.13f), flashLength: 3.5f);
    }
}
