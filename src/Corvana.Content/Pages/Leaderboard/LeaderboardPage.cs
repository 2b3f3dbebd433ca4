using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression.Online;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Leaderboard;

/// <summary>
/// The leaderboard, which the bar's trophy opens: the player's own line, then either the entry of a name or the board.
/// <code>
///   trophy  LEADERBOARD                    x
///   [people  Ada               star 1,250 ]
///   how reputation grows
///   CREATE NAME  [ field ]  [CREATE]         until a name is set
///   You cannot change your name later.
///   (1) crown  Ada     2026-01-10   1,250    the board, rank 1 first
///   (2)        Bob     2026-01-09     980
/// </code>
/// </summary>
public static class LeaderboardPage
{
    public static Widget Build()
    {
        var page = new Scrolllist();
        var client = new HSController();
        var naming = new NameSettings { _controller = client };
        var frame = new PageFrame("trophy", page.leaderboardtitle = new Heading(), page.Closeit,
            OwnLine(page),
            page.reputationsubtitle = new Paragraph(size: 15),
            client._namearea = NameArea(page, naming).Hidden(),
            client._leaderarea = new Column(
                client._NoConnection = Notice("warning", page._noConnectionText = new Caption(size: 17) { MaxLines = 2 }).Hidden(),
                page.LoadingText = Notice("stopwatch", page._loadingtext = new Caption(size: 17)).Hidden(),
                page.ScrollContain = new Column { Gap = 6 })
            { Gap = 8 }.Hidden())
        { Colour = Colours.Orange };
        naming._leaders = client._leaderarea;
        return frame.With(page, client);
    }

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate(Scrolllist.ScoreEntryPath, ScoreRow.Build);

    private static Widget OwnLine(Scrolllist page)
    {
        var line = new Row(
        new Icon("people", 40),
        page._myname = new Subheading { Grow = 1, TextAlign = Align.Start, Style = new TextStyle(22, Colours.Ink) },
        new Icon("star", 30),
        page._myrep = new Caption(size: 22))
        { Gap = 10, Padding = (14, 12), Background = Boxes.Well }.Hidden();
        page._myline = line;
        return line;
    }

    private static Widget NameArea(Scrolllist page, NameSettings naming) => new Column(
        page.leaderboardname = SettingsTitle(),
        new Row(
            naming._field = new Field { Grow = 1 },
            naming._setname = new Button(Tone.Go, naming.SetName, page.namebutondone = new Caption(size: 18)) { MinWidth = 130 })
        { Gap = 10 },
        page.youcantchange = new Paragraph(size: 15) { TextAlign = Align.Start })
    { Gap = 10, Padding = 14, Background = Boxes.Well }.With(naming);

    private static Label SettingsTitle() => new Subheading { Grow = 1, TextAlign = Align.Start, MaxLines = 2 };

    private static Widget Notice(string icon, Label text) =>
        new Row(new Icon(icon, 30), text) { Gap = 10, Padding = (14, 10), Anchor = Anchor.Centre, Background = Boxes.Well };
}
