using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// Builds the bed-making group: the bedroom with the bed's posts standing, the outlines where
/// the two rails go, the ropes that bring the rails down, the cross marks of the three nails,
/// the nails and the hammer the paw brings, and the hint on the ropes.
/// </summary>
public static class BedMakingScene
{
    private const string Art = BedCuttingScene.Art;

    /// <summary>The layer of the places: the rails' outlines and the nails' crosses.</summary>
    public const string PlaceLayer = "Place";

    /// <summary>The layer of the ropes' grip.</summary>
    public const string GripLayer = "Target";

    /// <summary>The bed frame's middle: the posts stand on the floor either side of it.</summary>
    public static readonly Vector2 FrameCentre = new(0f, -1.8f);

    /// <summary>The heights the lower and the upper rail lock in at, in the order they come down.</summary>
    public static readonly float[] RailHeights = [-2.6f, -1.55f];

    /// <summary>The nails' places: the upper rail's ends into the head post and the foot post, the lower rail into the middle leg.</summary>
    public static readonly Vector2[] NailPlaces = [new(-3.62f, -1.55f), new(3.62f, -1.55f), new(0f, -2.6f)];

    /// <summary>The grip's middle, from the point the rails hang from. The grip is the ropes' origin: held, it follows the finger.</summary>
    public static readonly Vector2 GripFromHang = new(0f, 2.18f);

    /// <summary>x: the raised grip's height, out of view and of every tool's reach; y: down from there to where it hangs; z: seconds of a movement.</summary>
    public static readonly Vector3 RopesMove = new(11.7f, -7.5f, 1.2f);

    /// <summary>Where the paw's palm comes to rest: right of the bed, above the foot post.</summary>
    public static readonly Vector2 PawPalm = new(5.7f, 1.4f);

    // Short enough that a rail coming down passes clear of the back button on a 4:3 screen, and
    // long enough that its ends lie on the posts.
    private static readonly Vector2 RailSize = new(7.3f, 0.84f);

    // A rail locks in when its middle is this near its outline's, up or down.
    private const float LockBand = 0.5f;

    // The ropes' picture: its middle 6.32 above the hang point, so that its hooks hold the rail's top edge.
    private const float RopesPictureUp = 6.32f;
    private static readonly Vector2 GripBox = new(2f, 0.9f);

    private const int WallOrder = -100, FrameOrder = 0, OutlineOrder = 5, RailOrder = 10, RopesOrder = 12, CrossOrder = 20;
    private const int NailOrder = 30, PawOrder = 100, ToolOrder = 150, HintOrder = 700;
    private const float PawZ = -1f, InHandZ = -0.5f;

    // The nails are put down and the paw leaves at once; the hammer's paw waits to be sent away.
    private static readonly Vector3 NailTrip = new(0.6f, 0f, 0.45f);
    private static readonly Vector3 HammerTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 NailInHand = new(-0.7f, 0f, InHandZ);
    private static readonly Vector3 HammerInHand = new(-0.2f, 0f, InHandZ);

    public static GameManager_2_21_BedMaking Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int places = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Wall", BedCuttingScene.WallPicture, order: WallOrder, z: 5f);
        SceneObject frame = group.Child("Frame", FrameCentre.X, FrameCentre.Y, 1f);
        frame.Picture(Art + "bed_frame", FrameOrder);
        SceneObject[] crosses = NailCrosses(group, frame);

        SceneObject items = group.Child("Items");
        G221_Ropes ropes = Ropes(group, audio);
        Transform hang = ropes.SceneObject.Child("HangPoint", -GripFromHang.X, -GripFromHang.Y).Transform;
        SceneObject[] parts = new SceneObject[RailHeights.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            EHelp31 tag = i == 0 ? EHelp31.desk1 : EHelp31.desk2;
            RailOutline(frame, "RailPlace" + (i + 1), RailHeights[i], tag);
            parts[i] = Rail(items, "Rail" + (i + 1), tag, ropes, places);
        }

