using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// Where everything of the shelves stands, in world units: two rows of three holes, one column a
/// bracket, the lower row its lower screws; the shelves on the brackets; the places on each shelf.
/// </summary>
public static class PolkiLayout
{
    /// <summary>The columns of holes, left to right, one bracket each.</summary>
    public static readonly float[] Columns = [-3f, 0f, 3f];

    /// <summary>The heights of the lower and the upper row of holes.</summary>
    public const float LowerRow = -1.5f, UpperRow = 1.3f;

    /// <summary>A bracket stands with its lower hole at its origin; its plate runs up past its upper hole.</summary>
    public const float BracketHeight = 3.45f;
    public static readonly Vector2 BracketPivot = new(0.5f, 40f / 345f);
    public static readonly Vector2 BracketGripCentre = new(0f, 1.35f);

    /// <summary>A shelf's place lies this far below the board's lower edge, which rests on the brackets' ledges.</summary>
    public const float ShelfAbovePlace = 0.25f;
    public const float ShelfThickness = 0.34f;
    public static readonly Vector2 ShelfPivot = new(0.5f, -ShelfAbovePlace / ShelfThickness);

    /// <summary>The top of a shelf's board, from its place, where the things on it stand.</summary>
    public const float ShelfTop = ShelfAbovePlace + ShelfThickness;

    /// <summary>
    /// The places for things along each shelf, from the shelf's middle, in the order the hints
    /// hand them out: from the right, where the paw comes in, so that a thing carried to its place
    /// never passes over a place still free.
    /// </summary>
    public static readonly float[] UpperPlaces = [2.8f, 1.4f, 0f, -1.4f, -2.8f];
    public static readonly float[] LowerPlaces = [2.55f, 0.85f, -0.85f, -2.55f];

    /// <summary>
    /// Where the paw's palm comes to rest: right of the shelves at their middle height, far enough
    /// that the drill in its hand stays clear of the right column of holes also on 4:3 screens,
    /// where the paw comes nearer.
    /// </summary>
    public static readonly Vector2 PawPalm = new(7.8f, -1.2f);

    public readonly record struct Item(string Name, bool Upper, float Width, float Height);

    /// <summary>The seven things, in the order the paw brings them: four for the upper shelf, three for the lower.</summary>
    public static readonly Item[] Items =
    [
        new("books", true, 1.3f, 1.3f),
        new("toy_car", false, 1.5f, 1.0f),
        new("plant", true, 1.2f, 1.4f),
        new("vase", false, 1.0f, 1.5f),
        new("clock", true, 1.2f, 1.3f),
        new("duck", false, 1.2f, 1.1f),
        new("globe", true, 1.2f, 1.5f),
    ];
}
