namespace HouseFixers.Engine;

/// <summary>The phase of one touch report; the numbers are the ones the game compares against.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
