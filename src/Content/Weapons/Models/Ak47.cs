namespace Gunroom.Content;

/// <summary>A heavy carrier that cycles with its handle, and a lever that passes automatic first.</summary>
static class Ak47
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<Ak47Set>(rig, new ak47_bullets(), Cartridge.Intermediate, weight: 0.65f);
        gun.Magazine(new ak_clip_button());
        gun.Handle(new ak_reload_script());
        gun.Lever(new ak_lock(), step: "NEXT_LEVER_ABOVE_TRIGGER");
        gun.Trigger(
            new ak_trigger(),
            Report.Rifle with { Depth = 1.4f, Punch = 0.85f }, new Recoil(Back: 0.42f, Rise: 2.2f, Seconds: 0.15f), flashLength: 3.2f);
    }
}
