namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// Where the ceiling lamp's scene stands, in world units: the lamp hanging from the middle of
/// the ceiling, its bulb below the shade, and the paw's palm off to the right, where the old
/// bulb waits for it and the new bulb is put down.
/// </summary>
public static class LampLayout
{
    /// <summary>Where the cord meets the ceiling: the point the lamp swings about.</summary>
    public static readonly Vector2 Hook = new(0f, 4.65f);

    /// <summary>The bulb's middle, from the hook, when it sits in the socket.</summary>
    public static readonly Vector2 BulbSeat = new(0f, -4.76f);

    /// <summary>
    /// Where the new bulb jumps to when it is put in the socket, from the hook: a little low, so
    /// that its three turns screw it up into its seat.
    /// </summary>
    public static readonly Vector2 SocketEntry = BulbSeat + new Vector2(0f, -0.15f);

    /// <summary>The socket's catch for the new bulb: its middle dropped within this box takes.</summary>
    public static readonly Vector2 SocketSize = new(1.6f, 1.9f);

    /// <summary>Where the paw's palm comes to rest: right of the lamp, in reach of the child.</summary>
    public static readonly Vector2 PawPalm = new(5.4f, -1.6f);

    /// <summary>The tap hint on the shade.</summary>
    public static readonly Vector2 TapHint = new(0.9f, 2.5f);

    /// <summary>The height of the swipe hint's fingertip, across the bulb.</summary>
    public const float SwipeHintY = -0.4f;

    /// <summary>The swipe hint's stroke: from one side of the bulb to the other.</summary>
    public static readonly Vector2 SwipeStroke = new(-1.6f, 0f);

    /// <summary>The bulb's grip when it is carried: the whole glass and base.</summary>
    public static readonly Vector2 BulbGrip = new(1.6f, 2.0f);
}
