using Corvana.Content.Pages.Theme;
using Corvana.Content.Rescue;
using Corvana.Content.Stations;
using Corvana.Content.Tuning;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Stations;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The centre building's page, which a tap on the building opens. Its buildings tab lists the purchase cards in buy order.
/// <code>
///   centre  BEACH UPGRADES              x
///   [BUILDINGS] [UPGRADE] [STATISTICS]
///   what opening businesses does
///   card 1
///   card 2 ...
/// </code>
/// </summary>
public static class CentrePage
{
    /// <summary>Adds the page to the centre, whose tap opens it.</summary>
    /// <param name="centre">The centre building and what belongs to it, one of which is the tap target.</param>
    /// <param name="snapshot">The beach's earnings snapshot, which names the top earner when the page opens.</param>
    public static IEnumerable<SceneObject> Build(
        IEnumerable<SceneObject> centre, Businesses businesses, Lifeguard.Post lifeguard, KazancHesapla snapshot)
    {
        SceneObject[] roots = [.. centre];
        var merkez = roots.SelectMany(root => root.SelfAndDescendants()).Select(owner => owner.Find<MerkezUpgrades>()).OfType<MerkezUpgrades>().Single();
        var subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) };
        var list = Cards(new Column(subtitle, PurchaseCard.ForLifeguard(lifeguard)) { Gap = 10 }, businesses);
        var tabs = new Row(Tab(out var buildings, active: true), Tab(out var upgrades), Tab(out var statistics)) { Gap = 8 };
        var title = new Heading();
        var page = new StaticsMerkez
        {
            _merkez = merkez,
            _kazanchesaplayici = snapshot,
            _buildings = (Widget)tabs.Children[0],
            _buildingsPage = list,
            title = title,
            buildings = buildings,
            upgrades = upgrades,
            statistics = statistics,
            buildingssub = subtitle
        };
        var frame = new PageFrame("centre", title, page.Closeit, list) { Colour = Colours.Sea, Pinned = tabs };
        merkez._canvasUpgs = frame;
        return [.. roots, new Canvas(frame.With(page)) { Name = "CentrePage", Order = Layers.Pages }];
    }

    /// <summary>What comes first leaves each business's card a place among its siblings equal to its place in the buy order.</summary>
    private static Widget Cards(Widget first, Businesses businesses) => new Column(
        [
            first,
            .. businesses.All.Select((business, i) =>
                PurchaseCard.ForBusiness(business.Record, business.Station.Kind.Category, UnlockTuning.Level(place: i + 1)))
        ])
    { Gap = 10 };

    private static Button Tab(out Label title, bool active = false) =>
        new(Tone.Plain, null, title = new Caption(size: 16) { MaxLines = 2 }) { Grow = 1, Interactable = active, Height = 52 };
}
