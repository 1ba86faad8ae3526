namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// Where everything of the roof lies, in world units: the rows of tiles from the ridge down to
/// the eaves, the five broken tiles in them, the two roof windows, and where the paw comes to
/// rest and sets down what it brings.
/// </summary>
public static class RoofLayout
{
    public const string Art = "games/room4/roof/";

    /// <summary>The ridge, along the top of the roof, and the height of one row of tiles.</summary>
    public const float RidgeY = 3.2f, RowHeight = 0.95f;

    /// <summary>The width of one tile: every other row is shifted by half of it.</summary>
    public const float TileWidth = 1.2f;

    /// <summary>The middle of the tile in <paramref name="row"/> (0 under the ridge) and <paramref name="column"/> (0 in the middle).</summary>
    public static Vector2 Tile(int row, int column) =>
        new(TileWidth * column + (row % 2 == 0 ? 0f : TileWidth / 2f), RidgeY - RowHeight * (row + 0.5f));

    /// <summary>The broken tiles, spread over the roof clear of the windows and of where the basket stands.</summary>
    public static readonly Vector2[] BrokenTiles = [Tile(0, 0), Tile(4, -4), Tile(3, -1), Tile(5, 1), Tile(6, -2)];

    /// <summary>How far a broken tile has slipped from its place, and how askew it lies.</summary>
    public static readonly (Vector2 Slip, float Tilt)[] Slips =
    [
        (new(0.05f, -0.08f), -9f), (new(-0.06f, -0.1f), 12f), (new(0.08f, -0.06f), 7f), (new(-0.04f, -0.12f), -14f), (new(0.06f, -0.09f), 10f),
    ];

    /// <summary>The middles of the two roof windows.</summary>
    public static readonly Vector2 LeftWindow = new(-3.0f, 1.45f), RightWindow = new(3.0f, 1.45f);

    /// <summary>How askew each broken window hangs in its opening.</summary>
    public const float LeftWindowTilt = 6f, RightWindowTilt = -8f;

    /// <summary>Where the paw's palm comes to rest: low on the right, over the eaves' end of the roof, so that the basket set down there stays clear of the broken tiles on a narrower screen.</summary>
    public static readonly Vector2 PawPalm = new(6.4f, -3.0f);

    /// <summary>Where each thing rides in the paw's hand, from the palm; the basket is set down where it rode.</summary>
    public static readonly Vector3 BasketInHand = new(-1.4f, -0.3f, -0.5f);
    public static readonly Vector3 TileInHand = new(-0.9f, 0.35f, -0.5f);
    public static readonly Vector3 WindowInHand = new(-1.5f, 0.7f, -0.5f);
}
