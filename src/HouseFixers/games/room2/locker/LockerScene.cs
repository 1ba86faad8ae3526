using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using static HouseFixers.Games.Room2.Locker.LockerLayout;

namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// Builds the locker's group: the bedroom, the locker with its right door and its broken left
/// door, the place and outline of the new left door, the whole front as the surface to paint,
/// the new door, the brush with its palette, the paw that brings them, and the finger.
/// </summary>
public static class LockerScene
{
    public const string Art = "games/room2/locker/";

    /// <summary>The bedroom of room 2, the same wall the picture hangs on.</summary>
    public const string Wall = "games/room2/picture/bedroom_wall";

    /// <summary>The layer of the surface the brush paints.</summary>
    public const string PaintLayer = "Target";

    /// <summary>The layer of the new door's place.</summary>
    public const string PlaceLayer = "Place";

    // Back to front: the wall, the locker, its doors and front, the outline, the pieces, the paw
    // over the piece in its hand, the palette, the hint.
    private const int WallOrder = -100, LockerOrder = -50, DoorOrder = -40, FillOrder = -39, OutlineOrder = -30;
    private const int PieceOrder = 50, BrushOrder = 60, PawOrder = 300, PaletteOrder = 600, HintOrder = 700;
    private const float LockerZ = 1f, DoorZ = 0.8f, OutlineZ = 0.7f, PawZ = -1f, InHandZ = -0.5f;

    /// <summary>The brush's stroke and how much of the front the child paints before the rest fills in.</summary>
    private const float BrushRadius = 0.45f;
    private const float PaintedShare = 88f;

    /// <summary>The palette stands this far above the brush: at the right edge, above the paw.</summary>
    private const float PaletteRise = 3.1f;

    private static readonly Vector3 PieceTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.08f), (1f, 1f));

    public static Game_Managers_2_1 Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Wall", Wall, order: WallOrder, z: 5f);
        var game = group.Add(new Game_Managers_2_1());
        SceneObject locker = group.Child("Locker", LockerAt.X, LockerAt.Y, LockerZ);
        locker.Picture(Art + "locker_body", LockerOrder);
        game.m_DoorRight = group.PictureChild("DoorRight", Art + "door_right", DoorRight.X, DoorRight.Y, DoorOrder, DoorZ);
        game.m_DoorLeft = group.PictureChild("DoorLeft", Art + "door_new", DoorLeft.X, DoorLeft.Y, DoorOrder, DoorZ);
        game.m_DoorAll = PaintedFront(group, game).SceneObject;
        SceneObject outline = group.PictureChild("DoorOutline", Art + "door_place", DoorLeft.X, DoorLeft.Y, OutlineOrder, OutlineZ);
        Place(group);

        SceneObject items = group.Child("Items");
        game.m_ItemParent = items.Transform;
        G13_Door_Brocken broken = BrokenDoor(items);
        game.m_DoorLeftBroken = broken.SceneObject.RequireBehaviour<TimeScale>();
        game.m_DoorLeftNew = NewDoor(items, outline, world.Layers.GetMask(PlaceLayer), audio);
        game.m_Brush = G21BrushRig.Build(items, audio, world.Layers.GetMask(PaintLayer), PaletteRise, BrushOrder, PaletteOrder);
        game.m_Brush.m_Offset = G21BrushRig.InHand(InHandZ);
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "broken door", _item = broken, _moveTimes = PieceTrip },
            new G01Item { _name = "new door", _item = game.m_DoorLeftNew, _moveTimes = PieceTrip },
            new G01Item { _name = "brush", _item = game.m_Brush, _moveTimes = PieceTrip });
        game.m_HelpFinger1 = FingerRig.Tap(group, "DoorFinger", DoorFinger.X, DoorFinger.Y, HintOrder).SceneObject;
        game.m_FinalSprite = PaintedSlot.Over(world, EScenaType._2_Game1_Locker, Art + "slot_paint", G21BrushRig.SceneColour);
        return game;
    }

    // Both doors as one surface, in primer; the paint the child lays on it fills in the rest at the end.
    private static PainterMask PaintedFront(SceneObject group, Game_Managers_2_1 game)
    {
        SceneObject front = group.Child("Front", Front.X, Front.Y, DoorZ).OnLayer(PaintLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer surface = front.Picture(Art + "front_primer", DoorOrder);
        front.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        SpriteRenderer fill = front.Child("Painted", active: false).Picture(Art + "front_paint", FillOrder);
        return front.Add(new PainterMask
        {
            m_BrushColor = G21BrushRig.SceneColour,
            f_brush_radius = BrushRadius,
            m_TargetPercentage = PaintedShare,
            b_fillAtEnd = true,
            spr_FillSprite = fill,
            m_receiver = game,
            m_function = nameof(Game_Managers_2_1.JobComplite),
        });
    }

    // The new door's place: its middle dropped within the catch box of the left door's middle.
    private static void Place(SceneObject group)
    {
        SceneObject place = group.Child("DoorPlace", DoorLeft.X, DoorLeft.Y, OutlineZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        place.Add(new BoxCollider2D { Size = PlaceCatch });
        place.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Left });
    }

    private static G13_Door_Brocken BrokenDoor(SceneObject items)
    {
        SceneObject door = Piece(items, "DoorBroken", "door_broken", DoorBroken).Rotated(DoorBrokenTilt);
        door.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.45f });
        return door.Add(new G13_Door_Brocken { b_enableAtStart = true, m_Offset = DoorInHand, b_left_side = true, b_Num_side = 0 });
    }

    private static G21_Door_Left NewDoor(SceneObject items, SceneObject outline, int places, GameAudio audio) =>
        Piece(items, "DoorNew", "door_new", Vector2.Zero).Add(new G21_Door_Left
        {
            m_HelpMask = places,
            m_HelperFinger = outline,
            m_Offset = DoorInHand,
            a_Work_Sound = audio.Bank.Get(LockerSounds.DoorFits),
        });

    private static SceneObject Piece(SceneObject items, string name, string picture, Vector2 at)
    {
        SceneObject piece = items.Child(name, at.X, at.Y).OnLayer("Item");
        SpriteRenderer look = piece.Picture(Art + picture, PieceOrder);
        piece.Add(new BoxCollider2D { Size = look.Sprite!.Size });
        return piece;
    }
}
