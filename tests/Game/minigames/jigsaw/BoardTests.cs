/*
 * Plays whole jigsaw boards through the interface and checks snapping, hints, rewards, the timer
 * and the previews. The constructor enters the scene before each test, and NewGame then starts a
 * board from the wheel: slider 0 gives 9 pieces, 12 gives 16 and 210 gives 225. Scripts of taps,
 * keys and waits drive the game, while Place and Carry drag pieces by their board positions. Many
 * checks interrupt an animation on purpose, so the waits are part of what is tested.
 */
namespace Gunroom.Tests;

public class BoardTests : JigsawTest
{
    public BoardTests() => Play(Enter);

    [Fact]
    public void ARotatedBoardIsSolvedByDragsAndTapsAndOnlyAFasterTimeIsKept()
    {
        NewGame(rotation: true);
        Assert.Contains(Pieces, piece => piece.myRotation != 0);
        var solving = During(() => Place(9));
        // The last of the nine pieces plays the success sound in place of its snap.
        Assert.Equal(8, solving.Count(line => line == "sound jigsaw_snap"));
        Assert.Equal("sound ui_success", solving.Last(line => line.StartsWith("sound")));
        Play("wait 1.1");
        Assert.True(Control.puzzleDoneEffect.IsActive);
        Play("wait 1");
        Assert.Empty(Pieces);
        var best = SettingsStore.GetInt("bestTime0");
        Assert.Equal($"Best 00:00:{best:00}", Player.Text("YourBest"));
        Assert.Equal($"00:00:{best:00}", Player.Text("0"));

        Play("tap Done");
        NewGame();
        // The wait makes this game slower than the first, so the stored best time must stay as it
        // was.
        Play("wait 30");
        Place(9);
        Play("wait 2.1; tap Done");
        Assert.Equal(best, SettingsStore.GetInt("bestTime0"));

        NewGame();
        // The tenth hint finds no loose piece, and is kept.
        Play("set MainMenuControl.numberOfHints 10;" + string.Concat(Enumerable.Repeat("tap Hint;", 10)) + "wait 3.2");
        Assert.Equal(1, SettingsStore.GetInt("numberOfHints"));
        Assert.InRange(SettingsStore.GetInt("bestTime0"), 1, best - 1);
        // Three boards are finished here. Elsewhere one board leaves 23, which fits a start of 20
        // and 3 coins a board: 20 + 3 * 3 = 29.
        Assert.Equal(29, SettingsStore.GetInt("CoinsAll"));
    }

    [Fact]
    public void ABoardIsSolvedByHintsAloneWithVideosForMore()
    {
        const string ThreeHints = "tap Hint; tap Hint; tap Hint; wait 1.1;";
        NewGame(rotation: true);
        // Three hints are there at the start. The fourth tap leads to the video offer, and leaving
        // the video early earns nothing.
        Play(ThreeHints + "tap Hint; tap WatchVideo; key Escape; wait 0.8");
        Assert.True(Control.videoForHintsNotCompleted.IsActive);
        Assert.Equal("0", Player.Text("HintCount"));

        Play("key Escape; tap Options; tap Options; tap Options; tap MoreHints; tap WatchVideo; wait 3; tap Ok;" + ThreeHints);
        Assert.Equal(6, PeiceScript.piecesInPlace);
        Play("tap Hint; tap WatchVideo; wait 3; tap Ok;" + ThreeHints + "wait 2");
        Assert.True(Control.puzzleDoneMenu.IsActive);
        // The fallback of -1 tells a stored 0 from a missing value.
        Assert.Equal(0, SettingsStore.GetInt("numberOfHints", -1));
    }

