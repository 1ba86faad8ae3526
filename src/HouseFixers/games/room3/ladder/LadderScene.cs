using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room3.Ladder.LadderLayout;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// Builds the ladder's group: the living room, the ladder with its broken rung and the rung's
/// outline, the two screws, the glue spots, the bug panel with its pool of bugs, the
/// screwdriver with its turning arrows, the glue tube, the new rung, the paw that brings and
/// takes them, and the hints.
/// </summary>
public static class LadderScene
{
    public const string ScrewLayer = "Item2";
    public const string GlueLayer = "Target";
    public const string BugLayer = "Target";
    public const string PlaceLayer = "Place";
    public const string ArrowsLayer = "Item3";

    private const string Art = "games/room3/ladder/";

    /// <summary>The living room the whole floor shares.</summary>
    private const string Room = "games/room3/fireplace/living_room";

    // Drawn back to front: the room, the outline, the ladder, the glue, the broken rung; then the
    // paw, the panel with its bugs, the pieces the child moves, the screws over the new rung, the
    // screwdriver standing in them, the arrows, and the hints over all.
    private const int RoomOrder = -100, OutlineOrder = -55, LadderOrder = -50, GlueOrder = -45, RungOrder = -40;
    private const int PawOrder = 100, PanelOrder = 120, BugOrder = 125, PieceOrder = 130, ScrewOrder = 140, ToolOrder = 150, ArrowsOrder = 160, HintOrder = 700;

    // Depths: the rung's place behind the rung, the screws in front of it; the glue nearer than
    // the place, so that the nozzle finds the glue; the panel and its bugs in front of the ladder.
    private const float RoomZ = 5f, LadderZ = 2f, PlaceZ = 1.5f, GlueZ = 1.2f, RungZ = 1f, ScrewZ = 0.8f, PanelZ = 0.5f, BugZ = 0.4f;
    private const float PawZ = -1f, ArrowsZ = -2f;

    private const int Copies = 5;
    private const float PrestartTime = 0.5f;

    // Where each thing rides in the paw's hand, from the palm; in front of the paw.
    private static readonly Vector3 ScrewdriverInHand = new(-2.3f, 0.2f, -0.5f);
    private static readonly Vector3 RungInHand = new(-0.3f, 0.9f, -0.5f);
    private static readonly Vector3 TubeInHand = new(-0.9f, 0.25f, -0.5f);

