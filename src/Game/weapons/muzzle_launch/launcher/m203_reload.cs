namespace Gunroom.Game;

/// <summary>The launcher's tube, which slides forward to open and then throws out a fired case.</summary>
public sealed class m203_reload : Script
{
    /// <summary>The tube is open.</summary>
    public static bool m203_reloaded;

    /// <summary>A case is about to be thrown out.</summary>
    public static bool anim_run;

    /// <summary>Finger down: the tube is being touched.</summary>
    public static bool prstDole;

    /// <summary>Sliding, closing on a grenade, the case landing, and a refusal.</summary>
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Grenade_Fall, Locked;

    static bool IsBusy => anim_run || trigger_script_m203.anim_run;

    ClipPlayer Clips => Object.Require<ClipPlayer>();

    SoundSource Audio => Object.Require<SoundSource>();

    /// <summary>From the gun menu: opens or closes it.</summary>
    public void ReloadBack()
    {
        if (!IsBusy)
        {
            Move(open: !m203_reloaded);
        }
    }

    /// <summary>That button's release, which has no effect.</summary>
    public void ReloadFwd() { }

    protected override void OnStart() => m203_reloaded = anim_run = prstDole = false;

    protected override void OnPress()
    {
        prstDole = true;
        shakeRotate.Tilt(0.25f, 0.05f);
    }

    protected override void OnRelease()
    {
        var swipe = Swipe.From(Input.Pointer.PressPosition);
        if (!IsBusy && !granade_script.animRun && (swipe.Right() || swipe.Left()))
        {
            Move(open: swipe.Right());
            Log.Info(swipe.Right() ? "  DESNO   " : "  LEVO   ");
        }
        prstDole = false;
    }

    /// <summary>The jolt of closing.</summary>
    static IEnumerable<Wait> Shake() => new Jolt(After: 0.14f, Degrees: 1.25f, Lasting: 0.13f, ShareThere: 0.09f, ShareBack: 0.2f).Play();

    /// <summary>The muzzle is raised, so that the case slides out.</summary>
    static IEnumerable<Wait> Shake2() => new Jolt(After: 0.1f, Degrees: 10, Lasting: 0.5f, ShareThere: 0.09f, ShareBack: 0.2f).Play();

    void Move(bool open)
    {
        if (open == m203_reloaded)
        {
            Audio.PlayOnce(Locked);
            return;
        }
        m203_reloaded = open;
        Clips.CrossFade("rel_part_back", open ? 1 : -1);
        Audio.PlayOnce(!open && granade_script.granade_loaded ? Gun_Reload_Fwd : Gun_Reload_Back);
        if (!open)
        {
            Run(Shake());
        }
        else if (trigger_script_m203.fired)
        {
            Run(Shell_Out());
            Run(Shake2());
            (anim_run, trigger_script_m203.fired) = (true, false);
        }
    }

    IEnumerable<Wait> Shell_Out()
    {
        yield return Wait.Seconds(0.4f);
        Rounds.AdvertIfDue(ref trigger_script_m203.P, Rounds.LoadsPerAdvert);
        Parts.ShowSprite("ShellPart", false);
        granade_script.Current?.Require<ClipPlayer>().Play("shell_out");
        anim_run = false;
        yield return Wait.Seconds(0.6f);
        Audio.PlayOnce(Grenade_Fall);
    }
}
