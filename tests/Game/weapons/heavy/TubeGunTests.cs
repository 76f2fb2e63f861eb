/*
 * Covers the shotguns and the rifle that are loaded round by round into a tube. Each shot needs a
 * complete stroke of the pump or lever, made by dragging, by button or by two shakes, and the
 * Trench Gun and Lever Rifle also need a cocked hammer. Tests compose these snippets, then compare
 * shots, the counter, the shells drawn in the tube and the emitters for hulls and live rounds.
 */
namespace Gunroom.Tests;

public class TubeGunTests : WeaponTest
{
    const string Load = "drop loose_round mouth; wait 1.4", Pump = "drag rel_button -120 0; wait 0.3", Fire = "tap trigger; wait 0.5";
    /// <summary>
    /// The first tap brings the hammer only halfway; it takes both to fire.
    /// </summary>
    const string Cock = "tap oroz; tap oroz; ";

    static int ShellsInTube => Seen(each => each.Parent?.Name.StartsWith("tube_round_") == true);

    [Theory]
    [InlineData("Tactical Pump", 4, Pump)]
    [InlineData("Tactical Pump", 4, "tap PUMP; wait 0.3")]
    [InlineData("Tactical Pump", 4, "shake; wait 0.35; shake; wait 0.35")]
    [InlineData("Trench Gun", 5, Cock + Pump + "; drag rel_button 120 0")]
    [InlineData("Trench Gun", 5, "tap HAMMER; tap HAMMER; tap PUMP; wait 0.3")]
    [InlineData("Trench Gun", 5, Cock + "shake; wait 0.35; shake; wait 0.35")]
    [InlineData("Lever Rifle", 6, Cock + "swipe rel_button right; wait 0.2; swipe rel_button left")]
    [InlineData("Lever Rifle", 6, Cock + "tap LEVER; wait 0.3")]
    [InlineData("Lever Rifle", 6, Cock + "shake; wait 0.35; shake; wait 0.35")]
    public void FiresOnceForEachStrokeUntilEmptyAndIsLoadedAgain(string weapon, int capacity, string stroke)
    {
        // One round more than the tube holds, so the last must be refused.
        Play($"open {weapon}; tap SAFETY; {Times(capacity + 1, Load)}");
        Assert.Equal($"{capacity}/{capacity}", Count);

        for (var shot = 0; shot < capacity; shot++)
        {
            // The trigger is pulled twice after each stroke, and the second pull must add nothing.
            Assert.Equal(1, Shots($"{stroke}; hold trigger 0.5; {Fire}; wait 1"));
        }
        Assert.Equal(0, Shots($"{stroke}; {Fire}"));
        // The final stroke throws out the last hull; a live round here would mean that the count
        // and the chamber disagree.
        Assert.Equal((1, 0), (InTheAir("Caure"), InTheAir("Meci")));

        Assert.Equal(1, Shots($"tap LOAD; wait 1.4; {stroke}; {Fire}"));
    }

    [Fact]
    public void EveryGunFiresWhateverWasLeftHeldOnTheOneBefore()
    {
        var ready = new Dictionary<string, string>
        {
            ["Tactical Pump"] = "tap PUMP",
            ["Trench Gun"] = "tap PUMP; tap HAMMER; tap HAMMER",
            ["Lever Rifle"] = "tap LEVER; wait 0.3; tap HAMMER; tap HAMMER",
        };
        // Three guns, four held parts and three following guns make 36 cases, each of which must
        // end in exactly one shot.
        foreach (var (before, held, after) in from a in ready.Keys from part in (string[])["rel_button", "lock", "loose_round", "trigger"] from b in ready.Keys select (a, part, b))
        {
            Play($"open {before}; press {held}; key Escape; wait 0.8");
            Assert.True(Shots($"open {after}; tap SAFETY; tap LOAD; wait 1.4; {ready[after]}; {Fire}") == 1, $"{after} after {before}, left with {held} held");
        }
    }

    [Fact]
    public void TheTubeShowsWhatItHoldsAsLiveShellsAreThrownOut()
    {
        // Of four rounds the pump takes one into the chamber and leaves three in the tube, so a
        // fifth can be loaded for 5/4.
        Play($"open Tactical Pump; {Times(4, Load)} {Pump}");
        Assert.Equal(3, ShellsInTube);
        Play(Load);
        Assert.Equal(("5/4", 4), (Count, ShellsInTube));

        for (var left = 4; left >= 0; left--)
        {
            // Dragging and the button take turns. At 3/4 one round is chambered and two are drawn;
            // at 0/4 the tube stays at zero.
            Play(left % 2 == 0 ? Pump : "tap PUMP; wait 0.3");
            Assert.Equal(($"{left}/4", Math.Max(0, left - 1), 1), (Count, ShellsInTube, InTheAir("Meci")));
            // Lets the thrown round disappear, so that the next check counts only one in the air.
            Player.Wait(1.5f);
        }
        Play(Times(3, Load));
        Assert.Equal(3, ShellsInTube);
    }

