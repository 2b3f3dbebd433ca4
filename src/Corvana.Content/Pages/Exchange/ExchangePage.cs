/*
 * Builds the widget tree of the crystal exchange and ties it to one CashCrystalExchange. That
 * object is made first, with the texts and icons it is to hold, and the buttons follow, since
 * their presses call its methods. The same widget instances then go into the rows of the frame, so
 * whatever the object does to a label it holds shows on the page. Titles and amounts are created
 * here without text.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Exchange;

namespace Corvana.Content.Pages.Exchange;

/// <summary>
/// The crystal exchange, behind the bar's violet exchange button.
/// <code>
///   exchange  CRYSTAL EXCHANGE            x
///   what an exchange does
///   money-bag 15 MINUTES OF MONEY!   [crystal 70]
///             $90,000
///   money-bag 2 HOURS OF MONEY!      [crystal 420]
///             $720,000
///   shop      BUY CRYSTALS   a few words   [BUY CRYSTALS]
/// </code>
/// </summary>
public static class ExchangePage
{
    /// <param name="shop">The shop page, when the beach has one.</param>
    public static SceneObject Build(SceneObject? shop)
    {
        // A null shop is passed on as it is; the shop row below is built either way.
        var page = new CashCrystalExchange
        {
            _shop = shop,
            title = new Heading(),
            subtitle = new Paragraph(size: 17),
            exchange1title = Title(),
            exchange2title = Title(),
            exchange1para = Amount(),
            exchange2para = Amount(),
            loading1 = Loading(),
            loading2 = Loading(),
            _shopTitle = Title(),
            _shopSubtitle = new Paragraph(size: 15),
            _shopButton = new Caption(size: 17) { MaxLines = 2 },
            btn1 = null!,
            btn2 = null!,
            _shopOpener = null!
        };
        // The price buttons must be assigned before the frame is built, because Offer reads btn1
        // and btn2 at that moment.
        page.btn1 = Price(page.Cash1Call, CashCrystalExchange.Price1);
        page.btn2 = Price(page.Cash2Call, CashCrystalExchange.Price2);
        page._shopOpener = new Row(
            new Icon("shop", 52),
            new Column(page._shopTitle, page._shopSubtitle) { Grow = 1, Gap = 2 },
            new Button(Tone.Plain, page.OpenShop, page._shopButton) { Width = 150, Anchor = Anchor.AcrossMiddle })
        { Gap = 12, Padding = (12, 10), Background = Boxes.Well };

        var frame = new PageFrame("exchange", page.title, page.KameraDuzelt,
            page.subtitle,
            Offer("money-bag", page.exchange1title, page.exchange1para, page.loading1, page.btn1),
            Offer("cash", page.exchange2title, page.exchange2para, page.loading2, page.btn2),
            page._shopOpener)
        { Colour = Colours.Violet, Name = "CrystalCashExchange" };
        return frame.With(page);
    }

    private static Label Title() => new(new TextStyle(18, Colours.Ink)) { MaxLines = 2 };

    private static Label Amount() => new(new TextStyle(24, Colours.Green));

    private static SceneObject Loading() => new Icon("stopwatch", 26);

    /// <summary>
    /// The press carries no amount: the number only makes the caption, written with the invariant
    /// culture so that its format does not follow the player's locale.
    /// </summary>
    private static Button Price(Action exchange, int crystals) =>
        new(Tone.Crystal, exchange, new Icon("crystal", 26), new Caption(crystals.ToString(System.Globalization.CultureInfo.InvariantCulture), 20)) { Width = 130, Anchor = Anchor.AcrossMiddle };

    /// <summary>
    /// The amount and the stopwatch share one box of fixed height, 30 for an icon of 26, so showing
    /// or hiding either leaves that box's height unchanged.
    /// </summary>
    private static Widget Offer(string icon, Label title, Label amount, SceneObject loading, Control price) => new Row(
        new Icon(icon, 52),
        new Column(title, new Widget(amount, loading) { Height = 30 }) { Grow = 1, Gap = 4 },
        price)
    { Gap = 12, Padding = (12, 10), Background = Boxes.Well };
}
