using System.Runtime.InteropServices;

namespace Brassmoor.Desktop;

/// <summary>The C allocator, in which a software graphics driver keeps its textures.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, Megabyte = 1 << 20;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, glibc starts to keep blocks of any size
    /// that it has seen freed, and one scene's textures would stay resident beside the next one's.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MmapThreshold, Megabyte / 2);
        mallopt(TrimThreshold, 4 * Megabyte);
    }
}
