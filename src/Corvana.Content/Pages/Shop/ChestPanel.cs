using System.Globalization;
using Corvana.Content.Pages.Cards;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Shop;

/// <summary>
/// Where chests come from, on the shop page: each chest with its name, how many cards it deals, and how to get one.
/// <code>
///   [      CHEST       ]   [   GOLDEN CHEST   ]
///   [   chest     (2)  ]   [  golden chest (0) ]
///   [                ]   [  rare cards       ]
///   [   cards x3       ]   [  cards x6        ]
///   [ free | +1 | 04:59:59 ]   [ crystal 100 ]
/// </code>
/// </summary>
public static class ChestPanel
{
    /// <summary>The cards that only a golden chest deals: the balloon seller, the crystals in the sea and the vending machine.</summary>
    private static readonly int[] GoldenOnly = [.. ChestKind.Golden.Cards.Except(ChestKind.Standard.Cards)];

    /// <summary>A chest's name, on one line that shrinks a little in a narrow window, so that both chests stand level.</summary>
    public static Label Name() => new RichLabel(new TextStyle(20, Colours.Ink), []);

    /// <param name="standardName">Takes the standard chest's name.</param>
    /// <param name="goldenName">Takes the golden chest's name.</param>
    public static Widget Build(Label standardName, Label goldenName)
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
            Background = new BoxStyle(Colours.Cream, 16)
        };
        var standard = Offer(standardName, "Cards/chest", panel._ownedstandard, Colours.Sea, Deals(ChestKind.Standard.Draws), null,
            new Row(panel._free, panel._ads, panel._showtime));
        panel._goldenbtn = new Button(Tone.Crystal, panel.BuyGoldenChest, new Icon("crystal", 28), new Caption(Chestinapppurchase.GoldenPrice.ToString(CultureInfo.InvariantCulture), 22)) { Name = "Golden", Grow = 1 };
        var golden = Offer(goldenName, "Cards/golden-chest", panel._ownedgolden, Colours.Orange, Deals(ChestKind.Golden.Draws), Rare(GoldenOnly), panel._goldenbtn);
        return new Row(standard, golden) { Name = "Chests", Gap = 12 }.With(panel);
    }

    private static Label Owned(Rgba colour) => new(TextStyles.OnColour(22, colour)) { Anchor = Anchor.Centre };

    /// <summary>How many cards a chest deals.</summary>
    private static Widget Deals(int cards)
    {
        var count = new Label(new TextStyle(22, Colours.Ink), string.Create(CultureInfo.InvariantCulture, $"×{cards}"));
        return new Widget(new Row(new Icon("cards", 30), count) { Gap = 4, Anchor = Anchor.Centre })
        {
            Anchor = Anchor.Centre,
            Padding = (12, 4),
            Background = new BoxStyle(Colours.Cream, BoxStyle.Round)
        };
    }

    /// <summary>The pictures of the cards that only this chest holds, fanned out in front of it.</summary>
    private static Widget Rare(int[] only)
    {
        var row = new Row { Gap = 4, Anchor = Anchor.Bottom };
        foreach (int card in only)
        {
            row.AddChild(new Widget(new Picture(CardPictures.All[card]) { Width = 26, Height = 26, Anchor = Anchor.Centre })
            {
                Width = 36,
                Height = 36,
                Background = new BoxStyle(CardPictures.Colour(card).Lighter(0.6f), 10) { Lip = (2, CardPictures.Colour(card).Darker(0.1f)) }
            });
        }

        return row;
    }

    private static Widget Offer(Label name, string picture, Label owned, Rgba colour, Widget deals, Widget? rare, Widget buy)
    {
        name.Style = TextStyles.OnColour(20, colour);
        name.TextAlign = Align.Centre;
        var title = new Widget(name) { Padding = (10, 6), MinHeight = 38, Background = Boxes.Glossy(colour, 14) with { Lip = (3, colour.Darker(0.25f)) } };
        var count = new Widget(owned) { Anchor = Anchor.TopRight, MinWidth = 44, Height = 40, Padding = (8, 0), Background = Boxes.Glossy(colour, 20) };
        var chest = new Widget(new Picture(picture) { Width = 140, Height = 140, Anchor = Anchor.Centre }, count) { Height = 160 };
        if (rare is not null) chest.AddChild(rare);
        var shine = new Widget { Anchor = Anchor.Centre, Width = 160, Height = 160, Background = new BoxStyle(colour.Lighter(0.7f), BoxStyle.Round) };
        var rays = new Widget(new Picture("Ui/sparkle") { Width = 190, Height = 150, Anchor = Anchor.Centre, Opacity = 0.55f }) { Anchor = Anchor.Centre };
        return new Column(title, new Widget(shine, rays, chest), deals, buy) { Grow = 1, Gap = 10, Padding = 12, Background = Boxes.Well };
    }
}
