using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// The cloud copy's part of the page: for now its hint and its help, which the (i) button opens in place of the hint.
/// <code>
///   cloud  Cloud System             (i)
///   hint
///   CLOUD SYSTEM                     x
///   how it works ...
/// </code>
/// </summary>
internal static class Cloud
{
    public static Widget Build(MenuGeneralSettings page)
    {
        var info = new Button(Tone.Plain, page.infocloudOpen, new Row(new Icon("info", 26)) { Anchor = Anchor.Centre })
        {
            Width = 48,
            Height = 50
        };
        return SettingsPage.Part(
            new Row(new Icon("cloud", 34), page.CloudSaveLoad = SettingsPage.Title(), info) { Gap = 8 },
            page.Subtitleayarlar = new Paragraph(size: 15) { TextAlign = Align.Start },
            page._infocloud = new Column(
                new Row(page._cloudinfo1t = SettingsPage.Title(), new CloseButton(page.infocloudClose)) { Gap = 8 },
                page._cloudinfo1s = Text(),
                page._cloudinfo2t = Later(SettingsPage.Title()),
                page._cloudinfo2s = Text(),
                page._cloudinfo3t = Later(SettingsPage.Title()),
                page._cloudinfo3s = Text())
            { Gap = 8, Padding = 12, Background = Boxes.Panel with { Shadow = default } }.Hidden());
    }

    /// <summary>A title that follows a paragraph stands a little apart from it.</summary>
    private static Label Later(Label title)
    {
        title.Margin = (0, 8, 0, 0);
        return title;
    }

    private static Label Text() => new Paragraph(size: 15) { TextAlign = Align.Start };
}
