using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;

namespace Corvana.Game.Rewards.Research;

/// <summary>
/// How long a trip takes and what cutting it short costs, from the number of trips started before it. Every division drops
/// its remainder, so trips grow in steps of a minute. The figures are worked out in longs and stop at the largest int, so
/// that a count of trips at the top never turns into a negative length or price.
/// </summary>
public static class TripLength
{
    /// <summary>The fewest seconds of the next trip.</summary>
    public static int Shortest(int tripsMade) => Counts.Within(((tripsMade + 1L) / 4 * 60) + 60);

    /// <summary>The seconds that the next trip stays below, except for the first, which is exactly a minute.</summary>
    public static int Limit(int tripsMade) => Counts.Within((tripsMade + 3L) / 2 * 60);

    /// <summary>A length drawn evenly between the two.</summary>
    public static int Draw(int tripsMade)
    {
        int shortest = Shortest(tripsMade), limit = Limit(tripsMade);
        return limit > shortest ? Rng.Whole(shortest, limit - 1) : shortest;
    }

    /// <summary>Crystals for cutting a trip short.</summary>
    public static int CutShortPrice(int tripsMade) => Counts.Within((5L * tripsMade) + 15);

    /// <summary>For example "This research takes an avarage of : 1/2 minutes".</summary>
    public static string Estimate(int tripsMade)
    {
        var texts = Lang.Get;
        string least = (((tripsMade + 1L) / 4) + 1).ToString(CultureInfo.InvariantCulture);
        string most = ((tripsMade + 3L) / 2).ToString(CultureInfo.InvariantCulture);
        return $"{texts.ortalamaarastirma} : {least}/{most} {texts.dakika}";
    }

    /// <summary>
    /// Hours, minutes and seconds of what is left, as "00:00:00". A day or more shows only its hours of the day; what has
    /// run out shows nothing left.
    /// </summary>
    public static string Remaining(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }
}
