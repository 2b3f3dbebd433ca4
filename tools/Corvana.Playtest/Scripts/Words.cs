using System.Text.RegularExpressions;

namespace Corvana.Playtest.Scripts;

internal static partial class Words
{
    /// <summary>Splits a line at the spaces outside double quotes and square brackets, and takes the quotes off.</summary>
    public static string[] Split(string line) => [.. Word().Matches(line).Select(word => Quoted().Replace(word.Value, Unquote))];

    private static string Unquote(Match quoted) =>
        Escape().Replace(quoted.Groups[1].Value, escape => escape.Value == @"\n" ? "\n" : escape.Value[1..]);

    [GeneratedRegex("""(?:"(?:\\.|[^"\\])*"|\[[^\]]*\]|\S)+""")]
    private static partial Regex Word();

    [GeneratedRegex("""["]((?:\\.|[^"\\])*)["]""")]
    private static partial Regex Quoted();

    [GeneratedRegex("""\\["\\n]""")]
    private static partial Regex Escape();
}
