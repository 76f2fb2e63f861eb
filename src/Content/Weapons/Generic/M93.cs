namespace Gunroom.Content;

/// <summary>A heavy bolt action, worked by hand after every shot.</summary>
static class M93
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.Fifty, capacity: 5, weight: 0.9f);
        gun.Slide(new() { sniper = true });
        gun.Magazine(new());
        gun.Safety(new() { vertical = true, invert = true });
        gun.Trigger(new() { M93 = true }, Report.Fifty, new Recoil(Back: 1.2f, Rise: 4, Seconds: 0.7f), flashLength: 4.2f);
    }
}
