/*
 * Plays the jigsaw's card wheel, its dialogs and the finished picture through scripted commands,
 * and checks what the player would meet. Play runs a line of commands and hands back the sounds
 * and host calls they caused, while the stage, the labels and SettingsStore show the state that is
 * left. Most tests go in through Enter, and several leave and come back to see what was stored.
 * One test compares drawn pixels instead, and another reads the saved picture back from disk.
 */
using SkiaSharp;

namespace Gunroom.Tests;

public class WheelTests : JigsawTest
{
    /// <summary>
    /// Asks the picker what lies at a fixed point of the stage, so a test sees the card a player
    /// could touch there and not an index the wheel keeps. It is null when nothing is there.
    /// </summary>
    static string? FrontCard => Picker.At(new(720, 250))?.Name;

    [Fact]
    public void TheRoundTripCanBeMadeAgainAndAgain()
    {
        // Each visit leaves from a different depth: the bare wheel, a video, a running game, and
        // the settings over a game. The empty one makes the script "; menu".
        foreach (var visit in new[] { "", "tap 1; tap WatchVideo", "tap 0; tap Rotation; tap Play", "tap 0; tap Continue; tap Settings" })
        {
            Assert.Contains("sound music_jigsaw", Play(Enter));
            Assert.Equal(Orientation.Landscape, Stage.Orientation);
            AssertAllLabelsHaveTexts();
            Play(visit + "; menu");
            Assert.Equal(Orientation.Portrait, Stage.Orientation);
        }
        Play("scene jigsaw; open M1911");
    }

    [Fact]
    public void TheSplashLeavesTheStageAndAPressOnItClosesNothingLater()
    {
        Play("scene jigsaw; wait 0.9; tap SplashButton; wait 0.17");
        var stage = Rect.Between(Vector2.Zero, Stage.Size);
        // Pieces are counted by their own position, projected through the main menu's camera, so
        // one whose position is still on the stage makes the count fall short of 100.
        Assert.Equal(100, SceneObject.FindAll<SplashPieceScript>().Count(piece => !stage.Contains(Control.mainMenu.WorldToScreen(piece.Object.Position).AsVector2())));
        // The two seconds give a late effect of the splash press time to show. The dialog of card
        // 0 must still be open for Play to be tapped.
        Play("wait 0.2; tap 0; wait 2; tap Play");
    }

    [Fact]
    public void FramesThatKeepTimeComeToShowEveryCardAsAStillPictureDoes()
    {
        // Such frames lay only a few cards each, and stand-ins fill in for the others until their pictures are laid. A
        // still picture waits for every picture, and lays every card.
        Play(Enter);
        using var still = Snapshot.Of(Painted(patient: true));
        // The first 60 steps paint nothing, because the left side of the condition already
        // decides. After that each check paints one hurried frame, which is what brings the
        // pictures in.
        for (var steps = 0; steps < 60 || !Painted(patient: false).IsComplete; steps++)
        {
            Assert.True(steps < 20000, "the cards' pictures never came");
            Player.Step();
        }
        for (var step = 0; step < 30; step++)
        {
            Painted(patient: false);
            Player.Step();
        }
        using var live = Snapshot.Of(Painted(patient: false));
        // The index runs row by row: the remainder is the column and the quotient the row. Both
        // pictures are read with the live one's width, so they must be of one size.
        var differing = Enumerable.Range(0, live.Width * live.Height).Count(i => Differs(live.GetPixel(i % live.Width, i / live.Width), still.GetPixel(i % live.Width, i / live.Width)));
        Assert.True(differing < live.Width * live.Height / 50, $"{differing} pixels differ");
    }

    static DrawList Painted(bool patient)
    {
        var frame = new DrawList { Patient = patient };
        Painter.Paint(frame);
        return frame;
    }

