namespace HouseFixers.Frame;

/// <summary>
/// Where everything of the chooser stands. A floor is one room, exactly the screen's height,
/// with the slab between two storeys above it; the repairs stand in a row in the middle of the
/// wall, the clutter lies on the floor boards, and the small bear sits on the left.
/// </summary>
public static class ChooserLayout
{
    public const float RoomHeight = OrthographicCamera.ViewHeight;
    public const float SlabHeight = 1.2f;
    public const float FloorPitch = RoomHeight + SlabHeight;

    /// <summary>The house rises from below the screen into view, until it fills the screen's height.</summary>
    public static readonly float[] PreviewY = [-(RoomHeight + 1f), 0f];

    /// <summary>The sky rises with it, only less: it is far away.</summary>
    public static readonly Vector3 BackdropStart = new(0f, -3f, 5f);

    public const float SlotRowY = 0.55f;

    /// <summary>The row's width with a margin; narrower windows shrink it to fit (a 4:3 screen just shows it whole).</summary>
    public const float SlotRowWidth = 13.6f;

    public static readonly Vector2 ButtonOnSlot = new(0f, -1.55f);
    public static readonly Vector2 BadgeOnSlot = new(1.2f, 1.2f);
    public static readonly Vector2 BearFeet = new(-7.2f, -4.55f);

    /// <summary>The mini-game each slot starts, per floor, in slot order (the columns of the progress grid).</summary>
    public static readonly EScenaType[][] Games = RepairSlot.HousePlan();

    /// <summary>How a piece of clutter hangs: standing on its foot, from the ceiling, or in the screen's top-right corner.</summary>
    public enum Hang
    {
        Floor,
        Ceiling,
        Corner,
    }

    public readonly record struct Clutter(float X, float Y, Hang Hang = Hang.Floor);

    private static readonly Clutter[] FloorClutter =
    [
        new(-3.9f, -4.7f),
        new(-0.6f, -4.45f),
        new(3.0f, -4.75f),
        new(6.1f, -4.5f),
    ];

    /// <summary>The clutter of each floor, one entry per picture clutter_room_i.</summary>
    public static readonly Clutter[][] ClutterOf =
    [
        FloorClutter,
        FloorClutter,
        FloorClutter,
        [FloorClutter[0], FloorClutter[1], new(2.4f, 4.55f, Hang.Ceiling), FloorClutter[3]],
        [new(0f, 4.4f, Hang.Corner), .. FloorClutter],
    ];

    public static float FloorY(int floor) => floor * FloorPitch;

    /// <summary>The container's y that shows <paramref name="floor"/>.</summary>
    public static float ShowFloorY(int floor) => -FloorY(floor);

    /// <summary>Slot pictures are 3.2 units square; five in a row stand closer and smaller.</summary>
    public static (float Spacing, float Scale) SlotRow(int slots) => slots > 4 ? (2.72f, 0.82f) : (3.35f, 1f);

    public static float SlotX(int slot, int slots) => (slot - (slots - 1) / 2f) * SlotRow(slots).Spacing;
}
