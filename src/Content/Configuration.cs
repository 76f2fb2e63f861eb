using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gunroom.Content;

/// <summary>Addresses and entries that a publisher supplies. A config.json in the data folder replaces the shipped one.</summary>
public sealed partial class Configuration
{
    const string FileName = "config.json";

    static Configuration? current;

    public static Configuration Current => current ??= Read(DataFolder.PathOf(FileName)) ?? Read(Assets.PathOf(FileName)) ?? new();

    public string? RateAddress { get; set; }

    public string? ShareAddress { get; set; }

    public string? MoreAppsAddress { get; set; }

    public string? LikeAddress { get; set; }

    public string? PrivacyAddress { get; set; }

    public string? SocialAddress { get; set; }

    public Promotion[]? Promotions { get; set; }

    /// <summary>Only such addresses are opened, and only controls that have one are shown.</summary>
    public static bool IsWebAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    internal static void Forget() => current = null;

    static Configuration? Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.Configuration) : null;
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
