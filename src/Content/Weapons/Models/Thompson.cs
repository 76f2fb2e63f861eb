/*
 * Wires the gun's scripts to a rig through ModelFirearm, with calls for neither a lever nor a
 * hammer. The handle takes ThompsonSet.ShotCycle besides its script.
 */
namespace Gunroom.Content;

/// <summary>A heavy submachine gun with its handle on top.</summary>
static class Thompson
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<ThompsonSet>(rig, new bulletStomp(), Cartridge.FortyFive, weight: 0.7f);
        gun.Magazine(new clip_script_tomp());
        gun.Handle(new reload_script_tomp(), ThompsonSet.ShotCycle);
        gun.Trigger(
            new trigger_script_tomp(),
            Report.HeavyPistol with { Depth = 1.45f, Length = 1, Punch = 0.9f }, new Recoil(Back: 0.3f, Rise: 2, Seconds: 0.13f), flashLength: 2.6f);
    }
}
