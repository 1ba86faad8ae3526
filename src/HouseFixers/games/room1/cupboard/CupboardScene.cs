using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Refrigerator;
using HouseFixers.Sound.Synth;
using static HouseFixers.Games.Room1.Cupboard.CupboardLayout;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// Builds the cupboard's group: the kitchen, the open cupboard with its fallen shelves and their
/// slots, the two broken doors hanging off it, the places on the shelves, the six things to put
/// there, the two new doors with their outlines, the paw and the finger that starts the game.
/// </summary>
public static class CupboardScene
{
    private const string ShelfLayer = "Target", PlaceLayer = "Place";

    // Drawn back to front: the shelves on the cupboard's back, the things on the shelves, the
    // doors in front of everything in the cupboard, a piece in the paw's hand over the paw.
    private const int KitchenOrder = -100, CupboardOrder = -60, SlotOrder = -55, ShelfOrder = -50, PlaceOrder = -20;
    private const int PawOrder = 100, FoodOrder = 140, DoorPlaceOrder = 145, DoorOrder = 160, HintOrder = 700;

    // The slots lie behind the shelves, so a finger on a shelf finds the shelf; the left broken
    // door hangs in front of the right one where they cross.
    private const float KitchenZ = 5f, CupboardZ = 1f, SlotZ = 0.1f, PlaceZ = 0.2f, PawZ = -1f, LeftDoorZ = -0.1f;

    private static readonly Vector2 DoorSize = new(3.6f, 7.6f);
    private static readonly Vector2 ShelfGrip = new(3.1f, 0.7f);
    private static readonly Vector2 SlotSize = new(3.0f, 0.3f);

    // A door rides in the paw's hand by its right edge, clear of the cupboard; the things for the
    // shelves as the fridge's foods do.
    private static readonly Vector3 DoorInHand = new(-1.1f, 0.9f, -0.5f);
    private static readonly Vector3 FoodInHand = new(-0.6f, 0.3f, -0.5f);

