namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// Where everything of the refrigerator stands, in world units: the fridge in the middle of the
/// kitchen, the ice that grew on its shelves and in its door with the water each block melts
/// into, some of which runs down onto the floor, and the place of every food.
/// </summary>
public static class RefrigeratorLayout
{
    public static readonly Vector2 ClosedFridge = new(-1.0f, 0f);

    /// <summary>The open fridge's cabinet stands where the closed one does; the door swings out on the right.</summary>
    public static readonly Vector2 OpenFridge = ClosedFridge + new Vector2(1.8f, 0f);

    /// <summary>Where the paw's palm comes to rest: right of the open door, in reach of every shelf.</summary>
    public static readonly Vector2 PawPalm = new(6.2f, -1.2f);

    /// <summary>The finger that opens and shuts the fridge points at its middle, closed or open.</summary>
    public static readonly Vector2 DoorFinger = new(-1.3f, 0.9f);

    /// <summary>The dryer's nozzle tip, from the dryer's centre: where the air comes out.</summary>
    public static readonly Vector2 NozzleTip = new(-1.46f, 0f);

    /// <summary>Where the dryer's air melts the ice: in the nozzle's mouth, so that the nozzle held on a block melts it.</summary>
    public static readonly Vector2 BlowPoint = NozzleTip + new Vector2(0.12f, 0f);

    /// <summary>The part of the rag that wipes, from the rag's centre: the middle of the cloth, where the child holds it down.</summary>
    public static readonly Vector2 WipingPoint = Vector2.Zero;

    public readonly record struct Water(int Picture, float X, float Y, bool OnFloor = false);

    /// <summary>A block of ice; those in the low compartments are smaller, to fit between the shelves.</summary>
    public readonly record struct Ice(int Picture, float X, float Y, Water[] Water, float Scale = 1f);

    public readonly record struct Food(EHelpFood12 Kind, string Name, float X, float Y);

    public static readonly Ice[] Ices =
    [
        new(1, -2.10f, 2.43f, [new(1, -2.10f, 1.86f)]),
        new(3, 0f, 2.30f, [new(2, 0f, 1.84f)]),
        new(1, -1.20f, 0.33f, [new(3, -1.10f, -0.26f)]),
        new(3, -0.70f, -1.22f, [new(1, -0.70f, -1.80f), new(2, 1.0f, -4.3f, OnFloor: true)], Scale: 0.8f),
        new(1, -1.10f, -2.74f, [new(2, -1.10f, -3.22f), new(3, -2.8f, -4.3f, OnFloor: true), new(1, -0.9f, -4.6f, OnFloor: true)], Scale: 0.8f),
        new(2, 3.30f, -2.42f, [new(2, 3.30f, -3.22f), new(1, 2.9f, -4.6f, OnFloor: true), new(3, 4.9f, -4.3f, OnFloor: true)]),
    ];

    /// <summary>The ten foods with their places, in the order the paw's list holds them before it shuffles them.</summary>
    public static readonly Food[] Foods =
    [
        new(EHelpFood12.Meat, "meat", -2.10f, 2.22f),
        new(EHelpFood12.Sausage, "sausage", 0.10f, 2.10f),
        new(EHelpFood12.Cheese, "cheese", -2.20f, 0.12f),
        new(EHelpFood12.Grapes, "grapes", 0.10f, 0.27f),
        new(EHelpFood12.banan, "banana", -2.10f, -1.48f),
        new(EHelpFood12.Tomato, "tomato", 0.10f, -1.34f),
        new(EHelpFood12.Cabbage, "cabbage", -2.20f, -2.68f),
        new(EHelpFood12.Carrot, "carrot", 0.00f, -2.96f),
        new(EHelpFood12.Egg, "egg", 3.30f, -0.64f),
        new(EHelpFood12.Cola, "cola", 3.30f, -2.36f),
    ];

    public static int WaterCount
    {
        get
        {
            int count = 0;
            foreach (Ice ice in Ices) count += ice.Water.Length;
            return count;
        }
    }
}
