using System.Globalization;

namespace Corvana.Game.Core;

/// <summary>Writes money and reputation as the player reads them: "12,345", "1.5 M", "20.25 AB".</summary>
public static class ShortScaleString
{
    private const string WholePattern = "#,#.";

    /// <summary>One suffix for each power of 1000, from thousands (which have none) up to 10^303.</summary>
    public static IReadOnlyList<string> ShortScaleReference { get; } =
    [
        "", "M", "B", "T",
        "AA", "AB", "AC", "AD",
        "BA", "BB", "BC", "BD",
        "CA", "CB", "CC",
        "DA", "DB", "DC", "DD",
        "EA", "EB", "EC", "ED", "EE",
        "FA", "FB", "FC", "FD", "FE", "FF",
        "GA", "GB", "GC", "GD", "GE", "GF", "GG",
        "HA", "HB", "HC", "HD", "HE", "HF", "HG", "HH",
        "JA", "JB", "JC", "JD", "JE", "JF", "JG", "JH", "JJ",
        "KA", "KB", "KC", "KD", "KE", "KF", "KG", "KH", "KJ", "KK",
        "LA", "LB", "LC", "LD", "LE", "LF", "LG", "LH", "LJ", "LK", "LL",
        "MA", "MB", "MC", "MD", "ME", "MF", "MG", "MH", "MJ", "MK", "ML", "MM",
        "NA", "NB", "NC", "ND", "NE", "NF", "NG", "NH", "NJ", "NK", "NL", "NM", "NN",
        "ZZ",
    ];

    /// <summary>A figure as the counters and the leaderboard show it: whole below a million, then two decimals and a suffix.</summary>
    public static string Of(double value) => parseDouble(value, 2, 1_000_000);

    /// <summary>
    /// Below <paramref name="startShortScale"/>, a grouped whole number (the empty text for 0); from there on, a number
    /// floored to <paramref name="precision"/> decimals and its suffix. Separators follow the player's culture.
    /// </summary>
    public static string parseDouble(double value, int precision, double startShortScale)
    {
        if (Math.Abs(value) < Math.Max(1000, startShortScale))
        {
            return Floor(value, precision).ToString(WholePattern, CultureInfo.CurrentCulture);
        }

        int suffix = -1;
        do
        {
            value /= 1000;
            suffix++;
        }
        while (Math.Abs(value) >= 1000 && suffix < ShortScaleReference.Count - 1);

        string pattern = WholePattern.PadRight(WholePattern.Length + precision, '#');
        return $"{Floor(value, precision).ToString(pattern, CultureInfo.CurrentCulture)} {ShortScaleReference[suffix]}";
    }

    private static double Floor(double value, int decimals)
    {
        double scale = IntPow.Pow(10, decimals);
        return Math.Floor(value * scale) / scale;
    }
}
