using HouseFixers.Games.Room0.Kit;
using static HouseFixers.Games.Room0.Shelves.PolkiLayout;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// Builds the shelves' group: the room with its bare wall, the six holes to drill and the
/// brackets' outlines on them, the drill, three brackets, six screws, the screwdriver with its
/// turning arrows, two shelves with their places and the places for things on them, seven things,
/// the paw that brings them all in turn and the hints.
/// </summary>
public static class PolkiScene
{
    /// <summary>The layer of the holes and of the turning arrows.</summary>
    public const string HoleLayer = "Target";

    /// <summary>The layer of the places for brackets, shelves and things.</summary>
    public const string PlaceLayer = "Place";

    private const string Art = "games/room0/shelves/";

    // Drawn back to front; everything that comes in the paw's hand is drawn over the paw.
    private const int RoomOrder = -100, HoleOrder = 10, OutlineOrder = 12, ShelfPlaceOrder = 14, PawOrder = 100;
    private const int BracketOrder = 120, ScrewOrder = 125, ShelfOrder = 130, ItemOrder = 140, ToolOrder = 150, ArrowsOrder = 160, HintOrder = 700;

    private const float RoomZ = 5f, HoleZ = 0.5f, ShelfPlaceZ = 0.45f, PawZ = -1f, ArrowsZ = -2f;

    private const float OutlineRadius = 0.6f;
    private static readonly Vector2 ShelfPlaceSize = new(1.6f, 1f);

    // A thing settles on a place only when brought right onto it, standing on the shelf's top, not
    // while it is carried past below the top or above it on the way to another place.
    private static readonly Vector2 ThingPlaceSize = new(0.9f, 0.6f);

    // Where each thing rides in the paw's hand, from the palm, in front of the paw.
    private static readonly Vector3 DrillInHand = new(-1.1f, 0.35f, -0.5f);
    private static readonly Vector3 BracketInHand = new(-0.7f, -1.2f, -0.5f);
    private static readonly Vector3 ScrewInHand = new(-0.6f, 0.25f, -0.5f);
    private static readonly Vector3 ScrewdriverInHand = new(-2.3f, 0.2f, -0.5f);
    private static readonly Vector3 ShelfInHand = new(0.1f, 0f, -0.5f);
    private static readonly Vector3 ItemInHand = new(-0.8f, 0.2f, -0.5f);

    // In 0.75 s, staying until the child takes it, out in 0.5 s; the small things a little quicker.
    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 PieceTrip = new(0.6f, G_01_Lapa.StayUntilTold, 0.45f);

    private static readonly EHelp1[] BracketTags = [EHelp1.Left, EHelp1.Middle, EHelp1.Right];
    private static readonly EHelp1[] UpperRingTags = [EHelp1.LeftUp, EHelp1.Up, EHelp1.RightUp];

    public static Game_Manager_0_2_Polki Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int holeMask = world.Layers.GetMask(HoleLayer), placeMask = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Room", Art + "shelves_room", order: RoomOrder, z: RoomZ);
        SceneObject wall = group.Child("Wall");
        SceneObject items = group.Child("Items");
        var game = group.Add(new Game_Manager_0_2_Polki
        {
            m_ItemParent = items.Transform,
            m_holes_height = new Vector3(LowerRow, UpperRow, UpperRow),
            m_BlockerForInstruments = group.Child("Blocker", active: false),
        });

