/*
 * Drives the modelled weapons through text commands and checks shots, round counter, open slide,
 * sounds and adverts. Snippets such as Magazine, Rack and Lever look up script class names in the
 * scene when they are read, so a weapon has to be opened first and a snippet read again once
 * another is shown. Play runs a command string and returns log lines, which Heard and Adverts
 * count, while Count and IsOpen read the scene. Most steps build on the state left by the step
 * before, so their order matters.
 */
namespace Gunroom.Tests;

public class ModelTests : GameTest
{
    /// <summary>
    /// The loading test swaps this for a threshold of 1000, so such a weapon is still taken through
    /// the same steps, from 999, and must bring no advert.
    /// </summary>
    const int Never = 0;

    /// <summary>Shots are those of a held second after each tap on the lever, or of one held second where there is none.</summary>
    public static TheoryData<string, int, int[], bool, int> Models => new()
    {
        // Weapon, capacity, shots, stays open when empty, shots for an advert
        { "AK-47", 30, [11, 1, 11, 0], false, 60 },
        { "XM8", 30, [1, 6, 1, 0], false, 60 },
        { "M4A1", 30, [7, 0], false, 60 },
        { "P226", 12, [1, 0], true, 24 },
        { "P238", 7, [1, 0], true, 14 },
        { "P250", 15, [1, 0], true, 30 },
        { "Stechkin", 20, [1, 7, 1, 0], true, 40 },
        { "SIG 556", 30, [8, 0], false, 60 },
        { "Remington", 30, [1, 8, 1, 0], false, Never },
        { "G36C", 30, [1, 7, 1, 0], false, Never },
        { "KRISS", 15, [1, 0], false, 30 },
        { "MP40", 30, [8, 0], false, 60 },
        { "M60", 100, [7], false, 200 },
        { "Thompson", 30, [8], false, 60 },
    };

    static string Magazine => $"tap {ClassOf(typeof(ModelMagazine<>))}; wait 0.8; ";

    static string Handle => ClassOf(typeof(ModelHandle<>))!;

    static string Rack => $"hold {Handle} 0.3; wait 0.3; ";

    /// <summary>
    /// Empty for a weapon without such a part, so the snippet can be joined into a command string
    /// and does nothing there.
    /// </summary>
    static string Lever => ClassOf(typeof(ModelLever<>)) is { } lever ? $"tap {lever}; wait 0.2; " : "";

    static string Trigger => ClassOf(typeof(ModelTrigger<>))!;

    static string Pull => $"hold {Trigger} 0.2; wait 0.2; ";

    /// <summary>
    /// Single throws unless exactly one script of the handle's class is in the scene.
    /// </summary>
    static bool IsOpen => SceneObject.FindAll<Script>().Single(script => script.GetType().Name == Handle).Object.LocalPosition.X < -0.1f;

    string Count => Player.Text("txt_bullets_num");

    [Theory]
    [MemberData(nameof(Models))]
    public void EachModelIsLoadedEmptiedAndReloaded(string weapon, int capacity, int[] shots, bool staysOpen, int shotsForAdvert)
    {
        Player.Open(weapon);
        Assert.Equal($"0/{capacity}", Count);
        // The counter includes the chambered round: loading and racking a 30-round weapon shows
        // 30/30, taking the magazine out leaves 1/30, and a full one put back gives 31/30.
        Play(Magazine + Rack);
        Assert.Equal($"{capacity}/{capacity}", Count);
        Play(Magazine);
        Assert.Equal($"1/{capacity}", Count);
        Play(Magazine);
        Assert.Equal($"{capacity + 1}/{capacity}", Count);

        // One play for each entry, forced in order by ToArray, with a further tap on the lever
        // each time. The AK-47 gives 11, 1, 11 and, on safe, 0.
        Assert.Equal(shots, shots.Select(_ => Shots($"{Lever} hold {Trigger} 1; wait 0.3")).ToArray());
        // Rows with a lever end on safe, so one more tap is needed to fire the rest, 31 - 23 = 8
        // for the AK-47. There are more pulls than rounds, and the surplus ones must fire nothing.
        Play(Lever);
        Assert.Equal(capacity + 1 - shots.Sum(), Shots(string.Concat(Enumerable.Repeat(Pull, capacity + 1))));
        Assert.Equal(($"0/{capacity}", staysOpen), (Count, IsOpen));

        // The first tap takes the magazine out and the second puts a full one in, yet nothing
        // fires until racking chambers a round.
        Play(Magazine + Magazine);
        Assert.Equal(0, Shots(Pull));
        Play(Rack);
        Assert.Equal(($"{capacity}/{capacity}", false), (Count, IsOpen));
        Assert.InRange(Shots("hold FIRE 0.15; wait 0.2"), 1, 2);

        var threshold = shotsForAdvert == Never ? 1000 : shotsForAdvert;
        // With a threshold of 60 the field starts at 59 and a magazine change brings nothing;
        // after one more pull, further changes bring exactly one advert.
        Assert.Equal(0, Adverts($"set {Trigger}.P {threshold - 1}; {Magazine}{Magazine}"));
        Assert.Equal(shotsForAdvert == Never ? 0 : 1, Adverts(Pull + Magazine + Magazine + Magazine));
    }

