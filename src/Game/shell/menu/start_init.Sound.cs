/*
 * Plays the menu's click sounds and its background music through the SoundSource on the menu's
 * object. MenuMusicOn starts a random track or stops the music by the stored setting; the first
 * run, marked by PrviPut, gets music in either case.
 */
namespace Gunroom.Game;

// The menu's clicks and music.
public sealed partial class start_init
{
    const int Tracks = 3;

    public required Sound btn_Short, btn_Long, SwitchPanelsSound;
    public required Sound[] BGMusics;

    static bool IsFirstRun => SettingsStore.GetText("PrviPut", "yes") == "yes";

    SoundSource Source => Object.Require<SoundSource>();

    public void playShort() => Source.PlayOnce(btn_Short);

    public void playLong() => Source.PlayOnce(btn_Long);

    public void switchPanelsSndFun() => Source.PlayOnce(SwitchPanelsSound);

    /// <summary>The settings panel has closed over the menu.</summary>
    public void init_obj_after_settings() => Run(MenuMusicOn());

    static void SwitchMusicOnAtFirstRun()
    {
        if (IsFirstRun)
        {
            var settings = save_load_GlobalSettings.checkKontrole_b = Setting.Load();
            settings[Setting.Music] = true;
            Setting.Store(settings);
        }
    }

    IEnumerable<Wait> MenuMusicOn()
    {
        var wanted = Setting.Load()[Setting.Music];
        if (!wanted)
        {
            Source.Stop();
        }
        yield return Wait.Seconds(0.35f);
        if (!wanted && !IsFirstRun)
        {
            Source.Stop();
        }
        else if (!Source.IsPlayingClip)
        {
            // Reached only with no clip playing, so a second run of this sequence doesn't change
            // the track.
            Source.Clip = BGMusics[Dice.Next(0, Tracks)];
            Source.Play();
        }
        // Written only after the check above, which needs IsFirstRun to be still true on the first
        // run.
        SettingsStore.SetText("PrviPut", "no");
        SettingsStore.Save();
    }
}
