using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression.Online;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// The cloud copy's part of the page: where the copy is kept, the id and the PIN, the two transfers and their markers, and
/// the help, which the (i) button opens in place of the hint.
/// <code>
///   cloud  Cloud System             (i)
///   hint
///   [computer  This computer keeps your copy.]
///   Username    [           ]
///   PIN Number  [    ]
///   [  Save  ]  [ Download ]
///   (busy, saved or error)
/// </code>
/// </summary>
internal static class Cloud
{
    public static Widget Build(MenuGeneralSettings page)
    {
        var cloud = new CloudData();
        var info = new Button(Tone.Plain, page.infocloudOpen, new Row(new Icon("info", 26)) { Anchor = Anchor.Centre })
        {
            Width = 48,
            Height = 50
        };
        return SettingsPage.Part(
            new Row(new Icon("cloud", 34), page.CloudSaveLoad = SettingsPage.Title(), info) { Gap = 8 },
            page.Subtitleayarlar = new Paragraph(size: 15) { TextAlign = Align.Start },
            new Row(new Icon("display", 28), cloud._host = new Caption(size: 15) { Grow = 1, TextAlign = Align.Start, MaxLines = 2 })
            { Gap = 10, Padding = (12, 8), Background = new BoxStyle(Colours.Cream, 14) },
            Line(page.usernametext = FieldName(), cloud.idarea = new Field { Grow = 1 }),
            Line(page.Pincodetext = FieldName(), cloud.pinarea = new Field { Width = 120 }),
            new Row(
                cloud.savebtn = new Button(Tone.Go, cloud.Upld, new Icon("save", 28), page.Savetext = new Caption(size: 18)) { Grow = 1 },
                cloud.loadbtn = new Button(Tone.Plain, cloud.Downld, new Icon("cloud", 28), page.Loadtext = new Caption(size: 18)) { Grow = 1 })
            { Gap = 8 },
            new Widget(
                cloud.loading = Marker("stopwatch", null, page.CloudBusy = new Caption(size: 16)).Hidden(),
                cloud.Saved = Marker("check", Colours.Green, page.CloudSaved = new Caption(size: 16) { Style = new TextStyle(16, Colours.Green.Darker(0.3f)) }).Hidden(),
                cloud.wrong = Marker("warning", null, page.BirHataOldu = new Caption(size: 16) { Style = new TextStyle(16, Colours.Coral.Darker(0.2f)) }).Hidden()),
            page._infocloud = new Column(
                new Row(page._cloudinfo1t = SettingsPage.Title(), new CloseButton(page.infocloudClose)) { Gap = 8 },
                page._cloudinfo1s = Text(),
                page._cloudinfo2t = Later(SettingsPage.Title()),
                page._cloudinfo2s = Text(),
                page._cloudinfo3t = Later(SettingsPage.Title()),
                page._cloudinfo3s = Text())
            { Gap = 8, Padding = 12, Background = Boxes.Panel with { Shadow = default } }.With(new RevealWhenShown()).Hidden()).With(cloud);
    }

    private static Widget Line(Label name, Widget field) => new Row(name, field) { Gap = 10 };

    private static Label FieldName() => new Caption(size: 16) { Width = 130, TextAlign = Align.Start, MaxLines = 2 };

    /// <summary>A marker lies over the others in one place, since a transfer shows one at a time.</summary>
    private static Widget Marker(string icon, Rgba? tint, Label text) =>
        new Row(new Icon(icon, 26) { Tint = tint ?? Rgba.White }, text) { Gap = 8, Anchor = Anchor.Centre, Padding = (12, 6) };

    /// <summary>A title that follows a paragraph stands a little apart from it.</summary>
    private static Label Later(Label title)
    {
        title.Margin = (0, 8, 0, 0);
        return title;
    }

    private static Label Text() => new Paragraph(size: 15) { TextAlign = Align.Start };
}
