using System.Diagnostics;
using System.Globalization;

namespace HouseFixers.Desktop;

/// <summary>
/// How long the frames a player sees last: the time from one presented frame to the next, from
/// the main menu's first picture on (the frames before it are the start-up's black). Each second
/// of the run it prints the longest frame of that second ("<c>longest-frame-ms N</c>"), and
/// at the end the longest of the whole run, the number of frames over <see cref="StallMilliseconds"/>
/// and the peak resident memory, so that a stall or a growing run shows in the log. Where the
/// machine keeps a count of the time its tasks waited for a CPU (<see cref="CpuPressure"/>), it
/// also tells how much of the longest frame the machine made the game wait, and the longest frame
/// once that wait is taken off: a frame long only because other work filled every core is not
/// the game's own stall.
/// </summary>
internal sealed class FrameTimes(TextWriter output, CpuPressure? pressure) : IDisposable
{
    /// <summary>A frame longer than this is a visible hitch at 60 frames a second.</summary>
    public const double StallMilliseconds = 25;

    private readonly Stopwatch _clock = new();
    private long _lastPresent;
    private long _lastWaited;
    private long _secondStarted;
    private double _longestThisSecond;

    /// <summary>The longest frame since the first one was presented, in milliseconds.</summary>
    public double Longest { get; private set; }

    /// <summary>How long, during the longest frame, the machine kept some task waiting for a CPU.</summary>
    public double LongestWaited { get; private set; }

    /// <summary>The longest frame less the machine's wait for a CPU during it.</summary>
    public double LongestLessWait { get; private set; }

    public int Stalls { get; private set; }

    /// <summary>Called right after each frame is presented.</summary>
    public void OnPresented()
    {
        long waited = pressure?.WaitedMicroseconds() ?? 0;
        if (!_clock.IsRunning)
        {
            _clock.Start();
            _lastWaited = waited;
            return;
        }
        long now = _clock.ElapsedTicks;
        Count((now - _lastPresent) * 1000.0 / Stopwatch.Frequency, Math.Max(0, waited - _lastWaited) / 1000.0);
        _lastPresent = now;
        _lastWaited = waited;
        if (now - _secondStarted < Stopwatch.Frequency) return;
        // Written without making a string: the line comes once a second, in the middle of play.
        Span<char> line = stackalloc char[48];
        if (line.TryWrite(CultureInfo.InvariantCulture, $"longest-frame-ms {_longestThisSecond:F1}", out int length)) output.WriteLine(line[..length]);
        _longestThisSecond = 0;
        _secondStarted = now;
    }

    /// <summary>Counts one frame of <paramref name="milliseconds"/>, during which tasks waited <paramref name="waitedMilliseconds"/> for a CPU.</summary>
    public void Count(double milliseconds, double waitedMilliseconds)
    {
        if (milliseconds > StallMilliseconds) Stalls++;
        if (milliseconds > Longest)
        {
            Longest = milliseconds;
            LongestWaited = Math.Min(waitedMilliseconds, milliseconds);
        }
        LongestLessWait = Math.Max(LongestLessWait, milliseconds - Math.Min(waitedMilliseconds, milliseconds));
        _longestThisSecond = Math.Max(_longestThisSecond, milliseconds);
    }

    public void WriteSummary()
    {
        output.WriteLine($"run-longest-frame-ms {Longest:F1}");
        if (pressure != null)
        {
            output.WriteLine($"run-longest-frame-cpu-wait-ms {LongestWaited:F1}");
            output.WriteLine($"run-longest-frame-less-cpu-wait-ms {LongestLessWait:F1}");
        }
        output.WriteLine($"run-frames-over-{StallMilliseconds:F0}-ms {Stalls}");
        output.WriteLine($"peak-memory-mb {PeakMegabytes():F0}");
    }

    public void Dispose() => pressure?.Dispose();

    private static double PeakMegabytes()
    {
        using Process self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
