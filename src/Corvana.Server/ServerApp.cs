/*
 * Puts the web server together and owns what it runs on. Build checks the settings, loads the
 * certificate, configures Kestrel and the rate limits, creates the database and the handlers, and
 * maps each route to its handler and a named limit. The caller then starts the server, may read
 * its addresses, waits for shutdown and disposes it, which closes the app, the database and the
 * certificate.
 */
using System.Security.Cryptography.X509Certificates;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.RateLimiting;

namespace Corvana.Server;

/// <summary>
/// The game's web server: the score post and the board of the leaderboard, and the transfer of cloud copies. It speaks
/// only TLS.
/// <code>
///   GET  /VorerIzeda/data/addscore.php?uniqueID=&amp;name=&amp;score=&amp;scorestring=&amp;hash=
///   GET  /VorerIzeda/data/display.php
///   POST /VorerIzeda/transfer?webfilename=&amp;tag=     the file, whole, as the body
///   GET  /VorerIzeda/transfer?webfilename=&amp;tag=     the file stored there, or 404
/// </code>
/// </summary>
public sealed class ServerApp : IAsyncDisposable
{
    public const string ScorePath = "/VorerIzeda/data/addscore.php";
    public const string BoardPath = "/VorerIzeda/data/display.php";
    public const string TransferPath = "/VorerIzeda/transfer";

    private readonly WebApplication _app;
    private readonly Database _database;

    private ServerApp(WebApplication app, Database database, X509Certificate2 certificate)
    {
        (_app, _database, Certificate) = (app, database, certificate);
    }

    public X509Certificate2 Certificate { get; }

    public string CertificateSha256 => Certificates.Sha256(Certificate);

    /// <summary>Where it listens, as "https://127.0.0.1:5001"; known once it has started.</summary>
    public IReadOnlyList<string> Addresses =>
        [.. _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses];

    /// <param name="urls">Where to listen; "https://127.0.0.1:0" takes a free port.</param>
    /// <exception cref="ArgumentException">The key is too short, or an address is not https.</exception>
    public static ServerApp Build(ServerSettings settings, IEnumerable<string> urls, string[]? args = null)
    {
        // Key and addresses are checked before anything is created, so a refused configuration
        // leaves no folder or open database behind.
        if (settings.Key.Length < ServerSettings.ShortestKey)
        {
            throw new ArgumentException($"The shared key must have at least {ServerSettings.ShortestKey} characters.");
        }

        string[] addresses = [.. urls];
        // One address that is not https refuses the whole list, and an empty list is refused too,
        // as the framework would otherwise choose an address of its own.
        if (addresses.Length == 0 || addresses.Any(url => !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)))
        {
            throw new ArgumentException("The server listens only on https addresses.");
        }

        Directory.CreateDirectory(settings.DataFolder);
        var certificate = Certificates.Load(settings);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = args ?? [],
            ContentRootPath = AppContext.BaseDirectory,
        });
        // Requests carry secrets in their addresses, so the framework's own request lines stay unwritten.
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls(addresses);
        // The slim builder leaves out Kestrel's HTTPS support, and without this call the https
        // addresses could not be bound.
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Kestrel refuses only bodies above this limit, so a file one byte over LargestFile
            // still reaches the upload handler, while anything longer is cut off by the server
            // itself.
            kestrel.Limits.MaxRequestBodySize = CloudCopies.LargestFile + 1;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // The names given here must match those in RequireRateLimiting below. Upload and
            // download share "transfers", so by default 20 uploads leave an address 10 downloads
            // in the same minute.
            Policy(limiter, "boards", settings.Limits.BoardsPerMinute);
            Policy(limiter, "posts", settings.Limits.ScorePostsPerMinute);
            Policy(limiter, "transfers", settings.Limits.TransfersPerMinute);
        });

        var database = new Database(settings.DataFolder);
        var secrets = Secrets.LoadOrMake(settings.DataFolder);
        var scores = new Scores(database, settings, secrets);
        var copies = new CloudCopies(database, settings, secrets);

        var app = builder.Build();
        app.UseRateLimiter();
        // PostAsync returns null on success, so a non-null text is the reason for refusal and
        // becomes the body of a 400.
        app.MapGet(ScorePath, (Delegate)(async (HttpContext context) =>
            await scores.PostAsync(context) is { } refusal ? Results.BadRequest(refusal) : Results.Text("ok"))).RequireRateLimiting("posts");
        app.MapGet(BoardPath, (HttpContext context) => Results.Text(scores.Board(context), "text/plain; charset=utf-8")).RequireRateLimiting("boards");
        // The cast picks the overload that turns a handler's return value into the response. Bound
        // as a RequestDelegate, the handler would have its returned value ignored.
        app.MapPost(TransferPath, (Delegate)copies.UploadAsync).RequireRateLimiting("transfers");
        app.MapGet(TransferPath, (HttpContext context) => copies.Download(context)).RequireRateLimiting("transfers");
        return new ServerApp(app, database, certificate);
    }

    public Task StartAsync(CancellationToken cancel = default) => _app.StartAsync(cancel);

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    /// <summary>
    /// The order matters: the app stops first, so that requests no longer come in when the database
    /// they use is closed. The certificate goes last, because Kestrel serves TLS with it.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _database.Dispose();
        Certificate.Dispose();
    }

    /// <summary>
    /// Each remote address gets its own one-minute window under each policy, and requests without
    /// an address share the "" window. With a limit of 120, request 121 in a window is refused at
    /// once, since nothing is queued. The limiter accepts no limit below 1, so a configured 0 or
    /// negative number becomes 1.
    /// </summary>
    private static void Policy(RateLimiterOptions limiter, string name, int perMinute) =>
        limiter.AddPolicy(name, context => RateLimitPartition.GetFixedWindowLimiter(
            context.Connection.RemoteIpAddress?.ToString() ?? "",
            _ => new FixedWindowRateLimiterOptions { PermitLimit = Math.Max(perMinute, 1), Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));
}
