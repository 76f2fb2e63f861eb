namespace Gunroom.Game;

/// <summary>The flare pistol's trigger.</summary>
public sealed class triggerS : SingleShotTrigger
{
    /// <summary>Seconds from the pull to the flash, during which the pistol is raised.</summary>
    public const float SecondsToFlash = 0.54f;

    /// <summary>A shot is under way.</summary>
    public static bool animRun;

    /// <summary>A fired shell is in the barrel.</summary>
    public static bool fired;

    /// <summary>Shots since the last advert.</summary>
    public static int P;

    /// <summary>The shot, and the trigger's return.</summary>
    public Sound? Grenade_Launch, LockedRelease;

    public SceneObject? RainGO;

    /// <summary>Under unlimited ammunition shots can overlap, and the barrel must stay shut until the last has ended.</summary>
    int shotsUnderWay;

    static StateMachine Hammer => SceneObject.Named("Oroz").Require<StateMachine>();

    StateMachine Blade => Object.Require<StateMachine>();

    /// <summary>From the recoil's clip.</summary>
    public void SmokeEndAnim() => BlowSmoke();

    /// <summary>Fire, if the pistol is ready. The flare counts as loaded until the flash, but can't be fired twice.</summary>
    public void Pucaj()
    {
        if (!barrelS.barOpened && DragObject.grIn && orozS.cocked && !animRun)
        {
            Log.Info("OBICAN PUCAJ2");
            Shoot();
        }
    }

    protected override void OnActivated() => SingleRound.Refresh(fired);

    protected override void OnStart()
    {
        (P, fired, animRun) = (0, false, false);

        // The hammer is the generic one, and would go by what the last weapon left in these.
        orozS.cocked = mguntrigger.zadnjiMetak = false;
        SingleRound.Refresh(isEmpty: true);
    }

    protected override void OnHold()
    {
        if (DragObject.prstDole || !TakePull())
        {
            return;
        }
        if (!main_init._unlimitAmmo)
        {
            Pucaj();
            Log.Info("OBICAN PUCAJ 1");
        }
        else if (!barrelS.barOpened)
        {
            CockAndShoot();
        }
        if (!animRun)
        {
            PullDry();
        }
    }

    protected override void OnRelease()
    {
        Blade.Play("Okidac_fwd");
        if (!animRun)
        {
            aud.PlayOnce(LockedRelease);
        }
        pressed = false;
    }

    /// <summary>Counts the hammer as fallen, once this frame's scripts have seen it cocked.</summary>
    static IEnumerable<Wait> changeBool()
    {
        yield return Wait.EndOfFrame;
        orozS.cocked = false;
    }

    void CockAndShoot()
    {
        if (!orozS.cocked)
        {
            Hammer.Play("orozBack");
            orozS.cocked = true;
        }
        Shoot();
        Log.Info("UNLIMITED PUCAJ");
    }

    void Shoot()
    {
        Run(changeBool());
        Run(WaitAnim());
    }

    void PullDry()
    {
        aud.PlayOnce(Locked);
        Blade.Play("Okidac_back");
        if (orozS.cocked)
        {
            Hammer.Play("orozFwd");
            Run(changeBool());
        }
    }

    /// <summary>The shot.</summary>
    IEnumerable<Wait> WaitAnim()
    {
        const float SecondsToRaise = 0.12f;
        animRun = true;
        shotsUnderWay++;
        Parts.Holder.Play("FlareP_Recoil");
        yield return Wait.Seconds(SecondsToRaise);
        RainRotation();
        yield return Wait.Seconds(SecondsToFlash - SecondsToRaise);
        Eff();
        Discharge();
        yield return Wait.Seconds(0.3f);
        (fired, animRun) = (true, --shotsUnderWay > 0);
        if (!pressed)
        {
            OnRelease();
            Log.Info("Pusten okidac");
        }
        StartRotaion();
    }

    /// <summary>The rain's pose around the raised pistol.</summary>
    void RainRotation() => FlareRain.InRecoil(RainGO);

    /// <summary>Its starting pose.</summary>
    void StartRotaion() => FlareRain.AtRest(RainGO);

    /// <summary>The flash and the feedback.</summary>
    void Eff()
    {
        PlayBeside("eff_pucaj");
        _initScript_globalVar.TryShotFeedback();
    }

    void Discharge()
    {
        P++;
        Hammer.Play("orozFwd");

        // Again, since the hammer may have been tapped while the pistol rose.
        orozS.cocked = false;
        Blade.Play("Okidac_back");
        Parts.ShowSprite("gPart", false);
        DragObject.grIn = false;
        aud.PlayOnce(Grenade_Launch);
        SingleRound.Refresh(isEmpty: true);
    }
}
