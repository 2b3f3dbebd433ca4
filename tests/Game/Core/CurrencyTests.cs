/*
 * Checks the arithmetic of money, crystals and reputation, above all at odd totals and at the
 * limits of an int. Money and crystals are each kept in two parts, which RecomputeTotals adds up
 * into the visible total. Tests change the parts through GameManager, recompute, and compare the
 * total with what was saved.
 */
using Corvana.Game.Core;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public sealed class CurrencyTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Money_is_saved_by_a_spend_but_not_by_a_gain_and_survives_the_recount()
    {
        GameManager.SetMoney(100);
        GameManager.Spend(25);
        GameManager.PayIn(10);
        GameManager.RecomputeTotals();
        // 100 starts as 50 and 50. Spending 25 takes 12.5 from each, and the 10 paid in goes to
        // the first part alone: 47.5 and 37.5.
        Assert.Equal((85, 47.5, 37.5), (GameManager.Para, GameManager.ParaDeposu, GameManager.ParaDeposu2));
        // 100 less 25, without the 10 gained since.
        Assert.Equal(75, SaveStore.Load(SaveKeys.Para));

        // Setting replaces both parts; a leftover in either would come back in the recount.
        GameManager.SetMoney(1);
        GameManager.RecomputeTotals();
        Assert.Equal(1, GameManager.Para);
    }

    [Theory]
    [InlineData(101, -100)]
    [InlineData(100, -100)]
    [InlineData(4, 3)]
    public void No_crystal_is_lost_from_an_odd_total(int held, int change)
    {
        GameManager.SetCrystals(held);
        // Halving an odd number as an int drops one: 101 must still end at 1 after losing 100, and
        // 4 at 7 after gaining 3.
        GameManager.SplitCrystals(change);
        Assert.Equal(held + change, SaveStore.Load(SaveKeys.CRYSTAL));
        GameManager.GainCrystals(2);
        GameManager.RecomputeTotals();
        Assert.Equal((held + change + 2, held + change + 2), (GameManager.Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
    }

    /// <summary>Crystals held, a first change split between the halves (0 for none), then a gain: where they end.</summary>
    [Theory]
    [InlineData(int.MaxValue, 0, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 2, 0, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 10, 0, int.MaxValue)]
    [InlineData(int.MaxValue, -1, 3, int.MaxValue)]
    [InlineData(int.MaxValue, -100, 40, int.MaxValue - 60)]
    [InlineData(7, 3, 2, 12)]
    public void Crystals_stop_at_the_largest_count_instead_of_wrapping(int held, int change, int gain, int end)
    {
        GameManager.SetCrystals(held);
        // Zero skips the split altogether, so that the gain meets the parts just as SetCrystals
        // left them.
        if (change != 0) GameManager.SplitCrystals(change);
        GameManager.GainCrystals(gain);
        GameManager.RecomputeTotals();
        // The total is capped, not the history: a loss of 100 and a gain of 40 from the largest
        // count end 60 below it.
        Assert.Equal((end, end), (GameManager.Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
    }

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(5, -7, -2)]
    public void Counts_add_within_an_int(int held, int change, int sum) => Assert.Equal(sum, Counts.Add(held, change));

    [Theory]
    [InlineData(int.MaxValue, 20, int.MaxValue)]
    [InlineData(3, 20, 60)]
    public void Counts_multiply_within_an_int(int count, int each, int product) => Assert.Equal(product, Counts.Times(count, each));

    [Fact]
    public void Changes_of_reputation_within_one_frame_all_count()
    {
        GameManager.SetReputation(10);
        // Both changes come before one recount: 10 + 1.5 - 4 = 7.5. If the second replaced the
        // first, the result would be 6.
        GameManager.ChangeReputation(1.5);
        GameManager.ChangeReputation(-4);
        GameManager.RecomputeTotals();
        Assert.Equal(7.5, GameManager.Reputation);
    }
}
