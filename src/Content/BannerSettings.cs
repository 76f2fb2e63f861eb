namespace Gunroom.Content;

/// <summary>A banner that downloads. Its files are LOCATION/PACKAGE.SIZE.MARKET.txt, and the same with _1.png, _2.png and so on in place of .txt.</summary>
/// <param name="Locations">The cached banner uses the first; the online one, any.</param>
/// <param name="Seconds">How long a picture stays up.</param>
public sealed record ServerBanner(string[]? Locations, string? Package, string? Size, string? Market, int Seconds = 8);

/// <summary>The banner that needs no server. It takes exactly three apps.</summary>
public sealed record OfflineBanner(AdvertisedApp?[]? Apps, int Seconds = 8);

/// <param name="Pictures">Files in the configuration's folder.</param>
public sealed record AdvertisedApp(string? Id, string[]? Pictures);
