namespace Gunroom.Game;

// Whole strokes: from the gun menu, a swipe on the lever, or a shake.
public sealed partial class gizmoShotgun
{
    const float LeverSecondsToSettle = 0.1f, LeverSlant = 0.9f;

    /// <summary>The lever opens to the left instead of the right; and, unless inverted, ignores sideways swipes.</summary>
    public bool invert, vertical;

    /// <summary>The lever has settled open.</summary>
    bool done;

    /// <summary>On click: the stroke came from the gun menu.</summary>
    bool NaKlik;

    /// <summary>The last whole stroke went back, so the next shake goes forward.</summary>
    bool moved;

    /// <summary>Jolt on: a shake's stroke is under way.</summary>
    bool trzajOn => !shakeMoze;

    /// <summary>The gun menu's button is pressed.</summary>
    public void ReloadBack()
    {
        NaKlik = true;
        if (sacmara && MaxLeftPos)
        {
            ReloadFwdReflect();
            Log.Info("Reload Fwd  Move pos");
        }
        else if (sacmara)
        {
            ReloadBackReflect();
            Log.Info("Reload back");
            MaxLeftPos = true;
        }
        else if (mguntrigger.zadnjiMetak)
        {
            Object.LocalPosition = mguntrigger.BoltPos * 1.07f;
        }
        else
        {
            ReloadBackReflect();
        }
    }

    /// <summary>The gun menu's button is let go.</summary>
    public void ReloadFwd()
    {
        SarzerReklama();
        NaKlik = false;
        if (!sacmara || MaxLeftPos)
        {
            ReloadFwdReflect();
        }
    }

    /// <summary>The back stroke.</summary>
    public void ReloadBackReflect()
    {
        repetA.Enabled = false;
        ShowChamberedShellIf(OnceReloaded);
        relAnim.Play("rel_part_back2");
        desno = false;
        MoveLever(open: true);
        if (!trzajOn)
        {
            Run(InstShakeAnim());
        }
        aud.PlayOnce(Gun_Reload_Back);
        shakeRotate.Tilt(0.88f, 0.016f);
        reloaded |= HasShells;
        HideShellsThatLeftTheTube();
        if (HasShells && OnceReloaded && gatling && !MaxLeftPos)
        {
            Run(WaitReload());
        }
        if (EjectHull())
        {
            Log.Info("Izlaze caure");
        }
        OnceReloaded |= HasShells;
        moved = true;
    }

    /// <summary>The forward stroke.</summary>
    public void ReloadFwdReflect()
    {
        relAnim.Play("rel_part_fwd2");
        desno = true;
        MoveLever(open: false);
        aud.PlayOnce(Gun_Reload_Fwd);
        shakeRotate.Tilt(0, 0.055f);
        MaxLeftPos = reloaded = metakOut = moved = mguntrigger.zadnjiMetak = false;
        ShowChamberedShellIf(true);
    }

    protected override void StrokeForShake()
    {
        if (moved)
        {
            ReloadFwdReflect();
        }
        else
        {
            ReloadBackReflect();
        }
    }

    /// <summary>The live shell leaves a moment into the stroke.</summary>
    IEnumerable<Wait> WaitReload()
    {
        yield return Wait.Seconds(0.025f);
        if (!metakOut)
        {
            Log.Info("Izlaze Meci        odavde     !!!");
            EjectLiveShell();
        }
    }

    void MoveLever(bool open)
    {
        if (!leverAction)
        {
            return;
        }
        leverOpen = open;
        After(LeverSecondsToSettle, () => done = open);
        if (!open)
        {
            SceneObject.Named("Repertir").Require<StateMachine>().Play("repetirDesno");
        }
    }

    void FollowSwipe(Swipe swipe)
    {
        var (right, left) = (swipe.Right(LeverSlant), swipe.Left(LeverSlant));
        var (opens, closes) = invert ? (left, right) : (right && !vertical, left && !vertical);
        if (opens && !done)
        {
            Log.Info(invert ? "INVERTswipe left" : "swipe right");
            ReloadBackReflect();
        }
        else if (closes && done)
        {
            Log.Info(invert ? "swipe right Invert" : "swipe left");
            ReloadFwdReflect();
        }
    }
}
