/*
 * Fits the scripts of KrissSet to a rig in the order in which the loading guide checks their
 * steps.
 */
namespace Gunroom.Content;

/// <summary>A submachine gun with bursts, which hardly climbs.</summary>
static class Kriss
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<KrissSet>(rig, new bullets_kriss(), Cartridge.FortyFive, weight: 0.35f);
        gun.Magazine(new clip_script_kriss());
        gun.Handle(new reload_script_kriss());
        // Needs Handle first, since the lever's clips may go into the slide's ClipPlayer.
        gun.Lever(new lock_script_kriss());
        gun.BurstSelector();
        gun.Trigger(
            new trigger_script_kriss(),
            Report.HeavyPistol with { Depth = 1.15f, Length = 0.8f, Crack = 0.5f }, new Recoil(Back: 0.24f, Rise: 0.6f, Seconds: 0.11f), flashLength: 2.4f);
    }
}
