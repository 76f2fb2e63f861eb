/*
 * Wires the pistol's scripts to a rig through ModelFirearm, and the slide stop directly on the
 * rig, since that part gets a clip player and no script here.
 */
namespace Gunroom.Content;

/// <summary>A polymer pistol whose slide stop rises after the last round.</summary>
static class P250
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<P250Set>(rig, new p250_bullets(), Cartridge.NineMillimetre, weight: 0.35f);
        gun.Magazine(new p250_clip_script());
        gun.Handle(new p250_reload_script());
        gun.Lever(new p250_lock_script());
        gun.Hammer(new p250_back_trigger());
        var stop = rig["slide_stop"].Named(P250Set.SlideStop);
        // The clips are made for this very part, so it is looked up before them.
        stop.With(new ClipPlayer(P250Set.SlideStopMotion.Clips(0.04f, stop)));
        gun.Trigger(
            new p250_trigger(),
            Report.Pistol with { Depth = 0.95f, Length = 1, Crack = 0.75f }, new Recoil(Back: 0.5f, Rise: 9, Seconds: 0.15f), flashLength: 3.3f);
    }
}
