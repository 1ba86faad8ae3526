namespace HouseFixers.Engine;

/// <summary>
/// A behaviour with heavy work of its own (reading pictures' pixels, building grids) that can be
/// done on a spare core while its screen is still on its way, instead of in the frame that
/// shows it.
/// </summary>
public interface IPreparedAhead
{
    /// <summary>
    /// Called on the game's thread when the screen holding this behaviour is about to be shown;
    /// starts the work on a worker thread and returns at once. The behaviour waits for that work
    /// where it needs its results, so that a screen shown sooner than expected is only slower.
    /// </summary>
    void StartPreparing();
}
