namespace HouseFixers.Input;

/// <summary>
/// One touch report as the receivers see it. The game keeps a single record and overwrites it for
/// every report, so a receiver copies whatever it wants to keep past its call.
/// </summary>
public sealed class CGesture
{
    public enum EType
    {
        none = 0,
        tap = 1,
        longTap = 2,
        doubleTap = 3,
        swipe = 4,
    }

    public Vector2 startPoint;
    public Vector2 endPoint;
    public float timeTap;
    public int tapCount;
    public EType type = EType.none;
    public float minTouchDistance = 25f;
    public TouchPhase phase;
    public Vector2 deltaPos;

    /// <summary>
    /// Classifies the report: only a lifted finger is a tap or a swipe, told apart by how far it
    /// ended from where it went down. A cancelled contact never counts as either.
    /// </summary>
    public bool SetType()
    {
        if (phase != TouchPhase.Ended)
        {
            type = EType.none;
            return false;
        }
        bool tap = Vector2.Distance(startPoint, endPoint) <= minTouchDistance;
        type = tap ? EType.tap : EType.swipe;
        return tap;
    }
}
