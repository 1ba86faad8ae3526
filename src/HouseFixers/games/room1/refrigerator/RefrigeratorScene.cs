using static HouseFixers.Games.Room1.Refrigerator.RefrigeratorLayout;

namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// Builds the refrigerator's group: the kitchen, the fridge shut and open, the ice with its
/// water, the outlines of the food places, the dryer, the rag, the ten foods, the paw that
/// brings them and the finger that opens and shuts the fridge.
/// </summary>
public static class RefrigeratorScene
{
    /// <summary>The layer of what the tools clear away: the ice and the water.</summary>
    public const string TargetLayer = "Target";

    /// <summary>The layer of the places that pieces are put on.</summary>
    public const string PlaceLayer = "Place";

    private const string Art = "games/room1/refrigerator/";

    // Drawn back to front: the ice sits on its water, the foods and tools over the fridge, a tool
    // in the paw's hand over the paw, the hints over everything of the game.
    private const int KitchenOrder = -100, FridgeOrder = -50, FrostOrder = -49, WaterOrder = -40, IceOrder = -30, PlaceOrder = -20;
    private const int PawOrder = 100, FoodOrder = 140, AirOrder = 145, ToolOrder = 150, HintOrder = 700;

    // Depths: the ice lies nearer than its water, so the air blowing on both finds the ice.
    private const float KitchenZ = 5f, FridgeZ = 1f, WaterZ = 0.5f, IceZ = 0.3f, PlaceZ = 0.2f, PawZ = -1f;

    private const float WorkVolume = 0.6f;

    // Where each thing rides in the paw's hand, from the palm: the dryer by its handle, the rag
    // and the foods by their right-hand side; in front of the paw.
    private static readonly Vector3 DryerInHand = new(-0.28f, 0.9f, -0.5f);
    private static readonly Vector3 RagInHand = new(-0.8f, 0.3f, -0.5f);
    private static readonly Vector3 FoodInHand = new(-0.6f, 0.3f, -0.5f);

    // In 0.75 s, staying until the child takes it, out in 0.5 s; the foods come a little quicker.
    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 FoodTrip = new(0.6f, G_01_Lapa.StayUntilTold, 0.45f);

    // The dryer is grabbed anywhere on its body or handle, not on the bare nozzle.
    private static readonly Vector2 DryerGrip = new(2.9f, 1.9f);
    private static readonly Vector2 DryerGripCentre = new(0.05f, -0.28f);

    public static Game_Manager_1_2 Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int targets = world.Layers.GetMask(TargetLayer), places = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Kitchen", Art + "kitchen", order: KitchenOrder, z: KitchenZ);
        SceneObject closed = group.Child("Closed");
        closed.PictureChild("Fridge", Art + "fridge_closed", ClosedFridge.X, ClosedFridge.Y, FridgeOrder, FridgeZ);
        // Frost hangs from the shut door until it is first opened, so the fridge looks broken from the start.
        SceneObject frost = closed.PictureChild("Frost", Art + "frost_closed", ClosedFridge.X, ClosedFridge.Y, FrostOrder, FridgeZ);
        SceneObject open = group.Child("Open");
        open.PictureChild("Fridge", Art + "fridge_open", OpenFridge.X, OpenFridge.Y, FridgeOrder, FridgeZ);
        SceneObject items = group.Child("Items");

