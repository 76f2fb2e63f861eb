namespace Gunroom.Content;

/// <summary>Its magazine stops half-way until it is shaken or pushed home, and holds the bolt open when it is empty.</summary>
static class M1Carbine
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.Carbine, capacity: 15, weight: 0.5f);
        gun.Slide(new());
        gun.Magazine(new() { ImaShake = true, releaseBolt = true });
        gun.Safety(new() { vertical = true, invert = true });
        gun.Trigger(new() { M1_Carbine = true, BoltBack = true }, Report.Carbine, new Recoil(Back: 0.38f, Rise: 2.2f, Seconds: 0.28f), flashLength: 2.4f);
    }
}
