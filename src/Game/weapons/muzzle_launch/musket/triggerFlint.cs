namespace Gunroom.Game;

/// <summary>The musket's trigger.</summary>
public sealed partial class triggerFlint : SingleShotTrigger
{
    /// <summary>A shot is under way.</summary>
    public static bool animRun;

    /// <summary>The musket, or at least a cap, has been fired.</summary>
    public static bool fired;

    /// <summary>Shots since the last advert.</summary>
    public static int P;

    /// <summary>It has a set trigger, which must be set before every pull.</summary>
    public bool setTriggerBool;

    /// <summary>The loose cap, the object under which that rests, and the loose ball.</summary>
    public required SceneObject Kapisla, GO_To_Transform, MetakZrno;

    /// <summary>The shot, a cap fired alone, and the trigger's return.</summary>
    public Sound? GunShot, Capfire, LockedRelease;

    static bool HandIsBusy => DragCap.prstDole || sipkaFlint.prstDole || DragBarut.prstDole || DragBall.prstDole || setTrigger.prstDole;

    static bool IsCharged => DragBarut.powdered && DragBall.zrnoIn && sipkaFlint.rodRammed && DragCap.capOn;

    StateMachine Blade => Object.Require<StateMachine>();

    /// <summary>Fire, if every step has been done.</summary>
    public void Pucaj()
    {
        if (IsCharged && orozFlint.cocked && setTrigger.isSet && !rifleRotate.musketRot)
        {
            Log.Info("OBICAN PUCAJ2");
            Shoot();
        }
    }

    protected override void OnActivated() => SingleRound.Refresh(fired);

    protected override void OnStart()
    {
        setTrigger.isSet = !setTriggerBool;

        // A model without a set trigger has no part to clear this.
        setTrigger.prstDole = false;
        (P, fired, animRun) = (0, false, false);
        SingleRound.Refresh(isEmpty: true);
    }

    protected override void OnHold()
    {
        if (HandIsBusy || !TakePull())
        {
            return;
        }
        if (!setTrigger.isSet)
        {
            setTrigger.LogState();
            Parts.Tell("Barut", nameof(DragBarut.SetTrigerHelp));
            return;
        }
        if (!rifleRotate.musketRot)
        {
            TryShot();
        }
        if (!animRun)
        {
            PullDry();
        }
    }

    protected override void OnRelease()
    {
        Blade.Play("Okidac_fwd");
        aud.PlayOnce(LockedRelease);
        pressed = false;
    }

    /// <summary>Counts the hammer as fallen, once this frame's scripts have seen it cocked.</summary>
    static IEnumerable<Wait> changeBool()
    {
        yield return Wait.EndOfFrame;
        orozFlint.cocked = false;
    }

    static void DropHammer() => SceneObject.Named("Oroz").Require<StateMachine>().Play("orozDecock");

    void TryShot()
    {
        if (main_init._unlimitAmmo && orozFlint.cocked)
        {
            Shoot();
            Log.Info("UNLIMITED PUCAJ");
            return;
        }
        Pucaj();
        Log.Info("OBICAN PUCAJ 1");
        setTrigger.LogState();
    }

    void PullDry()
    {
        Trip();
        aud.PlayOnce(Locked);
        if (!orozFlint.cocked)
        {
            return;
        }
        DropHammer();
        if (DragCap.capOn)
        {
            Run(lskjuciKapislu());
            aud.PlayOnce(Capfire);
            DragCap.capOn = false;
            PlayBeside("eff_pucaj2");
        }
        Run(changeBool());
    }

    /// <summary>The blade goes back, and uses up the set trigger's setting.</summary>
    void Trip()
    {
        Blade.Play("Okidac_back");
        setTrigger.isSet &= !setTriggerBool;
        setTrigger.LogState();
    }
}
