namespace Gunroom.Game;

/// <summary>Launches the targets of a pool for as long as its round lasts.</summary>
public abstract class ArcadeSpawner : Script
{
    protected abstract SceneObject[] Pool { get; }

    public void Begin()
    {
        Clear();
        Run(Spawn());
    }

    /// <summary>Stops launching, and takes every target away.</summary>
    public void Clear()
    {
        StopSequences();
        Array.ForEach(Pool, target => target.Active = false);
    }

    protected abstract IEnumerable<Wait> Spawn();

    /// <summary>Activates the target at an index, and moves the index on. A fresh one starts a new life even if it is still about.</summary>
    protected SceneObject Launch(ref int index, bool fresh)
    {
        var target = Pool[index];
        index = (index + 1) % Pool.Length;
        target.Active &= !fresh;
        target.Active = true;
        return target;
    }
}
