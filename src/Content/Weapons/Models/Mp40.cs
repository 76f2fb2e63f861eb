namespace Gunroom.Content;

/// <summary>A submachine gun of pressed steel. Its report is played sped up, so it is made deeper than it sounds.</summary>
static class Mp40
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<Mp40Set>(rig, new bullets_m40(), Cartridge.NineMillimetre, weight: 0.55f);
        gun.Magazine(new clip_script_m40());
        gun.Handle(new reload_script_m40());
        gun.Lever(new lock_script_556());
        gun.Trigger(
            new trigger_script_m40(),
            Report.Pistol with { Depth = 1.3f, Length = 1.05f, Crack = 0.45f }, new Recoil(Back: 0.24f, Rise: 1.2f, Seconds: 0.14f), flashLength: 2.2f);
    }
}
