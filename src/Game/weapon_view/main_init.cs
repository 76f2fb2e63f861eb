namespace Gunroom.Game;

/// <summary>A weapon's template, and the stage on which it can be played.</summary>
public sealed record WeaponTemplate(Template Template, Orientation Stage);

/// <summary>The weapon view's root: it creates the chosen weapon, applies the settings, and leads back to the menu.</summary>
public sealed class main_init : Script
{
    const float SlowMotionBelow = 0.55f;
    const int ShakeHints = 3;

    /// <summary>The chosen category: "Guns", "Rifles" or "SpecW".</summary>
    public static string whichWeapons = "";

    /// <summary>The view's copy of the settings array, with slow motion derived from the speed slider.</summary>
    public static bool[] checkKontrole_b = new bool[Setting.Count];

    public static bool _unlimitAmmo;
    public static bool ShowTipsOnStart;

    public required WeaponTemplate[] Guns, Rifles, SpecW;

    /// <summary>The weapon's holder, and the pan handle that carries it.</summary>
    public required SceneObject M_Parent, MasterParentDrag;

    public required SceneObject PanelSettings;
    public SceneObject? PanelMediaMenu;

    /// <summary>The menu's groups, and the view's.</summary>
    public required SceneObject Init1, InitMenu, InitMain, InitMenuMain;

    public required Camera mainCam;

    /// <summary>The weapon created last.</summary>
    public SceneObject? go_GUN;

    /// <summary>Showings of the shake hint that are left.</summary>
    public int counterShake;

    public int ShowSet, AdCounter;

    /// <summary>The time scale for which the pitch was last set.</summary>
    public float lastScale;

    public static main_init? Instance { get => field.OrNull(); private set; }

    /// <summary>The start-up of this showing is complete.</summary>
    public bool IsReady { get; private set; }

    WeaponTemplate? Chosen =>
        (whichWeapons switch { "Guns" => Guns, "Rifles" => Rifles, "SpecW" => SpecW, _ => [] }).ElementAtOrDefault(SettingsStore.GetInt("izabrano_oruzje"));

    /// <summary>Magazine advert: asked for by weapons that have fired enough.</summary>
    public static void SarzerReklama() => AdManager.ShowInterstitial_NoAdmob();

    public void init_obj_after_settings()
    {
        checkKontrole_b = Setting.Load();
        SettingsStore.SetInt("canUseFlash", checkKontrole_b[Setting.Torch] ? 1 : 0);
        Setting.Store(checkKontrole_b);
        Clock.Scale = Math.Min(1, sli_slow_tools.Stored / sli_slow_tools.FullSpeed);
        shakeRotate.slowMotion = checkKontrole_b[Setting.SlowMotion] = Clock.Scale < SlowMotionBelow;
        slowdown();
        _unlimitAmmo = checkKontrole_b[Setting.UnlimitedAmmo];
        Run(ApplyMirror());
    }

    /// <summary>Makes the sounds follow the time scale.</summary>
    public void slowdown() => Pitch.FollowTimeScale(ref lastScale);

    public void btn_menu_back()
    {
        Clock.Scale = 1;
        start_init.CanSwitchPanels = true;
        ClearHolder();
        Init1.Active = InitMenu.Active = true;
        InitMain.Active = InitMenuMain.Active = false;
        CountReturn();
        ShowSet = SettingsStore.GetInt("ShownSettingsOnce");
        if (ShowSet <= 0)
        {
            CallLater(nameof(TurnOnSettings), 0.7f);
        }
    }

    public void TurnOnSettings()
    {
        SettingsStore.SaveInt("ShownSettingsOnce", 1);
        start_init.Instance?.SettingsPanel.Active = true;
    }

    public void CloseSettings()
    {
        PanelSettings.Active = false;
        MasterParentDrag.Active = true;
        turhOnColider();
    }

    /// <summary>Keeps presses from the weapon while a panel covers it.</summary>
    public void turhOffColider() => go_GUN?.Get<Collider>()?.Enabled = false;

