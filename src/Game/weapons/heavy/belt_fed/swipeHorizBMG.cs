namespace Gunroom.Game;

/// <summary>The lever with two positions: safe and automatic.</summary>
public sealed class swipeHorizBMG : Script
{
    const float SecondsToSettle = 0.2f, UprightSlant = 0.85f;

    /// <summary>On safe, and at automatic.</summary>
    public static bool locked, auto;

    /// <summary>Finger down: the lever is being pressed.</summary>
    public static bool prstDole;

    /// <summary>It starts at automatic.</summary>
    public bool lockFree;

    /// <summary>In the mirrored view, sideways swipes don't move it.</summary>
    public bool vertical;

    /// <summary>The sounds of a move and of a refusal.</summary>
    public Sound? on, off;

    /// <summary>It has settled at automatic.</summary>
    public bool done;

    /// <summary>Left selects automatic, as it does unless the view is mirrored.</summary>
    public bool invert => !mirror.mirorBool;

    SoundSource aud => Object.Require<SoundSource>();

    protected override void OnStart()
    {
        locked = kalasLock.locked = !lockFree;
        auto = lockFree;
        kalasLock.auto &= lockFree;
        kalasLock.semi = prstDole = false;
    }

    // The next gun may have no such lever to clear the flag.
    protected override void OnDeactivated() => prstDole = false;

    protected override void OnPress() => prstDole = true;

    protected override void OnRelease()
    {
        prstDole = false;
        var swipe = Swipe.From(Input.Pointer.PressPosition);
        if (swipe.Right() || swipe.Left())
        {
            Push(toAutomatic: swipe.Left() == invert, canMove: invert || !vertical);
        }
        else if (swipe.Up(UprightSlant) || swipe.Down(UprightSlant))
        {
            var up = swipe.Up(UprightSlant);
            Log.Info(up ? "swipe right" : "swipe left");
            Push(toAutomatic: up, canMove: true);
        }
    }

    void Push(bool toAutomatic, bool canMove)
    {
        if (toAutomatic == done)
        {
            aud.PlayOnce(off);
        }
        else if (canMove)
        {
            Object.Require<ClipPlayer>().CrossFade("locked_auto", toAutomatic ? 1 : -1);
            (locked, auto) = (!toAutomatic, toAutomatic);
            After(SecondsToSettle, () => done = toAutomatic);
            aud.PlayOnce(on);
        }
    }
}