    public static TheoryData<string> Names => [.. Models.Select(row => (string)row[0])];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheGunMenuShowsOnlyButtonsThatReachAPart(string weapon)
    {
        Player.Open(weapon);
        // The last character of a button's name is its slot; sorting makes the string independent
        // of the order of the children.
        var shown = string.Concat(SceneObject.Named("panel_gun_menu").Children.Where(button => button.Active).Select(button => button.Name[^1]).Order());
        // Fire and rack, and the burst selector where there is one: the parts answer no other message of the menu.
        Assert.Equal(weapon == "KRISS" ? "189" : "19", shown);
        Assert.All(shown, slot => Assert.Contains(Play($"hold btn_gun_meny_{slot} 0.3; wait 0.3"), line => line.StartsWith("sound ")));
    }

    [Theory]
    [InlineData("AK-47", 1, 1)]
    [InlineData("XM8", 1, 1)]
    [InlineData("M4A1", 5, 0)]
    [InlineData("P226", 4, 0)]
    [InlineData("Stechkin", 4, 0)]
    [InlineData("SIG 556", 4, 0)]
    [InlineData("Remington", 4, 1)]
    [InlineData("G36C", 4, 1)]
    [InlineData("KRISS", 4, 0)]
    [InlineData("MP40", 1, 1)]
    [InlineData("M60", 3, 0)]
    [InlineData("Thompson", 1, 1)]
    public void APressBeginsWithItsClicks(string weapon, int whenEmpty, int whenReady)
    {
        Player.Open(weapon);
        Assert.Equal(whenEmpty, Heard("_dry_fire", $"hold {Trigger} 0.5; wait 0.2"));
        // A click does not mean an empty weapon: the AK-47 gives one here too, though Models has
        // it firing after one tap on the lever.
        Assert.Equal(whenReady, Heard("_dry_fire", $"{Magazine}{Rack}{Lever} hold {Trigger} 0.5"));
    }

    [Theory]
    [InlineData("AK-47")]
    [InlineData("M4A1")]
    [InlineData("P238")]
    [InlineData("M60")]
    public void RackingALoadedWeaponThrowsOutALiveRound(string weapon)
    {
        Player.Open(weapon);
        // Rack comes before the magazine, so the RACK button finds an empty chamber and only fills
        // it. The next press has a round to throw out, which takes the AK-47 from 30/30 to 29/30.
        Assert.Equal(0, Heard("live_round", $"{Lever}{Rack}{Magazine} hold RACK 0.2; wait 1.2"));
        var full = int.Parse(Count.Split('/')[1]);
        Assert.Equal(1, Heard("live_round", "hold RACK 0.2; wait 1.2"));
        Assert.Equal($"{full - 1}/{full}", Count);
        Assert.NotEqual(0, Shots(Pull));
    }

    [Fact]
    public void AClosedDustCoverStopsTheM4A1FromFiringAndEjecting()
    {
        Player.Open("M4A1");
        Play($"{Magazine}{Rack}{Lever} tap M4A1_panel_open_closed");
        // Tuple members are evaluated from left to right, so Count is read after the pull and the
        // racking; an ejected round would show as 29/30.
        Assert.Equal((0, "30/30"), (Shots(Pull + Rack), Count));
        Assert.Equal(1, Shots($"tap M4A1_panel_open_closed; tap {Trigger}"));
    }

    [Fact]
    public void TheKrissFiresBurstsAndAQuickSecondPressDoesNotDoubleItsRate()
    {
        Player.Open("KRISS");
        Play(Magazine + Rack + Lever);
        Assert.Equal(2, Shots("tap BURST; tap trigger; wait 1"));
        // The hold follows the tap at once. If both presses went on firing side by side, the total
        // would exceed 9.
        Assert.Equal(9, Shots("swipe lock_2 down; tap trigger; hold trigger 1.1; wait 1"));
    }

    [Fact]
    public void TheHammerFallsOnSafeAndOnlyTheStechkinsIsWorkedWithTheSlideBack()
    {
        Player.Open("P226");
        Assert.Equal(1, Heard("_trigger_reset", $"tap p226_back_trigger; {Pull}"));
        Assert.False(p226_back_trigger.p226_trigger);
        FireLastRound();
        // The slide is back after the last round, and there the P226's hammer must stay silent
        // while the Stechkin's below must sound.
        Assert.Equal(0, Heard("_hammer", "call p226_back_trigger.OnPress"));

        Player.Open("Stechkin");
        FireLastRound();
        Assert.Equal(1, Heard("_hammer", "call st_back_trigger.OnPress"));
    }

