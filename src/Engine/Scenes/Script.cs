namespace Gunroom.Engine;

/// <summary>Behaviour on a scene object. A handler that throws is logged, and play goes on.</summary>
public abstract class Script : Component
{
    internal bool HasStarted { get; private set; }

    /// <summary>Once, before the first frame, and after the creator has placed the object.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnPress() { }

    /// <summary>Every step while a press that began on this object lasts, the step of the press included.</summary>
    protected internal virtual void OnHold() { }

    /// <summary>Every step of such a press after the first, whether or not the pointer has moved.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>When that press ends, wherever the pointer is.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>After a release over the pressed object, unless a list took the press for scrolling.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>On a camera's object, before the camera decides what it sees.</summary>
    protected internal virtual void OnBeforeCull() { }

    protected internal virtual void OnBeforeRender() { }

    protected internal virtual void OnAfterRender() { }

    /// <summary>Runs a sequence to its first wait at once. It ends when the object is deactivated.</summary>
    protected Sequence Run(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>The shortest sequence: one wait, then one action.</summary>
    protected Sequence After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    protected void StopSequences() => Scheduler.StopSequences(this);

    /// <summary>Calls a method of this script later, even if the object has been deactivated by then.</summary>
    protected void CallLater(string method, float seconds) => Scheduler.CallLater(this, method, seconds);

    /// <summary>Cancels the waiting calls of one method, or all of them.</summary>
    protected void CancelCalls(string? method = null) => Scheduler.CancelCalls(this, method);

    /// <summary>For singletons: true if there is no live one yet; otherwise this duplicate destroys its object.</summary>
    protected bool IsFirst(Script? existing)
    {
        if (existing.OrNull() is null)
        {
            return true;
        }
        Object.Destroy();
        return false;
    }

    internal void StartIfPending()
    {
        if (!HasStarted && IsActive && !Object.IsDoomed)
        {
            HasStarted = true;
            Guard(static s => s.OnStart());
        }
    }

    internal void Guard(Action<Script> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
