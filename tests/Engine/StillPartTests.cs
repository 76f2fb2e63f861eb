/*
 * Checks which parts of a drawn frame are kept for reuse because they stay the same from frame to
 * frame. Show builds frames into one draw list and lets the StillPart follow each; the counts are
 * in corners, six to a panel, with later siblings drawn in front.
 */
namespace Gunroom.Tests;

public class StillPartTests : EngineTest
{
    readonly StillPart still = new();
    readonly DrawList frame = new();

    [Fact]
    public void OnlyWhatLiesBehindTheFirstChangeIsKeptAndItIsDroppedAtOnce()
    {
        var canvas = World.Root.AddChild("canvas").With(new Canvas());
        var boxes = Enumerable.Range(0, 30).Select(i => canvas.AddChild("box", i).Add(new Panel(new(9), Colour.White))).ToArray();
        // Box 20 moves in every frame, so just the 20 boxes behind it, 120 corners, settle.
        Show(10, () => boxes[20].Object.LocalPosition += Vector3.UnitY);
        Assert.Equal(20 * 6, still.Kept);
        Show(10);
        Assert.Equal(30 * 6, still.Kept);

        // The same corners, in another blend.
        Show(1, () => boxes[5].Blend = Blend.Additive);
        Assert.Equal(0, still.Kept);
        Show(10);
        Show(1, () => boxes[29].Enabled = false);
        // Removing the frontmost box leaves the 29 behind it unchanged, so they stay kept without
        // settling again.
        Assert.Equal(29 * 6, still.Kept);
    }

    [Fact]
    public void TheFrontThatStaysTheSameOverAChangingMiddleIsKeptApart()
    {
        var canvas = World.Root.AddChild("canvas").With(new Canvas());
        var boxes = Enumerable.Range(0, 30).Select(i => canvas.AddChild("box", i).Add(new Panel(new(9), Colour.White))).ToArray();
        void Slide() => boxes[10].Object.LocalPosition += Vector3.UnitY;
        Show(10, Slide);
        // Ten boxes lie behind the moving one, and boxes 11 to 29, nineteen of them, in front.
        Assert.Equal((10 * 6, 19 * 6), (still.Kept, still.KeptFront));

        // The same corners, in another blend, end the front there at once; it is kept again once it has settled.
        Show(1, () => (boxes[25].Blend, boxes[10].Object.LocalPosition) = (Blend.Additive, boxes[10].Object.LocalPosition + Vector3.UnitY));
        Assert.Equal(0, still.KeptFront);
        Show(10, Slide);
        Assert.Equal(19 * 6, still.KeptFront);

        // Once nothing changes the back covers everything, and leaves the front no room.
        Show(10);
        Assert.Equal((30 * 6, 0), (still.Kept, still.KeptFront));
    }

    [Fact]
    public void ABackdropAloneIsKeptOnlyWithAFront()
    {
        var canvas = World.Root.AddChild("canvas").With(new Canvas());
        canvas.AddChild("backdrop").Add(new Panel(new(50), Colour.Black));
        var moving = canvas.AddChild("moving").Add(new Panel(new(9), Colour.White));
        void Slide() => moving.Object.LocalPosition += Vector3.UnitY;
        Show(10, Slide);
        // The backdrop's 6 corners never change, but are not kept by themselves; the 20 still
        // controls added next bring both parts into use.
        Assert.Equal((0, 0), (still.Kept, still.KeptFront));

        var controls = Enumerable.Range(0, 20).Select(i => canvas.AddChild("control", i).Add(new Panel(new(5), Colour.White))).ToArray();
        Show(20, Slide);
        Assert.Equal((6, controls.Length * 6), (still.Kept, still.KeptFront));
    }

    /// <summary>
    /// The change runs before every frame, not once, and must come before the step so that the
    /// frame being followed already shows it.
    /// </summary>
    void Show(int frames, Action? change = null)
    {
        for (; frames > 0; frames--)
        {
            change?.Invoke();
            World.Step(frame);
            still.Follow(frame);
        }
    }
}
