using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression;

namespace Corvana.Content.Pages.Boosters;

/// <summary>
/// The doubled-profit page, behind the bar's green x2 button.
/// <code>
///   x2  DOUBLE THE PROFIT               x
///   what the offer does
///   cash Income x2          stopwatch 9:59
///   [=====9 of 120 minutes----------------]
///   [ + ADD 10 MINUTES * ]
/// </code>
/// </summary>
public static class DoubleProfitPage
{
    public static SceneObject Build()
    {
        var page = new Profit2xMenu
        {
            title = new Heading(),
            subtitle = new Paragraph(size: 17),
            profit = new Label(new TextStyle(22, Colours.Ink)),
            add10min = new Caption(size: 20),
            suresi = new Label(new TextStyle(30, Colours.Ink)),
            _slider = new ProgressBar(Colours.Green) { Height = 28 },
            _adsbtn = null!,
            _markerPlace = Offers.RewardPanel.MarkerPlace(10, 44)
        };
        page._adsbtn = new Button(Tone.Go, page.Bir10dakikaReklam, new Icon("plus", 28), page.add10min, page._markerPlace);
        var frame = new PageFrame("double-profit", page.title, page.KameraDuzelt,
            page.subtitle,
            new Row(
                new Icon("cash", 44), page.profit, new Label(new TextStyle(22, Colours.Green), "x2") { Grow = 1 },
                new Icon("stopwatch", 38), page.suresi)
            { Gap = 8, Padding = (14, 10), Background = Boxes.Well },
            page._slider,
            page._adsbtn)
        { Colour = Colours.Green, Name = "2xProfitMenu" };
        return frame.With(page);
    }
}