        var nails = new G221_Nail[NailPlaces.Length];
        SoundClip set = audio.Bank.Get(BedSounds.NailSet);
        for (int i = 0; i < nails.Length; i++)
        {
            nails[i] = NailRig.Nail(items, "Nail" + (i + 1), places, set, NailOrder);
            nails[i].m_Offset = NailInHand;
        }
        G221_Hammer hammer = HammerRig.Build<G221_Hammer>(items, "Hammer", world.Layers.GetMask("Item2"), audio.Bank.Get(BedSounds.HammerKnock), ToolOrder);
        hammer.m_Offset = HammerInHand;
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Deliveries(nails, hammer));

        return group.Add(new GameManager_2_21_BedMaking
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_ropes = ropes,
            m_first_curve_rope = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            m_first_ropes_moveY = RopesMove,
            m_HelpRope1 = RopeHint(group),
            m_parts_Point_Tr = hang,
            m_parts = parts,
            m_CrossHelp = crosses,
            m_Hammer = hammer,
        });
    }

    /// <summary>The crosses are the nails' places themselves: each goes as its nail is set, and all come back at the next visit.</summary>
    private static SceneObject[] NailCrosses(SceneObject group, SceneObject frame)
    {
        var crosses = new SceneObject[NailPlaces.Length];
        for (int i = 0; i < crosses.Length; i++)
        {
            Vector2 at = NailPlaces[i] - FrameCentre;
            crosses[i] = NailRig.Place(frame, "NailPlace" + (i + 1), at.X, at.Y, PlaceLayer, CrossOrder);
        }
        return crosses;
    }

    private static void RailOutline(SceneObject frame, string name, float height, EHelp31 tag)
    {
        SceneObject place = frame.Child(name, 0f, height - FrameCentre.Y, 0.1f).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        place.Picture(Art + "rail_outline", OutlineOrder);
        place.Add(new BoxCollider2D { Size = new Vector2(RailSize.X, 2f * LockBand) });
        place.Add(new G31_DescHelper { m_Helper = tag });
    }

    private static SceneObject Rail(SceneObject items, string name, EHelp31 tag, G221_Ropes ropes, int places)
    {
        SceneObject rail = items.Child(name, active: false);
        rail.Picture(Art + "rail", RailOrder);
        rail.Add(new G221_Karkas { m_Helper = tag, m_LineMask = places, m_Ropes = ropes });
        return rail;
    }

    private static G221_Ropes Ropes(SceneObject group, GameAudio audio)
    {
        SceneObject obj = group.Child("Ropes", 0f, RopesMove.X, -0.2f);
        obj.PictureChild("Picture", Art + "ropes", -GripFromHang.X, RopesPictureUp - GripFromHang.Y, RopesOrder);
        SceneObject grip = obj.Child("Grip").OnLayer(GripLayer).Tagged(G_Following_Item.HandTag);
        grip.Add(new BoxCollider2D { Size = GripBox, IsTrigger = true });
        return obj.Add(new G221_Ropes
        {
            m_LineMask = group.World.Layers.GetMask(GripLayer),
            m_audio = obj.Add(new AudioSource { Clip = audio.Bank.Get(BedSounds.RopesCreaking), Loop = true, Volume = 0.5f }),
        });
    }

    private static G01Item[] Deliveries(G221_Nail[] nails, G221_Hammer hammer)
    {
        var entries = new G01Item[nails.Length + 1];
        for (int i = 0; i < nails.Length; i++) entries[i] = new G01Item { _name = nails[i].SceneObject.Name, _item = nails[i], _moveTimes = NailTrip };
        entries[^1] = new G01Item { _name = "hammer", _item = hammer, _moveTimes = HammerTrip };
        return entries;
    }

    /// <summary>A finger that takes the grip where the ropes hang and pulls it down until the first rail is in.</summary>
    private static SceneObject RopeHint(SceneObject group)
    {
        float hung = RopesMove.X + RopesMove.Y;
        Transform from = group.Child("HelpRopeStart", GripFromHang.X, hung).Transform;
        Transform to = group.Child("HelpRopeEnd", GripFromHang.X, RailHeights[0] + GripFromHang.Y).Transform;
        return FingerRig.Lead(group, "HelpRope1", HintOrder, from, to);
    }
}
