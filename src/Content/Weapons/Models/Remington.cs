namespace Gunroom.Content;

/// <summary>A modular rifle. Its report is played sped up, so it is made deeper and longer than it sounds.</summary>
static class Remington
{
    public static void Build(Rig rig)
    {
        var gun = new ModelFirearm<RemingtonSet>(rig, new bulletSS(), Cartridge.Intermediate, weight: 0.45f);
        gun.Magazine(new RemingtonMagazine());
        gun.Handle(new reload_script());
        gun.Lever(new lock_script());
        gun.Trigger(
            new trigger_script(),
            Report.Rifle with { Depth = 1.7f, Length = 1.7f }, new Recoil(Back: 0.32f, Rise: 1.5f, Seconds: 0.13f), flashLength: 2.8f);
    }
}
