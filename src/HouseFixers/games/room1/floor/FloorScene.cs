using HouseFixers.Games.Room0.Kit;
using static HouseFixers.Games.Room1.Floor.FloorLayout;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// Builds the floor's group: the kitchen floor from above with its cracked tiles, the bare floor
/// under them with the places of the new tiles, the jackhammer, the putty trowel, the panel of new
/// tiles, and the paw that brings the tools.
/// </summary>
public static class FloorScene
{
    public const string Art = "games/room1/floor/";
    private const string TargetLayer = "Target", PlaceLayer = "Place";

    // Drawn back to front: the floor, the smooth bare floor with its places, the rough bare floor
    // over it, the cracked tiles over that; the panel and its tiles over the floor; the tools over
    // the paw; the hints over everything.
    private const int FloorOrder = -100, SmoothOrder = -80, PlaceOrder = -75, RoughOrder = -70, CrackedOrder = -60;
    private const int PawOrder = 100, PanelOrder = 120, TileOrder = 130, ShadowOrder = 125, ToolOrder = 150, HintOrder = 700;
    private const float FloorZ = 5f, SmoothZ = 1f, PlaceZ = 0.8f, RoughZ = 0.6f, CrackedZ = 0.4f, PawZ = -1f;

    private const float WorkVolume = 0.6f;
    private const float IconScale = 0.55f;

    /// <summary>The share of the bare floor the putty must cover, in percent, the floor around the holes counting as covered.</summary>
    private const float PuttyShare = 88f;
    private const float PuttyRadius = 0.5f;
    private static readonly Color Putty = new(0.86f, 0.84f, 0.8f);

    // The putty lasts about two seconds of smoothing before the trowel goes back for more.
    private const float LoadWearPerSecond = 0.5f;

    // Where each tool rides in the paw's hand, from the palm.
    private static readonly Vector3 HammerInHand = new(-0.9f, 0.6f, -0.5f);
    private static readonly Vector3 TrowelInHand = new(-1.1f, 0.6f, -0.5f);

