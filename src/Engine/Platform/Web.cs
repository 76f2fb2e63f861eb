using System.Text;

namespace Gunroom.Engine;

/// <summary>Downloads over http and https, off the game's thread, and bounded in time and size whatever the server does.</summary>
public static class Web
{
    const int MostTextBytes = 64 << 10, MostFileBytes = 8 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 }));

    /// <summary>For a whole transfer, from connecting to the last byte.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    public static bool IsAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static Job<byte[]> GetBytes(string address) => Get(address, MostFileBytes, bytes => bytes);

    /// <summary>A short text in UTF-8, without the byte-order mark that some editors put before it.</summary>
    public static Job<string> GetText(string address) => Get(address, MostTextBytes, bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));

    public static Job<Picture> GetPicture(string address) => Get(address, MostFileBytes, PictureFile.Decode);

    static Job<T> Get<T>(string address, int mostBytes, Func<byte[], T> convert) where T : class =>
        new(Task.Run(async () => convert(await Fetch(address, mostBytes))));

    static async Task<byte[]> Fetch(string address, int mostBytes)
    {
        if (!IsAddress(address))
        {
            throw new NotSupportedException($"\"{address}\" is no web address.");
        }
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            using var answer = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await answer.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            return await answer.Content.ReadAsByteArrayAsync();
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The server took too long.");
        }
    }
}
