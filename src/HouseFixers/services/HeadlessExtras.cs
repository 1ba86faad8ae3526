namespace HouseFixers.Services;

/// <summary>
/// Extras without dialogs, for headless runs before a scene installs its own: every call is
/// recorded, rating gives five stars at once, and nothing quits.
/// </summary>
public sealed class HeadlessExtras : IBriskoExtra
{
    private int _rating;

    public int GetRateValue() => _rating;

    public void ShowRate(Action<int> _onRateDialog)
    {
        PlatformCalls.Record(nameof(ShowRate));
        _rating = 5;
        _onRateDialog(_rating);
    }

    public void ShowSite() => PlatformCalls.Record(nameof(ShowSite));

    public void AppTryQuit() => PlatformCalls.Record(nameof(AppTryQuit));
}
