using Corvana.Content.Pages.Centre;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Main;

/// <summary>
/// The drawer of the beach-wide upgrades on the main screen, above the button bar: its opener shows three of the centre's
/// lines, which sell as they do on the centre page, with the same held buttons.
/// <code>
///                               [ x ]
///   lounger    ADD SUNBED          [ $4,000 ]
///   megaphone  ADVERTISE           [ $3,435 ]
///   capacity   EXPAND THE BEACH    [ $4,580 ]
///            [ umbrella ^ ]   (the opener, while it is shut)
/// </code>
/// </summary>
internal static class Drawer
{
    private const float Width = 460;

    /// <param name="centre">The centre building and what belongs to it, among which is the centre whose lines it sells.</param>
    /// <param name="capacityIcon">The capacity counter's icon in the top bar, which bounces at each capacity level.</param>
    public static Widget Build(IEnumerable<SceneObject> centre, Animator capacityIcon)
    {
        var merkez = centre.SelectMany(root => root.SelfAndDescendants()).Select(owner => owner.Find<MerkezUpgrades>()).OfType<MerkezUpgrades>().Single();
        merkez._topagacanim = capacityIcon;
        var lounger = Line(new UpgradeRow("lounger", Colours.Coral, Tone.Go) { Name = "SezlongEkleButon" }, merkez.KonforSezlongTipiUpgYap,
            button => new UpgradeBasiliTut { upgradebtn = button, _center = merkez, sezlongupgs = true }, out merkez.DrawerLoungers);
        var advertising = Line(new UpgradeRow("megaphone", Colours.Sun, Tone.Go) { Name = "ReklamYapButon" }, merkez.insangelmehiziReklamUpgYap,
            button => new UpgradeBasiliTut { upgradebtn = button, _center = merkez, reklamupgs = true }, out merkez.DrawerAdvertising);
        var capacity = Line(new UpgradeRow("capacity", Colours.Orange, Tone.Go) { Name = "BeachGenisletButon" }, merkez.SahilkapasiteUpgYap,
            button => new UpgradeBasiliTut { upgradebtn = button, _center = merkez, kapasiteupgs = true }, out merkez.DrawerCapacity);
        var limiterText = new Label(new TextStyle(19, Colours.Ink));
        var limiter = UpgradesTab.Limiter(limiterText);
        lounger.Buy.AddChild(limiter);
        (merkez.DrawerLoungers.Limiter, merkez.DrawerLoungers.LimiterText) = (limiter, limiterText);

        var close = new Button(Tone.Danger, null, new Icon("close", 22)) { Name = "DrawerClose", Width = 56, Height = 44, MinHeight = 44, Radius = 14, Anchor = Anchor.Right };
        var open = new Button(Tone.Go, null, new Icon("beach-upgrades", 40), new Icon("arrow-up", 22)) { Name = "DrawerOpen", Height = 58, Anchor = Anchor.Centre };
        var lines = new Column(close, lounger, advertising, capacity) { Gap = 6, Width = Width, Anchor = Anchor.Centre };
        var drawer = new AnaEkranUpgGeneral
        {
            _sezlongekle = lounger,
            _reklamyap = advertising,
            _bolgegenislet = capacity,
            _bottombtn = open,
            _topbtn = close,
            _merkez = merkez
        };
        (open.Clicked, close.Pressed, close.Released) = (drawer.Aciyorum, drawer.Kapiyorum, drawer.KapiyorumUp);
        drawer._anim = new Animator { IgnoresTimeScale = true }
            .Add("shut", AnimationClip.Still)
            .Add("open", Motions.PopIn(lines, lines))
            .When(AnaEkranUpgGeneral.OpenFlag, true, "open")
            .When(AnaEkranUpgGeneral.OpenFlag, false, "shut");
        return new Column(lines, open) { Name = "Drawer", Gap = 6, Anchor = Anchor.AcrossBottom }.With(drawer, drawer._anim);
    }

    /// <summary>A line without its subtitle, on a panel of its own over the beach.</summary>
    private static UpgradeRow Line(UpgradeRow row, Action buy, Func<Control, UpgradeBasiliTut> hold, out LineWidgets widgets)
    {
        (row.Subtitle.Active, row.Background) = (false, Boxes.Panel);
        var notice = UpgradesTab.NotEnoughMoney();
        row.Buy.AddChild(notice);
        UpgradesTab.Held(row, buy, hold(row.Buy));
        widgets = new LineWidgets { Title = row.Title, Level = row.Level, Price = row.Price, Bar = row.Bar, Button = row.Buy, NotEnoughMoney = notice };
        return row;
    }
}
