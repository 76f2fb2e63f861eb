/*
 * Fits the generic Firearm mechanism to the Pak-9's drawing, with a three-state lever and a
 * trigger that repeats.
 */
namespace Gunroom.Content;

/// <summary>Its lever passes automatic fire on the way to single shots.</summary>
static class Pak9
{
    public static void Build(Rig rig)
    {
        var gun = new Firearm(rig, Cartridge.NineMillimetre, capacity: 33, weight: 0.55f);
        gun.Slide(new());
        gun.Magazine(new());
        gun.Safety(new() { threeStates = true, xm8 = true });
        // Unlike GreaseGun, this automatic leaves BoltBack unset.
        gun.Trigger(
            new() { Pak9 = true, ak47_lock = true, fireRate = 0.11f },
            Report.Pistol with { Depth = 1.12f, Punch = 0.7f }, new Recoil(Back: 0.32f, Rise: 3.2f, Seconds: 0.22f), flashLength: 3);
    }
}
