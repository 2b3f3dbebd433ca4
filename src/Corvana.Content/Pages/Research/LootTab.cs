using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Research;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The loot tab: the parchments put together so far, each with its title and the bonus that it gave.
/// <code>
///   what the loot is
///   [####]  Thonis Parchment
///   [####]  +4% Transaction Speed Increase
/// </code>
/// </summary>
internal static class LootTab
{
    public static (Widget Tab, ArastirmalariAc List) Build(Label subtitle)
    {
        var rows = new Column(Parchment.All.Select(_ => Row())) { Gap = 0, Name = "Loot list" };
        var list = new ArastirmalariAc { _rect = rows };
        return (new Column(subtitle, rows) { Gap = 10, Name = "Loot tab" }.With(list), list);
    }

    private static Widget Row()
    {
        var pieces = Enumerable.Range(0, 4).Select(_ => new Picture("Parchments/1-1") { Width = 62, Height = 62 }).ToArray();
        var board = new Column(new Row(pieces[0], pieces[1]) { Gap = 3 }, new Row(pieces[2], pieces[3]) { Gap = 3 }) { Gap = 3, Anchor = Anchor.Left };
        var title = new Caption(size: 20) { MaxLines = 2 };
        var bonus = new Paragraph(size: 17);
        var row = new Widget(new Row(board, new Column(title, bonus) { Grow = 1, Gap = 4, Anchor = Anchor.AcrossMiddle })
        { Gap = 12, Padding = 8, Background = Boxes.Well })
        { Height = ArastirmalariAc.RowHeight, Padding = (0, 0, 0, 12) };
        return row.With(new GecmisArastirmaOdulleri { _title = title, _verdigiGuc = bonus, _parca1 = pieces[0], _parca2 = pieces[1], _parca3 = pieces[2], _parca4 = pieces[3] });
    }
}
