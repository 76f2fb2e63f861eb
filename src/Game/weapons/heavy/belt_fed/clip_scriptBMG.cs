namespace Gunroom.Game;

/// <summary>The belt box, which each press seats or takes off.</summary>
public sealed class clip_scriptBMG : Script
{
    /// <summary>The box is in.</summary>
    public static bool clip;

    /// <summary>Finger down: the box is being pressed.</summary>
    public static bool prstDole;

    /// <summary>The catch "clip_button" moves with the box.</summary>
    public static bool clipButton;

    /// <summary>The gun shows its belt, and keeps no round when the box comes off.</summary>
    public bool gatling;

    public Sound? clip_in, clip_out;

    SoundSource aud => Object.Require<SoundSource>();

    /// <summary>Lets the box fall, and does nothing else.</summary>
    public static void Drop()
    {
        clip = false;
        SceneObject.Named("clip").Require<StateMachine>().Play("clip_down");
    }

    /// <summary>The catch goes in.</summary>
    public void clip_r() => MoveCatch(speed: 1);

    /// <summary>The catch comes out.</summary>
    public void clip_l() => MoveCatch(speed: -1);

    /// <summary>Call the advert, if either trigger has fired enough.</summary>
    public void PozReklamu()
    {
        if (Math.Max(gatlingtriggerBMG.P, mguntriggerBMG.P) >= Rounds.LoadsPerAdvert * bulletsNoBMG.max_bullets)
        {
            main_init.SarzerReklama();
            gatlingtriggerBMG.P = mguntriggerBMG.P = 0;
            Log.Info("Reklama pozvana");
        }
    }

    protected override void OnStart() => clip = prstDole = false;

    protected override void OnPress()
    {
        prstDole = true;
        if (clip)
        {
            Remove();
        }
        else
        {
            Insert();
        }
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (clipButton && !clip)
        {
            clip_l();
        }
    }

    static void MoveCatch(float speed) => SceneObject.Find("clip_button")?.Require<ClipPlayer>().CrossFade("clipButAn", speed);

    /// <summary>The jolt of a heavy box going home.</summary>
    static IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(0.5f);
        shakeRotateBMG.Tilt(-1, 0.05f);
        yield return Wait.Seconds(0.08f);
        shakeRotateBMG.Tilt(0, 0.04f);
    }

    void Remove()
    {
        Drop();
        PozReklamu();
        if (gatling)
        {
            Parts.Tell("trigger", nameof(gatlingtriggerBMG.RedDelay));
            gizmoBMG.OnceReloaded = false;
        }
        aud.PlayOnce(clip_out);
        gizmoBMG.reloaded = false;
        bulletsNoBMG.Current.set_bulets(gizmoBMG.OnceReloaded ? 1 : 0);
        if (gizmoBMG.OnceReloaded)
        {
            Parts.ShowSprite("MetakR2", true);
        }
        if (clipButton)
        {
            clip_r();
        }
    }

    void Insert()
    {
        clip = true;
        Object.Require<StateMachine>().Play("clip_up");
        aud.PlayOnce(clip_in);
        reload_scriptBMG.OnceReloaded = false;
        if (!gatling)
        {
            Run(Shake());
        }
        if (bulletsNoBMG.Bullets <= 1)
        {
            bulletsNoBMG.Current.set_bulets(bulletsNoBMG.max_bullets + bulletsNoBMG.Bullets);
        }
    }
}
