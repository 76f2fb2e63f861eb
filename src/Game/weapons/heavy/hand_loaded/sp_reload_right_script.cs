namespace Gunroom.Game;

/// <summary>The pump of the hand-loaded shotgun. Each press or shake is one stroke, back or forward.</summary>
public sealed class sp_reload_right_script() : ShakenAction(threshold: 3, secondsBetweenShakes: 0.275f)
{
    const int ShotsPerAdvert = 10, HintsPerWeapon = 2;
    const float SecondsToEject = 0.145f;

    /// <summary>The pump is back.</summary>
    public static bool reload_part_back_sp;

    /// <summary>The chamber holds a shell, or the hull of one.</summary>
    public static bool sp_OnceReloaded;

    /// <summary>Counter: the loads that may still show the shake hint.</summary>
    public static int brojac;

    /// <summary>The strokes, a hull landing, and a live shell landing.</summary>
    public Sound? Gun_Reload_Back, Gun_Reload_Fwd, Shells_falls, Bullets_Falls;

    static bool HasShells => spas_bullets.Bullets_SP > 0;

    /// <summary>The gun menu's button is pressed.</summary>
    public void ReloadBack() => RepetirFun();

    /// <summary>The gun menu's button is let go, to no effect.</summary>
    public void ReloadFwd() { }

    /// <summary>Work the action: one stroke.</summary>
    public void RepetirFun()
    {
        Rounds.AdvertIfDue(ref sp_trigger.P, ShotsPerAdvert);
        reload_part_back_sp = !reload_part_back_sp;
        if (reload_part_back_sp)
        {
            Open();
        }
        else
        {
            Close();
        }
        sp_trigger.sp_clicked = false;
    }

    public void MetakAnim() => SceneObject.Find("Meci").Emit(1);

    public void ShellsAnim() => SceneObject.Find("Caure").Emit(1);

    protected override void OnActivated()
    {
        Parts.ShowSprite("Metak11", false);
        Parts.ShowSprite("Caura11", false);
        DestroyShake();
    }

    protected override void OnStart() => (reload_part_back_sp, sp_OnceReloaded, brojac) = (false, false, HintsPerWeapon);

    protected override void OnPress() => RepetirFun();

    protected override void OnFrame()
    {
        if (FollowShakes())
        {
            Log.Info(FormattableString.Invariant($"Shake event detected at time {Clock.Time}"));
        }
    }

    protected override void StrokeForShake() => RepetirFun();

    static void HearLanding(Sound? sound) => SceneObject.Named("sp_010_trigger").Require<SoundSource>().PlayOnce(sound);

    void DestroyShake() => After(4.8f, ShotgunHint.Remove);

    void Move(float speed, string leftClip, Sound? sound)
    {
        Object.Require<ClipPlayer>().Play("sp_reload_part_right_back", speed);
        SceneObject.Named("sp_010_reload_part_left").Require<ClipPlayer>().Play(leftClip);
        Object.Require<SoundSource>().PlayOnce(sound);
    }

    void Close()
    {
        shakeRotate.Tilt(0, 0.11f);
        sp_OnceReloaded = true;
        if (HasShells)
        {
            Parts.ShowSprite("Metak11", true);
        }
        Move(speed: -0.8f, sp_reload_left_script.Forward, Gun_Reload_Fwd);
    }

    void Open()
    {
        shakeRotate.Tilt(1.7f, 0.15f);
        Move(speed: 1, sp_reload_left_script.Back, Gun_Reload_Back);
        var chambered = sp_OnceReloaded && HasShells;
        if (chambered)
        {
            Parts.ShowSprite("Metak11", true);
        }
        if (sp_trigger.sp_clicked)
        {
            EjectHull();
        }
        else if (chambered)
        {
            EjectLiveShell();
        }
    }

    void EjectHull()
    {
        After(SecondsToEject, () =>
        {
            ShellsAnim();
            Parts.ShowSprite("Metak11", false);
        });
        After(1.1f, () => HearLanding(Shells_falls));
    }

    void EjectLiveShell()
    {
        spas_bullets.Current.dec_bulets_spas();
        After(SecondsToEject, () =>
        {
            MetakAnim();
            Parts.ShowSprite("Caura11", false);
            Parts.ShowSprite("Metak11", HasShells);
        });
        After(0.75f, () => HearLanding(Bullets_Falls));
    }
}
