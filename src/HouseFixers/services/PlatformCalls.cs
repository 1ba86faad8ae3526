namespace HouseFixers.Services;

/// <summary>
/// The desktop has no advertising or store: the game still makes every platform call at its
/// moment, and each one is written to the log and counted, so the rules about when they happen
/// can be checked.
/// </summary>
public static class PlatformCalls
{
    private static readonly Dictionary<string, int> Counts = [];

    public static EngineLog? Log { get; set; }

    public static void Record(string operation)
    {
        Counts[operation] = Count(operation) + 1;
        Log?.Info($"platform: {operation}");
    }

    public static int Count(string operation) => Counts.GetValueOrDefault(operation);

    public static void Reset() => Counts.Clear();
}