    [Fact]
    public void TheP250sStopLetsGoOfAnEmptySlideAndIsDownOnTheNextVisit()
    {
        Player.Open("P250");
        FireLastRound();
        Assert.NotEqual(0, SceneObject.Named("Kocnica2").LocalAngles.Z);
        Play($"press {Handle}; wait 0.3");
        Assert.Equal((false, false, 0f), (IsOpen, p250_reload_script.p250_OnceReloaded, SceneObject.Named("Kocnica2").LocalAngles.Z));

        // FireLastRound taps the lever itself, so this extra tap puts the P250 back on safe first;
        // otherwise the second call would end on safe and fire nothing.
        Play($"release; {Lever}");
        FireLastRound();
        Assert.True(SlideRelease.lockUp);
        // The static lockUp is true when the weapon is opened again. Pressing the handle must now
        // pull the slide back, not let it go as in the first half.
        Player.Open("P250");
        Play($"press {Handle}; wait 0.3");
        Assert.True(IsOpen);
    }

    [Theory]
    [InlineData("SIG 556", "SIG 556", 4)]
    [InlineData("SIG 556", "MP40", 1)]
    [InlineData("Remington", "G36C", 4)]
    [InlineData("P238", "P238", 4)]
    public void LeavingInTheMiddleOfAShotLeavesNothingBehind(string left, string next, int clicks)
    {
        Player.Open(left);
        // These names belong to the weapon being left, whose trigger is still pressed at Escape.
        // The snippets below resolve against the next one, which must click as an empty weapon,
        // start on safe and fire after one tap on the lever.
        Play($"{Magazine}{Rack}{Lever} press {Trigger}; key Escape; open {next}");
        Assert.Equal(clicks, Heard("_dry_fire", Pull));
        Assert.Equal(0, Shots(Magazine + Rack + Pull));
        Assert.Equal(1, Shots($"{Lever} tap {Trigger}"));
    }

    [Fact]
    public void AMagazineLeftInAnotherWeaponDoesNotSilenceTheRemingtonsClick()
    {
        Play("open M1911; swipe clip up; wait 0.7; open Remington");
        Assert.Equal(4, Heard("_dry_fire", Pull));
    }

    [Theory]
    [InlineData("P226", "MAGAZINE SLIDE LEVER_ABOVE_GRIP FIRE FRESH_MAGAZINE")]
    [InlineData("MP40", "MAGAZINE HANDLE LEVER_ABOVE_GRIP FIRE FRESH_MAGAZINE")]
    [InlineData("M60", "BOX HANDLE FIRE_KEEP_HELD FIRE_KEEP_HELD FRESH_BOX")]
    public void TheLineOverAWeaponTellsTheNextStepWhileThePointerIsOnFire(string weapon, string steps)
    {
        Player.Open(weapon);
        // One move for each expected step. Lever is empty for the M60, which is why its row names
        // FIRE_KEEP_HELD twice.
        string[] moves = ["", Magazine, Rack, Lever, $"set {ClassOf(typeof(ModelCounter<>))}.Bullets 0;"];
        Assert.Equal(steps.Split(' ').Select(step => TextManager.textTable["NEXT_" + step]), moves.Select(move =>
        {
            Play($"{move} tap FIRE; wait 0.2");
            return Player.Text("Caption");
        }).ToArray());
    }

    [Fact]
    public void TheHubOfTheStechkinsLeverIsNotCoveredByItsHammer()
    {
        Player.Open("Stechkin");
        var lever = SceneObject.Named("st_018_lock");
        Assert.Same(lever, Picker.At(Camera.Main!.WorldToScreen(lever.Position).AsVector2()));
    }

    [Fact]
    public void UnlimitedAmmunitionNeverLocksASlideBack()
    {
        Player.Open("P250");
        Switch("Unlimited");
        FireLastRound();
        // The magazine is out by now, so the 1 is the chambered round, which firing did not use
        // up; the next pull fires again.
        Assert.Equal(("1/15", false, 1), (Count, IsOpen, Shots(Pull)));
    }

    /// <summary>The class of the shown weapon's script that is built on a generic part.</summary>
    static string? ClassOf(Type part)
    {
        // A generic part and its closed forms share the same Type.Name though they are different
        // types, so names are compared up the chain of base types.
        return SceneObject.FindAll<Script>().Select(script => script.GetType()).FirstOrDefault(IsBuiltOnPart)?.Name;

        bool IsBuiltOnPart(Type? type) => type is not null && (type.Name == part.Name || IsBuiltOnPart(type.BaseType));
    }

    /// <summary>
    /// Loads, racks and takes the magazine out again, which leaves one round in the chamber. It
    /// expects to start with the magazine out and the lever on safe, and ends with the magazine out
    /// and the lever off safe.
    /// </summary>
    void FireLastRound() => Assert.Equal(1, Shots(Magazine + Rack + Magazine + Lever + Pull));

    /// <summary>
    /// Matching only the end of the line lets one test serve weapons whose sound names begin
    /// differently.
    /// </summary>
    int Heard(string sound, string commands) => Play(commands).Count(line => line.StartsWith("sound ") && line.EndsWith(sound));

    int Adverts(string commands) => Play(commands).Count(line => line.StartsWith("host reklama_Home_NoAdmob"));
}
