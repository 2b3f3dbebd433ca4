using System.Net;
using System.Security.Cryptography;
using Corvana.Server;

namespace Corvana.Tests.Server;

/// <summary>The real server on a free loopback port, over TLS, with a data folder of its own that goes with it.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public const string Key = "4821937465019283746501928374650";

    private readonly ServerApp _app;

    private TestServer(ServerApp app, string folder) => (_app, Folder) = (app, folder);

    public string Folder { get; }

    /// <summary>Host and port, as the game's setting takes them.</summary>
    public string Host => new Uri(_app.Addresses[0]).Authority;

    public string CertificateSha256 => _app.CertificateSha256;

    public static async Task<TestServer> StartAsync(RateLimits? limits = null, string? folder = null)
    {
        folder ??= Directory.CreateTempSubdirectory("corvana-server-").FullName;
        var app = ServerApp.Build(new ServerSettings { DataFolder = folder, Key = Key, Limits = limits ?? Generous }, ["https://127.0.0.1:0"]);
        await app.StartAsync();
        return new TestServer(app, folder);
    }

    public static RateLimits Generous => new() { BoardsPerMinute = 100_000, ScorePostsPerMinute = 100_000, TransfersPerMinute = 100_000 };

    /// <summary>A client that trusts this server's certificate by its SHA-256, and keeps cookies as the game does.</summary>
    public HttpClient Client() => Pinned(CertificateSha256, "https://" + Host);

    public static HttpClient Pinned(string sha256, string address) => new(new HttpClientHandler
    {
        CookieContainer = new CookieContainer(),
        ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
            certificate is not null && Convert.ToHexStringLower(SHA256.HashData(certificate.RawData)) == sha256,
    })
    { BaseAddress = new Uri(address) };

    private bool _stopped;

    /// <summary>Stops it and leaves its data folder, to be looked at.</summary>
    public async Task StopAsync()
    {
        if (_stopped) return;
        _stopped = true;
        await _app.DisposeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
