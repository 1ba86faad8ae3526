namespace HouseFixers.Services;

public static class BriskoSupport
{
    /// <summary>Asks for a full-screen advertisement; the game does not wait and reads no result.</summary>
    public static void InterstitialShow() => PlatformCalls.Record(nameof(InterstitialShow));
}
