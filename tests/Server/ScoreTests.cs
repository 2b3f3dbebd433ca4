/*
 * Checks the score board from both ends: the posts, which carry a hash over their texts, and the
 * board that comes back. Post and Query build the requests, and each test that posts starts its
 * own server, so its board begins empty. The board is one string in which a row is name, day and
 * reputation, each followed by a semicolon; in the reader's own row 9999 stands in place of the
 * reputation.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Corvana.Game.Progression.Online;
using Corvana.Server;

namespace Corvana.Tests.Server;

public sealed class ScoreTests
{
    [Fact]
    public async Task Each_player_sees_the_board_ranked_by_score_with_only_their_own_row_marked()
    {
        // The server knows a player by a cookie, so each needs a client of their own; stranger
        // never posts and so sees no row marked.
        await using var server = await TestServer.StartAsync();
        using HttpClient ada = server.Client(), bob = server.Client(), stranger = server.Client();
        Assert.Equal(HttpStatusCode.OK, (await Post(ada, 7, "Ada", 1500, "1,500")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Post(bob, 8, "Bob & Co", 2.5e15, "2.5 AB", "2.5E+15")).StatusCode);
        // A second post of a player replaces the first: one row per player id.
        Assert.Equal(HttpStatusCode.OK, (await Post(ada, 7, "Ada", 900, "900")).StatusCode);

        Assert.Equal("Bob & Co;{day};2.5 AB;Ada;{day};9999;", Dayless(await ada.GetStringAsync(ServerApp.BoardPath)));
        Assert.Equal("Bob & Co;{day};9999;Ada;{day};900;", Dayless(await bob.GetStringAsync(ServerApp.BoardPath)));
        Assert.Equal("Bob & Co;{day};2.5 AB;Ada;{day};900;", Dayless(await stranger.GetStringAsync(ServerApp.BoardPath)));

        // A cookie that is not the server's own names nobody.
        using var forger = server.Client();
        forger.DefaultRequestHeaders.Add("Cookie", "corvana_player=8.00");
        Assert.DoesNotContain("9999", await forger.GetStringAsync(ServerApp.BoardPath));
    }

    [Fact]
    public async Task The_board_holds_the_top_hundred()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        // The posts may arrive in any order, but each score equals its id, so the top hundred are
        // 105 down to 6.
        await Task.WhenAll(Enumerable.Range(1, 105).Select(id => Post(client, id, $"P{id}", id, $"{id}")));

        // Read by a client that has posted nothing, as the posting one could see 9999 in place of
        // a reputation.
        string[] pieces = (await server.Client().GetStringAsync(ServerApp.BoardPath)).Split(';');
        // A hundred rows of three fields, each closed by a semicolon, split into 300 pieces and an
        // empty last one; the last reputation is therefore at ^2.
        Assert.Equal((3 * 100) + 1, pieces.Length);
        Assert.Equal(["P105", "P104"], [pieces[0], pieces[3]]);
        Assert.Equal("6", pieces[^2]);
    }

    /// <summary>
    /// Except in the first two rows the hash is right, so the refusal has to come from the value
    /// named. The id is not part of the hash, so it can be swapped for x afterwards.
    /// </summary>
    public static TheoryData<string, string> BadPosts => new()
    {
        { "a missing field", "uniqueID=1&name=Eve&score=5&scorestring=5" },
        { "a wrong hash", Query(1, "Eve", "5", "5") + "0" },
        { "a negative score", Query(1, "Eve", "-5", "-5") },
        { "a score that is not finite", Query(1, "Eve", "NaN", "NaN") },
        { "an infinite score", Query(1, "Eve", "∞", "∞") },
        { "an oversized name", Query(1, new string('e', Scores.LongestName + 1), "5", "5") },
        { "a name that would shift the rows", Query(1, "Eve;Mallory", "5", "5") },
        { "a reputation that would shift the rows", Query(1, "Eve", "5", "5;x") },
        { "a reputation that reads as the own-row marker", Query(1, "Eve", "9999", "9999") },
        { "an id that is no number", Query(-1, "Eve", "5", "5").Replace("uniqueID=-1", "uniqueID=x") },
        { "an empty name", Query(1, "", "5", "5") },
    };

    [Theory]
    [MemberData(nameof(BadPosts))]
    public async Task A_bad_post_is_refused_and_changes_nothing(string what, string query)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var reply = await client.GetAsync(ServerApp.ScorePath + "?" + query);
        Assert.True(reply.StatusCode == HttpStatusCode.BadRequest, what);
        Assert.Equal("", await client.GetStringAsync(ServerApp.BoardPath));
    }

    /// <summary>
    /// Comma and point are both read as the decimal mark, so "1234,5" is 1234.5 and not 12345.
    /// </summary>
    [Theory]
    [InlineData("1E+15", 1e15)]
    [InlineData("1234,5", 1234.5)]
    [InlineData("1234.5", 1234.5)]
    [InlineData("0", 0)]
    public void A_score_is_read_in_any_player_culture(string text, double score) => Assert.Equal(score, Scores.ParseScore(text));

    [Fact]
    public async Task Posts_past_the_limit_are_answered_too_many_requests()
    {
        // Posts and boards have limits of their own: the third post is refused, yet the first
        // board read after it still succeeds.
        await using var server = await TestServer.StartAsync(TestServer.Generous with { ScorePostsPerMinute = 2, BoardsPerMinute = 1 });
        using var client = server.Client();
        var codes = new List<HttpStatusCode>();
        for (int i = 0; i < 3; i++) codes.Add((await Post(client, 1, "Eve", i, $"{i}")).StatusCode);
        for (int i = 0; i < 2; i++) codes.Add((await client.GetAsync(ServerApp.BoardPath)).StatusCode);
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], codes);
    }

    /// <summary>A post as the game makes it: the texts escaped as form values, the hash over them as typed.</summary>
    public static Task<HttpResponseMessage> Post(HttpClient client, long id, string name, double score, string reputation, string? scoreText = null) =>
        client.GetAsync(ServerApp.ScorePath + "?" + Query(id, name, scoreText ?? score.ToString(System.Globalization.CultureInfo.InvariantCulture), reputation));

    private static string Query(long id, string name, string score, string reputation)
    {
        // The hash covers the unescaped name, score, reputation and key, joined in this order;
        // escaping comes only afterwards, for the address. Changing the order or hashing escaped
        // texts would make good posts fail.
        string hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + score + reputation + TestServer.Key)));
        return $"uniqueID={id}&name={HSController.Escape(name)}&score={HSController.Escape(score)}&scorestring={HSController.Escape(reputation)}&hash={hash}";
    }

    /// <summary>
    /// The board holds the day of each post, which is masked so that the expected text holds on any
    /// day.
    /// </summary>
    private static string Dayless(string board) => System.Text.RegularExpressions.Regex.Replace(board, @"\d{4}-\d\d-\d\d", "{day}");
}
