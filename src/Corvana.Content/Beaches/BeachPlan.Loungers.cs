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

    /// <summary>
    /// The rows, the first one filled first: two along the sand before the promenade, then the two nearer the water, which
    /// have room only between the shore plots.
    /// </summary>
    private static readonly float[] LoungerRows = [1.5f, -2.9f, 5.9f, 10.3f];

    /// <summary>After every few loungers a row leaves a way through to the water.</summary>
    private const int LoungersPerBlock = 4;

    private const float Aisle = 1.6f;

    /// <summary>How far along its row a lounger may lie from the middle before the next row begins to fill.</summary>
    private const float RowReach = 10;

    /// <summary>In the order in which they appear. Their feet point to the sea.</summary>
    public IReadOnlyList<Vector3> Loungers { get; }

    /// <summary>
    /// Rows along the shore, each in blocks with a way through between them, filled outwards from the stretch's chosen place
    /// and one row after another, so that every upgrade lengthens a row. The chosen place is the middle of a way through.
    /// </summary>
    private Vector3[] LoungersOf(int stretch, float share)
    {
        // A stretch with little free sand gives up the ways through before it gives up loungers.
        var places = new[] { Aisle, 0 }.Select(aisle => LoungersOf(stretch, share, aisle)).FirstOrDefault(places => places.Length == LoungerCounts[stretch]);
        return places ?? throw new ArgumentException($"Stretch {stretch} has no room for {LoungerCounts[stretch]} loungers.", nameof(stretch));
    }

    private Vector3[] LoungersOf(int stretch, float share, float aisle)
    {
        var (zone, taken) = (Stretches[stretch], Taken.ToArray());
        float heart = zone.At(share, 0).X;
        float block = (LoungersPerBlock * LoungerSpacing) + aisle;
        int reach = (int)(zone.Width / LoungerSpacing) + LoungersPerBlock;
        float Column(int i)
        {
            int group = (int)MathF.Floor((float)i / LoungersPerBlock);
            return heart + ((aisle + LoungerSpacing) / 2) + ((i - (group * LoungersPerBlock)) * LoungerSpacing) + (group * block);
        }

        return
        [
            .. LoungerRows
                .SelectMany((z, row) => Enumerable.Range(-reach, 2 * reach).Select(i => (Place: Zone.Ground(Column(i), z), Row: row)))
                .Where(spot => spot.Place.X > zone.Left + 1 && spot.Place.X < zone.Right - 1)
                .Where(spot => !taken.Any(Zone.Around(spot.Place + ParasolSide, ParasolReach, LoungerLength).Overlaps))
                .OrderBy(spot => MathF.Abs(spot.Place.X - heart) + (spot.Row * RowReach))
                .Select(spot => spot.Place)
                .Take(LoungerCounts[stretch])
        ];
    }
}
