/*
 * Pins down the text that HSController exchanges with the leaderboard server: form escaping, the
 * written score, the hash and the cutting of replies. The methods under test are static and called
 * directly, so no server or running game is needed.
 */
using System.Globalization;
using Corvana.Game.Progression.Online;

namespace Corvana.Tests.Game.Progression.Online;

public sealed class WireTests
{
    /// <summary>
    /// A plus sign has to become %2b because a form reads a bare one as a space. Letters beyond
    /// ASCII are escaped byte by byte in UTF-8, so í gives two escapes.
    /// </summary>
    [Theory]
    [InlineData("Bob & Co", "Bob+%26+Co")]
    [InlineData("1E+15", "1E%2b15")]
    [InlineData("Sofía", "Sof%c3%ada")]
    [InlineData("a=b?c#d/e", "a%3db%3fc%23d%2fe")]
    [InlineData("1,5 M", "1%2c5+M")]
    public void A_text_is_escaped_as_a_form_value(string text, string escaped) => Assert.Equal(escaped, HSController.Escape(text));

    [Fact]
    public void The_score_is_written_as_the_players_culture_writes_it_and_hashed_as_sent()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            Assert.Equal(("1234,5", "1E+15"), (HSController.ScoreText(1234.5), HSController.ScoreText(1e15)));
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal("1234.5", HSController.ScoreText(1234.5));
        }
        finally
        {
            // The culture is put back even when an assertion fails, so later code on this thread
            // is not left with Turkish number formats.
            CultureInfo.CurrentCulture = culture;
        }

        // A comma in place of a point changes the hash, so the hashed text must carry the score
        // exactly as sent.
        Assert.NotEqual(HSController.Md5Sum("Ada1234,51,234.5key"), HSController.Md5Sum("Ada1234.51,234.5key"));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", HSController.Md5Sum(""));
    }

    /// <summary>
    /// A closing semicolon adds an empty last piece, and an empty reply is still one piece.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("Ada;2026-01-10;9999", 3)]
    [InlineData("Ada;2026-01-10;9999;", 4)]
    [InlineData(";;;", 4)]
    public void A_board_reply_is_cut_at_every_semicolon(string reply, int pieces) => Assert.Equal(pieces, HSController.Pieces(reply)?.Length);

    [Fact]
    public void A_reply_that_is_no_board_is_not_taken_for_one()
    {
        Assert.Null(HSController.Pieces("<html>\n<body>Bad gateway</body>\n</html>"));
        Assert.Null(HSController.Pieces(string.Concat(Enumerable.Repeat("a;b;c;", HSController.MostRows + 1))));
        Assert.Null(HSController.Pieces(new string('x', HSController.LongestPiece + 1)));
        // Exactly MostRows rows is still accepted, which places the limit between this reply and
        // the one with a row more.
        Assert.NotNull(HSController.Pieces(string.Concat(Enumerable.Repeat("a;b;c;", HSController.MostRows))));
    }
}
