namespace Gunroom.Game;

/// <summary>The launcher's trigger, which also keeps a loose grenade at hand.</summary>
public sealed class trigger_script_m203 : SingleShotTrigger
{
    const float SecondsOfFlight = 1.5f, SecondsToSupply = 1.5f;

    /// <summary>A fired case is in the tube.</summary>
    public static bool fired;

    /// <summary>A launch is under way.</summary>
    public static bool anim_run;

    /// <summary>Launches since the last advert.</summary>
    public static int P;

    /// <summary>The loose grenade.</summary>
    public required Template granade;

    public Sound? Grenade_Launch, Grenade_Explode;

    /// <summary>The speed of the recoil's clip.</summary>
    public float animSpeed = 1.94f;

    /// <summary>Wait for the shot: seconds from the start of that clip to the launch.</summary>
    public float cekanjePucnja = 0.35f;

    /// <summary>The pitch of the last explosion.</summary>
    public float audsrc;

    Sequence? search;

    /// <summary>Fire, if the tube is closed on a grenade.</summary>
    public void Pucaj()
    {
        if (!m203_reload.m203_reloaded && granade_script.granade_loaded)
        {
            (anim_run, granade_script.granade_loaded) = (true, false);
            After(SecondsOfFlight, () => PlayAlone(Grenade_Explode, audsrc = Dice.Between(0.8f, 1.2f)));
            Run(WaitAnim());
        }
    }

    protected override void OnActivated()
    {
        SingleRound.Refresh(fired);
        anim_run = false;
    }

    protected override void OnStart()
    {
        (P, fired) = (0, false);
        SingleRound.Refresh(isEmpty: true);
        SupplyGrenade();
    }

    protected override void OnFrame()
    {
        if (granade_script.Current is null && search is not { IsRunning: true })
        {
            search = After(SecondsToSupply, SupplyGrenade);
        }
    }

    protected override void OnHold()
    {
        if (!TakeTurn() || m203_reload.prstDole || gunstock.prstDole)
        {
            return;
        }
        if (!pressed)
        {
            Pull();
        }
        Pucaj();
    }

    protected override void OnRelease()
    {
        anim.CrossFade("trigger_back", -1);
        pressed = false;
    }

    void Pull()
    {
        if (main_init._unlimitAmmo)
        {
            granade_script.granade_loaded = true;
            Pucaj();
        }
        pressed = true;
        anim.CrossFade("trigger_back");
        ClickForEach(fired, m203_reload.m203_reloaded, !granade_script.granade_loaded);
    }

    /// <summary>The launch.</summary>
    IEnumerable<Wait> WaitAnim()
    {
        Parts.Holder.Play("M_203_recoil", animSpeed);
        yield return Wait.Seconds(cekanjePucnja);
        PlayBeside("eff_pucaj");
        PlayAlone(Grenade_Launch, pitch: 1);
        P++;
        SingleRound.Refresh(isEmpty: true);
        granade_script.Current.ShowSprite(false);
        fired = true;
        yield return Wait.Seconds(0.1f);
        anim_run = false;
    }

    void SupplyGrenade()
    {
        var grenade = Rounds.LayOut(granade, "M_203", onWideScreen: new(3.211f, -2.639f), onNarrowScreen: new(1.8f, -1.45f));
        grenade.LocalAngles = new(0, 0, -180);
        grenade.Require<ClipPlayer>().Play("GranSpawn");
    }
}
