namespace Gunroom.Engine;

public sealed partial class SceneObject
{
    /// <summary>An active object of exactly this name, if there is one.</summary>
    public static SceneObject? Find(string name) => NameIndex.Find(name);

    /// <summary>An active object that the caller can't do without.</summary>
    public static SceneObject Named(string name) => Find(name) ?? throw new InvalidOperationException($"There is no active object \"{name}\".");

    /// <summary>The components of a type on all active objects, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        World.Root.Tree(activeOnly: true).SelectMany(each => each.components).OfType<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>A component that the caller can't do without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => Tree().Select(each => each.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>A direct child by name, active or not.</summary>
    public SceneObject? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Tree(bool activeOnly = false)
    {
        Stack<SceneObject> open = new([this]);
        while (open.TryPop(out var next))
        {
            if (activeOnly && !next.IsActive)
            {
                continue;
            }
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                open.Push(next.children[i]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);
}
