/*
 * Turns the program's arguments into options and the one script to play. Parse cuts the words into
 * a queue, in which each option takes the word after it as its value, and With applies the pair to
 * a copy of the options, so a repeated option's last value wins. Bad usage ends in a
 * ScriptException.
 */
using System.Globalization;
using Corvana.Playtest.References;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest;

internal static class CommandLine
{
    private const string Usage = "Usage: playtest [--data DIR] [--seed N] [--now 2026-01-10T12:00:00Z] [--window 1280x800] SCRIPT";

    public static (PlayOptions Options, string Script) Parse(string[] arguments)
    {
        var options = new PlayOptions { Now = DateTimeOffset.UtcNow };
        string? script = null;
        // "--seed=5" becomes "--seed" and "5". Only the first "=" splits, so a value may hold more
        // of them.
        var rest = new Queue<string>(arguments.SelectMany(word => IsOption(word) ? word.Split('=', 2) : [word]));
        while (rest.TryDequeue(out string? word))
        {
            if (!IsOption(word)) script = script is null ? word : throw new ScriptException(Usage);
            else options = With(options, word, rest.TryDequeue(out string? value) ? value : throw new ScriptException(Usage));
        }

        return (options, script ?? throw new ScriptException(Usage));
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// A value that fails its guard falls through to the last arm: "1280x800" passes, while "1280"
    /// and "0x800" are refused.
    /// </summary>
    private static PlayOptions With(PlayOptions options, string option, string value) => option switch
    {
        "--data" => options with { DataFolder = value },
        "--seed" => options with { Seed = Values.Parse<int>(value) },
        "--now" when DateTimeOffset.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var now) =>
            options with { Now = now },
        "--window" when value.Split('x', 'X', '×').Select(Values.Parse<int>).ToArray() is [> 0 and var width, > 0 and var height] =>
            options with { ScreenSize = new Vector2(width, height), OpensWindow = true },
        _ => throw new ScriptException($"\"{option} {value}\" is not understood.\n{Usage}")
    };
}
