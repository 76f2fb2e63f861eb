/*
 * Assembles a belt-fed gun on the rig through BeltGun; taking capacity from the trigger class's
 * BeltRounds keeps the gun's count and the trigger's belt in step.
 */
namespace Gunroom.Content;

/// <summary>A visible belt, and a cocking handle that is dragged.</summary>
static class M249
{
    public static void Build(Rig rig)
    {
        var gun = new BeltGun(rig, Cartridge.Intermediate, capacity: gatlingtriggerBMG.BeltRounds, weight: 0.7f);
        gun.DragHandle(new() { gatling = true });
        gun.TwoPositionLever();
        gun.Trigger(
            new gatlingtriggerBMG { MG1 = true },
            Report.Carbine with { Depth = 1.15f, Punch = 0.7f }, new Recoil(Back: 0.26f, Rise: 1, Seconds: 0.17f), flashLength: 2.8f);
    }
}
