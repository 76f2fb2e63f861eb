namespace Gunroom.Content;

/// <summary>A machine gun fed from a box. A short tap on its trigger fires nothing.</summary>
static class M60
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<M60Set>(rig, new bullets_m60(), Cartridge.FullPower, weight: 0.85f);
        gun.Magazine(new clip_script_m60(), isBox: true);
        gun.Handle(new reload_script_m60());
        gun.Trigger(
            new trigger_script_m60(),
            Report.FullPower with { Depth = 1.65f, Length = 1.6f }, new Recoil(Back: 0.42f, Rise: 1.2f, Seconds: 0.13f), flashLength: 3.6f, caption: "NEXT_FIRE_KEEP_HELD");
    }
}
