/*
 * Holds one table of weapons and a filter over it. Each row pairs a displayed name and a category
 * with a text key and the method that fits the weapon's mechanism to a Rig. The build methods are
 * passed as references, not called, so making the table builds no weapon. A few rows also set
 * Room, and those fired by a shake set IsShaken.
 */
using static Gunroom.Content.Category;

namespace Gunroom.Content;

/// <summary>Every weapon of the game. The menu and the weapon view are built from these rows, in this order.</summary>
public static class Catalogue
{
    /// <summary>
    /// The order of the rows is what the player sees, so moving a row moves the weapon. The
    /// headings inside group rows by mechanism, not by category: the Lever Rifle stands among the
    /// shotguns yet is listed under Rifles. A build class may serve several rows, as Musket does
    /// for the Springfield and the Plains Rifle, each with its own method.
    /// </summary>
    public static readonly Weapon[] All =
    [
        // The generic mechanism
        new("M1911", Guns, "m1911", M1911.Build),
        new("M9", Guns, "m9", M9.Build),
        new("Pak-9", Guns, "pak9", Pak9.Build),
        new("M1 Carbine", Rifles, "m1_carbine", M1Carbine.Build),
        new("MPX", Rifles, "mpx", Mpx.Build),
        new("M4 .22", Rifles, "m4_22", M4Rimfire.Build),
        new("M3", Rifles, "grease_gun", GreaseGun.Build),
        new("M93", SpecW, "m93", M93.Build),

        // Mechanisms of their own
        new("P226", Guns, "p226", P226.Build),
        new("P238", Guns, "p238", P238.Build),
        new("P250", Guns, "p250", P250.Build),
        new("Stechkin", Guns, "stechkin", Stechkin.Build),
        new("AK-47", Rifles, "ak47", Ak47.Build),
        new("XM8", Rifles, "xm8", Xm8.Build),
        new("M4A1", Rifles, "m4a1", M4A1.Build),
        new("SIG 556", Rifles, "sig556", Sig556.Build),
        new("Remington", Rifles, "remington", Remington.Build),
        new("G36C", Rifles, "g36c", G36C.Build),
        new("KRISS", Rifles, "kriss", Kriss.Build),
        new("MP40", Rifles, "mp40", Mp40.Build),
        new("Thompson", Rifles, "thompson", Thompson.Build),
        new("M60", SpecW, "m60", M60.Build),

        // Shotguns and machine guns
        new("Tactical Pump", SpecW, "tactical_pump", TacticalPump.Build),
        new("Trench Gun", SpecW, "trench_gun", TrenchGun.Build),
        new("Lever Rifle", Rifles, "lever_rifle", LeverRifle.Build),
        new("SPAS-12", SpecW, "spas", Spas.Build),
        new("M249", SpecW, "m249", M249.Build),
        new("Twin MG", SpecW, "twin_mg", TwinMg.Build),
        new("M2", SpecW, "m2", M2.Build),
        new("Minigun", SpecW, "minigun", Minigun.Build),

        // Muzzle-loaders and launchers
        new("Flintlock Pistol", Guns, "flintlock_pistol", FlintlockPistol.Build) { Room = FlintlockPistol.Room },
        new("Flare Pistol", Guns, "flare_pistol", FlarePistol.Build) { Room = FlarePistol.Room },
        new("Springfield", Rifles, "springfield_musket", Musket.Springfield) { Room = Musket.Room },
        new("Plains Rifle", Rifles, "plains_rifle", Musket.PlainsRifle) { Room = Musket.Room },
        new("M203", SpecW, "grenade_launcher", GrenadeLauncher.Build) { Room = GrenadeLauncher.Room },

        // Fired by a shake
        new("Desert Eagle", Guns, "desert_eagle", DesertEagle.Build, IsShaken: true),
        new("Revolver", Guns, "revolver", Revolver.Build, IsShaken: true),
        new("Kar98k", Rifles, "kar98", Kar98.Build, IsShaken: true),
        new("SCAR", Rifles, "scar", Scar.Build, IsShaken: true),
        new("Lever Shotgun", Rifles, "shotgun", LeverShotgun.Build, IsShaken: true),
        new("Blunderbuss", Rifles, "blunderbuss", Blunderbuss.Build, IsShaken: true),
        new("Uzi", SpecW, "uzi", Uzi.Build, IsShaken: true),
        new("Rocket Launcher", SpecW, "rocket_launcher", RocketLauncher.Build, IsShaken: true),
        new("Flamethrower", SpecW, "flamethrower", Flamethrower.Build, IsShaken: true) { Room = Flamethrower.Room },
        new("Hand Bomb", SpecW, "hand_bomb", HandBomb.Build, IsShaken: true) { Room = HandBomb.Room },
    ];

    /// <summary>
    /// Keeps the order of All within the category, so SpecW begins with the M93, the M60 and the
    /// Tactical Pump, though other rows lie between them. Each call scans the table again and
    /// returns a new array, which a caller may reorder without disturbing All. A category without
    /// rows gives an empty array, not null.
    /// </summary>
    public static Weapon[] Of(Category category) => Array.FindAll(All, weapon => weapon.Category == category);
}
