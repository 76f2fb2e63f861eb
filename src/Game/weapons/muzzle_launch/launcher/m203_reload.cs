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

    Vector2 firstPressPos;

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
        firstPressPos = Input.Pointer.Position;
        shakeRotate.Tilt(0.25f, 0.05f);
    }

    protected override void OnRelease()
    {
        var currentSwipe = Swipe.From(firstPressPos);
        if (!IsBusy && !granade_script.animRun && (currentSwipe.Right() || currentSwipe.Left()))
        {
            Move(open: currentSwipe.Right());
            Log.Info(currentSwipe.Right() ? "  DESNO   " : "  LEVO   ");
        }
        prstDole = false;
    }

    static IEnumerable<Wait> Jolt(float after, float degrees, float lasting)
    {
        yield return Wait.Seconds(after);
        shakeRotate.Tilt(degrees, 0.09f);
        yield return Wait.Seconds(lasting);
        shakeRotate.Tilt(0, 0.2f);
    }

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
            Run(Jolt(after: 0.14f, degrees: 1.25f, lasting: 0.13f));
        }
        else if (trigger_script_m203.fired)
        {
            Run(Shell_Out());
            Run(Jolt(after: 0.1f, degrees: 10, lasting: 0.5f));
            (anim_run, trigger_script_m203.fired) = (true, false);
        }
    }

    IEnumerable<Wait> Shell_Out()
    {
        yield return Wait.Seconds(0.4f);
        SingleShotTrigger.AdvertIfDue(ref trigger_script_m203.P, rarerIfUnlimited: false);
        Parts.ShowSprite("ShellPart", false);
        granade_script.Current?.Require<ClipPlayer>().Play("shell_out");
        anim_run = false;
        yield return Wait.Seconds(0.6f);
        Audio.PlayOnce(Grenade_Fall);
    }
}
