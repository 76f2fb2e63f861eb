namespace Gunroom.Content;

/// <summary>Loaded through a gate in its side, and worked by a swipe on the lever.</summary>
static class LeverRifle
{
    static readonly Cartridge Rimmed = new("casing_rimfire", 48, "round_rifle", 60, Brass.RifleCasing);

    public static void Build(Rig rig)
    {
        var gun = new TubeGun(rig, Rimmed, capacity: 6, weight: 0.45f);
        gun.Lever(new() { gatling = true });
        gun.Hammer();
        gun.LoadsThroughGate();
        gun.Trigger(
            new() { SemiAuto = true, Oroz = true },
            Report.Rifle with { Depth = 1.45f, Length = 1.7f, Crack = 0.7f }, new Recoil(Back: 0.65f, Rise: 4, Seconds: 0.38f), flashLength: 2.8f);
    }
}
