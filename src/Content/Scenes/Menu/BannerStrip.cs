/*
 * Chooses which banners the configuration allows, then shows them on the menu pages. The kinds are
 * settled on construction, so a page can read Height while it lays out its list and then call
 * Place to add its strip. Start must come after both pages have called Place: it makes a view on
 * each strip for every kind and hands these views to one script per kind, which therefore drives
 * both pages together.
 */
namespace Gunroom.Content;

/// <summary>The configured banners, side by side in a strip that both menu pages take off the end of their lists.</summary>
sealed class BannerStrip
{
    const float Width = 680, BannerHeight = 100, Gap = 12;

    /// <summary>Each makes its script for its views, one on each page, and binds their taps.</summary>
    readonly (string Name, Func<SceneObject[], Script> Build)[] kinds = [.. Configured(Configuration.Current)];

    readonly List<SceneObject> strips = [];

    /// <summary>The room that a page must leave; none without banners.</summary>
    public float Height => kinds.Length == 0 ? 0 : BannerHeight + Gap;

    public void Place(SceneObject page, float bottom) => strips.Add(page.AddChild("Banners", 0, bottom + BannerHeight / 2));

    /// <summary>The scripts stand outside the menu, whose hiding would end their downloads and their rotation.</summary>
    public void Start(SceneObject scene)
    {
        // Three kinds give a pitch of 692 / 3 = 230.67 and views 218.67 wide; a single one fills
        // all 680. Without kinds this is a float division by zero, which gives infinity and goes
        // unused, as the loop doesn't run.
        var pitch = (Width + Gap) / kinds.Length;
        foreach (var (index, (name, build)) in kinds.Index())
        {
            // Centres the row on the strip: three kinds stand at -1, 0 and 1 pitches, two at -0.5
            // and 0.5.
            var x = (index - (kinds.Length - 1) / 2f) * pitch;
            scene.AddChild(name + "Source").With(build([.. strips.Select(strip => View(strip, name, x, new(pitch - Gap, BannerHeight)))]));
        }
    }

    static SceneObject View(SceneObject strip, string name, float x, Vector2 size)
    {
        // The picture is 12 smaller than its card both ways, which leaves a rim of 6. The view
        // starts inactive and nothing in this class turns it on; that is left to the script that
        // receives it.
        var view = strip.Card(name, x, 0, size.X, size.Y).AsControl(new Button()).With(new Image(null, size - new Vector2(Gap)), new Game.Markers.Advert());
        view.Active = false;
        return view;
    }

    static IEnumerable<(string, Func<SceneObject[], Script>)> Configured(Configuration configured)
    {
        // Takes the first valid address and ignores the rest, as this script works with a single
        // server.
        if (ServersOf(configured.CachedBanner) is [var server, ..])
        {
            yield return ("CachedBanner", views => Cached(configured.CachedBanner!, server, views));
        }
        // The two kinds below send taps to the store and so need its address. The cached banner
        // doesn't, and must stay above this exit.
        if (!Web.IsAddress(configured.StoreAddress))
        {
            yield break;
        }
        if (ServersOf(configured.OnlineBanner) is [_, ..] servers)
        {
            yield return ("OnlineBanner", views => Online(configured.OnlineBanner!, servers, configured.StoreAddress!, views));
        }
        // The number of apps must match BannerDownloader1.Apps exactly, and a null app or a
        // missing Id rules the whole banner out. Offline relies on this check where it uses the
        // null-forgiving operator.
        if (configured.OfflineBanner is { Apps: { Length: BannerDownloader1.Apps } apps } && apps.All(app => !string.IsNullOrEmpty(app?.Id)))
        {
            yield return ("OfflineBanner", views => Offline(configured, views));
        }
    }

    /// <summary>
    /// A missing banner or list of locations gives an empty array, and invalid addresses drop out
    /// with the order kept.
    /// </summary>
    static string[] ServersOf(ServerBanner? banner) => Array.FindAll(banner?.Locations ?? [], Web.IsAddress);

    static _banner Cached(ServerBanner settings, string server, SceneObject[] views)
    {
        // Interpolation turns a null setting into an empty string, and a pause of zero or less
        // becomes one second. The script takes the images of exactly two pages, so views needs at
        // least two entries.
        var banner = new _banner
        {
            URL_LOCATION = server,
            PACKAGE_NAME = $"{settings.Package}",
            SIZE = $"{settings.Size}",
            MARKET_NAME = $"{settings.Market}",
            SlideShowPause = Math.Max(1, settings.Seconds),
            banners = views,
            BANNER = views[0].Require<Image>(),
            BANNER2 = views[1].Require<Image>(),
        };
        // Both views share the banner's own handler, while the other kinds add a script to each
        // view and bind that.
        Bind(views, _ => banner.OpenLink);
        return banner;
    }

    static BannerDownloader Online(ServerBanner settings, string[] servers, string store, SceneObject[] views) => new()
    {
        URL_LOCATIONS = servers,
        PACKAGE_NAME = $"{settings.Package}",
        SIZE = $"{settings.Size}",
        MARKET_NAME = $"{settings.Market}",
        StoreAddress = store,
        intervalTime = Math.Max(1, settings.Seconds),
        banners = Bind(views, view => view.Add(new _bannerURL()).openHere),
    };

    /// <summary>
    /// Links and picture sets stay matched by index: an app without pictures keeps its place with
    /// an empty set, and only pictures that can't be read are left out.
    /// </summary>
    static BannerDownloader1 Offline(Configuration configured, SceneObject[] views) => new()
    {
        AppsLinks = [.. configured.OfflineBanner!.Apps!.Select(app => app!.Id!)],
        SpriteSets = [.. configured.OfflineBanner.Apps!.Select(app => (app!.Pictures ?? []).Select(configured.ReadPicture).OfType<Picture>().ToArray())],
        StoreAddress = configured.StoreAddress!,
        intervalTime = Math.Max(1, configured.OfflineBanner.Seconds),
        banners = Bind(views, view => view.Add(new banerUrl1()).openHere),
    };

    /// <summary>
    /// Replaces whatever the button did before, and returns the same array so that it can be used
    /// inside an initialiser.
    /// </summary>
    static SceneObject[] Bind(SceneObject[] views, Func<SceneObject, Action> tapOf)
    {
        Array.ForEach(views, view => view.Require<Button>().Clicked = tapOf(view));
        return views;
    }
}
