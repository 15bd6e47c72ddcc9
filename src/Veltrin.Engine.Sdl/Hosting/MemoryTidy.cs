using System.Runtime;
using System.Runtime.InteropServices;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Gives memory that nothing uses any longer back to the system, managed and native alike.</summary>
internal static partial class MemoryTidy
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>A pause of some milliseconds: for a moment when the player waits anyway, such as after a load.</summary>
    public static void Run()
    {
        // The large heap, where meshes live, is compacted only when asked; left as it is, its holes keep their pages.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    // The driver's buffers and the painter's caches come from the C library's heap, which keeps freed pages for itself
    // until it is told to hand them back. Only the GNU library can be told; elsewhere this is skipped.
    private static void TrimNativeHeap()
    {
        if (!_canTrim)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