    // A tile stands on its slot a little in front of the panel.
    private static readonly Vector3 OnPanel = new(0f, 0f, -0.1f);

    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    private static readonly Vector2 HammerGrip = new(1.5f, 1.9f), HammerGripCentre = new(0f, 0.35f);
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.08f), (1f, 1f));
    private const float PulseSeconds = 0.45f;

    public static Game_Manager_1_1_Floor Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int targets = world.Layers.GetMask(TargetLayer), places = world.Layers.GetMask(PlaceLayer);
        group.PictureChild("Floor", Art + "floor", order: FloorOrder, z: FloorZ);
        group.PictureChild("Smooth", Art + "bare_smooth", Patch.X, Patch.Y, SmoothOrder, SmoothZ);
        foreach (var tile in Cracked) Place(group, tile.Column, tile.Row, tile.Place, tile.Motif);
        SceneObject fake = group.PictureChild("Rough", Art + "bare_rough", Patch.X, Patch.Y, RoughOrder, RoughZ);
        PainterMask bare = BareFloor(group);
        TimeScale[] cracked = Array.ConvertAll(Cracked, t => CrackedTile(group, t.Column, t.Row));
        SceneObject items = group.Child("Items");

        Game_11_JackHammer hammer = JackHammer(group, items, targets, cracked[2].SceneObject, audio.Bank.Get(FloorSounds.Hammering));
        G_ItemBrush2 trowel = BrushRig.Trowel(items, "Trowel", targets, BucketOffset, audio.Bank.Get(BrushSounds.Smoothing), audio.Bank.Get(BrushSounds.Dip), ToolOrder);
        trowel.m_Offset = TrowelInHand;
        trowel.m_downColorSpeed = LoadWearPerSecond;
        trowel.i_need_count = Game_Manager_1_1_Floor.FloorSmooth;
        trowel.m_HelperFinger = Hint(group, "TrowelHint", trowel.Transform, Patch);
        G_01_Lapa paw = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder, Entry(hammer), Entry(trowel));

        (G11_Panel_Move_Points panel, SceneObject[] slots) = Panel(group);
        SoundClip laid = audio.Bank.Get(FloorSounds.TileLaid);
        G4_Plitka[] tiles = Array.ConvertAll(Cracked, t => NewTile(items, t.Place, t.Motif, places, laid));

        var manager = group.Add(new Game_Manager_1_1_Floor
        {
            m_ItemParent = items.Transform,
            m_lapa = paw,
            m_Kafels = cracked,
            m_Painter_Fake = fake,
            m_PaintersKafels = bare,
            m_PanelInstr = panel,
            m_Plitki = tiles,
            m_PlitkaRespPoint = slots,
        });
        bare.m_receiver = manager;
        panel.m_sender = manager;
        return manager;
    }

    private static G01Item Entry(G_Following_Item item) => new() { _name = item.SceneObject.Name, _item = item, _moveTimes = ToolTrip };

    /// <summary>Where a new tile goes: the faint print of its motif on the smooth floor, a collider tagged "Hole" with its place tag.</summary>
    private static void Place(SceneObject group, int column, int row, EHelp1 tag, string motif)
    {
        Vector2 at = TileAt(column, row);
        SceneObject obj = group.Child("Place_" + tag, at.X, at.Y, PlaceZ).OnLayer(PlaceLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Picture(Art + "place_" + motif, PlaceOrder);
        obj.Add(new BoxCollider2D { Size = new Vector2(Tile, Tile) });
        obj.Add(new G2_HelpPolka { m_HelpCorner = tag });
    }

    /// <summary>The bare floor the putty covers: the rough holes, painted over in putty.</summary>
    private static PainterMask BareFloor(SceneObject group)
    {
        SceneObject obj = group.Child("Bare", Patch.X, Patch.Y, RoughZ).OnLayer(TargetLayer).Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer surface = obj.Picture(Art + "bare_rough", RoughOrder);
        obj.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        return obj.Add(new PainterMask
        {
            f_brush_radius = PuttyRadius,
            m_BrushColor = Putty,
            m_TargetPercentage = PuttyShare,
            m_function = nameof(Game_Manager_1_1_Floor.JobComplite),
        });
    }

    /// <summary>A cracked tile, breaking up in four stages; its collider, tagged "Hole", is what the chisel finds.</summary>
    private static TimeScale CrackedTile(SceneObject group, int column, int row)
    {
        Vector2 at = TileAt(column, row);
        SceneObject obj = group.Child($"Cracked_{column}_{row}", at.X, at.Y, CrackedZ).OnLayer(TargetLayer).Tagged(G_Following_Item.PlaceTag);
        obj.Add(new BoxCollider2D { Size = new Vector2(Tile, Tile) * 0.95f });
        var stages = new SceneObject[5];
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i] = obj.Child("Stage" + i, active: false);
            stages[i].Picture(Art + "cracked_" + Math.Max(i, 1), CrackedOrder);
        }
        obj.Add(new Game_11_Kafel { m_Kafel_Parts = stages });
        return obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
    }

    /// <summary>The jackhammer: its still picture, and the picture shaking and striking, whose every pass is one strike.</summary>
    private static Game_11_JackHammer JackHammer(SceneObject group, SceneObject items, int targets, SceneObject firstTile, SoundClip hammering)
    {
        SceneObject obj = items.Child("JackHammer").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = HammerGrip, Offset = HammerGripCentre });
        obj.Add(new AudioSource { Clip = hammering, Loop = true, Volume = WorkVolume });
        SceneObject icon = obj.Child("Icon");
        icon.Picture(Art + "jackhammer", ToolOrder);
        SceneObject work = obj.Child("Work", active: false);
        var frames = new SceneObject[2];
        frames[0] = work.Child("Up", 0f, 0.06f);
        frames[0].Picture(Art + "jackhammer", ToolOrder);
        frames[1] = work.Child("Down", 0.03f, -0.04f, active: false);
        frames[1].Picture(Art + "jackhammer", ToolOrder);
        frames[1].PictureChild("Dust", Art + "dust", ChiselTip.X, ChiselTip.Y + 0.1f, ToolOrder + 1);
        work.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Rotation,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Rotation, m_FPS = 24f, m_Loop = true, m_Frames = frames }],
        });
        return obj.Add(new Game_11_JackHammer
        {
            spr_Icon = icon,
            spr_Work = work,
            m_KickPoint = obj.Child("ChiselTip", ChiselTip.X, ChiselTip.Y).Transform,
            m_PaintMask = targets,
            m_Offset = HammerInHand,
            m_HelperFinger = Hint(group, "HammerHint", obj.Transform, PointOf(firstTile) - ChiselTip),
        });
    }

    private static Vector2 PointOf(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    /// <summary>The panel of new tiles, with its three slots.</summary>
    private static (G11_Panel_Move_Points Panel, SceneObject[] Slots) Panel(SceneObject group)
    {
        Transform away = group.Child("PanelAway", PanelAway.X, PanelAway.Y).Transform;
        Transform shown = group.Child("PanelShown", PanelShown.X, PanelShown.Y).Transform;
        SceneObject obj = group.Child("Panel", PanelAway.X, PanelAway.Y, -0.2f);
        obj.Picture(Art + "panel", PanelOrder);
        SceneObject[] slots = Array.ConvertAll(PanelSlots, s => obj.Child("Slot", s.X, s.Y));
        var panel = obj.Add(new G11_Panel_Move_Points
        {
            m_Move_Curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            move_points = [away, shown],
            m_function = nameof(Game_Manager_1_1_Floor.PanelAtPoint),
        });
        return (panel, slots);
    }

    /// <summary>A new tile with its motif: small on the panel, whole in the finger, with its shadow under it.</summary>
    private static G4_Plitka NewTile(SceneObject items, EHelp1 place, string motif, int places, SoundClip laid)
    {
        SceneObject obj = items.Child("Tile_" + motif).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = new Vector2(Tile, Tile) * IconScale * 1.15f });
        SceneObject icon = obj.Child("Icon").Scaled(IconScale);
        icon.Picture(Art + "tile_" + motif, TileOrder);
        SceneObject whole = obj.Child("Whole");
        whole.Picture(Art + "tile_" + motif, TileOrder);
        SceneObject shadow = obj.PictureChild("Shadow", Art + "tile_shadow", 0.12f, -0.12f, ShadowOrder);
        return obj.Add(new G4_Plitka
        {
            m_Helper = place,
            spr_Icon = icon,
            spr_Placed = whole,
            m_ShadowHelp = shadow,
            m_LineMask = places,
            m_Offset = OnPanel,
            a_Work_Sound = laid,
        });
    }

    /// <summary>
    /// A finger that runs from the tool to where it is to work, ending where a finger holding the
    /// tool by its middle has the tool's working point on the spot.
    /// </summary>
    private static SceneObject Hint(SceneObject group, string name, Transform tool, Vector2 end)
    {
        Transform to = group.Child(name + "End", end.X, end.Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, tool, to);
    }
}
