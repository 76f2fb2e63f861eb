namespace Gunroom.Game;

/// <summary>The loose round of a weapon with a tube magazine, or the flare pistol's flare.</summary>
public sealed class DragObject : DraggedItem
{
    /// <summary>Finger down: on the round or on its button.</summary>
    public static bool prstDole;

    /// <summary>A round is going in.</summary>
    public static bool animRun;

    /// <summary>A flare is in the barrel.</summary>
    public static bool grIn;

    public bool FlarePistol;

    /// <summary>The tube is loaded through a gate.</summary>
    public bool leverAction;

    /// <summary>The sounds of going in and of being refused.</summary>
    public Sound? grenadeIn, PatronOff;

    protected override bool Held { set => prstDole = value; }

    ClipPlayer Clips => Object.Require<ClipPlayer>();

    static bool BreechTakesFlare => barrelS.barOpened && !grIn;

    /// <summary>Add a round: from the gun menu.</summary>
    public void DodajMetak()
    {
        prstDole = true;
        var accessible = FlarePistol ? BreechTakesFlare && !triggerS.animRun && !barrelS.animRun : gizmoShotgun.desno;
        if (animRun || !accessible)
        {
            grA.PlayOnce(PatronOff);
        }
        else if (FlarePistol)
        {
            UbaciMetak();
        }
        else if (!TryFeedTube())
        {
            NeIdeAnim();
            Log.Info("PATRONA Puna");
        }
    }

    public override void UbaciMetak()
    {
        if (animRun)
        {
            grA.PlayOnce(PatronOff);
            return;
        }
        GoIn(clip => Clips.Play(clip), "GranUlazi", "GranUlazi2");
        if (!FlarePistol)
        {
            bulletsNo.Bullets++;
        }
        animRun = true;
        Run(AnimatorOff());
    }

    public override void NeIdeAnim()
    {
        grA.PlayOnce(PatronOff);
        MousePress = false;
        Clips.Play("GranSpawn");
    }

    public override void zvukPatrona()
    {
        grA.PlayOnce(grenadeIn);
        Log.Info("PATRONA USLA");
    }

    /// <summary>From the flare's clips, as it reaches the barrel: completes the load.</summary>
    public void ShowgParts() => After(0.33f, () =>
    {
        grIn = true;
        Parts.ShowSprite("gPart", true);
        SingleRound.ShowLoaded();
        animRun = entered = false;
    });

    protected override void OnActivated()
    {
        animRun = MousePress = false;
        Clips.Play("GranSpawn");
        TopUp("ubacen metak Enable");
    }

    protected override void OnStart()
    {
        TopUp("ubacen metak start");
        MousePress = animRun = prstDole = grIn = false;
    }

    protected override void OnRelease()
    {
        prstDole = false;
        if (!entered || (FlarePistol && !BreechTakesFlare))
        {
            NeIdeAnim();
        }
        else if (FlarePistol)
        {
            UbaciMetak();
        }
        else if (!gizmoShotgun.desno || !TryFeedTube())
        {
            NeIdeAnim();
            Log.Info("PATRONA USLA   else");
        }
    }

    protected override IEnumerable<Wait> SoundAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (leverAction && SceneObject.Find("LoadingGate1")?.Require<StateMachine>() is { } gate)
        {
            gate.Play("gateOpen");
            Log.Info("gateOpen");
            yield return Wait.Seconds(0.21f);
            gate.Play("gateClosed");
            Log.Info("gateClosed");
        }
        zvukPatrona();
    }

    /// <summary>Unlimited ammunition needs one round to start from. The flare pistol has no counter to put it in, and fires without a flare.</summary>
    void TopUp(string trace)
    {
        if (!FlarePistol && main_init._unlimitAmmo && bulletsNo.Bullets == 0 && SceneObject.Find("gui_bullets")?.Get<bulletsNo>() is { } counter)
        {
            counter.set_bulets(1);
            Log.Info(trace);
        }
    }

    /// <summary>The count includes a chambered round, which takes no room in the tube.</summary>
    bool TryFeedTube()
    {
        var room = bulletsNo.max_bullets - bulletsNo.Bullets;
        if (room + (gizmoShotgun.OnceReloaded ? 1 : 0) <= 0)
        {
            return false;
        }
        UbaciMetak();
        Log.Info(room > 0 ? "PATRONA USLA   1" : "PATRONA USLA   2");
        return true;
    }

    /// <summary>The busy lock, towards whose end a tube's next round appears.</summary>
    IEnumerable<Wait> AnimatorOff()
    {
        yield return Wait.Seconds(leverAction ? 1.2f : 0.8f);
        if (!FlarePistol)
        {
            Clips.Play("GranSpawn");
        }
        yield return Wait.Seconds(0.1f);
        animRun = false;
    }
}
