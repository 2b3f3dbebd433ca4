namespace Corvana.Game.Core;

/// <summary>An amount of money as counters, price tags and toasts show it: "$12,345", "$1.5 M".</summary>
public static class MoneyText
{
    public static string Of(double amount) => "$" + ShortScaleString.Of(amount);
}
