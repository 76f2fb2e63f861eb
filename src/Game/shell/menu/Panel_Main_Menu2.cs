namespace Gunroom.Game;

/// <summary>The menu's second page, which lists the weapons of one category.</summary>
public sealed class Panel_Main_Menu2 : Script
{
    /// <summary>The menu's groups, and the weapon view's.</summary>
    public required SceneObject Init1, InitMenu, InitMain, InitMenuMain;

    /// <summary>The lists of the three categories.</summary>
    public required SceneObject GunImgs, RifleImgs, SpecWImgs;

    /// <summary>The chosen weapon's index.</summary>
    public int izabrano_oruzje;

    public static Panel_Main_Menu2? Instance { get => field.OrNull(); private set; }

    public void openWeaponNum(int num)
    {
        SettingsStore.SaveInt("izabrano_oruzje", num);
        izabrano_oruzje = num;
        start_init.Instance?.playLong();
    }

    /// <summary>A weapon's button: opens the view, unless the press was a swipe.</summary>
    public void btn_Oruzje() => Run(_swipe.UnlessSwiped(0.3f, () =>
    {
        // The menu goes first: while it is shown, it and not the view would be given the settings.
        Object.Active = Init1.Active = InitMenu.Active = false;
        InitMain.Active = true;
        InitMenuMain.Active = true;
    }));

    /// <summary>Hide the second page.</summary>
    public void sakri_Menu2()
    {
        if (Object.IsActive)
        {
            Object.Require<StateMachine>().SetBool("isHidden", false);
            After(0.1f, () => Object.Active = false);
        }
    }

    /// <summary>Show the first page.</summary>
    public void prikazi_Menu1()
    {
        SignalFirstPage();
        AdManager.ShowBanner();
    }

    public void HideLists() => GunImgs.Active = RifleImgs.Active = SpecWImgs.Active = false;

    protected override void OnCreated() => Instance = this;

    protected override void OnActivated() => SignalFirstPage();

    static void SignalFirstPage() => SceneObject.Find("Panel_main-menu1")?.Require<StateMachine>().SetBool("isHidden", true);
}
