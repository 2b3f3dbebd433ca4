namespace Corvana.Game.Core;

/// <summary>An amount of money as counters, price tags and toasts show it: "$12,345", "$1.5 M".</summary>
public static class MoneyText
{
    /// <summary>Where the formatter gives nothing, for less than a dollar, it shows "$0" rather than a lone sign.</summary>
    public static string Of(double amount) => "$" + Whole(ShortScaleString.Of(amount));

    /// <summary>Reputation and the like: the formatter's text, and "0" where it gives nothing.</summary>
    public static string Plain(double amount) => Whole(ShortScaleString.Of(amount));

    private static string Whole(string text) => text.Length == 0 ? "0" : text;
}
