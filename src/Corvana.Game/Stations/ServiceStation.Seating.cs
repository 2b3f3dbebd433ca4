using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;

namespace Corvana.Game.Stations;

// From the head of the queue into a slot.
public sealed partial class ServiceStation
{
    /// <summary>How near to the first spot the head must stand to be seated.</summary>
    private const float HeadReach = 0.55f;

    /// <summary>Seconds for which the trampoline has stood free with a queue.</summary>
    private float timerforproblemsolver;

    private void SeatHead()
    {
        if (_queue.Count == 0 || LowestFreeSlot() is not { } slot || !IsEmpty(slot)) return;
        var head = _queue[0];
        if (head.Owner.DistanceTo(siralar[0]) >= HeadReach) return;

        if (!Service.RiderStaysInQueue)
        {
            Dequeue(head);
            SiraKaydir();
        }

        Hold(head, slot);
        if (Service.Shape == ServiceShape.Group && LowestFreeSlot() is not null) return;

        if (slot._anim is { } animator)
        {
            animator.Speed = Pace * GameManager.BoosterProccess;
            animator.Play(Service.AnimationState);
            animator.Enabled = true;
        }

        StartRoutine(Service.Shape switch
        {
            ServiceShape.Seat => Sandalye(slot),
            ServiceShape.Ride => Kaydim(slot),
            ServiceShape.Counter => SatinAl(slot),
            _ => Eglendim()
        });
    }

    private StationSlot? LowestFreeSlot()
    {
        for (int i = 0; i < Slots.Count; i++)
        {
            if (!Slots[i].dolu) return Slots[i];
        }

        return null;
    }

    // A group's seats are tested by the last of them, which is the one that frees them all.
    private bool IsEmpty(StationSlot slot) => (Service.Shape == ServiceShape.Group ? Slots[^1] : slot).Holder.Children.Count == 0;

    private void Hold(insan customer, StationSlot slot)
    {
        (slot.dolu, slot._insan) = (true, customer);
        customer._nav.Enabled = false;
        if (Service.MutesBody) customer.BodyCollider.Enabled = false;
        customer.Owner.SetParent(slot.Holder);
        customer.Straighten();
        customer.Owner.LocalRotation = Quaternion.Identity;
        customer.Owner.LocalPosition = new Vector3(0, Service.Lift, 0);
        timerforproblemsolver = 0;
    }

    // The trampoline moves its queue behind the customers' backs, so a head may still be making for the spot it was first given.
    private void RepairHead()
    {
        if (Slots[0].dolu || _queue.Count == 0) return;
        timerforproblemsolver += Clock.FrameTime;
        if (timerforproblemsolver > 2) _queue[0].TargetDestination = siralar[0].Position;
    }
}
