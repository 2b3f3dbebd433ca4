/*
 * Compares a reference's text with a script's value, for expect, until and path selectors.
 */
using Corvana.Playtest.References;

namespace Corvana.Playtest.Scripts;

/// <summary>The "OP VALUE" of an <c>expect</c> or an <c>until</c>. Only numbers have an order.</summary>
internal readonly record struct Condition(string Operator, string Value)
{
    private const double Tolerance = 1e-6;

    /// <summary>
    /// The tolerance is relative: 1000000 equals 1000000.5, but 0 does not equal 0.0000001. Without
    /// the finite check infinity would equal 5, as its tolerance is infinite too.
    /// </summary>
    public static bool AreEqual(string first, string second) => first == second
        || (Values.AsNumber(first) is { } x && Values.AsNumber(second) is { } y && double.IsFinite(x - y)
            && Math.Abs(x - y) <= Tolerance * Math.Max(Math.Abs(x), Math.Abs(y)))
        || (bool.TryParse(first, out bool p) && bool.TryParse(second, out bool q) && p == q);

    /// <summary>
    /// Text that is no number compares as null, for which &lt; and &gt; are false; a bound that is
    /// no number throws.
    /// </summary>
    public bool HoldsFor(string actual) => Operator switch
    {
        "==" => AreEqual(actual, Value),
        "!=" => !AreEqual(actual, Value),
        "<" => Values.AsNumber(actual) < Bound,
        ">" => Values.AsNumber(actual) > Bound,
        "<=" => Values.AsNumber(actual) < Bound || AreEqual(actual, Value),
        ">=" => Values.AsNumber(actual) > Bound || AreEqual(actual, Value),
        "contains" => actual.Contains(Value, StringComparison.Ordinal),
        _ => throw new ScriptException($"\"{Operator}\" is not one of == != < <= > >= contains.")
    };

    private double Bound => Values.Parse<double>(Value);
}
