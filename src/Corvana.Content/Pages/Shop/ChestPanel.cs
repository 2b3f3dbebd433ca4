using System.Globalization;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards;

namespace Corvana.Content.Pages.Shop;

/// <summary>
/// Where chests come from, on the shop page.
/// <code>
///   [ chest      x2 ]   [ golden chest  x0 ]
///   [ free | +1 | 04:59:59 ]   [ crystal 100 ]
/// </code>
/// </summary>
public static class ChestPanel
{
    public static Widget Build()
    {
        var panel = new Chestinapppurchase
        {
            _free = null!,
            _ads = null!,
            _showtime = null!,
            timer = new Caption(size: 22) { Anchor = Anchor.Centre },
            _ownedstandard = Owned(Colours.Sea),
            _ownedgolden = Owned(Colours.Orange)
        };
        panel._free = new Button(Tone.Go, panel.StandardGetFree, new Icon("gift", 34), new Icon("check", 28)) { Name = "Free", Grow = 1 }.Popping();
        panel._ads = new Button(Tone.Plain, panel.GoAdsForChest, new Icon("plus", 28), new Icon("gift", 34)) { Name = "Offer", Grow = 1 }.Popping();
        panel._showtime = new Widget(new Row(new Icon("stopwatch", 30), panel.timer) { Gap = 8, Anchor = Anchor.Centre })
        {
            Name = "Countdown",
            Grow = 1,
            MinHeight = 56,
            Background = Boxes.Well
        };
        var standard = Offer("Cards/chest", panel._ownedstandard, Colours.Sea, new Row(panel._free, panel._ads, panel._showtime));
        panel._goldenbtn = new Button(Tone.Crystal, panel.BuyGoldenChest, new Icon("crystal", 28), new Caption(Chestinapppurchase.GoldenPrice.ToString(CultureInfo.InvariantCulture), 22)) { Name = "Golden", Grow = 1 };
        var golden = Offer("Cards/golden-chest", panel._ownedgolden, Colours.Orange, panel._goldenbtn);
        return new Row(standard, golden) { Name = "Chests", Gap = 12 }.With(panel);
    }

    private static Label Owned(Rgba colour) => new(TextStyles.OnColour(22, colour)) { Anchor = Anchor.Centre };

    private static Widget Offer(string picture, Label owned, Rgba colour, Widget buy)
    {
        var count = new Widget(owned) { Anchor = Anchor.TopRight, MinWidth = 44, Height = 40, Padding = (8, 0), Background = Boxes.Glossy(colour, 20) };
        var chest = new Widget(new Picture(picture) { Width = 150, Height = 150, Anchor = Anchor.Centre }, count) { Height = 160 };
        var shine = new Widget { Anchor = Anchor.Centre, Width = 170, Height = 170, Background = new BoxStyle(colour.Lighter(0.7f), BoxStyle.Round) };
        return new Column(new Widget(shine, chest), buy) { Grow = 1, Gap = 10, Padding = 12, Background = Boxes.Well };
    }
}
