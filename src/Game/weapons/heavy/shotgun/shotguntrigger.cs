namespace Gunroom.Game;

/// <summary>The trigger of the tube-fed guns.</summary>
public sealed class shotguntrigger() : HeldTrigger(defaultFireRate: 0.12f)
{
    public const int SeeThroughShells = 4;

    /// <summary>A spent hull is in the chamber.</summary>
    public static bool Shooted;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>Shots since the last magazine advert.</summary>
    public static int P;

    /// <summary>The weapon has no generic safety.</summary>
    public bool lockFree;

    /// <summary>One shot for each press.</summary>
    public bool SemiAuto;

    /// <summary>Hammer: the weapon has an exposed one.</summary>
    public bool Oroz;

    /// <summary>Models with a recoil of their own.</summary>
    public bool c6_12, Chainsaw;

    /// <summary>The tube is see-through.</summary>
    public bool Transp;

    /// <summary>The report, and the trigger's reset.</summary>
    public Sound? GunShot, LockedReleased;

    /// <summary>The pitch of the last shot.</summary>
    public float RanRange;

    /// <summary>Fired once, fire no more: this press has had its single shot.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>Shots since the barrel last smoked.</summary>
    int bulFired;

    public (string Clip, float Speed) Recoil => c6_12 ? ("C6_12recoil", 0.7f) : (Chainsaw ? "Chainsaw_recoil" : "recoil", 1);

    static bool CanFire =>
        gizmoShotgun.OnceReloaded && !gizmoShotgun.reloaded && !gizmoShotgun.MaxLeftPos && bulletsNo.Bullets > 0 && !swipeLockShotgun.locked;

    /// <summary>Fire: one shot, if the gun is ready for it.</summary>
    public void Pucaj()
    {
        if (!CanFire)
        {
            return;
        }
        anim.Play("trigger_back");
        ZvukPucnja();
        PlayBeside("eff_pucaj");
        SmokeAnim();
        P++;
        Shooted = true;
        Kick();
        _initScript_globalVar.TryShotFeedback();
        gizmoShotgun.OnceReloaded = false;
        SmokeAfterLongSeries();
        if (!main_init._unlimitAmmo)
        {
            bulletsNo.Current.dec_bulets();
            Log.Info("Smanjuje metkove");
        }
    }

    /// <summary>The sound of the shot.</summary>
    public void ZvukPucnja()
    {
        (aud.Pitch, aud.Volume) = (RanRange = Dice.Between(0.95f, 1.04f), 1);
        aud.PlayOnce(GunShot);
    }

    public void BulletsOff() => ShowTube(false);

    public void BulletsOn() => ShowTube(true);

    public void trigger_back() => anim.CrossFade("trigger_back", 3);

    public void trigger_fwd() => anim.CrossFade("trigger_back", -2.5f);

    public void ShellsAnim() => SceneObject.Find("Caure").Emit(1);

    public void BulletsAnim() => SceneObject.Find("Meci").Emit(1);

    public void SmokeAnim() => SceneObject.Find("Smoke").Emit(14);

    protected override void OnActivated()
    {
        PlaceRain();
        swipeHoriz.locked &= !lockFree;
    }

    protected override void OnStart()
    {
        P = 0;
        // A slide that the weapon before left held back would keep this one's button from working.
        Shooted = pressed = mguntrigger.zadnjiMetak = false;
        Parts.ShowSprite("Caura", false);
        PlaceRain();
    }

    protected override void OnHold()
    {
        if (gizmoShotgun.prstDole || swipeLockShotgun.prstDole || DragObject.prstDole || !TakeTurn())
        {
            return;
        }
        if (!SemiAuto || (!opalio_single_ne_pucaj_vise && (!Oroz || orozShotgun.cocked)))
        {
            opalio_single_ne_pucaj_vise = SemiAuto;
            Pucaj();
        }
        if (!pressed)
        {
            BeginPress();
        }
    }

    protected override void OnRelease()
    {
        aud.PlayOnce(LockedReleased);
        if (pressed)
        {
            anim.Play("trigger_idle");
        }
        pressed = opalio_single_ne_pucaj_vise = false;
    }

    void BeginPress()
    {
        pressed = true;
        anim.Play("trigger_back");
        ClickForEach(Oroz && !orozShotgun.cocked, !gizmoShotgun.OnceReloaded, gizmoShotgun.reloaded, bulletsNo.Bullets == 0, swipeLockShotgun.locked);
        if (Oroz && orozShotgun.cocked)
        {
            SceneObject.Named("oroz").Require<StateMachine>().Play("orozDeCockF");
            orozShotgun.cocked = false;
        }
    }

    void Kick()
    {
        Parts.Holder.Play(Recoil.Clip, Recoil.Speed);
        if (Chainsaw && !c6_12)
        {
            aud.Pitch = 1.3f;
        }
    }

    void SmokeAfterLongSeries()
    {
        if (++bulFired > bulletsNo.max_bullets / 1.5f && bulletsNo.Bullets == 1)
        {
            PlayBeside("smoke");
            bulFired = 0;
        }
    }

    void ShowTube(bool shown)
    {
        for (var number = 1; Transp && number <= SeeThroughShells; number++)
        {
            Parts.ShowSprite($"MetakT{number}", shown);
        }
    }

    void PlaceRain()
    {
        SceneObject.Find("BureRain")?.Position = new(-30, 30, 30);
        RainPose.Place(
            wide: Chainsaw ? new(new(0, 33.5f, 0), new(3.85f, -0.69f, -15.4f)) : new(new(0, 217.1f, 0), new(11.6f, -0.76f, -24.13f)),
            narrow: Chainsaw ? new(new(0, 195.4f, 0), new(9.67f, -0.35f, -30)) : new(new(0, 340, 0), new(-4.85f, -0.42f, -12.64f)));
    }
}
