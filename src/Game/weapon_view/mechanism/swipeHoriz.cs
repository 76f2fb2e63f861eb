namespace Gunroom.Game;

/// <summary>The safety or fire-mode lever, with two positions or three.</summary>
public sealed partial class swipeHoriz : Script, IZoomLever
{
    /// <summary>The lever counts as settled this long after a move.</summary>
    const float SecondsToSettle = 0.07f;

    /// <summary>On safe.</summary>
    public static bool locked;

    /// <summary>At fire, or at the first of two firing positions.</summary>
    public static bool auto;

    /// <summary>At the second firing position: full automatic.</summary>
    public static bool fAutob;

    /// <summary>Finger down: a lever is being pressed.</summary>
    public static bool prstDole;

    /// <summary>The weapon has no safety.</summary>
    public bool lockFree;

    public bool threeStates;

    /// <summary>The lever also opens and closes the dust cover.</summary>
    public bool openPanel;

    /// <summary>Taking the safety off pans to one of two positions, for wide and narrow screens, and zooms in.</summary>
    public bool zoomLock;

    public Vector3 movePosOnZoom, movePosOnZoom43;

    /// <summary>The sounds of most moves, of taking the safety off, and of a refusal.</summary>
    public Sound? on, off, lockedsnd;

    /// <summary>It has settled at fire or at semi-automatic.</summary>
    public bool done;

    /// <summary>This press came from the gun menu, so its release is no swipe.</summary>
    bool OnClick;

    Vector2 firstPressPos;

    ClipPlayer anim => Object.Require<ClipPlayer>();

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>This type's safety moves only while the hammer is cocked.</summary>
    static bool HammerBlocksSafety => mguntrigger.Current is { M1911: true } && !orozS.cocked;

    /// <summary>From the gun menu: the next position. A move that is refused leaves the lever where it was.</summary>
    public void LockState()
    {
        OnClick = true;
        if (!threeStates && HammerBlocksSafety)
        {
            Log.Info(" DE COCKED ");
            Refuse();
        }
        else if (locked)
        {
            lockedOff();
        }
        else if (!threeStates)
        {
            LockedOn();
        }
        else if (auto)
        {
            FullAuto();
        }
        else if (fAutob)
        {
            StepFromFullToSafe();
        }
        else
        {
            Refuse();
            Log.Info("  ELSE   !! ");
        }
    }

    /// <summary>From safe to the first firing position.</summary>
    public void lockedOff()
    {
        if (RefusedByHammer() || done)
        {
            return;
        }
        anim.CrossFade("locked_auto");
        Click(off);
        (locked, auto) = (false, true);
        Run(DoneTrue());
        MoveCover(open: true);
        if (zoomLock)
        {
            Run(PromeniPos());
        }
    }

    /// <summary>From the first firing position to safe.</summary>
    public void LockedOn()
    {
        if (RefusedByHammer() || !done)
        {
            return;
        }
        anim.CrossFade("locked_auto", speed: -1);
        Click(on);
        (locked, auto) = (true, false);
        Run(DoneFalse());
        MoveCover(open: false);
    }

    public void FullAuto()
    {
        if (done && mguntrigger.Current is not { M1911: true })
        {
            StepToFull();
            MoveCover(open: false);
        }
    }

    bool IZoomLever.OnZoomPressed() => zoomLock;

    protected override void OnActivated()
    {
        if (!vertical)
        {
            invert = !mirror.mirorBool;
        }
    }

    protected override void OnStart()
    {
        locked = !lockFree;
        auto = fAutob = lockFree;
        prstDole = OnClick = done = false;
    }

    protected override void OnPress()
    {
        if (OnClick)
        {
            LockState();
        }
        else
        {
            firstPressPos = Input.Pointer.Position;
        }
        prstDole = true;
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (!OnClick)
        {
            Follow(Swipe.From(firstPressPos));
        }
        OnClick = false;
    }

    void StepToFull()
    {
        anim.Play("semi_auto");
        Click(on);
        (locked, auto, fAutob) = (false, false, true);
        Run(DoneFalse());
    }

    void StepToSemi()
    {
        anim.Play("fullauto_semi");
        Click(on);
        (locked, auto, fAutob) = (false, true, false);
        Run(DoneTrue());
    }

    void StepFromFullToSafe()
    {
        if (!done)
        {
            anim.Play("fullauto_locked");
            Click(on);
            (locked, auto, fAutob) = (true, false, false);
        }
    }

    IEnumerable<Wait> DoneTrue()
    {
        yield return Wait.Seconds(SecondsToSettle);
        done = true;
        MoveCover(open: true);
    }

    IEnumerable<Wait> DoneFalse()
    {
        if (!threeStates && orozS.cocked && mguntrigger.Current is { M1911: false, Oroz: true })
        {
            LowerHammer();
        }
        yield return Wait.Seconds(SecondsToSettle);
        done = false;
        MoveCover(open: false);
    }

    /// <summary>Change position: the zoom lock.</summary>
    IEnumerable<Wait> PromeniPos() => btn_Zoom.LockOn(movePosOnZoom, movePosOnZoom43);

    static void LowerHammer()
    {
        Parts.Tell("Oroz", nameof(orozS.orozFwdSlow));
        Parts.Tell("trigger", nameof(mguntrigger.triggerOdPola));
        orozS.cocked = false;
    }

    bool RefusedByHammer()
    {
        if (HammerBlocksSafety)
        {
            Refuse();
        }
        return HammerBlocksSafety;
    }

    void Refuse() => aud.PlayOnce(lockedsnd);

    void Click(Sound? sound)
    {
        aud.PlayOnce(sound);
        Parts.Haptics(86);
    }

    void MoveCover(bool open)
    {
        if (openPanel)
        {
            PanelUp.Set(open);
        }
    }
}