    // In 0.75 s, out in 0.5 s. A tool stays until the child takes it; the paw waits for the broken
    // rung until it is handed in; the new rung it leaves after a while, as nothing else sends it.
    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);
    private static readonly Vector3 NewRungTrip = new(0.75f, 1.5f, 0.5f);

    // The panel pops in and out; a bug grows in, then can be swatted, and shrinks away.
    private static readonly AnimationCurve PopIn = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.08f), (1f, 1f));
    private static readonly AnimationCurve PopOut = AnimationCurve.Polyline((0f, 1f), (0.3f, 1.06f), (1f, 0f));
    private const float PanelPopSeconds = 0.4f;
    private const float BugGrowSeconds = 0.3f;
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.15f), (1f, 1f));

    public static GameManager_3_1_Ladder Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int screws = world.Layers.GetMask(ScrewLayer), glueMask = world.Layers.GetMask(GlueLayer);
        group.PictureChild("Room", Room, order: RoomOrder, z: RoomZ);
        group.PictureChild("Ladder", Art + "ladder", LadderAt.X, LadderAt.Y, LadderOrder, LadderZ);
        SceneObject items = group.Child("Items");
        SceneObject place = RungPlace(group);

        G_31_Stair_Old broken = BrokenRung(items, audio.Bank.Get(LadderSounds.RungCreak));
        G_31_Shurup[] screwsInRails = Array.ConvertAll(Screws, at => ScrewRig.Screw<G_31_Shurup>(group, "Screw", at.X, at.Y, ScrewZ, ScrewLayer, FloorY, ScrewOrder));
        foreach (G_31_Shurup screw in screwsInRails) screw.a_Work_Sound = audio.Bank.Get(KitSounds.ScrewSetIn);
        G_31_Glue[] glue = GlueSpots(group, audio.Bank.Get(LadderSounds.GlueBlob));
        Game_31_Popup_Panel_game panel = BugPanel(group, audio);

        G2_Arrows arrows = KitRig.Arrows(group, "Arrows", ArrowsZ, ArrowsLayer, ArrowsOrder);
        G_31_Otvertka screwdriver = ScrewRig.Screwdriver(items, "Screwdriver", arrows, screws, audio.Bank.Get(KitSounds.ScrewdriverTurning), ToolOrder);
        screwdriver.m_Offset = ScrewdriverInHand;
        G_31_Glue_Tube tube = Tube(group, items, glueMask, glue[0]);
        G_31_Stair_New rung = NewRung(group, items, place, audio.Bank.Get(LadderSounds.RungSet));

        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            Entry("screwdriver", screwdriver, ToolTrip), Entry("broken rung", broken, ToolTrip), Entry("glue tube", tube, ToolTrip),
            Entry("new rung", rung, NewRungTrip), Entry("screwdriver again", screwdriver, ToolTrip));
        return group.Add(new GameManager_3_1_Ladder
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_HelpFinger1 = FingerRig.Lead(group, "ScrewHint", HintOrder, screwdriver.Transform, screwsInRails[0].Transform),
            m_Shurups = screwsInRails,
            m_Stair_Old = broken,
            m_PanelPopup = panel,
            m_Glues = glue,
        });
    }

    private static G01Item Entry(string name, G_Following_Item item, Vector3 trip) => new() { _name = name, _item = item, _moveTimes = trip };

    /// <summary>The rung's place: its outline, a collider tagged "Hole" marked <see cref="EHelp1.Left"/>.</summary>
    private static SceneObject RungPlace(SceneObject group)
    {
        SceneObject obj = group.Child("RungPlace", RungAt.X, RungAt.Y, PlaceZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + "rung_outline", OutlineOrder);
        obj.Add(new BoxCollider2D { Size = new Vector2(2.6f, 0.6f) });
        obj.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Left });
        return obj;
    }

    private static G_31_Stair_Old BrokenRung(SceneObject items, SoundClip creak)
    {
        SceneObject obj = items.Child("RungBroken", RungAt.X, RungAt.Y, RungZ).OnLayer("Item");
        obj.Picture(Art + "rung_broken", RungOrder);
        obj.Add(new BoxCollider2D { Size = new Vector2(2.6f, 0.6f) });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = KitRig.PulseTime });
        return obj.Add(new G_31_Stair_Old { b_enableAtStart = true, m_Offset = RungInHand, a_Work_Sound = creak });
    }

    private static G_31_Glue[] GlueSpots(SceneObject group, SoundClip blob) => Array.ConvertAll(Glue, at =>
    {
        SceneObject obj = group.Child("Glue", at.X, at.Y, GlueZ).OnLayer(GlueLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + "glue_spot", GlueOrder);
        obj.Add(new CircleCollider2D { Radius = 0.24f });
        return obj.Add(new G_31_Glue { a_Complite = blob });
    });

    /// <summary>The panel with its spots, and the pool of bugs that come out on it.</summary>
    private static Game_31_Popup_Panel_game BugPanel(SceneObject group, GameAudio audio)
    {
        SceneObject obj = group.Child("BugPanel", PanelAt.X, PanelAt.Y, PanelZ, active: false);
        obj.Picture(Art + "bug_panel", PanelOrder);
        obj.Add(new TimeScale { m_curve = PopIn, m_curve2 = PopOut, m_TimeScale = PanelPopSeconds, m_AutoStart = true });
        Transform[] spots = Array.ConvertAll(BugSpots, s => obj.Child("Spot", s.X, s.Y).Transform);
        SceneObject pool = obj.Child("Bugs", z: BugZ - PanelZ);
        var bugs = new List<G31_Bug>(Copies + 1);
        for (int i = 0; i <= Copies; i++) bugs.Add(Bug(pool, i, audio));
        pool.Add(new Game_31_Bugs_Manager { m_prefab = bugs[0], i_Count = Copies, m_bugs = bugs });
        var panel = obj.Add(new Game_31_Popup_Panel_game
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_resp_points = spots,
            i_waves_bug_num = Waves,
            f_prestart_time = PrestartTime,
            m_BugMask = group.World.Layers.GetMask(BugLayer),
        });
        panel.CheckWaves(bugs.Count);
        return panel;
    }

    private static G31_Bug Bug(SceneObject pool, int index, GameAudio audio)
    {
        SceneObject obj = pool.Child($"Bug{index}").OnLayer(BugLayer);
        obj.Add(new CircleCollider2D { Radius = 0.65f });
        var grow = obj.Add(new TimeScale { m_curve = PopIn, m_curve2 = PopOut, m_TimeScale = BugGrowSeconds });
        SceneObject body = obj.Child("Body").Scaled(1.35f);
        var hover = body.Add(new g4_local_move { b_Autostart = true, _Ampl = new Vector3(0.08f, 0.05f, 0f), _Speed = 9f + index });
        SceneObject fly = body.Child("Fly", active: false);
        fly.Picture(Art + "bug_fly", BugOrder);
        SceneObject dazed = body.Child("Dazed", active: false);
        dazed.Picture(Art + "bug_dazed", BugOrder);
        return obj.Add(new G31_Bug
        {
            m_time_scale = grow,
            m_localMove = hover,
            g_Fly = fly,
            g_Die = dazed,
            a_Spawn = audio.Bank.Get(LadderSounds.BugOut),
            a_Kill = audio.Bank.Get(LadderSounds.BugSwat),
        });
    }

    private static G_31_Glue_Tube Tube(SceneObject group, SceneObject items, int glueMask, G_31_Glue first)
    {
        SceneObject obj = items.Child("GlueTube").OnLayer("Item");
        obj.Picture(Art + "glue_tube", PieceOrder);
        obj.Add(new BoxCollider2D { Size = new Vector2(1.9f, 0.8f), Offset = new Vector2(0.25f, 0f) });
        return obj.Add(new G_31_Glue_Tube
        {
            m_hit_Point = obj.Child("Nozzle", Nozzle.X, Nozzle.Y).Transform,
            m_GlueMask = glueMask,
            m_Offset = TubeInHand,
            m_HelperFinger = WorkHint(group, "TubeHint", obj.Transform, first.SceneObject, Nozzle),
        });
    }

    private static G_31_Stair_New NewRung(SceneObject group, SceneObject items, SceneObject place, SoundClip set)
    {
        SceneObject obj = items.Child("RungNew").OnLayer("Item");
        obj.Picture(Art + "rung_new", PieceOrder);
        obj.Add(new BoxCollider2D { Size = new Vector2(2.6f, 0.6f) });
        return obj.Add(new G_31_Stair_New
        {
            m_HelpMask = group.World.Layers.GetMask(PlaceLayer),
            m_Offset = RungInHand,
            a_Work_Sound = set,
            m_HelperFinger = FingerRig.Lead(group, "RungHint", HintOrder, obj.Transform, place.Transform),
        });
    }

    /// <summary>A finger from the tool to the first thing it works on, ending where a finger holding the tool by its middle has the working point on it.</summary>
    private static SceneObject WorkHint(SceneObject group, string name, Transform tool, SceneObject target, Vector2 workPoint)
    {
        Vector3 at = target.Transform.Position;
        Transform end = group.Child(name + "End", at.X - workPoint.X, at.Y - workPoint.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool, end);
    }
}
