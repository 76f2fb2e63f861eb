namespace Gunroom.Engine;

/// <summary>A description of a whole screen. Loading it replaces every object that isn't kept across scenes.</summary>
public sealed class Scene(string name, Action<SceneObject> build)
{
    static Scene[] known = [];
    static Scene? requested;

    public static Scene? Current { get; private set; }

    public string Name => name;

    /// <summary>Starts the scene's slow work, such as its pictures, ahead of a held load.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Sets the scenes that can be loaded; their order gives their indices.</summary>
    public static void Register(params Scene[] scenes) => known = scenes;

    public static bool Exists(string name) => known.Any(scene => scene.Name == name);

    /// <summary>Loads a scene at the end of the step. An unknown one is logged, and the current one stays.</summary>
    public static void Load(string name) => Request(Array.Find(known, scene => scene.Name == name), name);

    public static void Load(int index) => Request(known.ElementAtOrDefault(index), $"number {index}");

    /// <summary>Begins a load in the background. The scene appears when the returned action is called.</summary>
    public static Action LoadHeld(string name)
    {
        Array.Find(known, scene => scene.Name == name)?.Prepare?.Invoke();
        return () => Load(name);
    }

    internal static void Reset() => Current = requested = null;

    internal static void LoadRequested()
    {
        if (requested is not { } next)
        {
            return;
        }
        requested = null;
        foreach (var top in World.Root.Children.Where(top => !top.KeepAcrossScenes).ToArray())
        {
            top.DestroyNow();
        }
        Current = next;
        Log.Guard(next.Enter);
    }

    static void Request(Scene? scene, string wanted)
    {
        if (scene is null)
        {
            Log.Warning($"The scene {wanted} doesn't exist.");
        }
        requested = scene ?? requested;
    }

    /// <summary>The objects wake together under one holder, and then become top-level objects.</summary>
    void Enter()
    {
        var holder = new SceneObject("");
        build(holder);
        holder.SetParent(null);
        foreach (var top in holder.Children.ToArray())
        {
            top.SetParent(null, keepPlacement: false);
        }
        holder.DestroyNow();
    }
}
