/*
 * Checks which save contents SaveCheck.IsSound accepts. One test judges the live file between the
 * steps of a first start; the others build a complete started file, then leave out entries or
 * change one value. The steps write through the static SaveStore, so each test has its own
 * TestEngine, whose storage Current reads.
 */
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public sealed class SaveCheckTests : IDisposable
{
    /// <summary>
    /// Appended to key names in Started; it must match the 3 at the end of the keys in the
    /// lost-entry cases.
    /// </summary>
    private const int Business = 3;

    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_file_is_sound_after_every_step_of_a_first_start()
    {
        // A file with no first start yet is sound too, and so is each stage between, so a start
        // broken off midway is not taken for damage.
        Assert.True(SaveCheck.IsSound(Current));
        NewSave.ilkkezgiris();
        Assert.True(SaveCheck.IsSound(Current));
        Kartlar.ifZero();
        Assert.True(SaveCheck.IsSound(Current));
        SaveStore.Save(SaveKeys.YeniGuncelleme23082021, 1);
        Assert.True(SaveCheck.IsSound(Current));
    }

    /// <summary>
    /// What a business needs is asked for only once it is bought: losing BolgeProccess3 alone is
    /// unsound, but losing SatinAlinanBolge3 along with it is sound.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, "CanKurtaranAlindimi")]
    [InlineData(false, "ilkkezgirisyaptim")]
    [InlineData(false, "ilkkezgirisyaptim", "Playerid")]
    [InlineData(false, "veding_kart")]
    [InlineData(false, "ExtraOfflineEarning")]
    [InlineData(false, "BolgeProccess3")]
    [InlineData(true, "SatinAlinanBolge3", "BolgeProccess3")]
    public void A_started_file_must_hold_what_is_read_from_it_unasked(bool isSound, params string[] lost)
    {
        var started = Started();
        // Rebuilds the contents entry by entry from Empty without the lost keys, so the only
        // difference from a sound file is what the case names.
        var file = started.Values.Where(entry => !lost.Contains(entry.Key))
            .Aggregate(SaveContents.Empty, (kept, entry) => kept.With(entry.Key, entry.Value));
        Assert.Equal(isSound, SaveCheck.IsSound(file));
    }

    /// <summary>
    /// 11 still passes and 12 does not; 0 is refused as well, not read as "no beach chosen yet".
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(0, false)]
    public void The_beach_must_be_one_that_exists(int age, bool isSound)
    {
        var file = Started().With(SaveKeys.AktifAge.Text, age);
        Assert.Equal(isSound, SaveCheck.IsSound(file));
    }

    /// <summary>The next trip's length comes from the trips made: a negative count would make it negative.</summary>
    [Theory]
    [InlineData(-100, false)]
    [InlineData(0, true)]
    [InlineData(int.MaxValue, true)]
    public void The_research_trips_made_must_be_a_count(int trips, bool isSound)
    {
        var file = Started().With(SaveKeys.yapilantoplamarastirma.Text, trips);
        Assert.Equal(isSound, SaveCheck.IsSound(file));
    }

    /// <summary>
    /// Evaluated at each use, so it shows what the latest step has saved.
    /// </summary>
    private static SaveContents Current => StorageSession.Current.SaveFile.Contents;

    /// <summary>A file after its first start, with a business bought.</summary>
    private static SaveContents Started()
    {
        // Same steps in the same order as the first-start test, which shows that their result is
        // sound before a business is added.
        NewSave.ilkkezgiris();
        Kartlar.ifZero();
        SaveStore.Save(SaveKeys.YeniGuncelleme23082021, 1);
        string[] counts =
        [
            "SatinAlinanBolge", "BolgeProccessupgkac", "BolgeParaartiriciupgkac", "AktifSatirMilestoneBolgeProccess",
            "AktifSatirMilestoneBolgeParaartirici", "AktifSatirMilestoneMegaUpgrade", "BolgeMegaKazancKacX",
            "GenelUpgradeToplami",
        ];
        foreach (var key in counts) SaveStore.Poke(key + Business, 1);
        // These are floats while the counts above are ints. The type matters: SaveKeyTypes refuses
        // an int 1 under a BolgeProccess key.
        foreach (var key in new[] { "BolgeProccess", "BolgeParaartirici", "BolgeKatlanMega" }) SaveStore.Poke(key + Business, 1f);
        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(Business), 10);
        return Current;
    }
}
