/*
 * Defines the XM8's values and binds the shared part scripts to them, with hardly any behaviour of
 * its own. The counter, magazine, lever and handle classes only give this model's names to
 * inherited state, and the trigger adds nothing, so changes to firing belong in the table or the
 * shared base. The stock stands apart: it keeps its own flag and plays its own motion on each
 * release.
 */
namespace Gunroom.Game;

/// <summary>The XM8: slower than the AK-47, with single fire first and a stock that moves.</summary>
public sealed class Xm8Set : IModelSet
{
    public static int Capacity => 30;

    public static PartNames Names { get; } = new("xm8_gui_bullets", "xm8_027_");

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("xm8_clip_down", "xm8_clip_up"), Dropped: new(-0.4f, 0.09f), Seated: new(Delay: 0.05f, new(0.8f, 0.09f), SettleRate: 0.09f))
    {
        // The same clip serves both ways, at speed 2 going in and -2 coming back, cross-faded from
        // the present pose.
        Catch = PartMotion.Reversing("xm8_clip_button_fwd", 2),
    };

    public static HandleValues Handle { get; } = new(
        PartMotion.Reversing("xm8_reload_part_back", 0.9f), Pulled: new(1, 0.09f), SettleRate: 0.09f, RoundOut: 0.14f, RoundLands: 0.8f);

    /// <summary>
    /// At 0.17 seconds a step, a held trigger makes just under six steps a second. HotAfter needs
    /// more than 20 rounds, so 21 are enough and 20 are not.
    /// </summary>
    public static TriggerValues Trigger { get; } = new(
        Interval: 0.17f, PartMotion.Reversing("xm8_trigger_back"), new("xm8_recoil_back", 2.2f, 0.1f), CasingOut: 0.037f, CasingLands: 0.9f)
    {
        ClicksOnce = true,
        Smokes = true,
        HotAfter = 20,
        ReportRestarts = true,
        ReportPitch = 0.8f,
    };
}

public sealed class xm8_bullets : ModelCounter<Xm8Set>
{
    public static int Bullets_XM8 { get => Bullets; set => Bullets = value; }

    public void dec_bulets_xm8() => dec_bulets();

    public void set_bulets_xm8(int i) => set_bulets(i);
}

public sealed class xm8_clip_button : ModelMagazine<Xm8Set>
{
    /// <summary>It is seated.</summary>
    public static bool xm8_clip { get => clip; set => clip = value; }
}

/// <summary>
/// The clip names are put together from these two arguments, for example "xm8_mode_locked_semi" for
/// the stroke from safe to single fire, so the clips must keep to that pattern.
/// </summary>
public sealed class xm8_lock() : ModelLever<Xm8Set>(LeverStop.SingleThenAutomatic("xm8_mode_", '_'))
{
    public static bool xm8_locked { get => lock_locked; set => lock_locked = value; }

    public static bool xm8_semi { get => lock_semi; set => lock_semi = value; }

    /// <summary>
    /// Set at the one automatic stop. Single fire has two, so a test for it needs both xm8_semi and
    /// xm8_round.
    /// </summary>
    public static bool xm8_auto { get => lock_auto; set => lock_auto = value; }

    /// <summary>On single fire again, on the way back to safe.</summary>
    public static bool xm8_round { get => lock_round; set => lock_round = value; }
}

public sealed class xm8_reload_script : RifleHandle<Xm8Set>
{
    /// <summary>It is back.</summary>
    public static bool xm8_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool xm8_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }
}

public sealed class xm8_trigger : ModelTrigger<Xm8Set>;

/// <summary>The buttstock, which has no part in firing.</summary>
public sealed class xm8_gunstock : ModelPart<Xm8Set>
{
    public static readonly PartMotion Motion = PartMotion.Reversing("xm8_gunstock_right", 2);

    /// <summary>It is away from where it starts.</summary>
    public bool gunstock;

    /// <summary>Its click.</summary>
    public Sound? cock;

    protected override void OnRelease()
    {
        // Flipped before the stroke is chosen, so the flag names the place being moved to: the
        // first release makes it true and plays Away, the second plays Home.
        gunstock = !gunstock;
        (gunstock ? Motion.Away : Motion.Home).PlayOn(Object);
        aud.PlayOnce(cock);
    }
}
