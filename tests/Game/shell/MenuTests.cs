/*
 * Drives the loading scene and the menu with short scripts of taps, drags and keys, and checks
 * what is shown, stored or sent to the host. Play returns the calls and sounds of its script,
 * which the tests search or compare in order. State that has to outlast a run is tested by
 * Player.Restart followed by the menu. Several tests place values in SettingsStore before the menu
 * opens, because the menu reads them on its way in.
 */
namespace Gunroom.Tests;

public class MenuTests : GameTest
{
    /// <summary>
    /// Joins the names of the active pages, so a comparison with one name also proves that no
    /// second page is showing.
    /// </summary>
    static string ShownPages => string.Join(' ', start_init.Instance!.WeaponsHolders.Where(page => page.Active).Select(page => page.Name));

    [Fact]
    public void ContinueAppearsWhenTheBarIsFullAndDoesNothingBeforeTheLoadHasBegun()
    {
        Play("call LevelAsyncLoading.nastaviContinueIzAS; wait 2.5");
        Assert.Same(LoadingScene.Scene, Scene.Current);
        Assert.Null(SceneObject.Find("ContinueBtn"));
        // Everything up to and including the click is dropped, which leaves what Continue itself
        // causes, in order.
        Assert.Equal(
            ["host ShowStartInterstitial", "host ShowBanner", "host callFlurry_single Reklama_Na_Continue"],
            Play("wait 0.3; tap Continue").SkipWhile(line => line != "sound ui_click").Skip(1));
        Player.Wait(0.15f);
        Assert.Same(MainScene.Scene, Scene.Current);
    }

    [Fact]
    public void TheCarouselWrapsLocksWhileItMovesAndRemembersItsPage()
    {
        // The second tap comes while the pages still move and is ignored: one step back from
        // Page_Guns wraps to Page_SpecW. Had it counted, Page_Rifles would be showing.
        Play("menu; tap Previous; wait 0.5; tap Previous; wait 1");
        Assert.Equal("Page_SpecW", ShownPages);
        Player.Restart();
        Player.Menu();
        Assert.Equal("Page_SpecW", ShownPages);
        Play("tap Next; wait 1");
        Assert.Equal("Page_Guns", ShownPages);
    }

