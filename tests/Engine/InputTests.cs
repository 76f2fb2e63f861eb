/*
 * Checks how queued pointer and key events become callbacks, picks, shakes and contacts. A camera
 * looks at the world's origin, which shows at Middle, and Part puts a collider with a probe there.
 * Tests queue input, step the world and read the trace. Queued events are spread over several
 * steps, so the number of steps before each check matters.
 */
namespace Gunroom.Tests;

public class InputTests : EngineTest
{
    static readonly Vector2 Middle = new(360, 640);

    readonly Camera camera;

    public InputTests() => camera = World.Root.AddChild("camera", z: -10).Add(new Camera());

    [Fact]
    public void ClicksWithinOneStepAreEachStretchedAndAFlickIsSeenAtItsEnd()
    {
        Part("a", z: 0);
        Click(Middle, Middle);
        Click(Middle, Middle + new Vector2(300, 0));
        // Three steps carry one whole click; the second click stays queued until the next three.
        Step(3);
        AssertTrace("a.press a.drag360 a.release a.tap");
        Step(3);
        // The second click is let go 300 further right, so the drag is seen at 660 and the release
        // is no tap.
        AssertTrace("a.press a.drag660 a.release");
    }

    [Fact]
    public void AControlTakesAPressBeforeTheNearestCollider()
    {
        Part("near", z: -1);
        Part("far", z: 1);
        // The camera stands at z -10, so z -1 is nearer than z 1.
        Assert.Equal("near", Picker.At(Middle)?.Name);
        var list = World.Root.AddChild("list").With(new Canvas(), new Mask(new(40)));
        list.AddChild("control").With(new HitArea(new(100)));
        Assert.Equal("control", Picker.At(Middle)?.Name);
        // A point 30 from the middle is inside the control's area, which reaches 50, but outside
        // the mask, which reaches 20, so the press falls through to the collider.
        Assert.Equal("near", Picker.At(Middle + new Vector2(30, 0))?.Name);
    }

    [Fact]
    public void LosingTheFocusReleasesWithoutATap()
    {
        Part("a", z: 0);
        Input.Pointer.QueueButton(Middle, down: true);
        Input.QueueKey(Key.Space, down: true);
        Step(2);
        Input.ReleaseAll();
        Step(2);
        AssertTrace("a.press a.drag360 a.release");
        Assert.False(Input.IsHeld(Key.Space));
    }

    [Fact]
    public void AMirroredCameraMirrorsThePointerToo()
    {
        Part("a", z: 0).LocalPosition = new(2, 0, 0);
        camera.HorizontalScale = -1;
        var point = camera.WorldToScreen(new(2, 0, 0)).AsVector2();
        // A part to the right of the origin shows to the left of the middle, and picking must undo
        // the same mirroring to find it.
        Assert.True(point.X < Middle.X);
        Assert.Equal("a", Picker.At(point)?.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void OnePressIsOneShakeForAnyDetectorAndHoldingRepeats(float threshold)
    {
        var (detector, shakes) = (new ShakeDetector(threshold), 0);
        AddProbe(World.Root.AddChild("a")).Framed = () => shakes += detector.Sample() ? 1 : 0;
        // Down and up are queued together, and this short press must still count as one shake at
        // either threshold.
        Input.QueueKey(Key.RightMouse, down: true);
        Input.QueueKey(Key.RightMouse, down: false);
        Step(60);
        Assert.Equal(1, shakes);
        Input.QueueKey(Key.Space, down: true);
        Step(15);
        Assert.Equal(2, shakes);
        Step(30);
        // Holding the key gives at least nine more shakes in these 30 steps.
        Assert.True(shakes > 10);
    }

    [Fact]
    public void AMoverHearsOfEnteringAndLeavingAZone()
    {
        World.Root.AddChild("zone").With(new Collider(Vector2.One) { IsZone = true });
        var mover = World.Root.AddChild("a", 3).With(new Collider(Vector2.One) { ReportsContacts = true });
        AddProbe(mover);
        Step();
        Trace.Clear();
        // Both boxes are one unit wide and overlap while their middles are less than one apart:
        // 0.9 enters, 0 stays without a second note, and -1.1 leaves.
        foreach (var x in new[] { 0.9f, 0, -1.1f })
        {
            mover.LocalPosition = new(x, 0, 0);
            Step();
        }
        AssertTrace("a.enter a.exit");
    }

    static void Click(Vector2 down, Vector2 up)
    {
        Input.Pointer.QueueButton(down, down: true);
        Input.Pointer.QueueButton(up, down: false);
    }

    /// <summary>
    /// Steps once and clears the trace, so that the notes of creation and start do not mix with
    /// those a test expects.
    /// </summary>
    SceneObject Part(string name, float z)
    {
        var part = World.Root.AddChild(name, z: z).With(new Collider(new(2)));
        AddProbe(part);
        Step();
        Trace.Clear();
        return part;
    }
}
