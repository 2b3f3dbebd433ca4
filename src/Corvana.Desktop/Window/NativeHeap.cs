using System.Runtime.InteropServices;

namespace Corvana.Desktop.Window;

/// <summary>The C library's heap, which the renderer, raylib and Skia share.</summary>
internal static class NativeHeap
{
    // As malloc.h numbers them.
    private const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>
    /// glibc raises the size from which a block gets a mapping of its own to that of the largest such block freed so far,
    /// and then trims its heap only once twice that lies free at its top. The software renderer frees blocks of several
    /// megabytes, after which nearly everything came from the heap, and every change of scene left tens of megabytes
    /// there that were never given back. Holding that size at glibc's first 128 KB keeps the large blocks apart, and
    /// the resident memory some 70 MB lower. The heap's top is still kept up to 32 MB: trimmed any sooner, it would be
    /// given back and taken again in every frame, at a thousand page faults each.
    /// </summary>
    public static unsafe void KeepLargeBlocksApart()
    {
        nint export = GlibcExport("mallopt");
        if (export == 0) return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        _ = mallopt(MmapThreshold, 128 * 1024);
        _ = mallopt(TrimThreshold, 32 * 1024 * 1024);
    }

    /// <summary>
    /// Gives the pages that lie free anywhere in the heap back to the system, not only at its top. It does nothing where
    /// there is no glibc.
    /// </summary>
    public static unsafe void GiveBackFreePages()
    {
        nint export = GlibcExport("malloc_trim");
        if (export != 0) _ = ((delegate* unmanaged<nuint, int>)export)(0);
    }

    /// <summary>One of glibc's functions, or 0 where there is none.</summary>
    private static nint GlibcExport(string name) => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, name, out var export) ? export : 0;
}
