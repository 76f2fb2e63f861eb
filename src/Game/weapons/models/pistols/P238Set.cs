/*
 * Binds the same pistol parts to the P238's values, taken from P226Set and changed where the two
 * differ. Static fields declared in the shared generic classes, such as Cocked and PressHasFired,
 * exist once for each set, so this hammer and trigger keep their state apart from the P226's. The
 * members with p238 names store nothing themselves and hand on to inherited ones.
 */
namespace Gunroom.Game;

/// <summary>The P238: a pocket pistol with a quick trigger and a sharp kick.</summary>
public sealed class P238Set : IModelSet
{
    public static int Capacity => 7;

    public static PartNames Names { get; } = new("p238_gui_bullets", "p238_028_") { Magazine = "p238_028_clip_empty" };

    /// <summary>
    /// ActsOnRelease carries over from the P226, as does whatever else isn't set here.
    /// </summary>
    public static MagazineValues Magazine { get; } = P226Set.Magazine with
    {
        Motion = PartMotion.Pair("p238_clip_down", "p238_clip_up"),
        Dropped = new(0.5f, 0.18f),
        Seated = new(Delay: 0.09f, new(-1.5f, 0.18f), SettleRate: 0.2f),
        Pitch = 0.85f,
    };

    public static HandleValues Handle { get; } = P226Set.Handle with
    {
        Motion = PartMotion.Reversing("p238_reload_part_back"),
        Pulled = new(2, 0.2f),
        SettleRate = 0.11f,
        RoundOut = 0.12f,
        Pitch = 0.85f,
    };

    /// <summary>
    /// The quicker trigger is only its clip at speed 1.4: the interval stays 0.15 s, and the
    /// casing's 0.033 and 1.1 carry over too.
    /// </summary>
    public static TriggerValues Trigger { get; } = P226Set.Trigger with
    {
        Motion = PartMotion.Reversing("p238_trigger_back", 1.4f),
        Recoil = new("m1911_recoil_back", 4, 0.07f, HomeSpeed: 1.8f),
    };
}

public sealed class p238_bullets : ModelCounter<P238Set>
{
    public void dec_bulets_p238() => dec_bulets();

    public void set_bulets_p238(int i) => set_bulets(i);

    public void inc_bulets_be() => inc_bulets();
}

public sealed class p238_clip_script : ModelMagazine<P238Set>
{
    /// <summary>It is seated.</summary>
    public static bool p238_click { get => clip; set => clip = value; }
}

public sealed class p238_lock_script() : PistolSafety<P238Set>("p238_locked_off")
{
    public static bool p238_locked { get => lock_locked; set => lock_locked = value; }

    public static bool p238_fire { get => lock_auto; set => lock_auto = value; }

    /// <summary>The motion to fire.</summary>
    public void P238_lock_on() => ShowFire();

    /// <summary>The motion to safe.</summary>
    public void P238_lock_off() => ShowSafe();
}

/// <summary>
/// With the action open, the chamber empty and rounds counted again, a pull skips the racking, and
/// ReleaseLockedSlide closes the slide and chambers one. At a count of zero Pull leaves it open.
/// </summary>
public sealed class p238_reload_script : PistolSlide<P238Set>
{
    /// <summary>It is back.</summary>
    public static bool p238_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool p238_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }
}

/// <summary>The hammer.</summary>
public sealed class p238_back_trigger() : PistolHammer<P238Set>(PartMotion.Reversing("p238_back_trigger_back"))
{
    /// <summary>It is cocked.</summary>
    public static bool p238_trigger { get => Cocked; set => Cocked = value; }
}

/// <summary>
/// A press fires once at most, but a failed try doesn't use it up: if the safety is moved to fire
/// while the trigger is held, a later step can still shoot.
/// </summary>
public sealed class p238_trigger : SingleFireTrigger<P238Set>
{
    /// <summary>The present press has fired.</summary>
    public static bool p238_click { get => PressHasFired; set => PressHasFired = value; }
}
