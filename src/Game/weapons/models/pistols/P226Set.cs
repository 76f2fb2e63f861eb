/*
 * Binds the shared pistol parts to the P226's values and gives their inherited static state names
 * of its own. Those properties only pass through, so writing one changes what the shared logic
 * reads. On a press the hammer falls if it is cocked and the slide closed, then the trigger tries
 * to fire; a shot cocks the hammer again. P238Set copies the magazine, handle and trigger values,
 * so edits here reach it too.
 */
namespace Gunroom.Game;

/// <summary>The P226, from whose values the other pistols start.</summary>
public sealed class P226Set : IModelSet
{
    public static int Capacity => 12;

    public static PartNames Names { get; } = new("p226_gui_bullets", "p226_") { Magazine = "p226_clip_empty" };

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("p226_clip_down", "p226_clip_up"), Dropped: new(0.5f, 0.12f), Seated: new(Delay: 0.11f, new(-1.5f, 0.09f), SettleRate: 0.2f))
    {
        ActsOnRelease = true,
    };

    public static HandleValues Handle { get; } = new(
        PartMotion.Reversing("p226_reload_part_back"), Pulled: new(1.7f, 0.2f), SettleRate: 0.12f, RoundOut: 0.135f, RoundLands: 0.9f);

    /// <summary>
    /// SingleFireTrigger allows one shot a press, so 0.15 s spaces the failed tries and also the
    /// shots of quick presses. A release doesn't clear nextFire: a press 0.1 s after a shot waits
    /// out the rest.
    /// </summary>
    public static TriggerValues Trigger { get; } = new(
        Interval: 0.15f, PartMotion.Reversing("p226_trigger_back"), new("p226_recoil_back", 2.7f, 0.085f, HomeSpeed: 1.5f), CasingOut: 0.033f, CasingLands: 1.1f);
}

public sealed class p226_bullets : ModelCounter<P226Set>
{
    public static int Bullets_P226 { get => Bullets; set => Bullets = value; }

    public void dec_bulets_p226() => dec_bulets();

    public void set_bulets_p226(int i) => set_bulets(i);

    public void inc_bulets_be() => inc_bulets();
}

public sealed class p226_clip_script : ModelMagazine<P226Set>
{
    /// <summary>It is seated.</summary>
    public static bool p226_click { get => clip; set => clip = value; }
}

/// <summary>
/// The trigger asks only whether this is locked, through OnSafe; SingleFireTrigger's Attempt passes
/// over the firing mode.
/// </summary>
public sealed class p226_lock_script() : PistolSafety<P226Set>("p226_locked_on")
{
    public static bool p226_locked { get => lock_locked; set => lock_locked = value; }

    public static bool p226_fire { get => lock_auto; set => lock_auto = value; }

    /// <summary>The motion to fire.</summary>
    public void P226_lock_on() => ShowFire();

    /// <summary>The motion to safe.</summary>
    public void P226_lock_off() => ShowSafe();
}

public sealed class p226_reload_script : PistolSlide<P226Set>
{
    /// <summary>It is back.</summary>
    public static bool p226_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool p226_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }
}

/// <summary>The hammer.</summary>
public sealed class p226_back_trigger() : PistolHammer<P226Set>(PartMotion.Reversing("p226_back_trigger_back"))
{
    /// <summary>It is cocked.</summary>
    public static bool p226_trigger { get => Cocked; set => Cocked = value; }
}

public sealed class p226_trigger : SingleFireTrigger<P226Set>
{
    /// <summary>The present press has fired.</summary>
    public static bool p226_click { get => PressHasFired; set => PressHasFired = value; }

    /// <summary>The trigger's return after a press that didn't fire.</summary>
    public Sound? Locked2;

    protected override void OnRelease()
    {
        // The first flag is still false if the release came before OnHold could take a step, as
        // within the last interval, and then there is no sound.
        if (pressed && !PressHasFired)
        {
            aud.PlayOnce(Locked2);
        }
        // It comes last because it clears both flags tested above.
        base.OnRelease();
    }
}
