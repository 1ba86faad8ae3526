namespace HouseFixers.Engine;

/// <summary>
/// Wait for <see cref="Seconds"/> of game time. The object can be kept and yielded again, so a
/// sequence that waits in a loop allocates nothing per step.
/// </summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; set; } = seconds;
}

/// <summary>Wait until a condition holds; checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>
/// What a sequence can yield: null (or <see cref="Frame"/>) waits one frame, a
/// <see cref="WaitSeconds"/> waits game time, a <see cref="Sequence"/> waits for it to end,
/// and an iterator runs as a nested sequence that is waited for.
/// </summary>
public static class Wait
{
    public static readonly object? Frame;

    public static WaitSeconds Seconds(float seconds) => new(seconds);
}
