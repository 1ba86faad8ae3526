/*
 * Assembles door making as a tree of objects under one group and returns the manager that refers
 * to its parts. Build runs in order of dependence: trays, planks, lines, outline, door, tins,
 * tools, then the manager, since later parts take references to earlier ones. The layer of a
 * target and the mask given to its tool must agree, which is why the masks are made once in Build
 * and passed down. Positions come from DoorMakingLayout, and the plank tables at the top are
 * indexed alike, from zero.
 */
using HouseFixers.Games.Room0.Door;
using HouseFixers.Games.Room0.Kit;
using static HouseFixers.Games.Room0.DoorMaking.DoorMakingLayout;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Builds door making's group: the room, the board of five planks with its four lines on the
/// bench, the door's outline with its plank places, the assembled door with its holes and its
/// paint, the two trays with the saw, the hammer, the screwdriver, the brush, the plank slots and
/// the tins of bolts and nails, the turning arrows, the blocker and the tools' path hints.
/// </summary>
public static class DoorMakingScene
{
    /// <summary>The layer of the lines to saw, of the door's paint and of the turning arrows, each in play at its own time.</summary>
    public const string WorkLayer = "Target";

    /// <summary>The layer of the plank places and the holes.</summary>
    public const string PlaceLayer = "Place";

    private const string Art = "games/room0/doormaking/";

    /// <summary>
    /// Gaps between the orders leave room for a layer in between: the hole markers take PaintOrder
    /// + 1, so they draw at 10, over the paint at 9 and the door board at 8.
    /// </summary>
    private const int RoomOrder = -100, BenchOrder = 5, DoorOrder = 8, PaintOrder = 9, TrayOrder = 20, TinOrder = 25, PlankOrder = 40, LineOrder = 45;
    private const int PieceOrder = 60, ToolOrder = 70, ArrowsOrder = 80, HintOrder = 700;
    /// <summary>
    /// Of these three depths the room has the highest z and the blocker the lowest, with the arrows
    /// between them.
    /// </summary>
    private const float RoomZ = 5f, BlockerZ = -3f, ArrowsZ = -2f;
    private const float WorkVolume = 0.6f;

    // Plank 1 and plank 5 fit either end of the door, turned round to show their other side there.
    private static readonly EHelp31[] Places = [EHelp31.desk1, EHelp31.desk2, EHelp31.desk3, EHelp31.desk4, EHelp31.desk5];
    /// <summary>
    /// Matched to Places by index. An entry equal to the one in Places means the plank has a single
    /// place; BoardPlanks relies on this to decide whether a turned picture is needed.
    /// </summary>
    private static readonly EHelp31[] SecondPlaces = [EHelp31.desk5, EHelp31.desk2, EHelp31.desk3, EHelp31.desk4, EHelp31.desk1];

    // Lines beside a plank free it: the outer planks have one, the inner ones two.
    private static readonly int[][] PlanksOfLine = [[0, 1], [1, 2], [2, 3], [3, 4]];

    private static readonly Color[] PaintColours =
    [
        Color.FromHex("#e5533d"), Color.FromHex("#3d8fe0"), Color.FromHex("#4cb84a"), Color.FromHex("#f5b82e"), Color.FromHex("#a05cc8"),
    ];

