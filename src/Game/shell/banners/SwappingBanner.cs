namespace Gunroom.Game;

/// <summary>A banner for one app that shows its sprites in turn. Each kind has statics of its own, which its instances share.</summary>
public abstract class SwappingBanner<TKind> : Script
{
    /// <summary>The store page that a tap opens.</summary>
    public static string linkToOpen = "";

    /// <summary>Seconds that a sprite stays up.</summary>
    public static float waitTime;

    /// <summary>The sprite to show next.</summary>
    public static int bannerIndex;

    /// <summary>Objects with an image, which all show the current sprite.</summary>
    public required SceneObject[] banners;

    public int intervalTime;

    /// <summary>An app's store page is this, followed by its id.</summary>
    public required string StoreAddress;

    /// <summary>The id may come from a server, so it must not be able to add to the address.</summary>
    protected void LinkTo(string appId) => linkToOpen = StoreAddress + Uri.EscapeDataString(appId);

    protected IEnumerable<Wait> Swap(IReadOnlyList<Picture> sprites)
    {
        while (sprites.Count > 0)
        {
            bannerIndex = bannerIndex < sprites.Count ? bannerIndex : 0;
            var next = (bannerIndex + 1) % sprites.Count;
            foreach (var banner in banners)
            {
                var image = banner.Require<Image>();
                image.Picture = sprites[bannerIndex];
                banner.Active = true;
                sprites[next].Prepare(Image.Fit(sprites[next], image.Size));
            }
            bannerIndex = next;
            yield return Wait.Seconds(waitTime);
        }
    }
}
