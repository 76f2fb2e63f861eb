/*
 * Builds the dialog that leads to the mini-games and to the configured links. Entries that can't
 * work are dropped first, then the heights are added up, and the dialog is sized to the result.
 * Games become picture cards that run their own action and then load a scene; links become plain
 * buttons.
 */
namespace Gunroom.Content;

/// <summary>The hub: the mini-games, and whatever other apps and pages are configured.</summary>
static class HubPanel
{
    const float Width = 620, GameHeight = 300, LinkHeight = 72, Gap = 16, TallestList = 940;
    const int JigsawEntry = 16;

    /// <summary>
    /// Every use sits inside a tap handler, so the instance has to exist by the first tap, not
    /// while the panel is built.
    /// </summary>
    static MiniGameSceneScript Hub => MiniGameSceneScript.Instance!;

    public static SceneObject Build(SceneObject canvas, ScreenGroups groups)
    {
        // Filtering comes before the heights are measured, so a dropped entry leaves no hole in
        // the list.
        var games = Games().Where(game => Scene.Exists(game.Scene)).ToArray();
        var links = Links(groups).Where(link => Configuration.IsWebAddress(link.Address)).ToArray();
        var contentHeight = games.Length * (GameHeight + Gap) + links.Length * (LinkHeight + Gap);
        // Two games and three links need 2 * 316 + 3 * 88 = 896 and fit; a fourth link makes 984,
        // so the list stays at 940 and scrolls.
        var listHeight = Math.Min(contentHeight, TallestList);

        SceneObject? panel = null;
        panel = canvas.Dialog("HubPanel", "MINI_GAMES", Width + 48, listHeight + 132, close: () => panel!.Active = false);
        panel.Child("Title")!.With(new HitArea(new(300, 60)), new Button(() => Hub.LoadCubeJump()));
        var list = panel.ScrollList("Entries", 0, -52, Width + 24, listHeight, contentHeight);
        var top = 0f;
        foreach (var game in games)
        {
            // Combined delegates run in order, so the game's choice is made before its scene
            // loads.
            var card = list.Card(game.Name, 0, Place(GameHeight), Width, GameHeight).AsControl(new Button(game.Choose + (() => Scene.Load(game.Scene))));
            card.AddChild("Picture", 0, 44).With(new Image(game.Picture(), new(Width - 24, 188)));
            card.Heading(game.Name, -30, -80, Width - 100, 34, Align.Left);
            card.Text(game.Name + "_TEXT", -30, -120, Width - 100, new(20, Align: Align.Left), Theme.Dim);
            card.Icon("play", 266, -98, 48, Theme.Brass);
        }
        foreach (var (name, _, open) in links)
        {
            list.TextButton(name, name, 0, Place(LinkHeight), Width, open);
        }
        return panel.With(new PaintAhead(WeaponMenu.FirstPictures)).PreparesJigsaw();

        // Moves top down by one entry and returns that entry's centre, with half the gap on either
        // side. From 0, two games land at -158 and -474, and a link after them at -676. It must be
        // called once per entry, from the top down.
        float Place(float height) => (top -= height + Gap) + (height + Gap) / 2;
    }

    /// <summary>
    /// The pictures are functions, so a game that is filtered out doesn't have its banner made.
    /// </summary>
    static (string Name, string Scene, Func<Picture> Picture, Action Choose)[] Games() =>
    [
        ("Range", "ShootingRange", () => RangeArt.Banner, () => Hub.FlurryClicks("ShootingRange")),

        ("Jigsaw", "MainSceneJigsaw", () => JigsawPictures.Banner, () => Hub.LoadScene(JigsawEntry)),
    ];

    /// <summary>
    /// Promotions that are null or nameless are skipped here, while addresses are checked by Build.
    /// A link that fails there gets no button, so the privacy action doesn't run without an
    /// address.
    /// </summary>
    static (string Name, string? Address, Action Open)[] Links(ScreenGroups groups)
    {
        var configured = Configuration.Current;
        return
        [
            .. (configured.Promotions ?? []).Where(app => app?.Name is not null).Select(app => (app.Name, (string?)app.Address, (Action)(() => Hub.OpenPromotion(app)))),
            ("RATE", configured.RateAddress, () => groups.Menu.rate_Adroid()),
            ("SHARE", configured.ShareAddress, () => groups.Menu.share_Adroid()),
            ("MORE_GAMES", configured.MoreAppsAddress, () => groups.Menu.MoreGames()),
            ("PRIVACY", configured.PrivacyAddress, () => groups.Menu.OpenURL(configured.PrivacyAddress!)),
        ];
    }
}
