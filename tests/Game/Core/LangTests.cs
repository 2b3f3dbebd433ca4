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
        GameManager.Language = unknown;
        Assert.IsType<LangEN>(Lang.Get);
        Assert.Equal("QUIT", SaveTroubleTexts.Get.Quit);

        GameManager.Language = 2;
        Lang spanish = Lang.Get;
        GameManager.Language = unknown;
        Assert.Same(spanish, Lang.Get);
    }

    [Fact]
    public void Every_text_is_plain_and_promises_the_same_amounts_as_the_English()
    {
        foreach (var key in typeof(Lang).GetProperties().Where(property => property.PropertyType == typeof(string)))
        {
            string TextIn(int language) => (string)key.GetValue(Lang.For(language))!;

            Assert.All(Enumerable.Range(1, 5).Select(TextIn), text =>
            {
                Assert.Matches(@"\A[^{}<>\r\n]+\z", text);
                Assert.Subset(NumbersIn(text), NumbersIn(TextIn(1)));
            });
        }
    }

    private static HashSet<string> NumbersIn(string text) =>
        [.. Regex.Matches(text, @"\d+([., ]\d{3})*").Select(number => string.Concat(number.Value.Where(char.IsDigit)))];

    private static void ForgetLanguage()
    {
        GameManager.Language = 0;
        Lang.currentLang = null;
    }
}
