using System.Collections.Concurrent;
using SkiaSharp;

namespace Gunroom.Engine;

/// <summary>
/// A few threads for slow pictures, which leave cores to the game and the thread pool to sounds and saves.
/// The newest job goes first, since it is the one that the player is waiting for.
/// </summary>
static class Workers
{
    static readonly BlockingCollection<Task> Jobs = new(new ConcurrentStack<Task>());

    static Workers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Pictures", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public static Task Run(Action job)
    {
        var task = new Task(job);
        Jobs.Add(task);
        return task;
    }

    static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously();
            // The results of filters are never asked for again, and would fill a hundred megabytes.
            SKGraphics.PurgeAllCaches();
        }
    }
}
