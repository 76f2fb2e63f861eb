namespace Gunroom.Game;

/// <summary>The offline banner: it advertises one of three apps, with pictures that it already has.</summary>
public sealed class BannerDownloader1 : SwappingBanner<BannerDownloader1>
{
    public const int Apps = 3;

    /// <summary>The chosen app.</summary>
    public static int AppNo;

    /// <summary>The id of each app.</summary>
    public required string[] AppsLinks;

    /// <summary>The sprites of each app.</summary>
    public required Picture[][] SpriteSets;

    protected override void OnStart()
    {
        waitTime = intervalTime;
        AppNo = Dice.Next(0, 100) switch { < 40 => 2, < 77 => 1, _ => 0 };
        LinkTo(AppsLinks[AppNo]);
        Run(Swap(SpriteSets[AppNo]));
    }
}

/// <summary>The offline banner's tap.</summary>
public sealed class banerUrl1 : Script
{
    public void openHere() => Host.OpenUrl(BannerDownloader1.linkToOpen);
}
