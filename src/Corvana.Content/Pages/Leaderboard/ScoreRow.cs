using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Leaderboard;

/// <summary>
/// A row of the board: its rank in a badge, gold under the crown on the first place, silver and bronze on the next two;
/// the name with the day of the last score under it; the reputation. The player's own row is tinted. Texts from the
/// server are plain, and cut to fit.
/// <code>
///   (1)  Ada Lovelace            star 1.5 M
///        2026-01-10
/// </code>
/// </summary>
internal static class ScoreRow
{
    /// <summary>The player's own row.</summary>
    public static readonly Rgba Own = Rgba.Hex(0xE2382F);

    /// <summary>The badges of the second and third places.</summary>
    private static readonly Rgba Silver = Rgba.Hex(0xD5DEE7), Bronze = Rgba.Hex(0xEDB78F);

    private static BoxStyle Podium(Rgba colour) => Boxes.Glossy(colour, BoxStyle.Round) with { Border = (2, colour.Darker(0.25f)) };

    public static SceneObject Build()
    {
        var entry = new ScoreEntry
        {
            First = Rgba.White,
            Own = Own,
            FirstBadge = Boxes.Glossy(Colours.Orange, BoxStyle.Round) with { Border = (2, Colours.Orange.Darker(0.3f)) },
            PodiumBadges = [Podium(Silver), Podium(Bronze)],
            OwnRow = new BoxStyle(Rgba.Hex(0xFFF1EC), 16) { Lip = (3, Own.Lighter(0.55f)), Border = (2, Own.Lighter(0.6f)) }
        };
        var badge = entry._badge = new Widget(
            entry._crown = new Icon("crown", 30) { Anchor = Anchor.Top, Margin = (0, -16, 0, 0) }.Hidden(),
            entry._rank = new Caption(size: 18) { Anchor = Anchor.Centre })
        {
            Width = 46,
            Height = 46,
            Background = new BoxStyle(Colours.Cream, BoxStyle.Round) { Border = (2, Colours.SandEdge) }
        };
        return new Row(
            badge,
            new Column(
                entry.ScoreText = new Label(new TextStyle(19, Colours.Ink)) { TextAlign = Align.Start },
                entry._second = new Label(new TextStyle(13, Colours.SoftInk, Bold: false)) { TextAlign = Align.Start })
            { Grow = 1, Gap = 2 },
            new Icon("star", 26),
            entry.RepKac = new Label(new TextStyle(19, Colours.Ink)) { MinWidth = 90, TextAlign = Align.End })
        { Gap = 10, Padding = (10, 8, 14, 8), Background = new BoxStyle(Rgba.White, 16) { Lip = (3, Colours.SandEdge) } }.With(entry);
    }
}
