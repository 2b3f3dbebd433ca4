using Corvana.Content.Pages.Theme;
using Corvana.Content.Rescue;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Stations;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The cards that sell a business or hire a member of staff. The right-hand side shows one of three things: the price to
/// pay, the capacity that the beach still needs, or the mark of one that is bought.
/// <code>
///   picture   NAME                  [ $6,000 ]
///             state line             lock 24
/// </code>
/// </summary>
internal static class PurchaseCard
{
    /// <summary>What hiring the lifeguard costs, where he is not hired with the beach.</summary>
    private const double LifeguardPrice = 10_000;

    public static Widget ForBusiness(SahilEklentiler record, StationKind kind, int unlockLevel)
    {
        var (name, colour) = BusinessPictures.Of(kind);
        var needed = new Label(new TextStyle(19, Colours.SoftInk));
        var locked = new Widget(new Row(new Icon("lock", 30), new Icon("capacity", 30), needed) { Gap = 4, Anchor = Anchor.Centre })
        {
            Width = 128,
            Height = 52,
            Background = Boxes.Pill with { Fill = Colours.Sand }
        };
        var (price, buy, bought) = Parts();
        var card = new BuyStationCanvas
        {
            _bolge = record,
            kactaacilsin = unlockLevel,
            _stationName = Name(),
            _subtitle = Subtitle(),
            _fiyati = price,
            _satinalbtn = buy,
            _kaclazim = needed,
            _kilit = locked,
            _check = bought
        };
        buy.Clicked = card.SatinAlSimdi;
        return Layout(new Picture($"Businesses/{name}"), colour, card._stationName, card._subtitle, buy, locked.Hidden(), bought).With(card);
    }

    public static Widget ForLifeguard(Lifeguard.Post post)
    {
        var (price, buy, bought) = Parts();
        var card = new BuyOtherStaffCanvas
        {
            Cankurtaran = true,
            _fiyatStr = LifeguardPrice,
            CanKurtaranObj = post.Guard,
            CanKurtaranObjSUS = post.Placeholder,
            _stationName = Name(),
            _subtitle = Subtitle(),
            _fiyati = price,
            _satinalbtn = buy,
            _check = bought
        };
        buy.Clicked = card.SatinAlSimdi;
        return Layout(new Icon("lifebuoy"), Colours.Coral, card._stationName, card._subtitle, buy, bought).With(card);
    }

    private static Label Name() => new(new TextStyle(18, Colours.Ink)) { TextAlign = Align.Start, MaxLines = 2 };

    private static Label Subtitle() => new Paragraph(size: 14) { TextAlign = Align.Start };

    private static (Label Price, Button Buy, Widget Bought) Parts()
    {
        var price = new Caption(size: 19);
        var bought = new Widget(new Icon("check", 40) { Anchor = Anchor.Centre }) { Width = 58, Height = 58, Background = Boxes.Glossy(Colours.Green, 29) };
        return (price, new Button(Tone.Go, null, price) { Width = 128, Height = 58 }, bought.Hidden());
    }

    /// <param name="states">Stacked in one place, of which the card shows one.</param>
    private static Row Layout(Widget picture, Rgba colour, Label name, Label subtitle, params Widget[] states)
    {
        (picture.Width, picture.Height, picture.Anchor) = (60, 60, Anchor.Centre);
        var tile = new Widget(picture) { Width = 72, Height = 72, Background = Boxes.Glossy(colour.Lighter(0.6f), 18) };
        var words = new Column(name, subtitle) { Gap = 2, Grow = 1, Anchor = Anchor.AcrossMiddle };
        return new Row(tile, words, new Widget(states) { Anchor = Anchor.Centre }) { Gap = 12, Padding = 10, Background = Boxes.Well };
    }
}
