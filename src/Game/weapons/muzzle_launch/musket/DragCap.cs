namespace Gunroom.Game;

/// <summary>The musket's percussion cap.</summary>
public sealed class DragCap : MusketItem
{
    /// <summary>The tag of the nipple's zone.</summary>
    public const string NippleTag = "cap";

    const float SeatingPitch = 1.35f;

    /// <summary>A cap is on the nipple.</summary>
    public static bool capOn;

    /// <summary>Finger down: the cap is being dragged.</summary>
    public static bool prstDole;

    /// <summary>The cap is going on.</summary>
    public static bool animRun;

    /// <summary>Hint positions for the upright musket: without powder, and with powder alone.</summary>
    public Vector2 helpNapunjen, helpPosNapunjen;

    /// <summary>The hint position for the lowered musket.</summary>
    public Vector2 helpPosDecocked;

    /// <summary>The musket's body, once the cap is part of it.</summary>
    public SceneObject? kapisla;

    protected override string ZoneTag => NippleTag;

    protected override bool Held { set => prstDole = value; }

    protected override (HintPlace ForPowder, HintPlace ForBall) UprightHints => (At(helpNapunjen), At(helpPosNapunjen));

    protected override HintPlace? LoweredHint => IsReady ? At(helpTrigPos) : orozFlint.halfCocked && entered ? null : At(helpPosDecocked);

    /// <summary>Put the cap on: from the gun menu.</summary>
    public void StaviKapislu()
    {
        if (capOn)
        {
            Reject();
        }
        else
        {
            Offer();
        }
    }

    public override void UbaciMetak()
    {
        if (animRun)
        {
            NeIdeAnim();
            return;
        }
        animRun = capOn = true;
        WakeUp();

        // Before the clip, whose way counts from the body.
        Object.SetParent(kapisla = SceneObject.Named("Telo"));
        Object.LocalScale = Vector3.One;
        GoIn(Machine.Play, "capInShort", "capIn");
        Object.Require<Collider>().Enabled = false;
        After(1.4f, () => Machine.Enabled = animRun = false);
    }

    public override void zvukPatrona()
    {
        grA.Pitch = SeatingPitch;
        base.zvukPatrona();
    }

    protected override void OnActivated()
    {
        animRun = MousePress = false;
        Machine.Play("capIdle");
    }

    protected override void OnStart() => capOn = MousePress = animRun = prstDole = false;

    protected override void RefuseOutside() => RefuseWithHint("ENTERED FALSE");

    protected override IEnumerable<Wait> idleAnim()
    {
        yield return Wait.Seconds(0.05f);
        Machine.Enabled = true;
        Machine.Play("capIdle");
    }

    protected override void Offer()
    {
        if (orozFlint.halfCocked || orozFlint.cocked)
        {
            UbaciMetak();
        }
        else
        {
            RefuseWithHint("NIJE ROTIRANA FALSE");
        }
    }
}
