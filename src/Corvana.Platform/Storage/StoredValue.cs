using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvana.Platform.Storage;

/// <summary>
/// Turns values into the four types that a file holds (int, float, bool, string) and back. The texts of numbers and
/// instants are the same in every culture, so a save moves between machines.
/// </summary>
internal static class StoredValue
{
    private const string InstantFormat = "dd.MM.yyyy HH:mm:ss";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Null for what could not be read back: another type, or a number that is not finite.</summary>
    public static object? Encode(object value) => value switch
    {
        int or bool or string => value,
        float number when float.IsFinite(number) => value,
        double number when number.ToString("G15", Invariant) is var text && ParseNumber(text) is not null => text,
        DateTime instant => instant.ToString(InstantFormat, Invariant),
        _ => null,
    };

    public static bool TryDecode<T>(object stored, [MaybeNullWhen(false)] out T value)
    {
        var decoded = stored switch
        {
            string text when typeof(T) == typeof(double) => ParseNumber(text),
            string text when typeof(T) == typeof(DateTime) => ParseInstant(text),
            _ => stored,
        };
        value = decoded is T typed ? typed : default;
        return decoded is T;
    }

    private static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var number) && double.IsFinite(number) ? number : null;

    private static DateTime? ParseInstant(string text) =>
        DateTime.TryParseExact(text, InstantFormat, Invariant, DateTimeStyles.None, out var instant) ? instant : null;
}
