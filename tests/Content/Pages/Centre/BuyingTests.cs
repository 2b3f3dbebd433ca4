/*
 * Buys businesses and the lifeguard through the cards of the centre page, on a first beach built
 * for the test. A test sets the money and capacity, opens the page with a tap on the centre,
 * presses a card's button or calls its purchase directly, and reads the outcome from GameManager,
 * the save and the card itself. The game's state is static and shared, so the beach is disposed
 * after the test, and time moves only when a helper or test steps it.
 */
using Corvana.Content.Scenes;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Stations;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Content.Scenes;

namespace Corvana.Tests.Content.Pages.Centre;

public sealed class BuyingTests : IDisposable
{
    private FirstBeach _beach = new();

    /// <summary>
    /// The beach's field initializer runs before this body, so the scene already stands when the
    /// sound service is added to it.
    /// </summary>
    public BuyingTests() => Scene.Add(SoundService.Build());

    private static MerkezUpgrades Centre => Scene.Components<MerkezUpgrades>().Single();

    /// <summary>
    /// Sorted by sibling index, so an index here is a place on the page and not a business number.
    /// </summary>
    private static BuyStationCanvas[] Cards => [.. Scene.Components<BuyStationCanvas>().OrderBy(card => card.Owner.SiblingIndex)];

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void Businesses_are_bought_one_after_another_in_their_order()
    {
        SetMoney(1e30);
        // 33 is what the second card needs, so only the buying order still holds it back.
        GameManager.SahilKapasitesi = 33;
        OpenPage();
        Assert.Equal([true, false, false], Cards.Take(3).Select(card => card._satinalbtn.Interactable));

        double price = Cards[0]._fiyatStr;
        Assert.Equal("$6,000", Cards[0]._fiyati.Text);
        Cards[0]._satinalbtn.Clicked!();
        Assert.Equal((1e30 - price, 1), (GameManager.Para, SaveStore.Load(SaveKeys.AcilanToplamBolge)));
        // SetMoney puts the whole amount in the first store, so equal stores show that the
        // purchase divided what was left.
        Assert.Equal(GameManager.ParaDeposu, GameManager.ParaDeposu2);
        Assert.True(Cards[0]._bolge.alinmis && Cards[0]._check.Active && !Cards[0]._satinalbtn.Active);

        // Called directly because the button is gone by now; a second purchase of the same
        // business would raise the count to 2.
        Cards[0].SatinAlSimdi();
        _beach.Step();
        Assert.Equal((1e30 - price, 1), (GameManager.Para, GameManager.AcilanToplamBolge));
        Assert.Equal([false, true, false], Cards.Take(3).Select(card => card._satinalbtn.Interactable));

        // The state line keeps what it said until the card is shown again.
        Assert.Equal(Lang.Get.satinalmayauygun, Cards[0]._subtitle.Text);
        ClosePage();
        OpenPage();
        Assert.Equal(Lang.Get.satinalinmis, Cards[0]._subtitle.Text);
    }

    /// <summary>The first beach sells the first slide first, and the dressing cabins once its capacity is 33.</summary>
    [Theory]
    [InlineData(0, 1, 20, false, "20")]
    [InlineData(1, 0, 32, true, "33")]
    [InlineData(1, 0, 33, false, "33")]
    [InlineData(7, 3, 34, true, "35")]
    public void A_card_stays_locked_until_the_beach_is_big_enough(int place, int business, int capacity, bool locked, string needed)
    {
        SetMoney(1e30);
        GameManager.SahilKapasitesi = capacity;
        OpenPage();
        var card = Cards[place];
        Assert.Equal((business, needed), (card._bolge.NumKac, card._kaclazim.Text));
        // The padlock and the button take turns: place 1 is locked at 32 and open at 33. Active
        // says nothing of the order, since that button shows at 33 while the first business is
        // still unsold; Interactable carries that.
        Assert.Equal((locked, !locked), (card._kilit.Active, card._satinalbtn.Active));
        Assert.Equal(locked ? Lang.Get.satinalmakicingenislet : Lang.Get.satinalmayauygun, card._subtitle.Text);
    }

