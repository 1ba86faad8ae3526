using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room2.Locker;
using static HouseFixers.Games.Room2.LockerDoor.LockerDoorLayout;

namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>
/// Builds the locker door's group: the bedroom wall, the rack with its row of door tops (one of
/// them the new door's own), the scroll zones at both edges with their arrows, the lower half of
/// the new door and the finger that shows it the way up.
/// </summary>
public static class LockerDoorScene
{
    public const string Art = "games/room2/locker_door/";

    /// <summary>The layer of the tops, which the lower half probes.</summary>
    public const string TopLayer = "Place";

    /// <summary>The tops on the rack, left to right as built: the first is the new door's own.</summary>
    public static readonly (string Picture, EHelp31 Tag)[] Tops =
    [
        ("door_top_own", EHelp31.desk1),
        ("door_top_pink", EHelp31.desk2),
        ("door_top_mint", EHelp31.desk3),
        ("door_top_grey", EHelp31.desk4),
        ("door_top_lilac", EHelp31.desk5),
        ("door_top_white", EHelp31.desk6),
        ("door_top_pink", EHelp31.desk2),
        ("door_top_mint", EHelp31.desk3),
    ];

    private const int WallOrder = -100, RackOrder = -20, TopOrder = 10, ArrowOrder = 20, BottomOrder = 50, HintOrder = 700;
    private const float RackZ = 1f, TopZ = 0.5f, BottomZ = 0f;

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.1f), (1f, 1f));

    public static Game_Managers_2_11 Build(SceneObject group, GameAudio audio)
    {
        group.PictureChild("Wall", LockerScene.Wall, order: WallOrder, z: 5f);
        var game = group.Add(new Game_Managers_2_11 { m_Xrange = RackSlide, time_Xrange = RackSlideTimes });
        SceneObject items = group.Child("Items");
        game.m_ItemParent = items.Transform;
        game.m_Door_Part_Master = TheRack(group);
        Zone(group, G211_DoorBottom.LeftZone, TextAnchor.MiddleLeft, 1f);
        Zone(group, G211_DoorBottom.RightZone, TextAnchor.MiddleRight, -1f);
        game.m_DoorBottom = DoorBottom(group, items, game.m_Door_Part_Master, audio);
        C_FingerSlide finger = FingerRig.Swipe(group, "UpFinger", Bottom.X, Bottom.Y, new Vector2(0f, 2.6f), HintOrder);
        game.m_Finger1 = finger.SceneObject;
        return game;
    }

    // The rail and its tops; the rail runs beyond the tops at both ends so no end shows while it scrolls.
    private static Transform TheRack(SceneObject group)
    {
        SceneObject rack = group.Child("Rack", Rack.X, Rack.Y);
        rack.PictureChild("Rail", Art + "rack_rail", 0f, HalfHeight + 0.15f, RackOrder, RackZ);
        SceneObject tops = rack.Child("Tops");
        float first = -TopStep * (Tops.Length - 1) / 2f;
        for (int i = 0; i < Tops.Length; i++)
        {
            SceneObject top = tops.Child($"Top{i}", first + i * TopStep, 0f, TopZ).OnLayer(TopLayer).Tagged(G_Following_Item.PlaceTag);
            SpriteRenderer look = top.Picture(Art + Tops[i].Picture, TopOrder);
            top.Add(new BoxCollider2D { Size = look.Sprite!.Size });
            top.Add(new G31_DescHelper { m_Helper = Tops[i].Tag });
        }
        return tops.Transform;
    }

    // A trigger along one edge of the screen, half of it on screen, with an arrow pointing off that edge.
    private static void Zone(SceneObject group, string name, TextAnchor edge, float inwards)
    {
        SceneObject zone = group.Child(name).Tagged(G211_DoorBottom.ZoneTag);
        zone.Add(new BoxCollider2D { Size = new Vector2(ZoneWidth, 10f), IsTrigger = true });
        zone.Add(new xCorrection { m_Anchor = edge });
        SceneObject arrow = zone.PictureChild("Arrow", Art + "scroll_arrow", inwards * ZoneWidth * 0.3f, Rack.Y, ArrowOrder);
        arrow.RequireBehaviour<SpriteRenderer>().FlipX = inwards > 0f;
    }

    private static G211_DoorBottom DoorBottom(SceneObject group, SceneObject items, Transform rack, GameAudio audio)
    {
        SceneObject bottom = items.Child("DoorBottom", Bottom.X, Bottom.Y, BottomZ).OnLayer("Item");
        SceneObject part = bottom.PictureChild("Part", Art + "door_bottom", order: BottomOrder);
        SceneObject solid = bottom.PictureChild("Solid", LockerScene.Art + "door_new", 0f, HalfHeight, BottomOrder);
        bottom.Add(new BoxCollider2D { Size = part.RequireBehaviour<SpriteRenderer>().Sprite!.Size });
        bottom.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.45f });
        SceneObject joined = group.Child("Joined");
        return bottom.Add(new G211_DoorBottom
        {
            m_SearchPoint = bottom.Child("SearchPoint", SearchPoint.X, SearchPoint.Y).Transform,
            m_Door_Part = part,
            m_Door_Solid = solid,
            m_PartMask = group.World.Layers.GetMask(TopLayer),
            m_Points =
            [
                joined.Child("BottomPose", 0f, -HalfHeight, BottomZ).Transform,
                joined.Child("TopPose", 0f, HalfHeight, TopZ).Transform,
            ],
            m_Door_Master = rack,
            m_Door_Master_Xrange = new Vector2(ScrollReach, -ScrollReach),
            m_Door_Master_speed = ScrollSpeed,
            a_Work_Sound = audio.Bank.Get(LockerSounds.HalvesJoin),
        });
    }
}
