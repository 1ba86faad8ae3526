using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// Where everything of the cupboard stands, in world units: the cupboard in the kitchen with its
/// two compartments, the doors that cover them, the shelves fallen to the bottom of each
/// compartment with the slots they go back into, and the places on the shelves for the food.
/// </summary>
public static class CupboardLayout
{
    /// <summary>The cupboard's middle: right of the room's, so that its top clears the back button on 4:3 screens.</summary>
    public static readonly Vector2 Body = new(0.2f, -0.25f);

    /// <summary>The middles of the two compartments, and of the doors that cover them.</summary>
    public const float LeftX = -1.6f, RightX = 2.0f;

    public const float DoorY = -0.1f;

    /// <summary>Where the paw's palm comes to rest: right of the cupboard, its fingers clear of it also on 4:3 screens.</summary>
    public static readonly Vector2 PawPalm = new(6.9f, -1.2f);

    /// <summary>The compartments' floors and the boards' half thickness: what food stands on.</summary>
    public const float FloorY = -3.7f, ShelfHalfThickness = 0.11f;

    /// <summary>Half the height of a food's picture: its middle stands this far above the board.</summary>
    public const float FoodHalfHeight = 0.65f;

    /// <summary>A broken door, hanging askew off its compartment.</summary>
    public readonly record struct BrokenDoor(string Picture, bool Left, float X, float Y, float Tilt);

    public static readonly BrokenDoor[] BrokenDoors =
    [
        new("door_broken_left", true, LeftX - 0.35f, DoorY - 0.4f, 9f),
        new("door_broken_right", false, RightX + 0.35f, DoorY - 0.55f, -11f),
    ];

    /// <summary>
    /// A shelf: its slot's height, and where it lies fallen, the ones that went last on top.
    /// A shelf is freed by the one lying on it: <see cref="FreedBy"/> is that one's index.
    /// </summary>
    public readonly record struct Shelf(EHelp31 Slot, float X, float SlotY, float FallenY, int FreedBy = -1);

    public static readonly Shelf[] Shelves =
    [
        new(EHelp31.desk1, LeftX, 1.1f, FloorY + 0.35f),
        new(EHelp31.desk2, LeftX, -1.3f, FloorY + 0.11f, FreedBy: 0),
        new(EHelp31.desk3, RightX, 1.7f, FloorY + 0.59f),
        new(EHelp31.desk4, RightX, -0.1f, FloorY + 0.35f, FreedBy: 2),
        new(EHelp31.desk5, RightX, -1.9f, FloorY + 0.11f, FreedBy: 3),
    ];

    public readonly record struct Food(EHelpFood12 Kind, string Picture, string Outline, float X, float BoardY);

    /// <summary>The six things for the shelves with the places they start on; the places change hands at every visit.</summary>
    public static readonly Food[] Foods =
    [
        new(EHelpFood12.Dish1, Art + "plate", Art + "outline_plate", LeftX, 1.1f),
        new(EHelpFood12.Dish2, Art + "bowl", Art + "outline_bowl", RightX, 1.7f),
        new(EHelpFood12.Glass1, Art + "glass", Art + "outline_glass", RightX, -0.1f),
        new(EHelpFood12.Glass2, Art + "mug", Art + "outline_mug", LeftX, -1.3f),
        new(EHelpFood12.Sugar, Art + "sugar", Art + "outline_sugar", RightX, -1.9f),
        new(EHelpFood12.Cheese, FridgeArt + "food_cheese", FridgeArt + "outline_food_cheese", LeftX, FloorY),
    ];

    /// <summary>Where a food on a board of the given height has its middle.</summary>
    public static float FoodY(float boardY) => boardY + (boardY == FloorY ? 0f : ShelfHalfThickness) + FoodHalfHeight;

    public const string Art = "games/room1/cupboard/";

    /// <summary>The kitchen and the cheese are the refrigerator's: the same room, the same cheese.</summary>
    public const string FridgeArt = "games/room1/refrigerator/";
}
