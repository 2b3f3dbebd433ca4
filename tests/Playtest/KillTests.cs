using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvana.Tests.Playtest;

public sealed class KillTests
{
    /// <summary>
    /// The short form of the kill -9 run: scripts/long-run-kills kills the playtest tool, as a real process, once while it
    /// buys, once while it moves to the next beach and once while a copy comes down from the cloud, and starts the game
    /// again on what it left. scripts/long-runs kills it 200 times.
    /// </summary>
    [Fact]
    public async Task A_killed_game_loads_its_save_and_loses_no_more_than_the_last_25_seconds()
    {
        string root = Path.GetFullPath(Path.Combine(Here(), ".."));
        var run = new ProcessStartInfo(Path.Combine(root, "scripts", "long-run-kills"), ["3", "7"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["CORVANA_PLAYTEST_TOOL"] = Path.Combine(root, "artifacts", "bin", "Corvana.Playtest", "release", "Corvana.Playtest.dll") },
        };
        using var process = Process.Start(run)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(3));
        Console.WriteLine(output);
        Assert.True(process.ExitCode == 0, output + await errors);
        Assert.Contains("Killed 3 times", output);
    }

    private static string Here([CallerFilePath] string file = "") => Path.GetDirectoryName(Path.GetDirectoryName(file))!;
}