    [Fact]
    public void LeavingForAMiniGameWhileTheCarouselMovesDoesNotLockIt()
    {
        // The pages follow as Guns, Rifles, SpecW. The first tap counts although the scene change
        // interrupts its move, and the second goes on from Rifles; a lock left behind would hold
        // it there.
        Play("menu; tap Next; scene jigsaw; menu; tap Next; wait 1");
        Assert.Equal("Page_SpecW", ShownPages);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AStoredPageThatDoesNotExistShowsTheFirst(int stored)
    {
        // With three pages, 3 is just past the end and -1 just before the start. Both fall back to
        // Page_Guns, from which Next leads to Page_Rifles.
        SettingsStore.SetInt("HolderNo", stored);
        Play("menu; tap Next; wait 1");
        Assert.Equal("Page_Rifles", ShownPages);
    }

    /// <summary>
    /// A move of 100 pixels still counts as a tap, and one of 120 does not. The same 120 opens the
    /// card again if the pointer rests for two steps before the release.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(-120, 0, false)]
    [InlineData(120, 2, true)]
    public void ASwipeAcrossACardOpensNothingUnlessThePointerRestsFirst(float pixels, int stepsAtRest, bool opens)
    {
        Play("menu; press M1911");
        Player.MoveBy(pixels, 0);
        Player.Step(stepsAtRest);
        Play("release; wait 0.3");
        Assert.Equal(opens, !start_init.menuScene);
    }

    [Fact]
    public void TheCardsScrollByDragAndByWheelWithinTheirEndsAndADragOpensNothing()
    {
        Player.Menu();
        var list = SceneObject.Named("Page_Guns").GetBelow<ScrollView>()!;
        Play("drag M1911 0 -300; wait 1");
        // The list is already at its top, so a drag the other way leaves the offset at 0.
        Assert.Equal(0, list.Offset);
        Play("drag P238 0 150; wait 1");
        var dragged = list.Offset;
        // The upper bound leaves room for the wheel notch of 130 that follows; otherwise the end
        // of the list would cut it short.
        Assert.InRange(dragged, 150, list.Range - 130);
        Input.QueueWheel(-1);
        Play("wait 1");
        Assert.Equal(dragged + 130, list.Offset, 1f);
        // Twenty notches ask for 2600, and the list has to stop at its range.
        Input.QueueWheel(-20);
        Play("wait 1");
        Assert.Equal(list.Range, list.Offset, 1f);
        Assert.True(start_init.menuScene);
    }

    [Fact]
    public void AControlDarkensWhilePressedClicksAndLightsUnderThePointer()
    {
        Play("menu; tap Armoury");
        var panel = SceneObject.Named("Tab_Rifles").Require<Panel>();
        var atRest = panel.Colour.R;
        Play("press Tab_Rifles");
        Assert.True(panel.Colour.R < atRest);
        Assert.Contains("sound ui_click", Play("release"));
        Player.Wait(0.2f);
        // The pointer is still over the tab after the release, so the colour goes beyond its value
        // at rest.
        Assert.True(panel.Colour.R > atRest);
    }

    [Fact]
    public void EscapeClosesWhatIsOpenAndOnlyThenAsksWhetherToQuit()
    {
        Player.Menu();
        foreach (var (button, panel) in new[] { ("Settings", "SettingsPanel"), ("Armoury", "Panel_main-menu2"), ("Games", "HubPanel"), ("Daily", "DailyPanel") })
        {
            Player.Tap(button);
            Assert.NotNull(SceneObject.Find(panel));
            Assert.DoesNotContain("host show_custom_exit", Play("key Escape; wait 0.2"));
            Assert.Null(SceneObject.Find(panel));
        }
        // The first Escape asks and the second closes the question, so the host is called once and
        // no modal remains.
        Assert.Single(Play("key Escape; key Escape; wait 0.1"), "host show_custom_exit");
        Assert.Null(World.Modal);
        Assert.Contains("host Quit", Play("key Escape; tap Quit"));
    }

    [Fact]
    public void TheSecondPageAndTheStripOpenWeapons()
    {
        // The mirror setting is switched before any weapon is open and has to reach the one opened
        // afterwards.
        Play("menu; tap Settings; tap Mirror; tap Close; tap Armoury; tap Tab_Rifles; tap MPX; wait 0.8");
        Assert.True(SceneObject.FindAll<shakeRotate>().Single().mirror);
        Assert.Equal("MPX", main_init.Instance!.go_GUN!.Name);

        Player.Menu();
        var strip = SceneObject.FindAll<ScrollRectSnap_CS>().Single();
        var visited = Enumerable.Range(0, 7).Select(_ =>
        {
            Play("tap FeaturedLeft; wait 0.6");
            Assert.InRange(strip.distance[strip.minButtonNum], 0, 2);
            return strip.minButtonNum;
        });
        // The strip has five places and wraps from 0 to 4. The small distance checked on each turn
        // shows that it has come to rest on the chosen place.
        Assert.Equal([4, 3, 2, 1, 0, 4, 3], visited.ToArray());
        Play("drag Featured_3 -400 0; wait 0.6");
        // The label is read before the tap, because the tap leaves the menu.
        var name = Player.Text("Featured_4");
        Play("tap Featured_4; wait 0.6");
        Assert.Equal(name, TextManager.GetText(main_init.Instance.go_GUN!.Name.ToUpperInvariant()));
    }

    [Fact]
    public void ADailyRewardIsCollectedOnceARunAndTheWeekStartsAgain()
    {
        SettingsStore.SetInt("currentReward", 6);
        Clock.Today = new(2030, 1, 1);
        // The tap and the direct call both try to collect, but 6 rises only to 7. In the next run
        // the 7 stands for a finished week, and the marker is back on Day_1.
        Play("menu; tap Daily; tap Collect; call DailyChallangeScript.CollectReward");
        Assert.Equal((7, "Tuesday"), (SettingsStore.GetInt("currentReward"), SettingsStore.GetText("lastCollect")));
        Player.Restart();
        Play("menu; tap Daily");
        Assert.Equal("Day_1", SceneObject.Named("Today").Parent!.Name);
    }

    [Fact]
    public void TheHubRecordsChoicesAndItsHiddenControlLeadsNowhere()
    {
        Play("menu; tap Games");
        Assert.Contains("host callFlurry MiniGameStarted_MENU***", Play("call MiniGameSceneScript.LoadScene 1"));
        Assert.Equal(["host HideBanner", "sound ui_click", "host callFlurry MiniGameStarted_MENU***Pong"], Play("call MiniGameSceneScript.LoadScene 4"));
        Play(string.Concat(Enumerable.Repeat("tap Title;", 20)));
        // All twenty taps are counted, and still no other scene opens.
        Assert.Equal(20, MiniGameSceneScript.Instance!.tapCount);
        Assert.Same(MainScene.Scene, Scene.Current);
    }

    [Fact]
    public void OnlyLinksWithAWebAddressAreShown()
    {
        // The share address is no web address, so its button must be missing, while the rate
        // button with its https address appears and opens it.
        Player.Restart(() => File.WriteAllText(Path.Combine(Player.Data, "config.json"), """
            { "rateAddress": "https://example.org/rate", "shareAddress": "file:///etc/passwd",
              "promotions": [{ "name": "Darts", "address": "https://example.org/darts" }] }
            """));
        Play("menu; tap Games");
        Assert.Null(SceneObject.Find("SHARE"));
        Assert.Contains("host OpenUrl https://example.org/rate", Play("tap RATE"));
        Assert.Contains("host callFlurry ClickToInstall***Darts", Play("tap Darts"));
    }
}
