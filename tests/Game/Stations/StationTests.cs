/*
 * Checks how customers join a station's queue, get served, pay and leave. Open saves a business as
 * bought, builds it on a bare beach and returns its kind and station; Arrive then sends customers
 * to it. The tests follow a customer by its tag, its GoingTo and its parent, and the queue by
 * aktifsira. Time matters throughout, because a station admits customers only after a settling
 * time. BareBeach.RunUntil returns the seconds it took, which the timing checks compare.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Widgets;
using Corvana.Platform.Time;
using Corvana.Tests.Game.Beach;

namespace Corvana.Tests.Game.Stations;

public sealed class StationTests : IDisposable
{
    /// <summary>
    /// Given to each business as the length of its service, so payment is expected about 2 seconds
    /// after the slot fills.
    /// </summary>
    private const float Seconds = 2;

    private readonly BareBeach _beach = new();

    public StationTests() =>
        Assets.Catalog.Add<Func<SceneObject, Animator>>(SahilEklentiler.BouncePath, () => _ => new Animator().Add(SahilEklentiler.BounceState, AnimationClip.Still));

    /// <summary>
    /// Names are passed instead of the kinds themselves; Open looks the kind up again and throws if
    /// a name isn't unique.
    /// </summary>
    public static TheoryData<string> Kinds => [.. StationKinds.All.Select(kind => kind.Name)];

    public void Dispose() => _beach.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_queue_takes_one_more_than_its_cap_and_then_turns_customers_away(string name)
    {
        var (kind, station) = Open(name);
        // A child in every holder keeps the slots from taking anyone, so the queue can only grow.
        foreach (var slot in station.Slots) slot.Holder.AddChild(new SceneObject("In the way"));
        _beach.Run(0.25);
        // Runs to the cap inclusive: a cap of 3 would let in four customers, at spots 0 to 3.
        for (int i = 0; i <= kind.Service.Cap; i++)
        {
            var customer = Arrive(kind, station, 1);
            _beach.Run(0.3);
            // Joining the queue takes the customer tag away, so an untagged customer is one that
            // was admitted.
            Assert.Equal((i + 1, BeachTags.Untagged), (kind.aktifsira, customer.Owner.Tag));
            Assert.Equal(station.siralar[i].Position, customer.TargetDestination);
        }

        // Starts from zero so that any change made by turning the customer away shows.
        GameManager.SetReputation(0);
        var late = Arrive(kind, station, 1);
        _beach.Run(0.1);
        Assert.Equal((kind.Service.Cap + 1, StationCategory.None), (kind.aktifsira, late.GoingTo));
        // Turning a customer away changes the reputation everywhere but at a trampoline.
        Assert.Equal(kind.Service.IsTrampoline, GameManager.Reputation == 0);
    }

    [Theory]
    [InlineData(nameof(StationKinds.AtliKarincaBolge), 19.9f, true)]
    [InlineData(nameof(StationKinds.AtliKarincaBolge), 20, false)]
    [InlineData(nameof(StationKinds.GiftShop2), 13.9f, true)]
    [InlineData(nameof(StationKinds.Dondurmaci1), 12, false)]
    [InlineData(nameof(StationKinds.GiftShop), 12, null)]
    [InlineData(nameof(StationKinds.Dondurmaci3), 10, null)]
    [InlineData(nameof(StationKinds.Kaydirak5split4), 29.9f, true)]
    public void Customers_join_only_from_nearer_than_the_admission_distance(string name, float distance, bool? admitted)
    {
        var (kind, station) = Open(name);
        _beach.Run(0.25);
        var customer = Arrive(kind, station, distance);
        // Keeps the customer from walking closer, so the distance under test holds for all three
        // frames.
        customer._nav.Enabled = false;
        _beach.Step(3);
        // Three outcomes: true joins the queue, false is sent away, and null does neither, leaving
        // the customer still bound for the station.
        var expected = admitted switch { true => (1, kind.Category), false => (0, StationCategory.None), _ => (0, kind.Category) };
        Assert.Equal(expected, (kind.aktifsira, customer.GoingTo));
    }

    [Theory]
    [InlineData(nameof(StationKinds.Cafe1Bolge), true)]
    [InlineData(nameof(StationKinds.iskeleatlama), true)]
    [InlineData(nameof(StationKinds.VoleyBall), false)]
    public void Customers_who_come_too_soon_wait_except_at_a_group_ride(string name, bool waits)
    {
        var (kind, station) = Open(name);
        // Arrives straight after the opening, before the station has settled.
        var early = Arrive(kind, station, 1);
        _beach.Step(2);
        Assert.Equal((0, waits ? kind.Category : StationCategory.None), (kind.aktifsira, early.GoingTo));
        // The two frames already stepped count towards the settling time, hence the lower bound of
        // 0.05 less.
        if (waits) Assert.InRange(_beach.RunUntil(() => kind.aktifsira == 1, 1), kind.Service.SettleSeconds - 0.05, kind.Service.SettleSeconds);
        _beach.Run(0.3);

        // Of two who come together only the first gets in at once. Admitting it starts the
        // settling time again, so the second waits, or is sent away at a group ride.
        var (first, second) = (Arrive(kind, station, 1), Arrive(kind, station, 1));
        _beach.Run(0.05);
        Assert.Equal((BeachTags.Untagged, waits ? kind.Category : StationCategory.None), (first.Owner.Tag, second.GoingTo));
        if (waits) Assert.InRange(_beach.RunUntil(() => second.Owner.Tag == BeachTags.Untagged, 1), kind.Service.SettleSeconds - 0.1, kind.Service.SettleSeconds);
    }

    [Theory]
    [InlineData(nameof(StationKinds.Cafe2Bolge), 0.2)]
    [InlineData(nameof(StationKinds.KanoBolge), 0.2)]
    [InlineData(nameof(StationKinds.Kaydirak), 0.2)]
    [InlineData(nameof(StationKinds.Kaydirak6), 0.2)]
    [InlineData(nameof(StationKinds.Trambolin), 0.1)]
    [InlineData(nameof(StationKinds.Dondurmaci2), 0.25)]
    [InlineData(nameof(StationKinds.JetSkiMuz), 0.5)]
    [InlineData(nameof(StationKinds.VoleyBall), 0.5)]
    public void Each_service_is_paid_once_and_its_slot_is_free_again_after_its_release(string name, double release)
    {
        var (kind, station) = Open(name);
        var record = station.Owner.Parent!.Get<SahilEklentiler>();
        _beach.Run(0.25);
        // A group ride starts only with every slot filled, so it needs as many riders as slots;
        // elsewhere one customer is enough.
        int group = kind.Service.Shape == ServiceShape.Group ? kind.Service.Slots : 1;
        var riders = new List<insan>();
        for (int i = 0; i < group; i++)
        {
            riders.Add(Arrive(kind, station, 1));
            _beach.Run(0.3);
        }

        // In a group the last slot fills last, so its filling marks the start of the ride.
        var slot = group == 1 ? station.Slots[0] : station.Slots[^1];
        _beach.RunUntil(() => slot.dolu, 20);
        double start = Clock.Time;
        Assert.All(riders, rider => Assert.False(rider._nav.Enabled));
        GameManager.SetReputation(0);
        // The first money in the till marks the end of the service, and the riders must already be
        // free in that frame.
        _beach.RunUntil(() => record._toplanmispara > 0, 5);
        Assert.Equal(record.baslatildigi_ilkSaniye, Clock.Time - start, 0.05);
        Assert.All(riders, rider => Assert.Equal((StationCategory.None, BeachTags.Musteri, null), (rider.GoingTo, rider.Owner.Tag, rider.Owner.Parent)));
        // The reputation stays at zero only where the service ends in the sea.
        Assert.Equal(kind.Service.EndsInSea, GameManager.Reputation == 0);
        double pay = record._toplanmispara;
        Assert.Equal(release, _beach.RunUntil(() => !slot.dolu, 2), 0.05);
        // The till hasn't changed while the slot was being released, so the service wasn't paid a
        // second time.
        Assert.Equal((pay, 0), (record._toplanmispara, kind.aktifsira));
        Assert.Equal(pay, GameManager.SimdiyeKadarKazanilanPara - _lifetimeAtStart, 6);
    }

    [Fact]
    public void The_lowest_free_slot_takes_the_head()
    {
        var (kind, station) = Open(nameof(StationKinds.Otel1Bolge));
        _beach.Run(0.25);
        (station.Slots[0].dolu, station.Slots[2].dolu, station.Slots[3].dolu) = (true, true, true);
        var guest = Arrive(kind, station, 1);
        _beach.RunUntil(() => guest.Owner.Parent is not null, 10);
        // Slots 0, 2 and 3 were marked as taken, so only slot 1 can hold the guest.
        Assert.Same(station.Slots[1].Holder, guest.Owner.Parent);
    }

    /// <summary>
    /// Taken in Open, so that the payment check counts only what was earned since then.
    /// </summary>
    private double _lifetimeAtStart;

    private (StationKind Kind, ServiceStation Station) Open(string name)
    {
        var kind = StationKinds.All.Single(row => row.Name == name);
        int n = kind.Trade.NumKac;
        // The saves must be written before the business enters the scene, because it takes its
        // bought state and levels from them.
        SaveStore.Save(SaveKeys.SatinAlinanBolge(n), 1);
        SaveStore.Save(SaveKeys.BolgeProccess(n), 1f);
        SaveStore.Save(SaveKeys.BolgeParaartirici(n), 1f);
        SaveStore.Save(SaveKeys.GenelUpgradeToplami(n), 1);
        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(n), 10.0);
        _beach.Open();
        BareBeach.Offer(CheckAvaliableStores.Sea);
        // A variant has no approach point of its own here and stands at that of the kind it
        // varies.
        Scene.Add(Business(kind, _beach.ApproachPoints[kind.VariantOf ?? kind]!.Position));
        _lifetimeAtStart = GameManager.SimdiyeKadarKazanilanPara;
        return (kind, Scene.Components<ServiceStation>().Single());
    }

    /// <summary>A customer bound for the business, standing at a distance from its station.</summary>
    private static insan Arrive(StationKind kind, ServiceStation station, float distance)
    {
        // Placed on the ground along x, clear of the slots and the queue, which run along z.
        var customer = BareBeach.Place(Ground.Under(station.Owner.Position) + new Vector3(distance, 0, 0));
        customer.Owner.Tag = BeachTags.Musteri;
        customer.GoingTo = kind.Category;
        return customer;
    }

    /// <summary>
    /// The business in the open: the station's object at the height of a customer, with a trigger volume that reaches beyond
    /// every admission distance, its queue running off towards −z and its slots towards +z.
    /// </summary>
    private static SceneObject Business(StationKind kind, Vector3 at)
    {
        var service = kind.Service;
        var players = new List<SceneObject>();
        // The slots of a group ride share one animator, so it is made once, before them.
        var shared = service.Shape == ServiceShape.Group ? Animator() : null;
        // A seat slot that isn't marked HasNoExit gets no animator; slots outside a group
        // otherwise get one each. ToArray makes the slots once: a lazy sequence would build new
        // holders each time it was read, and players would not yet be filled when the station's
        // object is put together.
        var slots = Enumerable.Range(0, service.Slots).Select(i => new StationSlot(new SceneObject($"Holder {i}").At(2 * i, 0, 4))
        {
            _anim = service.Shape == ServiceShape.Seat && !service.HasNoExit ? null : shared ?? Animator(),
            _cikis = service.HasExits ? new SceneObject("Exit").At(2 * i, 0, 8) : null
        }).ToArray();
        // The spots lie 1.2 apart from z = 2 downwards: 2, 0.8, −0.4 and so on.
        var spots = Enumerable.Range(0, service.Spots).Select(i => new SceneObject($"Spot {i}").At(0, 0, 2 - (1.2f * i))).ToArray();
        var station = new ServiceStation(kind) { siralar = spots, Slots = slots };
        var open = new SceneObject(kind.Name, [.. slots.Select(slot => slot.Holder), .. slots.Select(slot => slot._cikis).OfType<SceneObject>(), .. spots, .. players])
            .At(0, Ground.PersonOffset, 0).With(station, new BoxCollider(ColliderRole.Trigger, new Vector3(70, 5, 70))).Hidden();
        var record = new SahilEklentiler(kind.Trade)
        {
            SatinAlimOncesiObjesi = new SceneObject(),
            _kameraOdakNoktasi = new SceneObject(),
            _toplananparatext = new Label(new TextStyle(13, Rgba.White)),
            baslatildigi_ilkSaniye = Seconds
        };
        // The empty first sibling puts the business at index 1, a place in the buy order.
        return new SceneObject("Businesses", new SceneObject(), new SceneObject(kind.Name, open, record.SatinAlimOncesiObjesi).With(record).At(at));

        // Also adds the animator's object to players, through which it becomes a child of the
        // station's object.
        Animator Animator()
        {
            var animator = new Animator().Add(service.AnimationState, AnimationClip.Still);
            players.Add(new SceneObject("Player").With(animator));
            return animator;
        }
    }
}
