namespace Gunroom.Game;

/// <summary>The settings panel: it loads the settings when shown, and stores and applies them when hidden.</summary>
public sealed class save_load_GlobalSettings : Script
{
    /// <summary>The panel's copy of the settings array.</summary>
    public static bool[] checkKontrole_b = new bool[Setting.Count];

    /// <summary>The toggle of each entry. An entry without one keeps its stored value.</summary>
    public required Toggle?[] checkKontrole;

    /// <summary>The menu's root and the weapon view's; the one that is shown applies the settings.</summary>
    public required SceneObject _init_menu, _init;

    protected override void OnActivated()
    {
        start_init.Instance?.LoadTorchSetting();
        checkKontrole_b = Setting.Load();
        for (var i = 0; i < checkKontrole.Length; i++)
        {
            checkKontrole[i]?.IsOn = checkKontrole_b[i];
        }
    }

    protected override void OnDeactivated()
    {
        for (var i = 0; i < checkKontrole.Length; i++)
        {
            checkKontrole_b[i] = checkKontrole[i]?.IsOn ?? checkKontrole_b[i];
        }
        Setting.Store(checkKontrole_b);
        SettingsStore.Save();
        Log.Guard(Apply);
        start_init.Instance?.LoadTorchSetting();
    }

    void Apply()
    {
        if (_init_menu.IsActive)
        {
            _init_menu.Require<start_init>().init_obj_after_settings();
        }
        else if (_init.IsActive)
        {
            _init.Require<main_init>().init_obj_after_settings();
        }
    }
}

/// <summary>Marks the object that holds the settings.</summary>
public sealed class save_load : Script;