        (SpriteRenderer[] ices, SpriteRenderer[] water) = IceAndWater(group, open);
        G12_Food_Help[] helpers = FoodPlaces(open);
        G12_Item_Food[] foods = FoodItems(items, places, audio.Bank.Get(RefrigeratorSounds.FoodSetDown));
        G12_Fen dryer = Dryer(group, items, targets, ices[2].SceneObject, audio.Bank.Get(RefrigeratorSounds.DryerBlowing));
        G12_Item_Rag rag = Rag(group, items, targets, water[2].SceneObject, audio.Bank.Get(RefrigeratorSounds.RagWiping));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Deliveries(dryer, rag, foods));
        // The foods come in a new order every time.
        paw.m_RandomItems = [new Vector2(2, 1 + foods.Length)];

        var manager = group.Add(new Game_Manager_1_2
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_Refr_Off = closed,
            m_Frost = frost,
            a_Refr_Off = audio.Bank.Get(RefrigeratorSounds.DoorCloses),
            m_Refr_On = open,
            a_Refr_On = audio.Bank.Get(RefrigeratorSounds.DoorOpens),
            ice_renders = ices,
            ice_waterSpots = Array.ConvertAll(water, w => w.SceneObject),
            food_Helpers = helpers,
            m_foods = Array.ConvertAll(foods, f => f.SceneObject),
        });
        C_Finger finger = FingerRig.Tap(group, "DoorFinger", DoorFinger.X, DoorFinger.Y, HintOrder);
        finger.m_AutoDisable = true;
        finger.m_sender = manager;
        manager.m_HelpFinger1 = finger;
        return manager;
    }

    // The water on the shelves is inside the open fridge and shows only with it; what ran onto
    // the floor lies in front of the fridge. The ice is all inside.
    private static (SpriteRenderer[] Ices, SpriteRenderer[] Water) IceAndWater(SceneObject group, SceneObject open)
    {
        var ices = new SpriteRenderer[Ices.Length];
        var water = new List<SpriteRenderer>(WaterCount);
        for (int i = 0; i < Ices.Length; i++)
        {
            Ice ice = Ices[i];
            var linked = new SpriteRenderer[ice.Water.Length];
            for (int j = 0; j < linked.Length; j++)
            {
                Water w = ice.Water[j];
                linked[j] = Marked(w.OnFloor ? group : open, $"Water{i + 1}_{j + 1}", $"puddle_{w.Picture}", w.X, w.Y, WaterZ, WaterOrder, TargetLayer);
                linked[j].SceneObject.Add(new G12_Item_WaterSpot());
                water.Add(linked[j]);
            }
            ices[i] = Marked(open, $"Ice{i + 1}", $"ice_block_{ice.Picture}", ice.X, ice.Y, IceZ, IceOrder, TargetLayer);
            ices[i].SceneObject.Scaled(ice.Scale).Add(new G12_Ice { m_Linked_Water = linked });
        }
        return (ices, [.. water]);
    }

    private static G12_Food_Help[] FoodPlaces(SceneObject open) => Array.ConvertAll(Foods, food =>
    {
        SceneObject place = Marked(open, "Place_" + food.Name, "outline_food_" + food.Name, food.X, food.Y, PlaceZ, PlaceOrder, PlaceLayer).SceneObject;
        return place.Add(new G12_Food_Help { e_Food = food.Kind });
    });

    private static G12_Item_Food[] FoodItems(SceneObject items, int places, SoundClip setDown) => Array.ConvertAll(Foods, food =>
    {
        SceneObject obj = Tool(items, "Food_" + food.Name, "food_" + food.Name, FoodOrder);
        return obj.Add(new G12_Item_Food
        {
            e_Food = food.Kind,
            m_LineMask = places,
            m_Offset = FoodInHand,
            a_Work_Sound = setDown,
        });
    });

    private static G12_Fen Dryer(SceneObject group, SceneObject items, int targets, SceneObject firstIce, SoundClip blowing)
    {
        SceneObject obj = Tool(items, "Dryer", "dryer", ToolOrder, DryerGrip, DryerGripCentre);
        SceneObject air = AirFlow(obj.Child("AirFlow", NozzleTip.X, NozzleTip.Y));
        obj.Add(new AudioSource { Clip = blowing, Loop = true, Volume = WorkVolume });
        return obj.Add(new G12_Fen
        {
            m_CleanPoint = obj.Child("BlowPoint", BlowPoint.X, BlowPoint.Y).Transform,
            m_PS_airflow = air,
            m_PaintMask = targets,
            m_Offset = DryerInHand,
            m_HelperFinger = Hint(group, "DryerHint", obj.Transform, firstIce, BlowPoint),
        });
    }

    private static G12_Item_Rag Rag(SceneObject group, SceneObject items, int targets, SceneObject firstWater, SoundClip wiping)
    {
        SceneObject obj = items.Child("Rag").OnLayer("Item");
        SceneObject cloth = obj.Child("Cloth");
        Sprite picture = cloth.Picture(Art + "rag", ToolOrder).Sprite!;
        obj.Add(new BoxCollider2D { Size = picture.Size });
        var shaker = cloth.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.12f, 0.05f, 0f), _Speed = 26f, Enabled = false });
        obj.Add(new AudioSource { Clip = wiping, Loop = true, Volume = WorkVolume });
        return obj.Add(new G12_Item_Rag
        {
            m_Shaker = shaker,
            m_CleanPoint = obj.Child("WipingPoint", WipingPoint.X, WipingPoint.Y).Transform,
            m_PaintMask = targets,
            m_Offset = RagInHand,
            m_HelperFinger = Hint(group, "RagHint", obj.Transform, firstWater, WipingPoint),
        });
    }

    private static G01Item[] Deliveries(G12_Fen dryer, G12_Item_Rag rag, G12_Item_Food[] foods)
    {
        var entries = new G01Item[2 + foods.Length];
        entries[0] = new G01Item { _name = "dryer", _item = dryer, _moveTimes = ToolTrip };
        entries[1] = new G01Item { _name = "rag", _item = rag, _moveTimes = ToolTrip };
        for (int i = 0; i < foods.Length; i++) entries[2 + i] = new G01Item { _name = foods[i].SceneObject.Name, _item = foods[i], _moveTimes = FoodTrip };
        return entries;
    }

    /// <summary>Something lying still for a tool or piece to find: its picture, its outline as a collider tagged "Hole", on its layer.</summary>
    private static SpriteRenderer Marked(SceneObject parent, string name, string picture, float x, float y, float z, int order, string layer)
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer(layer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer renderer = obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = renderer.Sprite!.Size });
        return renderer;
    }

    /// <summary>Something the child can pick up, on the item layer, its whole picture to grab or a part of it.</summary>
    private static SceneObject Tool(SceneObject items, string name, string picture, int order, Vector2? grip = null, Vector2 gripCentre = default)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        Sprite sprite = obj.Picture(Art + picture, order).Sprite!;
        obj.Add(new BoxCollider2D { Size = grip ?? sprite.Size, Offset = gripCentre });
        return obj;
    }

    /// <summary>
    /// A finger that runs from the tool to the first thing it works on, ending where a finger
    /// holding the tool by its middle has the tool's working point on that thing.
    /// </summary>
    private static SceneObject Hint(SceneObject group, string name, Transform tool, SceneObject target, Vector2 workPoint)
    {
        Vector3 at = target.Transform.Position;
        Transform end = group.Child(name + "End", at.X - workPoint.X, at.Y - workPoint.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool, end);
    }

    /// <summary>Puffs of warm air blown out of the nozzle, left behind in the room as the dryer moves.</summary>
    private static SceneObject AirFlow(SceneObject obj)
    {
        // The particles' "up" turned a quarter to the left: straight out of the nozzle.
        obj.Transform.LocalRotation = 90f;
        var air = new ParticleSystem
        {
            PlayOnActivation = false,
            Duration = 1f,
            RateOverTime = 28f,
            StartLifetime = new RandomRange<float>(0.35f, 0.55f),
            StartSpeed = new RandomRange<float>(3f, 4.5f),
            StartSize = new RandomRange<Vector3>(new Vector3(0.35f), new Vector3(0.6f)),
            StartRotation = new RandomRange<float>(0f, 360f),
            SizeOverLifetime = AnimationCurve.Polyline((0f, 0.6f), (1f, 1.8f)),
            ColorOverLifetime = ColorGradient.WhiteFading((0f, 1f), (0.6f, 0.75f), (1f, 0f)),
            MaxParticles = 40,
            Sprite = obj.World.Assets.GetSprite(Art + "air_puff"),
            SortingOrder = AirOrder,
            SimulationSpace = SimulationSpace.World,
        };
        air.Shape.Kind = EmitterShape.Point;
        air.Shape.SpreadAngle = 28f;
        obj.Add(air);
        return obj;
    }
}
