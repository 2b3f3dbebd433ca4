/*
 * Checks what Kartlar.AgeGecisKartlar writes to the save when the player moves to the next beach.
 * Cards and chest counts live in static fields, so the test fills them, makes the call and
 * compares the save, and Dispose sets them back to zero for other tests.
 */
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Rewards;

public sealed class CardCarryTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose()
    {
        for (int card = 0; card < SaveKeys.CardNames.Count; card++) Kartlar.Value(card) = 0;
        (GameManager.StandartKasa, GameManager.GoldenKasa, Chestinapppurchase.adsizlendi) = (0, 0, 0);
        _game.Dispose();
    }

    [Fact]
    public void The_next_beach_keeps_every_card_and_chest_and_starts_the_offer_count_again()
    {
        // The counts run 0, 5, 10 up to 100 and then repeat, so neighbouring cards differ and a
        // mix-up between them shows.
        for (int card = 0; card < SaveKeys.CardNames.Count; card++) Kartlar.Value(card) = 5 * (card % 21);
        (GameManager.StandartKasa, GameManager.GoldenKasa, Chestinapppurchase.adsizlendi) = (3, 2, 2);
        // A stored 2 makes the later 0 proof that the call wrote it.
        SaveStore.Save(SaveKeys.chestadsizlendi, 2);

        Kartlar.AgeGecisKartlar();

        Assert.All(Enumerable.Range(0, SaveKeys.CardNames.Count),
            card => Assert.Equal(5 * (card % 21), SaveStore.Load(SaveKeys.Card(SaveKeys.CardNames[card]))));
        Assert.Equal((0, 3, 2), (SaveStore.Load(SaveKeys.chestadsizlendi), SaveStore.Load(SaveKeys.StandartKasa), SaveStore.Load(SaveKeys.GoldenKasa)));
        // The count in memory is left as it is; the file's nought is read at the next start.
        Assert.Equal(2, Chestinapppurchase.adsizlendi);
    }
}
