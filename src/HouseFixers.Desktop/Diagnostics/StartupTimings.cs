using System.Diagnostics;

namespace HouseFixers.Desktop;

/// <summary>
/// Milestones of start-up, in milliseconds since the operating system started the process (not
/// since Main, so that the runtime's own start is counted), written one per line as
/// "<c>name-ms N</c>".
/// </summary>
public sealed class StartupTimings
{
    private readonly DateTime _processStartUtc = ProcessStartUtc();
    private readonly List<(string Milestone, double Milliseconds)> _marks = [];

    public double ElapsedMilliseconds => (DateTime.UtcNow - _processStartUtc).TotalMilliseconds;

    public void Mark(string milestone) => _marks.Add((milestone, ElapsedMilliseconds));

    public void WriteTo(TextWriter output)
    {
        foreach ((string milestone, double milliseconds) in _marks) Write(output, milestone, milliseconds);
    }

    /// <summary>Writes the milestone marked last, for one that comes after the others were written.</summary>
    public void WriteLast(TextWriter output) => Write(output, _marks[^1].Milestone, _marks[^1].Milliseconds);

    private static void Write(TextWriter output, string milestone, double milliseconds) => output.WriteLine($"{milestone}-ms {milliseconds:F0}");

    // The kernel counts a process's start in clock ticks, so this may lie up to 10 ms early.
    private static DateTime ProcessStartUtc()
    {
        using Process self = Process.GetCurrentProcess();
        return self.StartTime.ToUniversalTime();
    }
}
