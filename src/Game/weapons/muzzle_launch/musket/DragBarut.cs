namespace Gunroom.Game;

/// <summary>The powder flask. It also shows the hints that the musket's other parts ask for.</summary>
public sealed class DragBarut : MusketItem
{
    public const float SecondsOfPouring = 5;

    public static bool powdered;

    /// <summary>Finger down: the flask is being dragged.</summary>
    public static bool prstDole;

    /// <summary>The powder is pouring.</summary>
    public static bool animRun;

    /// <summary>Hint positions for the upright musket: without powder, and with powder alone.</summary>
    public Vector2 helpPositionCev, helpPosNapunjen;

    /// <summary>Hint positions for the lowered musket: without a ball, not rammed, and without a cap.</summary>
    public Vector2 helpPositionRot, helpSipkaVodoravno, helpPosCap;

    /// <summary>The hint position of the set trigger.</summary>
    public Vector2 setTrigPos;

    protected override bool Held { set => prstDole = value; }

    protected override (float Dragged, float ByButton) SoundDelay => (0.1f, 1);

    protected override (HintPlace ForPowder, HintPlace ForBall) UprightHints => (At(helpPositionCev), At(helpPosNapunjen));

    protected override HintPlace? LoweredHint =>
        DragBall.zrnoIn ? AfterBall(At(helpSipkaVodoravno), At(helpPosCap))
        : powdered && (sipkaFlint.rodRammed || DragCap.capOn) ? null : At(helpPositionRot);

    ClipPlayer Clips => Object.Require<ClipPlayer>();

    /// <summary>Add powder: from the gun menu.</summary>
    public void DodajBarut() => OfferByButton(isInAlready: powdered);

    /// <summary>Call for help: the hint for the present state.</summary>
    public void PozHelp() => RestartHint();

    public void SetTrigerHelp()
    {
        if (showTips.tipsOn && !help.IsShown)
        {
            ShowHint(At(setTrigPos));
        }
    }

    public override void UbaciMetak()
    {
        if (animRun || sipkaFlint.animRun)
        {
            NeIdeAnim();
            Log.Info("  ANIM RUN !!!");
            return;
        }
        WakeUp();
        GoIn(Pour, "barutInShort", "barutIn");
        powdered = animRun = true;
        After(SecondsOfPouring, () => animRun = false);
    }

    public override void zvukPatrona() => grA.PlayOnce(grenadeIn);

    protected override void OnActivated()
    {
        animRun = MousePress = false;
        Clips.Play("barutIdle");
    }

    protected override void OnStart() => powdered = MousePress = animRun = prstDole = false;

    protected override void RefuseOutside()
    {
        NeIdeAnim();
        if (IsReady)
        {
            NeedHelp();
        }
        else
        {
            AskForHint();
        }
        LogDroppedOutside();
    }

    protected override void StopMoving()
    {
        if (Machine.Enabled)
        {
            Log.Info("ISKLJUCI ANIMATOR  1 !!! ");
        }
        base.StopMoving();
    }

    protected override IEnumerable<Wait> ZvukOdmah() => Traced(base.ZvukOdmah(), nameof(ZvukOdmah));

    protected override IEnumerable<Wait> ZvukKasni() => Traced(base.ZvukKasni(), nameof(ZvukKasni));

    protected override IEnumerable<Wait> idleAnim()
    {
        Machine.Enabled = true;
        yield return Wait.Seconds(0.05f);
        Clips.Play("barutIdle");
        yield return Wait.Seconds(0.35f);
        Log.Info("idleAnim");
    }

    static IEnumerable<Wait> Traced(IEnumerable<Wait> sound, string name)
    {
        foreach (var wait in sound)
        {
            yield return wait;
        }
        Log.Info($"pokrenut zvuk  je {name}");
    }

    protected override void Offer()
    {
        if (rifleRotate.musketRot)
        {
            UbaciMetak();
        }
        else
        {
            RefuseWithHint("NIJE ROTIRANA FALSE");
        }
    }

    void Pour(string clip)
    {
        Clips.Play(clip);
        Log.Info($"pokrenuta anim  je {clip}");
    }
}
