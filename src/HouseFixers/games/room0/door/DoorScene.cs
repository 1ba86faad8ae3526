using static HouseFixers.Games.Room0.Door.DoorLayout;

namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// Builds the door's group: the room with the frame in its wall, the old door in its stages,
/// the two puffs of splinters, the outline and the place of the new door in the empty frame,
/// the hammer, the new door and the paw that brings them.
/// </summary>
public static class DoorScene
{
    /// <summary>The layer of the old door's pieces, which the hammer strikes.</summary>
    public const string PieceLayer = "Target";

    /// <summary>The layer of the frame's place for the new door.</summary>
    public const string PlaceLayer = "Place";

    /// <summary>Where door making finds the new door, to give it the colour the child painted.</summary>
    public const string NewDoorPath = "_0_Game3_Door/Items/NewDoor";

    private const string Art = "games/room0/door/";

    private const int RoomOrder = -100, FrameOrder = -80, OldDoorOrder = -60, OutlineOrder = -55, SplinterOrder = 90, PawOrder = 100, DoorOrder = 140, HammerOrder = 150;
    private const float RoomZ = 5f, PawZ = -1f;

    // A piece jumps a little at every blow.
    private static readonly AnimationCurve Jolt = AnimationCurve.Polyline((0f, 1f), (0.35f, 1.07f), (1f, 1f));

    // The hammer rides in the paw's fingers by its handle, the new door leaning in the hand.
    private static readonly Vector3 HammerInHand = new(-0.9f, 0.25f, -0.5f);
    private static readonly Vector3 DoorInHand = new(-1.6f, 0.6f, -0.5f);
    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    public static Game_Manager_0_3_Door Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Room", Room0Pictures.Room, order: RoomOrder, z: RoomZ);
        group.PictureChild("Frame", Art + "door_frame", FrameAt.X, FrameAt.Y, FrameOrder);
        SceneObject items = group.Child("Items");

        G3_Door door = OldDoor(group, audio);
        SceneObject helper = group.Child("NewDoorHelper", DoorAt.X, DoorAt.Y);
        helper.Picture(Art + "door_outline", OutlineOrder);
        helper.Child("Place").OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag).Add(new BoxCollider2D { Size = HangingPlace });

        G3_Hammer hammer = Hammer(items, world.Layers.GetMask(PieceLayer), audio.Bank.Get(DoorSounds.HammerKnock));
        G3_DoorComplited newDoor = NewDoor(items, world.Layers.GetMask(PlaceLayer), audio.Bank.Get(DoorSounds.DoorHung));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "hammer", _item = hammer, _moveTimes = ToolTrip },
            new G01Item { _name = "new door", _item = newDoor, _moveTimes = ToolTrip });

        return group.Add(new Game_Manager_0_3_Door
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_Old_Door = door.SceneObject,
            m_NewDoor_Helper = helper,
        });
    }

    /// <summary>
    /// The old door in two stages: its whole cracked leaf, one piece; and, once that is off, the
    /// four boards left hanging in the frame, each a piece of its own.
    /// </summary>
    public static G3_Door OldDoor(SceneObject group, GameAudio audio)
    {
        SceneObject obj = group.Child("OldDoor", DoorAt.X, DoorAt.Y);
        var door = new G3_Door { a_Door_Brocken = audio.Bank.Get(DoorSounds.PieceBreaks) };
        SceneObject leaf = obj.Child("Leaf");
        SceneObject boards = obj.Child("Boards");
        var pieces = new List<G3_DoorPieces> { Piece(leaf, "Leaf", "door_old", 0f, 0f, 0f, DoorSize, door) };
        for (int i = 0; i < LooseBoards.Length; i++)
        {
            (float x, float y, float tilt) = LooseBoards[i];
            pieces.Add(Piece(boards, $"Board{i + 1}", "plank_old", x, y, tilt, BoardSize, door));
        }
        door.m_Door_Parts = [leaf, boards];
        door.m_Door_Pieces = [.. pieces];
        G3_Door.CheckStages(Array.ConvertAll(door.m_Door_Parts, p => p.Transform.ChildCount));
        door.m_PS_door_brocken1 = Splinters(group, "Splinters1");
        door.m_PS_door_brocken2 = Splinters(group, "Splinters2");
        return obj.Add(door);
    }

    private static G3_DoorPieces Piece(SceneObject stage, string name, string picture, float x, float y, float tilt, Vector2 size, G3_Door door)
    {
        SceneObject obj = stage.Child(name, x, y).Rotated(tilt).OnLayer(PieceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + picture, OldDoorOrder);
        obj.Add(new BoxCollider2D { Size = size });
        obj.Add(new TimeScale { m_curve = Jolt, m_curve2 = Jolt });
        return obj.Add(new G3_DoorPieces { m_master_door = door });
    }

    private static G3_Hammer Hammer(SceneObject items, int pieces, SoundClip knock)
    {
        SceneObject obj = items.Child("Hammer").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = HammerRig.Size });
        HammerRig.Looks looks = HammerRig.Build(obj, HammerOrder);
        return obj.Add(new G3_Hammer
        {
            spr_Icon = looks.Icon,
            spr_Work = looks.Work,
            m_KickPoint = looks.Head,
            m_anim_PS_kick = looks.Blow,
            m_PaintMask = pieces,
            m_Offset = HammerInHand,
            a_Work_Sound = knock,
        });
    }

    private static G3_DoorComplited NewDoor(SceneObject items, int places, SoundClip hung)
    {
        SceneObject obj = items.Child("NewDoor").OnLayer("Item");
        obj.Picture(Art + "door_new", DoorOrder);
        obj.Add(new BoxCollider2D { Size = DoorSize });
        return obj.Add(new G3_DoorComplited { m_LineMask = places, m_Offset = DoorInHand, a_Work_Sound = hung });
    }

    /// <summary>A puff of wooden splinters where a piece broke off, playing once when shown.</summary>
    private static SceneObject Splinters(SceneObject group, string name)
    {
        SceneObject obj = group.Child(name, active: false);
        var puff = new ParticleSystem
        {
            Looping = false,
            Duration = 0.2f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 16)],
            StartLifetime = new RandomRange<float>(0.6f, 0.9f),
            StartSpeed = new RandomRange<float>(2f, 4f),
            StartSize = new RandomRange<Vector3>(new Vector3(0.6f), new Vector3(1.1f)),
            StartRotation = new RandomRange<float>(0f, 360f),
            Gravity = 4f,
            MaxParticles = 16,
            Sprite = obj.World.Assets.GetSprite(Art + "splinter"),
            SortingOrder = SplinterOrder,
            StopAction = ParticleStopAction.Deactivate,
            SimulationSpace = SimulationSpace.World,
        };
        puff.Shape.Kind = EmitterShape.Circle;
        puff.Shape.Radius = 0.3f;
        puff.Shape.SpreadAngle = 360f;
        obj.Add(puff);
        return obj;
    }
}
