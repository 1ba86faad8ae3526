using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room4.LampWiring;

/// <summary>
/// Where the attic's lamp and wiring stand, in world units: the lamp hanging from the middle of
/// the ceiling, its cable running along the ceiling to the junction box and down to the switch
/// on the right, the paw's palm low on the right, and the close-up of the junction box popping up
/// over the middle with its four broken wires.
/// </summary>
public static class LampWiringLayout
{
    /// <summary>Where the cord meets the ceiling.</summary>
    public static readonly Vector2 Hook = new(0f, 4.5f);

    /// <summary>The bulb's middle, from the hook, when it sits in the socket.</summary>
    public static readonly Vector2 BulbSeat = new(0f, -4.5f);

    /// <summary>Where the new bulb jumps to in the socket, from the hook: a little low, so that its turns screw it up into its seat.</summary>
    public static readonly Vector2 SocketEntry = BulbSeat + new Vector2(0f, -0.15f);

    /// <summary>The socket's catch for the new bulb: its middle dropped within this box takes.</summary>
    public static readonly Vector2 SocketSize = new(1.6f, 1.9f);

    /// <summary>The shade's middle, from the hook, once it is on: its collar round the top of the socket.</summary>
    public static readonly Vector2 ShadeSeat = new(0f, -3.54f);

    /// <summary>The shade's place: its middle dropped within this box puts it on.</summary>
    public static readonly Vector2 ShadePlaceSize = new(2.6f, 1.4f);

    /// <summary>The shade's grip when it is carried.</summary>
    public static readonly Vector2 ShadeGrip = new(3.0f, 1.5f);

    /// <summary>The bulb's grip when it is carried: the whole glass and base.</summary>
    public static readonly Vector2 BulbGrip = new(1.6f, 2.0f);

    /// <summary>The light switch on the wall, right of the lamp, at a child's height.</summary>
    public static readonly Vector2 Switch = new(3.6f, 0.3f);

    /// <summary>The middle of the cable's picture: from the ceiling rose along the ceiling, through the junction box and down to the switch.</summary>
    public static readonly Vector2 Cable = new(2.2f, 2.75f);

    /// <summary>Where the paw's palm comes to rest: low on the right, clear of the switch.</summary>
    public static readonly Vector2 PawPalm = new(5.6f, -2.2f);

    /// <summary>The height of the swipe hint's fingertip, across the bulb.</summary>
    public const float SwipeHintY = -0.3f;

    /// <summary>The swipe hint's stroke: from one side of the bulb to the other.</summary>
    public static readonly Vector2 SwipeStroke = new(-1.6f, 0f);

    /// <summary>The junction box's close-up, its four rows of wires from its middle, and how far out each half's outer end lies.</summary>
    public static readonly Vector2 PanelAt = new(0f, 0.5f);
    public static readonly float[] WireRows = [1.5f, 0.5f, -0.5f, -1.5f];
    public static readonly EHelp1[] RowNames = [EHelp1.Up, EHelp1.MidUp, EHelp1.MidDown, EHelp1.Down];
    public static readonly string[] WireColours = ["red", "blue", "yellow", "green"];
    public const float HalfOuterEnd = 3.0f;
}
