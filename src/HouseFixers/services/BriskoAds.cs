namespace HouseFixers.Services;

/// <summary>The advertising service: started once at game start, puts up its banner when running.</summary>
public static class BriskoAds
{
    private static bool s_created;

    /// <summary>True when the service object was created by this call.</summary>
    public static bool Init()
    {
        PlatformCalls.Record(nameof(Init));
        if (s_created) return false;
        s_created = true;
        return true;
    }

    /// <summary>Starts the service; it calls <see cref="Onlaunching"/> once it runs (at once on the desktop).</summary>
    public static void launching()
    {
        PlatformCalls.Record(nameof(launching));
        Onlaunching();
    }

    public static void Onlaunching() => PlatformCalls.Record(nameof(Onlaunching));

    internal static void Reset() => s_created = false;
}
