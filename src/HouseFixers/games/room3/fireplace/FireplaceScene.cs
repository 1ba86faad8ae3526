using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room3.Fireplace.FireplaceLayout;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// Builds the fireplace's group: the living-room wall, the brick fireplace with its gaps and
/// their outlines, the fallen bricks, the broken grate and the new one with its outline, the
/// soot, the brush, the log tray with its logs and their outlines, the match box with its drawer,
/// match and striking strip, the fire, the paw that brings and takes the tools, and the hints.
/// </summary>
public static class FireplaceScene
{
    public const string PlaceLayer = "Place";
    public const string TargetLayer = "Target";

    private const string Art = "games/room3/fireplace/";

    // Drawn back to front: the fireplace, the outlines on it, the grate and fire in its opening,
    // the soot, then the paw, and over it everything the child moves, the box's sleeve over its
    // drawer and the match over both, and the hints over all.
    private const int RoomOrder = -100, FireplaceOrder = -60, OutlineOrder = -50, GlowOrder = -45, GrateOrder = -40;
    private const int FlameOrder = -36, SootOrder = -20, PawOrder = 100, TrayOrder = 110, PieceOrder = 150;
    private const int DrawerOrder = 155, SleeveOrder = 160, MatchOrder = 170, HintOrder = 700;

    // Depths: the outlines lie in the wall's face, the pieces set on them just in front; the log
    // places nearer than the grate's, so a log finds its own place over the grate's.
    private const float RoomZ = 5f, FireplaceZ = 2f, GapZ = 1.5f, GrateZ = 1f, LogPlaceZ = 0.9f, SootZ = 0.8f;
    private const float TargetZ = 0.7f, FireZ = 0.6f, TrayZ = 0.5f, PawZ = -1f;

    private const float LogScale = 0.85f;

    // Where each thing rides in the paw's hand, from the palm; in front of the paw.
    private static readonly Vector3 GrateInHand = new(-1.75f, 0.15f, -0.5f);
    private static readonly Vector3 BrushInHand = new(-1.25f, 0.1f, -0.5f);
    private static readonly Vector3 BoxInHand = new(-0.95f, 0.25f, -0.5f);

