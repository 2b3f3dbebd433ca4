namespace Corvana.Game.Core;

/// <summary>
/// Adds to the counts that play and rewards keep raising: crystals, chests, cards, tickets, customers served. A count stops
/// at the largest whole number that its save key holds instead of wrapping round to a negative one, which the next start
/// would take for a damaged file.
/// </summary>
public static class Counts
{
    /// <summary>The sum, held within the range of an int.</summary>
    public static int Add(int held, int change) => Within((long)held + change);

    /// <summary>Raises a count by one and gives the new count.</summary>
    public static int Next(ref int count) => count = Add(count, 1);

    /// <summary>A product of counts, held within the range of an int.</summary>
    public static int Times(int count, int each) => Within((long)count * each);

    /// <summary>A figure worked out from counts in a long, held within the range of an int.</summary>
    public static int Within(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
