/*
 * Describes the M60 by static values, which its counter, ammunition box, handle and trigger take
 * through their type argument. The trigger values not named here, such as the 0.12 s interval,
 * come from Sig556Set and change with it; the handle's values stand alone.
 */
namespace Gunroom.Game;

/// <summary>The M60, which has no lever.</summary>
public sealed class M60Set : IOlderSet
{
    public static int Capacity => 100;

    public static MagazineValues Magazine { get; } = new(
        Sig556Set.Magazine.Motion with { Home = new("clip_up", 1.8f, Blended: true) },
        Dropped: new(0.4f, 0.12f),
        Seated: new(Delay: 0.12f, new(-1.1f, 0.17f), SettleRate: 0.12f));

    public static HandleValues Handle { get; } = new(OlderMotions.Handle(2), Pulled: new(1.2f, 0.2f), SettleRate: 0.12f, RoundOut: 0.147f, RoundLands: 0.9f)
    {
        Bolt = OlderMotions.Bolt(2),
        Pitch = 0.8f,
    };

    public static TriggerValues Trigger { get; } = Sig556Set.Trigger with
    {
        Motion = OlderMotions.Trigger(3, homeSpeed: 2.5f),
        Bolt = OlderMotions.Bolt(4, homeSpeed: 2),
        Recoil = new("m60_recoil", 2.3f, 0.1f),
        CasingOut = 0.022f,
    };
}

public sealed class bullets_m60 : ModelCounter<M60Set>;

/// <summary>The ammunition box.</summary>
public sealed class clip_script_m60 : ModelMagazine<M60Set>
{
    const float BoxPitch = 1.1f;

    protected override void SoundSeating()
    {
        (aud.Clip, aud.Pitch) = (clip_in, BoxPitch);
        aud.Play();
    }
}

public sealed class reload_script_m60 : RifleHandle<M60Set>
{
    /// <summary>
    /// Pull then leaves an empty chamber empty, and only LetGo, finding the action open, fills it.
    /// </summary>
    protected override bool ChambersOnPull => false;
}

/// <summary>The trigger, whose first shot comes one interval after the press.</summary>
public sealed class trigger_script_m60 : ModelTrigger<M60Set>
{
    /// <summary>
    /// The press takes its first step without an attempt, so OnHold makes the first one after 0.12
    /// s; a shorter press fires nothing.
    /// </summary>
    protected override void BeginPress() => Click();
}
