namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Where door making's scene stands, in world units: the board on its bench in the middle, where
/// the door is later laid out and painted; the tall tray of tools on the left; the long tray
/// below, with a slot for each plank and the two tins of bolts and nails. Everything the child
/// touches lies within the middle 13.3 units.
/// </summary>
public static class DoorMakingLayout
{
    /// <summary>The board's middle, and the door's once it is laid out.</summary>
    public static readonly Vector2 Work = new(1.0f, 0.9f);

    /// <summary>A plank: its width, and its length, the door's height.</summary>
    public const float PlankWidth = 0.44f, PlankLength = 3.3f;

    public const int PlankCount = 5;

    /// <summary>The bench under the board, from the board's middle.</summary>
    public static readonly Vector2 Bench = new(0f, -1.9f);

    /// <summary>A line's catch for the saw: the saw's blade within this box of a line saws it.</summary>
    public static readonly Vector2 LineCatch = new(0.26f, PlankLength);

    /// <summary>The tall tray on screen, and away beyond the left edge.</summary>
    public static readonly Vector2 LeftTrayIn = new(-5.6f, 0.3f), LeftTrayAway = new(-10.8f, 0.3f);

    /// <summary>The long tray on screen, and away below the bottom edge; short enough to stay whole on a 4:3 screen.</summary>
    public static readonly Vector2 LowTrayIn = new(1.1f, -3.9f), LowTrayAway = new(1.1f, -6.8f);

    /// <summary>On the tall tray: the saw, the hammer, the screwdriver's blade tip and the brush.</summary>
    public static readonly Vector2 SawOnTray = new(0f, -0.6f), HammerOnTray = new(0.1f, 1.9f), ScrewdriverOnTray = new(-1.1f, -0.3f), BrushOnTray = new(0f, -0.4f);

    /// <summary>The plank slots on the long tray, from its middle.</summary>
    public static readonly Vector2 FirstSlot = new(-4.3f, 0f);
    public const float SlotStep = 0.6f;

    /// <summary>How small a plank lies in its slot.</summary>
    public const float SlotScale = 0.45f;

    /// <summary>The tins of bolts and of nails on the long tray, from its middle.</summary>
    public static readonly Vector2 BoltTin = new(2.0f, 0.1f), NailTin = new(3.6f, 0.1f);

    /// <summary>The four holes of the door, at the ends of its crossbars, from the door's middle.</summary>
    public static readonly Vector2[] Holes = [new(-0.62f, 0.92f), new(0.62f, 0.92f), new(-0.62f, -0.92f), new(0.62f, -0.92f)];

    public const float HoleRadius = 0.3f;

    /// <summary>A plank place of the outline, the catch for a plank's middle.</summary>
    public static readonly Vector2 PlankPlace = new(0.34f, 2.6f);

    /// <summary>The saw's blade, from the picture's bottom left: the saw's own point, which cuts.</summary>
    public static readonly Vector2 SawBlade = new(0.5f, 0.26f);

    /// <summary>The brush's bristles, from the brush's middle.</summary>
    public static readonly Vector2 Bristles = new(0f, -1.0f);

    /// <summary>The x of the plank <paramref name="i"/> and of the line <paramref name="i"/> on the board, from its middle.</summary>
    public static float PlankX(int i) => (i - (PlankCount - 1) / 2f) * PlankWidth;

    public static float LineX(int i) => PlankX(i) + PlankWidth / 2f;
}
