/*
 * Builds the dialog between choosing a level and playing it, with four figures, a vibration switch
 * and a start button. The labels are handed to NotificationMenuScript, while clicks go to the
 * controller or the menu script. Each time the dialog is shown, it prepares the pictures that the
 * coming round will need.
 */
using static Gunroom.Content.RangeScene;

namespace Gunroom.Content;

/// <summary>What a level asks for, and the way into it.</summary>
sealed class Briefing
{
    public Briefing(SceneObject canvas)
    {
        // Round is read only on the click, since the controller's script doesn't exist yet when
        // this constructor runs.
        Object = canvas.Dialog("NotificationMenu", "RANGE", 1000, 520, close: () => Round.BackButton());
        Object.Child("Close")!.Silent();
        Object.Child("Title")!.Active = false;
        Vibration = Object.Switch("Vibration", "vibration", "VIBRATION", 322, -186, () => Menu.VibrationOnOff());
        Vibration.Object.Silent();
        Object.Text("RANGE_HOW", 0, -100, 940, new(19), Theme.Dim, lines: 2);
        Object.TextButton("Start", "RANGE_START", -162, -186, 628, () => Round.PassLevelNotification(), primary: true, height: 88).Silent();
        Script = Object.Add(new NotificationMenuScript
        {
            levelID = Object.Figure("LevelID", -326, 208, 300, 44, align: Align.Left),
            weaponName = Object.Figure("WeaponName", 170, 208, 440, 28, Theme.Brass, Align.Right),
            ammoDisplay = Item(0, "Ammo", "cartridge", "RANGE_SHOTS"),
            distanceDisplay = Item(1, "Range", "eye", "RANGE_DISTANCE"),
            reqScoreDisplay = Item(2, "ReqScore", "target", "RANGE_REQUIRED"),
            timeDisplay = Item(3, "Time", "clock", "RANGE_TIME"),
            defaultColor = Theme.Paper,
        });
        // The controller's selectedWeapon and Band must be set before the dialog is shown. The two
        // scope cuts are prepared for snipers alone, as other weapons have no lens.
        Object.With(new WhenShown(() =>
        {
            var weapon = RangeWeapon.All[Round.selectedWeapon];
            Stance.Of(weapon, arcade: false).Prepare(weapon);
            Landscape.All[Round.Band].Prepare(scoped: weapon.Class == WeaponClass.Sniper);
        }));
    }

    public SceneObject Object { get; }

    public NotificationMenuScript Script { get; }

    public Toggle Vibration { get; }

    /// <summary>
    /// Places 0 to 3 land at -363, -121, 121 and 363, and a width of 226 leaves gaps of 16.
    /// </summary>
    Label Item(int place, string name, string icon, string key)
    {
        var item = Object.Box(name + "Item", (place - 1.5f) * 242, 42, 226, 188, Theme.Gunmetal.Faded(0.55f));
        item.Icon(icon, 0, 54, 50, Theme.Brass);
        item.Heading(key, 0, -64, 200, 20, colour: Theme.Dim);
        return item.Figure(name + "Value", 0, -12, 200, 48);
    }
}
