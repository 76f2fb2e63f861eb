/*
 * Checks that settings outlive a restart, a damaged file and a folder that can't be written.
 * Restart stops the world, which writes the values out, and starts it again on the same data
 * folder.
 */
namespace Gunroom.Tests;

public class SettingsStoreTests : EngineTest
{
    string SaveFile => Path.Combine(Data, "gunroom.json");

    [Fact]
    public void ValuesSurviveAQuitEvenIfTheyWereNeverSaved()
    {
        SettingsStore.SetInt("number", int.MinValue);
        SettingsStore.SetFloat("share", 0.1f);
        // Quotes, a letter beyond ASCII and a line break must all come through the JSON unchanged.
        SettingsStore.SetText("text", "\"ž\"\n");
        Restart();
        Assert.Equal((int.MinValue, 0.1f, "\"ž\"\n"), (SettingsStore.GetInt("number"), SettingsStore.GetFloat("share"), SettingsStore.GetText("text")));
        // A value of another type counts as missing and gives the fallback.
        Assert.Equal(7, SettingsStore.GetInt("text", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"number\": 2")]
    [InlineData("[2]")]
    [InlineData(null)]
    public void ADamagedOrMissingFileFallsBackOnTheLastGoodCopy(string? content)
    {
        SettingsStore.SetInt("number", 1);
        Restart();
        SettingsStore.SetInt("number", 2);
        // Quitting waits until the copy too is on the disk.
        World.Stop();
        File.Delete(SaveFile);
        if (content is not null)
        {
            File.WriteAllText(SaveFile, content);
        }
        Start();
        // The copy holds the latest save, 2, not the one before it.
        Assert.Equal(2, SettingsStore.GetInt("number"));
        Assert.Equal(content is not null, File.Exists(SaveFile + ".damaged"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarning()
    {
        // A plain file stands where a parent folder is needed, so no write can succeed, yet the
        // value stays readable in memory.
        File.WriteAllText(Path.Combine(Data, "file"), "");
        Start(Path.Combine(Data, "file", "folder"));
        for (var i = 1; i <= 3; i++)
        {
            SettingsStore.SaveInt("number", i);
            World.Stop();
            Step();
        }
        Assert.Equal(3, SettingsStore.GetInt("number"));
        Assert.Equal(LogKind.Warning, Assert.Single(Logged).Kind);
    }

    void Restart()
    {
        World.Stop();
        Start();
    }
}
