/*
 * Drives weapons with scripts of hand gestures and counts the shots that come out. Drills gives a
 * loading and a firing script per weapon, and Refills adds, for weapons with many rounds, a full
 * load, the script that empties it and the one that loads it again. The theories take names from
 * the catalogue or from Refills, look up the rows by name and play the pieces in order on one
 * running game, so each step depends on the state the last one left. Scripts are plain text joined
 * with semicolons.
 */
namespace Gunroom.Tests;

public class CatalogueTests : WeaponTest
{
    /// <summary>
    /// Ends in "; " so that the next piece can follow directly: Magazine + Rack + "swipe lock down"
    /// reads "swipe clip up; wait 0.7; drag rel_button -200 0; wait 0.3; swipe lock down".
    /// </summary>
    const string Magazine = "swipe clip up; wait 0.7; ";
    const string Rack = "drag rel_button -200 0; wait 0.3; ";
    /// <summary>
    /// The Thompson's load is this alone, so adding "; wait 0.2" leaves an empty command between
    /// two semicolons, which the script reader has to accept.
    /// </summary>
    const string TapLoad = "tap clip_full; tap rel_button; ";
    /// <summary>
    /// Has no semicolon at its end because the tests add "; wait 0.3" or "; wait 4" to it.
    /// </summary>
    const string Pull = "tap trigger";

    /// <summary>For every weapon: what the hand does to make it ready, and what fires it.</summary>
    static readonly (string Weapon, string Load, string Fire)[] Drills =
    [
        // The generic mechanism
        ("M1911", Magazine + Rack + "swipe lock down", Pull),
        ("M9", Magazine + Rack + "swipe lock up", Pull),
        ("Pak-9", Magazine + Rack + "swipe lock down", Pull),
        ("M1 Carbine", Magazine + "shake; wait 0.3; " + Rack + "swipe lock down", Pull),
        ("MPX", Magazine + Rack + "swipe lock down", Pull),
        ("M4 .22", Magazine + Rack + "swipe lock left; wait 0.3", Pull),
        ("M3", Magazine + Rack + "swipe lock down", Pull),
        ("M93", Magazine + Rack + "drag rel_button 200 0; swipe lock down", Pull),

        // Mechanisms of their own
        ("P226", "tap p226_clip_empty; tap p226_reload_part; tap p226_lock", "tap p226_trigger"),
        ("P238", "tap p238_028_clip_empty; tap p238_028_reload_part; tap p238_028_lock", "tap p238_028_trigger"),
        ("P250", "tap p238_028_clip_empty; tap p238_028_reload_part; tap p238_028_lock", "tap p238_028_trigger"),
        ("Stechkin", "tap st_018_clip_empty; tap st_018_reload_part; tap st_018_lock", "tap st_018_trigger"),
        ("AK-47", "tap AK_007_clip_full; tap AK_007_reload_part; tap AK_007_lock", "tap AK_007_trigger"),
        ("XM8", "tap xm8_027_clip_full; tap xm8_027_reload_part; tap xm8_027_lock", "tap xm8_027_trigger"),
        ("M4A1", "tap M4A1_022_clip_full; tap M4A1_022_reload_button; tap M4A1_022_lock", "tap M4A1_022_trigger"),
        ("SIG 556", TapLoad + "tap lock", Pull),
        ("Remington", TapLoad + "tap lock", Pull),
        ("G36C", TapLoad + "tap lock", Pull),
        ("KRISS", TapLoad + "tap lock", Pull),
        ("MP40", TapLoad + "tap lock", Pull),
        ("Thompson", TapLoad, Pull),
        ("M60", TapLoad, "hold trigger 0.2"),

        // Shotguns and machine guns
        ("Tactical Pump", "drop loose_round mouth; wait 1; " + Rack + "swipe lock down", Pull),
        ("Trench Gun", "drop loose_round mouth; wait 1; " + Rack + "drag rel_button 200 0; tap oroz; tap oroz; swipe lock down", Pull),
        ("Lever Rifle", "drop loose_round mouth; wait 1; swipe rel_button right; wait 0.3; swipe rel_button left; tap oroz; tap oroz; swipe lock down", Pull),
        ("SPAS-12", "tap sp_bullet; wait 0.6; tap sp_reload_right_script; wait 0.3; tap sp_reload_right_script; tap sp_lock", "tap sp_trigger"),
        ("M249", "tap clip; " + Rack + "swipe lock up", Pull),
        ("Twin MG", "tap clip; tap rel_button; wait 0.3; tap rel_button; swipe lock up", Pull),
        ("M2", "tap clip; " + Rack + "swipe lock down", Pull),
        ("Minigun", "swipe clip_full up; tap lock", Pull),

        // Muzzle-loaders and launchers
        ("Flintlock Pistol", FlintlockTests.Load, Pull),
        ("Flare Pistol", FlarePistolTests.Load, "tap Okidac"),
        ("Springfield", MusketTests.Load, "tap Okidac"),
        ("Plains Rifle", MusketTests.Load + "tap setTrigger", "tap Okidac"),
        ("M203", GrenadeLauncherTests.Load, Pull),

        // Fired by a shake
        ("Desert Eagle", "wait 1", "shake"),
        ("Revolver", "wait 1", "shake"),
        ("Kar98k", "wait 1", "shake"),
        ("SCAR", "wait 1", "shake"),
        ("Lever Shotgun", "wait 2", "shake"),
        ("Blunderbuss", "wait 1", "shake"),
        ("Uzi", "wait 1", "shake"),
        ("Rocket Launcher", "wait 1", "shake"),
        ("Flamethrower", "wait 1", "shake"),
        ("Hand Bomb", "wait 1", "shake"),
    ];

