namespace Gunroom.Game;

/// <summary>The rotary gun's trigger, which fires for as long as the motor runs and there are rounds.</summary>
public sealed class trigger_script_vul() : HeldTrigger(defaultFireRate: 0.15f)
{
    /// <summary>From this many rounds on, the end of a box leaves the barrels smoking.</summary>
    const int RoundsToOverheat = 190;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>Shots since the last magazine advert.</summary>
    public static int P;

    /// <summary>Casings landing, and the hot barrels.</summary>
    public Sound? Shells_falls, Smoke;

    /// <summary>Number of rounds fired, in this weapon's whole life.</summary>
    public int brojIspaljenihMetkova;

    /// <summary>Casing sound on: only every second casing of a burst is heard.</summary>
    bool caureZvukOn;

    float lastScale;

    /// <summary>Fire: one shot, if the gun is ready for it.</summary>
    public void Pucaj()
    {
        if (lock_script_vul.lock_locked || bullets_vul.Bullets < 1)
        {
            return;
        }
        anim.Play("trigger_back");
        PlayBeside("eff_pucaj");
        _initScript_globalVar.TryShotFeedback();
        brojIspaljenihMetkova++;
        SceneObject.Named("SoundObj").Require<SoundSource>().Play();
        if (bullets_vul.Bullets == 1 && brojIspaljenihMetkova >= RoundsToOverheat && !main_init._unlimitAmmo)
        {
            PlayBeside("eff_pucaj1");
            SmokeSnd();
        }
        vulcan_cyl.pozicija++;
        Run(Shells());
        Run(ThereAndBack("Vulcan_recoil", speedThere: 1.5f, seconds: 0.12f, speedBack: 1));
        After(0.022f, ShellsAnim);
        P++;
        bullets_vul.Current.dec_bulets();
    }

    public void trigger_back() => anim.CrossFade("trigger_back", 2);

    public void trigger_fwd() => anim.CrossFade("trigger_back", -2);

    public void ShellsAnim() => SceneObject.Find("Caure").Emit(1);

    /// <summary>Makes the sounds follow the time scale.</summary>
    public void slowdown() => Pitch.FollowTimeScale(ref lastScale);

    protected override void OnActivated()
    {
        caureZvukOn = true;
        Run(CheckSND());
    }

    protected override void OnStart() => (P, pressed) = (0, false);

    protected override void OnHold()
    {
        if (!TakeTurn())
        {
            return;
        }
        if (!pressed)
        {
            pressed = true;
            trigger_back();
            ClickForEach(!clip_script_vul.clip, bullets_vul.Bullets == 0, lock_script_vul.lock_locked);
        }
        Pucaj();
    }

    protected override void OnRelease()
    {
        trigger_fwd();
        (pressed, caureZvukOn) = (false, true);
    }

    /// <summary>Takes up the settings, which the view applies just after creating the weapon.</summary>
    IEnumerable<Wait> CheckSND()
    {
        yield return Wait.Seconds(0.025f);
        bullets_vul.TopUpIfUnlimited();
        yield return Wait.Seconds(0.2f);
        slowdown();
    }

    void SmokeSnd() => After(1.5f, () => aud.PlayOnce(Smoke));

    /// <summary>The casing lands.</summary>
    IEnumerable<Wait> Shells()
    {
        yield return Wait.Seconds(0.6f);
        aud.PlayOnce(caureZvukOn ? Shells_falls : null);
        caureZvukOn = !caureZvukOn;
    }
}
