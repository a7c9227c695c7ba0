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

    private readonly HttpListener _listener = new();
    private readonly string _address = $"http://127.0.0.1:{FreePort()}/";

    public int Status { get; set; } = 200;

    public string Answer { get; set; } = "{}";

    public int Requests { get; private set; }

    /// <summary>The bodies that were accepted.</summary>
    public ConcurrentQueue<JsonElement> Bodies { get; } = new();

    public List<JsonElement> Events(string name) =>
        [.. Bodies.SelectMany(body => body.GetProperty("events").TryGetProperty(name, out var events) ? events.EnumerateArray().ToArray() : [])];

    public void WriteSettings(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, Settings.FileName), $$"""
        { "analyticsAddress": "{{_address}}{apiKey}", "productionApiKey": "{{ApiKey}}", "productionHmacKey": "{{HmacKey}}", "analyticsLogs": "true" }
        """);

    public void Start()
    {
        _listener.Prefixes.Add(_address);
        _listener.Start();
        Task.Run(async () =>
        {
            while (true) Serve(await _listener.GetContextAsync());
        });
    }

    public void Dispose() => _listener.Abort();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve(HttpListenerContext context)
    {
        var status = Status;
        using var body = new MemoryStream();
        context.Request.InputStream.CopyTo(body);
        var checksum = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(HmacKey), body.ToArray()));
        if (context.Request.Headers["checksum"] != checksum || context.Request.Headers["apikey"] != ApiKey) status = 403;
        if (status == 200) Bodies.Enqueue(JsonElement.Parse(body.ToArray()));

        Requests++;
        if (status == Stall) return;

        context.Response.StatusCode = status;
        context.Response.Close(Encoding.UTF8.GetBytes(Answer), willBlock: true);
    }
}