    public void turhOnColider()
    {
        go_GUN?.Get<Collider>()?.Enabled = true;
        AdManager.ShowBanner();
    }

    /// <summary>Checks for the torch: shows its setting, which goes off without the permission.</summary>
    public void provereZaFlash() => start_init.Instance?.ShowTorchSetting(start_init.Instance.check1, start_init.Instance.check2);

    // Operations that controls may be bound to, and that have no effect.
    public void ToggleTips() { }

    public void ShowIntersNative() { }

    public void HideIntersNative() { }

    public void checkMirror() { }

    protected override void OnCreated()
    {
        if (IsFirst(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnActivated()
    {
        // First of all, since the view's other scripts read the camera's proportion when they are shown.
        Stage.Orientation = Chosen?.Stage ?? Orientation.Portrait;
        PanelSettings.Active = true;
        PanelSettings.Active = false;
        start_init.menuScene = false;
        Run(StartUp());
        After(0.25f, AdManager.ShowBanner);
        After(0.7f, AdManager.ShowBanner);
        counterShake = SettingsStore.GetInt("counterShake", ShakeHints);
        if (counterShake > 0)
        {
            After(0.7f, ShowShakeHint);
        }
    }

    protected override void OnDeactivated() => IsReady = false;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
        {
            return;
        }
        if (PanelMediaMenu is { Active: true })
        {
            PanelMediaMenu.Active = false;
        }
        else if (PanelSettings.Active)
        {
            CloseSettings();
        }
        else
        {
            btn_menu_back();
        }
    }

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.EndOfFrame;
        ClearHolder();
        btn_Zoom.zoom_ratio = 0;
        btn_Zoom.Recentre();
        // The display's first frame in a new shape is slow to show: the weapon is made a frame later, so that the two
        // don't fall in one frame.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (Chosen is not { Template: var template })
        {
            yield break;
        }
        go_GUN = template.Create(new Vector3(0, 0, -1));
        go_GUN.Name = template.Name;
        AdManager.FlurryStackedEvent("whichWeapons", go_GUN.Name);
        WeaponLayout.Mount(go_GUN, M_Parent, mainCam.Aspect);
        init_obj_after_settings();
        yield return Wait.Seconds(0.35f);
        IsReady = true;
    }

    /// <summary>Removes the weapon and any hint, and straightens what a recoil or a tilt left crooked.</summary>
    void ClearHolder()
    {
        foreach (var child in M_Parent.Children)
        {
            child.Destroy();
        }
        M_Parent.LocalRotation = Quaternion.Identity;
        M_Parent.GetAbove<shakeRotate>()?.Straighten();
    }

    IEnumerable<Wait> ApplyMirror()
    {
        yield return Wait.EndOfFrame;
        mirror.mirorBool = checkKontrole_b[Setting.Mirror];
        // The tilt turns with the picture, also when the setting changes while the view is shown.
        M_Parent.GetAbove<shakeRotate>()?.mirror = mirror.mirorBool;
        yield return Wait.Seconds(0.2f);
        // A new weapon's sounds must be slowed too, though the scale is the same as for the weapon before.
        lastScale = Clock.Scale < 1 ? 0 : lastScale;
        slowdown();
    }

    void ShowShakeHint()
    {
        if (SceneObject.Find("ShakeMobile(Clone)") is null)
        {
            Template.Load("Prefab/ShakeMobile").Create(M_Parent.Position, M_Parent);
            SettingsStore.SaveInt("counterShake", --counterShake);
        }
    }

    /// <summary>Every second return asks for an interstitial.</summary>
    void CountReturn()
    {
        AdCounter = SettingsStore.GetInt("AdCounter") + 1;
        if (AdCounter > 1)
        {
            AdManager.ShowInterstitial();
            AdManager.FlurrySingle("Reklama_Na_2_Back");
            AdCounter = 0;
        }
        SettingsStore.SaveInt("AdCounter", AdCounter);
    }
}
