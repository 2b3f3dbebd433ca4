using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvana.Server;

/// <summary>
/// Copies of a player's save file, each under the id and PIN that the player typed (the tag) and the file's name. The tag
/// is a secret: it is kept only as a slow hash with the server's own salt, and downloads under tags that hold nothing are
/// counted per address and, past the limit, refused for the rest of the hour. The file's name is a value, never a path.
/// </summary>
internal sealed partial class CloudCopies(Database database, ServerSettings settings, Secrets secrets)
{
    public const int LargestFile = 1024 * 1024;
    public const int LongestTag = 100;

    /// <summary>Enough that a stolen database does not give the four-character PINs away in an afternoon.</summary>
    private const int HashRounds = 50_000;

    private static readonly TimeSpan GuessWindow = TimeSpan.FromHours(1);

    /// <summary>Past this many addresses counted, those whose hour is over are forgotten.</summary>
    private const int AddressesKept = 10_000;

    private readonly ConcurrentDictionary<IPAddress, (DateTimeOffset Since, int Count)> _wrongGuesses = new();

    public async Task<IResult> UploadAsync(HttpContext context)
    {
        if (Refusal(context, out var tag, out var fileName) is { } refused) return refused;
        if (context.Request.ContentLength > LargestFile) return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);

        var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await context.Request.Body.ReadAsync(buffer)) > 0;)
        {
            if (body.Length + read > LargestFile) return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
            body.Write(buffer, 0, read);
        }

        if (body.Length == 0) return Results.BadRequest("The file is empty.");
        byte[] key = Hash(tag);
        string saved = settings.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
        await database.WriteAsync(connection =>
        {
            // An acknowledged copy must outlive a crash of the server, so this write waits for the disk.
            Database.Execute(connection, "PRAGMA synchronous = FULL");
            try
            {
                using var command = connection.CreateCommand();
                command.CommandText = """
                    INSERT INTO copies (tag, filename, data, saved) VALUES ($tag, $file, $data, $saved)
                    ON CONFLICT (tag, filename) DO UPDATE SET data = excluded.data, saved = excluded.saved
                    """;
                command.Parameters.AddWithValue("$tag", key);
                command.Parameters.AddWithValue("$file", fileName);
                command.Parameters.AddWithValue("$data", body.ToArray());
                command.Parameters.AddWithValue("$saved", saved);
                return command.ExecuteNonQuery();
            }
            finally
            {
                Database.Execute(connection, "PRAGMA synchronous = NORMAL");
            }
        });
        return Results.Text("saved");
    }

    public IResult Download(HttpContext context)
    {
        if (Refusal(context, out var tag, out var fileName) is { } refused) return refused;

        using var connection = database.OpenReader();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT data FROM copies WHERE tag = $tag AND filename = $file";
        command.Parameters.AddWithValue("$tag", Hash(tag));
        command.Parameters.AddWithValue("$file", fileName);
        if (command.ExecuteScalar() is byte[] data) return Results.Bytes(data, "application/octet-stream");

        CountWrongGuess(context.Connection.RemoteIpAddress);
        return Results.NotFound();
    }

    /// <summary>Checks the address's standing and the two query values; null when the request may go on.</summary>
    private IResult? Refusal(HttpContext context, out string tag, out string fileName)
    {
        var query = context.Request.Query;
        tag = query.TryGetValue("tag", out var tags) && tags.Count == 1 ? tags[0] ?? "" : "";
        fileName = query.TryGetValue("webfilename", out var names) && names.Count == 1 ? names[0] ?? "" : "";
        if (IsGuessing(context.Connection.RemoteIpAddress)) return Results.StatusCode(StatusCodes.Status429TooManyRequests);
        if (tag.Length is 0 or > LongestTag || tag.Any(char.IsControl)) return Results.BadRequest("The tag is empty or too long.");
        if (!FileNamePattern().IsMatch(fileName)) return Results.BadRequest("The file name is not a save file's.");
        return null;
    }

    private byte[] Hash(string tag) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(tag), secrets.TagSalt, HashRounds, HashAlgorithmName.SHA256, 32);

    private bool IsGuessing(IPAddress? address) =>
        address is not null && _wrongGuesses.TryGetValue(address, out var guesses)
        && settings.Clock.GetUtcNow() - guesses.Since < GuessWindow && guesses.Count >= settings.Limits.WrongTagsPerHour;

    private void CountWrongGuess(IPAddress? address)
    {
        if (address is null) return;
        var now = settings.Clock.GetUtcNow();
        if (_wrongGuesses.Count > AddressesKept)
        {
            foreach (var (old, guesses) in _wrongGuesses)
            {
                if (now - guesses.Since >= GuessWindow) _wrongGuesses.TryRemove(old, out _);
            }
        }

        _wrongGuesses.AddOrUpdate(address, (now, 1),
            (_, guesses) => now - guesses.Since < GuessWindow ? (guesses.Since, guesses.Count + 1) : (now, 1));
    }

    [GeneratedRegex("^[A-Za-z0-9]{1,40}\\.json$")]
    private static partial Regex FileNamePattern();
}
