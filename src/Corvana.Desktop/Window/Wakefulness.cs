using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvana.Desktop.Window;

/// <summary>
/// Keeps the display from dimming, locking or sleeping while the game is shown, as a player who watches the beach earn
/// expects. The system's idle timer is set back twice a minute, which is how a film player does it where there is no
/// other way: on X11 by the X server's own screen saver reset, on Windows by telling the system that the display is in
/// use. Elsewhere, and without a display, it does nothing.
/// </summary>
internal sealed unsafe class Wakefulness : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    // As winbase.h numbers them.
    private const uint SystemRequired = 0x1, DisplayRequired = 0x2;

    private readonly nint _x11;
    private readonly nint _display;
    private readonly delegate* unmanaged<nint, int> _resetScreenSaver;
    private readonly delegate* unmanaged<nint, int> _flush;
    private long _lastReset;

    public Wakefulness()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "") return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out _x11)) return;
        if (NativeLibrary.TryGetExport(_x11, "XOpenDisplay", out nint open)
            && NativeLibrary.TryGetExport(_x11, "XResetScreenSaver", out nint reset)
            && NativeLibrary.TryGetExport(_x11, "XFlush", out nint flush))
        {
            _display = ((delegate* unmanaged<nint, nint>)open)(0);
            _resetScreenSaver = (delegate* unmanaged<nint, int>)reset;
            _flush = (delegate* unmanaged<nint, int>)flush;
        }
    }

    /// <summary>Call it in every pass of the loop while the window is shown; it does its work twice a minute.</summary>
    public void KeepAwake()
    {
        long now = Stopwatch.GetTimestamp();
        if (_lastReset != 0 && Stopwatch.GetElapsedTime(_lastReset, now) < Interval) return;
        _lastReset = now;
        if (_display != 0)
        {
            _ = _resetScreenSaver(_display);
            _ = _flush(_display);
        }
        else if (OperatingSystem.IsWindows())
        {
            _ = SetThreadExecutionState(SystemRequired | DisplayRequired);
        }
    }

    public void Dispose()
    {
        if (_display != 0 && NativeLibrary.TryGetExport(_x11, "XCloseDisplay", out nint close))
        {
            _ = ((delegate* unmanaged<nint, int>)close)(_display);
        }
    }

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint flags);
}
