using System.Runtime.InteropServices;

namespace Gunroom.Engine;

/// <summary>A named node of the scene tree, which carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? parent;
    string name;
    bool doomed;

    /// <summary>An object outside the world. Nothing on it runs until it is given a parent that is inside.</summary>
    public SceneObject(string name) => this.name = name;

    public string Name
    {
        get => name;
        set
        {
            if (IsActive)
            {
                NameIndex.Remove(this);
            }
            name = value;
            if (IsActive)
            {
                NameIndex.Add(this);
            }
        }
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's own switch. It counts only while all its parents are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>In the world, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>For a top-level object: it outlives the scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at and under this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>None for a top-level object.</summary>
    public SceneObject? Parent => parent == World.Root ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal bool IsDoomed => doomed || parent is { IsDoomed: true };

    /// <summary>Counts deactivations, so that a sequence can tell that it has been through one.</summary>
    internal int Deactivations { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal static SceneObject NewRoot() => new("") { IsActive = true };

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActive)
        {
            World.Changed();
            component.SyncActivation();
        }
        return component;
    }

    /// <summary>Adds components and returns the object, for descriptions of scenes.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }
        return this;
    }

    public SceneObject AddChild(string childName, float x = 0, float y = 0, float z = 0)
    {
        var child = new SceneObject(childName) { LocalPosition = new(x, y, z) };
        child.SetParent(this, keepPlacement: false);
        return child;
    }

    /// <summary>Moves the object to the end of another's children, or with none to the top level of the world.</summary>
    public void SetParent(SceneObject? newParent, bool keepPlacement = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        parent?.children.Remove(this);
        parent = newParent ?? World.Root;
        parent.children.Add(this);
        Moved();
        if (keepPlacement)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.WorldScale);
        }
        World.Changed();
        RefreshActivation();
    }

    /// <summary>Destroys the object and everything under it at the end of the step.</summary>
    public void Destroy()
    {
        if (!doomed)
        {
            doomed = true;
            World.Doom(this);
        }
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Active = false;
        foreach (var each in Tree().ToArray())
        {
            each.components.ForEach(component => component.NotifyDestroyed());
            each.IsDestroyed = true;
        }
        parent?.children.Remove(this);
    }

    /// <summary>The whole subtree changes state first, so that every handler finds all of it in place.</summary>
    void RefreshActivation()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }
        List<Component> affected = [];
        Propagate(affected);
        World.Changed();
        affected.ForEach(component => component.CreateIfDue());
        affected.ForEach(component => component.SyncActivation());
    }

    bool ShouldBeActive => Active && !IsDestroyed && parent is { IsActive: true };

    void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }
        IsActive = !IsActive;
        if (IsActive)
        {
            NameIndex.Add(this);
        }
        else
        {
            NameIndex.Remove(this);
            Deactivations++;
        }
        affected.AddRange(components);
        children.ForEach(child => child.Propagate(affected));
    }
}
