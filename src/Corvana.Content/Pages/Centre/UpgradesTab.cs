using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The centre page's upgrades tab: the four beach-wide lines, which a held button buys over and over, and the way to the
/// permanent upgrades.
/// <code>
///   what the centre's upgrades do
///   lounger    ADD SUNBED          [ $4,000 ]   (lock and capacity over it while litter is in the way)
///   megaphone  ADVERTISE           [ $3,435 ]
///   capacity   EXPAND THE BEACH    [ $4,580 ]
///   lifebuoy   LIFEGUARD TRAINING  [ $5,000 ]   (once he is hired)
///   permanent  PERMANENT UPGRADE              >
/// </code>
/// </summary>
internal static class UpgradesTab
{
    public sealed record Parts(Widget Tab, Label Subtitle, Widget Lifeguard, Label PermanentTitle, Label PermanentSubtitle, Control PermanentOpener);

    public static Parts Build(MerkezUpgrades centre)
    {
        var lounger = new UpgradeRow("lounger", Colours.Coral, Tone.Go);
        var advertising = new UpgradeRow("megaphone", Colours.Sun, Tone.Go);
        var capacity = new UpgradeRow("capacity", Colours.Orange, Tone.Go);
        var lifeguard = new UpgradeRow("lifebuoy", Colours.Sea, Tone.Go);
        Bind(lounger, out centre._KonforSezlongTipititle, out centre._KonforSezlongTipisubtitle, out centre._KonforSezlongTipiupgkac,
            out centre._KonforSezlongTipiprice, out centre._KonforSezlongTipislider, out centre._btnKonforSezlongTipi);
        Bind(advertising, out centre._insangelmehiziReklamtitle, out centre._insangelmehiziReklamsubtitle, out centre._insangelmehiziReklamupgkac,
            out centre._insangelmehiziReklamprice, out centre._insangelmehiziReklamslider, out centre._btninsangelmehiziReklam);
        Bind(capacity, out centre._Sahilkapasitetitle, out centre._Sahilkapasitesubtitle, out centre._Sahilkapasiteupgkac,
            out centre._Sahilkapasiteprice, out centre._Sahilkapasiteslider, out centre._btnSahilkapasite);
        Bind(lifeguard, out centre._CanKurtarantitle, out centre._CanKurtaransubtitle, out centre._CanKurtaranupgkac,
            out centre._CanKurtaranprice, out centre._CanKurtaranslider, out centre._btnCanKurtaran);

        Held(lounger, centre.KonforSezlongTipiUpgYap, new UpgradeBasiliTut { upgradebtn = lounger.Buy, _center = centre, sezlongupgs = true });
        Held(advertising, centre.insangelmehiziReklamUpgYap, new UpgradeBasiliTut { upgradebtn = advertising.Buy, _center = centre, reklamupgs = true });
        Held(capacity, centre.SahilkapasiteUpgYap, new UpgradeBasiliTut { upgradebtn = capacity.Buy, _center = centre, kapasiteupgs = true });
        lifeguard.Buy.Clicked = centre.CanKurtaranUpgYap;

        lounger.Buy.AddChild(centre.sezlongparayok = NotEnoughMoney());
        advertising.Buy.AddChild(centre.reklamparayok = NotEnoughMoney());
        capacity.Buy.AddChild(centre.genisletparayok = NotEnoughMoney());
        lounger.Buy.AddChild(centre._limitterSezlong = Limiter(centre._limitterSezlongText = new Label(new TextStyle(19, Colours.Ink))));

        var subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) };
        var (permanent, title, words, go) = Permanent();
        var tab = new Column(subtitle, lounger, advertising, capacity, lifeguard, permanent) { Gap = 10 };
        return new Parts(tab, subtitle, lifeguard, title, words, go);
    }

    private static void Bind(UpgradeRow row, out Label title, out Label subtitle, out Label level, out Label price, out Gauge bar, out Control buy) =>
        (title, subtitle, level, price, bar, buy) = (row.Title, row.Subtitle, row.Level, row.Price, row.Bar, row.Buy);

    /// <summary>The press buys once, the hold repeats it, and the release saves the line.</summary>
    internal static void Held(UpgradeRow row, Action buy, UpgradeBasiliTut hold)
    {
        row.Buy.Pressed = buy;
        row.Buy.With(hold);
    }

    /// <summary>"Not enough money!" over the button, for a moment.</summary>
    internal static Label NotEnoughMoney() => new Label(TextStyles.OnColour(14, Colours.Coral))
    {
        MaxLines = 2,
        Padding = (6, 4),
        Background = Boxes.Glossy(Colours.Coral, 16),
        Active = false
    }.With(new ShowsBriefly());

    /// <summary>Covers the lounger button while litter is in the way: the capacity that clears it.</summary>
    internal static Widget Limiter(Label capacity) => new Widget(new Row(new Icon("lock", 26), new Icon("capacity", 26), capacity)
    {
        Gap = 3,
        Anchor = Anchor.Centre
    })
    {
        Background = Boxes.Glossy(Colours.Sand, 16),
        BlocksPointer = true,
        Active = false
    };

    private static (Widget Card, Label Title, Label Subtitle, Button Go) Permanent()
    {
        var title = new Label(new TextStyle(16, Colours.Ink)) { TextAlign = Align.Start, MaxLines = 2 };
        var subtitle = new Paragraph(size: 14) { TextAlign = Align.Start };
        var tile = new Widget(new Icon("permanent", 44)) { Width = 56, Height = 56, Background = Boxes.Glossy(Colours.Violet.Lighter(0.6f), 14) };
        var go = new Button(Tone.Crystal, null, new Icon("chevron", 30)) { Width = 64, Height = 58 };
        var card = new Row(tile, new Column(title, subtitle) { Gap = 2, Grow = 1, Anchor = Anchor.AcrossMiddle }, go) { Gap = 10, Padding = 10, Background = Boxes.Well };
        return (card, title, subtitle, go);
    }
}
