namespace Gunroom.Game;

/// <summary>The launcher's loose grenade. It stays in the tube until its case is thrown out, and is then replaced.</summary>
public sealed class granade_script : DraggedItem
{
    public static bool granade_loaded;

    /// <summary>Finger down: on the grenade or on its button.</summary>
    public static bool prstDole;

    /// <summary>The grenade is going in.</summary>
    public static bool animRun;

    /// <summary>The sounds of going in and of being refused.</summary>
    public Sound? Grenade_In, Locked;

    /// <summary>The one grenade, loose or loaded. There is none between an ejection and the next supply.</summary>
    public static SceneObject? Current => SceneObject.Find("granade(Clone)");

    protected override bool Held { set => prstDole = value; }

    protected override (float Dragged, float ByButton) SoundDelay => (0.35f, 0.5f);

    ClipPlayer Clips => Object.Require<ClipPlayer>();

    /// <summary>Add a round: from the gun menu.</summary>
    public void DodajMetak()
    {
        prstDole = true;
        if (trigger_script_m203.fired || m203_reload.anim_run)
        {
            grA.PlayOnce(Locked);
            Log.Info("trigger_script_m203.fired");
        }
        else
        {
            UbaciMetak();
        }
        if (granade_loaded)
        {
            grA.PlayOnce(Locked);
            Log.Info("granade_script.granade_loaded");
        }
    }

    public override void UbaciMetak()
    {
        if (animRun || m203_reload.anim_run || granade_loaded)
        {
            return;
        }
        if (!m203_reload.m203_reloaded)
        {
            NeIdeAnim();
            return;
        }
        GoIn(clip => Clips.Play(clip), "GranUlazi", "GranUlazi2");
        animRun = true;
        Run(Loading());
    }

    public override void NeIdeAnim()
    {
        grA.PlayOnce(Locked);
        MousePress = false;
        Clips.Play("GranSpawn");
    }

    public override void zvukPatrona()
    {
        grA.PlayOnce(Grenade_In);
        granade_loaded = true;
        Log.Info("PATRONA USLA");
        SingleRound.ShowLoaded();
    }

    /// <summary>Destroy me: from the clip of the ejection.</summary>
    public void UnistiME() => Object.Destroy();

    protected override void OnStart() => animRun = granade_loaded = prstDole = entered = false;

    protected override void OnRelease()
    {
        if (!entered)
        {
            NeIdeAnim();
        }
        else if (granade_loaded || m203_reload.anim_run)
        {
            // Not a refusal to be heard, but it can't be left hanging in the air.
            MousePress = false;
            Clips.Play("GranSpawn");
        }
        else if (m203_reload.m203_reloaded)
        {
            UbaciMetak();
        }
        else
        {
            NeIdeAnim();
            Log.Info("The breech is closed.");
        }
        prstDole = false;
    }

    IEnumerable<Wait> Loading()
    {
        yield return Wait.Seconds(0.35f);
        (granade_loaded, animRun) = (true, false);
        Object.Require<Collider>().Enabled = false;
        yield return Wait.Seconds(0.2f);
        Parts.ShowSprite("ShellPart", true);
    }
}
