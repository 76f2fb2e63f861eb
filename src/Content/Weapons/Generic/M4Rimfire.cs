namespace Gunroom.Content;

/// <summary>Safe, single shots and automatic fire, with a dust cover. Taking it off safe zooms in on the action.</summary>
static class M4Rimfire
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.Rimfire, capacity: 25, weight: 0.4f);
        gun.Slide(new());
        gun.Magazine(new() { plocica = true });
        gun.DustCover();
        gun.Safety(new() { threeStates = true, zoomLock = true, movePosOnZoom = new(0, -0.45f, 1), movePosOnZoom43 = new(0, 0, 1) });
        gun.Trigger(
            new() { M4_22 = true, BoltBack = true, fireRate = 0.09f },
            Report.Rimfire, new Recoil(Back: 0.1f, Rise: 0.5f, Seconds: 0.15f), flashLength: 1.5f);
    }
}
