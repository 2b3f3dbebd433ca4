namespace Corvana.Platform.Web;

/// <summary>
/// The game's own server, run inside the game's process on loopback, for a player who names no host. The host program
/// provides it, since the engine knows nothing of serving.
/// </summary>
public interface ILocalServer
{
    /// <summary>The key that the game shares with it, made when the game was first run on its data folder.</summary>
    string Key { get; }

    /// <summary>Starts it, once; later calls give the same answer.</summary>
    Task<LocalServerAddress> StartAsync();
}

/// <param name="Host">Host and port, as "127.0.0.1:40211".</param>
/// <param name="CertificateSha256">Its self-made certificate, which the game pins.</param>
public sealed record LocalServerAddress(string Host, string CertificateSha256);
