/*
 * Fits the generic Firearm mechanism to the M9's drawing, with the same parts as M1911 but a
 * double-action trigger.
 */
namespace Gunroom.Content;

/// <summary>Double action; putting it on safe lowers the hammer.</summary>
static class M9
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.NineMillimetre, capacity: 15, weight: 0.22f);
        gun.Slide(new() { pistol = true });
        gun.SlideStop();
        gun.Magazine(new() { clipButton = true });
        // The hammer is tied to the trigger here and doubleAction is set below; change the two
        // together.
        gun.Hammer(movesTrigger: true);
        gun.Safety(new() { vertical = true });
        gun.Trigger(
            new() { M9_22 = true, Oroz = true, doubleAction = true, Pistol = true, BoltBack = true, slideRelease = true },
            Report.Pistol, new Recoil(Back: 0.45f, Rise: 6.5f, Seconds: 0.4f), flashLength: 3.1f);
    }
}