    // The paw waits with its open hand until a broken door is brought, and waits with a new door
    // until the child takes it; the things for the shelves it puts down and leaves half a second later.
    private static readonly Vector3 DoorTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 FoodTrip = new(0.6f, 0.5f, 0.45f);

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.08f), (1f, 1f));
    private const float PulseSeconds = 0.5f;

    public static Game_Manager_1_3_Cupboard Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int shelves = world.Layers.GetMask(ShelfLayer), places = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Kitchen", FridgeArt + "kitchen", order: KitchenOrder, z: KitchenZ);
        group.PictureChild("Cupboard", Art + "cupboard", Body.X, Body.Y, CupboardOrder, CupboardZ);
        SceneObject inside = group.Child("Inside");
        SceneObject items = group.Child("Items");

        (G13_PolkaMiddle[] shelfItems, SceneObject[] slots) = ShelvesAndSlots(inside, audio.Bank.Get(CupboardSounds.ShelfIn));
        G12_Food_Help[] foodPlaces = Array.ConvertAll(Foods, food =>
            Marked(inside, "Place_" + food.Kind, food.Outline, food.X, FoodY(food.BoardY), PlaceOrder).Add(new G12_Food_Help { e_Food = food.Kind }));
        SoundClip china = audio.Bank.Get(CupboardSounds.ChinaSetDown);
        G12_Item_Food[] foods = Array.ConvertAll(Foods, food => Tool(items, "Food_" + food.Kind, food.Picture, FoodOrder).Add(new G12_Item_Food
        {
            e_Food = food.Kind,
            m_LineMask = places,
            m_Offset = FoodInHand,
            a_Work_Sound = china,
        }));
        G13_Door_Brocken[] broken = Array.ConvertAll(BrokenDoors, BrokenDoorPiece(group));
        G2_HelpPolka[] doorPlaces = [DoorPlace(inside, EHelp1.Left, LeftX), DoorPlace(inside, EHelp1.Right, RightX)];
        SoundClip shut = audio.Bank.Get(CupboardSounds.DoorShut);
        G13_Door_New[] newDoors = [NewDoor(items, EHelp1.Left, places, shut), NewDoor(items, EHelp1.Right, places, shut)];
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Deliveries(broken, foods, newDoors));

        var transmitter = group.Child("ShelfFinger").Add(new G13_GestureTransmitter
        {
            m_ItemsForTransmit = shelfItems,
            m_LineMask = shelves,
            activeZone = new Rect(0f, 0f, 1f, 1f),
        });
        C_Finger finger = FingerRig.Tap(group, "DoorFinger", BrokenDoors[0].X, BrokenDoors[0].Y, HintOrder);
        finger.m_AutoDisable = true;
        return group.Add(new Game_Manager_1_3_Cupboard
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_Finger1 = finger.SceneObject,
            m_Transmitter = transmitter,
            m_Doors_Broken_Scale = Array.ConvertAll(broken, d => d.SceneObject.RequireBehaviour<TimeScale>()),
            m_Polki_Middle = shelfItems,
            m_HelpPolki = slots,
            food_Helpers = foodPlaces,
            m_DoorPlaces = doorPlaces,
        });
    }

    /// <summary>The fallen shelves, each freed by the one lying on it, and their dotted slots, which take only their own shelf.</summary>
    private static (G13_PolkaMiddle[] Shelves, SceneObject[] Slots) ShelvesAndSlots(SceneObject inside, SoundClip shelfIn)
    {
        var shelves = new G13_PolkaMiddle[Shelves.Length];
        var slots = new SceneObject[Shelves.Length];
        for (int i = 0; i < Shelves.Length; i++)
        {
            Shelf s = Shelves[i];
            slots[i] = inside.Child("Slot_" + s.Slot, s.X, s.SlotY, SlotZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.HandTag);
            slots[i].Picture(Art + "shelf_slot", SlotOrder);
            slots[i].Add(new BoxCollider2D { Size = SlotSize, IsTrigger = true });
            slots[i].Add(new G31_DescHelper { m_Helper = s.Slot });

            SceneObject board = inside.Child("Shelf_" + s.Slot, s.X, s.FallenY).OnLayer(ShelfLayer);
            board.Picture(Art + "shelf", ShelfOrder);
            var grip = board.Add(new BoxCollider2D { Size = ShelfGrip });
            board.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
            shelves[i] = board.Add(new G13_PolkaMiddle
            {
                m_Helper = s.Slot,
                m_Collider = grip,
                b_Check_Y = true,
                f_Dir = new Vector2(0f, 1f),
                a_Placed = shelfIn,
            });
        }
        for (int i = 0; i < Shelves.Length; i++)
        {
            if (Shelves[i].FreedBy >= 0) shelves[Shelves[i].FreedBy].m_BlokedPolka = shelves[i];
        }
        return (shelves, slots);
    }

    private static Converter<BrokenDoor, G13_Door_Brocken> BrokenDoorPiece(SceneObject group) => door =>
    {
        SceneObject obj = Tool(group, door.Left ? "DoorBroken_Left" : "DoorBroken_Right", Art + door.Picture, DoorOrder, DoorSize);
        obj.At(door.X, door.Y, door.Left ? LeftDoorZ : 0f).Rotated(door.Tilt);
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G13_Door_Brocken
        {
            b_left_side = door.Left,
            b_Num_side = door.Left ? 0 : 1,
            b_enableAtStart = true,
            m_Offset = DoorInHand,
        });
    };

    private static G2_HelpPolka DoorPlace(SceneObject inside, EHelp1 side, float x) =>
        Marked(inside, "DoorPlace_" + side, Art + "outline_door", x, DoorY, DoorPlaceOrder).Add(new G2_HelpPolka { m_HelpCorner = side });

    private static G13_Door_New NewDoor(SceneObject items, EHelp1 side, int places, SoundClip shut)
    {
        SceneObject obj = Tool(items, "DoorNew_" + side, Art + "door_new", DoorOrder, DoorSize);
        // One door drawn with its hinges on the left; the right one is its mirror image.
        obj.RequireBehaviour<SpriteRenderer>().FlipX = side == EHelp1.Right;
        return obj.Add(new G13_Door_New { m_Helper = side, m_LineMask = places, m_Offset = DoorInHand, a_Work_Sound = shut });
    }

    private static G01Item[] Deliveries(G13_Door_Brocken[] broken, G12_Item_Food[] foods, G13_Door_New[] newDoors)
    {
        var entries = new List<G01Item>();
        foreach (G13_Door_Brocken door in broken) entries.Add(new G01Item { _name = door.SceneObject.Name, _item = door, _moveTimes = DoorTrip });
        foreach (G12_Item_Food food in foods) entries.Add(new G01Item { _name = food.SceneObject.Name, _item = food, _moveTimes = FoodTrip });
        foreach (G13_Door_New door in newDoors) entries.Add(new G01Item { _name = door.SceneObject.Name, _item = door, _moveTimes = DoorTrip });
        return [.. entries];
    }

    /// <summary>A place outline: its picture, and a collider the size of the picture tagged "Hole" on the place layer.</summary>
    private static SceneObject Marked(SceneObject parent, string name, string picture, float x, float y, int order)
    {
        SceneObject obj = parent.Child(name, x, y, PlaceZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer renderer = obj.Picture(picture, order);
        obj.Add(new BoxCollider2D { Size = renderer.Sprite!.Size });
        return obj;
    }

    /// <summary>Something the child can pick up, on the item layer, grabbed anywhere on its picture or on a given box.</summary>
    private static SceneObject Tool(SceneObject parent, string name, string picture, int order, Vector2? grip = null)
    {
        SceneObject obj = parent.Child(name).OnLayer("Item");
        Sprite sprite = obj.Picture(picture, order).Sprite!;
        obj.Add(new BoxCollider2D { Size = grip ?? sprite.Size });
        return obj;
    }
}
