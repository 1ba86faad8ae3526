namespace HouseFixers.Engine;

/// <summary>
/// The fixed clock: every frame is exactly 1/60 s of game time. Time is kept as a frame count
/// so that it never drifts; a timed wait of t seconds resumes on the first frame at which t has
/// elapsed.
/// </summary>
public sealed class GameClock
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    /// <summary>Frames stepped so far; the first frame is frame 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time at the current frame.</summary>
    public double Time => Frame / (double)FramesPerSecond;

    /// <summary>Seconds since the previous frame; always <see cref="FrameTime"/>.</summary>
    public float DeltaTime => FrameTime;

    internal void Advance() => Frame++;

    /// <summary>Frames needed for <paramref name="seconds"/> of game time, rounded up.</summary>
    public static int FramesFor(double seconds) => (int)Math.Ceiling(seconds * FramesPerSecond - 1e-6);
}
