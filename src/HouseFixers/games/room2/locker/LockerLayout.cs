namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// Where everything of the locker stands, in world units: the locker on the bedroom floor left
/// of the middle, its two doors, the broken one hanging off askew, and the paw's palm on the
/// right, where the paw brings the new door and the brush and comes to collect.
/// </summary>
public static class LockerLayout
{
    /// <summary>The locker's body; its doors fill the opening in its front.</summary>
    public static readonly Vector2 LockerAt = new(-0.6f, -0.2f);

    /// <summary>The whole front, both doors together: the surface the child paints.</summary>
    public static readonly Vector2 Front = LockerAt + new Vector2(0f, 0.05f);

    public static readonly Vector2 DoorLeft = Front + new Vector2(-0.85f, 0f);
    public static readonly Vector2 DoorRight = Front + new Vector2(0.85f, 0f);

    /// <summary>The broken door hangs off its lower hinge, tilted out to the left.</summary>
    public static readonly Vector2 DoorBroken = DoorLeft + new Vector2(-0.35f, -0.2f);
    public const float DoorBrokenTilt = 9f;

    /// <summary>Where the new door counts as on its place: its middle within this box around the place's.</summary>
    public static readonly Vector2 PlaceCatch = new(1.2f, 2.4f);

    /// <summary>Where the paw's palm comes to rest.</summary>
    public static readonly Vector2 PawPalm = new(6.1f, -1.3f);

    /// <summary>The new door rides in the paw's hand held by its right edge; the brush by its handle.</summary>
    public static readonly Vector3 DoorInHand = new(-0.75f, 0.6f, -0.5f);

    /// <summary>Where the finger points on the broken door.</summary>
    public static readonly Vector2 DoorFinger = DoorBroken + new Vector2(0.1f, -0.3f);
}
