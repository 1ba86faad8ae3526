/*
 * Checks how FrameTimes separates slow frames from time the machine kept the program waiting for a
 * CPU. Frames are fed in by hand as pairs of length and wait, then read back through the totals or
 * the written summary.
 */
namespace HouseFixers.Desktop.Tests;

public class FrameTimesTests
{
    /// <summary>
    /// In the first row 107 less 95 leaves 12, so an ordinary 16.7 frame becomes the longest
    /// without waits. In the last, a wait of 50 is cut to its frame's 30, leaving 0 against 20 - 5
    /// = 15. Stalls go by the full length.
    /// </summary>
    [Theory]
    // frames (ms) and the machine's wait for a CPU during each; longest, its wait, longest less its wait, stalls
    [InlineData(new[] { 16.7, 107.0, 16.7 }, new[] { 0.0, 95.0, 0.0 }, 107.0, 95.0, 16.7, 1)]
    [InlineData(new[] { 16.7, 60.0, 40.0 }, new[] { 0.0, 0.0, 30.0 }, 60.0, 0.0, 60.0, 2)]
    [InlineData(new[] { 30.0, 20.0 }, new[] { 50.0, 5.0 }, 30.0, 30.0, 15.0, 1)]
    public void The_longest_frame_is_told_with_and_without_the_machines_wait_for_a_cpu(
        double[] frames, double[] waits, double longest, double longestWaited, double longestLessWait, int stalls)
    {
        var times = new FrameTimes(TextWriter.Null, pressure: null);
        for (int i = 0; i < frames.Length; i++) times.Count(frames[i], waits[i]);

        Assert.Equal(longest, times.Longest, 6);
        Assert.Equal(longestWaited, times.LongestWaited, 6);
        Assert.Equal(longestLessWait, times.LongestLessWait, 6);
        Assert.Equal(stalls, times.Stalls);
    }

    [Fact]
    public void The_summary_names_the_wait_only_where_the_machine_counts_it()
    {
        var log = new StringWriter();
        var times = new FrameTimes(log, pressure: null);
        // A wait is passed in, yet the summary must leave it out, because there is no pressure
        // source.
        times.Count(40, 30);
        times.WriteSummary();

        Assert.Contains("run-longest-frame-ms 40.0", log.ToString());
        Assert.Contains("run-frames-over-25-ms 1", log.ToString());
        Assert.DoesNotContain("cpu-wait", log.ToString());
    }
}
