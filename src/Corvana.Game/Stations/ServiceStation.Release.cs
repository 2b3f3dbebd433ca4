using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;

namespace Corvana.Game.Stations;

// The four shapes of a service, each from the seating until the slot is free again.
public sealed partial class ServiceStation
{
    /// <summary>A stay in a seat.</summary>
    private IEnumerable<Wait> Sandalye(StationSlot slot)
    {
        yield return Wait.Seconds(ServiceSeconds);
        _parent.Cashver();
        var customer = LetGo(slot);
        if (slot._cikis is { } exit) customer?.Owner.Position = exit.Position;
        // A canoe drifts on until its paddler has swum off.
        if (!Service.EndsInSea) slot._anim?.Enabled = false;
        yield return Wait.Seconds(0.1f);
        SetWalking(customer);
        slot._anim?.Enabled = false;
        yield return Wait.Seconds(0.1f);
        slot.dolu = false;
    }

    /// <summary>A ride.</summary>
    private IEnumerable<Wait> Kaydim(StationSlot slot)
    {
        yield return Wait.Seconds(ServiceSeconds);
        if (Service.RiderStaysInQueue) Dequeue(slot._insan!);
        var rider = LetGo(slot);
        SetWalking(rider);
        if (!Service.IsTrampoline) rider?._nav.Speed = 2;
        _parent.Cashver();
        slot._anim?.Enabled = false;
        yield return Wait.Seconds(Service.IsTrampoline ? 0.1f : 0.2f);
        slot.dolu = false;
        if (Service.RiderStaysInQueue) SiraKaydir();
    }

    /// <summary>A sale over the counter.</summary>
    private IEnumerable<Wait> SatinAl(StationSlot slot)
    {
        yield return Wait.Seconds(ServiceSeconds);
        _parent.Cashver();
        var buyer = LetGo(slot);
        slot._anim?.Enabled = false;
        yield return Wait.Seconds(0.05f);
        SetWalking(buyer);
        yield return Wait.Seconds(0.2f);
        slot.dolu = false;
    }

    /// <summary>A game or a ride of the whole group.</summary>
    private IEnumerable<Wait> Eglendim()
    {
        yield return Wait.Seconds(ServiceSeconds);
        foreach (var seat in Slots) SetWalking(LetGo(seat));
        _parent.Cashver();
        yield return Wait.Seconds(0.5f);
        foreach (var seat in Slots)
        {
            seat.dolu = false;
            seat._anim?.Enabled = false;
        }
    }

    /// <summary>Takes the customer out of a slot and gives it its next goal. Null if it has been removed meanwhile.</summary>
    private insan? LetGo(StationSlot slot)
    {
        var customer = slot._insan!;
        slot._insan = null;
        if (customer.Owner.IsGone) return null;

        customer.Owner.SetParent(null);
        // A ride may end with its holder tipped over.
        customer.Owner.Rotation = Rotations.Yaw(Rotations.YawOf(customer.Owner.Rotation));
        customer.Straighten();
        customer.BodyCollider.Enabled = true;
        customer.Owner.Tag = BeachTags.Musteri;
        customer.GoingTo = StationCategory.None;
        if (Service.EndsInSea) customer.DenizeGit();
        else customer.FindNewLocation();
        return customer;
    }

    // In the moment since its release, a floating bed or the deep water may have taken hold of it.
    private static void SetWalking(insan? customer)
    {
        if (customer is { boguluyorum: false, Owner.Parent: null }) customer._nav.Enabled = true;
    }
}
