/*
 * Checks how an unfinished board is written to the settings as text, read back and dropped. Tests
 * save through the menus or put a text into lastDificult0 themselves, then tap picture 0, which
 * offers to continue if the text is valid and otherwise opens the difficulty panel. Finishing or
 * declining a game must remove its saved text.
 */
using System.Globalization;

namespace Gunroom.Tests;

public class SavedGameTests : JigsawTest
{
    /// <summary>
    /// One piece: its four side letters, its position in tenths and its turn in degrees, closed by
    /// a slash.
    /// </summary>
    const string Record = "RIUR*(-1.5, -1.5, 0.0)*0/";

    [Fact]
    public void AGameIsContinuedAfterARestartUnderADecimalComma()
    {
        // The invariant culture is read-only, so a clone takes the comma. The usual culture is put
        // back at the end, or later tests on this thread would inherit the comma.
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Play(Enter);
            NewGame(slider: 12, rotation: true);
            Place(5);
            var loose = Uppermost();
            // The loose piece is dropped almost on top of one that is home, to show that it still
            // lies in front after loading.
            var over = Pieces.First(piece => piece.isInPlace).defaultPos + new Vector2(0.04f);
            Carry(loose, over);
            var before = Pieces.ConvertAll(piece => (piece.Object.Name, piece.myRotation, piece.isInPlace, Place: PlaceOf(piece)));
            Play("key Escape");
            var time = Player.Text("Timer");
            Play("tap Save");
            Assert.Matches(@"^([RIU]{4}\*\(-?\d\.\d, -?\d\.\d, -?\d\.\d\)\*(0|90|180|270)/){16}$", SettingsStore.GetText("lastDificult0"));

            // What a crash would leave: only what the save itself has written.
            var file = Path.Combine(Player.Data, "gunroom.json");
            var written = "";
            // The file is written in the background, so it is polled until the saved board shows
            // up in it.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(file) && (written = File.ReadAllText(file)).Contains("lastDificult0"), TimeSpan.FromSeconds(30)));
            Player.Restart(() => File.WriteAllText(file, written));
            Play(Enter + "; tap 0");
            Assert.Equal(("Pieces 5/16", time), (Player.Text("SavedPieces"), Player.Text("SavedTime")));

            Play("tap Continue");
            Assert.Equal(before.Select(piece => (piece.Name, piece.myRotation, piece.isInPlace)), Pieces.Select(piece => (piece.Object.Name, piece.myRotation, piece.isInPlace)));
            // Rounding to tenths shifts each coordinate by up to 0.05, so a piece by up to about
            // 0.071.
            Assert.All(Pieces.Zip(before), pair => Assert.InRange(Vector2.Distance(PlaceOf(pair.First), pair.Second.Place), 0, 0.08f));
            // Loose pieces have a negative z, which puts them in front of those at home.
            Assert.All(Pieces, piece => Assert.Equal(piece.isInPlace, piece.Object.Position.Z >= 0));
            Place(11);
            Play("wait 2.1; tap Done");
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TurnedPiecesCanStillBeTurnedAfterAnUnsavedGameWithoutRotation()
    {
        Play(Enter);
        NewGame(rotation: true);
        // The second game starts without rotation and is never saved, so it must not change how
        // the saved one is played. Place could not bring turned pieces home if taps no longer
        // turned them.
        Play("key Escape; tap Save; tap 0; tap NewGame; tap Play");
        Player.Restart();
        Play(Enter + "; tap 0; tap Continue");
        Place(9);
        Play("wait 2.1; tap Done");
    }

    /// <summary>
    /// -1.26 becomes -1.3, and -0.04 becomes 0.0 without a minus sign.
    /// </summary>
    [Fact]
    public void APieceIsWrittenInTenths() => Assert.Equal(
        Record + "IUIU*(-1.3, 0.0, -1.0)*270/",
        SavedBoard.Write([new("RIUR", new(-1.5f, -1.5f, 0), 0), new("IUIU", new(-1.26f, -0.04f, -1.003f), 270)]));

    [Fact]
    public void AMalformedBoardIsDroppedForTheDifficultyPanel()
    {
        Play(Enter);
        var eight = string.Concat(Enumerable.Repeat(Record, 8));
        // Eight records are one short of the smallest board. The longer texts add a ninth that is
        // broken in one way each: three letters, not a number, decimal commas, no turn.
        string[] malformed = ["", "nonsense", eight, eight + "RIU*(0, 0, 0)*0/", eight + "RIUR*(NaN, 0, 0)*0/", eight + "RIUR*(1,5, 1,5, 0,0)*0/", eight + "RIUR*(0, 0, 0)/"];
        foreach (var text in malformed)
        {
            SettingsStore.SetText("lastDificult0", text);
            Play("tap 0");
            Assert.True(Control.dificultPanel.IsActive, text);
            Assert.False(SettingsStore.Has("lastDificult0"));
            Play("key Escape");
        }
    }

    [Fact]
    public void ASavedBoardWithEveryPieceHomeCompletesWhenContinued()
    {
        Play(Enter);
        // Homes on a 3 by 3 board run from -1 to 1, so index 5 lies at (1.0, 0.0). No snap is left
        // to finish the board, so loading must do it.
        var home = Enumerable.Range(0, 9).Select(index => $"RIUR*({index % 3 - 1}.0, {index / 3 - 1}.0, 0.0)*0/");
        SettingsStore.SetText("lastDificult0", string.Concat(home));
        Play("tap 0; tap Continue; wait 2.1");
        Assert.True(Control.puzzleDoneMenu.IsActive);
        Assert.Equal((23, false), (SettingsStore.GetInt("CoinsAll"), SettingsStore.Has("lastDificult0")));
    }

    [Fact]
    public void DecliningDeletesTheSavedGameAndEverySecondTimeShowsAnAdvert()
    {
        Play(Enter);
        NewGame();
        // Saving and declining share one count of exits: the first shows an advert, the second
        // doesn't, the third does.
        Assert.Contains("host ShowInterstitial", Play("key Escape; tap Save"));
        Assert.DoesNotContain("host ShowInterstitial", Play("tap 0; tap Continue; key Escape; tap DontSave"));
        Assert.DoesNotContain(["lastDificult0", "savedData0", "savedTime0"], SettingsStore.Has);
        // With the saved game gone, picture 0 leads straight to the panel with Play.
        Assert.Contains("host ShowInterstitial", Play("tap 0; tap Play; key Escape; tap DontSave"));
    }
}
