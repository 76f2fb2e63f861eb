/*
 * Keeps sequences and timed calls in one list and gives them turns. Begin adds one and runs it to
 * its first wait; later RunDue resumes those whose ordinary wait is over, and RunEndOfFrame those
 * that wait for the end of the frame. Stopping only marks a sequence as ended, and RunEndOfFrame
 * drops the marked ones.
 */
namespace Gunroom.Engine;

/// <summary>Resumes sequences and timed calls, in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Sequence> Waiting = [];

    public static Sequence Start(Script owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (owner.Object.IsActive)
        {
            Begin(sequence);
        }
        else
        {
            // The caller still gets a sequence, but an ended one that never enters the list.
            sequence.Stop();
            Log.Warning($"A sequence of {owner.GetType().Name} can't start, because \"{owner.Object.Name}\" is inactive.");
        }
        return sequence;
    }

    public static void CallLater(Script owner, string method, float seconds)
    {
        Begin(new Sequence(owner, Steps(), method));

        IEnumerable<Wait> Steps()
        {
            // Begin runs this line at once, so the delay counts from the call to CallLater.
            yield return Wait.Seconds(seconds);
            if (!Messages.Deliver(owner, method, null))
            {
                Log.Error($"{owner.GetType().Name} has no method \"{method}\" to call.");
            }
        }
    }

    public static void StopSequences(Script owner) => StopWhere(each => each.Owner == owner && each.TimedCall is null);

    public static void CancelCalls(Script owner, string? method) =>
        StopWhere(each => each.Owner == owner && each.TimedCall is not null && (method is null || each.TimedCall == method));

    public static void RunDue() => ResumeAll(endOfFrame: false);

    public static void RunEndOfFrame()
    {
        ResumeAll(endOfFrame: true);
        // Removal waits until the pass is over, because ResumeAll walks the list by index.
        Waiting.RemoveAll(static each => !each.IsRunning);
    }

    public static void Reset() => Waiting.Clear();

    static void Begin(Sequence sequence)
    {
        // Added before its first turn, so that a sequence started during that turn comes after it.
        Waiting.Add(sequence);
        sequence.Resume();
    }

    static void StopWhere(Predicate<Sequence> match) => Waiting.FindAll(match).ForEach(each => each.Stop());

    static void ResumeAll(bool endOfFrame)
    {
        // Sequences started on the way have their first turn in the next pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].ResumeIfDue(endOfFrame);
        }
    }
}
