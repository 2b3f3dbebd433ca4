namespace Corvana.Content.Tuning;

/// <summary>
/// The customers that each beach must serve before the next one can be bought. The first takes about an hour of play: the
/// playtest's autoplay (seed 1) had served 506 after 60 minutes, 664 after 75 and 1,011 after 105, so 600 comes after about
/// 68. Each later beach asks a little more, since it opens as fast with the permanent progress carried over and serves
/// about 12 a minute once full.
/// </summary>
public static class BeachTuning
{
    /// <summary>By beach number, from 1.</summary>
    private static readonly int[] Served = [600, 700, 800, 900, 1000, 1100, 1250, 1400, 1550, 1700, 1850];

    /// <summary>For a number beyond the table, the last beach's.</summary>
    public static int ServedTarget(int beach) => Served[Math.Clamp(beach, 1, Served.Length) - 1];
}
