/*
 * Fits the generic Firearm mechanism to the M3's drawing, part by part, ending with a trigger that
 * repeats.
 */
namespace Gunroom.Content;

/// <summary>A slow automatic that fires from an open bolt.</summary>
static class GreaseGun
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.FortyFive, capacity: 30, weight: 0.65f);
        gun.Slide(new() { NoAnimOnRelease = true });
        gun.Magazine(new());
        gun.Safety(new() { vertical = true, invert = true });
        // The with expression copies the shared heavy pistol report, so M1911, which uses it
        // unchanged, sounds as before.
        gun.Trigger(
            new() { Thommy = true, BoltBack = true, ak47_lock = true, fireRate = 0.13f },
            Report.HeavyPistol with { Depth = 1.35f, Crack = 0.25f, Length = 0.85f }, new Recoil(Back: 0.3f, Rise: 1.8f, Seconds: 0.24f), flashLength: 2.3f);
    }
}
