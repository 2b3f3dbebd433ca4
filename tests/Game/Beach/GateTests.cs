/*
 * Follows customers through the gate in both directions: the fee and ticket on the way in, refusal
 * by wish or crowd, and the counting out on the way home. Tests admit or place a customer on a
 * BareBeach, call CikisaGit where it should leave, and step the game until its object is gone. The
 * customer's sayimyapildi flag has to agree with AktifinsanSayisi, so the tests look at both the
 * flag and the counters.
 */
using Corvana.Game.Beach;
using Corvana.Game.Core;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class GateTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void Coming_in_pays_the_fee_and_counts_a_ticket()
    {
        _beach.Open();
        (KazancBooster, PermanentKazanc) = (2, 50);
        var customer = _beach.Admit([2]);

        // The fee of 520 doubled by the booster is 1040, which is what counts as earnings. The
        // permanent 50 percent makes it 1560 in hand, on top of the starting 20000.
        Assert.Equal((21560, 1040, 1, 1), (Para, SimdiyeKadarKazanilanPara, SimdiyeKadarKesilenBilet, AktifinsanSayisi));
        Assert.Equal(BeachTags.Musteri, customer.Owner.Tag);
        Assert.Equal(112, Reputation);
    }

    [Theory]
    [InlineData(9, 0, false, false)]
    [InlineData(9.1f, 19, true, false)]
    [InlineData(99, 20, false, false)]
    [InlineData(75, 0, true, false)]
    [InlineData(75.1f, 0, true, true)]
    public void The_wish_and_the_crowd_decide_at_the_gate(float wish, int crowd, bool enters, bool wantsRing)
    {
        _beach.Open();
        // The crowd is only a number here. Of the cases, 19 leaves room and 20 is full; a wish
        // must exceed 9 to enter and 75 to want a ring.
        AktifinsanSayisi = crowd;
        var customer = _beach.Admit([2], wish);
        Assert.Equal((enters, wantsRing), (customer.sayimyapildi, customer.simitistiyormu));
        if (enters) return;

        _beach.RunUntil(() => customer.Owner.IsGone);
        // Somebody turned away pays nothing, is not counted as served and leaves the crowd count
        // as it was.
        Assert.Equal((20000, crowd, 0), (Para, AktifinsanSayisi, HizmetverileninsanSayisi));
    }

    [Theory]
    [InlineData(false, 1, 7)]
    [InlineData(true, 0, 6)]
    public void A_leaving_customer_is_counted_out_once(bool fled, int served, int bubble)
    {
        _beach.Open();
        var customer = _beach.Admit([2]);
        _beach.RunUntil(() => customer.iseBasladim);
        customer.hizmetedilmedi = fled;
        customer.CikisaGit();
        _beach.RunUntil(() => !customer.sayimyapildi);
        // Counting out happens on coming within 8 units of the gate, well before the object is
        // removed; the slack of 0.2 covers the last step.
        Assert.InRange(customer.Owner.DistanceTo(BareBeach.Gate), 7.8f, 8);
        // The bubble numbers start at 1 and the children at 0, so bubble 7 is Children[6].
        Assert.True(customer.ifadelerim.Children[bubble - 1].Active);

        _beach.RunUntil(() => customer.Owner.IsGone);
        Assert.Equal((0, served), (AktifinsanSayisi, SaveStore.Load(SaveKeys.HizmetverileninsanSayisi)));
    }

    [Fact]
    public void A_way_out_that_misses_the_gate_still_frees_a_place()
    {
        _beach.Open();
        // With both exits moved aside, the customer never comes near the gate, and its place must
        // be freed when it disappears.
        Scene.Get(BeachNames.Cikis1).Position = Scene.Get(BeachNames.Cikis2).Position = Ground.At(40, 0);
        var customer = _beach.Admit([3]);
        _beach.Run(5);
        customer.CikisaGit();
        // The lounger is given up inside CikisaGit itself, before another frame runs.
        Assert.Equal(1, BareBeach.FreeLoungers);

        _beach.RunUntil(() => customer.Owner.IsGone);
        Assert.Equal(0, AktifinsanSayisi);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    public void A_boat_customer_turned_away_at_the_gate_drops_its_errand_and_goes_home(int destination)
    {
        _beach.Open();
        SahilKapasitesi = 0;
        BareBeach.Offer(destination);
        var customer = BareBeach.Place(BareBeach.Gate, byBoat: true);
        _beach.Step(2);
        Assert.True(customer is { denizegidiyorum: false, GoingTo: 0 });
        _beach.RunUntil(() => customer.Owner.IsGone, atMost: 10);
    }

    [Fact]
    public void A_rescued_customer_finds_its_exit_though_it_was_already_going_there()
    {
        _beach.Open();
        var customer = _beach.Admit([2]);
        _beach.RunUntil(() => customer.iseBasladim);
        customer.CikisaGit();
        _beach.Run(1);

        // The steps of a rescue: navigation goes off first, then the customer itself, which is
        // moved ashore while disabled and so cannot notice leaving the water.
        customer._nav.Enabled = false;
        _beach.Run(1);
        customer.Enabled = false;
        customer.Owner.Position = Ground.At(0, 0);
        _beach.Run(1);
        customer.Enabled = customer._nav.Enabled = true;
        customer.CikisaGit();

        // The second CikisaGit must reset the swimming state although the exit was already the
        // goal; 3 is the walking speed.
        Assert.True(customer is { dahadenizde: false, _nav.Speed: 3 });
        _beach.RunUntil(() => customer.Owner.IsGone, atMost: 15);
    }
}
