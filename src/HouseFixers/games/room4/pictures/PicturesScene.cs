using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Games.Room4.Pictures;

/// <summary>
/// Builds the pictures group: the furnished attic wall with its drilled hole, which is also the nail's
/// place, the marker on the nail for the picture's wire and the picture's outline below it, the
/// nail, the hammer and the picture the paw brings, and the finger that shows the way to the hole.
/// </summary>
public static class PicturesScene
{
    private const string Art = "games/room4/pictures/";

    /// <summary>The attic, as the chooser shows the top floor.</summary>
    public const string WallPicture = "frame/chooser/room4";

    /// <summary>The layer of the hole, where the nail goes.</summary>
    public const string HoleLayer = "Place";

    /// <summary>The layer of the marker on the nail, where the picture goes.</summary>
    public const string MarkerLayer = "Target";

    /// <summary>The drilled hole, high in the middle of the wall.</summary>
    public static readonly Vector2 HoleAt = new(-0.6f, 2.6f);

    /// <summary>Where the paw's palm comes to rest: low on the right.</summary>
    public static readonly Vector2 PawPalm = new(5.6f, -1.8f);

    /// <summary>The picture's wire top, its origin, from the middle of its picture.</summary>
    private static readonly Vector2 WireTop = new(0f, 1.76f);

    // The picture is taken anywhere on it, small as the paw brings it.
    private const float IconScale = 0.5f;
    private static readonly Vector2 PictureBox = new(3.4f, 3.7f);
    private static readonly Vector2 MarkerBox = new(1.4f, 1.4f);

    // The nail's place is the hole, a little larger to the finger than drawn.
    private const float HoleReach = 0.45f;

    /// <summary>
    /// The attic's furnishing, drawn on the wall and floor behind everything the child touches,
    /// clear of the picture's place, the back button and the paw: each picture and its middle,
    /// back to front.
    /// </summary>
    public static readonly (string Picture, Vector2 At)[] Furnishing =
    [
        ("rug", new(-0.6f, -4.15f)),
        ("wall_frame_boat", new(-4.6f, 1.2f)),
        ("wall_frame_house", new(3.3f, 3.4f)),
        ("wall_shelf", new(4.1f, 1.3f)),
        ("armchair", new(-4.5f, -2.55f)),
        ("side_table", new(-2.6f, -2.6f)),
        ("boxes", new(4.5f, -3.35f)),
    ];

    private const int WallOrder = -100, FurnishingOrder = -60, OutlineOrder = -10, HoleOrder = 0, NailOrder = 30, PictureOrder = 40;
    private const int PawOrder = 100, ToolOrder = 150, HintOrder = 700;
    private const float PawZ = -1f, InHandZ = -0.5f;

    // Each comes in 0.75 s and stays until the child takes it, then goes in 0.5 s.
    private static readonly Vector3 Trip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 NailInHand = new(-0.7f, 0f, InHandZ);
    private static readonly Vector3 HammerInHand = new(-0.2f, 0f, InHandZ);

    public static Game_Manager_45_Picture2 Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Wall", WallPicture, order: WallOrder, z: 5f);
        Furnish(group.Child("Furnishing", z: 4f));
        SceneObject wall = group.Child("OnTheWall");
        G2_Hole hole = Hole(wall);
        SceneObject outline = wall.PictureChild("PictureOutline", Art + "picture_outline", HoleAt.X - WireTop.X, HoleAt.Y - WireTop.Y, OutlineOrder, 0.5f);
        G2_HelpPolka marker = Marker(wall);

        SceneObject items = group.Child("Items");
        G221_Nail nail = NailRig.Nail(items, "Nail", world.Layers.GetMask(HoleLayer), audio.Bank.Get(BedSounds.NailSet), NailOrder);
        nail.m_Offset = NailInHand;
        G45_Hammer hammer = HammerRig.Build<G45_Hammer>(items, "Hammer", world.Layers.GetMask("Item2"), audio.Bank.Get(BedSounds.HammerKnock), ToolOrder);
        hammer.m_Offset = HammerInHand;
        G45_Picture picture = Picture(items, world.Layers.GetMask(MarkerLayer));
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "nail", _item = nail, _moveTimes = Trip },
            new G01Item { _name = "hammer", _item = hammer, _moveTimes = Trip },
            new G01Item { _name = "picture", _item = picture, _moveTimes = Trip });

        return group.Add(new Game_Manager_45_Picture2
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_HelpFinger1 = ToHole(group, nail.Transform),
            m_hole = hole,
            m_Picture_Helper = outline,
            m_PictureMarker = marker,
        });
    }

    /// <summary>The hole, drilled before the game, with the nail's place on it.</summary>
    private static G2_Hole Hole(SceneObject wall)
    {
        G2_Hole hole = KitRig.Hole(wall, "Hole", HoleAt.X, HoleAt.Y, 0.2f, HoleLayer, HoleOrder);
        hole.b_InitState = false;
        hole.m_state = G2_Hole.EState.ShurupPutIn;
        hole.SceneObject.RequireBehaviour<CircleCollider2D>().Radius = HoleReach;
        hole.SceneObject.Add(new G31_DescHelper { m_Helper = EHelp31._Bolt });
        return hole;
    }

    private static G2_HelpPolka Marker(SceneObject wall)
    {
        SceneObject obj = wall.Child("NailMarker", HoleAt.X, HoleAt.Y, 0.1f).OnLayer(MarkerLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Add(new BoxCollider2D { Size = MarkerBox });
        return obj.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.MidUp });
    }

    private static G45_Picture Picture(SceneObject items, int markers)
    {
        SceneObject obj = items.Child("Picture").OnLayer("Item");
        SceneObject icon = obj.Child("Icon", -WireTop.X * IconScale, -WireTop.Y * IconScale).Scaled(IconScale);
        icon.Picture(Art + "picture", PictureOrder);
        SceneObject full = obj.Child("Full", -WireTop.X, -WireTop.Y, active: false);
        full.Picture(Art + "picture", PictureOrder);
        obj.Add(new BoxCollider2D { Size = PictureBox * IconScale, Offset = -WireTop * IconScale });
        return obj.Add(new G45_Picture
        {
            m_HelpCorner = EHelp1.MidUp,
            Icon = icon,
            Corner = full,
            m_PaintMask = markers,
            m_Offset = new Vector3(-0.9f, 0.4f, InHandZ),
        });
    }

    private static void Furnish(SceneObject furnishing)
    {
        for (int i = 0; i < Furnishing.Length; i++)
        {
            (string picture, Vector2 at) = Furnishing[i];
            furnishing.PictureChild(picture, Art + picture, at.X, at.Y, FurnishingOrder + i);
        }
    }

    /// <summary>A finger from the nail in the paw's hand, wherever a narrower screen brings the paw, to the hole.</summary>
    private static SceneObject ToHole(SceneObject group, Transform nail)
    {
        Transform to = group.Child("HelpEnd", HoleAt.X, HoleAt.Y).Transform;
        return FingerRig.Lead(group, "HelpFinger1", HintOrder, nail, to);
    }
}
