namespace HouseFixers.Tests.Effects;

/// <summary>
/// Durations of whole frames. Sixteen frames make each step of progress exactly 1/16, so a run
/// ends on a known frame and every step's curve argument is exact.
/// </summary>
internal static class Frames
{
    public const int Run = 16;

    public static readonly float RunSeconds = Run * GameClock.FrameTime;

    public static float Progress(int steps) => steps / (float)Run;
}
