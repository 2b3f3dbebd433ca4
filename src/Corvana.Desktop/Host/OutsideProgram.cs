using System.ComponentModel;
using System.Diagnostics;

namespace Corvana.Desktop.Host;

/// <summary>Starts the system's own tools. No shell comes between, so an argument is only ever an argument.</summary>
internal static class OutsideProgram
{
    /// <summary>Starts a program and leaves it to itself. False if the system does not have it.</summary>
    public static bool Launch(string[] command)
    {
        using var process = Start(new ProcessStartInfo(command[0], command[1..]));
        return process is not null;
    }

    /// <summary>Runs a program that has little to say, unheard and to its end. False if it failed or the system does not have it.</summary>
    public static bool Run(string[] command)
    {
        var unheard = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Start(unheard);
        process?.WaitForExit();
        return process is { ExitCode: 0 };
    }

    private static Process? Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
