/*
 * Builds the menu's list page under the menu canvas, with a tab and a scrolling list for each
 * category and room for the banner strip below. Open turns the page on, tells the menu script the
 * category, and then swaps the visible list, so the tabs can call it again to change category. A
 * tap on a row hands the weapon's index to the Panel_Main_Menu2 script and then asks it to open
 * that weapon. Leaving goes through the same script.
 */
namespace Gunroom.Content;

/// <summary>The menu's second page: each category as a list, with a line about every weapon.</summary>
sealed class ArmouryPage
{
    const float ListTop = 392, ListHeight = 1016, RowPitch = WeaponCards.RowHeight + 12;

    readonly ScreenGroups groups;
    readonly SceneObject[] lists;

    public ArmouryPage(SceneObject canvas, ScreenGroups groups, BannerStrip banners)
    {
        this.groups = groups;
        Object = canvas.AddChild("Panel_main-menu2");
        Object.Active = false;
        // "appear" plays first, and "leave" waits for isHidden to be false, which is why Open sets
        // the flag to true.
        Object.Add(new StateMachine(
                new Clip("appear", 0.1f).Tween(Object, Channel.Opacity, 0.3f, 1),
                new Clip("leave", 0.1f).Tween(Object, Channel.Opacity, 1, 0))
        { First = "appear" }.When("isHidden", false, "leave"));
        Object.Backdrop(Art.MenuWall);
        Object.IconButton("Back", "arrow_back", -306, 570, Close);
        Object.Heading("ARMOURY", 0, 570, 500, 46);
        Object.Box("Rule", 0, 508, 680, 2, Theme.DarkBrass, radius: 0);
        // Open indexes this array by the category's number, so the categories must be numbered 0,
        // 1, 2 without gaps. With banners a list is 1016 - 112 = 904 high.
        lists = [.. Enum.GetValues<Category>().Select(category => TabAndList(category, ListHeight - banners.Height))];
        banners.Place(Object, bottom: ListTop - ListHeight);
        Object.Add(new Panel_Main_Menu2
        {
            Init1 = groups.MenuRoot,
            InitMenu = groups.MenuCanvas,
            InitMain = groups.ViewRoot,
            InitMenuMain = groups.ViewCanvas,
            GunImgs = lists[0],
            RifleImgs = lists[1],
            SpecWImgs = lists[2],
        });
    }

    public SceneObject Object { get; }

    Panel_Main_Menu2 Page => Object.Require<Panel_Main_Menu2>();

    public void Open(Category category)
    {
        Object.Active = true;
        // On this page the flag means that the first page is hidden.
        Object.Require<StateMachine>().SetBool("isHidden", true);
        groups.Menu.whatWeaponsToOpen($"{category}");
        // Must come before the next line, or it would hide the chosen list too.
        Page.HideLists();
        lists[(int)category].Active = true;
    }

    void Close()
    {
        Page.sakri_Menu2();
        Page.prikazi_Menu1();
    }

    SceneObject TabAndList(Category category, float listHeight)
    {
        var weapons = Catalogue.Of(category);
        var content = Object.ScrollList($"List_{category}", 0, ListTop - listHeight / 2, 708, listHeight, weapons.Length * RowPitch);
        foreach (var weapon in weapons)
        {
            // Rows are 176 apart: index 0 is centred at -88, index 1 at -264. The index must count
            // from 0 within the category, or rows fall outside the content's height.
            content.WeaponRow(weapon.Name, weapon, 0, -(weapon.Index + 0.5f) * RowPitch, 680, () =>
            {
                Page.openWeaponNum(weapon.Index);
                Page.btn_Oruzje();
            });
        }
        var list = content.Parent!;
        var tab = Object.TextButton($"Tab_{category}", $"{category}", ((int)category - 1) * 230, 450, 220, () => Open(category), height: 66);
        // Read from the list each frame, so the tab stays right whichever code switches the lists.
        tab.With(new EachFrame(() => tab.Require<ButtonLook>().Selected = list.Active));
        return list;
    }
}
