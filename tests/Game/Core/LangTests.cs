/*
 * Checks that GameManager.Language selects the texts of both Lang and SaveTroubleTexts, and that
 * the five language tables agree in what they promise. The selection is static state, the number
 * together with Lang.currentLang, so the constructor and Dispose clear both around each case. The
 * tests of single texts go through Lang.For and reflection instead, and so do not depend on the
 * current language.
 */
using System.Text.RegularExpressions;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;

namespace Corvana.Tests.Game.Core;

public sealed class LangTests : IDisposable
{
    public LangTests() => ForgetLanguage();

    public void Dispose() => ForgetLanguage();

    [Theory]
    [InlineData(1, "YES", "QUIT")]
    [InlineData(2, "SÍ", "SALIR")]
    [InlineData(3, "ДА", "ВЫЙТИ")]
    [InlineData(4, "OUI", "QUITTER")]
    [InlineData(5, "EVET", "ÇIK")]
    public void The_language_number_picks_the_texts(int number, string yes, string quit)
    {
        GameManager.Language = number;

        Assert.Equal(yes, Lang.Get.yes);
        Assert.Same(Lang.For(number), Lang.currentLang);
        Assert.Equal(quit, SaveTroubleTexts.Get.Quit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void An_unknown_number_gives_the_last_table_or_else_English(int unknown)
    {
        // No table is remembered yet, so an unknown number falls back to English.
        GameManager.Language = unknown;
        Assert.IsType<LangEN>(Lang.Get);
        Assert.Equal("QUIT", SaveTroubleTexts.Get.Quit);

        GameManager.Language = 2;
        // This table must survive the change to an unknown number: after 2 and then 6, Lang.Get
        // still returns the very same Spanish object.
        Lang spanish = Lang.Get;
        GameManager.Language = unknown;
        Assert.Same(spanish, Lang.Get);
    }

    /// <summary>Spaces, invisible characters and English words that a tidy-up could take for slips.</summary>
    [Theory]
    [InlineData(1, nameof(Lang.BuyThisStation), " ")]
    [InlineData(1, nameof(Lang.cafe3), "BEANS CAFE ")]
    [InlineData(1, nameof(Lang.kazancarttı), "Income Increase")]
    [InlineData(2, nameof(Lang.cokmiktardapara), "LOTS OF MONEY!!")]
    [InlineData(3, nameof(Lang.X2add10min), "ДОБАВИТЬ 10 \u200B\u200BМИНУТ")]
    [InlineData(3, nameof(Lang.al3x), "ЗАБРАТЬ X3 ")]
    [InlineData(4, nameof(Lang.sezlongfiyati), "Prix \u200B\u200Bdu transat\u00A0:")]
    [InlineData(5, nameof(Lang.notifytitlekasalar), "Kasa doldu ve sahil kapandı!")]
    [InlineData(5, nameof(Lang.cafe3), "SAHİL KAHVECİSİ ")]
    public void Some_texts_hold_what_looks_like_a_slip(int language, string key, string text) =>
        Assert.Equal(text, typeof(Lang).GetProperty(key)!.GetValue(Lang.For(language)));

    [Fact]
    public void Every_text_is_plain_and_promises_the_same_amounts_as_the_English()
    {
        foreach (var key in typeof(Lang).GetProperties().Where(property => property.PropertyType == typeof(string)))
        {
            string TextIn(int language) => (string)key.GetValue(Lang.For(language))!;

            Assert.All(Enumerable.Range(1, 5).Select(TextIn), text =>
            {
                // \A and \z span the whole text, so an empty text, a brace, an angle bracket or
                // even a trailing line break fails.
                Assert.Matches(@"\A[^{}<>\r\n]+\z", text);
                // The English numbers must be a subset of the translation's: a translation may
                // hold further numbers but may not lose one.
                Assert.Subset(NumbersIn(text), NumbersIn(TextIn(1)));
            });
        }
    }

    /// <summary>
    /// Drops group separators so that "1,000", "1.000" and "1 000" all become "1000". A separator
    /// counts only before three digits, so "1.5" gives "1" and "5". As a set, it ignores order and
    /// repeats.
    /// </summary>
    private static HashSet<string> NumbersIn(string text) =>
        [.. Regex.Matches(text, @"\d+([., \u00A0]\d{3})*").Select(number => string.Concat(number.Value.Where(char.IsDigit)))];

    /// <summary>
    /// Both must go: with a table left in currentLang, an unknown number would give that table
    /// instead of English.
    /// </summary>
    private static void ForgetLanguage()
    {
        GameManager.Language = 0;
        Lang.currentLang = null;
    }
}
