using System.Net;
using System.Net.NetworkInformation;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Corvana.Platform.Device;

namespace Corvana.Platform.Web;

/// <summary>
/// The game's web server: a host that the settings name (<c>ServerHost</c>, with <c>ServerKey</c> and, for a self-made
/// certificate, <c>ServerCertSha256</c>), or else the game's own, started inside the process at the first request. Its
/// certificate is always checked: by its chain and name, or by the pinned SHA-256. Requests never keep a frame waiting,
/// and give up after <see cref="Timeout"/>.
/// </summary>
public static class GameServer
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static HttpClient? _client;
    private static ILocalServer? _local;
    private static Task<LocalServerAddress>? _localStart;
    private static volatile string _pin = "";
    private static int _inFlight;

    /// <summary>The key that score posts are hashed with: the setting, or else the game's own server's.</summary>
    public static string Key => IsLocal ? _local!.Key : Application.Settings["ServerKey"];

    /// <summary>No host is set, so the game's own server holds the leaderboard and the cloud copies.</summary>
    public static bool IsLocal => RemoteHost.Length == 0 && _local is not null;

    /// <summary>The host that the settings name, or the empty text.</summary>
    public static string RemoteHost => Application.Settings["ServerHost"].Trim();

    /// <summary>The device can reach the server: always its own or one on loopback, else when some network is up.</summary>
    public static bool IsReachable => IsLocal || IsLoopback(RemoteHost) || (RemoteHost.Length > 0 && NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Requests that have not ended yet.</summary>
    public static int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>A GET of a path and query, such as "/a/b.php?c=d".</summary>
    public static WebRequest Get(string pathAndQuery) => Send(HttpMethod.Get, pathAndQuery, null);

    /// <summary>A POST of a whole file as the body.</summary>
    public static WebRequest Post(string pathAndQuery, byte[] body) => Send(HttpMethod.Post, pathAndQuery, body);

    /// <summary>For a host that plays on a simulated clock, on which requests take no game time.</summary>
    public static void WaitForRequests()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (InFlight > 0 && waited.Elapsed < Timeout + Timeout) Thread.Sleep(1);
    }

    /// <summary>Each start of the engine has cookies of its own, as a newly started game would.</summary>
    internal static void Reset(ILocalServer? local)
    {
        WaitForRequests();
        _client?.Dispose();
        (_local, _localStart, _pin) = (local, null, "");
        var handler = new SocketsHttpHandler
        {
            UseCookies = true,
            CookieContainer = new CookieContainer(),
            ConnectTimeout = Timeout,
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = IsTrusted },
        };
        _client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    private static WebRequest Send(HttpMethod method, string pathAndQuery, byte[]? body)
    {
        var request = new WebRequest();
        var client = _client ?? throw new InvalidOperationException("No engine is running.");
        Interlocked.Increment(ref _inFlight);
        _ = Task.Run(async () =>
        {
            try
            {
                using var timeout = new CancellationTokenSource(Timeout);
                string host = await HostAsync().WaitAsync(timeout.Token);
                using var message = new HttpRequestMessage(method, "https://" + host + pathAndQuery);
                if (body is not null) message.Content = new ByteArrayContent(body);
                using var reply = await client.SendAsync(message, timeout.Token);
                byte[] data = await reply.Content.ReadAsByteArrayAsync(timeout.Token);
                int code = (int)reply.StatusCode;
                request.End(code, data, reply.IsSuccessStatusCode ? null : $"{code} {reply.ReasonPhrase}");
            }
            catch (Exception error)
            {
                // The address is left out of what is told, since a cloud copy's id and PIN are in it.
                request.End(0, [], error is OperationCanceledException ? "The server did not answer in time." : Reason(error));
            }
            finally
            {
                Interlocked.Decrement(ref _inFlight);
            }
        });
        return request;
    }

    private static async Task<string> HostAsync()
    {
        if (!IsLocal)
        {
            _pin = Normalised(Application.Settings["ServerCertSha256"]);
            return RemoteHost.Length > 0 ? RemoteHost : throw new InvalidOperationException("No server is set.");
        }

        var address = await (_localStart ??= _local!.StartAsync());
        _pin = Normalised(address.CertificateSha256);
        return address.Host;
    }

    private static string Reason(Exception error)
    {
        while (error.InnerException is { } inner && error is HttpRequestException or AggregateException) error = inner;
        return error.Message;
    }

    private static bool IsTrusted(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (certificate is null) return false;
        string pin = _pin;
        if (pin.Length == 0) return errors == SslPolicyErrors.None;
        string sha256 = Convert.ToHexStringLower(SHA256.HashData(certificate.GetRawCertData()));
        return CryptographicOperations.FixedTimeEquals(System.Text.Encoding.ASCII.GetBytes(sha256), System.Text.Encoding.ASCII.GetBytes(pin));
    }

    private static bool IsLoopback(string host) =>
        Uri.TryCreate("https://" + host, UriKind.Absolute, out var address) && address.IsLoopback;

    private static string Normalised(string sha256) => sha256.Replace(":", "").Replace(" ", "").Trim().ToLowerInvariant();
}
