using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvana.Desktop.Window;

/// <summary>
/// When raylib cannot open a window it logs a warning, carries on and crashes without a word. Its log is the only place
/// in which to catch that on every system, whether the display is missing, refuses us, or has no OpenGL.
/// </summary>
internal static unsafe class DisplayGuard
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public static void Remove()
    {
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display to open it on",
            "GLFW: Failed to initialize Window" => "the display does not offer OpenGL 3.3",
            _ => null
        };
        if (problem is null) return;
        Console.Error.WriteLine($"Corvana cannot open its window: {problem}.");
        Environment.Exit(1);
    }
}
