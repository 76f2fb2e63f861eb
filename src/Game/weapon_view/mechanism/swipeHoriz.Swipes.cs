namespace Gunroom.Game;

// What each swipe on the lever does.
public sealed partial class swipeHoriz
{
    const float VerticalSlant = 0.88f;

    /// <summary>A three-position lever that advances to the right and downwards, rather than to the left.</summary>
    public bool xm8;

    /// <summary>A two-position lever that answers only swipes up and down.</summary>
    public bool vertical;

    /// <summary>On a two-position lever, right and up lead to safe.</summary>
    public bool invert;

    /// <summary>A slanting swipe may count as two, and each acts on what the one before has left.</summary>
    void Follow(Swipe swipe)
    {
        if (threeStates)
        {
            FollowWithThreePositions(swipe);
            return;
        }
        if (swipe.Right() && !vertical)
        {
            Flip(toSafe: invert);
        }
        if (swipe.Up(VerticalSlant))
        {
            Flip(toSafe: invert);
        }
        if (swipe.Left() && !vertical)
        {
            Flip(toSafe: !invert);
        }
        if (swipe.Down(VerticalSlant))
        {
            Flip(toSafe: !invert);
        }
    }

    void Flip(bool toSafe) => (toSafe != done ? Refuse : toSafe ? LockedOn : (Action)lockedOff)();

    void FollowWithThreePositions(Swipe swipe)
    {
        if (swipe.Right())
        {
            var trace = xm8
                ? ByPosition("  Locked  -   Semi Auto   !! ", "  Semi Auto  -   Full Auto   !! ", "        FULL AUTO   !! ", "  ELSE   !! ")
                : ByPosition("  locked   !! ", "   Auto -  LockedOn   !! ", "  FULL Auto - Semi Auto   !! ", "  ELSE   !! ");
            Step(forward: xm8);
            Log.Info(trace);
        }
        if (swipe.Up(VerticalSlant))
        {
            var trace = ByPosition("  locked   !! ", "   auto -  LockedOn   !! ", xm8 ? "  FULL Auto - Semi Auto   !! " : "  FULL Auto    !! ", "  ELSE   !! ");
            ByPosition<Action>(Refuse, LockedOn, xm8 ? StepToSemi : Refuse, Refuse)();
            Log.Info(trace);
        }
        if (swipe.Left())
        {
            Step(forward: !xm8);
        }
        if (swipe.Down(VerticalSlant))
        {
            ByPosition<Action?>(lockedOff, xm8 ? StepToFull : null, xm8 ? Refuse : StepToSemi, Refuse)?.Invoke();
        }
    }

    void Step(bool forward) =>
        (forward ? ByPosition<Action>(lockedOff, StepToFull, Refuse, Refuse) : ByPosition<Action>(Refuse, LockedOn, StepToSemi, Refuse))();

    static T ByPosition<T>(T safe, T semi, T full, T none) => locked ? safe : auto ? semi : fAutob ? full : none;
}
