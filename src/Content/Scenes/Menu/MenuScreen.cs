/*
 * Assembles the menu's first page, then the armoury, the daily reward and the hub, and hands them
 * all to the start_init script on the menu root. The carousel has one page per category, whose
 * slides are clips that the script starts by name. Weapon cards and the featured strip both open a
 * weapon through the Open extension, which passes the choice to the script in three calls.
 */
namespace Gunroom.Content;

/// <summary>The menu's first page: the title bar, the carousel of categories, and the strip of featured weapons.</summary>
static class MenuScreen
{
    const float PageSlide = 720, PageSeconds = 0.4f;
    const float ListTop = 392, ListHeight = 812;

    public static void Build(ScreenGroups groups, SettingsPanel settings, BannerStrip banners)
    {
        var canvas = groups.MenuCanvas;
        var front = canvas.AddChild("Panel_main-menu1").With(new StateMachine());
        front.Backdrop(Art.MenuWall);
        // The pages follow the order of the categories. The armoury button casts HolderNo back to
        // a Category, so a page's position must equal its category's number.
        SceneObject[] pages = [.. Enum.GetValues<Category>().Select(category => Page(front, groups, category, ListHeight - banners.Height))];
        // The strip's lower edge lies at -416 and its top at -316. The shortened list ends at 392
        // - 700 = -308, which leaves a gap of 8.
        banners.Place(front, bottom: ListTop - ListHeight + 4);
        // The lambda reads groups.Menu at the tap, not here, where start_init hasn't been added
        // yet.
        front.IconButton("Previous", "back", -306, 450, () => groups.Menu.prevPanel(), silent: true);
        front.IconButton("Next", "forward", 306, 450, () => groups.Menu.nextPanel(), silent: true);
        FeaturedStrip.Build(front, groups, y: -532);

        var armoury = new ArmouryPage(canvas, groups, banners);
        var daily = DailyRewardPanel.Build(canvas);
        var hub = HubPanel.Build(canvas, groups);
        front.AddChild("Emblem", -306, 570).With(new Image(Art.Emblem, new(76)));
        front.Heading("TITLE", -160, 570, 200, 46, Align.Left);
        front.Tile("Armoury", "list", "ARMOURY", 6, 570, () => armoury.Open((Category)groups.Menu.HolderNo), size: 88);
        front.Tile("Games", "games", "GAMES", 102, 570, () => hub.Active = true, size: 88);
        front.Tile("Daily", "gift", "DAILY", 198, 570, () => daily.Active = true, size: 88, silent: true);
        front.Tile("Settings", "settings", "SETTINGS", 294, 570, () => settings.Object.Active = true, size: 88);
        front.Box("Rule", 0, 508, 680, 2, Theme.DarkBrass, radius: 0);

        // Comes last because it needs the pages and panels built above.
        groups.MenuRoot.With(new SoundSource { Loops = true }, new start_init
        {
            WeaponsHolders = pages,
            _init = groups.ViewRoot,
            main_canvas = groups.ViewCanvas,
            Canvas_menu = canvas,
            SettingsPanel = settings.Object,
            Panel_main_menu2 = armoury.Object,
            OtherPanels = [daily, hub],
            btn_Short = UiSounds.Click,
            btn_Long = UiSounds.Confirm,
            SwitchPanelsSound = UiSounds.Swish,
            BGMusics = Music.Menu,
            check1 = settings.TorchMark,
            check2 = settings.TorchMark.AddChild("check2"),
        });
    }

    static SceneObject Page(SceneObject parent, ScreenGroups groups, Category category, float listHeight)
    {
        var page = parent.AddChild($"Page_{category}");
        // Despite its name, LeftToRightOut moves towards negative X, while its partner comes in
        // from 720. Both cover one page width in the same time and so stay side by side. The
        // outward slides start from the current position, so a page caught in mid-slide doesn't
        // jump.
        page.Add(new StateMachine(
            Slide("WeaponHolderLeftToRightOut", Clip.Current, -PageSlide),
            Slide("WeaponHolderLeftToRightIn", PageSlide, 0),
            Slide("WeaponHolderRightToLeftOut", Clip.Current, PageSlide),
            Slide("WeaponHolderRightToLeftIn", -PageSlide, 0)));
        // An outward slide leaves the page at 720 or -720; without this it would still be there if
        // shown without an inward slide.
        page.Add(new WhenShown(() => page.LocalPosition = Vector3.Zero));
        page.Add(new MovesAsOne());
        page.Heading($"{category}", 0, 462, 500, 44);
        foreach (var other in Enum.GetValues<Category>())
        {
            page.Box("Dot", ((int)other - 1) * 36, 420, 26, 6, other == category ? Theme.Brass : Theme.Edge, radius: 3);
        }

        var weapons = Catalogue.Of(category);
        var pitch = WeaponCards.CardSize + new Vector2(14);
        // The integer division rounds an odd count up: 7 weapons make 4 rows, at 228 each 912
        // high.
        var list = page.ScrollList("List", 0, ListTop - listHeight / 2, 708, listHeight, (weapons.Length + 1) / 2 * pitch.Y);
        for (var i = 0; i < weapons.Length; i++)
        {
            var weapon = weapons[i];
            // Weapon 3 is in the right column of the second row, at x 174 and y -342. An odd last
            // one stands on the left.
            list.WeaponCard(weapon, (i % 2 - 0.5f) * pitch.X, -(i / 2 + 0.5f) * pitch.Y, () => groups.Open(weapon));
        }
        return page;

        Clip Slide(string state, float from, float to) => new Clip(state, PageSeconds).Tween(page, Channel.X, from, to);
    }

    /// <summary>
    /// The category goes first, because the index counts within it, and the call that opens the
    /// weapon comes once both are known.
    /// </summary>
    public static void Open(this ScreenGroups groups, Weapon weapon)
    {
        groups.Menu.whatWeaponsToOpen($"{weapon.Category}");
        groups.Menu.openWeaponNum(weapon.Index);
        groups.Menu.btn_Oruzje();
    }
}
