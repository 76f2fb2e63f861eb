namespace Gunroom.Content;

/// <summary>A pump gun with a see-through tube, which throws out a live shell if it is pumped again.</summary>
static class TacticalPump
{
    public static void Build(Rig rig)
    {
        var gun = new TubeGun(rig, Cartridge.ShotShell, capacity: shotguntrigger.SeeThroughShells, weight: 0.6f);
        gun.Pump(new() { gatling = true, Transp = true });
        gun.LoadsFromBelow();
        gun.SeeThroughTube();
        gun.Trigger(new() { SemiAuto = true, Transp = true, c6_12 = true }, Report.Shotgun, new Recoil(Back: 0.85f, Rise: 4.5f, Seconds: 0.3f), flashLength: 3.4f);
    }
}
