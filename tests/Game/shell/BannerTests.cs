/*
 * Runs the cached, online and offline banners against a loopback server and checks what they
 * fetch, store, show and open. A test first gives the server its files, then Start writes the
 * configuration, restarts the player and opens the menu. Await then steps the game until a
 * transfer shows its effect in the scene or the log. Pictures carry their number in their width,
 * which Shown reads back, so a test can tell which one is on screen.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Gunroom.Tests;

public sealed class BannerTests : GameTest, IDisposable
{
    const string Files = "/a/b/c/eu/app.wide.shop", Store = "https://store.example/details?id=";

    readonly LoopbackServer server = new();
    readonly LogLines log = new();
    /// <summary>
    /// Taken before a test can shorten the shared Web.TimeLimit, so that Dispose can put it back
    /// for the tests that follow.
    /// </summary>
    readonly TimeSpan timeLimit = Web.TimeLimit;

    /// <summary>
    /// The parts join to the path in Files: a location ending in eu, then package, size and market
    /// separated by dots. A picture stays for 3 seconds.
    /// </summary>
    object Server => new { locations = new[] { server.Address + "/a/b/c/eu" }, package = "app", size = "wide", market = "shop", seconds = 3 };

    /// <summary>
    /// What the cached banner keeps in the settings: the link list, the day of the fetch and the
    /// number of pictures. With nothing stored this reads as a single space, 0 and 0.
    /// </summary>
    static (string Links, int Day, int Count) Stored => (SettingsStore.GetText("Links"), SettingsStore.GetInt("Last"), SettingsStore.GetInt("maxNu"));

    string[] Cache => [.. Directory.GetFiles(Player.Data, "Com*").Select(path => Path.GetFileName(path)).Order()];

    /// <summary>
    /// Being explicit, this runs only through the interface. The plain Dispose call at the end
    /// therefore reaches the inherited method and does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Web.TimeLimit = timeLimit;
        server.Dispose();
        log.Dispose();
        Dispose();
    }

    [Fact]
    public void TheShippedGameHasNoBanner()
    {
        Play("menu");
        Assert.DoesNotContain(World.Root.Tree().SelectMany(each => each.Components), each => each is _banner or BannerDownloader or BannerDownloader1);
    }

    [Fact]
    public void TheCachedBannerFetchesOnceADayRotatesAndObeysDelete()
    {
        server.Serve(Files + ".txt", "https://one.example/|file:///etc/passwd");
        ServePictures(1, 2, 3, 4);
        Start(new { cachedBanner = Server });
        AwaitPicture("CachedBanner", 1);
        // The fourth picture is requested too, but only three are kept, as the cache and the
        // stored count of 3 show.
        Assert.Equal([Files + ".txt", Files + "_1.png", Files + "_2.png", Files + "_3.png", Files + "_4.png"], server.Requests);
        Assert.Equal(["Com1.png", "Com2.png", "Com3.png"], Cache);
        Assert.Equal(("https://one.example/|file:///etc/passwd", 5, 3), Stored);

        Start(new { cachedBanner = Server });
        // Picture n belongs to link n: the first opens its address, the second has a file address
        // that must not be opened, and the third has no link. After 3 the turn comes back to 1.
        foreach (var (number, opened) in new[] { (1, "host OpenUrl https://one.example/"), (2, null), (3, null), (1, "host OpenUrl https://one.example/") })
        {
            AwaitPicture("CachedBanner", number);
            Assert.Equal(opened, Play("tap CachedBanner").SingleOrDefault(line => line.Contains("OpenUrl")));
        }
        Play("open M1911; menu");
        AwaitPicture("CachedBanner", 2);
        AwaitPicture("CachedBanner", 3);
        // Still the five requests of the first start: the second start on the same day and the
        // return from a weapon both lived on the cache.
        Assert.Equal(5, server.Requests.Count);

        server.Serve(Files + ".txt", "DELETE");
        // Day 6 differs from the stored 5, so the list is fetched again, and DELETE in its place
        // clears pictures, links, day and count.
        Start(new { cachedBanner = Server }, day: 6);
        Await(() => log.Count(line => line == "DELLETEDALL") == 2);
        Assert.Empty(Cache);
        Assert.Equal((" ", 0, 0), Stored);
        Assert.Null(SceneObject.Find("CachedBanner"));
    }

    /// <summary>
    /// The last argument is the day stored afterwards. A picture that fails to arrive leaves the
    /// day at 5, while one that arrives and is refused leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData("missing", "404", 5)]
    [InlineData("slow", "took too long", 5)]
    [InlineData("endless", "8388608", 5)]
    [InlineData("placeholder", "too small", 0)]
    [InlineData("text", "no picture", 0)]
    [InlineData("cut off", "damaged", 0)]
    [InlineData("vast", "too large", 0)]
    public void ABadPictureIsLoggedAndSkipped(string kind, string logged, int storedDay)
    {
        const string First = Files + "_1.png";
        server.Serve(Files + ".txt", "https://one.example/");
        // Picture 2 is good, yet the cache must end up empty: a bad first picture keeps the later
        // one from being stored or shown.
        ServePictures(2);
        switch (kind)
        {
            case "slow":
                // The link list, which is asked for first, keeps the full time.
                server.Asked = () => Web.TimeLimit = TimeSpan.FromSeconds(0.3);
                server.ServeEndlessly(First, 1, pauseMilliseconds: 50);
                break;
            case "endless":
                server.ServeEndlessly(First, 1 << 20, pauseMilliseconds: 0);
                break;
            case not "missing":
                // The bodies of 60000 bytes get past the "too small" answer that the one of 50000
                // meets, so they are refused for their content, their damage or their dimensions
                // instead.
                server.Serve(First, kind switch
                {
                    "placeholder" => Padded(Noise(40, 40), 50000),
                    "text" => Padded("<html>"u8.ToArray(), 60000),
                    "cut off" => Numbered(1)[..60000],
                    _ => Padded(Texture.NewBitmap(2100, 2100).ToPng(), 60000),
                });
                break;
        }
        Start(new { cachedBanner = Server });
        Await(() => log.Has(logged));
        // Longer than the 3 seconds of one turn, so a banner that came late would be seen.
        Play("wait 4");
        Assert.Null(SceneObject.Find("CachedBanner"));
        Assert.Empty(Cache);
        Assert.Equal(("https://one.example/", storedDay, 0), Stored);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALinkListThatFailsIsNotStored(bool endless)
    {
        if (endless)
        {
            server.ServeEndlessly(Files + ".txt", 4096, pauseMilliseconds: 0);
        }
        Start(new { cachedBanner = Server });
        // An absent list and an endless one must end in the same message, and neither may mark the
        // day as done.
        Await(() => log.Contains($"NO TXT FILE FOUND :{server.Address}{Files}.txt"));
        Assert.Equal((" ", 0, 0), Stored);
    }

    [Fact]
    public void TheOnlineBannerSwapsWhatArrivesAndEscapesTheId()
    {
        // The id is what follows the equals sign up to the end of the line. It holds a space, &, #
        // and a slash, which would change the address if they went in unescaped.
        server.Serve(Files + ".txt", "id=our app&x#/..\n=ignored");
        ServePictures(1, 3);
        server.Serve(Files + "_2.png", "no picture");
        Start(new { storeAddress = Store, onlineBanner = Server });
        Await(() => Shown("OnlineBanner") is not null);
        var first = Shown("OnlineBanner");
        Play("wait 3.1");
        // Picture 2 is no image and drops out, so 1 and 3 take turns. Which of them comes first is
        // left open, hence the sorting here and the comparison with first below.
        Assert.Equal([1, 3], new[] { first, Shown("OnlineBanner") }.Order());
        Play("wait 3");
        Assert.Equal(first, Shown("OnlineBanner"));
        // The address gets the escaped id, the counter call the raw one.
        Assert.Equal(
            [$"host OpenUrl {Store}our%20app%26x%23%2F..", "host callFlurry_single Baner0: our app&x#/..  eu"],
            Play("tap OnlineBanner").Where(line => line.StartsWith("host ") && !line.Contains("HasCamera")));
        // The list and the three pictures must carry four different ?q= values. A request without
        // one would already fail at the index.
        Assert.Equal(4, server.Requests.Select(request => request.Split("?q=")[1]).Distinct().Count());
    }

    /// <summary>
    /// Without an id one failure is logged. With an id the three absent pictures fail one by one,
    /// which makes three.
    /// </summary>
    [Theory]
    [InlineData("no id here", 1)]
    [InlineData("id=app", 3)]
    public void TheOnlineBannerStaysHiddenWithoutAnIdOrAPicture(string list, int failures)
    {
        server.Serve(Files + ".txt", list);
        Start(new { storeAddress = Store, onlineBanner = Server });
        Await(() => log.Count(line => line.StartsWith("No banner from")) == failures);
        Play("wait 1");
        Assert.Null(SceneObject.Find("OnlineBanner"));
    }

    [Fact]
    public void AllThreeTogetherCoverNoControlAndTheOfflineOneOpensItsApp()
    {
        server.Serve(Files + ".txt", "id=app");
        ServePictures(1);
        // App 1, for example, has 10.png, absent.png and 11.png, where the middle file is never
        // written and has to be skipped.
        var apps = Enumerable.Range(0, 3).Select(app => new { id = $"app{app}", pictures = new[] { $"{10 * app}.png", "absent.png", $"{10 * app + 1}.png" } });
        foreach (var number in new[] { 0, 1, 10, 11, 20, 21 })
        {
            File.WriteAllBytes(Path.Combine(Player.Data, $"{number}.png"), Numbered(number));
        }
        Start(new { storeAddress = Store, cachedBanner = Server, onlineBanner = Server, offlineBanner = new { apps, seconds = 2 } });
        // Waiting for the second picture and then for the first proves that the turn passes the
        // absent file and starts over, whichever app AppNo has picked.
        AwaitPicture("OfflineBanner", 10 * BannerDownloader1.AppNo + 1);
        AwaitPicture("OfflineBanner", 10 * BannerDownloader1.AppNo);
        Assert.Contains($"host OpenUrl {Store}app{BannerDownloader1.AppNo}", Play("tap OfflineBanner"));

        Await(() => Shown("CachedBanner") is not null && Shown("OnlineBanner") is not null);
        AssertBannersAreClear("Panel_main-menu1");
        Play("tap Armoury");
        Await(() => Shown("CachedBanner") is not null);
        AssertBannersAreClear("Panel_main-menu2");
    }

    static void AssertBannersAreClear(string page)
    {
        var areas = SceneObject.Named(page).Tree(activeOnly: true).Where(each => each.Name != "Backdrop").Select(each => each.Get<HitArea>()).OfType<HitArea>().ToArray();
        var banners = Array.FindAll(areas, area => area.Object.Name.EndsWith("Banner"));
        Assert.Equal(3, banners.Length);
        // What scrolls in a list is cut to the list's own area.
        Assert.All(banners, banner => Assert.DoesNotContain(areas, other => other != banner && other.Object.Parent!.GetAbove<Mask>() is null && other.Bounds.Overlaps(banner.Bounds)));
    }

    /// <summary>A picture that is large enough to be cached, and tells its number by its width.</summary>
    static byte[] Numbered(int number) => Noise(300 + number, 100);

    /// <summary>
    /// Null if the banner is not in the scene, because the subtraction passes the null on. A width
    /// of 301 gives 1.
    /// </summary>
    static int? Shown(string banner) => (int?)SceneObject.Find(banner)?.Require<Image>().Picture!.Frame.Width - 300;

    /// <summary>
    /// Random colours hardly compress: 301 by 100 pixels keep about 90000 bytes, enough for the cut
    /// at 60000. The width as seed makes the same file on each call.
    /// </summary>
    static byte[] Noise(int width, int height)
    {
        var chance = new Random(width);
        using var bitmap = Texture.NewBitmap(width, height);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(_ => new SKColor((uint)chance.Next() | 0xff000000))];
        return bitmap.ToPng();
    }

    /// <summary>
    /// The length must not be below that of the file, or the array size turns negative and throws.
    /// </summary>
    static byte[] Padded(byte[] file, int length) => [.. file, .. new byte[length - file.Length]];

    void ServePictures(params int[] numbers) => Array.ForEach(numbers, number => server.Serve($"{Files}_{number}.png", Numbered(number)));

    /// <summary>
    /// The date is set and the log emptied before the menu opens, so that tests counting log lines
    /// see only what happens from there on.
    /// </summary>
    void Start(object configuration, int day = 5)
    {
        Player.Restart(() => File.WriteAllText(Path.Combine(Player.Data, "config.json"), JsonSerializer.Serialize(configuration)));
        Clock.Today = new(2030, 1, day);
        log.Clear();
        Player.Menu();
    }

    void AwaitPicture(string banner, int number) => Await(() => Shown(banner) == number);

    /// <summary>Transfers take real time, which the simulated clock doesn't give them.</summary>
    void Await(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no game
        // time. After 60 real seconds the test fails and shows the last 20 log lines.
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 60, string.Join('\n', log.TakeLast(20)));
            Player.Step();
        }
    }
}
