namespace Corvana.Content;

/// <summary>The game's flat pictures: the SVG files under Icons/, known by their path there without the ending.</summary>
public static class Pictures
{
    private const string Folder = "Icons/";

    // The build names a resource with the separator of the machine that it ran on.
    private static readonly Dictionary<string, string> Resources = typeof(Pictures).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..].Replace('\\', '/'));

    public static IReadOnlyCollection<string> Paths =>
        [.. Resources.Keys, .. Pages.Research.ParchmentPieces.Paths, .. Pages.Progression.BeachPictures.Paths];

    public static Stream Open(string path) => Resources.TryGetValue(path, out string? resource)
        ? typeof(Pictures).Assembly.GetManifestResourceStream(resource)!
        : Pages.Research.ParchmentPieces.TryOpen(path, Open) ?? Pages.Progression.BeachPictures.TryOpen(path) ?? throw new KeyNotFoundException($"There is no picture \"{path}\".");
}
