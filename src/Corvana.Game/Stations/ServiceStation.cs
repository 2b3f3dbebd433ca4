using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;

namespace Corvana.Game.Stations;

/// <summary>
/// Queues the customers of one business, serves them in its slots and has each service paid. It lies on the first child of
/// the business's object, with the trigger volume. This file has the queue; seating and release lie in files beside it.
/// </summary>
public sealed partial class ServiceStation(StationKind kind) : Component
{
    /// <summary>The spots of the queue, head first.</summary>
    public required IReadOnlyList<SceneObject> siralar;

    public required IReadOnlyList<StationSlot> Slots;

    private readonly List<insan> _queue = [];

    /// <summary>The business's record.</summary>
    private SahilEklentiler _parent = null!;

    /// <summary>Seconds since the last admission.</summary>
    private float sirafixer;

    public StationKind Kind => kind;

    /// <summary>The queue, head first.</summary>
    public IReadOnlyList<insan> insan => _queue;

    private Service Service => kind.Service;

    protected override void OnCreate()
    {
        _parent = Owner.Parent!.Get<SahilEklentiler>();
        kind.Bought() = true;
        kind.aktifsira = 0;
        foreach (var slot in Slots) slot._anim?.Enabled = false;
    }

    protected override void OnFrame()
    {
        DropStrays();
        SeatHead();
        if (Service.IsTrampoline) RepairHead();
        sirafixer += Clock.FrameTime;
    }

    protected override void OnTriggerStay(SceneObject other)
    {
        if (other.Tag != BeachTags.Musteri) return;
        bool isSettled = sirafixer > Service.SettleSeconds;
        // Elsewhere one who comes too soon after another waits a moment; a group ride turns it away.
        if (!isSettled && Service.Shape != ServiceShape.Group) return;
        if (other.Find<insan>() is not { } customer || !IsBoundHere(customer)) return;

        // The distance is worked out only where it can make a difference.
        if (isSettled && _queue.Count <= Service.Cap && IsNear(other)) Admit(customer);
        else if (!Service.IgnoresTheDistant || IsNear(other)) Refuse(customer);
    }

    private bool IsNear(SceneObject other) => other.DistanceTo(Owner) < Service.Distance;

    private bool IsBoundHere(insan customer) => customer.GoingTo == kind.Category && !customer.cikisagidiyorum;

    private void Admit(insan customer)
    {
        customer.TargetDestination = siralar[_queue.Count].Position;
        customer.Owner.Tag = BeachTags.Untagged;
        _queue.Add(customer);
        kind.aktifsira = _queue.Count;
        sirafixer = 0;
    }

    private void Refuse(insan customer)
    {
        if (!Service.RefusesQuietly) customer.ifadeVer(6, 4);
        customer.GoingTo = StationCategory.None;
        if (Service.IsTrampoline) customer.DenizeGit();
        else customer.FindNewLocation();
    }

    private void Dequeue(insan customer)
    {
        _queue.Remove(customer);
        kind.aktifsira = _queue.Count;
    }

    /// <summary>Sends everybody in the queue to the spot that is now theirs.</summary>
    private void SiraKaydir()
    {
        for (int i = 0; i < _queue.Count; i++)
        {
            if (Service.IsTrampoline) _queue[i]._nav.SetDestination(siralar[i].Position);
            else _queue[i].TargetDestination = siralar[i].Position;
        }
    }

    // Whoever has been removed or sent elsewhere will never reach the head spot, and all behind it would wait for ever.
    private void DropStrays()
    {
        int length = _queue.Count;
        for (int i = length - 1; i >= 0; i--)
        {
            var customer = _queue[i];
            if (customer == Slots[0]._insan || (!customer.Owner.IsGone && IsBoundHere(customer))) continue;
            customer.Owner.Tag = BeachTags.Musteri;
            Dequeue(customer);
        }

        if (_queue.Count < length) SiraKaydir();
    }

    /// <summary>How many times faster than at its base time the business works, before the booster.</summary>
    private float Pace => _parent.ProccesSec + (_parent.ProccesSec / 100 * GameManager.PermanentProccess);

    /// <summary>The seconds that a service takes if it starts now.</summary>
    public float ServiceSeconds => _parent.baslatildigi_ilkSaniye / Pace / GameManager.BoosterProccess;
}
