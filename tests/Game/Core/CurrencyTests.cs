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
        Assert.Equal((85, 47.5, 37.5), (GameManager.Para, GameManager.ParaDeposu, GameManager.ParaDeposu2));
        Assert.Equal(75, SaveStore.Load(SaveKeys.Para));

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
        GameManager.SplitCrystals(change);
        Assert.Equal(held + change, SaveStore.Load(SaveKeys.CRYSTAL));
        GameManager.GainCrystals(2);
        GameManager.RecomputeTotals();
        Assert.Equal((held + change + 2, held + change + 2), (GameManager.Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
    }

    [Fact]
    public void Changes_of_reputation_within_one_frame_all_count()
    {
        GameManager.SetReputation(10);
        GameManager.ChangeReputation(1.5);
        GameManager.ChangeReputation(-4);
        GameManager.RecomputeTotals();
        Assert.Equal(7.5, GameManager.Reputation);
    }
}
