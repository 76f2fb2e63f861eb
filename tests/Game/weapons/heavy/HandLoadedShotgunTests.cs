/*
 * Plays the SPAS-12 through loading, pumping, firing and its safety. Shots, the counter and the
 * two emitters, Caure for hulls and Meci for live rounds, show whether each step took effect.
 */
namespace Gunroom.Tests;

public class HandLoadedShotgunTests : WeaponTest
{
    const string Load = "tap sp_bullet; wait 0.6", Fire = "hold sp_trigger 0.4";
    const string Pump = "tap sp_reload_right_script; wait 0.2; tap PUMP; wait 0.2";

    [Fact]
    public void HoldsFiveAndOneAndFiresOnceForEachCycle()
    {
        Play($"open SPAS-12; {Times(6, Load)}");
        Assert.Equal("5/5", Count);
        // The pump moves one round out of the tube, which makes room for one more; the second LOAD
        // is refused at 6/5.
        Play($"{Pump}; {Times(2, "tap LOAD; wait 0.6")}");
        Assert.Equal("6/5", Count);
        Play(Pump);
        Assert.Equal(("5/5", 1), (Count, InTheAir("Meci")));

        Assert.Equal(0, Shots(Fire));
        // Two shakes make one cycle. The second Fire of each turn adds nothing, and the sixth turn
        // finds the gun empty.
        Assert.Equal(5, Shots($"tap SAFETY; {Times(6, $"{Fire}; {Fire}; shake; wait 0.3; shake; wait 0.3")}"));
        Assert.Equal("0/5", Count);
    }

    [Fact]
    public void TheLastHullComesOutAsAHullAfterReloading()
    {
        Play($"open SPAS-12; tap sp_lock; {Load}; {Pump}; {Fire}; {Load}; {Pump}");
        Assert.Equal(("1/5", 1, 0), (Count, InTheAir("Caure"), InTheAir("Meci")));
    }

    [Fact]
    public void TheSafetyStartsOnAgainAndOneTapTakesItOff()
    {
        Assert.Equal(0, Shots($"open SPAS-12; tap sp_lock; open SPAS-12; {Load}; {Pump}; {Fire}"));
        Assert.Equal(1, Shots($"tap sp_lock; {Fire}"));
    }
}
