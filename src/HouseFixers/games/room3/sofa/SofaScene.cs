/*
 * Assembles the sofa repair as a tree of scene objects and returns its manager with the references
 * it plays by. Build works from the back of the picture to the pieces and makes each thing before
 * whatever points to it: the seat and holes before the hints that end on them, the dust before the
 * vacuum cleaner's hint, and the items before the paw's list. Positions come from SofaLayout,
 * while sizes, depths, draw orders and curves are kept here. Pieces find their places through
 * layer masks, so a marker's layer and its seeker's mask must change together.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room3.Sofa.SofaLayout;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// Builds the sofa's group: the living-room wall, the sofa with its seat's outline, the board and
/// the torn cushion on it, the springs' close-up with its three broken springs, the holes, the
/// new cushion, the patches, the needle, the dust and the vacuum cleaner, the paw that brings and
/// takes them, and the hints.
/// </summary>
public static class SofaScene
{
    /// <summary>
    /// Carried by the seat marker alone; the board and both cushions search it through the places
    /// mask.
    /// </summary>
    public const string PlaceLayer = "Place";
    /// <summary>
    /// Shared by the holes, which the patches seek, and the dust, which the vacuum cleaner seeks.
    /// </summary>
    public const string TargetLayer = "Target";
    public const string SpringLayer = "Item3";

    private const string Art = "games/room3/sofa/";

    // The same living room as the fireplace's.
    private const string Room = "games/room3/fireplace/living_room";

    private const int RoomOrder = -100, SofaOrder = -60, OutlineOrder = -50, HoleOrder = -40, DustOrder = -30;
    private const int BoardOrder = -20, CushionOrder = -10, PawOrder = 100, PieceOrder = 150;
    private const int PanelOrder = 400, SpringOrder = 410, PuffOrder = 420, HintOrder = 700;

    /// <summary>
    /// A smaller z is nearer the camera: the cushion at 0.3 lies in front of the board at 0.5.
    /// </summary>
    private const float RoomZ = 5f, SofaZ = 2f, OutlineZ = 0.8f, HoleZ = 0.7f, BoardZ = 0.5f, CushionZ = 0.3f, DustZ = 0.6f;
    private const float PanelZ = -2f, PawZ = -1f;

    // Where each thing rides in the paw's hand, from the palm; in front of the paw.
    private static readonly Vector3 CushionInHand = new(-3.7f, 0.35f, -0.5f);
    /// <summary>
    /// From the resting palm at (6.1, -3.9) the board rides at (2.2, -3.6), well under the seat
    /// marker's lower edge at -0.95 - 0.6 = -1.55. A higher offset could let it snap onto the seat
    /// while still in the hand.
    /// </summary>
    private static readonly Vector3 BoardInHand = new(-3.9f, 0.3f, -0.5f);
    private static readonly Vector3 SmallInHand = new(-0.75f, 0.35f, -0.5f);
    private static readonly Vector3 VacuumInHand = new(-1.5f, 0.35f, -0.5f);

    /// <summary>
    /// The middle value keeps the paw waiting until it is told to go, so a visit ends by the
    /// manager's calls and not by a time.
    /// </summary>
    private static readonly Vector3 Trip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    /// <summary>
    /// Begins and ends at 1, so a thing that has pulsed is left at its own size.
    /// </summary>
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.12f), (1f, 1f));
    private static readonly AnimationCurve PopUp = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.08f), (1f, 1f));
    /// <summary>
    /// Starts at 1, where PopUp ends, so closing begins without a jump. It ends at 0, which is why
    /// the manager sets the panel's scale back to one on each visit.
    /// </summary>
    private static readonly AnimationCurve PopAway = AnimationCurve.Polyline((0f, 1f), (0.3f, 1.05f), (1f, 0f));
    private const float PulseSeconds = 0.45f, PopSeconds = 0.35f;
    private const float SewingVolume = 0.6f;

    public static GameManager_3_4_Divan Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int places = world.Layers.GetMask(PlaceLayer), targets = world.Layers.GetMask(TargetLayer), springs = world.Layers.GetMask(SpringLayer);
        group.PictureChild("Room", Room, order: RoomOrder, z: RoomZ);
        group.PictureChild("Sofa", Art + "sofa", SofaAt.X, SofaAt.Y, SofaOrder, SofaZ);
        SceneObject items = group.Child("Items");
        // Only the item parent is known yet. The other references are filled in below, and the
        // manager's OnEnableInit reads them, so it must not run before Build has finished.
        var game = group.Add(new GameManager_3_4_Divan { m_ItemParent = items.Transform });
        SoundClip set = audio.Bank.Get(SofaSounds.CushionSet);

        // The new cushion glides to this marker's position, so moving the marker moves where it
        // lands. The board only needs to find the marker and then glides to its own start point;
        // the marker spans y -1.55 to -0.35, which takes in the board's place at -1.3.
        SceneObject seat = group.Child("Seat", Cushion.X, Cushion.Y, OutlineZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        seat.Picture(Art + "seat_outline", OutlineOrder);
        seat.Add(new BoxCollider2D { Size = SeatMarkerSize });
        // The new cushion settles only on a marker whose corner is Left; the board accepts any
        // G2_HelpPolka on the layer.
        seat.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Left });

        G34_Pillow_Broken board = OnOff(items, "Board", "board", Board, BoardZ, BoardOrder, new Vector2(7.2f, 0.6f), places, BoardInHand);
        G34_Pillow_Broken torn = OnOff(items, "CushionTorn", "cushion_torn", Cushion, CushionZ, CushionOrder, new Vector2(7.0f, 1.1f), places, CushionInHand);
        board.m_HelperFinger = FingerRig.Lead(group, "BoardHint", HintOrder, board.Transform, seat.Transform);
        var cushion = Piece(items, "CushionNew", "cushion_new", PieceOrder, new Vector2(7.0f, 1.1f)).Add(new G34_Pillow_Solid
        {
            m_HelpMask = places,
            m_Offset = CushionInHand,
            a_Work_Sound = set,
        });
        cushion.m_HelperFinger = FingerRig.Lead(group, "CushionHint", HintOrder, cushion.Transform, seat.Transform);

        // Keep nothing but holes under this object: all its children become m_Holes, and SofaPlay
        // looks it up by name to match patches to holes.
        SceneObject holes = group.Child("Holes");
        G34_Patch[] patches = Patches(group, items, holes, targets, audio.Bank.Get(SofaSounds.PatchSet));
        G34_Niddle needle = Needle(items, world.Layers.GetMask(G34_Patch.PlacedLayer), audio.Bank.Get(SofaSounds.Sewing));
        G33_Dust_Spot[] dust = DustSpots(group);
        G34_VacuumCleaner vacuum = DustRig.Vacuum(items, "Vacuum", targets, audio.Bank.Get(DustSounds.Vacuuming), PieceOrder);
        vacuum.m_Offset = VacuumInHand;
        vacuum.m_HelperFinger = FingerRig.Lead(group, "VacuumHint", HintOrder, vacuum.Transform, EndFor(group, "VacuumHintEnd", dust[0].Transform, DustRig.Nozzle));
        (G34_Popup_Panel_Pillows panel, G34_Spring firstLeft, G34_Spring firstRight) = SpringsPanel(group, springs, audio.Bank.Get(SofaSounds.SpringJoined));

        // The order is the script of the repair, since the manager steps through it by number and
        // SofaPlay fetches items by index: patches at 3, 5 and 7, vacuum cleaner at 9. The needle
        // is one object listed at 4, 6 and 8, so it comes again after each patch.
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            Entry("torn cushion", torn), Entry("board", board), Entry("new cushion", cushion),
            Entry("patch 1", patches[0]), Entry("needle", needle), Entry("patch 2", patches[1]), Entry("needle", needle),
            Entry("patch 3", patches[2]), Entry("needle", needle), Entry("vacuum cleaner", vacuum));
        game.m_PillowBroken = torn.SceneObject.RequireBehaviour<TimeScale>();
        // Held apart from the array below because the manager, having reset both pieces as
        // takeable, locks the board until the torn cushion is gone.
        game.m_Board = board;
        // SofaPlay reads the torn cushion at 0 and the board at 1.
        game.m_OnOff_Objects = [torn, board];
        game.m_PanelPopup = panel;
        // The marker doubles as the helper the manager switches off at the start of a visit and on
        // again once the springs are joined.
        game.m_OnOff_helper = seat;
        game.m_Holes = [.. holes.Transform.Children.Select(h => h.SceneObject)];
        game.m_Dust_Scale = Array.ConvertAll(dust, d => d.SceneObject.RequireBehaviour<TimeScale>());
        game.m_HelpFinger1 = FingerRig.Lead(group, "CushionOffHint", HintOrder, torn.Transform, group.Child("CushionOffHintEnd", PawPalm.X - 0.8f, PawPalm.Y + 0.3f).Transform);
        game.m_HelpFinger2 = FingerRig.Lead(group, "SpringsHint", HintOrder, SpringRig.InnerEnd(firstLeft), SpringRig.InnerEnd(firstRight));
        return game;
    }

    private static G01Item Entry(string name, G_Following_Item item) => new() { _name = name, _item = item, _moveTimes = Trip };

    /// <summary>The cushion or the board, lying on the sofa from the start, nearer the camera the higher it lies.</summary>
    private static G34_Pillow_Broken OnOff(SceneObject items, string name, string picture, Vector2 at, float z, int order, Vector2 grip, int places, Vector3 inHand)
    {
        // The position must be set before the item's first Init, which stores it as m_StartPoint,
        // the spot the board later snaps back to.
        SceneObject obj = Piece(items, name, picture, order, grip).At(at.X, at.Y, z);
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        return obj.Add(new G34_Pillow_Broken { b_enableAtStart = true, m_DeskMask = places, m_Offset = inHand });
    }

    /// <summary>The holes, each a marker for its own patch, and the three patches, each tinted and with its stitch path.</summary>
    private static G34_Patch[] Patches(SceneObject group, SceneObject items, SceneObject holes, int targets, SoundClip pressed)
    {
        // One patch for each hole, but the paw's list and the manager's job numbers are written
        // for three: laying and sewing each make a job, 6 to 11. Another hole needs both changed.
        var patches = new G34_Patch[Holes.Length];
        for (int i = 0; i < patches.Length; i++)
        {
            Hole hole = Holes[i];
            SceneObject marker = holes.Child($"Hole{i + 1}", hole.X, hole.Y, HoleZ).OnLayer(TargetLayer).Tagged(G_Following_Item.PlaceTag);
            marker.Picture(Art + "hole_torn", HoleOrder);
            marker.Add(new BoxCollider2D { Size = new Vector2(0.9f, 0.7f) });
            // The corner pairs a hole with its patch and must be unique, as SofaPlay.HoleOf
            // expects exactly one match.
            marker.Add(new G2_HelpPolka { m_HelpCorner = hole.Corner });

            SceneObject obj = items.Child($"Patch{i + 1}").OnLayer("Item").Tagged(G34_Patch.NeedleTag);
            obj.Add(new BoxCollider2D { Size = new Vector2(1.2f, 1.1f) });
            SceneObject idle = obj.Child("Idle");
            idle.Picture(Art + "patch", PieceOrder, tint: hole.Patch);
            SceneObject sewn = obj.Child("Sewn", active: false);
            sewn.Picture(Art + "patch_sewn", PieceOrder, tint: hole.Patch);
            obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
            // Children of the patch, so the path travels with it. Array order is sewing order.
            Transform[] stitches = Array.ConvertAll(Stitches, p => obj.Child("Stitch", p.X, p.Y).Transform);
            patches[i] = obj.Add(new G34_Patch
            {
                m_HelpCorner = hole.Corner,
                m_Idle = idle,
                m_Inserted = sewn,
                m_PaintMask = targets,
                m_point_for_sewing = stitches,
                m_Offset = SmallInHand,
                a_Work_Sound = pressed,
            });
            patches[i].m_HelperFinger = FingerRig.Lead(group, $"Patch{i + 1}Hint", HintOrder, obj.Transform, marker.Transform);
        }
        return patches;
    }

    private static G34_Niddle Needle(SceneObject items, int placedPatches, SoundClip sewing)
    {
        SceneObject obj = items.Child("Needle").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = new Vector2(1.1f, 1.1f) });
        SceneObject picture = obj.Child("Picture");
        picture.Picture(Art + "needle", PieceOrder + 5);
        // Shakes the child picture only, leaving the needle's collider and tip steady; it stays
        // still until enabled.
        picture.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.06f, 0.1f, 0f), _Speed = 28f, Enabled = false });
        obj.Add(new AudioSource { Clip = sewing, Loop = true, Volume = SewingVolume });
        SceneObject tip = obj.Child("Tip", NeedleTip.X, NeedleTip.Y);
        return obj.Add(new G34_Niddle
        {
            m_NiddlePoint = tip.Transform,
            m_Sprite = picture.Transform,
            m_PaintMask = placedPatches,
            m_Offset = SmallInHand + new Vector3(0f, 0.1f, 0f),
        });
    }

    private static G33_Dust_Spot[] DustSpots(SceneObject group)
    {
        // The manager ends the game at job 13, which is 11 after the last patch plus these two
        // spots; a change in their number must change LastDust.
        var spots = new G33_Dust_Spot[Dust.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            // The pictures alternate: index 0 gives soot_2, index 1 gives soot_1.
            spots[i] = DustRig.Spot(group, $"Dust{i + 1}", DustRig.Art + $"soot_{2 - i % 2}", Dust[i].X, Dust[i].Y, DustZ, TargetLayer, DustOrder);
            spots[i].SceneObject.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        }
        return spots;
    }

    /// <summary>The close-up of the seat's inside, popping up over the sofa, with three springs broken in the middle.</summary>
    private static (G34_Popup_Panel_Pillows Panel, G34_Spring FirstLeft, G34_Spring FirstRight) SpringsPanel(SceneObject group, int springs, SoundClip joined)
    {
        SceneObject obj = group.Child("SpringsPanel", PanelAt.X, PanelAt.Y, PanelZ);
        obj.Picture(Art + "springs_panel", PanelOrder);
        obj.Add(new TimeScale { m_curve = PopUp, m_curve2 = PopAway, m_TimeScale = PopSeconds });
        SpringRig.Controller(obj, springs, joined, PuffOrder);
        var firsts = new G34_Spring[2];
        for (int row = 0; row < SpringRows.Length; row++)
        {
            // Measured from the panel's centre at 0.9, so the rows stand at 2.1, 0.9 and -0.3 in
            // the world.
            float y = SpringRows[row];
            // Hidden at first and handed to its row along with the two halves; drawn one order
            // above them.
            SceneObject whole = obj.Child($"Spring{row + 1}", 0f, y, active: false).Scaled(1.1f);
            whole.Picture(Art + "spring_whole", SpringOrder + 1);
            (G34_Spring left, G34_Spring right) = SpringRig.Row(obj, $"Spring{row + 1}", Art + "spring_half", y, HalfOuterEnd, RowNames[row], whole, SpringLayer, SpringOrder);
            if (row == 0) (firsts[0], firsts[1]) = (left, right);
        }
        return (obj.Add(new G34_Popup_Panel_Pillows()), firsts[0], firsts[1]);
    }

    /// <summary>
    /// Leaves the piece without a place: OnOff sets one for the board and torn cushion, while the
    /// new cushion is brought by the paw.
    /// </summary>
    private static SceneObject Piece(SceneObject items, string name, string picture, int order, Vector2 grip)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = grip });
        return obj;
    }

    /// <summary>
    /// Sets the hint's end back by the work point, so that the nozzle and not the item's centre
    /// meets the target. A target at x -3.2 with a work point at -1 gives -2.2. It is worked out
    /// once and does not follow a target moved later.
    /// </summary>
    private static Transform EndFor(SceneObject group, string name, Transform target, Vector2 workPoint)
    {
        Vector3 at = target.Position;
        return group.Child(name, at.X - workPoint.X, at.Y - workPoint.Y).Transform;
    }
}
