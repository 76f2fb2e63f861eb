namespace Gunroom.Content;

/// <summary>A see-through magazine, a burst selector beside the safety, and a stock that slides in.</summary>
static class Mpx
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.NineMillimetre, capacity: 30, weight: 0.35f);
        gun.Slide(new() { Transp = true });
        gun.Magazine(new() { Transp = true });
        gun.Safety(new() { vertical = true, invert = true });
        gun.BurstSelector();
        gun.Stock();
        gun.Trigger(
            new() { MPX = true, Transp = true, BoltBack = true, fireRate = 0.08f },
            Report.Pistol with { Depth = 0.9f, Crack = 0.7f, Length = 0.75f }, new Recoil(Back: 0.22f, Rise: 1.3f, Seconds: 0.18f), flashLength: 2.2f);
    }
}
