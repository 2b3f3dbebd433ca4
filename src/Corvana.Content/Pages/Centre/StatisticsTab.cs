using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Centre;

namespace Corvana.Content.Pages.Centre;

/// <summary>
/// The centre page's statistics tab: thirteen figures of the beach, in the order that the page writes them.
/// <code>
///   what the figures tell
///   capacity  Beach capacity :             24
///   people    Number of people on the beach :  7
///   ...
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
            Value: new Label(new TextStyle(17, Colours.Ink)) { TextAlign = Align.End, MaxLines = 2 })).ToArray();
        var rows = figures.Select((figure, i) => new Row(new Icon(Icons[i], 28), figure.Name, figure.Value)
        {
            Gap = 10,
            Padding = (12, 7)
        }).ToArray();
        var subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) };
        var list = new Column(rows) { Gap = 0, Padding = (0, 6), Background = Boxes.Well };
        return new Parts(new Column(subtitle, list) { Gap = 10 }, subtitle, figures);
    }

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
