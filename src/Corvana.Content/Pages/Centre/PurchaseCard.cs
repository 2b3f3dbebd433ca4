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
    private static Widget Layout(Widget picture, Rgba colour, Label name, Label subtitle, params Widget[] states)
    {
        (picture.Width, picture.Height, picture.Anchor) = (60, 60, Anchor.Centre);
        var tile = new Widget(picture) { Width = 72, Height = 72, Background = Boxes.Glossy(colour.Lighter(0.6f), 18) };
        var words = new Column(name, subtitle) { Gap = 2 };
        return new CardLayout(tile, words, new Widget(states)) { Padding = 10, Background = Boxes.Well };
    }

    /// <summary>
    /// The picture, the words and the price in one row; in a card too narrow for that, the price goes under the words, at
    /// the right, so that the words keep the width to read in two or three lines.
    /// <code>
    ///   picture  NAME               picture  NAME
    ///            state line  [$]             state line, longer
    ///                                                      [$]
    /// </code>
    /// </summary>
    private sealed class CardLayout(Widget tile, Widget words, Widget states) : Widget(tile, words, states)
    {
        private const float Gap = 12, NarrowBelow = 420;

        protected override Vector2 MeasureContent(Vector2 room) => Lay(room).Size;

        protected override void ArrangeContent(Area content)
        {
            var (_, tileAt, wordsAt, statesAt) = Lay(content.Size);
            tile.Arrange(tileAt with { Position = tileAt.Position + content.Position });
            words.Arrange(wordsAt with { Position = wordsAt.Position + content.Position });
            states.Arrange(statesAt with { Position = statesAt.Position + content.Position });
        }

        private (Vector2 Size, Area Tile, Area Words, Area States) Lay(Vector2 room)
        {
            var (t, s) = (tile.Measure(room), states.Measure(room));
            bool narrow = room.X < NarrowBelow;
            float wordsWidth = MathF.Max(0, room.X - t.X - Gap - (narrow ? 0 : s.X + Gap));
            var w = words.Measure(new Vector2(wordsWidth, room.Y));
            if (!narrow)
            {
                float high = MathF.Max(t.Y, MathF.Max(w.Y, s.Y));
                return (new Vector2(room.X, high), new Area(0, (high - t.Y) / 2, t.X, t.Y),
                    new Area(t.X + Gap, (high - w.Y) / 2, wordsWidth, w.Y), new Area(room.X - s.X, (high - s.Y) / 2, s.X, s.Y));
            }

            float top = MathF.Max(t.Y, w.Y);
            return (new Vector2(room.X, top + (Gap / 2) + s.Y), new Area(0, (top - t.Y) / 2, t.X, t.Y),
                new Area(t.X + Gap, (top - w.Y) / 2, wordsWidth, w.Y), new Area(room.X - s.X, top + (Gap / 2), s.X, s.Y));
        }
    }
}
