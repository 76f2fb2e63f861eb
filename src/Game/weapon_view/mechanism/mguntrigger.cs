namespace Gunroom.Game;

/// <summary>The trigger of the generic firearms: its settings, and what a pull and a release do.</summary>
public sealed partial class mguntrigger() : HeldTrigger(defaultFireRate: 0.12f)
{
    /// <summary>Last round: the slide is held back.</summary>
    public static bool zadnjiMetak;

    /// <summary>The slide's local position while it is held back.</summary>
    public static Vector3 BoltPos;

    /// <summary>Shots since the last magazine advert.</summary>
    public static int P;

    /// <summary>Has fired: there is a spent casing for a bolt action to throw.</summary>
    public static bool pucao;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>The weapon has no safety.</summary>
    public bool lockFree;

    /// <summary>Hammer: the weapon has an exposed one, or none that would need cocking.</summary>
    public bool Oroz, OrozFree;

    /// <summary>A pull cocks the hammer; and a shot doesn't.</summary>
    public bool doubleAction, doubleActionOnly;

    /// <summary>The slide cycles as a pistol's does; with <see cref="panelAnim"/>, by the panel's clip.</summary>
    public bool Pistol, panelAnim;

    /// <summary>The slide is held back after the last round; with <see cref="slideRelease"/>, by a slide stop that rises.</summary>
    public bool BoltBack, slideRelease;

    /// <summary>Automatic whatever the lever says.</summary>
    public bool fullAuto;

    /// <summary>The lever's firing positions are swapped: automatic first, then single shots.</summary>
    public bool ak47_lock;

    /// <summary>Sound effects: the report is heard in the chosen surroundings.</summary>
    public bool SndEfekti;

    public Acoustics DefaultEff = Acoustics.Plain, Forest = Acoustics.Forest, City = Acoustics.City;

    /// <summary>The flash is an animation on "MuzzleGO".</summary>
    public bool MuzzleEff;

    /// <summary>The report, the slide catching, casings landing, and the trigger's reset.</summary>
    public Sound? GunShot, boltCatch, Shells_falls, LockedReleased;

    /// <summary>What is held back after the last round, and the top round in the magazine.</summary>
    public SceneObject? objToMove, MetakSarzer;

    /// <summary>Fired once, fire no more: while set, holding the trigger starts no further shot.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>Finger down: the first attempt of a press, which moves the trigger.</summary>
    bool prstDole;

    /// <summary>Burst: the selector's automatic one is running.</summary>
    bool rafal3;

    float lastScale;

    /// <summary>The generic trigger of the weapon on show, if it has one.</summary>
    public static mguntrigger? Current => SceneObject.Find("trigger")?.Get<mguntrigger>();

    static StateMachine? Hammer => SceneObject.Find("Oroz")?.Require<StateMachine>();

    /// <summary>The trigger goes to half.</summary>
    public void triggerDoPola() => anim.Play("triggerDoPola");

    /// <summary>The trigger comes back from half.</summary>
    public void triggerOdPola() => anim.Play("triggerOdPola");

    /// <summary>A jolt may be reported here too, to no effect.</summary>
    public void HapticsOn(int strength) { }

    protected override void OnActivated()
    {
        Pitch.FollowTimeScale(ref lastScale);
        ScheduleAcoustics();
        caureZvukOn = true;
        swipeHoriz.locked &= !lockFree;
    }

    protected override void OnStart()
    {
        ScheduleAcoustics();
        gasiti = zadnjiMetak = pucao = pressed = false;
        lock_script_kriss_2.two = lock_script_kriss_2.auto = false;
        P = 0;
        BoltPos = new((Slide?.XlockMax ?? 0) + 0.1f, 0, 0);
        Parts.ShowSprite("Caura", false);
        if (M1911)
        {
            Hammer?.Play("orozBack");
            orozS.cocked = true;
        }
        if (OrozFree)
        {
            After(0.2f, () => orozS.cocked = true);
        }
    }

