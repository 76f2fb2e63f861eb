namespace Gunroom.Game;

/// <summary>The flintlock's trigger, which also lays out each new ball.</summary>
public sealed class trigger_script_f : SingleShotTrigger
{
    /// <summary>Seconds from the flash in the pan to the shot.</summary>
    public const float LockTime = 0.14f;

    /// <summary>Shots since the last advert.</summary>
    public static int P;

    /// <summary>The loose ball.</summary>
    public required Template bullet_f;

    public Sound? GUN_FIRE;

    /// <summary>A shot under unlimited ammunition is under way.</summary>
    public bool shootWait;

    static bool IsLoaded => bullet_in_f.kugla_ulazi && rod_f.napunjen;

    /// <summary>Fire, if the pistol is ready. Under unlimited ammunition it cocks itself and needs no ball.</summary>
    public void Pucaj()
    {
        if (rod_f.anim_run)
        {
            return;
        }
        if (!main_init._unlimitAmmo)
        {
            if (backtrigger_f.backtrig && IsLoaded)
            {
                Opali();
            }
        }
        else if (!bullet_in_f.anim_run && !shootWait)
        {
            Run(CekajHammer());
            shootWait = true;
            P++;
        }
    }

    public void trig_back() => anim.CrossFade("trigger_back");

    public void trig_fwd() => anim.CrossFade("trigger_back", -1);

    protected override void OnActivated() => SingleRound.Refresh(!IsLoaded);

    protected override void OnStart()
    {
        (P, shootWait, pressed) = (0, false, false);
        LayOutBall();
        SingleRound.Refresh(isEmpty: true);
    }

    protected override void OnHold()
    {
        if (!TakeTurn())
        {
            return;
        }
        if (!pressed)
        {
            pressed = true;
            trig_back();
            ClickForEach(!backtrigger_f.backtrig, !bullet_in_f.kugla_ulazi, !rod_f.napunjen, rod_f.anim_run);
        }
        Pucaj();
    }

    protected override void OnRelease()
    {
        pressed = false;
        trig_fwd();
    }

    /// <summary>Discharge: a shot of the loaded pistol.</summary>
    void Opali()
    {
        P++;
        Ignite();
        _initScript_globalVar.TryShotFeedback();
    }

    /// <summary>Wait for the hammer: a shot under unlimited ammunition.</summary>
    IEnumerable<Wait> CekajHammer()
    {
        if (!backtrigger_f.backtrig)
        {
            Parts.Tell("backtrigger", nameof(backtrigger_f.Backtrig_back));
        }
        yield return Wait.Seconds(backtrigger_f.backtrig ? 0.001f : 0.1f);
        Ignite();
        yield return Wait.Seconds(1.5f);
        shootWait = false;
    }

    void Ignite()
    {
        bullet_in_f.kugla_ulazi = rod_f.napunjen = backtrigger_f.backtrig = false;
        SingleRound.Refresh(isEmpty: true);
        Parts.Tell("backtrigger", nameof(backtrigger_f.Backtrig_fwd));
        PlayBeside("eff_pucaj");
        PlayBeside("eff_pucaj_2");
        Run(WaitAnim());
        Run(Search());
    }

    /// <summary>The report, the recoil and the advert.</summary>
    IEnumerable<Wait> WaitAnim()
    {
        yield return Wait.Seconds(LockTime);
        aud.PlayOnce(GUN_FIRE);
        Parts.Holder.Play("Flintlock_recoil", 3.9f);
        yield return Wait.Seconds(0.09f);
        Parts.Holder.Play("Flintlock_recoil", -2);
        if (P >= Rounds.LoadsPerAdvert)
        {
            yield return Wait.Seconds(0.85f);
            Rounds.AdvertIfDue(ref P, Rounds.LoadsPerAdvert);
        }
    }

    IEnumerable<Wait> Search()
    {
        yield return Wait.Seconds(0.5f);
        if (bullet_in_f.LooseBall is null)
        {
            LayOutBall();
        }
    }

    void LayOutBall() => Rounds.LayOut(bullet_f, "Flintlock", onWideScreen: new(-2.83f, -1.82f), onNarrowScreen: new(-1.8f, -1));
}
