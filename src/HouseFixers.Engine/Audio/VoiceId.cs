namespace HouseFixers.Engine;

/// <summary>
/// Names one voice that a backend started, so that it can be turned or stopped later. Ids are
/// never reused, so a stale id stops nothing; the default id is no voice at all.
/// </summary>
public readonly record struct VoiceId(int Value)
{
    public static VoiceId None => default;

    public bool IsNone => Value == 0;
}
