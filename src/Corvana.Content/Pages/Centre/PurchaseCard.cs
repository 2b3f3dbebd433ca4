using Corvana.Content.Pages.Theme;
using Corvana.Game.Stations;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The card that sells one business. The right-hand side shows one of three things: the price to pay, the capacity that the
/// beach still needs, or the mark of a business that is bought.
/// <code>
///   picture   NAME                  [ $6,000 ]
///             state line             lock 24
/// </code>
/// </summary>
internal static class PurchaseCard
{
    public static Widget Build(SahilEklentiler record, StationCategory category, int unlockLevel)
    {
        var look = BusinessPictures.Of(category);
        var (price, needed) = (new Caption(size: 19), new Label(new TextStyle(19, Colours.SoftInk)));
        var buy = new Button(Tone.Go, null, price) { Width = 128, Height = 58 };
        var locked = new Widget(new Row(new Icon("lock", 30), new Icon("capacity", 30), needed) { Gap = 4, Anchor = Anchor.Centre })
        {
            Width = 128,
            Height = 52,
            Background = Boxes.Pill with { Fill = Colours.Sand }
        };
        var bought = new Widget(new Icon("check", 40) { Anchor = Anchor.Centre }) { Width = 58, Height = 58, Background = Boxes.Glossy(Colours.Green, 29) };
        var card = new BuyStationCanvas
        {
            _bolge = record,
            kactaacilsin = unlockLevel,
            _stationName = new Label(new TextStyle(18, Colours.Ink)) { TextAlign = Align.Start, MaxLines = 2 },
            _subtitle = new Paragraph(size: 14) { TextAlign = Align.Start },
            _fiyati = price,
            _satinalbtn = buy,
            _kaclazim = needed,
            _kilit = locked,
            _check = bought
        };
        buy.Clicked = card.SatinAlSimdi;

        var picture = new Widget(new Picture($"Businesses/{look.Name}") { Width = 60, Height = 60, Anchor = Anchor.Centre })
        {
            Width = 72,
            Height = 72,
            Background = Boxes.Glossy(look.Colour.Lighter(0.6f), 18)
        };
        var words = new Column(card._stationName, card._subtitle) { Gap = 2, Grow = 1, Anchor = Anchor.AcrossMiddle };
        var state = new Widget(buy, locked.Hidden(), bought.Hidden()) { Anchor = Anchor.Centre };
        return new Row(picture, words, state) { Gap = 12, Padding = 10, Background = Boxes.Well }.With(card);
    }
}
