/*
 * Checks clips and sound sources by stepping an empty world by hand. Time passes only with the
 * steps, sixty to a second, so the 0.1 second clips take six steps and the expected values follow
 * from counting them.
 */
namespace Gunroom.Tests;

public class AnimationTests : EngineTest
{
    readonly SceneObject target;

    public AnimationTests() => target = World.Root.AddChild("a");

    [Fact]
    public void AClipRunsEitherWayFiresItsEventsOnceAndThenStopsWriting()
    {
        var player = target.Add(new ClipPlayer(new Clip("move", 0.1f).Tween(target, Channel.X, 0, 6, Ease.Linear)
            .Event(0, () => Trace.Add("begin")).Event(0.5f, () => Trace.Add("middle")).Event(1, () => Trace.Add("end"))));
        player.Play("move");
        Step(2);
        Assert.Equal(2, target.LocalPosition.X, 1e-4);
        Step(10);
        Assert.Equal(6, target.LocalPosition.X);
        AssertTrace("begin middle end");

        // A finished clip no longer holds its target, so a position set by hand survives the next
        // step.
        target.LocalPosition = new(9, 0, 0);
        Step();
        Assert.Equal(9, target.LocalPosition.X);

        // At twice the speed backwards, the six steps shrink to three, and the events fire in
        // reverse.
        player.CrossFade("move", speed: -2);
        Step(5);
        Assert.Equal(0, target.LocalPosition.X);
        AssertTrace("end middle begin");
    }

    [Fact]
    public void AClipStopsOnlyThoseThatMoveTheSameValues()
    {
        var player = target.Add(new ClipPlayer(
            new Clip("out", 1).Tween(target, Channel.X, 0, 60, Ease.Linear),
            new Clip("turn", 1).TurnTo(target, 90),
            new Clip("home", 0.1f).Tween(target, Channel.X, Clip.Current, 0, Ease.Linear)));
        player.Play("out");
        player.Play("turn");
        Step(30);
        player.Play("home");
        Step(3);
        // The first clip has reached 30 after 30 steps. The new one starts from there and is
        // halfway after three of its six steps, so 15 means that the first has stopped.
        Assert.Equal(15, target.LocalPosition.X, 1e-3);
        Step(30);
        Assert.Equal((0, 90), (target.LocalPosition.X, target.LocalAngles.Z));
    }

    [Fact]
    public void ASourcePlaysByTheStepsAndItsPitchWithoutASoundCard()
    {
        var source = target.Add(new SoundSource(new("beep", 0.5f, _ => { })) { Pitch = 0.5f });
        source.Play();
        // Half a second at half pitch lasts one second, or 60 steps, so the source still plays at
        // 58 and has ended at 61.
        Step(58);
        Assert.True(source.IsPlaying);
        Step(3);
        Assert.False(source.IsPlaying);
        source.Loops = true;
        source.Play();
        Step(200);
        Assert.True(source.IsPlaying);
        target.Active = false;
        Assert.False(source.IsPlaying);
    }
}
