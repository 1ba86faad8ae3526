using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// Mesa's software GL (llvmpipe), where there is no GPU, splits every frame over a thread per
/// core, and a frame is shown only once the last of them is done: on a machine whose cores are
/// busy with other work, some of them always wait their turn, and frames of 10 ms of drawing
/// came out at 35-40 ms. A few threads are enough for the game's frames and seldom all kept
/// waiting. A count the user set stays; a GPU driver never reads it.
/// </summary>
internal static class SoftwareRasterizer
{
    private const string ThreadsVariable = "LP_NUM_THREADS";
    private const string Threads = "4";

    /// <summary>Called before the window opens its GL context, while no other thread reads the environment.</summary>
    public static void LimitThreads()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = setenv(ThreadsVariable, Threads, overwrite: 0);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // Mesa reads the C environment, which Environment.SetEnvironmentVariable does not change.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
