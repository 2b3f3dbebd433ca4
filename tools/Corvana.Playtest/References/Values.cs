/*
 * Converts between the game's values and the text of scripts, always with the invariant culture.
 * Text writes values for printing, comparing and selecting. Parse reads text as a wanted type and
 * reports what does not fit as a ScriptException.
 */
using System.Collections;
using System.Globalization;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>Values as a script writes and reads them, which is the same in every culture.</summary>
internal static class Values
{
    private const string InstantFormat = "dd.MM.yyyy HH:mm:ss";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// A string must be caught before the IEnumerable case, which would put commas between its
    /// characters. Sequences inside a sequence run together: the points 1,2 and 3,4 give 1,2,3,4.
    /// </summary>
    public static string Text(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string or Transcript => value.ToString()!,
        Label label => label.Text,
        TextField field => field.Text,
        SceneObject shown => Text(shown.IsActiveInScene),
        Component component => Text(component.Owner?.IsActiveInScene ?? false),
        DateTime instant => instant.ToString(InstantFormat, Invariant),
        Vector2 point => Text(new[] { point.X, point.Y }),
        Vector3 point => Text(new[] { point.X, point.Y, point.Z }),
        IEnumerable items => string.Join(',', items.Cast<object?>().Select(Text)),
        _ => Convert.ToString(value, Invariant) ?? ""
    };

    /// <summary>
    /// Null means that the text is no number. An exponent is allowed but no thousands separator, so
    /// 1e3 is a number and 1,000 is not.
    /// </summary>
    public static double? AsNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out double number) ? number : null;

    public static T Parse<T>(string text) => (T)Parse(text, typeof(T))!;

    public static object? Parse(string text, Type type)
    {
        // Only a nullable value type takes the word null; other text is read as the type inside
        // it.
        if (Nullable.GetUnderlyingType(type) is { } inner) return text == "null" ? null : Parse(text, inner);
        try
        {
            // The first arm that fits wins. A bool takes 0 and 1 here, and true and false in the
            // last arm. For an int, 3.0 gives 3, while 2.5 fails as not whole and 1e10 as an
            // overflow.
            return type switch
            {
                { IsEnum: true } => Enum.Parse(type, text, ignoreCase: true),
                _ when type == typeof(bool) && text is "0" or "1" => text == "1",
                _ when type == typeof(Vector2) => new Vector2(Numbers(text)),
                _ when type == typeof(Vector3) => new Vector3(Numbers(text)),
                _ when type == typeof(TimeSpan) => TimeSpan.Parse(text, Invariant),
                _ when type == typeof(DateTime) => Instant(text),
                // A whole number may be written as 1e6 or 3.0.
                _ when (type == typeof(int) || type == typeof(long))
                    && decimal.Parse(text, NumberStyles.Float, Invariant) is var number =>
                    decimal.IsInteger(number) ? Convert.ChangeType(number, type, Invariant) : throw new FormatException(),
                _ when type == typeof(float) || type == typeof(double) =>
                    Convert.ChangeType(double.Parse(text, NumberStyles.Float, Invariant), type, Invariant),
                _ => Convert.ChangeType(text, type, Invariant)
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            // A ScriptException from a nested Parse passes by this catch, so for the point 1,x the
            // message names x and not the whole text.
            throw new ScriptException($"\"{text}\" does not read as {type.Name}.");
        }
    }

    private static float[] Numbers(string text) => [.. text.Split(',').Select(Parse<float>)];

    /// <summary>
    /// The form that Text writes is tried first, so a printed instant can be set again. Otherwise a
    /// time with an offset is turned into UTC: 12:00+02:00 becomes 10:00.
    /// </summary>
    private static DateTime Instant(string text) =>
        DateTime.TryParseExact(text, InstantFormat, Invariant, DateTimeStyles.None, out var instant)
            ? instant
            : DateTime.Parse(text, Invariant, DateTimeStyles.AdjustToUniversal);
}
