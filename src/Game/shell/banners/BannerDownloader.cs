using System.Globalization;

namespace Gunroom.Game;

/// <summary>The online banner: at every start it fetches an app's id and three pictures from one of several servers.</summary>
public sealed class BannerDownloader : SwappingBanner<BannerDownloader>
{
    const int Pictures = 3;

    /// <summary>The chosen server, and the id of the app that it advertises.</summary>
    public static string URL_LOCATION = "", appToOpen = "";

    /// <summary>Picture requests that have ended, well or badly.</summary>
    public static int downloadCounter;

    public static bool didFinishDownload;

    public required string[] URL_LOCATIONS;
    public required string PACKAGE_NAME, SIZE, MARKET_NAME;

    /// <summary>In order of arrival.</summary>
    public readonly List<Picture> bannerSprites = [];

    BannerServer Server => new(URL_LOCATION, PACKAGE_NAME, SIZE, MARKET_NAME);

    protected override void OnStart()
    {
        downloadCounter = 0;
        waitTime = intervalTime;
        URL_LOCATION = Dice.Pick(URL_LOCATIONS);
        Array.ForEach(banners, banner => banner.Active = false);
        didFinishDownload = false;
        Run(FetchAndShow());
    }

    /// <summary>A query that no cache on the way has seen.</summary>
    static string Uncached(string address) => $"{address}?q={Dice.Between(0, 100).ToString(CultureInfo.InvariantCulture)}";

    IEnumerable<Wait> FetchAndShow()
    {
        var list = Web.GetText(Uncached(Server.LinkList));
        yield return list.Done;
        if (list.Result?.Split('=', StringSplitOptions.TrimEntries) is not [_, { Length: > 0 } id, ..])
        {
            Log.Info($"No banner from {Server.LinkList}: {list.Error ?? "It names no app."}");
            yield break;
        }
        LinkTo(appToOpen = id);
        for (var number = 1; number <= Pictures; number++)
        {
            Run(FetchPicture(Server.Picture(number)));
        }
        yield return Wait.Until(() => didFinishDownload);
        Run(Swap(bannerSprites));
    }

    IEnumerable<Wait> FetchPicture(string address)
    {
        var download = Web.GetPicture(Uncached(address));
        yield return download.Done;
        if (download.Result is { } picture)
        {
            bannerSprites.Add(picture);
        }
        else
        {
            Log.Info($"No banner from {address}: {download.Error}");
        }
        didFinishDownload = ++downloadCounter >= Pictures;
    }
}

/// <summary>The online banner's tap.</summary>
public sealed class _bannerURL : Script
{
    /// <summary>The piece of the server's location, between slashes, by which analytics tell the servers apart.</summary>
    const int ServerTag = 6;

    public void openHere()
    {
        Host.OpenUrl(BannerDownloader.linkToOpen);
        if (BannerDownloader.URL_LOCATION.Split('/').ElementAtOrDefault(ServerTag) is { } tag)
        {
            var tapped = $"Baner0: {BannerDownloader.appToOpen}  {tag}";
            Log.Info(tapped);
            AdManager.FlurrySingle(tapped);
        }
    }
}
