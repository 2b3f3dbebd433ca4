/*
 * Each frame, turns the customer at index i towards the rotation of spot i, which QueueLine set.
 */
using Corvana.Game.Stations;
using Corvana.Platform.Time;

namespace Corvana.Content.Stations;

/// <summary>Turns those who stand in a queue to face along it.</summary>
internal sealed class TidyQueue(ServiceStation station) : Component
{
    private const float DegreesPerSecond = 300;

    protected override void OnFrame()
    {
        for (int i = 0; i < station.insan.Count; i++)
        {
            var customer = station.insan[i];
            // Anyone still walking a path, or whose agent is off, is left alone.
            if (!customer._nav.Enabled || customer._nav.HasPath) continue;
            var (now, wanted) = (customer.Owner.LocalRotation, station.siralar[i].Rotation);
            // At 60 frames a second this is 5 degrees a frame.
            if (now != wanted) customer.Owner.LocalRotation = Rotations.Towards(now, wanted, DegreesPerSecond * Clock.FrameTime);
        }
    }
}
