namespace Corvana.Content.Beaches;

public sealed partial class BeachPlan
{
    public const float LoungerWidth = 1.5f, LoungerLength = 3, LoungerSpacing = 2.7f;

    /// <summary>A lounger's parasol stands at its −x side and reaches 2.6 that way, so its room runs from −2.8 to +1.6.</summary>
    private const float ParasolReach = 4.4f;

    private static readonly Vector3 ParasolSide = new(-0.6f, 0, 0);

    /// <summary>
    /// How many belong to each stretch. One lounger stands before any is bought, so the limits of 15, 34 and 53 purchases each
    /// show one more than that.
    /// </summary>
    private static readonly int[] LoungerCounts = [16, 19, 19, 37];

    private static readonly float[] LoungerRows = [10.3f, 5.9f, 1.5f, -2.9f];

    /// <summary>In the order in which they appear. Their feet point to the sea.</summary>
    public IReadOnlyList<Vector3> Loungers { get; }

    private Vector3[] LoungersOf(int stretch, float share)
    {
        var (zone, taken) = (Stretches[stretch], Taken.ToArray());
        var heart = zone.At(share, 0) with { Z = 5 };
        int columns = (int)(zone.Width / LoungerSpacing);
        Vector3[] places =
        [
            .. LoungerRows
                .SelectMany(z => Enumerable.Range(0, columns).Select(i => Zone.Ground(zone.Centre.X + ((i - ((columns - 1) / 2f)) * LoungerSpacing), z)))
                .Where(place => !taken.Any(Zone.Around(place + ParasolSide, ParasolReach, LoungerLength).Overlaps))
                .OrderBy(place => Vector3.Distance(place, heart))
                .Take(LoungerCounts[stretch])
        ];
        return places.Length == LoungerCounts[stretch]
            ? places
            : throw new ArgumentException($"Stretch {stretch} has room for only {places.Length} loungers.", nameof(stretch));
    }
}