    protected override void OnHold()
    {
        if (gizmo.prstDole || clip_script.prstDole || swipeHoriz.prstDole || !TakeTurn())
        {
            return;
        }
        // A burst's first shot sets the latch, but the pull that began the burst still has a shot of its own.
        var latched = opalio_single_ne_pucaj_vise;
        if (!pressed)
        {
            BeginPress();
        }
        if (Pistol && fullAuto)
        {
            Run(Pull());
        }
        else if (!latched)
        {
            opalio_single_ne_pucaj_vise = true;
            Run(Pull());
        }
    }

    protected override void OnRelease()
    {
        rafal3 = pressed = gasiti = prstDole = opalio_single_ne_pucaj_vise = false;
        caureZvukOn = true;
        aud.PlayOnce(LockedReleased);
        anim.Play(
            !Oroz ? "trigger_idle"
            : gizmo.OnceReloaded ? swipeHoriz.locked ? "trigger_idle" : "trigger_idle_half"
            : zadnjiMetak ? "trigger_lil_back" : "trigger_idle");
    }

    void BeginPress()
    {
        if (!gizmo.OnceReloaded || !clip_script.clipGore || bulletsNo.Bullets == 0 || swipeHoriz.locked)
        {
            aud.PlayOnce(Locked);
        }
        pressed = true;
        if (lock_script_kriss_2.two || lock_script_kriss_2.auto)
        {
            rafal3 = lock_script_kriss_2.auto;
            Run(rafal3 ? rafal13() : rafal2());
            anim.Play("trigger_back");
        }
        prstDole = true;
    }

    /// <summary>Two shots, besides that of the pull itself.</summary>
    IEnumerable<Wait> rafal2()
    {
        AttemptShot();
        yield return Wait.Seconds(fireRate);
        AttemptShot();
    }

    /// <summary>The burst that lasts until the release.</summary>
    IEnumerable<Wait> rafal13()
    {
        while (rafal3)
        {
            AttemptShot();
            yield return Wait.Seconds(fireRate);
        }
    }

    IEnumerable<Wait> Pull()
    {
        FreeSlide();
        var leverMovesCover = SceneObject.Find("lock")?.Get<swipeHoriz>() is { openPanel: true };
        if (!Oroz)
        {
            AttemptShot();
            anim.Play("trigger_back");
            if (!leverMovesCover)
            {
                DropOpenBoltIfEmpty();
            }
        }
        else if (orozS.cocked)
        {
            MoveTrigger("triggerOdPolaDoKraja");
            AttemptShot();
        }
        else if (!doubleAction && !leverMovesCover)
        {
            Log.Info("PLEASE COCK IT");
            anim.Play("triggerOdPolaDoKraja");
        }
        else
        {
            MoveTrigger("trigger_back");
            if (!zadnjiMetak && (prstDole || leverMovesCover))
            {
                yield return Wait.Seconds(0.02f);
                Parts.Tell("Oroz", nameof(orozS.orozBackSlow));
                // The pull of a weapon whose lever moves the cover only snaps the hammer.
                orozS.cocked |= !leverMovesCover;
                prstDole = false;
                yield return Wait.Seconds(leverMovesCover ? 0.02f : 0.13f);
                Hammer?.Play("orozFwd");
            }
            AttemptShot();
        }
        prstDole = false;
    }

    void MoveTrigger(string clip)
    {
        if (prstDole)
        {
            anim.Play(zadnjiMetak ? "trigger_lil" : clip);
        }
    }

    void DropOpenBoltIfEmpty()
    {
        if ((Thommy || mp40) && gizmo.OnceReloaded && bulletsNo.Bullets == 0)
        {
            gizmo.OnceReloaded = false;
            PlayOnSlide("rel_part_back2");
            Slide?.ZvukRepetira();
        }
    }

    void ScheduleAcoustics()
    {
        if (SndEfekti)
        {
            After(0.5f, () =>
            {
                Pitch.FollowTimeScale(ref lastScale);
                RouteSound();
            });
        }
    }

    void RouteSound()
    {
        if (SndEfekti)
        {
            aud.Acoustics = main_init.checkKontrole_b[Setting.Forest] ? Forest : main_init.checkKontrole_b[Setting.City] ? City : DefaultEff;
        }
    }
}
