using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room3.Window.WindowLayout;

namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// Builds the window's group: the living room, the window's frame with the outlines where the
/// new sides go, the two broken sides with their hinges, loops and glows, the close-up of a
/// side's hinges with the old screws and the four holes, the power screwdriver, the new sides,
/// their eight screws and the screwdriver with the turning arrows, the paw that brings and takes
/// them, and the first hint.
/// </summary>
public static class WindowScene
{
    /// <summary>The hinge loops and the old screws, which only the power screwdriver looks for.</summary>
    public const string LoopLayer = "Target";
    public const string OldScrewLayer = "Target";

    /// <summary>The new sides' outlines and the close-up's holes.</summary>
    public const string PlaceLayer = "Place";
    public const string ArrowsLayer = "Item3";

    private const string Art = "games/room3/window/";

    /// <summary>The living room the whole floor shares.</summary>
    private const string Room = "games/room3/fireplace/living_room";

    // Drawn back to front: the room, the frame, the outlines, the sides with their hinges; then the
    // paw, the close-up with its holes, the new screws, the old screws, the tools, the arrows, the hint.
    private const int RoomOrder = -100, FrameOrder = -60, OutlineOrder = -55, SideOrder = -40, HingeOrder = -35, GlowOrder = -30;
    private const int PawOrder = 100, PanelOrder = 120, HoleOrder = 125, PieceOrder = 130, OldScrewOrder = 140, ToolOrder = 150, ArrowsOrder = 160, HintOrder = 700;

    // Depths: the outlines behind the sides, the loops just in front of their side; the close-up
    // and what stands in it well in front of the window, so that probes find them first.
    private const float RoomZ = 5f, FrameZ = 2f, OutlineZ = 1.6f, SideZ = 1f, LoopZ = -0.05f, PanelZ = 0.5f, OldScrewZ = -0.1f;
    private const float PawZ = -1f, ArrowsZ = -2f;

    // A far-away screw head, small on a hinge.
    private const float FarScrew = 0.3f, FarNewScrew = 0.22f;

    private static readonly Vector3 PowerScrewdriverInHand = new(-1.1f, 0.35f, -0.5f);
    private static readonly Vector3 SideInHand = new(-1.6f, 1.0f, -0.5f);
    private static readonly Vector3 ScrewInHand = new(-0.6f, 0.25f, -0.5f);
    private static readonly Vector3 ScrewdriverInHand = new(-2.3f, 0.2f, -0.5f);

