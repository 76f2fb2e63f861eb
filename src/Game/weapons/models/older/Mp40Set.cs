/*
 * Adjusts the SIG 556's values for the MP40 and binds the shared counter, magazine, rifle handle
 * and trigger to them. It needs no lever type of its own, since ModelTrigger finds the lever by
 * object name and IFiringLever, not by set.
 */
namespace Gunroom.Game;

/// <summary>The MP40, which borrows the SIG 556's lever.</summary>
public sealed class Mp40Set : IOlderSet
{
    public static int Capacity => 30;

    public static MagazineValues Magazine { get; } = Sig556Set.Magazine with
    {
        Seated = Sig556Set.Magazine.Seated with { Delay = 0.165f },
        Catch = PartMotion.Reversing("clip_button_down"),
    };

    public static HandleValues Handle { get; } = Sig556Set.Handle with { Motion = OlderMotions.Handle(1), Bolt = OlderMotions.Bolt(1), RoundOut = 0.147f };

    /// <summary>
    /// ClicksOnce fixes the count at one, so a press clicks once whether nothing is amiss or three
    /// things are.
    /// </summary>
    public static TriggerValues Trigger { get; } = Sig556Set.Trigger with
    {
        Bolt = OlderMotions.Bolt(4.4f, homeSpeed: 2),
        Recoil = new("M40_Smajser_recoil", 2.3f, 0.07f, HomeSpeed: 1.2f),
        CasingOut = 0.033f,
        ClicksOnce = true,
        ReportPitch = 1.2f,
    };
}

public sealed class bullets_m40 : ModelCounter<Mp40Set>;

public sealed class clip_script_m40 : ModelMagazine<Mp40Set>;

public sealed class reload_script_m40 : RifleHandle<Mp40Set>;

public sealed class trigger_script_m40 : ModelTrigger<Mp40Set>;