    private static readonly AnimationCurve TraySlide = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>
    /// Overshoots to 1.2 at seven tenths of the way and settles at 1, so a part that pops up ends
    /// at its natural size.
    /// </summary>
    private static readonly AnimationCurve PopUp = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.2f), (1f, 1f));
    /// <summary>
    /// Starts and ends at 1 with a peak of 1.08, so a pulse can follow a finished pop-up without a
    /// jump in size.
    /// </summary>
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.08f), (1f, 1f));

    private static readonly Vector2 FastenerGrip = new(0.7f, 1.2f);
    private static readonly Vector2 BrushGrip = new(1.0f, 2.9f);
    private static readonly Vector2 SawGrip = new(1.4f, 1.8f);

    /// <summary>
    /// Needs the new door to be in the world already at DoorScene.NewDoorPath, because painting
    /// here refers to that door's own renderer. Without it the call throws, and by then the rest of
    /// the group has been made.
    /// </summary>
    public static Game_Manager_0_31_DoorMaking Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        // Three masks for three kinds of target: work covers the lines and the paint, for the saw
        // and the brush; places covers the outline and the holes, for planks and fasteners; set
        // covers fasteners already in a hole, for the hammer and the screwdriver.
        int work = world.Layers.GetMask(WorkLayer), places = world.Layers.GetMask(PlaceLayer), set = world.Layers.GetMask(G31_Fastener.SetLayer);
        group.PictureChild("Room", Room0Pictures.Room, order: RoomOrder, z: RoomZ);
        SceneObject items = group.Child("Items");

        (G11_Panel_Move_Points left, SpriteRenderer leftPicture) = Tray(group, "LeftTray", "panel_left", LeftTrayIn, LeftTrayAway);
        (G11_Panel_Move_Points low, _) = Tray(group, "LowTray", "panel_down", LowTrayIn, LowTrayAway);

        // Holds the bench alone. The planks and lines are children of the group, placed by adding
        // Work to their own offsets, so they do not depend on this object.
        SceneObject board = group.Child("Board", Work.X, Work.Y);
        board.PictureChild("Bench", Art + "bench", Bench.X, Bench.Y, BenchOrder);
        // The planks come before the lines, as each line keeps references to the planks it frees.
        G31_DeskPieces[] planks = BoardPlanks(group, low.SceneObject, places, audio);
        G31_Cut_line[] lines = Lines(group, planks);
        SceneObject outline = Outline(group);

        // Stands at the same point as the outline, so the assembled door appears just where the
        // planks were laid.
        SceneObject door = group.Child("Door", Work.X, Work.Y);
        door.Picture(Art + "door_board", DoorOrder);
        var doorPulse = door.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.4f });
        TimeScale[] holes = HoleMarkers(door);
        // Left bare for now: its painter reports to the manager, and the manager in turn needs
        // this object, so Paint fills it in once the manager exists.
        SceneObject paint = door.Child("Paint").OnLayer(WorkLayer);

        // Tins and fasteners refer to each other. The tin is made first, to be the parent of its
        // fasteners, and gets its list of them afterwards.
        G31_BoltMaster bolts = Tin(low.SceneObject, "BoltTin", BoltTin);
        G31_BoltMaster nails = Tin(low.SceneObject, "NailTin", NailTin);
        SoundClip fastenerIn = audio.Bank.Get(DoorMakingSounds.FastenerIn);
        G31_Bolt[] boltPieces = [Bolt(bolts, "Bolt1", places, fastenerIn), Bolt(bolts, "Bolt2", places, fastenerIn)];
        G31_Nail[] nailPieces = [Nail(nails, "Nail1", places, fastenerIn), Nail(nails, "Nail2", places, fastenerIn)];
        bolts.m_bolts = Array.ConvertAll(boltPieces, b => b.Transform);
        nails.m_bolts = Array.ConvertAll(nailPieces, n => n.Transform);

        G31_ElecroSaw saw = Saw(group, left.SceneObject, work, lines, audio);
        // Made before the screwdriver, which takes the hammer as its m_Block_Obj.
        G31_Hammer hammer = Hammer(group, left.SceneObject, set, nailPieces, audio);
        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, WorkLayer, ArrowsOrder);
        G31_Otvertka screwdriver = Screwdriver(group, left.SceneObject, arrows, set, boltPieces, hammer, audio);
        G31_Brush brush = Brush(left.SceneObject, work, audio);

        // An unseen box of 40 by 14 on the tools' own layer, at a lower z than the arrows. The
        // playthrough waits for it to be switched off before it takes the brush.
        SceneObject blocker = group.Child("Blocker", z: BlockerZ).OnLayer("Item");
        blocker.Add(new BoxCollider2D { Size = new Vector2(40f, 14f) });

        // Order matters in these arrays: the playthrough reads the hammer at index 0 of
        // m_Instruments2 and the screwdriver at index 1. m_BoltsAndNails and m_Bolts_And_Nails
        // list the same four pieces in the same order, bolts first, and must be changed together.
        var manager = group.Add(new Game_Manager_0_31_DoorMaking
        {
            m_ItemParent = items.Transform,
            m_BlockerForInstruments = blocker,
            m_Panel_Left_Sprite = leftPicture,
            m_Panel_Left = left,
            m_Panel_Down = low,
            m_Instruments1 = saw,
            m_FingerCutting = saw.m_HelperFinger!.RequireBehaviour<C_FingerFigure>(),
            m_Board1 = board,
            m_Lines1 = lines,
            m_desks = planks,
            m_Door2Mask = outline,
            m_Door2Board = door,
            m_Instruments2Bolts = [bolts.SceneObject.RequireBehaviour<TimeScale>(), nails.SceneObject.RequireBehaviour<TimeScale>()],
            m_BoltsAndNails = [.. boltPieces, .. nailPieces],
            m_Instruments2 = [hammer.SceneObject, screwdriver.SceneObject],
            m_holeMarkers = holes,
            m_Instrument3 = brush.SceneObject,
            m_Bolts_And_Nails = [.. boltPieces.Select(b => b.SceneObject), .. nailPieces.Select(n => n.SceneObject)],
            m_Door_scale = doorPulse,
            m_Door_Paint_Mask = paint,
            m_Door_Complited = (world.Find(DoorScene.NewDoorPath) ?? throw new InvalidOperationException($"door making paints the new door at {DoorScene.NewDoorPath}, and there is none")).RequireBehaviour<SpriteRenderer>(),
            m_Brush = brush,
        });
        // Closes the circle between painter and manager, so it has to follow the manager's
        // creation and come before the manager is handed out.
        manager.m_Door_painter = Paint(paint, manager);
        return manager;
    }

    private static (G11_Panel_Move_Points Tray, SpriteRenderer Picture) Tray(SceneObject group, string name, string picture, Vector2 shown, Vector2 away)
    {
        SceneObject obj = group.Child(name, shown.X, shown.Y);
        SpriteRenderer look = obj.Child("Picture").Picture(Art + picture, TrayOrder);
        // Both points hang on the group, not on the tray, so they stay put while the tray slides.
        // Index 0 is the shown place and index 1 the place away; the playthrough compares the tray
        // with index 0 to know that it is in.
        var tray = obj.Add(new G11_Panel_Move_Points
        {
            m_Move_Curve = TraySlide,
            move_points = [group.Child(name + "Shown", shown.X, shown.Y).Transform, group.Child(name + "Away", away.X, away.Y).Transform],
        });
        return (tray, look);
    }

    /// <summary>The board's five planks, side by side on the bench, each with its slot on the long tray.</summary>
    private static G31_DeskPieces[] BoardPlanks(SceneObject group, SceneObject lowTray, int places, GameAudio audio)
    {
        SoundClip laid = audio.Bank.Get(DoorMakingSounds.PlankLaid), onTray = audio.Bank.Get(DoorMakingSounds.PlankOnTray);
        var planks = new G31_DeskPieces[PlankCount];
        for (int i = 0; i < planks.Length; i++)
        {
            // Names count from one, indexes from zero: Plank1 is index 0.
            SceneObject obj = group.Child($"Plank{i + 1}", Work.X + PlankX(i), Work.Y).OnLayer("Item");
            obj.Add(new BoxCollider2D { Size = new Vector2(PlankWidth + 0.1f, PlankLength) });
            SceneObject cut = obj.PictureChild("Cut", Art + "plank", order: PlankOrder);
            // Scaling x by -1 mirrors the picture to show the other side. Planks 1 and 5 get one;
            // for the three between them both places are equal, and this stays null.
            SceneObject? turned = Places[i] == SecondPlaces[i] ? null : obj.PictureChild("Turned", Art + "plank", order: PlankOrder).Scaled(-1f, 1f);
            SceneObject icon = obj.PictureChild("Icon", Art + "plank", order: PlankOrder).Scaled(SlotScale);
            // A child of the tray, so the slot travels with it when the tray slides.
            Transform slot = lowTray.Child($"Slot{i + 1}", FirstSlot.X + i * SlotStep, FirstSlot.Y).Transform;
            // The number of lines is counted from PlanksOfLine, so the two cannot drift apart:
            // index 0 occurs only in [0, 1] and needs 1, index 1 occurs in [0, 1] and [1, 2] and
            // needs 2. The panel scale is the one the icon was given.
            planks[i] = obj.Add(new G31_DeskPieces
            {
                m_Helper = Places[i],
                m_Helper2 = SecondPlaces[i],
                spr_Icon = icon,
                spr_Cutted = cut,
                spr_Cutted2 = turned,
                i_needs_Lines = PlanksOfLine.Count(l => l.Contains(i)),
                m_Panel_Point = slot,
                m_Panel_Scale = new Vector3(SlotScale, SlotScale, 1f),
                m_LineMask = places,
                a_Work_Sound = laid,
                a_Work_Sound_2 = onTray,
            });
        }
        return planks;
    }

    private static G31_Cut_line[] Lines(SceneObject group, G31_DeskPieces[] planks)
    {
        var lines = new G31_Cut_line[PlanksOfLine.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            // The layer matches the mask the saw gets in Build; on another layer the line would
            // fall outside that mask.
            SceneObject obj = group.Child($"Line{i + 1}", Work.X + LineX(i), Work.Y).OnLayer(WorkLayer).Tagged(G_Following_Item.PlaceTag);
            obj.Picture(Art + "cut_line", LineOrder);
            obj.Add(new BoxCollider2D { Size = LineCatch });
            // The two points lie half a plank's length to either side of the line's middle, so
            // they span the whole cut. Line2, at index 1, gets the planks at indexes 1 and 2.
            lines[i] = obj.Add(new G31_Cut_line
            {
                m_Point1 = obj.Child("Start", 0f, PlankLength / 2f).Transform,
                m_Point2 = obj.Child("End", 0f, -PlankLength / 2f).Transform,
                desk_pieces = Array.ConvertAll(PlanksOfLine[i], p => planks[p]),
            });
        }
        return lines;
    }

    /// <summary>The door's outline with a place for each plank.</summary>
    private static SceneObject Outline(SceneObject group)
    {
        SceneObject outline = group.Child("Outline", Work.X, Work.Y);
        outline.Picture(Art + "door_slots", DoorOrder);
        for (int i = 0; i < PlankCount; i++)
        {
            SceneObject place = outline.Child($"Place{i + 1}", PlankX(i), 0f).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
            place.Add(new BoxCollider2D { Size = PlankPlace });
            // A place names just one kind; the second choice is kept on the plank. Plank 1 also
            // fits Place5, because its m_Helper2 is desk5.
            place.Add(new G31_DescHelper { m_Helper = Places[i] });
        }
        return outline;
    }

    private static TimeScale[] HoleMarkers(SceneObject door) => Array.ConvertAll(Holes, at =>
    {
        // The number is found by looking the position up in Holes, which gives the first match, so
        // the positions must differ for the names to differ.
        SceneObject hole = door.Child($"Hole{Array.IndexOf(Holes, at) + 1}", at.X, at.Y).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        hole.Picture(Art + "hole_marker", PaintOrder + 1);
        hole.Add(new CircleCollider2D { Radius = HoleRadius });
        // The same value for every hole, whether a bolt or a nail ends up in it.
        hole.Add(new G31_DescHelper { m_Helper = EHelp31._Bolt });
        return hole.Add(new TimeScale { m_curve = PopUp, m_curve2 = Pulse, m_TimeScale = 0.35f });
    });

    private static PainterMask Paint(SceneObject paint, Game_Manager_0_31_DoorMaking manager)
    {
        SpriteRenderer surface = paint.Picture(Art + "door_board", PaintOrder);
        // Takes its size from the sprite, so the picture has to be set first; the touch area then
        // follows the picture if that changes.
        paint.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        // The whole door painted, hidden at the start and handed to the painter as its fill
        // sprite.
        SpriteRenderer painted = paint.Child("Painted", active: false).Picture(Art + "door_board", PaintOrder);
        // The painter knows its receiver's method by name only; nameof lets the compiler catch a
        // renamed JobComplite.
        return paint.Add(new PainterMask
        {
            f_brush_radius = 0.3f,
            f_alpha_minimum = 0.1f,
            b_fillAtEnd_default = true,
            b_clear_PS_default = true,
            spr_FillSprite = painted,
            m_receiver = manager,
            m_function = nameof(Game_Manager_0_31_DoorMaking.JobComplite),
            m_stampLook = StampLook.Paint,
        });
    }

    private static G31_BoltMaster Tin(SceneObject lowTray, string name, Vector2 at)
    {
        SceneObject tin = lowTray.Child(name, at.X, at.Y);
        tin.Picture(Art + "dispenser", TinOrder);
        tin.Add(new TimeScale { m_curve = PopUp, m_curve2 = Pulse, m_TimeScale = 0.35f });
        // Returned without its fasteners: Build sets m_bolts once they have been made as children
        // of this tin.
        return tin.Add(new G31_BoltMaster());
    }

    private static SceneObject Fastener(G31_BoltMaster tin, string name, string picture, out SceneObject idle)
    {
        // Both an item and a target: it lies on the Item layer to be picked up, and carries the
        // place tag because a tool is brought onto it once it is set.
        SceneObject obj = tin.SceneObject.Child(name).OnLayer("Item").Tagged(G_Following_Item.PlaceTag);
        obj.Add(new BoxCollider2D { Size = FastenerGrip });
        idle = obj.PictureChild("Idle", Art + picture, order: PieceOrder);
        return obj;
    }

    private static G31_Bolt Bolt(G31_BoltMaster tin, string name, int holes, SoundClip setIn)
    {
        SceneObject obj = Fastener(tin, name, "bolt", out SceneObject idle);
        // Of the bolt's three looks only the idle one starts visible; this one and the finished
        // one below begin switched off.
        SceneObject inserted = obj.Child("Inserted", active: false);
        inserted.Add(KitRig.TurningHead(inserted, PieceOrder, Art + "bolt_head"));
        SceneObject done = obj.PictureChild("Home", Art + "bolt_done", order: PieceOrder);
        done.SetActive(false);
        // Despite its name, m_PaintMask holds the layer of the holes here, not that of the paint.
        return obj.Add(new G31_Bolt { m_MasterBolt = tin, m_Idle = idle, m_Inserted = inserted, m_Complited = done, m_PaintMask = holes, a_Work_Sound = setIn });
    }

    private static G31_Nail Nail(G31_BoltMaster tin, string name, int holes, SoundClip setIn)
    {
        SceneObject obj = Fastener(tin, name, "nail", out SceneObject idle);
        // A nail has two looks where a bolt has three: there is no separate picture for a nail
        // driven home.
        SceneObject inserted = obj.PictureChild("Inserted", Art + "nail_head", order: PieceOrder);
        inserted.SetActive(false);
        return obj.Add(new G31_Nail { m_MasterBolt = tin, m_Idle = idle, m_Inserted = inserted, m_PaintMask = holes, a_Work_Sound = setIn });
    }

    /// <summary>
    /// The parameter lines is a layer mask; the lines themselves come in toCut and are used for the
    /// hint's targets.
    /// </summary>
    private static G31_ElecroSaw Saw(SceneObject group, SceneObject tray, int lines, G31_Cut_line[] toCut, GameAudio audio)
    {
        SceneObject obj = tray.Child("Saw", SawOnTray.X, SawOnTray.Y).OnLayer("Item");
        // Raised by 0.6, the box reaches from 0.3 below the origin to 1.5 above it, as the origin
        // is at the blade and the saw is held higher up.
        obj.Add(new BoxCollider2D { Size = SawGrip, Offset = new Vector2(0f, 0.6f) });
        obj.Add(new AudioSource { Clip = audio.Bank.Get(DoorMakingSounds.SawBuzz), Loop = true, Volume = WorkVolume });
        SceneObject icon = obj.Child("Icon");
        icon.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "saw", SawBlade), SortingOrder = ToolOrder });
        SceneObject running = obj.Child("Work", active: false);
        // Same picture and same pivot as the icon, so changing from one to the other does not
        // shift the saw.
        running.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "saw", SawBlade), SortingOrder = ToolOrder });
        // Starts by itself, with an amplitude of a few hundredths, so the running look trembles
        // without leaving the line.
        running.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.03f, 0.04f, 0f), _Speed = 60f });
        return obj.Add(new G31_ElecroSaw
        {
            spr_Icon = icon,
            spr_Work = running,
            m_LineMask = lines,
            m_Obj_For_Help1 = Array.ConvertAll(toCut, l => l.SceneObject),
            m_HelperFinger = PathHint(group, "SawHint", obj.Transform),
        });
    }

    private static G31_Hammer Hammer(SceneObject group, SceneObject tray, int set, G31_Nail[] nails, GameAudio audio)
    {
        SceneObject obj = tray.Child("Hammer", HammerOnTray.X, HammerOnTray.Y).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = HammerRig.Size });
        HammerRig.Looks looks = HammerRig.Build(obj, ToolOrder);
        // The mask covers fasteners already set in a hole, so one still loose on its tin lies
        // outside it. The hint's targets are the nails alone.
        return obj.Add(new G31_Hammer
        {
            spr_Icon = looks.Icon,
            spr_Work = looks.Work,
            m_KickPoint = looks.Head,
            m_anim_PS_kick = looks.Blow,
            m_PaintMask = set,
            m_Obj_For_Help1 = Array.ConvertAll(nails, n => n.SceneObject),
            m_HelperFinger = PathHint(group, "HammerHint", obj.Transform),
            a_Work_Sound = audio.Bank.Get(DoorMakingSounds.NailTap),
        });
    }

    private static G31_Otvertka Screwdriver(SceneObject group, SceneObject tray, G2_Arrows arrows, int set, G31_Bolt[] bolts, G31_Hammer hammer, GameAudio audio)
    {
        SceneObject obj = KitRig.ScrewdriverBody(tray, "Screwdriver", audio.Bank.Get(DoorMakingSounds.BoltTurning), ToolOrder, out SceneObject icon, out SceneObject idle, out SceneObject inserted);
        // Placed only now, because the kit builds the body without knowing this tray's layout.
        obj.At(ScrewdriverOnTray.X, ScrewdriverOnTray.Y);
        // The body's origin is the blade tip, so its own transform serves as m_Point; the handle
        // lies away from it, and that is where the playthrough presses.
        return obj.Add(new G31_Otvertka
        {
            m_Icon = icon,
            m_Idle = idle,
            m_Inserted = inserted,
            m_ArrowsTouch = arrows,
            m_Point = obj.Transform,
            m_ShurupMask = set,
            m_Block_Obj = hammer,
            m_Obj_For_Help1 = Array.ConvertAll(bolts, b => b.SceneObject),
            m_HelperFinger = PathHint(group, "ScrewdriverHint", obj.Transform),
        });
    }

    private static G31_Brush Brush(SceneObject tray, int paint, GameAudio audio)
    {
        // The one tool that starts switched off: it has no use until the door is assembled and its
        // fasteners are home.
        SceneObject obj = tray.Child("Brush", BrushOnTray.X, BrushOnTray.Y, active: false).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = BrushGrip });
        obj.Picture(Art + "brush", ToolOrder);
        // A separate layer just above the brush, so the paint on the bristles can take a colour
        // while the brush keeps its own.
        SpriteRenderer loaded = obj.Child("Paint").Picture(Art + "brush_paint", ToolOrder + 1);
        obj.Add(new AudioSource { Clip = audio.Bank.Get(DoorMakingSounds.Painting), Loop = true, Volume = WorkVolume });
        // Painting is done from the bristles, not from the origin, so a moved brush picture needs
        // its Bristles offset moved too.
        return obj.Add(new G31_Brush
        {
            m_brush_Point = obj.Child("Bristles", Bristles.X, Bristles.Y).Transform,
            m_Sprite_Color = loaded,
            m_Colors = PaintColours,
            m_PaintMask = paint,
        });
    }

    /// <summary>
    /// A path hint from a tool to its first target; the tool sets its points when it shows it, at
    /// a pick-up. It stays while the child drags the tool along (the tool hides it on its target),
    /// and goes at a tap: a hint that ended at any touch would end at the touch that shows it.
    /// </summary>
    private static SceneObject PathHint(SceneObject group, string name, Transform tool)
    {
        // Asks for the tool's transform only, since it is called while the tool's behaviour is
        // still being put together. The hint belongs to the group, so it does not move with the
        // tool.
        C_FingerFigure hint = FingerRig.Path(group, name, [tool, tool], HintOrder);
        hint.m_BreakType = CGesture.EType.tap;
        return hint.SceneObject;
    }
}
