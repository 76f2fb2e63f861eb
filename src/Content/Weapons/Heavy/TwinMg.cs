namespace Gunroom.Content;

/// <summary>Two barrels that fire together, and a cocking handle that is tapped.</summary>
static class TwinMg
{
    public static void Build(Rig rig)
    {
        var gun = new BeltGun(rig, Cartridge.FullPower, capacity: gatlingtriggerBMG.BeltRounds, weight: 0.85f);
        gun.TapHandle();
        gun.TwoPositionLever();
        gun.Trigger(
            new gatlingtriggerBMG { MG2 = true, doubleBarrel = true },
            Report.FullPower with { Length = 1.3f, Punch = 1 }, new Recoil(Back: 0.36f, Rise: 1.2f, Seconds: 0.19f), flashLength: 2.6f);
    }
}
