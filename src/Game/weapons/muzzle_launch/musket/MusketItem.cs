using System.Runtime.CompilerServices;

namespace Gunroom.Game;

/// <summary>One of the musket's three loose items. When it is refused, it can put a hint on what comes next.</summary>
public abstract class MusketItem : DraggedItem
{
    const float HintScale = 2.1f;

    /// <summary>The sounds of going in and of being refused.</summary>
    public Sound? grenadeIn, PatronOff;

    /// <summary>The object that hints are put under, and from which their positions count.</summary>
    public required SceneObject GO_To_Transform;

    /// <summary>Hint positions for the upright musket: when the charge is still to be rammed, and when it has been.</summary>
    public Vector2 helpIspraviPusku, helpSveZavrseno;

    /// <summary>The hint position when the musket is loaded, capped and lowered.</summary>
    public Vector2 helpTrigPos;

    readonly List<Sequence> waitingHints = [];
    Sequence? returning;

    protected readonly record struct HintPlace(Vector2 Position, string Name);

    protected static bool IsRammed => DragBarut.powdered && DragBall.zrnoIn && sipkaFlint.rodRammed;

    protected static bool IsReady => IsRammed && DragCap.capOn;

    protected StateMachine Machine => Object.Require<StateMachine>();

    protected virtual float SecondsToHint => 0.5f;

    /// <summary>Hint positions for the upright musket before the powder, and before the ball.</summary>
    protected abstract (HintPlace ForPowder, HintPlace ForBall) UprightHints { get; }

    /// <summary>None leaves the hint where it was created.</summary>
    protected abstract HintPlace? LoweredHint { get; }

    HintPlace UprightHint =>
        !DragBarut.powdered ? UprightHints.ForPowder
        : !DragBall.zrnoIn ? UprightHints.ForBall
        : sipkaFlint.rodRammed ? At(helpSveZavrseno) : At(helpIspraviPusku);

    public override void NeIdeAnim()
    {
        Reject();
        returning?.Stop();
        returning = Run(idleAnim());
    }

    public override void zvukPatrona()
    {
        grA.PlayOnce(grenadeIn);
        Log.Info("PATRONA USLA");
    }

    protected static HintPlace At(Vector2 position, [CallerArgumentExpression(nameof(position))] string name = "") => new(position, name);

    /// <summary>Lowered with the ball in, the flask and the ball point to the same things.</summary>
    protected HintPlace? AfterBall(HintPlace ramrod, HintPlace cap) => (DragBarut.powdered, sipkaFlint.rodRammed, DragCap.capOn) switch
    {
        (true, false, false) => ramrod,
        (true, true, false) => cap,
        (true, true, true) => At(helpTrigPos),
        _ => null,
    };

    protected override void OnRelease()
    {
        Held = false;
        if (entered)
        {
            Offer();
        }
        else
        {
            RefuseOutside();
        }
    }

    /// <summary>It has been let go in its zone, or sent there by its button: goes in if the musket is ready for it.</summary>
    protected abstract void Offer();

    /// <summary>It has been let go anywhere else.</summary>
    protected abstract void RefuseOutside();

    /// <summary>Takes the refused item back to its place.</summary>
    protected abstract IEnumerable<Wait> idleAnim();

    protected override void StopMoving()
    {
        base.StopMoving();
        returning?.Stop();
        Machine.Enabled = false;
    }

    /// <summary>Readies it for an insertion, which the way back from an earlier refusal mustn't cut short.</summary>
    protected void WakeUp()
    {
        returning?.Stop();
        Machine.Enabled = true;
    }

    protected void OfferByButton(bool isInAlready)
    {
        if (isInAlready)
        {
            Reject();
            RestartHint();
        }
        else
        {
            Offer();
        }
    }

    /// <summary>A refusal of an item that hasn't moved.</summary>
    protected void Reject()
    {
        MousePress = false;
        grA.PlayOnce(PatronOff);
    }

    protected void RefuseWithHint(string trace)
    {
        NeIdeAnim();
        AskForHint();
        Log.Info(trace);
    }

    protected static void LogDroppedOutside()
    {
        if (!rifleRotate.musketRot && IsRammed && !DragCap.capOn)
        {
            Log.Info("poz kapisle");
        }
        Log.Info("ENTERED FALSE");
    }

    protected void AskForHint()
    {
        if (help.IsShown)
        {
            CancelHints();
        }
        else
        {
            NeedHelp();
        }
    }

    protected void RestartHint()
    {
        CancelHints();
        NeedHelp();
    }

    /// <summary>With tips on, shows the hint for the musket's state after a moment.</summary>
    protected void NeedHelp()
    {
        if (showTips.tipsOn)
        {
            waitingHints.RemoveAll(each => !each.IsRunning);
            waitingHints.Add(After(SecondsToHint, () => ShowHint(rifleRotate.musketRot ? UprightHint : LoweredHint)));
        }
    }

    protected void ShowHint(HintPlace? place)
    {
        var hint = Template.Load(help.Resource).Create(GO_To_Transform.LocalPosition, GO_To_Transform);
        hint.LocalScale = new(HintScale);
        if (place is var (position, name))
        {
            hint.LocalPosition = new(position, 0);
            Log.Info(name);
        }
    }

    void CancelHints() => waitingHints.ForEach(each => each.Stop());
}
