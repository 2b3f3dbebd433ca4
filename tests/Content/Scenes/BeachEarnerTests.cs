/*
 * Builds the first beach in memory, lets it run for a set number of seconds and compares its
 * earners with the plan made from the same layout. The card values are put in place before
 * loading, because they decide whether the vending machine and the balloon seller are active. The
 * tests then follow what each earner produces: bags thrown on the paving, balloons handed over and
 * crystals paid.
 */
using Corvana.Content.Beaches;
using Corvana.Game.Beach;
using Corvana.Game.Beach.PickUps;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Content.Scenes;

/// <summary>The vending machine, the balloon seller, the decoration groups and the hint, as the first beach builds them.</summary>
public sealed class BeachEarnerTests
{
    private static readonly BeachPlan Plan = new(BeachRows.First.Layout);

    /// <summary>
    /// Any value above zero brings the earners out; 25 is simply a card some way along.
    /// </summary>
    private static FirstBeach WithCards(int capacity = 20) => new(capacity: capacity, beforeLoading: () => (Kartlar.veding_kart, Kartlar.baloncu_kart) = (25, 25));

    /// <summary>
    /// Neither card, then one at a time, so that an earner answering to the other's card would show
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(0, 5)]
    public void The_card_earners_stand_where_the_plan_puts_them_once_their_cards_are_found(int vending, int balloons)
    {
        using var beach = new FirstBeach(beforeLoading: () => (Kartlar.veding_kart, Kartlar.baloncu_kart) = (vending, balloons));
        var machine = Scene.Components<VendingMachine>().Single();
        var seller = Scene.Components<Baloncu>().Single();

        Assert.Equal((BeachNames.VendingMachine, vending > 0), (machine.Owner.Name, machine.Owner.Active));
        Assert.Equal((BeachNames.BaloncuCikis, balloons > 0), (seller.Owner.Name, seller.Owner.Active));
        Assert.Equal(Plan.VendingMachine, machine.Owner.Position);
        Assert.Equal(Plan.BalloonSeller, seller.Owner.Position);
    }

    [Fact]
    public void The_machine_has_ten_bags_of_its_own_and_throws_them_onto_the_paving_to_be_tapped()
    {
        using var beach = WithCards();
        var machine = Scene.Components<VendingMachine>().Single();
        // Read before the beach runs, because a thrown bag leaves this parent for _SahilBags.
        var pool = machine._KafaiciBags.Children.Select(child => child.Get<CashBag>()).ToArray();
        Assert.True(pool.Length >= VendingMachine.MostBagsOut);
        Assert.All(pool, bag => Assert.Same(machine, bag._machine));
        Assert.All(pool, bag => Assert.False(bag.Owner.Active));

        // Allows forty seconds for each bag and fifteen more for the last. The count must then
        // stand exactly at the limit.
        beach.Run(40 * VendingMachine.MostBagsOut + 15);
        Assert.Equal(VendingMachine.MostBagsOut, machine.firlatilan);
        var thrown = machine._SahilBags.Children.Select(child => child.Get<CashBag>()).ToArray();
        Assert.Equal(VendingMachine.MostBagsOut, thrown.Length);
        // A bag can be tapped only when it is ready, its collider is on and its picture shows.
        Assert.All(thrown, bag => Assert.True(bag.ready && bag._mycollider.Enabled && bag._cashtorbaobj.Active));
        Assert.All(thrown, bag => Assert.True(Plan.GateCourt.Contains(bag.Owner.Position), $"A bag lies at {bag.Owner.Position}, off the paving."));
        // No two bags may share a spot, or one would hide the other.
        Assert.Equal(thrown.Length, thrown.Select(bag => bag.Owner.Position).Distinct().Count());
    }

    [Fact]
    public void The_seller_fills_six_balloons_and_hands_one_of_three_kinds_to_a_customer()
    {
        // Nobody comes in, so nobody buys a balloon on the way out.
        using var beach = WithCards(capacity: 0);
        var seller = Scene.Components<Baloncu>().Single();
        Assert.True(seller._balonlar.Length >= Baloncu.MostBalloons);
        Assert.All(seller._balonlar, balloon => Assert.False(balloon.Active));
        Assert.Equal(3, seller.baloons.Length);

        // Thirty seconds for each balloon and five to spare: 185 seconds for six.
        beach.Run((30 * Baloncu.MostBalloons) + 5);
        Assert.Equal(Baloncu.MostBalloons, seller._balonlar.Count(balloon => balloon.Active));

        var customer = Scene.Add(new SceneObject("insan"));
        seller.Balonver(customer);
        // Balloons are given from the end of the row, so the last one filled disappears and the
        // customer gains one child in its place.
        Assert.False(seller._balonlar[Baloncu.MostBalloons - 1].Active);
        Assert.Single(customer.Children);
        // Each entry is a function that builds a balloon. The customer received only one kind, so
        // all three are built here.
        Assert.All(seller.baloons, kind => Assert.NotNull(kind()));
    }

    [Fact]
    public void Five_groups_stand_on_five_lawns_and_the_crystal_machine_pays_every_minute()
    {
        using var beach = new FirstBeach();
        var groups = Scene.Components<SatinAlinanPaketler>().Single();
        SceneObject[] all = [groups.meksikalilar, groups.alohas, groups.ucgenciler, groups.bilboardboy, groups.machinecrystal];
        Assert.All(all, group => Assert.True(group.Active));
        // Groups may take the lawns in any order, so both lists are sorted by X and then Z before
        // they are compared. Vector3 has no order of its own, hence the comparer.
        Assert.Equal(Plan.Decorations.Order(Comparer<Vector3>.Create((a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)))),
            all.Select(group => group.Position).Order(Comparer<Vector3>.Create((a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)))));
        Assert.NotNull(groups.machinecrystal.Find<CrystalMachine>());

        int before = GameManager.Crystal;
        // One second past the minute, so exactly one payment of ten has come in and the next is
        // still far off.
        beach.Run(61);
        Assert.Equal(before + 10, GameManager.Crystal);
    }

    [Fact]
    public void The_hint_hangs_over_the_dressing_cabins()
    {
        using var beach = new FirstBeach();
        var hint = Scene.Components<ilkBolumWcalinabilir>().Single();
        var cabins = Plan.Plots.Single(plot => plot.Venue == Venue.DressingCabins);
        Assert.Equal(cabins.Origin, hint.Owner.Position);
        // The hint is in place from the start, but its mark stays hidden at first.
        Assert.False(hint.unlem.Active);
    }
}
