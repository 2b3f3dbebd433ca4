/*
 * Fills the parchment and card collections from an almost empty save by repeating the taps of a
 * player until nothing is left to find. Each loop has an upper limit, so a collection that stops
 * growing ends in a failed assertion and not in an endless run. Afterwards the totals are compared
 * with the save, and one more trip or chest shows what happens when the pool is exhausted.
 */
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Cards;
using Corvana.Game.Rewards.Research;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages;

/// <summary>Both collections filled from nothing, through the real pages and taps, as a patient player would.</summary>
public sealed class WholeCollectionTests : IDisposable
{
    /// <summary>
    /// A fixed seed makes the random finds repeat from run to run, including the empty trips that
    /// the first test expects.
    /// </summary>
    private readonly Playthrough _game = Plays.Start(seed: 5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Research_trips_find_all_sixty_four_pieces_and_the_sixteen_parchments_grant_their_bonuses_once()
    {
        _game.Run("""
            include parts/open-beach.play
            set GameManager.SahilKapasitesi 0
            """);
        // Taken before the first trip, so the later check measures only what the parchments add.
        var before = (GameManager.PermanentProccess, GameManager.PermanentMusteriHizi, GameManager.PermanentKazanc, GameManager.PermanentManagerHizi);
        int trips = 0, empty = 0;
        while (GameManager.TamamlananParsomenler < Parchment.Count && trips < 600)
        {
            trips++;
            // The crystals are set again in each round, so that they cannot run down over as many
            // as 600 shortened trips.
            _game.Run("""
                tap MainPageButtonsVb.OpenResearch
                tap ArastirmaManager.ArastirmaBaslat
                set GameManager.CrystalDeposu 100000
                wait 0.1
                tap ArastirmaManager.ArastirmayiKisaKes
                until ArastirmaManager.ArastirmaBitti == true within 5
                tap ArastirmaManager.Odulver
                until ArastirmaManager._OdulVer == true within 4
                """);
            // Zero means that the trip brought back no piece.
            if (Manager.savedparsomenno == 0) empty++;
            // Read before the tap on Close, because the completed count rises only then. A rise
            // also brings up a second panel, which must be closed before the page itself.
            int completedBefore = GameManager.TamamlananParsomenler;
            _game.Run("tap ArastirmaManager.Close");
            if (GameManager.TamamlananParsomenler > completedBefore)
            {
                Assert.Equal(completedBefore + 1, GameManager.TamamlananParsomenler);
                _game.Run("tap ArastirmaManager.CloseFull");
            }

            _game.Run("tap ArastirmaUi.Close\nwait 0.5");
        }

        Assert.Equal(Parchment.Count, GameManager.TamamlananParsomenler);
        Assert.True(empty > 0, "some trips come back with an empty parchment");
        // Turns a running number into parchment and piece, both counted from one: 28 gives 27 / 4
        // + 1 = 7 and 27 % 4 + 1 = 4, and 64 gives parchment 16, piece 4.
        Assert.All(Enumerable.Range(1, Parchment.Count * Parchment.Pieces),
            n => Assert.True(SaveStore.Exists(SaveKeys.ParsomenParca(((n - 1) / 4) + 1, ((n - 1) % 4) + 1))));
        // A bonus granted twice would overshoot its total, and a missed one would fall short.
        Assert.Equal((before.PermanentProccess + 40, before.PermanentMusteriHizi + 52, before.PermanentKazanc + 84, before.PermanentManagerHizi + 58),
            (GameManager.PermanentProccess, GameManager.PermanentMusteriHizi, GameManager.PermanentKazanc, GameManager.PermanentManagerHizi));

        // What was granted is in the save, and stays after a restart; a further trip finds nothing and grants nothing.
        _game.Run("""
            restart
            until scene == Sahil1 within 8
            wait 2
            tap MainPageButtonsVb.OpenResearch
            tap ArastirmaManager.ArastirmaBaslat
            wait 0.1
            tap ArastirmaManager.ArastirmayiKisaKes
            until ArastirmaManager.ArastirmaBitti == true within 5
            tap ArastirmaManager.Odulver
            until ArastirmaManager._OdulVer == true within 4
            tap ArastirmaManager.Close
            """);
        Assert.Equal(0, Manager.savedparsomenno);
        Assert.Equal((Parchment.Count, before.PermanentKazanc + 84), (SaveStore.Load(SaveKeys.TamamlananParsomenler), GameManager.PermanentKazanc));
    }

    [Fact]
    public void Golden_chests_fill_all_eighteen_cards_to_a_hundred_and_the_chests_left_become_crystals_once()
    {
        // Seventy chests are ten more than the cards need, which leaves some to be turned into
        // crystals. The save is edited before the kill so that the reloaded game starts with them.
        _game.Run("""
            include parts/open-beach.play
            set save:GoldenKasa int 70
            set save:CRYSTAL int 0
            kill
            until scene == Sahil1 within 8
            wait 1.2
            tap CheckChestAvaliable.ClickGolden
            """);
        int opened = 0;
        while (Enumerable.Range(0, 18).Any(card => Kartlar.Value(card) < ChestKind.FullCard) && opened < 70)
        {
            opened++;
            _game.Run("tap GoldenKasa.OpenCase\nwait 1.05");
        }

        Assert.All(Enumerable.Range(0, 18), card => Assert.Equal(ChestKind.FullCard, Kartlar.Value(card)));
        Assert.All(Enumerable.Range(0, 18), card => Assert.Equal(ChestKind.FullCard, SaveStore.Load(SaveKeys.Card(SaveKeys.CardNames[card]))));
        // Eighteen cards of twenty levels take 360 draws, six to a chest: sixty chests.
        Assert.Equal(60, opened);
        Assert.Equal(10, GameManager.GoldenKasa);

        // The next opening finds the pool empty and deals nothing: the nine chests left after it are crystals, once.
        _game.Run("set CrystalMachine.timer 0");
        int crystals = GameManager.Crystal;
        _game.Run("tap GoldenKasa.OpenCase\nwait 1.3");
        Assert.Equal((crystals + (9 * Kasa.CrystalsPerChest), 0), (GameManager.Crystal, GameManager.GoldenKasa));
        Assert.True(SaveStore.Exists(SaveKeys.KutuSatmaArtikDoldu));
        Assert.False(GameManager.PageAcildi);
    }

    private static ArastirmaManager Manager => Scene.Components<ArastirmaManager>().Single();
}
