namespace Gunroom.Game;

/// <summary>The trigger of the hand-loaded shotgun, which also keeps a loose shell lying beside the gun.</summary>
public sealed class sp_trigger() : HeldTrigger(defaultFireRate: 0.15f)
{
    /// <summary>A shot has been fired since the last stroke, and its hull is in the chamber.</summary>
    public static bool sp_clicked;

    /// <summary>This press has had its first frame.</summary>
    public static bool pressed;

    /// <summary>Shots since the last magazine advert.</summary>
    public static int P;

    /// <summary>The loose shell.</summary>
    public required Template sp_010_bullet;

    public Sound? GunShot;

    static bool IsLoaded =>
        !sp_clicked && !sp_reload_right_script.reload_part_back_sp && sp_reload_right_script.sp_OnceReloaded && spas_bullets.Bullets_SP > 0;

    /// <summary>Fire: one shot, if the gun is ready for it.</summary>
    public void Pucaj()
    {
        if (!IsLoaded || sp_lock.sp_locked)
        {
            return;
        }
        PlayBeside("eff_pucaj");
        _initScript_globalVar.TryShotFeedback();
        (sp_clicked, spas_bullets.full_sp) = (true, false);
        PlayAlone(GunShot, pitch: 1.2f);
        P++;
        Run(ThereAndBack("Chainsaw_500_recoil", speedThere: 3.8f, seconds: 0.064f, speedBack: 1.45f));
        spas_bullets.Current.dec_bulets_spas();
    }

    protected override void OnActivated() => Run(Search());

    protected override void OnStart()
    {
        P = 0;
        sp_clicked = pressed = false;
        LayOutShell();
    }

    protected override void OnHold()
    {
        if (!TakeTurn())
        {
            return;
        }
        anim.Play("sp_trigger_pull_up");
        if (!pressed)
        {
            pressed = true;
            ClickForEach(
                sp_clicked,
                sp_reload_right_script.reload_part_back_sp,
                !sp_reload_right_script.sp_OnceReloaded,
                spas_bullets.Bullets_SP == 0,
                IsLoaded && sp_lock.sp_locked);
        }
        Pucaj();
    }

    protected override void OnRelease()
    {
        pressed = false;
        anim.Play("sp_trigger_pull_off");
    }

    /// <summary>Replaces the loose shell whenever it has gone.</summary>
    IEnumerable<Wait> Search()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            yield return Wait.Until(static () => SceneObject.Find("sp_010_bullet(Clone)") is null);
            LayOutShell();
        }
    }

    void LayOutShell() => Rounds.LayOut(sp_010_bullet, "Chainsaw_500", onWideScreen: new(-5.15f, -1.75f), onNarrowScreen: new(-2.7f, -1));
}
