namespace Gunroom.Engine;

/// <summary>The running game: the tree of scene objects, and the order of what happens in a step.</summary>
public static class World
{
    static readonly Roster<Script> Scripts = new();
    static readonly Roster<ISimulated> Simulated = new();
    static readonly List<SceneObject> Doomed = [];
    static SceneObject? modalThisStep;

    /// <summary>The unnamed object that all others hang from.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.NewRoot();

    /// <summary>While this object exists, game time stands still and only the scripts under it run.</summary>
    public static SceneObject? Modal { get => field.OrNull(); set; }

    /// <summary>Changes whenever the set or the order of active components does.</summary>
    internal static int Version { get; private set; }

    /// <summary>Forgets any earlier run and starts an empty world.</summary>
    public static void Start(IHost host, string dataFolder, int seed, Mixer? mixer = null)
    {
        Root = SceneObject.NewRoot();
        Modal = modalThisStep = null;
        Doomed.Clear();
        Changed();
        NameIndex.Clear();
        Scheduler.Reset();
        Scene.Reset();
        Clock.Reset();
        Input.Reset();
        Dice.Seed(seed);
        Stage.Orientation = Orientation.Portrait;
        Host.Connect(host);
        Speaker.Mixer = mixer;
        DataFolder.Path = dataFolder;
        SettingsStore.Open();
    }

    /// <summary>Ends the run: scripts hear of it, and the settings reach the disk.</summary>
    public static void Stop()
    {
        foreach (var script in Scripts.Current())
        {
            script.Guard(static s => s.OnQuit());
        }
        foreach (var top in Root.Children.ToArray())
        {
            top.DestroyNow();
        }
        SettingsStore.Close();
    }

    /// <summary>Advances by one fixed step, and draws it if a list is given.</summary>
    public static void Step(DrawList? drawing = null)
    {
        modalThisStep = Modal;
        var paused = modalThisStep is not null;
        Clock.Advance(paused);
        Host.DeliverCallbacks();
        StartPendingScripts();
        Input.Advance();
        EachScript(static s => s.OnFrame());
        Scheduler.RunDue();
        foreach (var part in Simulated.Current())
        {
            if (Runs((Component)part))
            {
                part.Advance();
            }
        }
        if (!paused)
        {
            EachScript(static s => s.OnPhysicsStep());
            Physics.ReportContacts();
        }
        EachScript(static s => s.OnLateFrame());
        // What was created during this step must be set up before it is first seen.
        StartPendingScripts();
        Painter.Paint(drawing);
        Scheduler.RunEndOfFrame();
        DestroyDoomed();
        Scene.LoadRequested();
    }

    internal static void Changed() => Version++;

    internal static void Doom(SceneObject victim) => Doomed.Add(victim);

    internal static bool IsPaused(SceneObject target) => modalThisStep is not null && !target.IsWithin(modalThisStep);

    static bool Runs(Component component) => component.IsActive && !IsPaused(component.Object);

    static void StartPendingScripts()
    {
        int version;
        do
        {
            version = Version;
            foreach (var script in Scripts.Current())
            {
                script.StartIfPending();
            }
        }
        while (version != Version);
    }

    static void EachScript(Action<Script> handler)
    {
        foreach (var script in Scripts.Current())
        {
            if (script.HasStarted && Runs(script))
            {
                script.Guard(handler);
            }
        }
    }

    static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }
        Doomed.Clear();
    }
}
