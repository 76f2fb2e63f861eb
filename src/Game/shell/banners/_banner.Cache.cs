/*
 * Refills the banner cache from a server, and clears it. When the stored day isn't today, Wipe
 * runs to its end and Refresh follows, reading the link list and then fetching pictures one after
 * another. FetchPictures and FetchPicture share Num, which moves on only when a file has been
 * written. The stored day decides whether the next start refreshes again or goes straight to the
 * carousel.
 */
namespace Gunroom.Game;

// Filling the cache, and emptying it.
public sealed partial class _banner
{
    const int LastPictureAskedFor = 4;

    /// <summary>An answer of no more than this is taken for a server's placeholder, and ends the pictures.</summary>
    const int PlaceholderBytes = 50000;

    /// <summary>A PNG under this size has nothing in it.</summary>
    const int EmptyPngBytes = 512;

    public int maximumPicturesAllowed = 3;

    /// <summary>The picture to fetch next.</summary>
    public int Num = 1;

    /// <summary>The picture that the wipe has come to.</summary>
    public int num;

    /// <summary>The wipe has ended.</summary>
    public bool finished;

    BannerServer Server => new(URL_LOCATION, PACKAGE_NAME, SIZE, MARKET_NAME);

    IEnumerable<Wait> Refresh()
    {
        var list = Web.GetText(Server.LinkList);
        yield return list.Done;
        if (list.Result is not { } text)
        {
            // Wipe has already stored day 0, so the next start tries again.
            Log.Info("NO TXT FILE FOUND :" + Server.LinkList);
            Log.Info("WWW Error: " + list.Error);
            yield break;
        }
        SettingsStore.SetText(LinksKey, currentUrl = text);
        links = text.Split('|');
        Run(text == "DELETE" ? Wipe() : FetchPictures());
    }

    IEnumerable<Wait> FetchPictures()
    {
        // The first picture that doesn't reach the cache ends the chain.
        for (var number = Num; number == Num && number <= LastPictureAskedFor; number++)
        {
            // Num grows only after a successful write. If picture 2 fails, number and Num go from
            // 1 and 1 to 2 and 2, then to 3 and 2, and the loop ends.
            var fetching = Run(FetchPicture());
            yield return Wait.Until(() => !fetching.IsRunning);
        }
        if (maxNum > 0)
        {
            Run(Carousel());
        }
    }

    IEnumerable<Wait> FetchPicture()
    {
        var download = Web.GetBytes(Server.Picture(Num));
        yield return download.Done;
        if (download.Result is not { } file)
        {
            // A failed request counts as today's refresh, so later starts today use what the cache
            // holds.
            SettingsStore.SaveInt(DayKey, curUpdate);
            Log.Info("WWW Error: " + download.Error);
            yield break;
        }
        if (file.Length <= PlaceholderBytes)
        {
            Log.Info($"{Server.Picture(Num)} is too small for a banner.");
            yield break;
        }
        var encoding = Job.Start(() => PictureFile.ToPng(file));
        yield return Wait.Seconds(0.1f);
        yield return encoding.Done;
        if ((encoding.Error ?? ObjectionTo(encoding.Result!)) is { } objection)
        {
            Log.Info(objection);
            yield break;
        }
        var path = CachedPicture(Num);
        var writing = Job.Start(() => Write(path, encoding.Result!));
        yield return writing.Done;
        Log.Info(writing.Error ?? "SAVE" + path);
        if (writing.Error is null)
        {
            CountStoredPicture();
        }
    }

    /// <summary>
    /// With the default limit of 3, a fourth picture is downloaded and then refused here.
    /// </summary>
    string? ObjectionTo(byte[] png) =>
        png.Length < EmptyPngBytes ? $"Server error - empty picture{png.Length}" : Num > maximumPicturesAllowed ? "Max image limit error" : null;

    static void Write(string path, byte[] png)
    {
        // WriteAllBytes doesn't create folders, and CreateDirectory does nothing for one that
        // exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
    }

    /// <summary>
    /// Runs only after the file has been written, so the stored count leaves out pictures that
    /// failed.
    /// </summary>
    void CountStoredPicture()
    {
        Num++;
        if (++maxNum == 1)
        {
            SettingsStore.SetInt(DayKey, curUpdate);
        }
        SettingsStore.SaveInt(CountKey, maxNum);
    }

    IEnumerable<Wait> Wipe()
    {
        ShowBanners(false);
        finished = false;
        // Counts up until a deletion fails: with three files, number 4 is missing and ends the
        // loop. Pictures must therefore be numbered from 1 without gaps.
        for (num = 1; ; num++)
        {
            var path = CachedPicture(num);
            var deleting = Job.Start(() => Delete(path));
            yield return deleting.Done;
            if (deleting.Error is { } error)
            {
                Log.Info("DELLETED ALL " + error);
                break;
            }
        }
        finished = true;
        SettingsStore.SetText(LinksKey, currentUrl = " ");
        // No day of the month is 0, so the next start refreshes unless a picture request stores
        // today's day first.
        SettingsStore.SetInt(DayKey, LastUpdate = 0);
        SettingsStore.SaveInt(CountKey, maxNum = 0);
        Log.Info("DELLETEDALL");
    }

    /// <summary>Fails for a file that isn't there, which deleting alone wouldn't.</summary>
    static void Delete(string path)
    {
        File.OpenRead(path).Dispose();
        File.Delete(path);
    }
}
