/*
 * Moves one script's iterator from wait to wait until it finishes, throws, is stopped or loses its
 * object. The first Resume is unconditional and brings the iterator to its first wait. Later turns
 * come through ResumeIfDue, which relies on that, since it reads the current wait.
 */
namespace Gunroom.Engine;

/// <summary>A running iterator of waits.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivationsAtStart;
    bool ended;
    long waitingSince;

    internal Sequence(Script owner, IEnumerable<Wait> steps, string? timedCall = null)
    {
        Owner = owner;
        TimedCall = timedCall;
        this.steps = steps.GetEnumerator();
        deactivationsAtStart = owner.Object.Deactivations;
    }

    /// <summary>
    /// Comparing counts ends a sequence even if its object is active again by the next turn: 2 at
    /// the start and 3 now means over.
    /// </summary>
    public bool IsRunning =>
        !ended && !Owner.Object.IsDestroyed && (TimedCall is not null || Owner.Object.Deactivations == deactivationsAtStart);

    internal Script Owner { get; }

    /// <summary>The method's name, if this stands for a timed call, which deactivation doesn't end.</summary>
    internal string? TimedCall { get; }

    public void Stop() => ended = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // An ordinary wait begun in step 10 is first tested in step 11; one for the end of the
        // frame can end in step 10.
        if (IsRunning && !World.IsPaused(Owner.Object) && steps.Current.IsForEndOfFrame == endOfFrame && (endOfFrame || waitingSince < Clock.StepCount))
        {
            Resume(whenOver: true);
        }
    }

    internal void Resume(bool whenOver = false)
    {
        try
        {
            // Tested inside the try, so a condition that throws also ends the sequence.
            if (whenOver && !steps.Current.IsOver)
            {
                return;
            }
            waitingSince = Clock.StepCount;
            if (!steps.MoveNext())
            {
                ended = true;
            }
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception(failure);
        }
    }
}
