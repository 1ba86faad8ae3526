using System.Diagnostics;
using System.Globalization;

namespace HouseFixers.Desktop;

/// <summary>
/// How long the frames a player sees last: the time from one presented frame to the next, from
/// the main menu's first picture on (the frames before it are the start-up's black). Each second
/// of the run it prints the longest frame of that second ("<c>longest-frame-ms N</c>"), and
/// at the end the longest of the whole run, the number of frames over <see cref="StallMilliseconds"/>
/// and the peak resident memory, so that a stall or a growing run shows in the log.
/// </summary>
internal sealed class FrameTimes(TextWriter output)
{
    /// <summary>A frame longer than this is a visible hitch at 60 frames a second.</summary>
    public const double StallMilliseconds = 25;

    private readonly Stopwatch _clock = new();
    private long _lastPresent;
    private long _secondStarted;
    private double _longestThisSecond;

    /// <summary>The longest frame since the first one was presented, in milliseconds.</summary>
    public double Longest { get; private set; }

    public int Stalls { get; private set; }

    /// <summary>Called right after each frame is presented.</summary>
    public void OnPresented()
    {
        if (!_clock.IsRunning)
        {
            _clock.Start();
            return;
        }
        long now = _clock.ElapsedTicks;
        double frame = (now - _lastPresent) * 1000.0 / Stopwatch.Frequency;
        _lastPresent = now;
        if (frame > StallMilliseconds) Stalls++;
        Longest = Math.Max(Longest, frame);
        _longestThisSecond = Math.Max(_longestThisSecond, frame);
        if (now - _secondStarted < Stopwatch.Frequency) return;
        // Written without making a string: the line comes once a second, in the middle of play.
        Span<char> line = stackalloc char[48];
        if (line.TryWrite(CultureInfo.InvariantCulture, $"longest-frame-ms {_longestThisSecond:F1}", out int length)) output.WriteLine(line[..length]);
        _longestThisSecond = 0;
        _secondStarted = now;
    }

    public void WriteSummary()
    {
        output.WriteLine($"run-longest-frame-ms {Longest:F1}");
        output.WriteLine($"run-frames-over-{StallMilliseconds:F0}-ms {Stalls}");
        output.WriteLine($"peak-memory-mb {PeakMegabytes():F0}");
    }

    private static double PeakMegabytes()
    {
        using Process self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
