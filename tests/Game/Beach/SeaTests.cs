/*
 * Follows customers in and out of the water and checks that speed, body height, ring, shadow and
 * walking animation change together. The flag dahadenizde tells that a customer is in the sea, and
 * iseBasladim that it has reached its spot and its stay is running. Tests wait for these flags,
 * then use AssertWalks to make sure that nothing of the swim is left on land. Others cover riding:
 * on a carrier the customer is a child of another object and must not swim by itself.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Platform.Scenes;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class SeaTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Theory]
    [InlineData(50, -1.03f)]
    [InlineData(90, -0.7f)]
    public void A_swimmer_wades_in_swims_for_its_stay_and_walks_out_to_a_lounger(float wish, float bodyHeight)
    {
        _beach.Open();
        // Raises the walking speed from 3 to 5, which the final check relies on.
        PermanentMusteriHizi = 100;
        var customer = _beach.Admit([2], wish);
        _beach.RunUntil(() => customer.dahadenizde);
        Assert.Equal(1.665, customer._nav.Speed, 0.001);

        // Wading lasts about a second, after which the slower swimming speed applies.
        _beach.Run(1.1);
        Assert.Equal(1.065, customer._nav.Speed, 0.001);
        // A ring holds the body higher, at -0.7 instead of -1.03, and comes with a wish above 75.
        Assert.Equal((bodyHeight, wish > 75), (customer._vucut.LocalPosition.Y, Scene.Find("Ring") is not null));
        Assert.True(customer is { iseBasladim: false, _golge.Active: false, _yurumeanim.Enabled: false });

        _beach.RunUntil(() => customer.iseBasladim);
        // The stay of 12 seconds counts from reaching the spot, not from entering the water.
        Assert.Equal(12, _beach.RunUntil(() => customer.sahilegidiyorum), 0.05);
        _beach.RunUntil(() => !customer.dahadenizde);
        _beach.Step(2);
        AssertWalks(customer, speed: 5);
    }

    [Fact]
    public void Somebody_who_only_grazes_the_sea_does_not_swim_over_the_sand()
    {
        _beach.Open();
        var customer = _beach.Admit([13], wish: 90);
        // A tenth of a unit past the shore is enough to start wading, though the goal lies on
        // land.
        customer.Owner.Position = Ground.At(0, BareBeach.Shore + 0.1f);
        _beach.RunUntil(() => customer.dahadenizde);
        _beach.Run(2);
        AssertWalks(customer, speed: 3);
    }

    [Fact]
    public void A_rider_let_go_in_the_sea_starts_to_swim()
    {
        _beach.Open();
        var customer = _beach.Admit([4]);
        var carrier = Scene.Add(new SceneObject().At(customer.Owner.Position));
        customer._nav.Enabled = false;
        customer.Owner.SetParent(carrier);
        // Over the water but still carried, so swimming must wait until the customer is let go.
        carrier.Position = Ground.At(0, 20);
        _beach.Run(2);
        Assert.False(customer.dahadenizde);

        customer._nav.Enabled = true;
        customer.Owner.SetParent(null);
        // Called after navigation is back on and the parent is gone, so that it sets out by itself
        // from where it was dropped.
        customer.DenizeGit();
        _beach.Run(1.1);
        Assert.True(customer is { dahadenizde: true, _nav.Speed: 0.8f });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void A_swim_never_begins_or_ends_on_dry_land(float serviceBonus)
    {
        _beach.Open();
        PermanentProccess = serviceBonus;
        var customer = _beach.Admit([3]);
        for (int swim = 0; swim < 12; swim++)
        {
            _beach.RunUntil(() => customer.denizegidiyorum);
            // The second condition ends the wait if the swim breaks off before its spot is
            // reached; the assertion below then still demands water.
            _beach.RunUntil(() => customer.iseBasladim || !customer.denizegidiyorum);
            Assert.True(customer.dahadenizde);
            _beach.RunUntil(() => customer.sahilegidiyorum);
        }
    }

    [Fact]
    public void A_sea_bed_carries_a_swimmer_for_twenty_seconds_and_then_rests_for_five()
    {
        _beach.Open();
        var (rider, other) = (_beach.Admit([2]), _beach.Admit([2]));
        _beach.RunUntil(() => rider.iseBasladim);
        var bed = _beach.Driver.SeaBeds[0];
        bed.Position = Ground.Under(rider.Owner.Position);
        bed.Active = true;
        _beach.RunUntil(() => rider.Owner.Parent is not null, atMost: 0.1);
        Assert.Equal(BeachTags.Untagged, rider.Owner.Tag);
        // The stay is paused during the ride, so the remaining time must be nearly the same 20
        // seconds later.
        float stayed = rider.timerforNextDest;

        Assert.Equal(20, _beach.RunUntil(() => rider.Owner.Parent is null), 0.05);
        Assert.Equal(stayed, rider.timerforNextDest, 0.02);
        Assert.True(rider is { Owner.Tag: BeachTags.Musteri, _vucut.LocalPosition.Y: insan.SwimmingHeight });
        Assert.True(rider._vucut.Forward.Y < -0.9f, "It swims face down again.");

        // With the first rider gone, the other customer is the one that can be picked up.
        rider.Owner.Destroy();
        // The waits add up: after 4.5 seconds the bed still rests, and 0.5 more completes the
        // five.
        Assert.False(IsPickedUpAfter(4.5));
        Assert.True(IsPickedUpAfter(0.5));

        bool IsPickedUpAfter(double seconds)
        {
            // Kept far from the bed during the wait, then put on it for two frames, so a pick-up
            // can come from the bed's readiness alone.
            other.Owner.Position = Ground.At(40, 40);
            other.DenizeGit();
            _beach.Run(seconds);
            other.Owner.Position = bed.Position;
            _beach.Step(2);
            return other.Owner.Parent is not null;
        }
    }

    /// <summary>
    /// The ring is looked up in the whole scene, so this suits tests in which nobody else wears
    /// one.
    /// </summary>
    private static void AssertWalks(insan customer, float speed)
    {
        Assert.Equal((speed, Vector3.Zero), (customer._nav.Speed, customer._vucut.LocalPosition));
        Assert.True(customer is { _vucut.LocalRotation.IsIdentity: true, _golge.Active: true, _yurumeanim.Enabled: true });
        Assert.Null(Scene.Find("Ring"));
    }
}
