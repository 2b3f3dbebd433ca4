using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Research;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The parchments tab: every parchment as its four pieces in their places, dim where a piece is still missing.
/// <code>
///   which pieces you have
///   [##] Thonis        [##] Heracleion
///   [##]               [# ]
/// </code>
/// </summary>
internal static class CollectionsTab
{
    /// <summary>The colour of a piece that has not been found.</summary>
    private static readonly Rgba Missing = Colours.Ink.Faded(0.16f);

    public static Widget Build(Label subtitle) => new Column(
        [subtitle, .. Parchment.All.Chunk(2).Select(pair => new Row(pair.Select(Cell)) { Gap = 10 })])
    { Gap = 10, Name = "Parchments tab" };

    private static Widget Cell(Parchment parchment)
    {
        var pieces = Enumerable.Range(1, Parchment.Pieces)
            .Select(piece => new Picture(ArastirmalariAc.PicturePath(parchment.Number, piece)) { Width = 46, Height = 46, Tint = Missing }).ToArray();
        var board = new Column(new Row(pieces[0], pieces[1]) { Gap = 2 }, new Row(pieces[2], pieces[3]) { Gap = 2 }) { Gap = 2, Anchor = Anchor.Left };
        return new Row(board, new Caption(parchment.Title, size: 17) { Grow = 1, Anchor = Anchor.AcrossMiddle })
        { Grow = 1, Gap = 8, Padding = 8, Background = Boxes.Well }
            .With(new ParsomenParcasi { Number = parchment.Number, _pieces = pieces });
    }
}
