using Corvana.Game.Stations;

namespace Corvana.Game.Beach.Customers;

/// <summary>
/// The pool of destination numbers from which customers draw: 0 and 1 to leave, the sea, the loungers, and each business
/// that is bought and whose queue is short enough. Every beach has one.
/// </summary>
public sealed class CheckAvaliableStores : Component
{
    public const int Sea = 2, Lounger = 3;

    private const float RebuildSeconds = 3;

    private static readonly int[] AlwaysOpen = [0, 1, Sea, Lounger];

    /// <summary>The numbers that were open at the last rebuild.</summary>
    public static int[] AcilmisBolgeNums = AlwaysOpen;

    private float timer;

    // A kind that this beach lacks is never set up, and its length from an earlier beach would shut its variant out.
    protected override void OnCreate() => StationKind.ClearQueueLengths();

    // By now the businesses have been created, and the bought ones have said so.
    protected override void OnStart() => Rebuild();

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= RebuildSeconds) return;
        Rebuild();
        timer = 0;
    }

    private static void Rebuild() => AcilmisBolgeNums =
    [
        .. AlwaysOpen,
        .. StationKinds.Businesses.Where(kind => kind.Bought() && kind.aktifsira <= kind.PoolGate).Select(kind => kind.Destination)
    ];
}
