using Corvana.Content.Pages.Centre;
using Corvana.Content.Pages.Theme;
using Corvana.Content.Stations;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Business;

/// <summary>
/// The upgrade panel of a business, which a tap on the business opens beside it, so that the business stays in sight.
/// <code>
///   picture  NAME                         x
///   what the upgrades do
///   [star 2]    [ticket $1,185]   [watch 5.00/s]
///   trophy  Next Milestone  30      x2
///           ======-------------
///   PROCESS SPEED  +1  [ $340 ]
///   TICKET PRICE   +1  [ $181 ]
///   manager  HIRE A MANAGER   !   >
///            what a manager does  [ $120,000 ]
/// </code>
/// </summary>
public static class BusinessPanel
{
    /// <summary>The panel, which the records of all the beach's businesses open.</summary>
    public static SceneObject Build(Businesses businesses)
    {
        var picture = new Picture("Businesses/slide") { Width = 50, Height = 50, Anchor = Anchor.Centre };
        var tile = new Widget(picture) { Width = 60, Height = 60 };
        var name = new Heading() { Grow = 1, MaxLines = 2, TextAlign = Align.Start };
        var speed = new UpgradeRow("stopwatch", Colours.Sea, Tone.Go);
        var income = new UpgradeRow("ticket", Colours.Sun, Tone.Go);
        var milestone = Milestone.Build();
        var hire = HireBlock.Build();
        // The layer of the hold bursts lies over the whole panel and takes no taps.
        var effects = new Widget();
        var panel = new UpgradeStationCanvas
        {
            _stationName = name,
            _stationSubtitle = new Paragraph(size: 15) { TextAlign = Align.Start, Margin = (4, 0) },
            _stationLevel = Stats.Figure(),
            _ticketPriceBirim = Stats.Figure(),
            _trainbeklemesuresiBirim = Stats.Figure(),
            _nextmilestoneText = milestone.Title,
            _nextMilestone = milestone.Threshold,
            _kazanckacxolacak = milestone.Multiplier,
            MileStoneSlider = milestone.Bar,
            _milestoneanim = milestone.Flash,
            _bolgeBeklemetitle = speed.Title,
            _bolgeBeklemeupgkac = speed.Level,
            _bolgeBeklemeupgfiyat = speed.Price,
            _bolgeBeklemeupgbtn = speed.Buy,
            _sliderbolgeBekleme = speed.Bar,
            _bolgeCesitliliktitle = income.Title,
            _bolgeCesitlilikupgkac = income.Level,
            _bolgeCesitlilikupgfiyat = income.Price,
            _bolgeCesitlilikupgbtn = income.Buy,
            _sliderbolgeCesitlilik = income.Bar,
            _showHireareabtn = hire.Opener,
            _hirearea = hire.Area,
            _hirebtn = hire.Hire,
            _hiretext = hire.Text,
            _hirefiyat = hire.Price,
            _hireamanagermini = hire.Title,
            _managerhireminired = hire.Marker,
            _managercocukanim = hire.Beckoning
        };
        Bind(panel, speed, income, hire, effects);

        var band = new Row(tile, name, new CloseButton(panel.KameraDuzelt) { Name = Tutorial.TutorialScene.BusinessPanelClose }) { Height = 76, Gap = 10, Padding = (12, 4, 12, 8) };
        var body = new Column(
            panel._stationSubtitle,
            Stats.Build(panel),
            milestone.Card,
            Lines(speed),
            Lines(income),
            hire.Block)
        { Gap = 10, Padding = (14, 12, 14, 14) };
        var scroll = new ScrollView(body) { Margin = (0, 0, 0, 8), Thumb = new BoxStyle(Colours.SoftInk.Faded(0.45f), BoxStyle.Round) };
        var sheet = new Column(band, scroll)
        {
            Gap = 0,
            Background = Boxes.Panel,
            BlocksPointer = true
        };

        // Each business brings its own picture, and the colour of its band.
        var looks = businesses.All.ToDictionary(business => business.Record, business => BusinessPictures.Of(business.Station.Kind));
        panel.Showing += record =>
        {
            var (look, colour) = looks.TryGetValue(record, out var known) ? known : ("slide", Colours.Sea);
            picture.Path = $"Businesses/{look}";
            (band.Background, name.Style) = (Boxes.Band(colour), TextStyles.OnColour(24, colour));
            tile.Background = Boxes.Glossy(colour.Lighter(0.7f), 18);
            // Another business, or the same one later: its panel opens at the top.
            scroll.Offset = 0;
        };

        var dock = new PanelDock(new Widget(sheet, effects), wideOnly: panel._stationSubtitle).Hidden().With(panel);
        foreach (var business in businesses.All) business.Record._upgradeStationcnvs = panel;
        return new Canvas(dock) { Name = "UpgradeStationCanvas", Order = Layers.Pages };
    }

    public static void AddTo(AssetCatalog catalog) => UpgradeEffects.AddTo(catalog);

    private static void Bind(UpgradeStationCanvas panel, UpgradeRow speed, UpgradeRow income, HireBlock hire, Widget effects)
    {
        speed.Buy.Clicked = panel.bolgeBeklemeUpgYap;
        income.Buy.Clicked = panel.bolgeCesitlilikUpgYap;
        speed.Buy.With(new UpgradeBasiliTut2 { upgradebtn = speed.Buy, _center = panel, speedup = true, _EffectCanvas = effects });
        income.Buy.With(new UpgradeBasiliTut2 { upgradebtn = income.Buy, _center = panel, paraup = true, _EffectCanvas = effects });
        hire.Opener.Clicked = panel.OpenHireArea;
        hire.Hire.Clicked = panel.HireManager;
    }

    private static UpgradeRow Lines(UpgradeRow row)
    {
        row.Subtitle.Active = false;
        return row;
    }
}