    [Fact]
    public void EveryPieceFitsItsNeighboursAndShowsItsOwnPartOfThePicture()
    {
        const int Columns = 15;
        NewGame(slider: 210);
        Assert.Equal(Columns * Columns, Pieces.Count);
        // Outlines are moved to the pieces' homes, so they can be compared whatever the shuffled
        // positions are.
        var outlines = Pieces.ConvertAll(piece => Array.ConvertAll(piece.mFilter.Vertices, vertex => vertex + piece.defaultPos));
        foreach (var (index, piece) in Pieces.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // The letters stand for left, right, top and bottom, and R marks a straight side.
            // Pieces are listed row by row from the bottom, so index 0 is the lower left corner.
            Assert.Equal([column == 0, column == Columns - 1, row == Columns - 1, row == 0], piece.Object.Name.Select(letter => letter == 'R'));
            Assert.Equal(piece.Object.Name.Contains('R') ? "Edge" : "Untagged", piece.Object.Tag);
            // Indexes off the board give no points. At a row's end the next index belongs to the
            // far side of the board, too distant to match by accident.
            var around = new[] { index - 1, index + 1, index - Columns, index + Columns }.SelectMany(other => outlines.ElementAtOrDefault(other) ?? []).ToArray();
            foreach (var (point, uv) in outlines[index].Zip(piece.mFilter.Uvs))
            {
                // The board is centred on the origin with one unit to a piece, so x = -7.5 maps to
                // u = 0 and x = 7.5 to u = 1.
                Assert.True(Vector2.Distance(uv, point / Columns + new Vector2(0.5f)) < 1e-4f);
                // A point lies either on the outer edge, 7.5 from the middle, or exactly on a
                // neighbour's outline; anything else would be a gap or an overlap.
                Assert.True(Math.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) > 7.499f || around.Any(other => Vector2.Distance(point, other) < 1e-4f));
            }
        }
    }

    [Fact]
    public void APieceSnapsOnlyNearItsHomeAndUprightAndCannotBeLost()
    {
        NewGame(rotation: true);
        var piece = Uppermost();
        Carry(piece, new(-40, 40));
        // A drag far beyond the view must leave the piece where it can still be picked up.
        Assert.Equal(piece.Object, Picker.At(OnScreen(PlaceOf(piece)) - Vector2.UnitY));
        Carry(piece, new(-2, 0));
        while (piece.myRotation != 0)
        {
            Tap(piece);
        }
        // Upright but 0.21 away it doesn't snap. The tap then turns it, so at 0.19 it is near
        // enough but not upright, and two more taps leave it one turn short.
        Carry(piece, piece.defaultPos + new Vector2(0.21f, 0));
        Tap(piece);
        Carry(piece, piece.defaultPos + new Vector2(0, 0.19f));
        Tap(piece);
        Tap(piece);
        Assert.False(piece.isInPlace);

        // The fourth tap brings it upright within reach, and the turn alone makes it snap. After
        // that a drag can't move it.
        Tap(piece);
        Play("wait 0.3");
        Carry(piece, new(2, 0));
        Assert.Equal((new(piece.defaultPos, 0), 1), (piece.Object.Position, PeiceScript.piecesInPlace));
    }

    [Theory]
    [InlineData("tap Settings; wait 1; key Escape")]
    [InlineData("tap BorderOnly; wait 1; tap BorderOnly")]
    [InlineData("key Escape; tap Save; tap 0; tap Continue")]
    public void AHintedPieceCountsOnceWhateverInterruptsItsFlight(string interruption)
    {
        NewGame(slider: 12, rotation: true);
        Play("tap Options");
        // Index 5 is row 1, column 1 of a 4 by 4 board, an inner piece that the border view would
        // hide.
        var inner = Pieces[5];
        inner.UseHint();
        Play("wait 0.5");
        Assert.NotEqual(inner.Object, Picker.At(OnScreen(PlaceOf(inner))));
        Play(interruption + "; wait 1");
        Assert.Equal(1, PeiceScript.piecesInPlace);
        // Continuing a saved game may build new pieces, so the list is read again rather than
        // trusting the old reference.
        Assert.Equal((new(inner.defaultPos, 0), Vector3.Zero, Vector3.One), (Pieces[5].Object.Position, Pieces[5].Object.LocalAngles, Pieces[5].Object.LocalScale));
    }

    [Theory]
    [InlineData(false, "key Escape")]
    [InlineData(false, "tap Settings")]
    [InlineData(false, "key Escape; tap Save")]
    [InlineData(false, "key Escape; tap DontSave")]
    [InlineData(true, "key Escape; tap DontSave")]
    public void ACompleteBoardCompletesWhateverFollowsTheLastSnap(bool lastByHint, string interruption)
    {
        NewGame();
        Place(lastByHint ? 8 : 9);
        Play((lastByHint ? "tap Hint; wait 0.3; " : "") + interruption);
        // The board is gone only if the done menu has come in its place.
        Assert.Equal(Pieces.Count == 0, Control.puzzleDoneMenu.IsActive);
        Play("wait 2.1; tap Done; key Escape");
        Assert.True(Control.exitMenu.IsActive);
        // 23 is the total after one rewarded board, so the interruption neither loses the reward
        // nor pays it twice.
        Assert.Equal(23, SettingsStore.GetInt("CoinsAll"));
        Assert.False(SettingsStore.Has("lastDificult0"));
    }

    [Fact]
    public void TheBorderOnlyViewHidesInnerPiecesButNotAHintedOne()
    {
        NewGame();
        Play("tap Options; tap BorderOnly");
        // On a board of 9 even the middle piece stays visible.
        Assert.All(Pieces, piece => Assert.True(piece.Object.Active));

        Play("key Escape; tap DontSave");
        NewGame(slider: 12);
        Play("tap Options; tap BorderOnly; tap Options");
        // Of 16 pieces 12 are on the border. Once these are home the hint has to take an inner
        // one, which must appear: 13 visible, 13 in place.
        Place(12);
        Play("tap Hint; wait 1.1");
        Assert.Equal((13, 13), (Pieces.Count(piece => piece.Object.Active), PeiceScript.piecesInPlace));
    }

    [Fact]
    public void TheTimerStandsStillUnderTheSaveQuestionAndTheSettings()
    {
        NewGame();
        Assert.Equal("00:00:01", Player.Text("Timer"));
        Play("key Escape; wait 3; key Escape; tap Settings; wait 3; key Escape; wait 2");
        // Of the 8 seconds waited just the last 2 count, on top of the 1 already shown.
        Assert.Equal("00:00:03", Player.Text("Timer"));
    }

    [Fact]
    public void TheSlidingPreviewReturnsToWhereItWasDragged()
    {
        NewGame();
        var preview = Control.slidingPreview.Object;
        Play("drag SlidingPreview -300 -250; tap Options; drag PreviewSize -200 0; wait 0.5");
        Assert.Equal((false, 1), (preview.Active, SettingsStore.GetInt("UseSlidingPreview")));

        // Neither a change of mind nor the settings may leave it half way.
        Play("tap SmallPreview; tap SmallPreview; tap SmallPreview; tap Settings; key Escape");
        Assert.True(preview.IsActive);
        Assert.Equal((new(-100, -50, 0), Vector3.One), (preview.LocalPosition with { Z = 0 }, preview.LocalScale));
        // Nothing is asserted after this huge drag; the tap is there to reach the preview once
        // more.
        Play("drag SlidingPreview 3000 3000; tap SlidingPreview");
    }
}
