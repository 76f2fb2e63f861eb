/*
 * Checks how stored settings reach the music, the game speed, the torch and the shot feedback. A
 * test either writes to SettingsStore and then opens the menu or a weapon, or works the panel and
 * reads the store. Restarting the player shows what was really saved. The settings array has a
 * fixed length of Setting.Count, and what is loaded has to fit it whatever was stored.
 */
namespace Gunroom.Tests;

public class SettingsTests : GameTest
{
    static bool MusicPlays => start_init.Instance!.Object.Require<SoundSource>().IsPlayingClip;

    [Fact]
    public void MusicPlaysAtTheFirstRunAndStaysOffOnceSwitchedOff()
    {
        Player.Menu();
        Assert.True(MusicPlays);
        Assert.Equal("AhQAAAAAAAE=", SettingsStore.GetText("checkKontrole"));
        Switch("Music");
        Player.Wait(0.5f);
        Assert.False(MusicPlays);
        Player.Restart();
        Player.Menu();
        Assert.False(MusicPlays);
    }

    [Theory]
    [InlineData("not base64!", "")]
    [InlineData("AhQ=", "")]
    [InlineData("AxQAAAAAAAE=", "")]
    [InlineData("AgQAAAAJ", "0 3")]
    [InlineData("Av///38h", "0 5")]
    [InlineData("Av////8h", "")]
    public void ADamagedArrayKeepsWhatItHoldsAndIsFilledUp(string stored, string entriesOn)
    {
        SettingsStore.SetText("PrviPut", "no");
        SettingsStore.SetText("checkKontrole", stored);
        Player.Open("M1911");
        // However little of the stored text is usable, the array has its full length, and entries
        // that were not stored are off.
        Assert.Equal(Setting.Count, main_init.checkKontrole_b.Length);
        Assert.Equal(entriesOn, string.Join(' ', Enumerable.Range(0, Setting.Count).Where(i => main_init.checkKontrole_b[i])));
    }

    [Fact]
    public void EntriesWithoutAToggleSurviveThePanel()
    {
        Setting.Store([.. Enumerable.Range(0, Setting.Count).Select(i => i is 7 or 19)]);
        Player.Menu();
        Switch("Forest", "City");
        // Entries 7 and 19 have no toggle and must come through the saving of the panel unchanged.
        // Forest is missing because City, switched after it, takes its place.
        Assert.Equal([7, Setting.City, Setting.Music, 19], Enumerable.Range(0, Setting.Count).Where(i => Setting.Load()[i]));
    }

    /// <summary>
    /// The scale is a twentieth of the stored value, held between 0.05 and 1: 11 gives 0.55, while
    /// 0 and -3 give 0.05. Slow motion begins at 0.5.
    /// </summary>
    [Theory]
    [InlineData(100, 1, false, "100%")]
    [InlineData(11, 0.55f, false, "55%")]
    [InlineData(10, 0.5f, true, "50%")]
    [InlineData(0, 0.05f, true, "5%")]
    [InlineData(-3, 0.05f, true, "5%")]
    public void TheStoredSpeedSetsTheTimeScaleAndThePitch(float stored, float scale, bool slowMotion, string label)
    {
        SettingsStore.SetFloat("slider", stored);
        Player.Open("M1911");
        Assert.Equal((scale, slowMotion), (Clock.Scale, shakeRotate.slowMotion));
        // The pitch follows the scale down to 0.5 and no further.
        Assert.Equal(Math.Max(scale, 0.5f), SceneObject.Named("trigger").Require<SoundSource>().Pitch);
        Player.Tap("Settings");
        Assert.Equal(label, Player.Text("SpeedValue"));
        Play("drag Speed -300 0; key Escape");
        Assert.Equal(0.05f, Clock.Scale);
        Player.Menu();
        // The slow speed belongs to the weapon scene; the menu runs at full speed again.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void SlowMotionLowersTheSoundsOfEveryWeaponThatIsOpened()
    {
        // 12 / 20 = 0.6 lies above the lowest pitch of 0.5, so scale and pitch are the same here.
        SettingsStore.SetFloat("slider", 12);
        foreach (var weapon in new[] { "M9", "AK-47", "Revolver" })
        {
            Player.Open(weapon);
            Assert.All(SceneObject.FindAll<SoundSource>(), source => Assert.Equal(0.6f, source.Pitch));
        }
    }

    [Fact]
    public void TheTorchNeedsThePermissionWhichIsAskedForOnlyUntilItIsGiven()
    {
        Play("menu; wait 1; tap Settings; tap Torch; tap Deny; wait 0.1");
        // A refusal leaves the torch off, and the next tap asks again. Once allowed, the saved 1
        // survives the restart and switching off asks nothing.
        Assert.Equal(0, start_init.Instance!.FlashTurnedOn);
        Play("tap Torch; tap Allow; wait 0.1");
        Assert.Equal(1, SettingsStore.GetInt("FlashUkljucen"));

        Player.Restart();
        Play("menu; wait 1; tap Settings");
        Assert.True(start_init.Instance!.check1.Active);
        Assert.DoesNotContain("host RequestCameraPremission", Play("tap Torch"));
        Assert.Equal(0, SettingsStore.GetInt("FlashUkljucen"));
    }

    [Theory]
    [InlineData(true, 0, false, "host Vibrate")]
    [InlineData(false, 1, false, "host Flash")]
    [InlineData(true, 1, true, "")]
    public void ShotFeedbackFollowsTheSettings(bool vibration, int torch, bool inEditor, string calls)
    {
        Player.Menu();
        (save_load_GlobalSettings.checkKontrole_b[Setting.Vibration], start_init.Instance!.FlashTurnedOn, Host.InEditor) = (vibration, torch, inEditor);
        // Joining the calls into one string also proves that nothing else was called. In the
        // editor both settings are on and still nothing reaches the host.
        Assert.Equal(calls, string.Concat(During(_initScript_globalVar.a_PucajnEfekti)));
    }
}
