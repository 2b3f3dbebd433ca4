/*
 * Tests the things a player picks up on the first beach: floating cash, floating crystals and the
 * bags a vending machine throws. The constructor fixes the earning rate, so that the worth of the
 * cash is known. Tests run the clock until an item is due, pick it up through Tap or Press, and
 * compare money, earnings and save with values taken just before. Tap goes through WorldTaps,
 * which an open page or the camera flag blocks, whereas Press calls the bag's OnPress directly.
 */
using Corvana.Content.Models.Earners;
using Corvana.Content.Scenes;
using Corvana.Game.Beach.PickUps;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Content.Scenes;

namespace Corvana.Tests.Game.Beach;

public sealed class PickUpTests : IDisposable
{
    private readonly FirstBeach _beach = new();

    public PickUpTests()
    {
        Scene.Add(SoundService.Build());
        // The beach's own snapshot would put the rate back to what its businesses earn, which is nothing.
        Scene.Components<KazancHesapla>().Single().Enabled = false;
        GameManager.kazanchesaplaparasi = 4000;
        // Answered, so that the rate prompt does not come over the beach in the longer runs and hold the taps.
        GameManager.Rated = 2;
    }

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void The_floating_cash_surfaces_every_90_seconds_and_pays_without_counting_as_earnings()
    {
        var cash = Scene.Components<CashCollectDeniz>().Single();
        // The two runs close in on 90 seconds: still hidden at 89.5, up at 90.5.
        _beach.Run(89.5);
        Assert.False(cash.hazir);
        _beach.Run(1);
        var (place, money, earned) = (cash.Owner.Position, GameManager.Para, GameManager.SimdiyeKadarKazanilanPara);
        Assert.Equal((true, 13500), (cash.hazir, cash.Cash));

        // Blocked taps leave it where it is.
        (GameManager.PageAcildi, CameraHandler.flag) = (true, false);
        Tap(cash);
        (GameManager.PageAcildi, CameraHandler.flag) = (false, true);
        Tap(cash);
        Assert.Equal((true, money), (cash.hazir, GameManager.Para));

        CameraHandler.flag = false;
        Tap(cash);
        Assert.Equal((false, false, money + 13500), (cash.hazir, cash.Look.Active, GameManager.Para));
        // The new total is saved at once, while the earnings counter stays as it was.
        Assert.Equal((money + 13500, earned), (SaveStore.Load(SaveKeys.Para), GameManager.SimdiyeKadarKazanilanPara));

        // The wait starts again at the tap: 89 seconds later it is still hidden, and by 180 it is
        // up in another place.
        _beach.Run(89);
        Assert.False(cash.hazir);
        _beach.Run(91);
        Assert.True(cash.hazir);
        Assert.NotEqual(place, cash.Owner.Position);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(50, new[] { 1, 3, 4 })]
    [InlineData(100, new[] { 2, 4, 6 })]
    public void The_floating_crystals_are_worth_one_to_three_raised_by_their_card(int card, int[] worths)
    {
        Kartlar.kristal_kart = card;
        var crystals = Scene.Components<CrystalCollectDeniz>().Single();
        Assert.Equal(81, crystals.kacsaniyecikmasi);
        var seen = new HashSet<int>();
        // Fifteen pick-ups give each of the three worths a chance to appear. Fractions are
        // dropped: with a card of 50, worths 1, 2 and 3 become 1, 3 and 4.
        for (int i = 0; i < 15; i++)
        {
            _beach.Run(81.05);
            int before = GameManager.Crystal;
            // Cleared before each tap, since a set flag would make it miss.
            CameraHandler.flag = false;
            Tap(crystals);
            Assert.Equal((before + crystals.crystal, GameManager.Crystal), (GameManager.Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
            seen.Add(crystals.crystal);
        }

        Assert.Equal(worths, seen.Order());
    }

    [Fact]
    public void A_bag_answers_a_press_only_once_it_has_landed_even_behind_a_page_and_goes_back_to_be_thrown_again()
    {
        var machine = Scene.Add(Automat.Build()).Get<VendingMachine>();
        _beach.Run(40.5);
        var bag = Scene.Components<CashBag>().Single(bag => bag.Owner.Active);
        // At 40.5 seconds the bag is still in the air, so the press must change nothing and the
        // machine goes on counting it as thrown.
        Press(bag);
        Assert.Equal((1, false), (machine.firlatilan, bag._casheff.Active));

        _beach.Run(1);
        GameManager.PageAcildi = true;
        var (money, earned, worth) = (GameManager.Para, GameManager.SimdiyeKadarKazanilanPara, bag.verilecekpara);
        Press(bag);
        // The press itself takes the bag off the machine's count and turns its collider off, so it
        // cannot be paid twice.
        Assert.Equal((0, false, false), (machine.firlatilan, bag.ready, bag._mycollider.Enabled));
        // Unlike the floating cash, a bag also counts as earnings.
        Assert.Equal((money + worth, earned + worth), (GameManager.Para, GameManager.SimdiyeKadarKazanilanPara));

        _beach.Run(2.1);
        // Two seconds later it is hidden under the machine again, with the collider back on for
        // the next throw.
        Assert.Equal((false, true), (bag.Owner.Active, bag._mycollider.Enabled));
        Assert.Same(machine._KafaiciBags, bag.Owner.Parent);
    }

    private void Tap(Component pickUp)
    {
        WorldTaps.Tap(pickUp.Owner);
        _beach.Step();
    }

    private void Press(Component bag)
    {
        ((Component)bag).OnPress();
        _beach.Step();
    }
}
