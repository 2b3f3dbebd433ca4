using System.Security.Cryptography;
using Corvana.Platform.Web;
using Corvana.Server;

namespace Corvana.Desktop.Host;

/// <summary>
/// The game's own server, inside the game's process and on loopback only, for a player who names no host. It keeps its
/// data in the folder "Server" of the game's data folder, with a key that is made there at the first start.
/// </summary>
public sealed class LocalServer : ILocalServer, IAsyncDisposable
{
    private const string KeyFile = "key";
    private const int KeyDigits = 31;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly Lazy<string> _key;
    private Task<LocalServerAddress>? _start;
    private ServerApp? _server;

    public LocalServer(string dataFolder)
    {
        _folder = Path.Combine(dataFolder, "Server");
        // The game hashes with it while the server starts with it, on another thread.
        _key = new Lazy<string>(LoadOrMakeKey, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Key => _key.Value;

    public Task<LocalServerAddress> StartAsync()
    {
        lock (_gate) return _start ??= Task.Run(StartOnce);
    }

    public async ValueTask DisposeAsync()
    {
        Task<LocalServerAddress>? start;
        lock (_gate) start = _start;
        if (start is null) return;
        try
        {
            await start;
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            return;
        }

        if (_server is not null) await _server.DisposeAsync();
    }

    private async Task<LocalServerAddress> StartOnce()
    {
        var server = ServerApp.Build(new ServerSettings { DataFolder = _folder, Key = Key }, ["https://127.0.0.1:0"]);
        await server.StartAsync();
        _server = server;
        return new LocalServerAddress(new Uri(server.Addresses[0]).Authority, server.CertificateSha256);
    }

    private string LoadOrMakeKey()
    {
        string path = Path.Combine(_folder, KeyFile);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: KeyDigits } kept && kept.All(char.IsAsciiDigit)) return kept;

        Directory.CreateDirectory(_folder);
        string made = string.Concat(Enumerable.Range(0, KeyDigits).Select(_ => (char)('0' + RandomNumberGenerator.GetInt32(10))));
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new StreamWriter(new FileStream(path, options))) file.Write(made);
        return made;
    }
}
