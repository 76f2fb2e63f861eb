namespace Gunroom.Content;

/// <summary>On a tripod, with a lever for automatic fire and single shots.</summary>
static class M2
{
    public static void Build(Rig rig)
    {
        var gun = new BeltGun(rig, Cartridge.Fifty, capacity: 100, weight: 1);
        gun.DragHandle(new());
        gun.ThreePositionLever();
        gun.Trigger(
            new mguntriggerBMG { MG4 = true },
            Report.Fifty with { Depth = 1.95f, Length = 1.6f }, new Recoil(Back: 0.3f, Rise: 0.45f, Seconds: 0.16f), flashLength: 3.1f);
    }
}
