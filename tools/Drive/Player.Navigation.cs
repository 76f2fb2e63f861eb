using System.Text.Json;

namespace Gunroom.Drive;

// The ways between the screens, walked as a player walks them.
public sealed partial class Player
{
    static bool InMenu => start_init.Instance is { Object.IsActive: true };

    /// <summary>They open by themselves a moment after the first return from a weapon.</summary>
    static bool SettingsAboutToOpen => InMenu && main_init.Instance?.go_GUN is not null && !SettingsStore.Has("ShownSettingsOnce");

    public static string Weapons() =>
        JsonSerializer.Serialize(Catalogue.All.Select(weapon => new { name = weapon.Name, category = $"{weapon.Category}", scripts = ScriptsOf(weapon) }));

    /// <summary>Presses Continue, or leaves the weapon view or a mini-game, and waits for the menu with nothing open over it.</summary>
    public void Menu()
    {
        if (Pointer.IsHeld)
        {
            Release();
        }
        LeaveRange();
        if (Scene.Current == LoadingScene.Scene)
        {
            WaitUntil(() => SceneObject.Find("ContinueBtn") is not null, "Continue");
            Tap("ContinueBtn");
            WaitUntil(() => InMenu, "the menu");
            Wait(0.5f);
        }
        LeaveJigsaw();
        if (Scene.Current != MainScene.Scene)
        {
            throw new DriveException($"the menu can't be reached from the scene {Scene.Current?.Name}");
        }
        while (World.Modal is not null || !InMenu || OpenPanels().Any() || SettingsAboutToOpen)
        {
            WaitUntil(() => !SettingsAboutToOpen || World.Modal is not null, "the settings");
            Key(Engine.Key.Escape);
            Wait(0.2f);
        }
    }

    /// <summary>Opens the weapon of a name, or the first that carries a script.</summary>
    public void Open(string nameOrScript)
    {
        var weapon = Catalogue.All.FirstOrDefault(each => each.Name.Equals(nameOrScript, StringComparison.OrdinalIgnoreCase))
            ?? Catalogue.All.FirstOrDefault(each => ScriptsOf(each).Contains(nameOrScript))
            ?? throw new DriveException($"no weapon is named {nameOrScript} or carries that script");
        Menu();
        while (start_init.Instance!.HolderNo != (int)weapon.Category)
        {
            WaitUntil(() => start_init.CanSwitchPanels, "the carousel");
            Tap("Next");
        }
        WaitUntil(() => start_init.CanSwitchPanels, "the carousel");
        ScrollTo(SceneObject.Named(weapon.Name));
        Tap(weapon.Name);
        WaitUntil(() => main_init.Instance is { IsReady: true }, weapon.Name);
    }

    /// <summary>Goes to "range" or "jigsaw" through the hub.</summary>
    public void GoTo(string game)
    {
        Menu();
        Tap("Games");
        Tap(game switch { "range" => "Range", "jigsaw" => "Jigsaw", _ => throw new DriveException($"there is no scene {game}") });
        WaitUntil(() => Scene.Current != MainScene.Scene, game);
        Step(2);
    }

    /// <summary>Escape goes back one screen at a time, and from the last to the loading scene.</summary>
    void LeaveRange()
    {
        const int MostScreens = 12;
        for (var screen = 0; screen < MostScreens && Scene.Current == RangeScene.Scene; screen++)
        {
            Key(Engine.Key.Escape);
        }
    }

    static IEnumerable<SceneObject> OpenPanels() =>
        start_init.Instance is { } menu ? menu.OtherPanels.Append(menu.SettingsPanel).Append(menu.Panel_main_menu2).Where(panel => panel.Active) : [];

    static string[] ScriptsOf(Weapon weapon)
    {
        var root = new SceneObject(weapon.Name);
        weapon.Build(new Rig(root, weapon));
        return [.. root.Tree().SelectMany(each => each.Components).Select(each => each.GetType()).Where(type => type.Assembly == GameStatics.Assembly).Select(type => type.Name).Distinct()];
    }
}
