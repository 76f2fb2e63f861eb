/*
 * Holds the SIG 556's motions, delays and speeds and binds the shared parts to them. Other older
 * sets copy these values using with expressions, so an edit here reaches them wherever they don't
 * override it. Nothing here may read those sets back, or one static initialiser could see
 * another's property before it is set.
 */
namespace Gunroom.Game;

/// <summary>The SIG 556, from whose names and values the other older sets start.</summary>
public sealed class Sig556Set : IOlderSet
{
    public static int Capacity => 30;

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("clip_down", "clip_up"), Dropped: new(-0.5f, 0.12f), Seated: new(Delay: 0.09f, new(1.5f, 0.09f), SettleRate: 0.2f));

    public static HandleValues Handle { get; } = new(
        OlderMotions.Handle(1.2f), Pulled: new(1.7f, 0.2f), SettleRate: 0.12f, RoundOut: 0.14f, RoundLands: 0.8f);

    /// <summary>
    /// A held trigger takes at most one step in 0.12 s, about eight a second. The next is timed
    /// from the step actually taken, so a late frame isn't made up.
    /// </summary>
    public static TriggerValues Trigger { get; } = new(
        Interval: 0.12f, OlderMotions.Trigger(2), new("Sig_556_recoil", 2.3f, 0.1f), CasingOut: 0.038f, CasingLands: 1.3f)
    {
        HotAfter = 22,
        ReportRestarts = true,
    };
}

public sealed class bullets_s556 : ModelCounter<Sig556Set>;

public sealed class clip_script_556 : ModelMagazine<Sig556Set>;

/// <summary>Safe and automatic. It is the MP40's lever too.</summary>
public sealed class lock_script_556() : ModelLever<Sig556Set>(LeverStop.Safety(FiringMode.Automatic, PartMotion.Pair("locked_auto", "auto_locked")));

public sealed class reload_script_556 : RifleHandle<Sig556Set>;

public sealed class trigger_script_556 : ModelTrigger<Sig556Set>;