    [Fact]
    public void Money_exactly_equal_to_the_price_buys_and_leaves_nothing_and_less_buys_nothing()
    {
        SetMoney(5999);
        OpenPage();
        Assert.False(Cards[0]._satinalbtn.Interactable);
        // Goes past the disabled button, so the purchase itself has to refuse at one dollar under
        // the $6,000 price.
        Cards[0].SatinAlSimdi();
        Assert.Equal((5999, 0), (GameManager.Para, GameManager.AcilanToplamBolge));

        SetMoney(6000);
        Cards[0].SatinAlSimdi();
        Assert.Equal((0, 0, 0, 1), (GameManager.Para, GameManager.ParaDeposu, GameManager.ParaDeposu2, GameManager.AcilanToplamBolge));
    }

    [Fact]
    public void Without_the_lifeguard_no_business_can_be_bought_until_he_is_hired_from_his_own_card()
    {
        _beach.Dispose();
        // Whether he is hired has to be settled before the scene loads, so the first beach is
        // thrown away and another built. It goes into the field so that Dispose ends the right
        // one.
        var beach = _beach = new FirstBeach(beforeLoading: () =>
            SaveStore.Save(SaveKeys.CanKurtaranAlindimi, GameManager.CanKurtaranAlindimi = false));
        Scene.Add(SoundService.Build());
        var zone = Scene.Components<BogulmaScript>().Single();
        Assert.Equal((false, true), (zone.CanKurtaranObj.Active, zone.CanKurtaranObjSUS.Active));

        (GameManager.ParaDeposu, GameManager.ParaDeposu2) = (1e30, 0);
        WorldTaps.Tap(Centre.Owner);
        beach.Step(2);
        var lifeguard = Scene.Components<BuyOtherStaffCanvas>().Single();
        Assert.Equal((true, Lang.Get.Cankurtaran), (lifeguard._satinalbtn.Interactable, lifeguard._stationName.Text));
        // Money is ample here, so it is the missing lifeguard that blocks the cards.
        Assert.All(Cards, card => Assert.False(card._satinalbtn.Interactable));

        lifeguard._satinalbtn.Clicked!();
        beach.Step();
        Assert.True(GameManager.CanKurtaranAlindimi && SaveStore.Load(SaveKeys.CanKurtaranAlindimi));
        Assert.Equal((true, false, true), (zone.CanKurtaranObj.Active, zone.CanKurtaranObjSUS.Active, lifeguard._check.Active));
        Assert.Equal((1e30 - 10_000, true), (GameManager.Para, Cards[0]._satinalbtn.Interactable));
    }

    [Fact]
    public void A_tap_on_the_centre_opens_its_page_on_the_buildings_tab_unless_something_else_has_the_screen()
    {
        // The flag is static and outlives the tap, so it has to be cleared before the page can
        // open below.
        CameraHandler.BolgeTiklandi = true;
        WorldTaps.Tap(Centre.Owner);
        _beach.Step();
        Assert.False(Centre._canvasUpgs.Active);

        CameraHandler.BolgeTiklandi = false;
        OpenPage();
        var page = Scene.Components<StaticsMerkez>().Single();
        Assert.Equal((true, true, Lang.Get.merkeztitle), (GameManager.PageAcildi, page._buildingsPage.Active, page.title.Text));
        ClosePage();
        Assert.False(Centre._canvasUpgs.Active || GameManager.PageAcildi);
    }

    /// <summary>On the first half, as earnings come in.</summary>
    private void SetMoney(double amount)
    {
        (GameManager.ParaDeposu, GameManager.ParaDeposu2) = (amount, 0);
        // One step lets the game and an open card take in the new amount before it is read.
        _beach.Step();
    }

    private void OpenPage()
    {
        WorldTaps.Tap(Centre.Owner);
        _beach.Step(2);
    }

    private void ClosePage()
    {
        Scene.Components<StaticsMerkez>().Single().Closeit();
        _beach.Run(0.5);
    }
}
