namespace Gunroom.Game;

/// <summary>The Thompson, which has no lever.</summary>
public sealed class ThompsonSet : IOlderSet
{
    /// <summary>The handle's strokes on a shot, which have a clip of their own.</summary>
    public static PartMotion ShotCycle { get; } = PartMotion.Reversing("rel_part_fwd", 4, homeSpeed: 1);

    public static int Capacity => 30;

    public static MagazineValues Magazine { get; } = Sig556Set.Magazine with { Seated = Sig556Set.Magazine.Seated with { Delay = 0.14f } };

    public static HandleValues Handle { get; } = Sig556Set.Handle with { Motion = OlderMotions.Handle(1.5f), RoundOut = 0.08f, RoundLands = 0.85f };

    public static TriggerValues Trigger { get; } = Sig556Set.Trigger with
    {
        Recoil = new("Tompson_recoil", 2.7f, 0.08f, HomeSpeed: 0.9f),
        CasingOut = 0.052f,
        ClicksOnce = true,
    };
}

/// <summary>The round counter.</summary>
public sealed class bulletStomp : ModelCounter<ThompsonSet>;

public sealed class clip_script_tomp : ModelMagazine<ThompsonSet>;

public sealed class reload_script_tomp : RifleHandle<ThompsonSet>
{
    /// <summary>The rearward stroke at three times its speed.</summary>
    public void rel_part_backX3() => KickAt(3 * Values.Motion.Away.Speed);
}

/// <summary>The trigger, whose shot moves the handle only after a moment.</summary>
public sealed class trigger_script_tomp : ModelTrigger<ThompsonSet>
{
    const float SecondsToKick = 0.022f, SecondsToReturn = 0.07f;

    protected override void KickAction() { }

    protected override IEnumerable<Wait> WaitShells()
    {
        yield return Wait.Seconds(SecondsToKick);
        ThompsonSet.ShotCycle.Away.PlayOn(Handle.Object);
        yield return Wait.Seconds(Values.CasingOut - SecondsToKick);
        ThrowCasing();
        yield return Wait.Seconds(SecondsToReturn);
        ThompsonSet.ShotCycle.Home.PlayOn(Handle.Object);
    }
}
