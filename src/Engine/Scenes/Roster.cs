namespace Gunroom.Engine;

/// <summary>The components of one kind on active objects, in tree order, gathered anew only after a change.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T> gathered = [];
    T[] members = [];
    int version = -1;

    /// <summary>A snapshot: handlers may change the tree while it is being walked.</summary>
    public T[] Current()
    {
        if (version != World.Version)
        {
            version = World.Version;
            Gather(World.Root);
            members = [.. gathered];
            gathered.Clear();
        }
        return members;
    }

    void Gather(SceneObject target)
    {
        foreach (var component in target.ComponentSpan)
        {
            if (component is T member)
            {
                gathered.Add(member);
            }
        }
        foreach (var child in target.ChildSpan)
        {
            if (child.IsActive)
            {
                Gather(child);
            }
        }
    }
}
