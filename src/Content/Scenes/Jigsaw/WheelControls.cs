/*
 * Builds the canvas over the wheel: a bar of buttons, a settings dialog and two questions. Presses
 * go to JigsawScene.Control, which is looked up at that moment and not during construction. The
 * settings dialog grows with the number of links that are configured, and its sound rows are added
 * afterwards, placed from the window's finished height.
 */
using static Gunroom.Content.JigsawScene;
using static Gunroom.Content.JigsawWidgets;

namespace Gunroom.Content;

/// <summary>What lies over the wheel: the title bar, the arrows, the settings, and the questions about rating and leaving.</summary>
sealed class WheelControls
{
    const float Column = 162, LinkPitch = 84;

    public WheelControls(SceneObject scene)
    {
        Canvas = scene.AddCanvas("Canvas_wheel");
        var bar = Canvas.AddChild("Bar");
        bar.Tile("Back", "arrow_back", "JIGSAW_BACK", -Side, Top, Back, Theme.ControlSize);
        SettingsButton = bar.Tile("Settings", "settings", "SETTINGS", Side, Top, () => Control.ShowSettingsMenu(isFromGame: false), Theme.ControlSize).Hidden();
        bar.Heading("JIGSAW", 0, 306, 600, 60);
        bar.Text("JIGSAW_HOW", 0, 252, 800, new(22));
        bar.IconButton("Previous", "back", -Side, -Top, () => Control.TurnWheel(-1), silent: true);
        bar.IconButton("Next", "forward", Side, -Top, () => Control.TurnWheel(1), silent: true);
        bar.Opacity = 0;
        // Each frame covers a fifth of the remaining way, so from 0 the opacity goes 0.2, 0.36,
        // 0.488. While a splash exists the target is 0, and the bar fades in once it is gone.
        bar.Add(new EachFrame(() => bar.Opacity = float.Lerp(bar.Opacity, Control.splash is null ? 1 : 0, 0.2f)));

        // Must come before the sound switches, which are added to this dialog and measure its
        // window.
        Settings = AddSettings();
        MusicIcon = SoundSwitch("Music", "MUSIC", -Column, () => Control.ToggleAudio());
        EffectsIcon = SoundSwitch("Effects", "JIGSAW_EFFECTS", Column, () => Control.ToggleEffects());
        Rate = Canvas.Question("RateQuestion", "RATE", () => Control.RateLater())
            .Answers(("Never", "JIGSAW_NEVER", () => Control.DontRateEver()), ("RateNow", "RATE", () => Control.RateApp()));
        Exit = Canvas.Question("ExitQuestion", "JIGSAW_EXIT").Answers(("Stay", "STAY", Back), ("Leave", "JIGSAW_LEAVE", () => Control.QuitGame()));
    }

    public static Picture SoundOn => Art.Icon("sound");

    public SceneObject Canvas { get; }

    public SceneObject SettingsButton { get; }

    public SceneObject Settings { get; }

    public Image MusicIcon { get; }

    public Image EffectsIcon { get; }

    public SceneObject Rate { get; }

    public SceneObject Exit { get; }

    /// <summary>The links that have an address.</summary>
    static (string Key, string? Address, Action Open)[] Links()
    {
        var configured = Configuration.Current;
        (string Key, string? Address, Action Open)[] all =
        [
            ("RATE", configured.RateAddress, () => Control.rateMenu.Active = true),
            ("SHARE", configured.ShareAddress, () => Control.ShareApp()),
            ("MORE_GAMES", configured.MoreAppsAddress, () => Control.OpenMoreGames()),
            ("JIGSAW_FOLLOW", configured.SocialAddress, () => Control.OpenFacebook()),
            ("PRIVACY", configured.PrivacyAddress, () => Control.OpenPrivacyPolicy()),
        ];
        // Dropping a link here also closes its gap, since AddSettings numbers only those that
        // remain.
        return Array.FindAll(all, link => Configuration.IsWebAddress(link.Address));
    }

    SceneObject AddSettings()
    {
        var links = Links();
        // Integer division rounds the rows up: five links make three rows and a height of 492, and
        // none leaves 240.
        var height = 240 + (links.Length + 1) / 2 * LinkPitch;
        var dialog = Canvas.Dialog("SettingsMenu", "SETTINGS", 680, height, () => Control.CloseSettingsMenu());
        foreach (var (place, (key, _, open)) in links.Index())
        {
            // Even places go left and odd ones right. At a height of 492 the rows lie at -16, -100
            // and -184, and the last is 62 above the window's lower edge for any number of rows.
            dialog.TextButton(key, key, place % 2 == 0 ? -Column : Column, height / 2 - 262 - place / 2 * LinkPitch, 308, open);
        }
        return dialog;
    }

    /// <summary>The controller sets the row's icon, and the switch follows that.</summary>
    Image SoundSwitch(string name, string key, float x, Action clicked)
    {
        // Declared ahead because the switch's state is read through a lambda that needs the icon,
        // which exists only once SwitchRow has returned. The lambda must not run before that.
        Image? icon = null;
        var y = Settings.Part<Panel>("Window").Size.Y / 2 - 168;
        return icon = Settings.SwitchRow(name, "sound", key, x, y, new Button(clicked), () => icon!.Picture == SoundOn).Part<Image>("Icon");
    }
}