    /// <summary>
    /// Times is handed pieces with and without a semicolon at the end, such as "tap sp_bullet; wait
    /// 0.6" followed directly by "tap sp_lock", so these scripts rely on it to separate the
    /// repeats. Pump brings the button back, which Rack does not.
    /// </summary>
    const string Shell = "drop loose_round mouth; wait 1.4; ", Pump = "drag rel_button -200 0; wait 0.3; drag rel_button 200 0; ";
    const string Lever = "swipe rel_button right; wait 0.3; swipe rel_button left; ", Hammer = "tap oroz; tap oroz; ";
    const string Spas = "tap sp_reload_right_script; wait 0.3; tap sp_reload_right_script; wait 0.3; ";

    /// <summary>For the weapons that hold many rounds: how a full load is fired off, how many rounds that is, and what loads them again.</summary>
    static readonly (string Weapon, string Load, string FireAll, int Rounds, string Reload)[] Refills =
    [
        ("Tactical Pump", Times(4, Shell) + "swipe lock down", Times(4, Rack + Pull), 4, Shell + Rack),
        ("Trench Gun", Times(5, Shell) + "swipe lock down", Times(5, Pump + Hammer + Pull), 5, Shell + Pump + Hammer),
        ("Lever Rifle", Times(6, Shell) + "swipe lock down", Times(6, Lever + Hammer + Pull), 6, Shell + Lever + Hammer),
        ("SPAS-12", Times(5, "tap sp_bullet; wait 0.6") + "tap sp_lock", Times(5, Spas + "tap sp_trigger"), 5, "tap sp_bullet; wait 0.6; " + Spas),
        ("M249", "tap clip; " + Rack + "swipe lock up", "hold trigger 7", 50, "tap clip; wait 0.8; " + Rack),
        ("Twin MG", "tap clip; tap rel_button; wait 0.3; tap rel_button; swipe lock up", "hold trigger 7", 50, "tap clip; wait 0.8; tap rel_button; wait 0.3; tap rel_button"),
        ("M2", "tap clip; " + Rack + "swipe lock down", "hold trigger 14", 100, "tap clip; wait 0.8; tap clip; wait 0.8; " + Rack),
        ("Minigun", "swipe clip_full up; tap lock", "hold trigger 6", 100, "swipe clip_full down; wait 0.3; swipe clip_full up"),
    ];

    /// <summary>
    /// Taken from the catalogue and not from Drills, so a weapon added there without a drill fails
    /// its test instead of being passed over.
    /// </summary>
    public static TheoryData<string> Weapons => [.. Catalogue.All.Select(weapon => weapon.Name)];

    /// <summary>
    /// Each name here needs a row in Drills as well, since the test takes the single pull from
    /// there.
    /// </summary>
    public static TheoryData<string> RefilledWeapons => [.. Refills.Select(refill => refill.Weapon)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryWeaponGoesFromEmptyToAShot(string name)
    {
        // Fails both for a weapon without a drill and for one that has two.
        var (_, load, fire) = Assert.Single(Drills, drill => drill.Weapon == name);
        Player.Open(name);
        // A weapon just opened must not fire. For those fired by a shake this shows that the wait
        // in their load matters: time alone makes them ready.
        Assert.Equal(0, Shots(fire + "; wait 0.3"));

        // Catches a loading gesture that sets off a shot by itself.
        Assert.Equal(0, Shots(load + "; wait 0.2"));
        // Two shots are allowed because a held trigger, such as the M60's 0.2 seconds, may fire
        // more than once. The long wait lets a delayed shot be counted.
        Assert.InRange(Shots(fire + "; wait 4"), 1, 2);
        AssertAllLabelsHaveTexts();
    }

    [Theory]
    [MemberData(nameof(RefilledWeapons))]
    public void AFullLoadIsFiredEmptyAndLoadedAgain(string name)
    {
        var (_, load, fireAll, rounds, reload) = Refills.Single(refill => refill.Weapon == name);
        // One pull without the racking between rounds: the Tactical Pump's FireAll racks before
        // each pull, while this is only "tap trigger".
        var fire = Drills.Single(drill => drill.Weapon == name).Fire + "; wait 0.3";
        Play($"open {name}; {load}; wait 0.3");
        // The count must be exact, so a held trigger has to last long enough to empty the belt: 50
        // rounds in 7 seconds needs just over 7 a second, and the Minigun's 100 in 6 nearly 17.
        Assert.Equal(rounds, Shots(fireAll + "; wait 0.3"));
        Assert.StartsWith("0/", Count);
        // One more pull on the empty weapon gives nothing, so the shot after the reload can only
        // come from the new rounds.
        Assert.Equal(0, Shots(fire));

        // No reload script touches the lock, which the first load has already moved and which has
        // to stay as it was.
        Play(reload + "; wait 0.3");
        Assert.InRange(Shots(fire), 1, 2);
    }
}
