/*
 * Answers HTTP requests from a table that maps each path to a function writing the whole response.
 * Tests fill the table with Serve or ServeEndlessly; the constructor starts a loop that accepts
 * clients and hands each to Answer. Clients are answered side by side, which is why the table and
 * the request list are concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gunroom.Tests;

/// <summary>A real HTTP server on loopback that can also misbehave. A file that it doesn't have is a 404.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address shows once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<Stream, Task>> answers = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                // Not awaited, so that an endless answer doesn't keep the next client waiting. The
                // loop ends when Dispose stops the listener and accepting throws.
                _ = Answer(await listener.AcceptTcpClientAsync());
            }
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Each path asked for, with its query.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Called before each answer.</summary>
    public Action? Asked { get; set; }

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Serve(string path, byte[] body) => answers[path] = async stream =>
    {
        await Head(stream, $"200 OK\r\nContent-Length: {body.Length}");
        await stream.WriteAsync(body);
    };

    /// <summary>A body that never ends, sent in pieces with a pause after each.</summary>
    public void ServeEndlessly(string path, int pieceBytes, int pauseMilliseconds) => answers[path] = async stream =>
    {
        await Head(stream, "200 OK");
        while (true)
        {
            await stream.WriteAsync(new byte[pieceBytes]);
            await Task.Delay(pauseMilliseconds);
        }
    };

    public void Dispose() => listener.Dispose();

    static async Task Head(Stream stream, string status) => await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream());
            var target = (await reader.ReadLineAsync())!.Split(' ')[1];
            // Reads past the headers up to the blank line, or to the end of the stream.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }
            Requests.Enqueue(target);
            Asked?.Invoke();
            // The query is cut off for the lookup: "/a?x=1" is answered as "/a", though Requests
            // keeps it whole.
            await answers.GetValueOrDefault(target.Split('?')[0], stream => Head(stream, "404 Not Found"))(reader.BaseStream);
        }
    }
}
