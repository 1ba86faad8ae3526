using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// Where everything of the floor lies, in world units: the kitchen floor seen from above, its
/// patch of four by three tiles in play with the six cracked ones, the panel that brings the new
/// tiles, and where the paw puts the tools down.
/// </summary>
public static class FloorLayout
{
    public const float Tile = 1.9f;
    public const int Columns = 4, Rows = 3;

    /// <summary>The lower left corner of the patch in play.</summary>
    public static readonly Vector2 Corner = new(-5.3f, -2.55f);

    /// <summary>The middle of the patch.</summary>
    public static readonly Vector2 Patch = Corner + new Vector2(Columns * Tile / 2f, Rows * Tile / 2f);

    /// <summary>The cracked tiles, each by its column and row, with the place its new tile belongs on.</summary>
    public static readonly (int Column, int Row, EHelp1 Place, string Motif)[] Cracked =
    [
        (0, 0, EHelp1.LeftDown, "star"),
        (2, 0, EHelp1.Down, "heart"),
        (1, 1, EHelp1.Middle, "flower"),
        (3, 1, EHelp1.Right, "moon"),
        (0, 2, EHelp1.LeftUp, "drop"),
        (2, 2, EHelp1.Up, "leaf"),
    ];

    public static Vector2 TileAt(int column, int row) => Corner + new Vector2((column + 0.5f) * Tile, (row + 0.5f) * Tile);

    /// <summary>Where the paw's palm comes to rest: right of the patch.</summary>
    public static readonly Vector2 PawPalm = new(6.2f, -1.2f);

    /// <summary>The panel's two points: beyond the screen's right edge, and in view right of the patch.</summary>
    public static readonly Vector2 PanelAway = new(10.5f, 0.3f), PanelShown = new(5.3f, 0.3f);

    /// <summary>The panel's three slots, from its middle, top to bottom.</summary>
    public static readonly Vector2[] PanelSlots = [new(0f, 2.1f), new(0f, 0f), new(0f, -2.1f)];

    /// <summary>The jackhammer's chisel tip, from the jackhammer's middle.</summary>
    public static readonly Vector2 ChiselTip = new(0f, -1.22f);

    /// <summary>Where the trowel's bucket stands, from where the paw puts the trowel down.</summary>
    public static readonly Vector2 BucketOffset = new(0.4f, -1.6f);
}
