using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Business;

/// <summary>
/// The three figures of a business: its summed level, the pay of one customer and the seconds of one service.
/// <code>
///   [star 2]  [ticket $1,185]  [watch 5.00/s]
/// </code>
/// </summary>
internal static class Stats
{
    public static Label Figure() => new(new TextStyle(17, Colours.Ink));

    public static Widget Build(UpgradeStationCanvas panel) => new Row(
        Chip("star", Colours.Sun, panel._stationLevel, grow: 2),
        Chip("cash", Colours.Green, panel._ticketPriceBirim, grow: 4),
        Chip("stopwatch", Colours.Sea, panel._trainbeklemesuresiBirim, grow: 3))
    { Gap = 6 };

    private static Widget Chip(string icon, Rgba colour, Label figure, float grow) => new Row(
        new Widget(new Icon(icon, 24) { Anchor = Anchor.Centre }) { Width = 34, Height = 34, Background = Boxes.Glossy(colour.Lighter(0.55f), 17) },
        new Widget(figure) { Grow = 1 })
    {
        Grow = grow,
        Gap = 4,
        Height = 44,
        Padding = (5, 0, 8, 0),
        Background = Boxes.Well with { Radius = BoxStyle.Round }
    };
}
