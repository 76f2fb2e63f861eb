/*
 * Checks in which order the scene engine runs its callbacks and what ends them, mostly through
 * probes that note each callback in a shared trace. A test builds objects, clears away what the
 * setup itself noted, advances the world with Step and compares the whole trace, so an extra
 * callback fails it just as a wrong order does. Errors inside handlers are read from Logged
 * instead.
 */
namespace Gunroom.Tests;

public class SceneTests : EngineTest
{
    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var target = World.Root.AddChild("a").With(new Canvas(), new HitArea(new(9999)));
        var probe = AddProbe(target);
        probe.NotesFrames = true;
        probe.Run(Phases());
        target.Add(new ClipPlayer(new Clip("clip", 1).Event(0, () => probe.Note("animation")))).Play("clip");
        Host.Post("Ping");
        Input.Pointer.QueueButton(new(5, 5), down: true);
        // The object is destroyed from its own frame handler, yet the later phases of that step
        // still reach it; off and destroyed come at the very end.
        probe.Framed = target.Destroy;
        Trace.Clear();
        Step();
        AssertTrace("a.ping a.start a.press a.frame a.sequence a.animation a.physics a.late a.end a.off a.destroyed");

        // Run goes as far as the first yield at once, so the single step resumes this twice: after
        // the frame handlers and again after the late ones.
        IEnumerable<Wait> Phases()
        {
            yield return Wait.Frame;
            probe.Note("sequence");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    /// <summary>
    /// The root's Created handler looks the child up by name, which works only if the whole tree
    /// stands before the first handler runs. The inactive child gets no callback until it is
    /// switched on.
    /// </summary>
    [Fact]
    public void ATemplateIsWholeBeforeItWakesAndStartsAfterItIsPlaced()
    {
        SceneObject? found = null;
        var copy = new Template("t", root =>
        {
            AddProbe(root).Created = () => found = SceneObject.Find("child");
            AddProbe(root.AddChild("child"));
            var hidden = root.AddChild("hidden");
            hidden.Active = false;
            AddProbe(hidden);
        }).Create();

        Assert.Same(copy.Children[0], found);
        AssertTrace("t(Clone).created child.created t(Clone).on child.on");
        Step();
        AssertTrace("t(Clone).start child.start");
        copy.Child("hidden")!.Active = true;
        AssertTrace("hidden.created hidden.on");
    }

    [Fact]
    public void FindingSeesOnlyActiveObjectsUnderTheirPresentName()
    {
        // The lookup is case-sensitive, and an inactive parent hides a child whose own flag is
        // still on.
        var parent = World.Root.AddChild("parent");
        var child = parent.AddChild("Child");
        Assert.Null(SceneObject.Find("child"));
        child.Name = "renamed";
        Assert.Null(SceneObject.Find("Child"));
        parent.Active = false;
        Assert.Null(SceneObject.Find("renamed"));
        parent.Active = true;
        Assert.Same(child, SceneObject.Find("renamed"));
    }

    [Fact]
    public void SequencesEndWithDeactivationButTimedCallsSurviveIt()
    {
        var probe = AddProbe(World.Root.AddChild("a"));
        Step();
        // Due after 3 steps, within the 5 below, so it stays out of the trace only because the
        // deactivation cancels it.
        probe.After(0.05f, () => probe.Note("never"));
        probe.PingLater(0.1f);
        Trace.Clear();
        probe.Run(HideItself());
        probe.Object.Active = true;
        Step(5);
        AssertTrace("a.off a.went-on a.on");
        // The ping is due on the sixth step, and arrives although the object is inactive by then.
        probe.Object.Active = false;
        Step();
        AssertTrace("a.off a.ping");

        IEnumerable<Wait> HideItself()
        {
            probe.Object.Active = false;
            probe.Note("went-on");
            yield return Wait.Frame;
            probe.Note("never");
        }
    }

    /// <summary>
    /// With 60 steps to a second, a wait ends on the first step that reaches its time: 0.201
    /// seconds are 12.06 steps, so 13. Half the scale doubles the count, and a wait of zero still
    /// takes one step.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, 6)]
    [InlineData(0.5f, 0.1f, 12)]
    [InlineData(1, 0.201f, 13)]
    [InlineData(1, 0, 1)]
    public void WaitsCountScaledSteps(float scale, float seconds, int steps)
    {
        Clock.Scale = scale;
        long? ended = null;
        AddProbe(World.Root.AddChild("a")).After(seconds, () => ended = Clock.StepCount);
        Step(20);
        Assert.Equal(steps, ended);
    }

    [Fact]
    public void AMessageReachesEveryReceiverAndIsLoggedOnlyIfOneWasRequired()
    {
        var target = World.Root.AddChild("a");
        AddProbe(target);
        AddProbe(target);
        Trace.Clear();
        target.Send("Ping", 5);
        AssertTrace("a.ping a.ping");
        // A handler that the script doesn't override is no receiver.
        Assert.False(target.SendOptional(Messages.Hold));
        Assert.Empty(Logged);
        target.Send("Nobody");
        Assert.Equal(LogKind.Error, Assert.Single(Logged).Kind);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsHandler()
    {
        AddProbe(World.Root.AddChild("a")).Framed = () => throw new InvalidOperationException("broken");
        var frames = 0;
        AddProbe(World.Root.AddChild("b")).Framed = () => frames++;
        // The broken handler is called again in the second step, hence two log entries, while the
        // other object misses no frame.
        Step(2);
        Assert.Equal(2, frames);
        Assert.All(Logged, entry => Assert.Contains(nameof(AnExceptionEndsOnlyItsHandler), entry.StackTrace));
        Assert.Equal(2, Logged.Count);
    }

    [Fact]
    public void ASingletonCountsAsNoneOnceItsSceneHasGone()
    {
        Scene.Register(new Scene("one", scene =>
        {
            scene.AddChild("hub").With(new MiniGameSceneScript());
            scene.AddChild("bridge").With(new AdManager());
        }));
        Scene.Load("one");
        Step();
        var (hub, bridge) = (MiniGameSceneScript.Instance, AdManager.Instance);
        Scene.Load("one");
        Step(2);
        // The reload builds both objects anew. The new hub takes over the instance, but the first
        // bridge outlives its scene and the second one does not stay.
        Assert.NotNull(MiniGameSceneScript.Instance);
        Assert.NotSame(hub, MiniGameSceneScript.Instance);
        Assert.Same(bridge, Assert.Single(SceneObject.FindAll<AdManager>()));
    }

    [Fact]
    public void ReparentingKeepsThePlacementUnderATurnedAndFlippedParent()
    {
        var parent = World.Root.AddChild("parent", 3, 4);
        (parent.LocalAngles, parent.LocalScale) = (new(0, 0, 90), new(-2, 2, 2));
        var child = World.Root.AddChild("child", 1, 1, 1);
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(1, 1, 1), child.Position) < 1e-5);
        Assert.Equal(Vector3.One, child.WorldScale);
        // The parent hangs from the root, so one unit along x moves the child from 1 to 2 whatever
        // the parent's turn and flip.
        parent.LocalPosition += Vector3.UnitX;
        Assert.Equal(2, child.Position.X, 1e-5);
    }
}
