using Microsoft.Win32.SafeHandles;

namespace HouseFixers.Desktop;

/// <summary>
/// How long, so far, tasks on this machine have been kept waiting for a CPU: Linux's pressure
/// stall count ("some … total=µs" in /proc/pressure/cpu), read without allocating. A frame that
/// lasts long while the count grows by about as much was held up by a machine too busy to run
/// every thread that wanted to run, not by the game's own work.
/// </summary>
internal sealed class CpuPressure : IDisposable
{
    private const string Source = "/proc/pressure/cpu";
    private static readonly byte[] TotalKey = "total="u8.ToArray();

    private readonly SafeFileHandle _file;
    private readonly byte[] _text = new byte[256];

    private CpuPressure(SafeFileHandle file) => _file = file;

    /// <summary>The machine's count, or null where the kernel keeps none.</summary>
    public static CpuPressure? Open()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Source)) return null;
        try
        {
            var pressure = new CpuPressure(File.OpenHandle(Source));
            return pressure.WaitedMicroseconds() >= 0 ? pressure : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Microseconds in all that some task has waited for a CPU; −1 if the count cannot be read.</summary>
    public long WaitedMicroseconds()
    {
        // The kernel writes the file afresh on every read from its start; its first line is "some".
        int length = RandomAccess.Read(_file, _text, 0);
        ReadOnlySpan<byte> text = _text.AsSpan(0, length);
        int line = text.IndexOf((byte)'\n');
        if (line >= 0) text = text[..line];
        int key = text.IndexOf(TotalKey);
        if (key < 0) return -1;
        long total = 0;
        foreach (byte digit in text[(key + TotalKey.Length)..])
        {
            if (digit is < (byte)'0' or > (byte)'9') break;
            total = total * 10 + (digit - '0');
        }
        return total;
    }

    public void Dispose() => _file.Dispose();
}
