using Corvana.Playtest;
using Corvana.Tests.Server;

namespace Corvana.Tests.Game.Progression.Online;

/// <summary>
/// Points the game at a server by the settings' variables, as a player who hosts one for friends would, and puts them back
/// afterwards. Each player is a game with a data folder of its own.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    private static readonly string[] Variables = ["CORVANA_SERVER_HOST", "CORVANA_SERVER_KEY", "CORVANA_SERVER_CERT_SHA256"];
    private readonly Dictionary<string, string?> _before = Variables.ToDictionary(name => name, Environment.GetEnvironmentVariable);
    private readonly List<string> _folders = [];

    public OnlineGame(string host, string key, string sha256)
    {
        Environment.SetEnvironmentVariable("CORVANA_SERVER_HOST", host);
        Environment.SetEnvironmentVariable("CORVANA_SERVER_KEY", key);
        Environment.SetEnvironmentVariable("CORVANA_SERVER_CERT_SHA256", sha256);
    }

    public OnlineGame(TestServer server) : this(server.Host, TestServer.Key, server.CertificateSha256) { }

    /// <summary>A new player's data folder.</summary>
    public string NewFolder()
    {
        string folder = Directory.CreateTempSubdirectory("corvana-player-").FullName;
        _folders.Add(folder);
        return folder;
    }

    /// <summary>The game on a player's data folder, on a beach whose tutorial is done.</summary>
    public static Playthrough Play(string folder, int seed, bool fresh = true)
    {
        var game = new Playthrough(new PlayOptions { DataFolder = folder, Seed = seed }) { IncludeFolder = Plays.Folder };
        game.Run(fresh ? "include parts/open-beach.play" : "until scene == Sahil1 within 10");
        return game;
    }

    public void Dispose()
    {
        foreach (var (name, value) in _before) Environment.SetEnvironmentVariable(name, value);
        foreach (string folder in _folders.Where(Directory.Exists)) Directory.Delete(folder, recursive: true);
    }
}
