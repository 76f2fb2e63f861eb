namespace Gunroom.Game;

/// <summary>A cocking handle that goes back on one press, and forward on the next.</summary>
public sealed class reload_scriptBMG : Script
{
    /// <summary>The handle is back.</summary>
    public static bool reloaded;

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded;

    /// <summary>Finger down: the handle is being pressed.</summary>
    public static bool prstDole;

    public Sound? Gun_Reload_Back, Gun_Reload_Fwd;

    SoundSource aud => Object.Require<SoundSource>();

    public void rel_part_back() => Stroke(speed: 1);

    public void rel_part_fwd() => Stroke(speed: -1);

    /// <summary>The fast strokes of a shot.</summary>
    public void rel_part_backS() => Stroke(speed: 5.4f);

    public void rel_part_fwdS() => Stroke(speed: -2.8f);

    public void rel_panel_back() => MovePanel(speed: 1);

    public void rel_panel_fwd() => MovePanel(speed: -1);

    protected override void OnStart()
    {
        reloaded = OnceReloaded = prstDole = false;
        aud.Pitch = 1.2f;
    }

    // The next gun may have no such handle to clear the flag, and would hold its fire for ever.
    protected override void OnDeactivated() => prstDole = false;

    protected override void OnPress()
    {
        prstDole = true;
        reloaded = !reloaded;
        if (reloaded)
        {
            rel_part_back();
            aud.PlayOnce(Gun_Reload_Back);
            OnceReloaded = false;
            return;
        }
        rel_part_fwd();
        aud.PlayOnce(Gun_Reload_Fwd);
        if (clip_scriptBMG.clip && bulletsNoBMG.Bullets >= 1)
        {
            OnceReloaded = true;
            Log.Info($"oncereloaded =  {OnceReloaded}");
        }
    }

    protected override void OnRelease() => prstDole = false;

    static void MovePanel(float speed) => SceneObject.Named("rel_panel").Require<ClipPlayer>().CrossFade("rel_panel", speed);

    void Stroke(float speed) => Object.Require<ClipPlayer>().CrossFade("rel_part_back", speed);
}
