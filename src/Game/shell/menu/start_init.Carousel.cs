namespace Gunroom.Game;

// The carousel of weapon pages.
public sealed partial class start_init
{
    public static bool CanSwitchPanels = true;

    /// <summary>The pages.</summary>
    public required SceneObject[] WeaponsHolders;

    /// <summary>The index of the page that is shown.</summary>
    public int HolderNo;

    int StoredPage => SettingsStore.GetInt("HolderNo") is >= 0 and var page && page < WeaponsHolders.Length ? page : 0;

    public void nextPanel() => SwitchPage(+1, "WeaponHolderLeftToRight");

    public void prevPanel() => SwitchPage(-1, "WeaponHolderRightToLeft");

    void ShowStoredPage()
    {
        // The menu may have been left, for a mini-game, before a switch could unlock the carousel.
        CanSwitchPanels = true;
        Array.ForEach(WeaponsHolders, page => page.Active = false);
        HolderNo = StoredPage;
        WeaponsHolders[HolderNo].Active = true;
    }

    void SwitchPage(int step, string motion)
    {
        if (!CanSwitchPanels)
        {
            return;
        }
        CanSwitchPanels = false;
        WeaponsHolders[HolderNo].Require<StateMachine>().Play(motion + "Out");
        Run(Switch(StoredPage, step, motion));
        switchPanelsSndFun();
    }

    IEnumerable<Wait> Switch(int oldPage, int step, string motion)
    {
        HolderNo = (oldPage + step + WeaponsHolders.Length) % WeaponsHolders.Length;
        WeaponsHolders[HolderNo].Active = true;
        WeaponsHolders[HolderNo].Require<StateMachine>().Play(motion + "In");
        SettingsStore.SaveInt("HolderNo", HolderNo);
        yield return Wait.Seconds(0.75f);
        // Choosing a category unlocks the carousel early, so the player may be back on the old page.
        WeaponsHolders[oldPage].Active = oldPage == HolderNo;
        yield return Wait.Seconds(0.2f);
        CanSwitchPanels = true;
    }
}
