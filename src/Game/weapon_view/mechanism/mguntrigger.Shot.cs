namespace Gunroom.Game;

// One shot, and the cycle that follows it.
public sealed partial class mguntrigger
{
    /// <summary>Shots since the barrel last smoked.</summary>
    int bulFired;

    /// <summary>Casing sound on: only every second casing of a burst is heard.</summary>
    bool caureZvukOn;

    static gizmo? Slide => SceneObject.Find("rel_button")?.Get<gizmo>();

    static void PlayOnSlide(string clip) => Slide?.Object.Require<ClipPlayer>().Play(clip);

    static void CyclePanel(float speed) => SceneObject.Find("rel_panel")?.Require<ClipPlayer>().CrossFade("rel_panel", speed);

    /// <summary>Stops the slide's state machine, so that clips can move it.</summary>
    static void FreeSlide() => Slide?.Object.Get<StateMachine>()?.Enabled = false;

    static void ShowChamberedRound(bool shown) => Parts.ShowSprite("Metak", shown);

    void AttemptShot()
    {
        ApplyFireMode();
        if (gizmo.OnceReloaded && bulletsNo.Bullets > 0 && !swipeHoriz.locked && orozS.cocked)
        {
            Fire();
        }
        else if (Oroz && !M1911 && !zadnjiMetak)
        {
            DropHammer();
        }
        prstDole = false;
    }

    /// <summary>Automatic fire is the latch being cleared at each attempt.</summary>
    void ApplyFireMode()
    {
        if (swipeHoriz.fAutob && !ak47_lock)
        {
            opalio_single_ne_pucaj_vise = false;
        }
        if (swipeHoriz.auto && !swipeHoriz.fAutob)
        {
            opalio_single_ne_pucaj_vise = !ak47_lock;
        }
        opalio_single_ne_pucaj_vise |= M93;
        // A double-action pull or a burst may outlast its press, and must not latch the next one.
        opalio_single_ne_pucaj_vise &= pressed;
    }

    void DropHammer()
    {
        if (Oroz)
        {
            Hammer?.Play("orozFwd");
        }
        orozS.cocked &= OrozFree;
    }

    void Fire()
    {
        FreeSlide();
        DropHammer();
        FlashAndReport();
        pucao = true;
        P++;
        ShowChamberedRound(false);
        if (PanelUp.Open())
        {
            Log.Info("  OTVOREN PANEL  ");
        }
        var (clip, speed) = Recoil;
        Parts.Holder.Play(clip, speed);
        gizmo.OnceReloaded &= !M93;
        _initScript_globalVar.TryShotFeedback();
        if (!M93)
        {
            After(0.6f, HearCasingLand);
            Run(ThrowCasing());
        }
        CycleBack();
        bulFired++;
        if (bulletsNo.Bullets == 1)
        {
            AfterLastRound();
        }
        gasiti |= Transp;
        GasiMetkove();
        SpendRound();
    }

    void FlashAndReport()
    {
        if (MuzzleEff)
        {
            SceneObject.Named("MuzzleGO").Require<StateMachine>().Play("muzzleEffA");
        }
        // The settings panel may have changed the surroundings since the weapon was opened.
        RouteSound();
        aud.PlayOnce(GunShot);
        PlayBeside("eff_pucaj");
        SceneObject.Find("Smoke").Emit(15);
        SceneObject.Find("SmokeC").Emit(M93 ? 0 : 15);
    }

    void CycleBack()
    {
        if (!BoltBack)
        {
            if (!M93)
            {
                CyclePanel(3.3f);
            }
        }
        else if (bulletsNo.Bullets == 1 && !main_init._unlimitAmmo)
        {
            HoldSlideOpen();
        }
        else if (Pistol && !panelAnim)
        {
            PlayOnSlide("rel_part_back2");
        }
        else
        {
            CyclePanel(Pistol ? 1.3f : 3.3f);
        }
    }

    void HoldSlideOpen()
    {
        HoldSlide();
        if (slideRelease && SceneObject.Find("slideRel") is { } lever)
        {
            lever.Require<ClipPlayer>().Play("slideUp");
            lever.Require<SoundSource>().Pitch = 1;
            aud.PlayOnce(boltCatch);
        }
        Run(SettleHeldSlide());
        if (clip_script.clipGore)
        {
            MetakSarzer?.Active = false;
        }
    }

    /// <summary>An open bolt ends up forward instead.</summary>
    void HoldSlide()
    {
        objToMove?.LocalPosition = Slide is { NoAnimOnRelease: true } ? Vector3.Zero : BoltPos;
        zadnjiMetak = true;
    }

    /// <summary>Once more a moment later, when the cycle of the shot before can no longer undo it.</summary>
    IEnumerable<Wait> SettleHeldSlide()
    {
        yield return Wait.Seconds(0.06f);
        if (Slide is { NoAnimOnRelease: true } bolt)
        {
            yield return Wait.Seconds(0.02f);
            bolt.ZvukRepetira();
        }
        // In slow motion there is time to release it meanwhile.
        if (zadnjiMetak)
        {
            HoldSlide();
        }
        yield return Wait.Seconds(0.025f);
        ShowChamberedRound(false);
    }

    void AfterLastRound()
    {
        if (Transp && !clip_script.clipGore)
        {
            BulletsOn();
        }
        if (bulletsNo.max_bullets / 1.5f < bulFired)
        {
            PlayBeside("smoke");
            if (Webley)
            {
                PlayBeside("smoke2");
            }
            bulFired = 0;
        }
    }

    static void SpendRound()
    {
        if (main_init._unlimitAmmo)
        {
            return;
        }
        gizmo.OnceReloaded &= bulletsNo.Bullets > 1;
        bulletsNo.Current.dec_bulets();
    }

    void HearCasingLand()
    {
        if (caureZvukOn)
        {
            aud.PlayOnce(Shells_falls);
        }
        caureZvukOn = !caureZvukOn;
    }

    IEnumerable<Wait> ThrowCasing()
    {
        if (fullAuto)
        {
            yield return Wait.Seconds(fireRate);
            opalio_single_ne_pucaj_vise = false;
        }
        yield return Wait.Seconds(0.024f);
        SceneObject.Find("Caure").Emit(1);
        if (Oroz && (!doubleActionOnly || bulletsNo.Bullets == 0))
        {
            Parts.Tell("Oroz", nameof(orozS.orozBack));
            orozS.cocked = true;
        }
        if (!BoltBack)
        {
            yield return Wait.Seconds(0.028f);
            CyclePanel(-2.5f);
            Log.Info("rel panel     10");
            ShowChamberedRound(bulletsNo.Bullets > 0);
        }
        else if (bulletsNo.Bullets > 0)
        {
            yield return Wait.Seconds(0.008f);
            ShowChamberedRound(true);
            if (Pistol)
            {
                Slide?.ZvukRepetira();
            }
            yield return Wait.Seconds(0.008f);
            CycleForward();
        }
    }

    void CycleForward()
    {
        // In a fast burst the last round may have left meanwhile.
        if (zadnjiMetak)
        {
            return;
        }
        if (Pistol && !panelAnim)
        {
            PlayOnSlide("rel_part_fwd2");
        }
        else
        {
            CyclePanel(Pistol ? -1 : -2.5f);
        }
    }
}
