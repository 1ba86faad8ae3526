using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room4.Clock.ClockLayout;

namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// Builds the clock's group: the attic, the clock on the wall with its dusty face, the three
/// broken hands, the cracked glass and its four screws; the places of the new hands and the new
/// glass with their outlines, and the holes for the new screws; the screwdriver with its turning
/// arrows, the rag, the new hands, the new glass and its screws, the paw that brings and takes
/// them, and the hints.
/// </summary>
public static class ClockScene
{
    public const string ScrewLayer = "Item2";
    public const string ArrowsLayer = "Item3";
    public const string DustLayer = "Target";
    public const string PlaceLayer = "Place";

    /// <summary>The screws that hold the glass.</summary>
    public const int GlassScrews = 4;

    private const string Art = "games/room4/clock/";

    /// <summary>The attic, as the chooser shows the top floor.</summary>
    private const string Room = "frame/chooser/room4";

    /// <summary>The kitchen's rag, as yellow here.</summary>
    private const string RagPicture = "games/room1/refrigerator/rag";

    // Drawn back to front: the attic, the face and its dust, the outlines, the hands on the face
    // and the cap over their pin, the glass, its holes and screws; then the paw, the tools in the
    // child's hand, the arrows and the hints.
    private const int RoomOrder = -100, FaceOrder = -60, DustOrder = -55, OutlineOrder = -50, HandOrder = -40, CapOrder = -35;
    private const int GlassOrder = -30, HoleOrder = -25, ScrewOrder = -20, PawOrder = 100, ToolOrder = 150, ArrowsOrder = 160, HintOrder = 700;

    // Depths from the clock's face forward, so that what lies in front is what a finger or a tool finds.
    private const float RoomZ = 5f, FaceZ = 3f, DustZ = 2.9f, PlaceZ = 2.6f, HandZ = 2.5f, CapZ = 2.4f, GlassPlaceZ = 2.3f;
    private const float GlassZ = 2.2f, HoleZ = 2f, ScrewZ = 1.8f, PawZ = -1f, ArrowsZ = -2f;

    // Where each thing rides in the paw's hand, from the palm; in front of the paw.
    private static readonly Vector3 ScrewdriverInHand = new(-2.3f, 0.2f, -0.5f);
    private static readonly Vector3 GlassInHand = new(-1.9f, 0.9f, -0.5f);
    private static readonly Vector3 HandInHand = new(-1.4f, 0.3f, -0.5f);
    private static readonly Vector3 RagInHand = new(-0.8f, 0.3f, -0.5f);
    private static readonly Vector3 ScrewInHand = new(-1f, 0.1f, -0.5f);

