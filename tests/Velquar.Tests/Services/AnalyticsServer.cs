/*
 * Stands in for the analytics service so that tests can see what the client sends. The constructor
 * binds a port, so `WriteSettings` can point the client at it even before `Start` begins
 * accepting. Each connection is then served on its own: `Serve` checks key and checksum, queues an
 * accepted body for `Events`, and replies with the current `Status` and `Answer`.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velquar.Tests;

/// <summary>An analytics service on loopback, which takes only what is correctly signed.</summary>
internal sealed class AnalyticsServer : IDisposable
{
    public const string ApiKey = "5d1f0c52-7a3e-4b9d-8c11-2e6f9a0b7c44";
    public const string HmacKey = "c0ffee00-1234-4abc-9def-00112233aabb";

    /// <summary>A status for which the server never answers.</summary>
    public const int Stall = 0;

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    /// <summary>
    /// Port 0 lets the system pick a free one, so servers in parallel tests don't collide.
    /// </summary>
    public AnalyticsServer() => _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Status { get; set; } = 200;

    public string Answer { get; set; } = "{}";

    /// <summary>The bodies that were accepted.</summary>
    public ConcurrentQueue<JsonElement> Bodies { get; } = new();

    public List<JsonElement> Events(string name) =>
        [.. Bodies.SelectMany(body => body.GetProperty("events").TryGetProperty(name, out var events) ? events.EnumerateArray().ToArray() : [])];

    /// <summary>
    /// With `$$`, only double braces interpolate, so `{apiKey}` reaches the file literally.
    /// </summary>
    public void WriteSettings(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, Settings.FileName), $$"""
        { "analyticsAddress": "http://{{_socket.LocalEndPoint}}/{apiKey}", "productionApiKey": "{{ApiKey}}", "productionHmacKey": "{{HmacKey}}", "analyticsLogs": "true" }
        """);

    /// <summary>Until this is called, connections are refused.</summary>
    public void Start()
    {
        _socket.Listen();
        Task.Run(async () =>
        {
            while (true) _ = Serve(await _socket.AcceptAsync());
        });
    }

    public void Dispose() => _socket.Dispose();

    private async Task Serve(Socket connection)
    {
        await using var stream = new NetworkStream(connection, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The empty line that ends the headers stops the loop; the request line has no ": " and is
        // skipped.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(": ", 2) is [var name, var value]) headers[name] = value;
        }

        // The client writes nothing but ASCII, so characters count as bytes.
        var body = new char[int.Parse(headers["Content-Length"])];
        await reader.ReadBlockAsync(body);
        var checksum = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(HmacKey), Encoding.UTF8.GetBytes(body)));
        // A bad signature gives 403 whatever `Status` says, even `Stall`.
        var status = headers["checksum"] == checksum && headers["apikey"] == ApiKey ? Status : 403;
        if (status == 200) Bodies.Enqueue(JsonElement.Parse(body));

        // Holds the connection open without a reply until the client closes its end.
        if (status == Stall) await reader.ReadToEndAsync();
        else await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{Answer}"));
    }
}
