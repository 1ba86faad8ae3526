using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// The C heap that GL, Skia and SDL allocate from, kept compact on Linux (glibc):
/// - glibc serves a large block from its heap rather than from a mapping of its own once a block
///   of that size has been freed, so the textures and rasters of one screen after another leave
///   their space behind as free holes that stay resident: tens of megabytes after a few screens.
///   A fixed threshold keeps every large block in its own mapping, handed back to the system the
///   moment it is freed.
/// - Every thread that allocates while another holds the heap's lock gets an arena of its own
///   (up to eight per core), and what an arena once held stays resident in it. The software
///   renderer's and the picture workers' threads made dozens of them; two serve the game as well.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int LargeBlockBytes = 128 * 1024; // glibc's own starting threshold
    private const int Arenas = 2;

    /// <summary>Call first thing, before the threads that allocate from the C heap start.</summary>
    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThresholdOption, LargeBlockBytes);
            _ = mallopt(ArenaMaxOption, Arenas);
        }
        catch (DllNotFoundException)
        {
            // Not glibc (musl has no such settings): nothing to set.
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);
}
