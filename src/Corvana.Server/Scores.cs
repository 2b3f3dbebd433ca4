/*
 * Takes score posts and renders the leaderboard as text. PostAsync validates the query, checks its
 * hash, writes the row through the database's single writer, then raises a change count and sets a
 * signed cookie. Board reads that cookie to find the asker's row and takes the rows from
 * CurrentBoard, which queries the database again only when the change count has moved since its
 * last read.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Corvana.Server;

/// <summary>
/// The leaderboard: one row per player id, ranked by score. The score post is checked against the shared key; the board is
/// the top rows as "name;day;reputation;" each, where the reputation of the asker's own row, which the cookie of their last
/// post names, reads "9999".
/// </summary>
internal sealed class Scores(Database database, ServerSettings settings, Secrets secrets)
{
    public const int BoardSize = 100;
    public const int LongestName = 24;
    public const int LongestNumber = 40;

    /// <summary>What the game takes for the asker's own row, so no other row may read so.</summary>
    public const string OwnMarker = "9999";

    public const string Cookie = "corvana_player";

    private readonly Lock _boardGate = new();
    private long _changes;
    /// <summary>
    /// The count starts at -1 while _changes starts at 0, so the first request finds no match and
    /// reads the database.
    /// </summary>
    private (long Changes, Row[] Rows) _board = (-1, []);

    private sealed record Row(long Id, string Name, string Day, string Reputation);

    /// <summary>Null when the post is taken; else why not, for a 400.</summary>
    public async Task<string?> PostAsync(HttpContext context)
    {
        var query = context.Request.Query;
        if (Field("uniqueID") is not { } idText || Field("name") is not { } name || Field("score") is not { } scoreText
            || Field("scorestring") is not { } reputation || Field("hash") is not { } hash)
        {
            return "A field is missing.";
        }

        // NumberStyles.None admits digits alone, so "-5", "+5" and " 5" are refused, and so is
        // 2147483648, one past the largest int.
        if (!long.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out long id) || id > int.MaxValue)
        {
            return "The id is not a whole number.";
        }

        if (!IsShownText(name, LongestName) || name.Length == 0) return "The name is empty, too long or has a \";\".";
        if (!IsShownText(reputation, LongestNumber) || reputation == OwnMarker) return "The reputation text cannot be shown.";
        if (scoreText.Length > LongestNumber || ParseScore(scoreText) is not { } score) return "The score is not a number of 0 or more.";
        // The hash covers the texts exactly as they were sent, not the parsed number. For name
        // "Ann", score "12,5" and reputation "13" it is taken over "Ann12,513" followed by the
        // key, although 12.5 is what gets stored as the score.
        if (!HashMatches(name + scoreText + reputation + settings.Key, hash)) return "The hash does not match.";

        string day = settings.Clock.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        await database.WriteAsync(connection =>
        {
            using var command = connection.CreateCommand();
            // A player has one row, and the latest post replaces it even when its score is lower.
            // The number in score sets the rank; scoretext holds the reputation text that the
            // board shows.
            command.CommandText = """
                INSERT INTO players (id, name, score, scoretext, posted) VALUES ($id, $name, $score, $text, $day)
                ON CONFLICT (id) DO UPDATE SET name = excluded.name, score = excluded.score, scoretext = excluded.scoretext,
                    posted = excluded.posted
                """;
            command.Parameters.AddWithValue("$id", id);
            command.Parameters.AddWithValue("$name", name);
            command.Parameters.AddWithValue("$score", score);
            command.Parameters.AddWithValue("$text", reputation);
            command.Parameters.AddWithValue("$day", day);
            return command.ExecuteNonQuery();
        });
        // Raised only after the row is written. Raised earlier, it would let a reader store the
        // old rows under the new count, and this post would stay hidden until the next one.
        Interlocked.Increment(ref _changes);

        context.Response.Cookies.Append(Cookie, Sign(id), new CookieOptions
        {
            HttpOnly = true,
            Secure = true,
            SameSite = SameSiteMode.Strict,
            Path = "/",
            MaxAge = TimeSpan.FromDays(400),
        });
        return null;

        // A field given twice counts as missing, since neither value can be preferred. One given
        // empty, as in "name=", comes back as "" and is left to the later checks.
        string? Field(string key) => query.TryGetValue(key, out var values) && values.Count == 1 ? values[0] : null;
    }

    public string Board(HttpContext context)
    {
        // Without a valid cookie the asker is null, which equals no row's id, so each row shows
        // its real reputation.
        long? asker = context.Request.Cookies.TryGetValue(Cookie, out var cookie) ? Verify(cookie) : null;
        var text = new StringBuilder(BoardSize * 40);
        foreach (var row in CurrentBoard())
        {
            text.Append(row.Name).Append(';').Append(row.Day).Append(';').Append(row.Id == asker ? OwnMarker : row.Reputation).Append(';');
        }

        return text.ToString();
    }

    /// <summary>
    /// The score as the game wrote it: in its player's culture, so with a point or a comma, and perhaps with an exponent.
    /// </summary>
    internal static double? ParseScore(string text)
    {
        // With the comma turned into a point, "1,5E3" gives 1500. Thousands separators do not
        // pass: "1,234.5" becomes "1.234.5", which fails to parse. NaN, infinity and negative
        // numbers give null.
        bool parsed = double.TryParse(text.Replace(',', '.'), NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out double score);
        return parsed && double.IsFinite(score) && score >= 0 ? score : null;
    }

    /// <summary>Text that stands in a row: no ";", which would shift every row after it, and nothing unprintable.</summary>
    internal static bool IsShownText(string text, int longest) =>
        text.Length <= longest && !text.Contains(';') && !text.Any(char.IsControl);

    private static bool HashMatches(string hashed, string hash)
    {
        // The expected text is lower-case hex, so a hash in upper case does not match.
        // FixedTimeEquals returns false for a different length, so the hash needs no length check
        // first.
        byte[] expected = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(hashed))));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(hash));
    }

    private Row[] CurrentBoard()
    {
        // The count is read before the rows. A post that lands during the query then leaves the
        // stored count behind, and the next request reads again; the other order could keep old
        // rows under a new count.
        long changes = Interlocked.Read(ref _changes);
        var board = _board;
        if (board.Changes == changes) return board.Rows;
        lock (_boardGate)
        {
            // Another request may have refreshed the board while this one waited for the lock,
            // which saves a second query.
            if (_board.Changes == changes) return _board.Rows;
            _board = (changes, ReadBoard());
            return _board.Rows;
        }
    }

    private Row[] ReadBoard()
    {
        using var connection = database.OpenReader();
        using var command = connection.CreateCommand();
        // Equal scores are ordered by the lower id, so ties keep the same places from one read to
        // the next. The order matches the players_by_score index.
        command.CommandText = "SELECT id, name, posted, scoretext FROM players ORDER BY score DESC, id LIMIT $size";
        command.Parameters.AddWithValue("$size", BoardSize);
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<Row>(BoardSize);
        while (reader.Read()) rows.Add(new Row(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3)));
        return [.. rows];
    }

    private string Sign(long id) =>
        id.ToString(CultureInfo.InvariantCulture) + "." + Convert.ToHexStringLower(HMACSHA256.HashData(secrets.CookieKey, Encoding.ASCII.GetBytes(id.ToString(CultureInfo.InvariantCulture))));

    /// <summary>
    /// Parses the id before the dot, signs it afresh and compares the whole cookie with the result.
    /// Altering either half therefore gives null, as does an id written another way: "007" parses
    /// to 7, whose signed text starts with "7.".
    /// </summary>
    private long? Verify(string cookie)
    {
        int dot = cookie.IndexOf('.');
        if (dot <= 0 || !long.TryParse(cookie.AsSpan(0, dot), NumberStyles.None, CultureInfo.InvariantCulture, out long id)) return null;
        byte[] expected = Encoding.ASCII.GetBytes(Sign(id));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(cookie)) ? id : null;
    }
}
