using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// The settings page, which the last button of the bar opens. Every part is a sunken box under its title.
/// <code>
///   gear  SETTINGS                            x
///   Sound and Ads    [music] [effects] [offers]
///                    [bell  notifications   =o]
///   Graphics Quality [LOW] [MEDIUM] [HIGH]
///   Languages        [flag  language  globe]
///                    (the five languages)
///                    [Support] [Rate Us]
///   Themes           [normal] [space]
///   Cloud System (i) hint, or the help
///   Others           [privacy] [social] [credits]
/// </code>
/// The page on privacy and the credits lie over it when they are shown.
/// </summary>
public static class SettingsPage
{
    public static Widget Build(SceneObject offers, GameManager? driver)
    {
        var page = new MenuGeneralSettings { _reklamlarMother = offers, _gm = driver };
        var frame = new PageFrame("settings", page._isim = new Heading(), page.Closeit,
            Part(page.MusicandSoundEffecT = Title(),
                new Row(
                    Switch(page.Musica, "music", out page._musicon, out page._musicoff),
                    Switch(page.Effecto, "sound", out page._effecton, out page._effectoff),
                    Switch(page.Adser, "gift", out page._adson, out page._adsoff))
                { Gap = 8 },
                new Button(Tone.Quiet, page.NotifKapa, new Row(
                    new Icon("bell", 34),
                    page.NotificationText = new Caption(size: 16) { Grow = 1, TextAlign = Align.Start, MaxLines = 2 },
                    CoveredTrack(out page._notifOn))
                { Gap = 12, Margin = (12, 8) })),
            Part(page.grafiksettings = Title(),
                new Row(
                    page._lowbtn = Level(page.LowRes, page.grafiklow = new Caption(size: 17)),
                    page._midbtn = Level(page.MidRes, page.grafikmid = new Caption(size: 17)),
                    page._highbtn = Level(page.HighRes, page.grafikhigh = new Caption(size: 17)))
                { Gap = 8 }),
            Part(page.LanguageSupport = Title(),
                LanguageOpener(page),
                page._selectLangarea = Languages.Build(page).With(new RevealWhenShown()).Hidden(),
                new Row(
                    Side(page.SupportOpen, "mail", page.Supportext = new Caption(size: 16) { MaxLines = 2 }),
                    Side(page.Rateus, "star", page.Rateustext = new Caption(size: 16) { MaxLines = 2 }))
                { Gap = 8 }),
            Part(page._temalar = Title(),
                new Row(
                    Theme(page.NormalTheme, "sun", Colours.Sea, out page._normalmark),
                    Theme(page.UzayTheme, "planet", Rgba.Hex(0x4B3A8F), out page._uzaymark))
                { Gap = 8 }),
            Cloud.Build(page),
            Part(page.Digerleri = Title(),
                new Row(Side(page.FaqOpen, "shield", new Icon("chevron", 22) { Tint = Colours.Sea }),
                    Side(page.instagramOpen, "heart", new Icon("link", 22) { Tint = Colours.Sea }),
                    Side(page.Creditsopen, "star", new Icon("chevron", 22) { Tint = Colours.Sea }))
                { Gap = 8 }))
        { Colour = Colours.Sea };
        frame.AddChild(page._privacyPage = PrivacyPage.Build(page));
        frame.AddChild(CreditsPage.Build(page));
        return frame.With(page);
    }

    /// <summary>A part of the page: its title over its controls, in a sunken box.</summary>
    internal static Widget Part(Widget title, params IEnumerable<SceneObject> controls) =>
        new Column([new Widget(title) { Margin = (4, 0) }, .. controls]) { Gap = 8, Padding = 12, Background = Boxes.Well };

    internal static Label Title() => new Subheading { Grow = 1, TextAlign = Align.Start, MaxLines = 2 };

    /// <summary>A tile whose picture is struck through while its switch is off.</summary>
    private static Button Switch(Action flip, string icon, out SceneObject on, out SceneObject off) => new(Tone.Quiet, flip, new Row(
        on = new Column(new Icon(icon, 44), SwitchTrack(on: true)) { Gap = 8 },
        off = new Column(new Widget(new Icon(icon, 44) { Opacity = 0.45f }, new Icon("strike", 44)), SwitchTrack(on: false)) { Gap = 8 })
    { Anchor = Anchor.Centre, Margin = (6, 10) })
    { Grow = 1 };

    /// <summary>A switch that has only its on side: the track of off, with the track of on laid over it.</summary>
    private static Widget CoveredTrack(out SceneObject on)
    {
        var track = SwitchTrack(on: false);
        on = track.AddChild(SwitchTrack(on: true));
        return track;
    }

    /// <summary>A switch's track, with its knob at the end that says on or off.</summary>
    private static Widget SwitchTrack(bool on) => new(new Widget
    {
        Anchor = on ? Anchor.Right : Anchor.Left,
        Width = 24,
        Height = 24,
        Margin = 3,
        Background = new BoxStyle(Rgba.White, BoxStyle.Round) { Lip = (2, Colours.SandEdge) }
    })
    {
        Anchor = Anchor.Centre,
        Width = 54,
        Height = 30,
        Background = Boxes.Glossy(on ? Colours.Green : Colours.Grey, BoxStyle.Round)
    };

    private static Button Level(Action choose, Label name) => new(Tone.Plain, choose, name) { Grow = 1 };

    /// <summary>A button of the side matters: a picture with a word, or with the sign of where it leads.</summary>
    private static Button Side(Action open, string icon, Widget beside) =>
        new(Tone.Quiet, open, new Row(new Icon(icon, 30), beside) { Gap = 6, Anchor = Anchor.Centre, Margin = (8, 4) }) { Grow = 1 };

    /// <summary>The language in use, which opens the list of all five.</summary>
    private static Button LanguageOpener(MenuGeneralSettings page) => new(Tone.Quiet, page.LangOpen, new Row(
        new Widget(
            page._enicon = Languages.Name("en", "English"),
            page._spicon = Languages.Name("es", "Español").Hidden(),
            page._ruicon = Languages.Name("ru", "Русский").Hidden(),
            page._fricon = Languages.Name("fr", "Français").Hidden(),
            page._tricon = Languages.Name("tr", "Türkçe").Hidden())
        { Grow = 1 },
        new Icon("globe", 28))
    { Gap = 10, Margin = (12, 8) });

    private static Button Theme(Action choose, string icon, Rgba colour, out SceneObject mark)
    {
        var chosen = new Widget(new Icon("check", 22) { Anchor = Anchor.Centre })
        {
            Anchor = Anchor.TopRight,
            Width = 32,
            Height = 32,
            Background = Boxes.Glossy(Colours.Green, BoxStyle.Round) with { Border = (2, Rgba.White) }
        };
        mark = chosen;
        return new Button(new Tone(colour, colour.Darker(0.35f)), choose, new Row(
            new Widget(new Icon(icon, 58) { Anchor = Anchor.Centre }, chosen) { Width = 96, Height = 66 })
        { Anchor = Anchor.Centre, Margin = (8, 6) })
        { Grow = 1 };
    }
}
