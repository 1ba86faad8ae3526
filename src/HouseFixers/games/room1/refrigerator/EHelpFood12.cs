namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// What a piece of food is, and so which place it fits. The fridge uses the ten foods; the
/// cupboard shares the kinds and adds its dishes, glasses, the sugar and the floor.
/// </summary>
public enum EHelpFood12
{
    banan = 0,
    Cabbage = 1,
    Carrot = 2,
    Cheese = 3,
    Cola = 4,
    Egg = 5,
    Grapes = 6,
    Meat = 7,
    Sausage = 8,
    Tomato = 9,
    Dish1 = 10,
    Dish2 = 11,
    Glass1 = 12,
    Glass2 = 13,
    Sugar = 14,
    Floor = 15,
}
