namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// Where everything of the window stands, in world units: the window in the living-room wall
/// left of the middle, its two sides hung on two hinges each at their outer edges; the close-up
/// of a side's hinges over the window; the paw low on the right.
/// </summary>
public static class WindowLayout
{
    /// <summary>The centre of the window's frame: far enough in and down that its top-left corner stays clear of the back button on a 4:3 screen.</summary>
    public static readonly Vector2 WindowAt = new(-1.0f, 0.35f);

    /// <summary>The size of one side, which fills half the frame's opening.</summary>
    public static readonly Vector2 SideSize = new(2.8f, 5.8f);

    /// <summary>The centres of the left and the right side.</summary>
    public static readonly Vector2 LeftSideAt = WindowAt + new Vector2(-SideSize.X / 2f, 0f);
    public static readonly Vector2 RightSideAt = WindowAt + new Vector2(SideSize.X / 2f, 0f);

    /// <summary>The hinges of the left side, from its centre: on its outer edge, high and low. The right side's are their mirror.</summary>
    public static readonly Vector2[] Hinges = [new(-1.09f, 1.9f), new(-1.09f, -1.9f)];

    /// <summary>A hinge's loop, from the hinge: the barrel on the side's very edge.</summary>
    public static readonly Vector2 Loop = new(-0.2f, 0f);

    /// <summary>The two screw heads of a new side's hinge, from the hinge.</summary>
    public static readonly Vector2[] NewHingeScrews = [new(0f, 0.22f), new(0f, -0.22f)];

    /// <summary>How far from a loop the power screwdriver's bit finds it.</summary>
    public const float LoopRadius = 0.4f;

    /// <summary>The centre of the close-up, over the window.</summary>
    public static readonly Vector2 PanelAt = WindowAt + new Vector2(0f, -0.2f);

    /// <summary>The old screws in the close-up, from its centre: one in each hinge.</summary>
    public static readonly Vector2[] OldScrews = [new(0.35f, 1.75f), new(0.35f, -1.75f)];

    /// <summary>The four holes for the new screws, from the close-up's centre: two in each hinge, either side of the old screw.</summary>
    public static readonly Vector2[] Holes = [new(0.35f, 2.4f), new(0.35f, 1.1f), new(0.35f, -1.1f), new(0.35f, -2.4f)];

    /// <summary>Where an old screw that is out lands: on the floor below the close-up.</summary>
    public const float FloorY = -4.2f;

    /// <summary>
    /// Where the paw's palm rests: low on the right, far enough that the power screwdriver in its
    /// hand lies clear of the right side's hinges also on 4:3 screens, where the paw comes nearer.
    /// </summary>
    public static readonly Vector2 PawPalm = new(7.0f, -2.0f);
}
