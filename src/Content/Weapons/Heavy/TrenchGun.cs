namespace Gunroom.Content;

/// <summary>Its pump stays where it is left, and its hammer is cocked by hand for every shot.</summary>
static class TrenchGun
{
    public static void Build(Rig rig)
    {
        var gun = new TubeGun(rig, Cartridge.ShotShell, capacity: 5, weight: 0.72f);
        gun.Pump(new() { sacmara = true });
        gun.Hammer();
        gun.LoadsFromBelow();
        gun.Trigger(
            new() { SemiAuto = true, Oroz = true },
            Report.Shotgun with { Depth = 1.9f, Length = 1.7f, Dullness = 0.25f }, new Recoil(Back: 0.9f, Rise: 5.5f, Seconds: 0.45f), flashLength: 3.6f);
    }
}
