/*
 * Builds the settings dialog: two columns of switches, the torch row and the speed slider. Most
 * switches go into an array indexed by setting, which the save_load_GlobalSettings script receives
 * together with both roots. The tips switch, the torch and the slider go their own ways.
 */
namespace Gunroom.Content;

/// <summary>The settings, in a window that fits both stages, since the menu and the weapon view share it.</summary>
sealed class SettingsPanel
{
    const float Column = 162, FirstRow = 168, RowPitch = 102;

    public SettingsPanel(SceneObject canvas, ScreenGroups groups, showTips tips)
    {
        // The weapon view is told of the closing only when it is the active stage, as the menu
        // opens this same window. Object is assigned by the time a tap can run this.
        Object = canvas.Dialog("SettingsPanel", "SETTINGS", 680, 664, close: () =>
        {
            if (groups.ViewRoot.Active)
            {
                groups.View.CloseSettings();
            }
            Object!.Active = false;
        });
        // Slots of settings that get no switch here stay null, so readers must expect gaps.
        var toggles = new Toggle?[Setting.Count];
        toggles[Setting.Vibration] = Switch(0, "Vibration", "vibration", "VIBRATION");
        toggles[Setting.Mirror] = Switch(2, "Mirror", "mirror", "MIRRORED");
        toggles[Setting.UnlimitedAmmo] = Switch(3, "Unlimited", "infinity", "UNLIMITED");
        // Only one of the surroundings can be heard at a time.
        toggles[Setting.Forest] = Switch(4, "Forest", "forest", "FOREST", () => toggles[Setting.City]!.IsOn = false);
        // The other switch is looked up at the tap, which lets each of the two refer to the other
        // although one is made first.
        toggles[Setting.City] = Switch(5, "City", "city", "CITY", () => toggles[Setting.Forest]!.IsOn = false);
        Switch(6, "ShowTips", "tips", "TIPS", tips.tipsOffOn);
        toggles[Setting.Music] = Switch(7, "Music", "music", "MUSIC");

        TorchMark = Object.AddChild("check1");
        TorchMark.Active = false;
        // Takes place 1, which the switches skip. The tap asks for the camera permission, and the
        // row's look follows TorchMark rather than a toggle of its own.
        Object.SwitchRow("Torch", "torch", "TORCH", Column, FirstRow, new Button(() => groups.Menu.AskForCameraPremission()), () => TorchMark.Active);

        SpeedRow(y: -254);
        Object.Add(new save_load_GlobalSettings { checkKontrole = toggles, _init_menu = groups.MenuRoot, _init = groups.ViewRoot });
    }

    public SceneObject Object { get; }

    /// <summary>Active while the torch setting is on.</summary>
    public SceneObject TorchMark { get; }

    /// <summary>
    /// Even places go left and odd ones right, two to a row: place 5 is at x 162 and y 168 - 2 *
    /// 102 = -36.
    /// </summary>
    Toggle Switch(int place, string name, string icon, string key, Action? clicked = null) =>
        Object.Switch(name, icon, key, place % 2 == 0 ? -Column : Column, FirstRow - place / 2 * RowPitch, clicked);

    void SpeedRow(float y)
    {
        Object.Icon("speed", -280, y, 42, Theme.Brass);
        Object.Text("SPEED", -200, y, 92, new(22, Align: Align.Left));
        var label = Object.Value("SpeedValue", 268, y, 88, new(30, Heading: true, Align.Right), Theme.Brass).Add(new sli_slow_tools());
        var slider = Object.SliderTrack("Speed", 34, y, 330, sli_slow_tools.Slowest, sli_slow_tools.FullSpeed, wholeNumbers: true);
        // Set before the handler is attached, so restoring the stored speed doesn't count as a
        // change by the player.
        slider.Value = sli_slow_tools.Stored;
        slider.Changed = label.sli_calc_text;
    }
}
