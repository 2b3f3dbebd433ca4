using System.Security.Cryptography;

namespace Corvana.Server;

/// <summary>
/// Random bytes that the server makes once and keeps beside its database: the salt of the cloud copies' tags and the key
/// that signs the cookie naming a player. Neither leaves the server.
/// </summary>
internal sealed class Secrets
{
    private const string FileName = "server-secrets.bin";
    private const int Size = 32;

    private Secrets(byte[] bytes) => (TagSalt, CookieKey) = (bytes[..Size], bytes[Size..]);

    public byte[] TagSalt { get; }

    public byte[] CookieKey { get; }

    public static Secrets LoadOrMake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: 2 * Size } kept) return new Secrets(kept);

        byte[] made = RandomNumberGenerator.GetBytes(2 * Size);
        Private.Write(path, made);
        return new Secrets(made);
    }
}

/// <summary>Files that only the server's own account may read.</summary>
internal static class Private
{
    public static void Write(string path, byte[] bytes)
    {
        string fresh = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(fresh, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(fresh, path, overwrite: true);
    }
}