    [Fact]
    public void AShortPullChambersNothingAndAFlickThatSkipsTheMiddleDoes()
    {
        // Half of the 120 that a full stroke drags, so nothing reaches the chamber.
        Assert.Equal(0, Shots($"open Tactical Pump; tap SAFETY; {Load}; drag rel_button -60 0; wait 0.3; {Fire}"));

        Player.Press("rel_button");
        Player.MoveBy(-15, 0);
        // Jumps 200 in a single frame after a short move of 15, so no frame sees the pointer in
        // between; the stroke must still count as complete.
        Input.Pointer.QueueMove(Input.Pointer.Position - new Vector2(200, 0));
        Player.Step();
        Assert.Equal(1, Shots($"release; wait 0.3; {Fire}"));
    }

    [Fact]
    public void APumpLeftBackNeitherFiresNorLoadsUntilItIsClosed()
    {
        // For this gun Pump only pulls back. The second round is refused while the pump is open,
        // which keeps the counter at 1/5.
        Assert.Equal(0, Shots($"open Trench Gun; tap SAFETY; {Load}; {Cock}{Pump}; {Load}; {Fire}"));
        Assert.Equal("1/5", Count);

        // A few pixels short of its rest.
        Assert.Equal(1, Shots($"drag rel_button 85 0; {Cock}{Fire}"));
    }

    [Fact]
    public void OnlyAFullyCockedHammerOffSafeFiresAndAnOpenLeverBlocksIt()
    {
        // A single shake leaves the lever open, and then even two taps cannot cock the hammer.
        Play($"open Lever Rifle; {Load}; shake; wait 0.4; {Cock}");
        Assert.False(orozShotgun.cocked);

        // The first pull is made on safe. After the lock is swiped down the hammer has to be
        // cocked anew: none or one tap gives no shot, and the second tap below does.
        Assert.Equal(0, Shots($"swipe rel_button left; {Cock}{Fire}; swipe lock down; {Fire}; tap oroz; {Fire}"));
        Assert.Equal(1, Shots($"tap oroz; {Fire}"));
    }

    [Fact]
    public void UnlimitedAmmunitionStartsWithAShellAndStillCountsTowardsTheAdvert()
    {
        Player.Open("M9");
        Switch("Unlimited");
        // The first pump and pull already fire with nothing loaded. Sixteen shots equal four tubes
        // of four, and the advert waits for the pumping after them.
        var heard = Play($"open Tactical Pump; tap SAFETY; {Times(16, $"{Pump}; {Fire}")}");
        Assert.Equal(16, heard.Count(line => line.EndsWith("_shot")));
        Assert.DoesNotContain(Advert, heard);
        Assert.Single(Play($"{Pump}; {Pump}"), Advert);
        Assert.Equal("1/4", Count);
    }

    [Fact]
    public void TheShakeHintIsShownTwiceAndNeverTwoAtOnce()
    {
        Player.Open("Tactical Pump");
        // Two pumps in a row may show only one hint, and after the second showing none appears.
        // The wait of 5 lets each hint vanish before the next turn.
        foreach (var hints in (int[])[1, 1, 0])
        {
            Play($"{Pump}; {Pump}; wait 0.2");
            Assert.Equal(hints, World.Root.Tree().Count(each => each.Name == "ShakeShotgun(Clone)"));
            Player.Wait(5);
        }
    }

    [Fact]
    public void AfterAZoomTheSafetyButtonZoomsRightIn()
    {
        // Before any zoom the button leaves the ratio at 0; after a tap on menu_Zoom it goes
        // straight to 2, and the trigger does not change that.
        Play("open Trench Gun; tap SAFETY; wait 0.3; tap SAFETY; wait 0.3");
        Assert.Equal(0, btn_Zoom.zoom_ratio);
        Play("tap menu_Zoom; tap SAFETY; wait 0.3; tap trigger");
        Assert.Equal(2, btn_Zoom.zoom_ratio);
    }
}
