namespace Corvana.Game.Stations;

/// <summary>The ways in which a station holds its customers and lets them go.</summary>
public enum ServiceShape
{
    /// <summary>Each sits in a slot of its own, and is put down at an exit point if there is one.</summary>
    Seat,

    /// <summary>Each is carried along a lane, and then goes swimming.</summary>
    Ride,

    /// <summary>One buyer at a time.</summary>
    Counter,

    /// <summary>Nothing starts until every seat is taken, and the whole group pays as one.</summary>
    Group
}

/// <summary>How a kind of station serves.</summary>
/// <param name="Cap">The longest queue that may still be joined.</param>
public sealed record Service(ServiceShape Shape, int Slots, int Cap)
{
    /// <summary>The admission distance: customers join only from nearer than this.</summary>
    public float Distance { get; init; } = 10;

    /// <summary>The least time between two admissions.</summary>
    public float SettleSeconds { get; init; } = 0.2f;

    /// <summary>Customers beyond the admission distance are left to come nearer, and not refused.</summary>
    public bool IgnoresTheDistant { get; init; }

    /// <summary>The refused show no mood.</summary>
    public bool RefusesQuietly { get; init; }

    /// <summary>The served go swimming, and draw no new destination.</summary>
    public bool EndsInSea { get; init; }

    /// <summary>The served leave from where they are, and not from an exit point.</summary>
    public bool HasNoExit { get; init; }

    /// <summary>Trigger volumes do not notice a customer while it is held.</summary>
    public bool MutesBody { get; init; }

    /// <summary>The rider counts as the head of the queue until its ride is over.</summary>
    public bool RiderStaysInQueue { get; init; }

    /// <summary>It has the trampoline's own ways of moving its queue, holding its rider and refusing.</summary>
    public bool IsTrampoline { get; init; }

    /// <summary>The state that the slots' animators play. Its clip lasts the business's base time.</summary>
    public string AnimationState { get; init; } = "Service";

    /// <summary>The longest that the queue can get.</summary>
    public int Spots => Cap + 1;

    public bool HasExits => Shape == ServiceShape.Seat && !HasNoExit;

    /// <summary>How far above its holder a customer is held.</summary>
    public float Lift => IsTrampoline ? 0.96f : 0;

    internal static Service Seats(int slots, int cap) => new(ServiceShape.Seat, slots, cap);

    internal static Service Ride(int cap, int lanes = 1) => new(ServiceShape.Ride, lanes, cap) { EndsInSea = true };

    internal static Service Counter(int cap) => new(ServiceShape.Counter, 1, cap);

    internal static Service Group(int seats, int cap, string state) => new(ServiceShape.Group, seats, cap) { AnimationState = state };
}