        game.m_holes = Holes(wall);
        game.m_HelpCorners = Outlines(wall);
        G2_Corner[] brackets = Brackets(group, items, placeMask, audio.Bank.Get(PolkiSounds.BracketSet));
        game.m_MiddleCorner = brackets[1];
        game.m_bolts = Screws(items, holeMask, audio.Bank.Get(KitSounds.ScrewSetIn));
        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, HoleLayer, ArrowsOrder);
        G2_Otvertka screwdriver = KitRig.Screwdriver(items, "Screwdriver", arrows, world.Layers.GetMask(G2_Shurup.InHoleLayer),
            audio.Bank.Get(KitSounds.ScrewdriverTurning), ToolOrder);
        screwdriver.m_Offset = ScrewdriverInHand;
        G2_ItemDrill drill = Drill(group, items, holeMask, audio.Bank.Get(KitSounds.DrillWhirr));
        game.m_HelpPolki = [ShelfPlace(wall, "UpperShelfPlace"), ShelfPlace(wall, "LowerShelfPlace")];
        (G2_Polka upper, Transform[] upperPlaces) = Shelf(group, items, "UpperShelf", EHelp1.MidUp, game.m_HelpPolki[0], UpperPlaces, placeMask, audio);
        (G2_Polka lower, Transform[] lowerPlaces) = Shelf(group, items, "LowerShelf", EHelp1.MidCenter, game.m_HelpPolki[1], LowerPlaces, placeMask, audio);
        game.m_ItemsPointUpper = upperPlaces;
        game.m_ItemsPointMiddleDown = lowerPlaces;
        G2_InPlaceItem[] things = Things(group, items, placeMask, audio.Bank.Get(PolkiSounds.ItemSet));

        G_Following_Item[] tools = [drill, .. brackets, .. game.m_bolts, screwdriver, upper, lower, .. things];
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Array.ConvertAll(tools, Delivery));
        return game;
    }

    // The lower row first, then the upper, each left to right; their heights are set at every activation.
    private static G2_Hole[] Holes(SceneObject wall)
    {
        var holes = new G2_Hole[2 * Columns.Length];
        for (int i = 0; i < holes.Length; i++) holes[i] = KitRig.Hole(wall, "Hole" + i, Columns[i % Columns.Length], 0f, HoleZ, HoleLayer, HoleOrder);
        return holes;
    }

    // One outline for each hole: at a lower hole the whole bracket's, the place a bracket snaps onto;
    // at an upper hole a ring, where the bracket's other screw will go.
    private static SceneObject[] Outlines(SceneObject wall)
    {
        World world = wall.World;
        SceneObject parent = wall.Child("Outlines");
        var outlines = new SceneObject[2 * Columns.Length];
        for (int k = 0; k < outlines.Length; k++)
        {
            int column = k % Columns.Length;
            SceneObject outline = parent.Child("Outline" + k, active: false).OnLayer(PlaceLayer);
            if (k < Columns.Length)
            {
                outline.Tagged(G_Following_Item.PlaceTag);
                outline.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "bracket_outline", BracketPivot), SortingOrder = OutlineOrder });
                outline.Add(new CircleCollider2D { Radius = OutlineRadius });
                outline.Add(new G2_HelpPolka { m_HelpCorner = BracketTags[column] });
            }
            else
            {
                outline.Picture(Art + "hole_ring", OutlineOrder);
                outline.Add(new G2_HelpPolka { m_HelpCorner = UpperRingTags[column] });
            }
            outlines[k] = outline;
        }
        return outlines;
    }

    private static G2_Corner[] Brackets(SceneObject group, SceneObject items, int placeMask, SoundClip set)
    {
        World world = group.World;
        var brackets = new G2_Corner[Columns.Length];
        for (int i = 0; i < brackets.Length; i++)
        {
            SceneObject obj = items.Child("Bracket" + i).OnLayer(G2_Shurup.LooseLayer);
            obj.Add(new BoxCollider2D { Size = new Vector2(1.1f, BracketHeight), Offset = BracketGripCentre });
            Sprite picture = world.Assets.GetSprite(Art + "bracket", BracketPivot);
            SceneObject icon = obj.Child("Icon").Scaled(0.8f);
            icon.Add(new SpriteRenderer { Sprite = picture, SortingOrder = BracketOrder });
            SceneObject whole = obj.Child("Corner", active: false);
            whole.Add(new SpriteRenderer { Sprite = picture, SortingOrder = BracketOrder });
            Vector2 outline = new(Columns[i], LowerRow);
            brackets[i] = obj.Add(new G2_Corner
            {
                m_HelpCorner = BracketTags[i],
                Icon = icon,
                Corner = whole,
                m_PaintMask = placeMask,
                a_Work_Sound = set,
                m_Offset = BracketInHand,
                m_HelperFinger = Hint(group, "BracketHint" + i, obj.Transform, outline),
            });
        }
        return brackets;
    }

    // Screw k goes with hole k after the sort, and so with the bracket of that hole's column.
    private static G2_Shurup[] Screws(SceneObject items, int holeMask, SoundClip setIn)
    {
        var screws = new G2_Shurup[2 * Columns.Length];
        for (int k = 0; k < screws.Length; k++)
        {
            screws[k] = KitRig.Screw(items, "Screw" + k, holeMask, setIn, ScrewOrder);
            screws[k].m_HelpCorner = BracketTags[k % Columns.Length];
            screws[k].m_Offset = ScrewInHand;
        }
        return screws;
    }

    private static G2_ItemDrill Drill(SceneObject group, SceneObject items, int holeMask, SoundClip whirr)
    {
        G2_ItemDrill drill = KitRig.Drill(items, "Drill", holeMask, whirr, ToolOrder);
        drill.m_Offset = DrillInHand;
        drill.m_HelperFinger = Hint(group, "DrillHint", drill.Transform, new Vector2(Columns[0], LowerRow) - KitRig.BitTip);
        return drill;
    }

    private static G2_HelpPolka ShelfPlace(SceneObject wall, string name)
    {
        SceneObject place = wall.Child(name, z: ShelfPlaceZ, active: false).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        place.Add(new SpriteRenderer { Sprite = wall.World.Assets.GetSprite(Art + "shelf_outline", ShelfPivot), SortingOrder = ShelfPlaceOrder });
        place.Add(new BoxCollider2D { Size = ShelfPlaceSize });
        return place.Add(new G2_HelpPolka());
    }

    /// <summary>
    /// A shelf, its place's outline and the places for things along its top.
    /// </summary>
    private static (G2_Polka Shelf, Transform[] Places) Shelf(SceneObject group, SceneObject items, string name, EHelp1 tag, G2_HelpPolka place,
        float[] along, int placeMask, GameAudio audio)
    {
        World world = group.World;
        SceneObject obj = items.Child(name).OnLayer(G2_Shurup.LooseLayer);
        obj.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + "shelf", ShelfPivot), SortingOrder = ShelfOrder });
        var grip = new Vector2(0f, ShelfAbovePlace + ShelfThickness / 2f);
        obj.Add(new BoxCollider2D { Size = new Vector2(7f, 0.7f), Offset = grip });
        var places = new Transform[along.Length];
        for (int i = 0; i < along.Length; i++)
        {
            SceneObject spot = obj.Child("Place" + i, along[i], ShelfTop).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
            spot.Add(new BoxCollider2D { Size = ThingPlaceSize, Offset = new Vector2(0f, ThingPlaceSize.Y / 2f - 0.05f) });
            spot.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Down });
            places[i] = spot.Transform;
        }
        Transform end = place.SceneObject.Child("HintEnd", grip.X, grip.Y).Transform;
        C_FingerFigure hint = FingerRig.Path(group, name + "Hint", [obj.Child("Grip", grip.X, grip.Y).Transform, end], HintOrder);
        // Shown once the shelf is in the hand, the hint runs on while the child carries it.
        hint.m_BreakType = CGesture.EType.tap;
        hint.m_autostart = true;
        G2_Polka shelf = obj.Add(new G2_Polka
        {
            m_HelpCorner = tag,
            m_PaintMask = placeMask,
            a_Work_Sound = audio.Bank.Get(PolkiSounds.ShelfSet),
            m_Offset = ShelfInHand,
            m_HelperFinger = hint.SceneObject,
        });
        return (shelf, places);
    }

    private static G2_InPlaceItem[] Things(SceneObject group, SceneObject items, int placeMask, SoundClip set) => Array.ConvertAll(Items, item =>
    {
        World world = group.World;
        SceneObject obj = items.Child(item.Name).OnLayer(G2_Shurup.LooseLayer);
        obj.Add(new SpriteRenderer { Sprite = world.Assets.GetSprite(Art + item.Name, new Vector2(0.5f, 0f)), SortingOrder = ItemOrder });
        var grip = new Vector2(0f, item.Height / 2f);
        obj.Add(new BoxCollider2D { Size = new Vector2(item.Width, item.Height), Offset = grip });
        Transform end = group.Child(item.Name + "HintEnd").Transform;
        C_FingerFigure hint = FingerRig.Path(group, item.Name + "Hint", [obj.Child("Grip", grip.X, grip.Y).Transform, end], HintOrder);
        hint.m_autostart = true;
        return obj.Add(new G2_InPlaceItem
        {
            m_Side = item.Upper ? EHelp1.Up : EHelp1.Down,
            m_PaintMask = placeMask,
            a_Work_Sound = set,
            m_Offset = ItemInHand,
            m_HintEnd = end,
            m_GripFromBase = grip,
            m_HelperFinger = hint.SceneObject,
        });
    });

    private static G01Item Delivery(G_Following_Item tool) => new()
    {
        _name = tool.SceneObject.Name,
        _item = tool,
        _moveTimes = tool is G2_Shurup or G2_InPlaceItem ? PieceTrip : ToolTrip,
    };

    /// <summary>A finger that runs from a tool to where its origin should go.</summary>
    private static SceneObject Hint(SceneObject group, string name, Transform tool, Vector2 target)
    {
        Transform end = group.Child(name + "End", target.X, target.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool, end);
    }
}
