namespace Gunroom.Game;

/// <summary>The loose shell beside the hand-loaded shotgun. A tap sends it into the tube.</summary>
public sealed class sp_bullet : Script
{
    /// <summary>A shell is on its way in.</summary>
    public static bool wn_shell_anim_run;

    public Sound? Shells_In;

    /// <summary>Add a round.</summary>
    public void DodajMetak()
    {
        if (spas_bullets.full_sp || wn_shell_anim_run)
        {
            return;
        }
        Object.Require<ClipPlayer>().Play("sp_bullet_anim", speed: 2);
        Run(Shake());
        if (sp_reload_right_script.brojac > 0)
        {
            sp_reload_right_script.brojac--;
            After(ShotgunHint.SecondsBeforeShowing, () => ShotgunHint.TryShow());
            Log.Info($"\t\t  brojac je {sp_reload_right_script.brojac}");
        }
        wn_shell_anim_run = true;
        spas_bullets.Current.inc_bulets_spas();
        Run(Shell_Load());
    }

    /// <summary>Finger up, from the gun menu: to no effect.</summary>
    public void PrstGore() { }

    /// <summary>Destroy me: the end of the loading clip, after which the trigger lays out the next shell.</summary>
    public void UnistiME() => Object.Destroy();

    protected override void OnStart() => wn_shell_anim_run = false;

    protected override void OnRelease() => DodajMetak();

    /// <summary>The gun dips under the thumb.</summary>
    static IEnumerable<Wait> Shake() => new Jolt(After: 0.09f, Degrees: -1, Lasting: 0.13f, ShareThere: 0.18f, ShareBack: 0.1f).Play();

    IEnumerable<Wait> Shell_Load()
    {
        yield return Wait.Seconds(0.04f);
        Object.Require<SoundSource>().PlayOnce(Shells_In);
        yield return Wait.Seconds(1);
        wn_shell_anim_run = false;
    }
}
