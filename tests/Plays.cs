/*
 * Finds the play scripts in the source folder and runs each as a test case of its own in a new
 * game.
 */
using System.Runtime.CompilerServices;
using Corvana.Playtest;

namespace Corvana.Tests;

/// <summary>Runs every script in tests/plays.</summary>
public sealed class Plays
{
    public static string Folder { get; } = Path.Combine(Here(), "plays");

    public static TheoryData<string> Names => [.. Directory.GetFiles(Folder, "*.play").Select(file => Path.GetFileName(file)).Order()];

    /// <summary>A new game whose scripts can say <c>include parts/first-beach.play</c>.</summary>
    public static Playthrough Start(int seed = PlayOptions.DefaultSeed) => new(seed) { IncludeFolder = Folder };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_play_passes(string name)
    {
        using var game = Start();
        game.RunFile(Path.Combine(Folder, name));
        game.Close();
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the plays are read from the source
    /// tree and not from the build output.
    /// </summary>
    private static string Here([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
