/*
 * Splits a written path into steps with one regular expression and walks them, each from the Place
 * where the last one ended.
 */
using System.Text.RegularExpressions;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.References;

/// <summary>Paths such as <c>Class[member=value].list[2].member</c>.</summary>
internal static partial class Paths
{
    /// <summary>
    /// Boss[hp=3].parts[2] gives Boss, [hp=3], parts, [2]; the brackets stay on, as Place.Follow
    /// tells selectors from names by them.
    /// </summary>
    public static string[] Steps(string path) => Shape().Match(path.Trim()) is { Success: true } match
        ? [.. match.Groups["step"].Captures.Select(step => step.Value)]
        : throw new ScriptException($"\"{path}\" is not a path of members.");

    public static Place Follow(Place start, IEnumerable<string> steps) => steps.Aggregate(start, (place, step) => place.Follow(step));

    [GeneratedRegex(@"^(?<step>\w+)(?:\.(?<step>\w+)|(?<step>\[[^\]]+\]))*$")]
    private static partial Regex Shape();
}
