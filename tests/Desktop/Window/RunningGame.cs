using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvana.Desktop;

namespace Corvana.Tests.Desktop.Window;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Only a failing test waits this long; a busy machine may need much of it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningGame(string dataFolder, string? display)
    {
        string dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        var start = new ProcessStartInfo(dotnet, [Installation.PathOf("Corvana.Desktop.dll")]) { RedirectStandardError = true };
        // With no PATH it finds neither the user's browser nor the system's scheduler.
        start.Environment.Remove("PATH");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("CORVANA_DEBUG_LOG");
        start.Environment["DISPLAY"] = display;
        start.Environment["CORVANA_DATA"] = dataFolder;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public void WaitUntil(string what, Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(50))
        {
            if (_process.HasExited) Assert.Fail($"The game ended with code {_process.ExitCode} before {what}. {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int Code, string Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
