/*
 * Pins down how amounts become text in ShortScaleString and MoneyText, and how IntPow treats its
 * exponent. Separators come from the current culture, so the constructor sets the invariant one
 * and Dispose restores the one found.
 */
using System.Globalization;
using Corvana.Game.Core;

namespace Corvana.Tests.Game.Core;

public sealed class NumberTextTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this still holds the culture from
    /// before the change.
    /// </summary>
    private readonly CultureInfo _cultureBefore = CultureInfo.CurrentCulture;

    public NumberTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _cultureBefore;

    /// <summary>
    /// The limit is compared before rounding: 999,999.99 becomes "1,000,000", not "1 M". Above it,
    /// flooring goes towards minus infinity, so -1,231,000 gives -1.24 M. ZZ is the last suffix
    /// here, hence thousands remain in "1,234.56 ZZ".
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-0.2, "")]
    [InlineData(0.6, "1")]
    [InlineData(2.5, "3")]
    [InlineData(999.996, "1,000")]
    [InlineData(-1234.567, "-1,235")]
    [InlineData(999_999.99, "1,000,000")]
    [InlineData(1e6, "1 M")]
    [InlineData(1_500_000, "1.5 M")]
    [InlineData(1_239_999, "1.23 M")]
    [InlineData(-1_231_000, "-1.24 M")]
    [InlineData(999_999_999, "999.99 M")]
    [InlineData(1e9, "1 B")]
    [InlineData(1e12, "1 T")]
    [InlineData(1e15, "1 AA")]
    [InlineData(1.255e48, "1.25 DA")]
    [InlineData(1.255e138, "1.25 JA")]
    [InlineData(1.255e300, "1.25 NN")]
    [InlineData(1.234567e306, "1,234.56 ZZ")]
    public void Amounts_are_whole_below_a_million_and_floored_with_a_suffix_above(double value, string text) =>
        Assert.Equal(text, ShortScaleString.parseDouble(value, 2, 1_000_000));

    [Fact]
    public void Money_takes_the_separators_of_the_players_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberGroupSeparator = ".", NumberDecimalSeparator = "," },
        };

        Assert.Equal("$12.345", MoneyText.Of(12_345));
        Assert.Equal("$1,5 M", MoneyText.Of(1_500_000));
    }

    /// <summary>
    /// An exponent of zero or below leaves the result at 1, so 2 to the power -3 is 1 and not
    /// 0.125.
    /// </summary>
    [Theory]
    [InlineData(3, 13, 1_594_323)]
    [InlineData(1.07, 0, 1)]
    [InlineData(2, -3, 1)]
    public void Powers_multiply_and_never_divide(double num, int exp, double power) => Assert.Equal(power, IntPow.Pow(num, exp));
}
