/*
 * Holds the parchment data to what depends on it: the service speed ceiling in PermanentTuning,
 * and the quarter pictures that ParchmentPieces serves beside the other picture paths.
 */
using Corvana.Content;
using Corvana.Content.Pages.Permanent;
using Corvana.Content.Pages.Research;
using Corvana.Game.Rewards.Research;

namespace Corvana.Tests.Content.Pages.Research;

public sealed class ParchmentTests
{
    [Fact]
    public void The_service_speed_ceiling_counts_on_what_the_parchments_grant() =>
        Assert.Equal(PermanentTuning.ParchmentServiceSpeed, Parchment.All.Where(p => p.Bonus == ParchmentBonus.Proccess).Sum(p => p.Points));

    [Fact]
    public void Every_piece_is_a_quarter_of_its_parchment_cut_along_a_torn_edge()
    {
        Assert.Equal(64, ParchmentPieces.Paths.Count());
        Assert.All(ParchmentPieces.Paths, path => Assert.Contains(path, Pictures.Paths));
        using var reader = new StreamReader(Pictures.Open("Parchments/7-4"));
        string piece = reader.ReadToEnd();
        // Piece 4 starts at 100,100 and spans 100 by 100, the quarter farthest from the picture's
        // origin.
        Assert.Contains("viewBox=\"100 100 100 100\"", piece, StringComparison.Ordinal);
        Assert.Contains("clip-path=\"url(#piece-tear)\"", piece, StringComparison.Ordinal);
        // Sixty-four pieces make sixteen parchments, so a seventeenth yields null.
        Assert.Null(ParchmentPieces.TryOpen("Parchments/17-1", Pictures.Open));
    }
}
