using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gunroom.Content;

/// <summary>Addresses and entries that a publisher supplies. A config.json in the data folder replaces the shipped one.</summary>
public sealed partial class Configuration
{
    const string FileName = "config.json";

    static Configuration? current;

    string folder = "";

    public static Configuration Current => current ??= Read(DataFolder.PathOf(FileName)) ?? Read(Assets.PathOf(FileName)) ?? new();

    public string? RateAddress { get; set; }

    public string? ShareAddress { get; set; }

    public string? MoreAppsAddress { get; set; }

    public string? LikeAddress { get; set; }

    public string? PrivacyAddress { get; set; }

    public string? SocialAddress { get; set; }

    public Promotion[]? Promotions { get; set; }

    /// <summary>An app's store page is this, followed by its id. The online and the offline banner need it.</summary>
    public string? StoreAddress { get; set; }

    public ServerBanner? CachedBanner { get; set; }

    public ServerBanner? OnlineBanner { get; set; }

    public OfflineBanner? OfflineBanner { get; set; }

    /// <summary>Only such addresses are opened, and only controls that have one are shown.</summary>
    public static bool IsWebAddress(string? address) => Web.IsAddress(address);

    /// <summary>A picture that the configuration names; none, with a warning, if it can't be read.</summary>
    internal Picture? ReadPicture(string? file)
    {
        try
        {
            return PictureFile.Decode(File.ReadAllBytes(Path.Join(folder, file)));
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The picture {file} is ignored: {failure.Message}");
            return null;
        }
    }

    internal static void Forget() => current = null;

    static Configuration? Read(string path)
    {
        try
        {
            var read = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Configuration) : null;
            read?.folder = Path.GetDirectoryName(path)!;
            return read;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"{path} is ignored: {failure.Message}");
            return null;
        }
    }

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(Configuration))]
    partial class Json : JsonSerializerContext;
}
