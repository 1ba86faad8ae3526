namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// Where everything of the wall stands, in world units: the stretch of wall between the room's
/// two pillars, its two pieces of old wallpaper, the paw on the right and the photo of the room
/// above the wall.
/// </summary>
public static class WallLayout
{
    /// <summary>The middle and the size of the stretch of wall the child renovates.</summary>
    public static readonly Vector2 WallCentre = new(-0.4f, 0.3f);
    public static readonly Vector2 WallSize = new(9.6f, 6f);

    /// <summary>The two pieces of old wallpaper, each covering half of the wall.</summary>
    public static readonly Vector2[] Wallpaper = [WallCentre + new Vector2(-2.4f, 0f), WallCentre + new Vector2(2.4f, 0f)];

    /// <summary>Where the paw's palm comes to rest: right of the wall, low.</summary>
    public static readonly Vector2 PawPalm = new(6.4f, -1.4f);

    /// <summary>The photo of the room, over the wall's top right, its frame a little below the screen's top edge.</summary>
    public static readonly Vector2 Photo = new(3.4f, 4.15f);

    /// <summary>The colours on the roller's palette, from the top.</summary>
    public static readonly Color[] Colours =
    [
        new(0.97f, 0.73f, 0.55f),
        new(0.55f, 0.78f, 0.98f),
        new(0.56f, 0.86f, 0.62f),
        new(1f, 0.86f, 0.42f),
    ];

    /// <summary>The plaster's colour, the trowel's stamps on the bare wall.</summary>
    public static readonly Color Plaster = new(0.96f, 0.94f, 0.9f);
}
