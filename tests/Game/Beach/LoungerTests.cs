/*
 * Covers the loungers: claiming one, paying for it, giving it back, drawing again when none is
 * free, and adding more by upgrade. Customers are admitted with 3, the lounger's destination,
 * among their draws, and BareBeach.FreeLoungers shows what remains.
 */
using Corvana.Game.Beach;
using Corvana.Game.Rewards;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class LoungerTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void A_sunbather_claims_pays_lies_and_then_swims_without_counting_a_visit()
    {
        _beach.Open();
        var customer = _beach.Admit([3]);
        var lounger = customer._kayitliSet!;
        // The claim is made on admission, while the lounger goes on looking vacant until somebody
        // lies on it.
        Assert.Equal((0, false), (BareBeach.FreeLoungers, lounger.OccupiedLook.Active));

        // Cleared after admission so that the gate fee stays out of the sums.
        SetMoney(0);
        (SimdiyeKadarKazanilanPara, KazancBooster, PermanentKazanc, Kartlar.sezlong_kart) = (0, 2, 20, 10);
        _beach.RunUntil(() => customer.iseBasladim);
        // 1560 doubled by the booster is 3120, and 20 plus 10 percent more makes 4056. The
        // earnings counter takes just 520 * 2.
        Assert.Equal((4056, 1040), (Para, SimdiyeKadarKazanilanPara));
        Assert.True(lounger is { OccupiedLook.Active: true, VacantLook.Active: false });
        Assert.Equal(1, customer._vucut.Forward.Y, 0.001);

        Assert.Equal(customer.NextTakilmaSuresi, _beach.RunUntil(() => customer.denizegidiyorum), 0.05);
        Assert.Equal((1, 1, 4056), (BareBeach.FreeLoungers, customer.GezdigimYerler, Para));
        Assert.True(lounger is { OccupiedLook.Active: false, VacantLook.Active: true });
        Assert.Equal(lounger.Owner.Position.X, customer.denizpozisyonum.X);
    }

    [Fact]
    public void With_no_lounger_free_a_customer_draws_again_and_a_boat_customer_never_asks()
    {
        _beach.Open();
        BareBeach.Offer(3);
        Assert.True(BareBeach.Place(Ground.At(30, 0), byBoat: true) is { denizegidiyorum: true, GezdigimYerler: 0 });

        var first = _beach.Admit([3]);
        Assert.True(_beach.Admit([3, 3, 3, 2]).denizegidiyorum);
        // Destroying the holder must release its claim too.
        first.Owner.Destroy();
        _beach.Step();
        Assert.Equal(1, BareBeach.FreeLoungers);
    }

    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(40, 40, 40)]
    public void An_upgrade_shows_the_next_row(int level, int before, int after)
    {
        SezlongTipi = level;
        _beach.Open();
        Assert.Equal(before, BareBeach.FreeLoungers);
        // The level is raised before UpgradeEt reads it; past 40 there is nothing left to show.
        SezlongTipi++;
        _beach.Loungers.UpgradeEt();
        Assert.Equal(after, BareBeach.FreeLoungers);
    }
}
