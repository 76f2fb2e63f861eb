namespace Gunroom.Engine;

/// <summary>Slow work on another thread, which a sequence waits for with <see cref="Done"/>. It never throws: a failure is its <see cref="Error"/>.</summary>
public class Job(Task work)
{
    public Wait Done => Wait.Until(() => work.IsCompleted);

    public string? Error => work.Exception?.InnerException?.Message;

    public static Job Start(Action work) => new(Task.Run(work));

    public static Job<T> Start<T>(Func<T> work) where T : class => new(Task.Run(work));
}

public sealed class Job<T>(Task<T> work) : Job(work) where T : class
{
    /// <summary>None until it is done, and none if it failed.</summary>
    public T? Result => work.IsCompletedSuccessfully ? work.Result : null;
}
