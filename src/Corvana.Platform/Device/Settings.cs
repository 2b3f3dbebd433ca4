using System.Text.Json;

namespace Corvana.Platform.Device;

/// <summary>
/// Addresses and keys that whoever installs the game may change: texts from a JSON file, each of which an environment
/// variable overrides. With the prefix "GAME_", "StorePage" is overridden by GAME_STORE_PAGE.
/// </summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values, string variablePrefix)
{
    public static Settings Read(string file, string variablePrefix) =>
        new(File.Exists(file) ? Parse(file) : [], variablePrefix);

    /// <summary>The empty text when it is not set.</summary>
    public string this[string name] =>
        Environment.GetEnvironmentVariable(variablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name))
        ?? values.GetValueOrDefault(name, "");

    private static Dictionary<string, string> Parse(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return json.RootElement.EnumerateObject().ToDictionary(setting => setting.Name, setting => setting.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"{file} is not a valid settings file: {error.Message}", error);
        }
    }
}
