namespace Corvana.Content.Tuning;

/// <summary>
/// The customers that each beach must serve before the next one can be bought. The first takes about an hour of play; each
/// later one asks a hundred more, and takes a little longer. docs/tuning.md has the times that autoplay took.
/// </summary>
public static class BeachTuning
{
    /// <summary>By beach number, from 1.</summary>
    private static readonly int[] Served = [650, 750, 850, 950, 1050, 1150, 1250, 1350, 1450, 1550, 1650];

    /// <summary>For a number beyond the table, the last beach's.</summary>
    public static int ServedTarget(int beach) => Served[Math.Clamp(beach, 1, Served.Length) - 1];
}
