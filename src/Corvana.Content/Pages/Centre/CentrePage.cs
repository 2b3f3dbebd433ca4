using Corvana.Content.Pages.Theme;
using Corvana.Content.Stations;
using Corvana.Content.Tuning;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;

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
    public static IEnumerable<SceneObject> Build(IEnumerable<SceneObject> centre, Businesses businesses)
    {
        SceneObject[] roots = [.. centre];
        var merkez = roots.SelectMany(root => root.SelfAndDescendants()).Select(owner => owner.Find<MerkezUpgrades>()).OfType<MerkezUpgrades>().Single();
        var list = Cards(businesses);
        var tabs = new Row(Tab(out var buildings, active: true), Tab(out var upgrades), Tab(out var statistics)) { Gap = 8 };
        var title = new Heading();
        var page = new StaticsMerkez
        {
            _merkez = merkez,
            _buildings = (Widget)tabs.Children[0],
            _buildingsPage = list,
            title = title,
            buildings = buildings,
            upgrades = upgrades,
            statistics = statistics,
            buildingssub = (Label)list.Children[0]
        };
        var frame = new PageFrame("centre", title, page.Closeit, list) { Colour = Colours.Sea, Pinned = tabs };
        merkez._canvasUpgs = frame;
        return [.. roots, new Canvas(frame.With(page)) { Name = "CentrePage", Order = Layers.Pages }];
    }

    /// <summary>The subtitle comes first, so that each card's place among its siblings is its place in the buy order.</summary>
    private static Widget Cards(Businesses businesses) => new Column(
        [
            new Paragraph(size: 16) { Margin = (4, 0, 4, 4) },
            .. businesses.All.Select((business, i) =>
                PurchaseCard.Build(business.Record, business.Station.Kind.Category, UnlockTuning.Level(place: i + 1)))
        ])
    { Gap = 10 };

    private static Button Tab(out Label title, bool active = false) =>
        new(Tone.Plain, null, title = new Caption(size: 16) { MaxLines = 2 }) { Grow = 1, Interactable = active, Height = 52 };
}
