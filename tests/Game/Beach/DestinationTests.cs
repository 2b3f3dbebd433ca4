/*
 * Checks how a beach customer picks its next place to go, and the table of businesses that choice
 * rests on. xUnit builds a new instance, and so a new BareBeach, for each test. A test opens the
 * beach, sets the static game state after that where Open might replace it, and admits a customer
 * with the destinations it may draw. FindNewLocation then makes one choice, which the flags on the
 * customer reveal.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class DestinationTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void The_table_holds_each_number_and_each_bought_flag_once()
    {
        // The numbers run from 4 to 25, and the comparison is of sequences, so the table must also
        // keep them in ascending order.
        Assert.Equal(Enumerable.Range(4, 22), StationKinds.Businesses.Select(kind => kind.Destination));
        foreach (var kind in StationKinds.All)
        {
            ClearBoughtFlags();
            kind.Bought() = true;
            // A variant shares the bought flag of the kind it varies, so setting it must turn on
            // that one business and no second entry.
            Assert.Same(kind.VariantOf ?? kind, Assert.Single(StationKinds.Businesses, business => business.Bought()));
        }
    }

    [Fact]
    public void A_new_beach_offers_its_own_businesses_at_once_whatever_the_last_one_left()
    {
        // Number 13 and the queue of 9 are leftovers. They must give way to the plain destinations
        // 0 to 3 plus 21, the business that Opener buys.
        CheckAvaliableStores.AcilmisBolgeNums = [0, 1, 2, 3, 13];
        StationKinds.Kaydirak3.aktifsira = 9;
        _beach.Open(new SceneObject().With(new Opener(StationKinds.Kaydirak6)));
        Assert.Equal([0, 1, 2, 3, 21], CheckAvaliableStores.AcilmisBolgeNums);
    }

    [Fact]
    public void A_long_queue_closes_a_business_at_the_next_rebuild()
    {
        GiftShopAlindimi = true;
        _beach.Open();
        // Four waiting takes number 7 off the list and three puts it back, each time at a rebuild
        // three seconds on.
        StationKinds.GiftShop.aktifsira = 4;
        Assert.Equal(3, _beach.RunUntil(() => !CheckAvaliableStores.AcilmisBolgeNums.Contains(7)), 0.05);
        StationKinds.GiftShop.aktifsira = 3;
        Assert.Equal(3, _beach.RunUntil(() => CheckAvaliableStores.AcilmisBolgeNums.Contains(7)), 0.05);
    }

    [Fact]
    public void No_category_is_visited_twice_running_and_every_draw_earns_reputation()
    {
        _beach.Open();
        var customer = _beach.Admit([14]);
        BareBeach.Offer(13, 14, 15, 16);
        SetReputation(0);
        for (int visit = 0; visit < 20; visit++)
        {
            // Admission went to 14, a café, so even visits must give the hotel and odd ones the
            // café.
            customer.FindNewLocation();
            Assert.Equal(visit % 2 == 0 ? StationCategory.Hotel : StationCategory.Cafe, customer.GoingTo);
        }

        Assert.Equal(21, customer.GezdigimYerler);
        // Twenty visits at 12 points make 240. The total must be above that because draws rejected
        // for repeating a category earn their 12 as well.
        Assert.True(Reputation > 20 * 12 && Reputation % 12 == 0);
        _beach.RunUntil(() => Ground.Under(customer.Owner.Position) == customer.TargetDestination);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(5, 3, false)]
    [InlineData(5, 4, true)]
    public void More_businesses_keep_a_customer_longer(int businesses, int visits, bool leaves)
    {
        _beach.Open();
        var customer = _beach.Admit([13]);
        (AcilanToplamBolge, customer.cikiskacta, customer.GezdigimYerler) = (businesses, 1, visits);
        // Zero leads to the exit and 2 to the sea. With 200 zeros, a customer free to leave almost
        // certainly does, while one that must stay draws on until the 2 comes.
        BareBeach.Offer([.. Enumerable.Repeat(0, 200), 2]);
        customer.FindNewLocation();
        Assert.Equal((leaves, !leaves), (customer.cikisagidiyorum, customer.denizegidiyorum));
    }

    [Fact]
    public void A_beach_without_a_carousel_sends_its_visitors_home_but_a_customer_keeps_the_points_it_came_with()
    {
        _beach.Open();
        // Placed before the carousel's approach point is removed, so it still goes there
        // afterwards, unlike the customer admitted later.
        var earlier = BareBeach.Place(BareBeach.Gate + new Vector3(0, 0, -9));
        _beach.ApproachPoints[StationKinds.AtliKarincaBolge] = null;
        Assert.True(_beach.Admit([24]).cikisagidiyorum);

        earlier.FindNewLocation();
        Assert.True(earlier is { cikisagidiyorum: false, GoingTo: StationCategory.Carousel });
    }

    private sealed class Opener(StationKind kind) : Component
    {
        protected override void OnCreate() => kind.Bought() = true;
    }
}
