using System.Runtime.InteropServices;

namespace Corvana.Desktop.World;

/// <summary>The one call into OpenGL that raylib does not offer.</summary>
internal static unsafe class Driver
{
    private static readonly nint Flush =
        NativeLibrary.TryLoad("libGL.so.1", out nint library) && NativeLibrary.TryGetExport(library, "glFlush", out nint flush)
            ? flush
            : 0;

    /// <summary>
    /// Has the driver begin on what was drawn so far. Mesa's software renderer sets triangles up on our thread and fills them on
    /// its own, which would otherwise idle until the picture is complete. Other systems do without.
    /// </summary>
    public static void StartFilling()
    {
        if (Flush != 0) ((delegate* unmanaged<void>)Flush)();
    }
}
