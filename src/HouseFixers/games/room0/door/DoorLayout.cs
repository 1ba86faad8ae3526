namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// Where the door's scene stands, in world units: the frame in the middle of the room's wall,
/// standing on the floor, the door in its opening, and the paw's palm off to the right.
/// </summary>
public static class DoorLayout
{
    /// <summary>The frame's middle; it stands on the floor, 6.2 units high.</summary>
    public static readonly Vector2 FrameAt = new(0f, -0.3f);

    /// <summary>Where a door stands in the frame's opening: the old one, and the new one once hung.</summary>
    public static readonly Vector2 DoorAt = new(0f, -0.45f);

    /// <summary>A door's size, the whole of the opening.</summary>
    public static readonly Vector2 DoorSize = new(2.6f, 5.8f);

    /// <summary>The frame's catch for the new door: its middle dropped within this box hangs it.</summary>
    public static readonly Vector2 HangingPlace = new(1.8f, 3.2f);

    /// <summary>The boards left hanging once the door's leaf is off, from the door's middle, each a little askew.</summary>
    public static readonly (float X, float Y, float Tilt)[] LooseBoards =
    [
        (-0.97f, -0.05f, -4f),
        (-0.32f, 0.1f, 3f),
        (0.33f, -0.15f, -6f),
        (0.97f, 0.05f, 5f),
    ];

    /// <summary>A loose board's touchable size.</summary>
    public static readonly Vector2 BoardSize = new(0.66f, 5.4f);

    /// <summary>Where the paw's palm comes to rest: right of the frame.</summary>
    public static readonly Vector2 PawPalm = new(5.8f, -1.0f);
}
