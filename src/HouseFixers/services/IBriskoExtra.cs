namespace HouseFixers.Services;

/// <summary>Rating, the site link and the quit confirmation.</summary>
public interface IBriskoExtra
{
    /// <summary>Greater than 0 once the player has rated the game.</summary>
    int GetRateValue();

    void ShowRate(Action<int> _onRateDialog);

    void ShowSite();

    void AppTryQuit();
}
