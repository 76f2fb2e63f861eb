namespace Gunroom.Game;

/// <summary>The cached banner: once a day it fetches links and pictures into the data folder, and it shows them in turn.</summary>
public sealed partial class _banner : Script
{
    const string DayKey = "Last", LinksKey = "Links", CountKey = "maxNu";

    /// <summary>The text of the link list in use.</summary>
    public static string currentUrl = "";

    /// <summary>Only wipes the cache.</summary>
    public bool DebugOn;

    public required string URL_LOCATION, PACKAGE_NAME, SIZE, MARKET_NAME;

    /// <summary>Shown while a picture is up.</summary>
    public required SceneObject[] banners;

    /// <summary>Two views on a canvas, which both show the current picture.</summary>
    public required Image BANNER, BANNER2;

    /// <summary>A third view of it, in the world.</summary>
    public Sprite? UrlMat;

    /// <summary>Seconds that a picture stays up.</summary>
    public float SlideShowPause;

    /// <summary>How many pictures the cache holds.</summary>
    public int maxNum;

    /// <summary>The picture to show next.</summary>
    public int currentNum = 1;

    /// <summary>The days of the month of the last refresh, and of today.</summary>
    public int LastUpdate, curUpdate;

    /// <summary>One for each picture, or one for all.</summary>
    public string[] links = [];

    string? shownLink;

    /// <summary>The tap. A picture for which the list has no link leads nowhere.</summary>
    public void OpenLink()
    {
        if (!string.IsNullOrWhiteSpace(shownLink))
        {
            Host.OpenUrl(shownLink.Trim());
        }
    }

    protected override void OnStart()
    {
        ShowBanners(false);
        curUpdate = Clock.Today.Day;
        LastUpdate = SettingsStore.GetInt(DayKey);
        currentUrl = SettingsStore.GetText(LinksKey);
        if (DebugOn)
        {
            Run(Wipe());
        }
        else if (LastUpdate == curUpdate)
        {
            links = currentUrl.Split('|');
            maxNum = SettingsStore.GetInt(CountKey);
            Run(Carousel());
        }
        else
        {
            Run(Wipe().Concat(Refresh()));
        }
    }

    static string CachedPicture(int number) => DataFolder.PathOf($"Com{number}.png");

    void ShowBanners(bool shown) => Array.ForEach(banners, banner => banner.Active = shown);

    IEnumerable<Wait> Carousel()
    {
        while (true)
        {
            currentNum = currentNum > maxNum ? 1 : currentNum;
            var path = CachedPicture(currentNum);
            var reading = Job.Start(() => PictureFile.Decode(File.ReadAllBytes(path)));
            yield return reading.Done;
            if (reading.Result is { } picture)
            {
                Show(picture, links.Length < 2 ? currentUrl : links.ElementAtOrDefault(currentNum - 1));
                currentNum++;
            }
            else
            {
                Log.Info("WWW Error: " + reading.Error);
                currentNum = 1;
            }
            yield return Wait.Seconds(SlideShowPause);
            ShowBanners(false);
            Log.Info("Next picture");
        }
    }

    void Show(Picture picture, string? link)
    {
        BANNER.Picture?.Release();
        BANNER.Picture = BANNER2.Picture = picture;
        UrlMat?.Picture = picture;
        shownLink = link;
        ShowBanners(true);
    }
}
