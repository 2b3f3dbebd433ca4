using Corvana.Content.Beaches;
using Corvana.Content.Offers;
using Corvana.Content.Pages.Boosters;
using Corvana.Content.Pages.Business;
using Corvana.Content.Pages.Cards;
using Corvana.Content.Pages.Exchange;
using Corvana.Content.Pages.Leaderboard;
using Corvana.Content.Pages.Offers;
using Corvana.Content.Pages.Permanent;
using Corvana.Content.Pages.Progression;
using Corvana.Content.Pages.Settings;
using Corvana.Content.Scenes;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Main;

/// <summary>
/// All that lies over a beach, and the zone that each thing has.
/// <code>
///               counters
///                banner
///   offers                   toasts
///   boosters
///         centre page, drawer
///              button bar
/// </code>
/// </summary>
public static class MainScreen
{
    /// <param name="beach">The beach's row: its name and picture, how many customers it must serve before the next one opens,
    /// and whether there is a next one.</param>
    /// <param name="driver">The beach's driver, which the settings page asks to dress the beach for a theme.</param>
    /// <param name="permanent">The permanent upgrades page, for a beach whose centre page opens it too.</param>
    /// <param name="cards">The shop, the cards and the chests, for a beach that has them.</param>
    /// <param name="offerScene">The beach's bonus offers, which the side icons claim.</param>
    /// <param name="centre">The centre building, for a beach whose drawer sells its upgrades.</param>
    /// <param name="research">The research submarine, which the bar's research button leads to.</param>
    public static IEnumerable<SceneObject> Build(
        BeachRow beach, GameManager? driver = null, SceneObject? permanent = null, CardScreens? cards = null, OfferScene? offerScene = null,
        IEnumerable<SceneObject>? centre = null, ArastirmaGemisi? research = null)
    {
        // The page shows what comes; on the last beach, the beach itself.
        var next = BeachRows.All.FirstOrDefault(row => row.Number == beach.Number + 1);
        bool hasNext = beach.HasNextBeach && next is not null;
        var shown = hasNext ? next! : beach;
        var ages = NextBeachPage.Build(beach.ServedTarget, hasNext, shown.Name, BeachPictures.Path(shown), shown.Icon,
            hasNext ? SavedState.Multiplier(next!.Number).ToString(System.Globalization.CultureInfo.CurrentCulture) + "X" : "");
        var nextBeach = ages.Get<AgeGecisUi>();
        var counters = new TopBar(new TopCanvas { _Age = nextBeach }, served: !beach.IsEvent);
        var offers = new Column { Name = "ReklamButons", Anchor = Anchor.TopLeft };
        var bar = new MainPageButtonsVb
        {
            _Menu = SettingsPage.Build(offers, driver),
            _leaderboard = LeaderboardPage.Build(),
            _permanentUpgs = permanent ?? PermanentUpgradesPage.Build(),
            _buycrystal = cards?.Shop,
            _kartlar = cards?.List,
            _research = research,
            _ages = ages
        };
        bar._x2profitpage = DoubleProfitPage.Build();
        bar._crystalexchange = ExchangePage.Build(shop: bar._buycrystal);
        var rating = RatePrompt.Build();
        offers.AddChildren(SideOffers.Build(bar));
        bar._ads = offerScene?.Hub;
        bar._Menu.Get<MenuGeneralSettings>()._vipmusteri = offerScene?.Influencer;

        // Pages come before the button bar, which greys the button of a page that the bar was not given.
        SceneObject[] cardPages = cards is null ? [] : [cards.Shop, cards.List, cards.Chests];
        var pages = new Canvas([bar._permanentUpgs, bar._Menu, bar._leaderboard, .. cardPages, bar._x2profitpage, bar._crystalexchange, ages, rating.Dialog]) { Name = "CanvasPages", Order = Layers.Pages }.With(bar);

        var banners = new Column { Name = "Banners", Anchor = Anchor.Top, Margin = (10, 0) };
        banners.With(new PanelDock.ClearOfTheSheet(banners));
        var boosters = BoosterTimers.Build();
        var placeOfHonour = new Row { Name = "PlaceOfHonour", Anchor = Anchor.Bottom };

        var screen = new Canvas(
            new Column(
                counters,
                banners,
                new Widget(new Column(offers, boosters) { Anchor = Anchor.TopLeft, Margin = (10, 6) }, Toasts.Stack()))
            { Anchor = Anchor.AcrossTop, Gap = 4 },
            new Column([placeOfHonour, .. centre is null ? Array.Empty<SceneObject>() : [Drawer.Build(centre, counters.CapacityIcon)], ButtonBar.Build(bar)]) { Anchor = Anchor.AcrossBottom, Margin = (6, 10) })
        { Name = "MainScreen", Order = Layers.MainScreen };

        var rain = Rain.Build();
        var (coins, crystals) = (counters.Money.BurstTowards(), counters.Crystals.BurstTowards());
        var effects = new Canvas(coins, crystals) { Name = "CanvasEffects", Order = Layers.Effects }
            .With(new CanvasEffects { CashEffect = coins.Source, CrystalEffect = crystals.Source, yagmur = rain });

        return [screen, .. cards is null ? Array.Empty<SceneObject>() : [cards.Buttons], pages, effects, rain, rating.Opener];
    }

    public static void AddTo(AssetCatalog catalog)
    {
        Toasts.AddTo(catalog);
        RewardPanel.AddTo(catalog);
        LeaderboardPage.AddTo(catalog);
        catalog.Add(CanvasEffects.RainTablePath, () => Rain.Colours);
    }
}
