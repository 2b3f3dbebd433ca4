/*
 * Drives the chest panel through taps and direct calls, then checks the panel, the GameManager
 * counts and the save against each other. Each test edits the save, kills the game and reopens the
 * shop, so the panel starts from stored values. Time is tested by moving ChestTimer, the moment of
 * the last free claim, instead of waiting out the five-hour cycle.
 */
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Shop;

/// <summary>The chest panel on the shop page: the free chest's cycle, the offer chests and the golden chest.</summary>
public sealed class ChestPanelTests : IDisposable
{
    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up anew at each use, because the kill in the opening script loads the scene again and
    /// a kept reference would point at the old panel. The lookup also finds the panel while its
    /// owner is inactive, which the last test needs.
    /// </summary>
    private static Chestinapppurchase Panel => Scene.Components<Chestinapppurchase>().Single();

    [Fact]
    public void A_new_save_has_its_free_chest_then_two_offers_then_a_countdown_until_the_cycle_ends()
    {
        Open(crystals: 0);
        Assert.Equal((true, false, false), Shown());
        Assert.Equal(("CHEST", "GOLDEN CHEST"), (_game["StorePage._standardName"], _game["StorePage._goldenName"]));

        _game.Run("tap Chestinapppurchase.StandardGetFree\nwait 0.1");
        Assert.Equal((false, true, false), Shown());
        Assert.Equal((1, 1), (GameManager.StandartKasa, SaveStore.Load(SaveKeys.StandartKasa)));
        // Five hours less the 0.1 s waited, cut down to whole seconds.
        Assert.Equal("04:59:59", _game["Chestinapppurchase.timer"]);
        // The two seconds of tolerance cover the time that passes between the claim and this
        // check.
        Assert.Contains(Notifications.Pending, reminder => reminder.Channel == "4" && Math.Abs((reminder.DueUtc - Clock.UtcNow.AddHours(5)).TotalSeconds) < 2);

        // The offer chests are claimed through the bonus-offer hub: every claim is counted, and a second tap while the hub
        // still shows the first grant adds no chest.
        _game.Run("tap Chestinapppurchase.GoAdsForChest\ntap Chestinapppurchase.GoAdsForChest\nwait 0.1");
        Assert.Equal((false, true, false), Shown());
        Assert.Equal((2, 1, 2), (GameManager.StandartKasa, SaveStore.Load(SaveKeys.chestadsizlendi), SaveStore.Load(SaveKeys.kacreklamizlendi)));
        _game.Run("wait 1.2\ntap Chestinapppurchase.GoAdsForChest\nwait 0.1");
        Assert.Equal((false, false, true), Shown());
        // Three chests are one free and two from offers. The claim counter also reads three,
        // because it counted the double tap twice while only one chest was added.
        Assert.Equal((3, 2, 3), (GameManager.StandartKasa, SaveStore.Load(SaveKeys.chestadsizlendi), SaveStore.Load(SaveKeys.kacreklamizlendi)));
        // Called directly, since the offer button is hidden by now: the method itself has to
        // refuse once both offers are used.
        Panel.StandardGetReklam();
        Assert.Equal(3, GameManager.StandartKasa);

        // Just before the end of the cycle the chest still waits; a moment later it is free, and the offers start again.
        Panel.ChestTimer = Clock.UtcNow.AddSeconds(0.2 - Chestinapppurchase.Cycle);
        _game.Run("wait 0.02");
        Assert.False(Panel.showfree);
        Assert.Equal("00:00:00", _game["Chestinapppurchase.timer"]);
        Panel.ChestTimer = Clock.UtcNow.AddSeconds(-Chestinapppurchase.Cycle - 1);
        _game.Run("wait 0.02");
        Assert.Equal((true, false, false), Shown());
        Assert.Equal((0, 0), (Chestinapppurchase.adsizlendi, SaveStore.Load(SaveKeys.chestadsizlendi)));
        // An offer claim is refused while the free chest waits, so the count stays at three.
        Panel.StandardGetReklam();
        Assert.Equal(3, GameManager.StandartKasa);
    }

    [Theory]
    // A clock set far back: the claim lies ahead, and is brought back to now, so the wait is one cycle at most.
    [InlineData(-24 * 400, false, "04:59:59")]
    [InlineData(-1, false, "04:59:59")]
    // Set far forward: one free chest, no more.
    [InlineData(24 * 400, true, "")]
    public void A_clock_moved_far_breaks_no_timer(int hoursMoved, bool free, string countdown)
    {
        Open(crystals: 0);
        _game.Run("tap Chestinapppurchase.StandardGetFree\nwait 0.1");
        // The claim moves the opposite way to the clock: with -1 it lies an hour ahead of now, and
        // with 9600 it lies 400 days back.
        Panel.ChestTimer = Clock.UtcNow.AddHours(-hoursMoved);
        _game.Run("wait 0.05");
        Assert.Equal(free, Panel.showfree);
        if (!free) Assert.Equal(countdown, _game["Chestinapppurchase.timer"]);
        Assert.True(Panel.ChestTimer <= Clock.UtcNow);

        // Two claims in a row show that only one chest is due. With the cycle over, the first
        // succeeds and restarts it, giving two in all; otherwise both are refused and the earlier
        // chest remains the only one.
        Panel.StandardGetFree();
        Panel.StandardGetFree();
        Assert.Equal(free ? 2 : 1, GameManager.StandartKasa);
    }

    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(99, 0, 99)]
    [InlineData(251, 1, 151)]
    public void A_golden_chest_costs_one_hundred_crystals(int crystals, int golden, int left)
    {
        Open(crystals);
        _game.Run("wait 0.1");
        Assert.Equal(crystals >= 100, Panel._goldenbtn!.Interactable);
        _game.Run("tap Chestinapppurchase.BuyGoldenChest\nwait 0.1");
        Assert.Equal((golden, left, left), (GameManager.GoldenKasa, GameManager.Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
        Assert.Equal(golden, SaveStore.Load(SaveKeys.GoldenKasa));
        // The balance is held in two stores, and their sum has to follow the purchase too.
        Assert.Equal(left, GameManager.CrystalDeposu + GameManager.CrystalDeposu2);
        Assert.Equal(left >= 100, Panel._goldenbtn.Interactable);
    }

    [Fact]
    public void On_a_save_that_no_longer_sells_chests_the_shop_says_so_in_place_of_the_panel()
    {
        _game.Run("""
            include parts/open-beach.play
            set save:KutuSatmaArtik int 1
            kill
            until scene == Sahil1 within 8
            tap MainPageButtonsVb.OpenShop
            """);
        Assert.False(Panel.Owner.Active);
        Assert.Equal(("SHOP", "No more chests are sold here."), (_game["StorePage._title"], _game["StorePage._nochests"]));
        Assert.Equal("true", _game["StorePage._nochestsNote"], ignoreCase: true);
    }

    private (bool Free, bool Offer, bool Countdown) Shown() => (Panel._free.Active, Panel._ads.Active, Panel._showtime.Active);

    private void Open(int crystals) => _game.Run($"""
        include parts/open-beach.play
        set save:CRYSTAL int {crystals}
        kill
        until scene == Sahil1 within 8
        tap MainPageButtonsVb.OpenShop
        """);
}
