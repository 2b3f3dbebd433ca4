using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Centre;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The centre page's statistics tab: thirteen figures of the beach in three cards, the beach as it stands today, its
/// businesses, and what it has done so far, each figure beside its picture on a tile of its card's colour.
/// <code>
///   what the figures tell
///   [(capacity) Beach capacity :                 24]
///   [(people)   Number of people on the beach :   7]
///   ...
///   [(buildings) Number of businesses owned :     2]
///   ...
///   [(door)     Tickets sold so far :          1,204]
/// </code>
/// </summary>
internal static class StatisticsTab
{
    private static readonly string[] Icons =
        ["capacity", "people", "ticket", "buildings", "trophy", "quality", "door", "lifebuoy", "cash", "chart", "lounger", "star", "served"];

    public sealed record Parts(Widget Tab, Label Subtitle, (Label Name, Label Value)[] Figures);

    public static Parts Build()
    {
        var figures = Icons.Select(_ => (Name: new Label(new TextStyle(15, Colours.SoftInk)) { TextAlign = Align.Start, MaxLines = 3, Grow = 1 },
            Value: new Label(new TextStyle(18, Colours.Ink)) { TextAlign = Align.End, MaxLines = 2 })).ToArray();
        var subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) };
        var cards = Groups.Select(group => Card(group.Colour, group.Figures.Select(i => (Icons[i], figures[i]))));
        return new Parts(new Column([subtitle, .. cards]) { Gap = 10 }, subtitle, figures);
    }

    /// <summary>The cards, by the figures' places in the page's order: the beach today, its businesses, all so far.</summary>
    private static readonly (Rgba Colour, int[] Figures)[] Groups =
    [
        (Colours.Sea, [0, 1, 2, 10, 5, 7]),
        (Colours.Orange, [3, 4]),
        (Colours.Green, [6, 12, 8, 9, 11]),
    ];

    private static Widget Card(Rgba colour, IEnumerable<(string Icon, (Label Name, Label Value) Figure)> rows) => new Column(
        rows.Select((row, i) => (SceneObject)new Row(
            new Widget(new Icon(row.Icon, 26) { Anchor = Anchor.Centre })
            {
                Width = 38,
                Height = 38,
                Background = Boxes.Glossy(colour.Lighter(0.72f), 12)
            },
            row.Figure.Name,
            row.Figure.Value)
        {
            Gap = 10,
            Padding = (10, 6),
            Background = i % 2 == 0 ? null : new BoxStyle(Colours.Cream.Faded(0.6f), 12)
        }))
    { Gap = 2, Padding = 6, Background = Boxes.Well };

    /// <summary>Hands the labels to the page, in its order of the figures.</summary>
    public static void Bind(StaticsMerkez page, (Label Name, Label Value)[] figures)
    {
        (page.sahilkapasite, page.sahilkapasiteDATA) = figures[0];
        (page.sahilaktifinsan, page.sahilaktifinsanDATA) = figures[1];
        (page.sahilgirisucreti, page.sahilgirisucretiDATA) = figures[2];
        (page.sahipolunanisletmesayisi, page.sahipolunanisletmesayisiDATA) = figures[3];
        (page.encokkazandiran, page.encokkazandiranDATA) = figures[4];
        (page.sahilkalite, page.sahilkaliteDATA) = figures[5];
        (page.simdiyekadargiren, page.simdiyekadargirenDATA) = figures[6];
        (page.bogulanlar, page.bogulanlarDATA) = figures[7];
        (page.kazanilantoplampara, page.kazanilantoplamparaDATA) = figures[8];
        (page.markadegeri, page.markadegeriDATA) = figures[9];
        (page.sezlongfiyati, page.sezlongfiyatiDATA) = figures[10];
        (page.sayginlik, page.sayginlikDATA) = figures[11];
        (page.hizmetedilmis, page.hizmetedilmisDATA) = figures[12];
    }
}
