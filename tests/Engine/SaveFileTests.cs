namespace Gunroom.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gunroom-").FullName;
    readonly ManualResetEventSlim diskKeepsUp = new();
    readonly List<int> madeDurable = [];

    string Saved => Path.Combine(folder, "gunroom.json");

    string LastGood => Saved + ".bak";

    public void Dispose()
    {
        diskKeepsUp.Set();
        diskKeepsUp.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void SavesTakeTheirPlaceWhileTheDiskIsSlowToMakeThemDurable()
    {
        var file = new SaveFile(Saved, WaitForTheDisk);
        file.Write(Values(1));
        file.Write(Values(2));
        file.Write(Values(3));
        Assert.True(AppearsInPlace(3), "a save waited for the disk to make an earlier one durable");
        // Nothing is on the disk yet, so there is no last good copy either.
        Assert.False(File.Exists(LastGood));

        diskKeepsUp.Set();
        file.WaitUntilWritten();
        Assert.Equal((3, 3), (NumberIn(Saved), NumberIn(LastGood)));

        diskKeepsUp.Reset();
        file.Write(Values(4));
        file.Write(Values(5));
        Assert.True(AppearsInPlace(5), "a save waited for the disk to make an earlier one durable");
        // A power cut now could leave the newest file unwritten, but never the copy that was on the disk.
        Assert.Equal(3, NumberIn(LastGood));

        diskKeepsUp.Set();
        file.WaitUntilWritten();
        Assert.Equal((5, 5), (NumberIn(Saved), NumberIn(LastGood)));
        Assert.Equal(5, madeDurable[^1]);
    }

    void WaitForTheDisk(FileStream written)
    {
        diskKeepsUp.Wait();
        written.Position = 0;
        using var reader = new StreamReader(written, leaveOpen: true);
        lock (madeDurable)
        {
            madeDurable.Add(NumberOf(reader.ReadToEnd()));
        }
    }

    bool AppearsInPlace(int number)
    {
        // What the next start would read; the bound only keeps a failing test from hanging.
        for (var tries = 0; tries < 1000; tries++)
        {
            if (new SaveFile(Saved).Read().GetValueOrDefault("number") is double found && found == number)
            {
                return true;
            }
            Thread.Sleep(5);
        }
        return false;
    }

    static Dictionary<string, object> Values(int number) => new() { ["number"] = (double)number };

    static int NumberIn(string file) => NumberOf(File.ReadAllText(file));

    static int NumberOf(string json) => System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("number").GetInt32();
}
