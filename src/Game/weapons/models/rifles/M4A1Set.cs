namespace Gunroom.Game;

/// <summary>The M4A1: automatic only, and it neither fires nor ejects while its dust cover is closed.</summary>
public sealed class M4A1Set : IModelSet
{
    public static int Capacity => 30;

    public static PartNames Names { get; } = new("M4A1_gui_bullets", "M4A1_022_") { Handle = "M4A1_022_reload_button", Bolt = "M4A1_022_reload_part" };

    public static MagazineValues Magazine { get; } = new(
        PartMotion.Pair("M4A1_clip_down", "M4A1_clip_up"), Dropped: new(0.4f, 0.09f), Seated: new(Delay: 0.05f, new(-0.8f, 0.09f), SettleRate: 0.09f));

    public static HandleValues Handle { get; } = new(
        PartMotion.Pair("M4A1_reload_button_back", "M4A1_reload_button_fwd"), Pulled: new(1.4f, 0.11f), SettleRate: 0.09f, RoundOut: 0.12f, RoundLands: 0.8f);

    public static TriggerValues Trigger { get; } = new(
        Interval: 0.15f, PartMotion.Pair("M4A1_trigger_back", "M4A1_trigger_fwd"), new("M4A1_recoil_back", 2.1f, 0.1f), CasingOut: 0.022f, CasingLands: 1)
    {
        Replay = PullReplay.OnAttempt,
        HotAfter = 22,
        ReportRestarts = true,
        Bolt = PartMotion.Pair("M4A1_reload_panel_back", "M4A1_reload_panel_fwd"),
    };
}

public sealed class M4A1_bullets : ModelCounter<M4A1Set>
{
    public static int Bullets_M4A1 { get => Bullets; set => Bullets = value; }

    public void dec_bulets_m4a1() => dec_bulets();

    public void set_bulets_m4a1(int i) => set_bulets(i);
}

public sealed class M4A1_clip_script : ModelMagazine<M4A1Set>
{
    /// <summary>It is seated.</summary>
    public static bool M4A1_clip { get => clip; set => clip = value; }

    public Sound? ClipUp => clip_in;

    public Sound? ClipDown => clip_out;

    protected override void Drop()
    {
        ActionOpen = false;
        base.Drop();
    }
}

/// <summary>The selector, which opens the dust cover on fire and closes it on safe.</summary>
public sealed class M4A1_lock() : ModelLever<M4A1Set>(LeverStop.Safety(FiringMode.Automatic, PartMotion.Pair("M4A1_safe-fire", "M4A1_fire-safe")))
{
    /// <summary>The cover's sound.</summary>
    public Sound? Panel_Open_Closed;

    public static bool M4A1_locked { get => lock_locked; set => lock_locked = value; }

    public static bool M4A1_fire { get => lock_auto; set => lock_auto = value; }

    protected override void MoveTo(LeverStop stop)
    {
        base.MoveTo(stop);
        M4A1_panel_open_closed.Set(open: M4A1_fire, Panel_Open_Closed);
    }
}

/// <summary>The charging handle, which chambers on its release, and only from a seated magazine.</summary>
public sealed class M4A1_reload_script : ModelHandle<M4A1Set>
{
    /// <summary>It is back.</summary>
    public static bool M4A1_reloaded { get => reloaded; set => reloaded = value; }

    /// <summary>A round is chambered.</summary>
    public static bool M4A1_OnceReloaded { get => OnceReloaded; set => OnceReloaded = value; }

    protected override void Pull()
    {
        Values.Pulled.Apply();
        if (!ActionOpen)
        {
            Open();
            if (Chambered && Rounds > 0 && M4A1_panel_open_closed.M4A1_panel_opened)
            {
                EjectLiveRound();
            }
        }
    }

    protected override void LetGo()
    {
        if (ActionOpen)
        {
            Close();
            if (Seated && Rounds > 0)
            {
                // Once more, so that chambering doubles the sound.
                Close();
                Chambered = true;
                ShowNextRound();
            }
        }
    }
}

/// <summary>The trigger, whose clicks come after the first attempt. Its bolt is on its way home in the step of the shot.</summary>
public sealed class M4A1_trigger : ModelTrigger<M4A1Set>
{
    protected override bool CanFire => base.CanFire && M4A1_panel_open_closed.M4A1_panel_opened;

    protected override bool[] ThingsAmiss => [.. base.ThingsAmiss, !M4A1_panel_open_closed.M4A1_panel_opened];

    protected override void BeginPress()
    {
        Attempt();
        Click();
    }

    protected override void Attempt() => Pucaj();

    protected override void KickAction()
    {
        base.KickAction();
        base.ReturnAction();
    }

    protected override void ReturnAction() { }
}
