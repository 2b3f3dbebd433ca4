using System.Runtime.InteropServices;

namespace Corvana.Desktop.Audio;

/// <summary>Linux's sound library, which fills the console with complaints on a machine without a sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        // The library is never freed: it would forget the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