    // In 0.75 s, staying until the child takes it or hands something in, out in 0.5 s.
    private static readonly Vector3 Trip = new(Game_44_Clock_Manager.PawComing, G_01_Lapa.StayUntilTold, 0.5f);

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.15f), (1f, 1f));
    private const float GlassRadius = 2.5f;
    private const float GlassPlaceRadius = 0.9f;
    private const float DustBrushRadius = 0.45f;
    private const float DustCleanShare = 85f;
    private const float WorkVolume = 0.6f;

    private static readonly (string Name, EHelp1 Tag, Vector2 Grip, Vector2 BrokenGrip)[] Hands =
    [
        ("hour", EHelp1.LeftUp, new(1.1f, 0.75f), new(0.7f, 1f)),
        ("minute", EHelp1.RightUp, new(1.5f, 0.95f), new(0.9f, 1.2f)),
        ("second", EHelp1.Down, new(0.55f, 1.9f), new(0.9f, 1.1f)),
    ];

    private static readonly Vector2 HandPlaceSize = new(0.8f, 0.8f);

    public static Game_44_Clock_Manager Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int places = world.Layers.GetMask(PlaceLayer);
        var game = group.Add(new Game_44_Clock_Manager());
        group.PictureChild("Room", Room, order: RoomOrder, z: RoomZ);
        SceneObject clock = group.Child("Clock", ClockAt.X, ClockAt.Y, FaceZ);
        clock.Picture(Art + "clock_face", FaceOrder);
        clock.PictureChild("Cap", Art + "cap", order: CapOrder, z: CapZ - FaceZ);
        SceneObject items = group.Child("Items");

        G13_Door_Brocken[] broken = new G13_Door_Brocken[Hands.Length];
        for (int i = 0; i < Hands.Length; i++) broken[i] = BrokenHand(items, i);
        G_31_Stair_Old glass = OldGlass(items, audio.Bank.Get(ClockSounds.GlassRattle));
        G_31_Shurup[] screws = Array.ConvertAll(Screws, at => ScrewRig.Screw<G_31_Shurup>(group, "Screw", at.X, at.Y, ScrewZ, ScrewLayer, FloorY, ScrewOrder));
        G2_Hole[] holes = Array.ConvertAll(Screws, at => KitRig.Hole(clock, "NewScrewHole", at.X - ClockAt.X, at.Y - ClockAt.Y, HoleZ - FaceZ, PlaceLayer, HoleOrder));

        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, ArrowsLayer, ArrowsOrder);
        G_31_Otvertka screwdriver = ScrewRig.Screwdriver(items, "Screwdriver", arrows, world.Layers.GetMask(ScrewLayer), audio.Bank.Get(KitSounds.ScrewdriverTurning), ToolOrder);
        screwdriver.m_Offset = ScrewdriverInHand;
        screwdriver.i_need_count = GlassScrews;
        PainterMask dust = Dust(clock, game);
        G44_Rag rag = Rag(group, items, dust, audio.Bank.Get(ClockSounds.Dusting));

        var parts = new G13_Door_New[Hands.Length + 1];
        var partPlaces = new SceneObject[parts.Length];
        for (int i = 0; i < Hands.Length; i++)
        {
            (string name, EHelp1 tag, Vector2 grip, _) = Hands[i];
            partPlaces[i] = Place(clock, name + "HandPlace", Art + "hand_" + name + "_outline", NewHands[i], PlaceZ, tag, new BoxCollider2D { Size = HandPlaceSize });
            parts[i] = NewPart(group, items, name + "HandNew", Art + "hand_" + name, HandOrder, new BoxCollider2D { Size = grip }, places, partPlaces[i], HandInHand, audio.Bank.Get(ClockSounds.HandClick));
        }
        partPlaces[^1] = Place(clock, "GlassPlace", Art + "glass_outline", ClockAt, GlassPlaceZ, EHelp1.MidCenter, new CircleCollider2D { Radius = GlassPlaceRadius });
        parts[^1] = NewPart(group, items, "GlassNew", Art + "glass_new", GlassOrder, new CircleCollider2D { Radius = GlassRadius }, places, partPlaces[^1], GlassInHand, audio.Bank.Get(ClockSounds.GlassSet));
        G2_Shurup[] newScrews = new G2_Shurup[GlassScrews];
        for (int i = 0; i < newScrews.Length; i++)
        {
            newScrews[i] = KitRig.Screw(items, "NewScrew", places, audio.Bank.Get(KitSounds.ScrewSetIn), ScrewOrder);
            newScrews[i].m_Offset = ScrewInHand;
        }

        game.m_ItemParent = items.Transform;
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Deliveries(screwdriver, glass, broken, rag, parts, newScrews));
        game.m_HelpFinger1 = PathHint(group, "ScrewHint", screwdriver.Transform, screws[0].Transform).SceneObject;
        game.m_Shurups = screws;
        game.m_Otvertka = screwdriver;
        game.m_Glass_Old = glass;
        game.m_Arrows_Broken = broken;
        game.m_Arrows_Broken_Scale = Array.ConvertAll(broken, b => b.SceneObject.RequireBehaviour<TimeScale>());
        game.m_Dust_painter = dust;
        game.m_Arrows_helpers = partPlaces;
        game.m_Shurups_New_helpers = holes;
        return game;
    }

    private static G01Item[] Deliveries(G_31_Otvertka screwdriver, G_31_Stair_Old glass, G13_Door_Brocken[] broken, G44_Rag rag, G13_Door_New[] parts, G2_Shurup[] screws)
    {
        var entries = new List<G01Item> { Entry(screwdriver), Entry(glass) };
        foreach (G13_Door_Brocken hand in broken) entries.Add(Entry(hand));
        entries.Add(Entry(rag));
        foreach (G13_Door_New part in parts) entries.Add(Entry(part));
        foreach (G2_Shurup screw in screws) entries.Add(Entry(screw));
        entries.Add(Entry(screwdriver));
        return [.. entries];
    }

    private static G01Item Entry(G_Following_Item item) => new() { _name = item.SceneObject.Name, _item = item, _moveTimes = Trip };

    /// <summary>A broken hand hanging from the pin; its entry in the paw's list follows the glass's.</summary>
    private static G13_Door_Brocken BrokenHand(SceneObject items, int index)
    {
        (string name, _, _, Vector2 grip) = Hands[index];
        Vector2 at = BrokenHands[index];
        // Each a little nearer than the last, so that where two overlap one finger finds one hand.
        SceneObject obj = items.Child(name + "HandBroken", at.X, at.Y, HandZ - 0.01f * index).OnLayer("Item");
        obj.Picture(Art + "hand_" + name + "_broken", HandOrder);
        obj.Add(new BoxCollider2D { Size = grip });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = KitRig.PulseTime });
        return obj.Add(new G13_Door_Brocken
        {
            b_enableAtStart = true,
            b_Num_side = Game_44_Clock_Manager.GlassEntry + 1 + index,
            m_Offset = HandInHand,
        });
    }

    private static G_31_Stair_Old OldGlass(SceneObject items, SoundClip rattle)
    {
        SceneObject obj = items.Child("GlassOld", ClockAt.X, ClockAt.Y, GlassZ).OnLayer("Item");
        obj.Picture(Art + "glass_old", GlassOrder);
        obj.Add(new CircleCollider2D { Radius = GlassRadius });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = KitRig.PulseTime });
        return obj.Add(new G_31_Stair_Old { b_enableAtStart = true, m_Offset = GlassInHand, a_Work_Sound = rattle });
    }

    /// <summary>The dust on the face: wiped through to the clean face, it tells the game when enough is gone.</summary>
    private static PainterMask Dust(SceneObject clock, Game_44_Clock_Manager game)
    {
        SceneObject dust = clock.Child("Dust", z: DustZ - FaceZ).OnLayer(DustLayer);
        SpriteRenderer surface = dust.Picture(Art + "dust", DustOrder);
        dust.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        return dust.Add(new PainterMask
        {
            f_brush_radius = DustBrushRadius,
            m_TargetPercentage = DustCleanShare,
            m_receiver = game,
            m_function = nameof(Game_44_Clock_Manager.JobComplite),
            m_stampLook = StampLook.Hole,
        });
    }

    private static G44_Rag Rag(SceneObject group, SceneObject items, PainterMask dust, SoundClip dusting)
    {
        SceneObject obj = items.Child("Rag").OnLayer("Item");
        SceneObject cloth = obj.Child("Cloth");
        Sprite picture = cloth.Picture(RagPicture, ToolOrder).Sprite!;
        obj.Add(new BoxCollider2D { Size = picture.Size });
        var shaker = cloth.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.1f, 0.06f, 0f), _Speed = 24f, Enabled = false });
        obj.Add(new AudioSource { Clip = dusting, Loop = true, Volume = WorkVolume });
        return obj.Add(new G44_Rag
        {
            m_Shaker = shaker,
            m_PaintMask = group.World.Layers.GetMask(DustLayer),
            m_Offset = RagInHand,
            m_HelperFinger = PathHint(group, "RagHint", obj.Transform, dust.Transform).SceneObject,
        });
    }

    /// <summary>The place of a new part: its outline, and a collider tagged "Hole" whose tag says which part fits.</summary>
    private static SceneObject Place(SceneObject clock, string name, string outline, Vector2 at, float z, EHelp1 tag, Collider2D area)
    {
        SceneObject obj = clock.Child(name, at.X - ClockAt.X, at.Y - ClockAt.Y, z - FaceZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(outline, OutlineOrder);
        obj.Add(area);
        obj.Add(new G2_HelpPolka { m_HelpCorner = tag });
        return obj;
    }

    /// <summary>A new part the paw brings, that fits the place <paramref name="place"/> only.</summary>
    private static G13_Door_New NewPart(SceneObject group, SceneObject items, string name, string picture, int order, Collider2D grip, int places, SceneObject place, Vector3 inHand, SoundClip set)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Picture(picture, order);
        obj.Add(grip);
        return obj.Add(new G13_Door_New
        {
            m_Helper = place.RequireBehaviour<G2_HelpPolka>().m_HelpCorner,
            m_LineMask = places,
            m_Offset = inHand,
            a_Work_Sound = set,
            m_HelperFinger = PathHint(group, name + "Hint", obj.Transform, place.Transform).SceneObject,
        });
    }

    private static C_FingerFigure PathHint(SceneObject group, string name, Transform from, Transform to)
    {
        C_FingerFigure hint = FingerRig.Path(group, name, [from, to], HintOrder);
        hint.m_autostart = true;
        return hint;
    }
}
