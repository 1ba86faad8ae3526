namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>
/// Where everything of the locker door stands, in world units: the rack of door tops along the
/// upper half of the screen, the lower half of the new door waiting below, and the pose of the
/// joined door in the middle.
/// </summary>
public static class LockerDoorLayout
{
    /// <summary>The rack's middle when it has slid in, and how far apart its tops hang.</summary>
    public static readonly Vector2 Rack = new(0f, 1.9f);
    public const float TopStep = 2.3f;

    /// <summary>The rack's x as play starts (out of view to the right), after its first slide (past the middle) and at rest.</summary>
    public static readonly Vector3 RackSlide = new(19f, -1.2f, 0f);
    public static readonly Vector2 RackSlideTimes = new(1.1f, 0.35f);

    /// <summary>How far the child can scroll the rack each way, and how fast, in units a second.</summary>
    public const float ScrollReach = 5f;
    public const float ScrollSpeed = 3f;

    /// <summary>Where the lower half waits.</summary>
    public static readonly Vector2 Bottom = new(0f, -3.25f);

    /// <summary>Half the height of a half door: the joined door stands with its middle at the origin.</summary>
    public const float HalfHeight = 1.45f;

    /// <summary>The lower half looks for its top just above its upper edge.</summary>
    public static readonly Vector2 SearchPoint = new(0f, HalfHeight + 0.1f);

    /// <summary>The width of the scroll zones, half of it on screen at each edge.</summary>
    public const float ZoneWidth = 1.6f;
}
