namespace Gunroom.Game;

/// <summary>The musket's ball.</summary>
public sealed class DragBall : MusketItem
{
    /// <summary>The ball is in the barrel.</summary>
    public static bool zrnoIn;

    /// <summary>Finger down: on the ball or on its button.</summary>
    public static bool prstDole;

    /// <summary>The ball is going in.</summary>
    public static bool animRun;

    /// <summary>Hint positions for the upright musket: without powder, and with powder alone.</summary>
    public Vector2 helpNapunjen, helpPositionCev;

    /// <summary>Hint positions for the lowered musket: without a ball, not rammed, and without a cap.</summary>
    public Vector2 helpPosBarut, helpSipkaVodoravno, helpPosCap;

    protected override bool Held { set => prstDole = value; }

    protected override float SecondsToHint => 0.25f;

    protected override (HintPlace ForPowder, HintPlace ForBall) UprightHints => (At(helpNapunjen), At(helpPositionCev));

    protected override HintPlace? LoweredHint => zrnoIn ? AfterBall(At(helpSipkaVodoravno), At(helpPosCap)) : At(helpPosBarut);

    /// <summary>Add a round: from the gun menu.</summary>
    public void DodajMetak()
    {
        prstDole = zrnoIn;
        OfferByButton(isInAlready: zrnoIn);
    }

    public override void UbaciMetak()
    {
        if (animRun || DragBarut.animRun || sipkaFlint.animRun)
        {
            NeIdeAnim();
            return;
        }
        WakeUp();
        GoIn(Machine.Play, "zrnoInShort", "zrnoIn");
        zrnoIn = animRun = true;
        SingleRound.ShowLoaded();
        After(1, AnimatorOff);
    }

    protected override void OnActivated()
    {
        animRun = MousePress = false;
        Machine.Play("zrnoSpawn");
    }

    protected override void OnStart() => zrnoIn = MousePress = animRun = prstDole = false;

    protected override void RefuseOutside()
    {
        NeIdeAnim();
        if (rifleRotate.musketRot || !IsReady)
        {
            AskForHint();
        }
        LogDroppedOutside();
    }

    protected override IEnumerable<Wait> idleAnim()
    {
        yield return Wait.Seconds(0.05f);
        Machine.Enabled = true;
        yield return Wait.Seconds(0.05f);
        Machine.Play("zrnoSpawn");
        yield return Wait.Seconds(0.4f);
        Machine.Enabled = animRun = false;
    }

    protected override void Offer()
    {
        if (DragBarut.powdered && !zrnoIn)
        {
            UbaciMetak();
            return;
        }
        NeIdeAnim();
        if ((DragBarut.powdered || !zrnoIn) && !help.IsShown)
        {
            NeedHelp();
        }
        Log.Info(DragBarut.powdered ? "!!! NAPUNJEN !!" : "NIJE UBACEN BARUT !!");
    }

    /// <summary>Ends the busy lock. Unless a shot has already sent for the next ball, this one can no longer be taken.</summary>
    void AnimatorOff()
    {
        if (zrnoIn)
        {
            Object.Require<Collider>().Enabled = Machine.Enabled = false;
        }
        animRun = false;
    }
}
