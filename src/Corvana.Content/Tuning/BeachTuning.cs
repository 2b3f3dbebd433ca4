namespace Corvana.Content.Tuning;

/// <summary>
/// The customers that each beach must serve before the next one can be bought. The first takes about an hour of play; each
/// later one asks a little more, since its businesses and upgrades come faster with the permanent progress carried over.
/// </summary>
public static class BeachTuning
{
    /// <summary>By beach number, from 1.</summary>
    private static readonly int[] Served = [1000, 1200, 1400, 1600, 1800, 2000, 2250, 2500, 2750, 3000, 3300];

    /// <summary>For a number beyond the table, the last beach's.</summary>
    public static int ServedTarget(int beach) => Served[Math.Clamp(beach, 1, Served.Length) - 1];
}
