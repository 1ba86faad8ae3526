namespace HouseFixers.Desktop;

/// <summary>
/// Measures what the main thread allocates per frame of play once start-up is over (a frame
/// should allocate nothing, so that the collector never interrupts a child's drag) and prints it
/// as "<c>steady-frame-bytes N</c>". It measures half a second from 3¼ s on, when the first
/// screen has been revealed and a four-second smoke run is still going.
/// </summary>
internal sealed class SteadyStateAllocations
{
    private const long FirstFrame = 13 * GameClock.FramesPerSecond / 4;
    private const long LastFrame = FirstFrame + GameClock.FramesPerSecond / 2;

    private long _bytesAtFirstFrame;

    public void OnFrame(long frame, TextWriter output)
    {
        if (frame == FirstFrame) _bytesAtFirstFrame = GC.GetAllocatedBytesForCurrentThread();
        else if (frame == LastFrame) output.WriteLine($"steady-frame-bytes {(GC.GetAllocatedBytesForCurrentThread() - _bytesAtFirstFrame) / (LastFrame - FirstFrame)}");
    }
}
