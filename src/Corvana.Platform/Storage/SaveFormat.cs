using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvana.Platform.Storage;

/// <summary>
/// The bytes of a file: JSON with a version and one line per value.
/// <code>
/// {
///   "version": 1,
///   "values": {
///     "Level": { "int": 3 },
///     "Name": { "text": "Ada" }
///   }
/// }
/// </code>
/// </summary>
internal static class SaveFormat
{
    private const int Version = 1;

    public static byte[] Write(SaveContents contents)
    {
        var lines = contents.Values.Select(entry => $"    {Quote(entry.Key)}: {{ {WriteValue(entry.Value)} }}");
        return Encoding.UTF8.GetBytes($"{{\n  \"version\": {Version},\n  \"values\": {{\n{string.Join(",\n", lines)}\n  }}\n}}\n");
    }

    /// <summary>Reads strictly: whatever <see cref="Write"/> could not have meant is damage.</summary>
    public static FileState Read(ReadOnlyMemory<byte> bytes, out SaveContents contents)
    {
        contents = SaveContents.Empty;
        try
        {
            // Some text editors put a byte order mark in front.
            var mark = Encoding.UTF8.Preamble;
            using var document = JsonDocument.Parse(bytes.Span.StartsWith(mark) ? bytes[mark.Length..] : bytes);
            var version = document.RootElement.GetProperty("version").GetInt32();
            if (version != Version)
            {
                return version > Version ? FileState.TooNew : FileState.Damaged;
            }

            contents = ReadValues(document.RootElement.GetProperty("values"));
            return FileState.Good;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return FileState.Damaged;
        }
    }

    private static string WriteValue(object value) => value switch
    {
        int number => "\"int\": " + number.ToString(CultureInfo.InvariantCulture),
        float number => "\"float\": " + number.ToString(CultureInfo.InvariantCulture),
        bool flag => "\"bool\": " + (flag ? "true" : "false"),
        _ => "\"text\": " + Quote((string)value),
    };

    // The relaxed encoder leaves "1E+15" and letters beyond ASCII readable; the file is never part of a web page.
    private static string Quote(string text) => $"\"{JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(text)}\"";

    private static SaveContents ReadValues(JsonElement values)
    {
        var contents = SaveContents.Empty;
        foreach (var entry in values.EnumerateObject())
        {
            if (contents.Values.ContainsKey(entry.Name))
            {
                throw new FormatException($"\"{entry.Name}\" appears twice.");
            }

            contents = contents.With(entry.Name, ReadValue(entry.Value.EnumerateObject().Single()));
        }

        return contents;
    }

    private static object ReadValue(JsonProperty typed) => typed.Name switch
    {
        "int" => typed.Value.GetInt32(),
        "float" when typed.Value.GetSingle() is var number && float.IsFinite(number) => number,
        "bool" => typed.Value.GetBoolean(),
        "text" when typed.Value.GetString() is { } text => text,
        _ => throw new FormatException($"{typed} is not a value."),
    };
}
