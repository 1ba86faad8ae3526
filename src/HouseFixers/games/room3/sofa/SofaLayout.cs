using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// Where everything of the sofa stands, in world units: the sofa against the living-room wall,
/// its seat with the board and the cushion, the springs' close-up over it, the three holes in its
/// back, the dust on the floor in front, and the paw resting low on the right. The paw's way in
/// runs along the floor, well below the seat, since what rides in its hand feels for its place
/// all the way.
/// </summary>
public static class SofaLayout
{
    public static readonly Vector2 SofaAt = new(-0.6f, -0.9f);

    /// <summary>The board's place in the seat, and the cushion's on it, which is the seat's marker too.</summary>
    public static readonly Vector2 Board = new(-0.6f, -1.3f);
    public static readonly Vector2 Cushion = new(-0.6f, -0.95f);
    public static readonly Vector2 SeatMarkerSize = new(2.4f, 1.2f);

    /// <summary>The springs' close-up, and its three rows, from its centre; each half's outer end lies this far out.</summary>
    public static readonly Vector2 PanelAt = new(-0.6f, 0.9f);
    public static readonly float[] SpringRows = [1.2f, 0f, -1.2f];
    public static readonly EHelp1[] RowNames = [EHelp1.Up, EHelp1.Middle, EHelp1.Down];
    public const float HalfOuterEnd = 3.0f;

    public readonly record struct Hole(EHelp1 Corner, float X, float Y, Color Patch);

    /// <summary>The holes in the sofa's back and arm, and the colour of the patch for each.</summary>
    public static readonly Hole[] Holes =
    [
        new(EHelp1.LeftUp, -3.9f, 0.4f, Color.FromHex("#8fc3ec")),
        new(EHelp1.MidUp, -0.9f, 0.8f, Color.FromHex("#f6d56a")),
        new(EHelp1.RightUp, 2.7f, 0.2f, Color.FromHex("#9ad48a")),
    ];

    /// <summary>The stitch path round a patch, from its centre, ending where it began.</summary>
    public static readonly Vector2[] Stitches = [new(-0.42f, 0.36f), new(0.42f, 0.36f), new(0.42f, -0.36f), new(-0.42f, -0.36f), new(-0.42f, 0.36f)];

    /// <summary>The dust on the floor in front of the sofa.</summary>
    public static readonly Vector2[] Dust = [new(-3.2f, -4.15f), new(1.6f, -4.25f)];

    /// <summary>Where the paw's palm rests: low on the right, on the floor.</summary>
    public static readonly Vector2 PawPalm = new(6.1f, -3.9f);

    /// <summary>The needle's tip, from its centre.</summary>
    public static readonly Vector2 NeedleTip = new(-0.5f, -0.5f);
}
