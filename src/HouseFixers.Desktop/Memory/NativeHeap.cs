using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// The C heap that GL, Skia and SDL allocate from. On Linux, glibc serves a large block from its
/// heap rather than from a mapping of its own once a block of that size has been freed, so the
/// textures and rasters of one screen after another leave their space behind as free holes that
/// stay resident: tens of megabytes after a few screens. A fixed threshold keeps every large block
/// in its own mapping, handed back to the system the moment it is freed.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int LargeBlockBytes = 128 * 1024; // glibc's own starting threshold

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThresholdOption, LargeBlockBytes);
        }
        catch (DllNotFoundException)
        {
            // Not glibc (musl has no such threshold): nothing to set.
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);
}
