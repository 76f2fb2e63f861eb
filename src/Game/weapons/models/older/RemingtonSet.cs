namespace Gunroom.Game;

/// <summary>The Remington. The G36C is the same set with a trigger of its own.</summary>
public sealed class RemingtonSet : IOlderSet
{
    public static int Capacity => 30;

    public static MagazineValues Magazine { get; } = Sig556Set.Magazine with { AsksForAdverts = false };

    public static HandleValues Handle { get; } = Sig556Set.Handle with
    {
        Motion = OlderMotions.Handle(2),
        Bolt = OlderMotions.Bolt(2),
        RoundOut = 0.12f,
        Pitch = 0.9f,
    };

    public static TriggerValues Trigger { get; } = Sig556Set.Trigger with
    {
        Motion = OlderMotions.Trigger(3),
        Bolt = OlderMotions.Bolt(5, homeSpeed: 1.5f),
        Recoil = new("remington_recoil", 2.3f, 0.09f),
        CasingOut = 0.032f,
        ReportPitch = 1.4f,
    };
}

/// <summary>The round counter.</summary>
public sealed class bulletSS : ModelCounter<RemingtonSet>;

public sealed class RemingtonMagazine : ModelMagazine<RemingtonSet>;

public sealed class lock_script() : ModelLever<RemingtonSet>(LeverStop.SingleThenAutomatic("", '_'))
{
    /// <summary>A burst position, which the lever never takes.</summary>
    public static bool threeshots;
}

public sealed class reload_script : RifleHandle<RemingtonSet>;

/// <summary>It feels for the generic magazine, which is never there, so every press begins with a click.</summary>
public abstract class RemingtonTrigger(TriggerValues values) : ModelTrigger<RemingtonSet>(values)
{
    protected override bool FeelsMagazine => clip_script.clip;

    protected override void OnStart()
    {
        base.OnStart();
        // Another weapon may have been left with its magazine in.
        clip_script.clip = false;
    }
}

public sealed class trigger_script() : RemingtonTrigger(RemingtonSet.Trigger);
