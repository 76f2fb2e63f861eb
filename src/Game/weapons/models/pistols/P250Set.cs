/*
 * Defines the P250 as changes to the tables of two other pistols, and binds the shared part
 * scripts to it. The names, magazine and slide values start from the P238 and the trigger values
 * from the P226, so an edit to either table can reach this model too. The scripts mostly forward
 * to inherited state; what they add is the slide stop. The trigger engages it and sets
 * SlideRelease.lockUp, and the slide's next release reads that flag, plays the stop home and
 * closes.
 */
namespace Gunroom.Game;

/// <summary>The P250, with a slide stop. Its objects and clips are named like the P238's.</summary>
public sealed class P250Set : IModelSet
{
    /// <summary>"Brake 2": the slide stop's object.</summary>
    public const string SlideStop = "Kocnica2";

    public static PartMotion SlideStopMotion { get; } = PartMotion.Pair("Kocnica2Anim", "Kocnica2AnimBack");

    public static int Capacity => 15;

    /// <summary>
    /// The part names were built from the P238's prefix when its record was made, and a copy keeps
    /// them. Setting Prefix here would not rebuild them.
    /// </summary>
    public static PartNames Names { get; } = P238Set.Names with { Counter = "p250_gui_bullets" };

    public static MagazineValues Magazine { get; } = P238Set.Magazine with
    {
        Dropped = new(0.4f, 0.09f),
        Seated = new(Delay: 0.05f, new(-1.4f, 0.09f), SettleRate: 0.09f),
        Pitch = 1.4f,
    };

    public static HandleValues Handle { get; } = P238Set.Handle with { Pulled = new(2, 0.09f), SettleRate = 0.09f, RoundOut = 0.165f, Pitch = 1.2f };

    /// <summary>
    /// Interval and CasingLands are not set here, so they are the P226's.
    /// </summary>
    public static TriggerValues Trigger { get; } = P226Set.Trigger with
    {
        Motion = PartMotion.Reversing("p238_trigger_back"),
        Recoil = new("p250_recoil", 2.3f, 0.1f),
        CasingOut = 0.04f,
        Replay = PullReplay.Never,
    };
}

public sealed class p250_bullets : ModelCounter<P250Set>
{
    public void dec_bulets_p250() => dec_bulets();

    public void set_bulets_p250(int i) => set_bulets(i);

    public void inc_bulets_p250() => inc_bulets();
}

public sealed class p250_clip_script : ModelMagazine<P250Set>
{
    /// <summary>It is seated.</summary>
    public static bool p250_click { get => clip; set => clip = value; }
}

public sealed class p250_lock_script() : PistolSafety<P250Set>("p238_locked_off")
{
    public static bool p250_locked { get => lock_locked; set => lock_locked = value; }

    /// <summary>
    /// Fire is kept in lock_auto, so lock_semi does not tell whether this pistol is off safe.
    /// </summary>
    public static bool p250_fire { get => lock_auto; set => lock_auto = value; }

    /// <summary>The motion to fire.</summary>
    public void p250_lock_on() => ShowFire();

    /// <summary>The motion to safe.</summary>
    public void p250_lock_off() => ShowSafe();

    protected override void OnStart()
    {
        const float ClickPitch = 1.15f;
        base.OnStart();
        SetPitch(ClickPitch);
    }
}

/// <summary>The slide, which a press takes off its stop whether or not there is a round to chamber.</summary>
public sealed class p250_reload_script : PistolSlide<P250Set>
{
    /// <summary>It is back.</summary>
    public static bool p250_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool p250_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }

    protected override void OnStart()
    {
        base.OnStart();
        // The flag is static and can hold a value from before this start. Left true, it would send
        // the first release down the slide stop's path.
        SlideRelease.lockUp = false;
    }

    protected override void ReleaseLockedSlide()
    {
        if (!SlideRelease.lockUp)
        {
            base.ReleaseLockedSlide();
            return;
        }
        // Cleared here, so that a further release takes the base path until the trigger sets the
        // flag again.
        SlideRelease.lockUp = false;
        P250Set.SlideStopMotion.Home.PlayOn(SceneObject.Named(P250Set.SlideStop));
        Close();
        Chambered = true;
    }
}

/// <summary>The hammer.</summary>
public sealed class p250_back_trigger() : PistolHammer<P250Set>(PartMotion.Reversing("p238_back_trigger_back"))
{
    /// <summary>It is cocked.</summary>
    public static bool p250_trigger { get => Cocked; set => Cocked = value; }
}

public sealed class p250_trigger : SingleFireTrigger<P250Set>
{
    /// <summary>The present press has fired.</summary>
    public static bool p250_click { get => PressHasFired; set => PressHasFired = value; }

    protected override void HoldSlideOpen()
    {
        base.HoldSlideOpen();
        // Goes with the clip below: without the flag, the slide's release would never play the
        // stop's Home clip.
        SlideRelease.lockUp = true;
        P250Set.SlideStopMotion.Away.PlayOn(SceneObject.Named(P250Set.SlideStop));
    }
}
