using Corvana.Content.Pages.Theme;
using Corvana.Content.Rescue;
using Corvana.Content.Stations;
using Corvana.Content.Tuning;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Stations;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The centre building's page, which a tap on the building opens. Its buildings tab lists the purchase cards in buy order,
/// its upgrades tab sells the beach-wide upgrades, and its statistics tab shows how the beach is doing. The buildings tab
/// opens where the next business to buy is in sight, the two others at their top.
/// <code>
///   centre  BEACH UPGRADES              x
///   [BUILDINGS] [UPGRADE] [STATISTICS]
///   what the tab is for
///   card 1 / lounger line / capacity figure
///   card 2 ...
/// </code>
/// </summary>
public static class CentrePage
{
    /// <summary>Adds the page to the centre, whose tap opens it.</summary>
    /// <param name="centre">The centre building and what belongs to it, one of which is the tap target.</param>
    /// <param name="snapshot">The beach's earnings snapshot, which names the top earner when the page opens.</param>
    /// <param name="litter">The litter areas in the order in which they are cleared, with the point of each one's sign.</param>
    /// <param name="permanent">The permanent upgrades page, which the upgrades tab opens over this one.</param>
    public static IEnumerable<SceneObject> Build(IEnumerable<SceneObject> centre, Businesses businesses, Lifeguard.Post lifeguard,
        KazancHesapla snapshot, SezlongAktifEt loungers, IReadOnlyList<(SceneObject Area, Vector3 Sign)> litter, SceneObject permanent)
    {
        SceneObject[] roots = [.. centre];
        var merkez = roots.SelectMany(root => root.SelfAndDescendants()).Select(owner => owner.Find<MerkezUpgrades>()).OfType<MerkezUpgrades>().Single();
        merkez.Apply();
        (merkez._sezlonger, merkez._Cankurtaranobj) = (loungers, lifeguard.Guard.Find<Cankurtaran>());
        LitterSigns.Put(merkez, litter);

        var subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) };
        var list = Cards(new Column(subtitle, PurchaseCard.ForLifeguard(lifeguard)) { Gap = 10 }, businesses);
        var upgradesTab = UpgradesTab.Build(merkez);
        var statisticsTab = StatisticsTab.Build();
        var tabs = new Row(Tab(out var buildings), Tab(out var upgrades), Tab(out var statistics)) { Gap = 8 };
        var title = new Heading();
        var page = new StaticsMerkez
        {
            _merkez = merkez,
            _kazanchesaplayici = snapshot,
            _buildings = (Widget)tabs.Children[0],
            _upgrades = (Widget)tabs.Children[1],
            _statistics = (Widget)tabs.Children[2],
            _buildingsPage = list,
            _upgradesPage = upgradesTab.Tab,
            _statisticsPage = statisticsTab.Tab,
            title = title,
            buildings = buildings,
            upgrades = upgrades,
            statistics = statistics,
            buildingssub = subtitle,
            upgradessub = upgradesTab.Subtitle,
            statisticsub = statisticsTab.Subtitle,
            _permanenttitle = upgradesTab.PermanentTitle,
            _permanentsubtitle = upgradesTab.PermanentSubtitle,
            _UpgradeAreaCanKurtaran = upgradesTab.Lifeguard,
            _permanentUpgs = permanent
        };
        upgradesTab.PermanentOpener.Clicked = page.OpenPermanent;
        StatisticsTab.Bind(page, statisticsTab.Figures);
        ((Button)page._buildings).Clicked = page.OpenBuilds;
        ((Button)page._upgrades).Clicked = page.OpenUpgrades;
        ((Button)page._statistics).Clicked = page.OpenStats;

        var frame = new PageFrame("centre", title, page.Closeit, list, FromTop(upgradesTab.Tab).Hidden(), FromTop(statisticsTab.Tab).Hidden())
        {
            Colour = Colours.Sea,
            Pinned = tabs
        };
        merkez._canvasUpgs = frame;
        return [.. roots, new Canvas(frame.With(page)) { Name = "CentrePage", Order = Layers.Pages }];
    }

    /// <summary>What comes first leaves each business's card a place among its siblings equal to its place in the buy order.</summary>
    /// <summary>Each time the tab is shown it brings the card of the next business to buy into sight.</summary>
    private static Widget Cards(Widget first, Businesses businesses)
    {
        var cards = businesses.All.Select((business, i) =>
            (business.Record, Card: PurchaseCard.ForBusiness(business.Record, business.Station.Kind, UnlockTuning.Level(place: i + 1)))).ToArray();
        return new Column([first, .. cards.Select(card => card.Card)]) { Gap = 10 }
            .With(new RevealWhenShown { FromTop = true, WithItsPage = true, Target = () => cards.FirstOrDefault(card => !card.Record.alinmis).Card });
    }

    /// <summary>A tab that takes the place of another opens at its top.</summary>
    private static Widget FromTop(Widget tab) => tab.With(new RevealWhenShown { FromTop = true, WithItsPage = true, Target = () => null });

    private static Button Tab(out Label title) => new(Tone.Plain, null, title = new Caption(size: 16) { MaxLines = 2 }) { Grow = 1, Height = 52 };
}
