namespace Corvana.Game.Stations;

/// <summary>Points at one of the bought flags of the game state.</summary>
public delegate ref bool BoughtFlag();

/// <summary>One row of <see cref="StationKinds"/>. A beach has one station of a kind at most.</summary>
/// <param name="Destination">The number under which customers draw the business.</param>
/// <param name="PoolGate">The longest queue at which the business is still offered to them.</param>
public sealed record StationKind(
    string Name, int Destination, StationCategory Category, int PoolGate, BoughtFlag Bought, Trade Trade, Service Service)
{
    // Not a field of the row, so that a restart can put it back.
    private static readonly Dictionary<string, int> QueueLengths = [];

    /// <summary>The kind whose place this one takes on some beaches. The pool goes by that kind's queue, not by this one's.</summary>
    public StationKind? VariantOf { get; private init; }

    /// <summary>The length of the queue.</summary>
    public int aktifsira
    {
        get => QueueLengths.GetValueOrDefault(Name);
        set => QueueLengths[Name] = value;
    }

    public static void ClearQueueLengths() => QueueLengths.Clear();

    public override string ToString() => Name;

    internal StationKind Variant(string name, Service service) => this with { Name = name, Service = service, VariantOf = this };
}
