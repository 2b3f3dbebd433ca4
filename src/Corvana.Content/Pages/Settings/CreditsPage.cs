using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// The credits, which the star of the settings page's last part opens over it: the game's logo, a word on how it was made,
/// and what it ships with the licence of each.
/// <code>
///   star  CREDITS              x
///          (logo)
///   how it was made
///   [Inter       SIL Open Font License 1.1]
///   [raylib ...  zlib License             ]
/// </code>
/// </summary>
internal static class CreditsPage
{
    /// <summary>What the program carries of other people's work, each under its own licence.</summary>
    private static readonly (string Work, string Licence)[] Shipped =
    [
        ("Inter", "SIL Open Font License 1.1"),
        ("raylib · Raylib-cs", "zlib License"),
        ("SkiaSharp · Svg.Skia", "MIT License"),
        (".NET · ASP.NET Core", "MIT License"),
        ("Microsoft.Data.Sqlite", "MIT License"),
        ("SQLite", "Public Domain"),
    ];

    public static Widget Build(MenuGeneralSettings page)
    {
        var title = page._creditstitle = new Heading { TextAlign = Align.Start, Grow = 1 };
        page._creditstext = new Paragraph(size: 16);
        var credits = new Widget(new Panel(
            new Row(new Icon("star", 44), title, new CloseButton(page.CreditsClose)) { Gap = 10 },
            Splash.Logo(240),
            page._creditstext,
            new Column(Shipped.Select(Line)) { Gap = 6 }))
        {
            Background = Boxes.Veil,
            BlocksPointer = true,
            Active = false
        };
        page._credits = credits;
        return credits;
    }

    private static Widget Line((string Work, string Licence) shipped) => new Row(
        new Caption(shipped.Work, size: 16) { Grow = 1, TextAlign = Align.Start, MaxLines = 2 },
        new Label(new TextStyle(14, Colours.SoftInk, Bold: false), shipped.Licence))
    { Gap = 10, Padding = (14, 9), Background = Boxes.Well };
}
