namespace Gunroom.Engine;

/// <summary>Something that a scene object carries: a script, a picture, a collider, a sound source.</summary>
public abstract class Component
{
    bool created;
    bool activated;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component stays on its object but does nothing; a disabled picture is hidden.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Object is not null)
                {
                    SyncActivation();
                }
            }
        }
    } = true;

    public bool IsActive => Enabled && Object.IsActive;

    /// <summary>Once, when the object is first active. Its whole tree exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    internal void CreateIfDue()
    {
        if (!created && Object.IsActive && !Object.IsDoomed)
        {
            created = true;
            Speaker.PrepareSoundsOf(this);
            Log.Guard(OnCreated);
        }
    }

    /// <summary>Tells the component of a change, once. Handlers may switch objects on and off meanwhile.</summary>
    internal void SyncActivation()
    {
        CreateIfDue();
        if (activated == IsActive || (!activated && Object.IsDoomed))
        {
            return;
        }
        activated = !activated;
        Log.Guard(activated ? OnActivated : OnDeactivated);
    }

    internal void NotifyDestroyed()
    {
        if (created)
        {
            Log.Guard(OnDestroyed);
        }
    }
}

/// <summary>A component that moves on by itself in the animation phase of each step.</summary>
internal interface ISimulated
{
    void Advance();
}

public static class Lifetimes
{
    /// <summary>A reference to something destroyed counts as none.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component is { Object.IsDestroyed: false } ? component : null;

    /// <summary>A reference to something destroyed counts as none.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target is { IsDestroyed: false } ? target : null;
}
