/*
 * Gives each engine test a freshly started world, a temporary data folder, a list of log entries
 * and a trace of script callbacks. The constructor starts the world, and Dispose stops it and
 * clears up. Tests add probes, which write into Trace, step the world by hand and compare with
 * AssertTrace. World and Log are static, so two of these tests must not run side by side.
 */
using Gunroom.Desktop;

namespace Gunroom.Tests;

/// <summary>A test of the engine alone, in an empty world.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        // Listens before the world starts, so that entries written during the start are kept too.
        Log.Written += Logged.Add;
        Start();
    }

    protected string Data { get; } = Directory.CreateTempSubdirectory("gunroom-").FullName;

    protected List<LogEntry> Logged { get; } = [];

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        // The world stops first, while its log is still heard and its folder still exists.
        World.Stop();
        Log.Written -= Logged.Add;
        Directory.Delete(Data, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            World.Step();
        }
    }

    /// <summary>
    /// The fixed seed makes random choices repeat from run to run. A test may name another data
    /// folder, while the host keeps Data.
    /// </summary>
    protected void Start(string? dataFolder = null) => World.Start(new DesktopHost(Data), dataFolder ?? Data, seed: 1);

    protected Probe AddProbe(SceneObject target) => target.Add(new Probe(Trace));

    /// <summary>Checks what the probes have noted since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    /// <summary>Notes its callbacks as "object.callback", and opens a script's services to the test.</summary>
    protected sealed class Probe(List<string> trace) : Script
    {
        /// <summary>
        /// Off unless a test asks, since the frame callbacks would otherwise fill the trace at each
        /// step.
        /// </summary>
        public bool NotesFrames { get; set; }

        public Action? Created { get; set; }

        /// <summary>
        /// Runs each frame, whether or not NotesFrames is set.
        /// </summary>
        public Action? Framed { get; set; }

        public new Sequence Run(IEnumerable<Wait> steps) => base.Run(steps);

        public new Sequence After(float seconds, Action action) => base.After(seconds, action);

        public void PingLater(float seconds) => CallLater(nameof(Ping), seconds);

        public void Note(string what) => trace.Add($"{Object.Name}.{what}");

        protected override void OnCreated()
        {
            Note("created");
            Created?.Invoke();
        }

        protected override void OnActivated() => Note("on");

        protected override void OnStart() => Note("start");

        protected override void OnDeactivated() => Note("off");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnFrame()
        {
            NoteFrame("frame");
            Framed?.Invoke();
        }

        protected override void OnPhysicsStep() => NoteFrame("physics");

        protected override void OnLateFrame() => NoteFrame("late");

        protected override void OnPress() => Note("press");

        /// <summary>
        /// Adds the pointer's position, as in "a.drag360", so a test can see where a drag was
        /// noticed.
        /// </summary>
        protected override void OnDrag() => Note($"drag{Input.Pointer.Position.X}");

        protected override void OnRelease() => Note("release");

        protected override void OnTap() => Note("tap");

        protected override void OnContactEnter(Collider other) => Note("enter");

        protected override void OnContactExit(Collider other) => Note("exit");

        /// <summary>
        /// Reached by name through CallLater, not by a direct call.
        /// </summary>
        void Ping() => Note("ping");

        void NoteFrame(string what)
        {
            if (NotesFrames)
            {
                Note(what);
            }
        }
    }
}
