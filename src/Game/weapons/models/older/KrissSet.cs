namespace Gunroom.Game;

/// <summary>The KRISS, with a burst selector beside its safety.</summary>
public sealed class KrissSet : IOlderSet
{
    public static int Capacity => 15;

    public static MagazineValues Magazine { get; } = Sig556Set.Magazine with
    {
        Dropped = new(-0.45f, 0.09f),
        Seated = new(Delay: 0.125f, new(1.2f, 0.09f), SettleRate: 0.1f),
    };

    public static HandleValues Handle { get; } = Sig556Set.Handle with
    {
        Motion = OlderMotions.Handle(2),
        Bolt = OlderMotions.Bolt(2),
        Pulled = new(1.2f, 0.13f),
        SettleRate = 0.07f,
        RoundOut = 0.07f,
    };

    public static TriggerValues Trigger { get; } = Sig556Set.Trigger with
    {
        Bolt = OlderMotions.Bolt(6, homeSpeed: 2),
        Recoil = new("kriss_recoil", 2.5f, 0.09f, HomeSpeed: 0.9f),
        CasingOut = 0.022f,
        CasingLands = 0.8f,
        Replay = PullReplay.Never,
        Smokes = true,
        HotAfter = 20,
    };
}

public sealed class bullets_kriss : ModelCounter<KrissSet>;

public sealed class clip_script_kriss : ModelMagazine<KrissSet>;

public sealed class lock_script_kriss() : ModelLever<KrissSet>(LeverStop.Safety(FiringMode.Automatic, PartMotion.Pair("locked_semi", "semi_locked")));

/// <summary>The charging handle, which makes its strokes whatever state it is in.</summary>
public sealed class reload_script_kriss : RifleHandle<KrissSet>
{
    /// <summary>The bolt's kick on a shot.</summary>
    public void rel_panel_backX3() => KrissSet.Trigger.Bolt?.Away.PlayOn(SceneObject.Named(Names.Bolt));

    protected override void Pull()
    {
        rel_part_back();
        rel_panel_back();
        base.Pull();
    }

    protected override void LetGo()
    {
        rel_part_fwd();
        rel_panel_fwd();
        base.LetGo();
    }
}

/// <summary>The trigger, which acts once on each press, as the burst selector says.</summary>
public sealed class trigger_script_kriss : ModelTrigger<KrissSet>
{
    const float LowestPitch = 0.98f, HighestPitch = 1.06f;

    /// <summary>Burst: automatic fire goes on while this is set.</summary>
    public bool rafal3;

    Sequence? automaticFire;

    protected override float? ReportPitch => Dice.Between(LowestPitch, HighestPitch);

    protected override void OnRelease()
    {
        rafal3 = false;
        base.OnRelease();
    }

    protected override void Attempt()
    {
        if (!TakeOnlyAttempt())
        {
            return;
        }
        if (lock_script_kriss_2.one)
        {
            Pucaj();
        }
        else if (lock_script_kriss_2.two || lock_script_kriss_2.round)
        {
            Run(rafal2());
        }
        else if (lock_script_kriss_2.auto)
        {
            // After a quick second press the last run may not have woken yet, and would fire alongside this one.
            automaticFire?.Stop();
            rafal3 = true;
            automaticFire = Run(rafal13());
        }
    }

    /// <summary>A burst of two, which a release doesn't stop.</summary>
    IEnumerable<Wait> rafal2()
    {
        Pucaj();
        yield return Wait.Seconds(fireRate);
        Pucaj();
    }

    /// <summary>A burst that lasts until the release.</summary>
    IEnumerable<Wait> rafal13()
    {
        while (rafal3)
        {
            Pucaj();
            yield return Wait.Seconds(fireRate);
        }
    }
}