    // In 0.75 s, staying until the child takes it or the game sends it away, out in 0.5 s.
    private static readonly Vector3 Trip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    // A piece set in place swells once; the tray eases in; the box jolts to and fro when struck.
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.25f), (1f, 1f));
    private const float PulseSeconds = 0.45f;
    private static readonly AnimationCurve TrayIn = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    private const float TraySeconds = 0.8f;
    private static readonly AnimationCurve Jolt = AnimationCurve.Polyline((0f, 0f), (0.25f, 0.14f), (0.5f, -0.1f), (0.75f, 0.05f), (1f, 0f));

    // The flames lick up and down, the two layers out of step.
    private static readonly AnimationCurve Flicker = AnimationCurve.Polyline((0f, 1f), (0.3f, 1.1f), (0.55f, 0.94f), (0.8f, 1.05f), (1f, 1f));
    private static readonly Vector2 FlameFoot = new(0.5f, 0.02f);

    private const float CrackleVolume = 0.5f;

    public static GameManager_3_3_Fireplace Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int places = world.Layers.GetMask(PlaceLayer), targets = world.Layers.GetMask(TargetLayer);
        group.PictureChild("Room", Art + "living_room", order: RoomOrder, z: RoomZ);
        group.PictureChild("Fireplace", Art + "fireplace", FireplaceAt.X, FireplaceAt.Y, FireplaceOrder, FireplaceZ);
        SceneObject items = group.Child("Items");
        var game = group.Add(new GameManager_3_3_Fireplace { m_ItemParent = items.Transform, v_GrillBrokenPos = BrokenGrateDepths });

        SceneObject[] gaps = BrickPlaces(group);
        G33_Brix[] bricks = FallenBricks(items, places, audio.Bank.Get(FireplaceSounds.BrickSet));
        G33_GrillBroken broken = BrokenGrate(items);
        G33_GrillNew grate = NewGrate(group, items, places, audio.Bank.Get(FireplaceSounds.GrateSet));
        G33_Dust_Spot[] soot = Soot(group);
        G33_DustBrush brush = DustRig.Brush(items, "DustBrush", targets, audio.Bank.Get(DustSounds.Sweeping), PieceOrder);
        brush.m_Offset = BrushInHand;
        brush.m_HelperFinger = Hint(group, "BrushHint", brush.Transform, soot[0].SceneObject, DustRig.Bristles);
        (PanelMoverY tray, G33_FireWoods[] logs, SceneObject outlines) = LogTray(group, places, audio.Bank.Get(FireplaceSounds.LogSet), game);
        SceneObject fire = Fire(group, audio.Bank.Get(FireplaceSounds.FireCrackle));
        SceneObject target = group.Child("FireTarget", FireTarget.X, FireTarget.Y, TargetZ).OnLayer(TargetLayer).Tagged(G_Following_Item.PlaceTag);
        target.Add(new BoxCollider2D { Size = FireTargetSize });
        Transform goesTo = group.Child("MatchGoesTo", MatchGoesTo.X, MatchGoesTo.Y).Transform;
        (G33_BoxMatches box, SceneObject[] strip) = MatchBox(items, places, targets, goesTo, audio.Bank.Get(FireplaceSounds.MatchStrike));

        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            Entry("broken grate", broken), Entry("new grate", grate), Entry("brush", brush), Entry("match box", box));
        game.m_Brix_Help = gaps;
        game.m_Brix_Scale = Array.ConvertAll(bricks, b => b.SceneObject.RequireBehaviour<TimeScale>());
        game.m_GrillBroken = broken.SceneObject.RequireBehaviour<TimeScale>();
        game.m_GrillBrokenItem = broken;
        game.m_DustSpots = Array.ConvertAll(soot, s => s.SceneObject.RequireBehaviour<SpriteRenderer>());
        game.m_Panel_with_Firewoods = tray;
        game.m_Direwoods_Dotted = outlines;
        game.m_Firewoods = logs;
        game.m_FirePlace_For_Match = target;
        game.m_FinalFire = fire;
        game.m_FireSound = fire.RequireBehaviour<AudioSource>();
        game.m_HelpFinger1 = FingerRig.Lead(group, "BrickHint", HintOrder, bricks[0].Transform, gaps[0].Transform);
        game.m_HelpFingerFigure2 = FingerRig.Lead(group, "StrikeHint", HintOrder, strip[0].Transform, strip[1].Transform);
        return game;
    }

    private static G01Item Entry(string name, G_Following_Item item) => new() { _name = name, _item = item, _moveTimes = Trip };

    /// <summary>The gaps' outlines: each a place for any brick, a collider tagged "Hole" marked <see cref="EHelp1.Left"/>.</summary>
    private static SceneObject[] BrickPlaces(SceneObject group) => Array.ConvertAll(Gaps, gap =>
    {
        SceneObject obj = Marker(group, "Gap", "brick_outline", gap.X, gap.Y, GapZ, OutlineOrder, new Vector2(0.8f, 0.4f));
        obj.Add(new G2_HelpPolka { m_HelpCorner = EHelp1.Left });
        return obj;
    });

    /// <summary>The fallen bricks: tilted and dusty as they lie, straight and clean once picked up.</summary>
    private static G33_Brix[] FallenBricks(SceneObject items, int places, SoundClip setIn)
    {
        var bricks = new G33_Brix[Bricks.Length];
        for (int i = 0; i < bricks.Length; i++)
        {
            Brick b = Bricks[i];
            SceneObject obj = items.Child($"Brick{i + 1}", b.X, b.Y).OnLayer("Item");
            obj.Add(new BoxCollider2D { Size = new Vector2(1.0f, 0.6f) });
            SceneObject lying = obj.Child("Lying").Rotated(b.Turn);
            lying.Picture(Art + "brick_lying", PieceOrder);
            SceneObject straight = obj.Child("Straight", active: false);
            straight.Picture(Art + "brick", PieceOrder);
            obj.Add(PulseOf());
            bricks[i] = obj.Add(new G33_Brix { m_Icon_Brix = lying, m_PutIn_Brix = straight, m_HelpMask = places, a_Work_Sound = setIn });
        }
        return bricks;
    }

    private static G33_GrillBroken BrokenGrate(SceneObject items)
    {
        SceneObject obj = Piece(items, "GrateBroken", "grate_broken", Grate.X, Grate.Y, BrokenGrateDepths.X, GrateOrder, new Vector2(3.0f, 1.2f));
        obj.Add(PulseOf());
        return obj.Add(new G33_GrillBroken { b_enableAtStart = true, m_Offset = GrateInHand });
    }

    private static G33_GrillNew NewGrate(SceneObject group, SceneObject items, int places, SoundClip clank)
    {
        SceneObject place = Marker(group, "GratePlace", "grate_outline", Grate.X, Grate.Y, GrateZ, GrateOrder, new Vector2(2.4f, 0.9f));
        SceneObject obj = Piece(items, "GrateNew", "grate_new", 0f, 0f, 0f, PieceOrder, new Vector2(3.0f, 1.2f));
        return obj.Add(new G33_GrillNew { m_Place = place, m_PlaceMask = places, m_Offset = GrateInHand, a_Work_Sound = clank });
    }

    private static G33_Dust_Spot[] Soot(SceneObject group)
    {
        var soot = new G33_Dust_Spot[FireplaceLayout.Soot.Length];
        for (int i = 0; i < soot.Length; i++)
        {
            Vector2 at = FireplaceLayout.Soot[i];
            soot[i] = DustRig.Spot(group, $"Soot{i + 1}", DustRig.Art + $"soot_{1 + i % 2}", at.X, at.Y, SootZ, TargetLayer, SootOrder);
        }
        return soot;
    }

    /// <summary>
    /// The tray that slides up with the logs, and the logs' outlines on the grate. Each log is built
    /// lying as it will in its place, which it learns from that; on the tray it lies flat.
    /// </summary>
    private static (PanelMoverY Tray, G33_FireWoods[] Logs, SceneObject Outlines) LogTray(SceneObject group, int places, SoundClip laid, GameManager_3_3_Fireplace game)
    {
        SceneObject root = group.Child("LogTray", TrayX, TrayShownY, TrayZ);
        SceneObject tray = root.Child("Tray");
        tray.Picture(Art + "log_tray", TrayOrder);
        var mover = root.Add(new PanelMoverY
        {
            m_Offset = new Vector3(TrayShownY, TrayHiddenY, TraySeconds),
            y_move_curve = TrayIn,
            m_receiver = game,
            m_function = nameof(GameManager_3_3_Fireplace.FireWoodsOnScreen),
        });
        SceneObject outlines = group.Child("LogPlaces");
        EHelp1[] corners = [EHelp1.Middle, EHelp1.Right, EHelp1.Up];
        var logs = new G33_FireWoods[Logs.Length];
        for (int i = 0; i < logs.Length; i++)
        {
            Log log = Logs[i];
            SceneObject place = Marker(outlines, $"LogPlace{i + 1}", "log_outline", log.X, log.Y, LogPlaceZ, OutlineOrder, new Vector2(1.06f, 0.4f));
            place.Scaled(LogScale).Rotated(log.Turn).Add(new G2_HelpPolka { m_HelpCorner = corners[i] });
            SceneObject obj = Piece(tray, $"Log{i + 1}", "log", 0f, log.TrayY, -0.1f, PieceOrder, new Vector2(2.4f, 0.55f));
            obj.Scaled(LogScale).Rotated(log.Turn).Add(PulseOf());
            logs[i] = obj.Add(new G33_FireWoods { m_HelpCorner = corners[i], m_HelpMask = places, m_RespRot = 0f, a_Work_Sound = laid });
        }
        return (mover, logs, outlines);
    }

    /// <summary>The fire: a warm glow, two layers of flames licking out of step, and its crackle.</summary>
    private static SceneObject Fire(SceneObject group, SoundClip crackle)
    {
        SceneObject fire = group.Child("Fire", FireAt.X, FireAt.Y, FireZ);
        fire.PictureChild("Glow", Art + "fire_glow", 0f, -0.35f, GlowOrder);
        Flame(fire, "Outer", "fire_outer", -1.3f, FlameOrder, 0.7f);
        Flame(fire, "Inner", "fire_inner", -1.25f, FlameOrder + 1, 0.45f);
        fire.Add(new AudioSource { Clip = crackle, Loop = true, Volume = CrackleVolume });
        return fire;
    }

    private static void Flame(SceneObject fire, string name, string picture, float footY, int order, float seconds)
    {
        SceneObject flame = fire.Child(name, 0f, footY);
        flame.Picture(Art + picture, order, FlameFoot);
        flame.Add(new TimeScale { m_curve = Flicker, m_curve2 = Flicker, m_TimeScale = seconds, m_Loop = true, m_AutoStart = true, b_X_axis = false, b_Z_axis = false });
    }

    /// <summary>The match box: its sleeve with the striking strip in two halves, its drawer, and the match lying in it.</summary>
    private static (G33_BoxMatches Box, SceneObject[] Strip) MatchBox(SceneObject items, int places, int targets, Transform goesTo, SoundClip strike)
    {
        SceneObject obj = items.Child("MatchBox");
        obj.PictureChild("Sleeve", Art + "matchbox_sleeve", order: SleeveOrder);
        SceneObject drawer = obj.Child("Drawer", Drawer.X, -0.05f, 0.05f);
        SceneObject matches = drawer.PictureChild("Matches", Art + "matchbox_drawer", order: DrawerOrder);
        var strip = new SceneObject[Strip.Length];
        for (int i = 0; i < strip.Length; i++)
        {
            strip[i] = obj.Child($"Strip{i + 1}", Strip[i].X, Strip[i].Y).OnLayer(PlaceLayer).Tagged(G33_Match.StripTag);
            strip[i].Add(new BoxCollider2D { Size = StripHalf });
            strip[i].Add(new G33_StrikeZone { m_Material = $"p{i + 1}p" });
        }
        var box = obj.Add(new G33_BoxMatches { m_FullBox = matches, m_Inner = drawer.Transform, v_InnerX_pos = Drawer, m_Offset = BoxInHand });

        SceneObject match = drawer.Child("Match", MatchInDrawer.X, MatchInDrawer.Y, -0.05f, active: false).OnLayer("Item").Rotated(90f);
        match.Picture(Art + "match", MatchOrder);
        match.Add(new BoxCollider2D { Size = new Vector2(0.6f, 1.8f) });
        match.Add(PulseOf());
        SceneObject head = match.Child("Head", MatchHead.X, MatchHead.Y);
        SceneObject flame = head.Child("Flame", 0f, 0.05f, active: false);
        flame.Picture(Art + "match_flame", MatchOrder + 1, FlameFoot);
        match.Add(new G33_Match
        {
            m_MainBox = box,
            m_BoxMask = places,
            m_FireWoodMask = targets,
            m_RespRot = 90f,
            m_FireObj = flame,
            m_BirnPoint = head.Transform,
            m_MatchBox = obj.Transform,
            matchBox_X_curve = Jolt,
            m_GoTo_FirePlace_Point = goesTo,
            m_Offset = MatchRise,
            a_Work_Sound = strike,
        });
        box.m_Match = match;
        return (box, strip);
    }

    private static TimeScale PulseOf() => new() { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds };

    /// <summary>A place shown as an outline: a collider of <paramref name="size"/> tagged "Hole" on the place layer.</summary>
    private static SceneObject Marker(SceneObject parent, string name, string picture, float x, float y, float z, int order, Vector2 size)
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = size });
        return obj;
    }

    /// <summary>Something the child can pick up, on the item layer, with a grip of <paramref name="grip"/>.</summary>
    private static SceneObject Piece(SceneObject parent, string name, string picture, float x, float y, float z, int order, Vector2 grip)
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer("Item");
        obj.Picture(Art + picture, order);
        obj.Add(new BoxCollider2D { Size = grip });
        return obj;
    }

    /// <summary>A finger from the tool to the first thing it works on, ending where a finger holding the tool by its middle has the working point on it.</summary>
    private static SceneObject Hint(SceneObject group, string name, Transform tool, SceneObject target, Vector2 workPoint)
    {
        Vector3 at = target.Transform.Position;
        Transform end = group.Child(name + "End", at.X - workPoint.X, at.Y - workPoint.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool, end);
    }
}
