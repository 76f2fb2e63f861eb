namespace Gunroom.Game;

/// <summary>The Stechkin: a pistol with a fire-mode lever on its slide.</summary>
public sealed class StechkinSet : IModelSet
{
    public static int Capacity => 20;

    public static PartNames Names { get; } = new("stechkin_gui_bullets", "st_018_") { Magazine = "st_018_clip_empty" };

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("st_clip_down", "st_clip_up"), Dropped: new(0.7f, 0.09f), Seated: new(Delay: 0.05f, new(-1.5f, 0.09f), SettleRate: 0.09f));

    public static HandleValues Handle { get; } = new(
        PartMotion.Reversing("st_reload_part_back"), Pulled: new(2, 0.09f), SettleRate: 0.09f, RoundOut: 0.095f, RoundLands: 0.9f);

    public static TriggerValues Trigger { get; } = new(
        Interval: 0.15f, PartMotion.Pair("st_trigger_back", "st_trigger_fwd"), new("st_recoil_back", 2, 0.1f), CasingOut: 0.022f, CasingLands: 1)
    {
        Replay = PullReplay.OnAttempt,
    };
}

public sealed class stechkin_bullets : ModelCounter<StechkinSet>
{
    public static int Bullets_ST { get => Bullets; set => Bullets = value; }

    public void dec_bulets_st() => dec_bulets();

    public void set_bulets_st(int i) => set_bulets(i);

    public void inc_bulets_st() => inc_bulets();

    protected override void LogMissingObject() => new RoundDisplay(Names.Counter).CheckExists();
}

/// <summary>The magazine, whose sounds come from the catch as well.</summary>
public sealed class st_clip_button : ModelMagazine<StechkinSet>
{
    /// <summary>It is seated.</summary>
    public static bool st_clip { get => clip; set => clip = value; }

    protected override void SoundDrop() => SoundTwice(clip_out);

    protected override void SoundSeating() => SoundTwice(clip_in);

    void SoundTwice(Sound? sound)
    {
        aud.PlayOnce(sound);
        Catch.Require<SoundSource>().PlayOnce(sound);
    }
}

public sealed class st_lock() : ModelLever<StechkinSet>(LeverStop.SingleThenAutomatic("st_mode_", '-'))
{
    public static bool st_locked { get => lock_locked; set => lock_locked = value; }

    public static bool st_semi { get => lock_semi; set => lock_semi = value; }

    public static bool st_auto { get => lock_auto; set => lock_auto = value; }

    /// <summary>On single fire again, on the way back to safe.</summary>
    public static bool st_round { get => lock_round; set => lock_round = value; }

    public override string Carrier => Names.Handle;
}

public sealed class st_reload_script : PistolSlide<StechkinSet>
{
    /// <summary>It is back.</summary>
    public static bool st_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool st_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }
}

/// <summary>The hammer, which can be worked with the slide back.</summary>
public sealed class st_back_trigger() : PistolHammer<StechkinSet>(PartMotion.Reversing("st_back_trigger_back", blended: false))
{
    /// <summary>It is cocked.</summary>
    public static bool st_trigger { get => Cocked; set => Cocked = value; }

    protected override bool CanBeWorked => true;

    /// <summary>Hammer back: the motion of cocking.</summary>
    public void orozNazad() => b_trig_back();

    /// <summary>Hammer forward: the motion of lowering.</summary>
    public void orozNapred() => b_trig_fwd();

    /// <summary>The motion of falling.</summary>
    public void orozNapredX4() => b_trig_fwdX4();
}

public sealed class st_trigger : PistolTrigger<StechkinSet>
{
    protected override void BeginPress()
    {
        if (OnSafe)
        {
            Log.Info("locked_sound");
        }
        base.BeginPress();
    }
}
