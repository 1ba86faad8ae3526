using HouseFixers.Games.Room2.Locker;
using static HouseFixers.Games.Room2.Chair.ChairLayout;

namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// Builds the chair's group: the bedroom, the broken chair with its four loose legs and the
/// transmitter that hands them the child's swipes, the mended chair as the surface to paint, the
/// brush with its palette, the paw that brings it, and the two swipe hints.
/// </summary>
public static class ChairScene
{
    public const string Art = "games/room2/chair/";

    /// <summary>The layer of the loose legs, which the transmitter probes, and of the chair the brush paints.</summary>
    public const string LegLayer = "Target";
    public const string PaintLayer = "Target";

    private const int WallOrder = -100, BackLegOrder = -45, BodyOrder = -40, FrontLegOrder = -35, ChairOrder = -40, FillOrder = -39;
    private const int BrushOrder = 60, PawOrder = 300, PaletteOrder = 600, HintOrder = 700;
    private const float ChairZ = 1f, PawZ = -1f, InHandZ = -0.5f;

    private const float BrushRadius = 0.4f;
    private const float PaintedShare = 85f;
    private const float PaletteRise = 3.3f;

    // A finger can take a leg a little beside it: the loose leg's box is wider than the leg.
    private static readonly Vector2 LegGrab = new(0.8f, 2.9f);
    private static readonly Vector3 BrushTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.12f), (1f, 1f));

    public static GameManager_2_3_Chair Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Wall", LockerScene.Wall, order: WallOrder, z: 5f);
        var game = group.Add(new GameManager_2_3_Chair());
        SceneObject items = group.Child("Items");
        game.m_ItemParent = items.Transform;

        SceneObject broken = group.Child("ChairBroken", Seat.X, Seat.Y, ChairZ);
        broken.PictureChild("Body", Art + "chair_body", BodyCentre.X, BodyCentre.Y, BodyOrder);
        G23_Leg_Slide[] legs = Array.ConvertAll(Legs, leg => LooseLeg(broken, leg, audio));
        game.m_Chair_Broken = broken;
        game.m_Transmitter = broken.Child("Transmitter").Add(new G23_GestureTransmitter
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_ItemsForTransmit = legs,
            m_LineMask = world.Layers.GetMask(LegLayer),
        });

        game.m_Chair_Painted = PaintedChair(group, game);
        game.m_Brush = G21BrushRig.Build(items, audio, world.Layers.GetMask(PaintLayer), PaletteRise, BrushOrder, PaletteOrder);
        game.m_Brush.m_Offset = G21BrushRig.InHand(InHandZ);
        game.m_Brush.i_need_jobs = GameManager_2_3_Chair.ChairPainted;
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            new G01Item { _name = "brush", _item = game.m_Brush, _moveTimes = BrushTrip });

        Leg first = Legs[0];
        Vector2 onFirst = Seat + first.Place + first.Knocked;
        game.m_HelpSlide1 = Hint(group, "LegHint", onFirst, first.Swipe * 1.6f);
        game.m_HelpSlide2 = Hint(group, "PaintHint", Seat + new Vector2(-1.5f, 0.6f), new Vector2(3f, 0f));
        game.m_Chair_Fixed_InMenu = PaintedSlot.Over(world, EScenaType._2_Game3_Chair, Art + "slot_paint", G21BrushRig.Colours[0]);
        return game;
    }

    // A leg knocked out of its place: the loose part the child swipes, the leg in place it gives way
    // to, and the two poses between which the loose part moves.
    private static G23_Leg_Slide LooseLeg(SceneObject chair, Leg leg, GameAudio audio)
    {
        int order = leg.Picture == "leg_back" ? BackLegOrder : FrontLegOrder;
        SceneObject root = chair.Child(leg.Name);
        Vector2 loose = leg.Place + leg.Knocked;
        SceneObject up = root.Child("Loose", loose.X, loose.Y).Rotated(leg.Tilt).OnLayer(LegLayer);
        up.Picture(Art + leg.Picture, order);
        var grab = up.Add(new BoxCollider2D { Size = LegGrab });
        SceneObject placed = root.PictureChild("Fixed", Art + leg.Picture, leg.Place.X, leg.Place.Y, order);
        placed.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.4f });
        return root.Add(new G23_Leg_Slide
        {
            m_Collider = grab,
            m_BrokenUp = up,
            m_Fixed = placed,
            a_Work_Sound = audio.Bank.Get(ChairSounds.LegIn),
            m_Points =
            [
                root.Child("BrokenPose", loose.X, loose.Y).Rotated(leg.Tilt).Transform,
                root.Child("FixedPose", leg.Place.X, leg.Place.Y).Transform,
            ],
            f_Dir = leg.Swipe,
            b_Check_X = leg.Swipe.X != 0f,
            b_Check_Y = leg.Swipe.Y != 0f,
        });
    }

    private static PainterMask PaintedChair(SceneObject group, GameManager_2_3_Chair game)
    {
        Vector2 at = Seat + WholeCentre;
        SceneObject chair = group.Child("ChairPainted", at.X, at.Y, ChairZ).OnLayer(PaintLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer surface = chair.Picture(Art + "chair_primer", ChairOrder);
        chair.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        SpriteRenderer fill = chair.Child("Painted", active: false).Picture(Art + "chair_paint", FillOrder);
        return chair.Add(new PainterMask
        {
            f_brush_radius = BrushRadius,
            m_TargetPercentage = PaintedShare,
            b_fillAtEnd = true,
            spr_FillSprite = fill,
            m_receiver = game,
            m_function = nameof(GameManager_2_3_Chair.JobComplite),
        });
    }

    private static C_FingerSlide Hint(SceneObject group, string name, Vector2 at, Vector2 swipe)
    {
        C_FingerSlide hint = FingerRig.Swipe(group, name, at.X, at.Y, swipe, HintOrder);
        hint.m_AutoDisable = true;
        return hint;
    }
}