    /// <summary>
    /// Compares the widest gap of the three colour channels and ignores alpha. A gap of 24 still
    /// counts as equal, 25 does not.
    /// </summary>
    static bool Differs(SKColor one, SKColor other) => Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) > 24;

    [Fact]
    public void SwipesTurnTheWheelByOneCardAndWrap()
    {
        Play(Enter);
        Assert.Equal(("0", 22), (FrontCard, Control.nextPoint));
        Play("swipe 0 right; wait 1.5");
        Assert.Equal(("31", false), (FrontCard, Control.snap));
        // From card 31 the first swipe wraps to 0 and ten more reach 10. The stored value is a
        // wheel point, not a card: card 0 goes with point 22, so card 10 goes with 22 + 10 = 32,
        // which wraps to 0.
        Play(string.Concat(Enumerable.Repeat("swipe Wheel left;", 11)) + "wait 2");
        Assert.Equal(("10", 0), (FrontCard, SettingsStore.GetInt("lastWheelPoint")));

        // Neither the top quarter nor a dialog's controls reach the wheel.
        Player.PressAt(new(900, 600));
        Player.MoveBy(-400, -300);
        Player.Release();
        Play("tap 0; drag PieceSlider -200 0; tap Close; menu;" + Enter);
        Assert.Equal("10", FrontCard);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void StoredIndicesOutOfRangeTakeTheirDefaults(int index)
    {
        // The two values lie just outside the wheel's range of 0 to 31. The same bad number goes
        // to the background, which has only five choices.
        SettingsStore.SetInt("lastWheelPoint", index);
        SettingsStore.SetInt("currentBgID", index);
        Play(Enter);
        Assert.Equal(22, Control.nextPoint);
        Play("tap 0; tap Play; tap Options");
        Assert.Equal("1/5", Player.Text("BackgroundNumber"));
        // Six taps from 1/5 go through 2, 3, 4, 5 and 1 to 2/5. The label counts from one and the
        // stored number from zero.
        Play(string.Concat(Enumerable.Repeat("tap Background;", 6)));
        Assert.Equal(("2/5", 1), (Player.Text("BackgroundNumber"), SettingsStore.GetInt("currentBgID")));
    }

    [Fact]
    public void OnlyAWatchedVideoUnlocksAPictureAndOnlyThatOne()
    {
        Play(Enter + "; tap 1; tap WatchVideo; key Escape; wait 0.7");
        Assert.Equal("Something went wrong while you were watching video...", Player.Text("UnlockText"));
        Assert.False(SettingsStore.Has("unlocked1"));

        // Picture 2 is opened after the video has been watched to its end, so the reward has to
        // stay with picture 1, for which the video was started.
        Assert.Contains("host callFlurry VideoToUnlock***1", Play("key Escape; tap 1; tap WatchVideo; wait 2.1; key Escape; tap 2; wait 0.6; tap Play"));
        Assert.Equal((1, false), (SettingsStore.GetInt("unlocked1"), SettingsStore.Has("unlocked2")));
    }

    [Fact]
    public void TheSliderChoosesASquareNumberOfPieces()
    {
        Play(Enter + "; tap 31");
        // The values sit in pairs on both sides of a step, such as 11.9 for 3 × 3 and 12 for 4 ×
        // 4.
        foreach (var (value, pieces) in new[] { (11.9f, "9"), (12, "16"), (90.9f, "81"), (91, "100"), (209, "196"), (210, "225") })
        {
            Control.slider.mySlider.Value = value;
            Assert.Equal(pieces, Player.Text("PieceCount"));
        }
        // The slider was left at 225 pieces, so the 9 shows that opening a picture sets it back.
        Play("key Escape; tap 0");
        Assert.Equal("9", Player.Text("PieceCount"));
    }

    [Fact]
    public void MusicAndEffectsStayMutedOnTheNextVisit()
    {
        Play(Enter + "; tap Settings; tap Music; tap Effects; menu");
        Assert.DoesNotContain("sound music_jigsaw", Play(Enter));
        Assert.DoesNotContain(Play("swipe 0 left; tap 0; tap PieceSlider; tap Play; tap Hint; wait 1.1; tap Settings"), line => line.StartsWith("sound"));
        // The list must match exactly: the music starts again, but the tap itself makes no sound
        // because the effects are still muted.
        Assert.Equal(["sound music_jigsaw"], Play("tap Music"));
    }

    [Fact]
    public void TheFinishedPictureIsSavedAndThePlayerIsToldWhereOrWhyNot()
    {
        Play(Enter);
        NewGame();
        Place(9);
        var folder = Path.Combine(Player.Data, "pictures");
        // A file that bears the folder's name keeps the folder from being created, which makes
        // saving fail. Once it is deleted, the same button must work without a new game.
        File.WriteAllText(folder, "in the way");
        Play("wait 2.1; tap SavePicture");
        Assert.Equal(TextManager.GetText("PICTURE_NOT_SAVED"), Player.Text("Notice"));

        File.Delete(folder);
        Assert.Contains("host ShareMore GunroomPuzzle0", Play("tap SavePicture; tap SharePicture"));
        using var picture = SKBitmap.Decode(Player.Text("NoticeText"));
        Assert.Equal((512, 512), (picture.Width, picture.Height));
        Assert.True(picture.Pixels.Distinct().Count() > 100);

        // The name climbs two folders up, yet the picture must land directly in the pictures
        // folder. The process number keeps the name apart from that of a test run alongside.
        var outside = Path.Combine("..", "..", $"away{Environment.ProcessId}");
        Host.Current.Call("createDirectoryAndSaveFile", File.ReadAllBytes(Player.Text("NoticeText")), outside);
        Assert.Equal(folder, Path.GetDirectoryName(Player.Text("NoticeText")));
        Assert.False(File.Exists(Path.Combine(folder, outside + ".png")));
    }
}
