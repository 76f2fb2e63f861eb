/*
 * Checks how two weapons take rounds one at a time, by their count and sounds, when there is room,
 * when they are full and when the last round is barely in.
 */
namespace Gunroom.Tests;

public class TubeLoadingTests : SingleShotTest
{
    const string Insert = "drop loose_round mouth; ", Load = Insert + "wait 1; ";

    [Fact]
    public void AChamberedShellMakesRoomForOneMoreAndARefusedOneGoesBack()
    {
        Play("open Tactical Pump; wait 1");
        var rest = SceneObject.Named("loose_round").Position;
        // Four shells fill the magazine and pumping chambers one, so a fifth fits and the count
        // reads 5/4.
        Play(Load + Load + Load + Load + "tap PUMP; wait 1; " + Load);
        foreach (var offer in (string[])[Insert, "tap LOAD; ", "tap loose_round; "])
        {
            Assert.Single(Play(offer + "wait 1"), "sound tactical_pump_refused");
            Assert.Equal("5/4", Count);
            AssertAt(rest, "loose_round");
        }
    }

    [Fact]
    public void TheGateOpensForARoundAndTheNextMustWait()
    {
        Play("open Lever Rifle; " + Insert + "wait 0.15");
        var gate = SceneObject.Named("LoadingGate1").Require<StateMachine>();
        Assert.Equal("gateOpen", gate.State);
        Assert.Contains("sound lever_rifle_round_in", Play("wait 0.2"));
        Assert.Equal("gateClosed", gate.State);
        // About 1.05 seconds after the first drop a round is still refused; 0.3 later one is
        // taken.
        Assert.Equal(["sound lever_rifle_refused"], Play("wait 0.7; tap LOAD"));
        Play("wait 0.3; tap LOAD");
        Assert.Equal("2/6", Count);
    }
}