    // In 0.75 s, out in 0.5 s; a thing brought is left after a while, should the child not
    // touch it, since nothing else sends the paw off and a next delivery waits for it to go.
    private static readonly Vector3 ToolTrip = new(0.75f, 2.5f, 0.5f);
    private static readonly Vector3 PieceTrip = new(0.6f, 2f, 0.45f);

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.06f), (1f, 1f));
    private static readonly AnimationCurve Glow = AnimationCurve.Polyline((0f, 0.9f), (0.5f, 1.15f), (1f, 0.9f));
    private static readonly AnimationCurve PopIn = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.06f), (1f, 1f));
    private static readonly AnimationCurve PopOut = AnimationCurve.Polyline((0f, 1f), (0.3f, 1.04f), (1f, 0f));
    private const float PanelPopSeconds = 0.4f, GlowSeconds = 0.9f;

    public static GameManager_3_2_Window Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        group.PictureChild("Room", Room, order: RoomOrder, z: RoomZ);
        group.PictureChild("Frame", Art + "window_frame", WindowAt.X, WindowAt.Y, FrameOrder, FrameZ);
        SceneObject items = group.Child("Items");
        G2_HelpPolka[] places = [Outline(group, EHelp1.Left), Outline(group, EHelp1.Right)];
        OldSide left = BrokenSide(items, EHelp1.Left), right = BrokenSide(items, EHelp1.Right);

        (Game_32_Popup_Panel_game panel, G_32_Shurup[] oldScrews, Transform screwsParent, G2_Hole[] holes) = CloseUp(group);
        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, ArrowsLayer, ArrowsOrder);
        int oldScrewMask = world.Layers.GetMask(OldScrewLayer), loopMask = world.Layers.GetMask(LoopLayer);
        G_32_Shurupovert power = ScrewRig.PowerScrewdriver(items, "PowerScrewdriver", arrows, oldScrewMask, loopMask, audio.Bank.Get(KitSounds.DrillWhirr), ToolOrder);
        power.m_Offset = PowerScrewdriverInHand;
        power.i_need_items1 = GameManager_3_2_Window.FirstSideOff;
        power.i_need_items2 = GameManager_3_2_Window.SecondSideOff;

        SoundClip set = audio.Bank.Get(WindowSounds.SideSet);
        (G13_Door_New newLeft, SceneObject leftScrewsIn) = NewSide(group, items, places[0], set);
        (G13_Door_New newRight, SceneObject rightScrewsIn) = NewSide(group, items, places[1], set);
        G2_Shurup[] screws = NewScrews(group, items, holes, audio.Bank.Get(KitSounds.ScrewSetIn));
        G2_Shurup[] leftScrews = screws[..GameManager_3_2_Window.ScrewsPerSide], rightScrews = screws[GameManager_3_2_Window.ScrewsPerSide..];
        int standingScrews = world.Layers.GetMask(G2_Shurup.InHoleLayer);
        G2_Otvertka screwdriver = KitRig.Screwdriver(items, "Screwdriver", arrows, standingScrews, audio.Bank.Get(KitSounds.ScrewdriverTurning), ToolOrder);
        screwdriver.m_Offset = ScrewdriverInHand;
        screwdriver.i_shurup_max_count1 = GameManager_3_2_Window.LeftScrewsIn;
        screwdriver.i_shurup_max_count2 = GameManager_3_2_Window.RightScrewsIn;
        screwdriver.m_HelperFinger = FingerRig.Lead(group, "ScrewdriverHint", HintOrder, screwdriver.Transform, holes[0].Transform);

        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
        [
            Entry("power screwdriver", power, ToolTrip), Entry("old left side", left.Piece, ToolTrip), Entry("old right side", right.Piece, ToolTrip),
            Entry("new left side", newLeft, ToolTrip), .. Screws(leftScrews), Entry("screwdriver", screwdriver, ToolTrip),
            Entry("new right side", newRight, ToolTrip), .. Screws(rightScrews), Entry("screwdriver again", screwdriver, ToolTrip),
        ]);
        return group.Add(new GameManager_3_2_Window
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_HelpFinger1 = FingerRig.Lead(group, "LoopHint", HintOrder, power.Transform, HintEnd(group, left.Loops[0], KitRig.BitTip)),
            m_HelpLoopsFake = [.. left.Glows, .. right.Glows],
            m_shurups_fake_Left = left.FarScrews,
            m_shurups_fake_Right = right.FarScrews,
            m_shurups_fake_Left_New = leftScrewsIn,
            m_shurups_fake_Right_New = rightScrewsIn,
            m_Shurups = oldScrews,
            m_Shurups_Parent = screwsParent,
            m_PanelPopup = panel,
            m_SideLeft = left.Pulse,
            m_SideRight = right.Pulse,
            m_HelpHoles = holes,
            tr_Left_ShurupsInserted = Array.ConvertAll(leftScrews, s => s.Transform),
            tr_Right_ShurupsInserted = Array.ConvertAll(rightScrews, s => s.Transform),
            m_SidePlaces = places,
        });
    }

    /// <summary>An old side as the builder hands it on: the piece, its pulse, its loops with their glows, its screws seen from afar.</summary>
    private sealed record OldSide(G13_Door_Brocken Piece, TimeScale Pulse, SceneObject[] Loops, SceneObject[] Glows, SceneObject[] FarScrews);

    private static G01Item Entry(string name, G_Following_Item item, Vector3 trip) => new() { _name = name, _item = item, _moveTimes = trip };

    private static IEnumerable<G01Item> Screws(G2_Shurup[] screws) => screws.Select(s => Entry(s.SceneObject.Name, s, PieceTrip));

    private static Vector2 SideAt(EHelp1 side) => side == EHelp1.Left ? LeftSideAt : RightSideAt;

    // The right side is the left one's mirror image.
    private static Vector2 Mirrored(Vector2 local, EHelp1 side) => side == EHelp1.Left ? local : new Vector2(-local.X, local.Y);

    private static void SidePicture(SceneObject side, string picture, EHelp1 mirror)
    {
        SceneObject obj = side.Child("Picture");
        obj.Picture(Art + picture, SideOrder);
        if (mirror == EHelp1.Right) obj.Scaled(-1f, 1f);
    }

    /// <summary>Where a new side goes: its dashed outline behind the old side, a collider tagged "Hole" marked with its side.</summary>
    private static G2_HelpPolka Outline(SceneObject group, EHelp1 side)
    {
        Vector2 at = SideAt(side);
        SceneObject obj = group.Child($"{side}SidePlace", at.X, at.Y, OutlineZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + "side_outline", OutlineOrder);
        obj.Add(new BoxCollider2D { Size = SideSize });
        return obj.Add(new G2_HelpPolka { m_HelpCorner = side });
    }

    /// <summary>A broken side hanging in the frame, with a loop, its glow and a screw on each of its hinges.</summary>
    private static OldSide BrokenSide(SceneObject items, EHelp1 side)
    {
        Vector2 at = SideAt(side);
        SceneObject obj = items.Child($"Old{side}Side", at.X, at.Y, SideZ).OnLayer("Item");
        // Each broken in its own way.
        SidePicture(obj, side == EHelp1.Left ? "side_old" : "side_old_2", side);
        obj.Add(new BoxCollider2D { Size = SideSize });
        TimeScale pulse = obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = KitRig.PulseTime });
        var loops = new SceneObject[Hinges.Length];
        var glows = new SceneObject[Hinges.Length];
        var far = new SceneObject[Hinges.Length];
        for (int i = 0; i < Hinges.Length; i++)
        {
            Vector2 hinge = Mirrored(Hinges[i], side), loop = Mirrored(Hinges[i] + Loop, side);
            loops[i] = obj.Child($"Loop{i + 1}", loop.X, loop.Y, LoopZ).OnLayer(LoopLayer).Tagged(G_Following_Item.PlaceTag);
            loops[i].Add(new CircleCollider2D { Radius = LoopRadius });
            loops[i].Add(new G2_HelpPolka { m_HelpCorner = side });
            glows[i] = obj.Child($"Glow{i + 1}", loop.X, loop.Y, LoopZ, active: false);
            glows[i].Picture(Art + "loop_glow", GlowOrder);
            glows[i].Add(new TimeScale { m_curve = Glow, m_curve2 = Glow, m_TimeScale = GlowSeconds, m_AutoStart = true, m_Loop = true });
            far[i] = obj.Child($"Screw{i + 1}", hinge.X, hinge.Y).Scaled(FarScrew);
            far[i].Picture(KitRig.Art + "screw_head", HingeOrder);
        }
        var piece = obj.Add(new G13_Door_Brocken { b_enableAtStart = true, b_left_side = side == EHelp1.Left, m_Offset = SideInHand });
        piece.b_Num_side = side == EHelp1.Left ? GameManager_3_2_Window.OldLeftEntry : GameManager_3_2_Window.OldRightEntry;
        return new OldSide(piece, pulse, loops, glows, far);
    }

    /// <summary>
    /// The close-up of a side's hinges, away until a side is chosen: a screw in each hinge for
    /// either side, at the same places, and the four holes that the new screws go into.
    /// </summary>
    private static (Game_32_Popup_Panel_game Panel, G_32_Shurup[] Screws, Transform ScrewsParent, G2_Hole[] Holes) CloseUp(SceneObject group)
    {
        SceneObject obj = group.Child("CloseUp", PanelAt.X, PanelAt.Y, PanelZ, active: false);
        obj.Picture(Art + "hinge_closeup", PanelOrder);
        obj.Add(new TimeScale { m_curve = PopIn, m_curve2 = PopOut, m_TimeScale = PanelPopSeconds });
        SceneObject parent = obj.Child("Screws");
        G_32_Shurup[] Side(string side) => Array.ConvertAll(OldScrews, s =>
            ScrewRig.Screw<G_32_Shurup>(parent, $"Screw{side}", s.X, s.Y, OldScrewZ, OldScrewLayer, FloorY, OldScrewOrder));
        G_32_Shurup[] left = Side("Left"), right = Side("Right");
        G2_Hole[] holes = Array.ConvertAll(Holes, h => KitRig.Hole(obj, "Hole", h.X, h.Y, 0f, PlaceLayer, HoleOrder));
        var panel = obj.Add(new Game_32_Popup_Panel_game
        {
            work_shurupsL = Array.ConvertAll(left, s => s.SceneObject.RequireBehaviour<TimeScale>()),
            work_shurupsR = Array.ConvertAll(right, s => s.SceneObject.RequireBehaviour<TimeScale>()),
        });
        return (panel, [.. left, .. right], parent.Transform, holes);
    }

    /// <summary>A new side, with its four screws seen from afar, hidden until they are in.</summary>
    private static (G13_Door_New Side, SceneObject ScrewsIn) NewSide(SceneObject group, SceneObject items, G2_HelpPolka place, SoundClip set)
    {
        EHelp1 side = place.m_HelpCorner;
        SceneObject obj = items.Child($"New{side}Side").OnLayer("Item");
        SidePicture(obj, "side_new", side);
        obj.Add(new BoxCollider2D { Size = SideSize });
        SceneObject screwsIn = obj.Child("ScrewsIn", z: LoopZ, active: false);
        foreach (Vector2 hinge in Hinges)
        {
            foreach (Vector2 head in NewHingeScrews)
            {
                Vector2 at = Mirrored(hinge + head, side);
                screwsIn.Child("Screw", at.X, at.Y).Scaled(FarNewScrew).Picture(KitRig.Art + "screw_head", HingeOrder);
            }
        }
        var piece = obj.Add(new G13_Door_New { m_Helper = side, m_LineMask = group.World.Layers.GetMask(PlaceLayer), m_Offset = SideInHand, a_Work_Sound = set });
        piece.m_HelperFinger = FingerRig.Lead(group, $"New{side}SideHint", HintOrder, obj.Transform, place.Transform);
        return (piece, screwsIn);
    }

    /// <summary>Four screws for each new side, each with a hint to a hole.</summary>
    private static G2_Shurup[] NewScrews(SceneObject group, SceneObject items, G2_Hole[] holes, SoundClip setIn)
    {
        int holeMask = group.World.Layers.GetMask(PlaceLayer);
        var screws = new G2_Shurup[2 * holes.Length];
        for (int i = 0; i < screws.Length; i++)
        {
            screws[i] = KitRig.Screw(items, $"NewScrew{i + 1}", holeMask, setIn, PieceOrder);
            screws[i].m_Offset = ScrewInHand;
            screws[i].m_HelperFinger = FingerRig.Lead(group, $"NewScrew{i + 1}Hint", HintOrder, screws[i].Transform, holes[i % holes.Length].Transform);
        }
        return screws;
    }

    /// <summary>Where a finger holding a tool by its middle has the tool's working point on the target.</summary>
    private static Transform HintEnd(SceneObject group, SceneObject target, Vector2 workPoint)
    {
        Vector3 at = target.Transform.Position;
        return group.Child(target.Name + "HintEnd", at.X - workPoint.X, at.Y - workPoint.Y).Transform;
    }
}
