/*
 * Fits the generic Firearm mechanism to the M1911's drawing: slide, slide stop, magazine, hammer,
 * safety and trigger.
 */
namespace Gunroom.Content;

/// <summary>Single action, carried cocked and locked.</summary>
static class M1911
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.FortyFive, capacity: 7, weight: 0.3f);
        gun.Slide(new() { pistol = true });
        gun.SlideStop();
        gun.Magazine(new() { clipButton = true });
        // Starting cocked goes with the single action: the trigger options below leave out
        // doubleAction, which M9 sets.
        gun.Hammer(startsCocked: true);
        gun.Safety(new() { vertical = true, invert = true });
        gun.Trigger(
            new() { M1911 = true, Oroz = true, Pistol = true, BoltBack = true, slideRelease = true },
            Report.HeavyPistol, new Recoil(Back: 0.6f, Rise: 8, Seconds: 0.34f), flashLength: 3.6f);
    }
}
