/*
 * Puts contents with a single entry to SaveKeyTypes.Match, once with a value that fits the key and
 * once with one that does not.
 */
using Corvana.Game.Core;
using Corvana.Platform.Storage;

namespace Corvana.Tests.Game.Core;

public sealed class SaveKeyTypesTests
{
    /// <summary>
    /// Numeric types are not converted, so 1 fails where 1f fits. Text must also parse: "NaN", an
    /// empty amount and a month 13 all fail.
    /// </summary>
    [Theory]
    [InlineData("Para", "1E+15", "NaN")]
    [InlineData("CRYSTAL", 20, "20")]
    [InlineData("timesaved", "25.02.2021 01:31:23", "25.13.2021 01:31:23")]
    [InlineData("BolgeProccess21", 1f, 1)]
    [InlineData("BolgeToplanmisPara0", "0", "")]
    [InlineData("veding_kart", 5, true)]
    [InlineData("PermanentManagerHiziUpgyuzde", 25f, 25)]
    [InlineData("PermanentpermanentAdsUpgCRYSTALprice", 50, 50f)]
    public void A_value_must_read_as_the_type_of_its_key(string key, object good, object bad)
    {
        Assert.True(SaveKeyTypes.Match(SaveContents.Empty.With(key, good)));
        Assert.False(SaveKeyTypes.Match(SaveContents.Empty.With(key, bad)));
    }
}
