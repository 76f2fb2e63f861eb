namespace Gunroom.Game;

/// <summary>What the triggers of the belt-fed guns share.</summary>
/// <typeparam name="TSelf">The trigger's own class, which gives each its own statics.</typeparam>
public abstract class BeltTrigger<TSelf>() : HeldTrigger(defaultFireRate: 0.12f) where TSelf : BeltTrigger<TSelf>
{
    /// <summary>Shots since the last magazine advert.</summary>
    public static int P;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>Cleared at the start; no rule depends on it.</summary>
    public static bool trig_clicked;

    /// <summary>The report, and casings landing.</summary>
    public Sound? GunShot, Shells_falls;

    /// <summary>Fired once, fire no more: this press has had its single shot.</summary>
    bool opalio_single_ne_pucaj_vise;

    /// <summary>The model's recoil clip, and the pitch that it gives the trigger's sounds, if any.</summary>
    public abstract (string Clip, float? Pitch) Recoil { get; }

    protected virtual bool HandIsElsewhere =>
        gizmoBMG.prstDole || reload_scriptBMG.prstDole || clip_scriptBMG.prstDole || kalasLock.prstDole || _drag.prstDole;

    protected virtual bool IsAutomatic => swipeHorizBMG.auto || kalasLock.auto;

    /// <summary>A round is chambered, and the safety is off.</summary>
    protected abstract bool IsReady { get; }

    public void trigger_back() => anim.CrossFade("trigger_back", 3);

    public void trigger_fwd() => anim.CrossFade("trigger_back", -2.5f);

    /// <summary>Fire: one shot, if the gun is ready for it.</summary>
    public void Pucaj()
    {
        if (!IsReady || bulletsNoBMG.Bullets < 1)
        {
            return;
        }
        aud.PlayOnce(GunShot);
        SceneObject.Find("Smoke").Emit(1);
        PlayBeside("eff_pucaj");
        P++;
        Kick(Recoil.Clip);
        aud.Pitch = Recoil.Pitch ?? aud.Pitch;
        _initScript_globalVar.TryShotFeedback();
        Shells();
        Cycle(lastRound: bulletsNoBMG.Bullets == 1);
        bulletsNoBMG.Current.dec_bulets();
    }

    protected abstract void ClickForHindrances();

    protected abstract void Kick(string clip);

    /// <summary>The action's part in a shot, before the round is counted off.</summary>
    protected abstract void Cycle(bool lastRound);

    protected override void OnStart()
    {
        (P, trig_clicked) = (0, false);
        Parts.ShowSprite("Caura", false);
    }

    protected override void OnHold()
    {
        if (HandIsElsewhere || !TakeTurn())
        {
            return;
        }
        if (!pressed)
        {
            pressed = true;
            anim.Play("trigger_back");
            ClickForHindrances();
        }
        if (kalasLock.semi ? !opalio_single_ne_pucaj_vise : IsAutomatic)
        {
            opalio_single_ne_pucaj_vise = kalasLock.semi;
            Pucaj();
        }
    }

    protected override void OnRelease()
    {
        pressed = opalio_single_ne_pucaj_vise = false;
        anim.Play("trigger_idle");
    }

    /// <summary>The casing is heard landing.</summary>
    void Shells() => After(1.3f, () => aud.PlayOnce(Shells_falls));
}
