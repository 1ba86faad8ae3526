using static HouseFixers.Games.Room0.Wall.WallLayout;

namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// Builds the wall's group: the room with its stretch of bare wall, the two pieces of old
/// wallpaper over it, the wall's own surface for plaster and paint with its fill in the chosen
/// colour, the photo of the room over the wall, the scraper, the trowel with its bucket, the
/// roller with its tray and palette, the paw that brings them and the hints.
/// </summary>
public static class WallScene
{
    /// <summary>The layer of the surfaces the tools work on.</summary>
    public const string SurfaceLayer = "Target";

    private const string Art = "games/room0/wall/";

    private const int RoomOrder = -100, BareOrder = -90, WallOrder = -80, FillOrder = -77, ShineOrder = -76, PaperOrder = -70;
    private const int PhotoOrder = -60, PawOrder = 100, ToolOrder = 150, HintOrder = 700;
    private const float RoomZ = 5f, WallZ = 2f, PaperZ = 1.5f, PhotoZ = 1f, PawZ = -1f;

    private const float PaperBrush = 0.45f, WallBrush = 0.55f;
    private const float PaperTarget = 80f, WallTarget = 80f;

    // Plaster for two seconds of smoothing a load, not one: the wall is big for a small arm.
    private const float LoadWearPerSecond = 0.5f;

    // Where each tool rides in the paw's hand, from the palm, in front of the paw.
    private static readonly Vector3 ScraperInHand = new(-1.2f, 0.3f, -0.5f);
    private static readonly Vector3 TrowelInHand = new(-1f, 0.5f, -0.5f);
    private static readonly Vector3 RollerInHand = new(-0.9f, 0.9f, -0.5f);
    private static readonly Vector2 BucketOffset = new(0.5f, -1.5f);
    private static readonly Vector2 TrayOffset = new(0.3f, -2.4f);
    private const float PaletteAbove = 1.1f;

    private static readonly Vector3 ToolTrip = new(0.75f, G_01_Lapa.StayUntilTold, 0.5f);

    // The gentle pulse of a surface when its tool is put down.
    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.03f), (1f, 1f));

    public static Game_Manager_0_1_Wall Build(SceneObject group, GameAudio audio)
    {
        World world = group.World;
        int surfaces = world.Layers.GetMask(SurfaceLayer);
        group.PictureChild("Room", Art + "wall_room", order: RoomOrder, z: RoomZ);
        group.PictureChild("BareWall", Art + "wall_bare", WallCentre.X, WallCentre.Y, BareOrder, WallZ);
        SceneObject items = group.Child("Items");
        var game = group.Add(new Game_Manager_0_1_Wall
        {
            m_ItemParent = items.Transform,
            m_RenderCamera = RoomCamera(),
            a_Photo = audio.Bank.Get(WallSounds.PhotoClick),
        });
        game.m_Wall = Wall(group, game);
        game.m_Oboi = [Paper(group, "WallpaperLeft", "wallpaper_left", Wallpaper[0], game), Paper(group, "WallpaperRight", "wallpaper_right", Wallpaper[1], game)];
        game.m_TargetSprite = RoomPhoto(group);

        G_ItemBrush scraper = BrushRig.Scraper(items, "Scraper", surfaces, audio.Bank.Get(BrushSounds.Scrape), ToolOrder);
        scraper.m_Offset = ScraperInHand;
        scraper.m_HelperFinger = Hint(group, "ScraperHint", scraper.Transform, Wallpaper[0]);
        G_ItemBrush2 trowel = BrushRig.Trowel(items, "Trowel", surfaces, BucketOffset, audio.Bank.Get(BrushSounds.Smoothing), audio.Bank.Get(BrushSounds.Dip), ToolOrder);
        trowel.m_Offset = TrowelInHand;
        trowel.m_downColorSpeed = LoadWearPerSecond;
        trowel.i_need_count = Game_Manager_0_1_Wall.Plastered + 1;
        trowel.m_HelperFinger = Hint(group, "TrowelHint", trowel.Transform, WallCentre);
        G_ItemBrush3 roller = BrushRig.Roller(items, "Roller", surfaces, TrayOffset, PaletteAbove, Colours, audio.Bank.Get(BrushSounds.Rolling), audio.Click, ToolOrder);
        roller.m_Offset = RollerInHand;
        // Ready with the first colour of its palette, the room's warm peach, until the child picks another.
        roller.m_BrushColor.Color = Colours[0];
        // The roller's work is over when the wall is painted, the fourth job; only then does it pack up.
        roller.i_need_jobs = Game_Manager_0_1_Wall.Painted + 1;
        roller.m_HelperFinger = Hint(group, "RollerHint", roller.Transform, WallCentre);
        game.m_Brush = roller;

        G_Following_Item[] tools = [scraper, trowel, roller];
        game.m_lapa = PawRig.Build(group, PawPalm.X, PawPalm.Y, PawZ, PawOrder,
            Array.ConvertAll(tools, t => new G01Item { _name = t.SceneObject.Name, _item = t, _moveTimes = ToolTrip }));
        return game;
    }

    /// <summary>The wall's own surface over the bare wall: plastered first, then painted, then filled in the chosen colour.</summary>
    private static TimeScale Wall(SceneObject group, Game_Manager_0_1_Wall game)
    {
        SceneObject wall = Surface(group, "Wall", "wall_bare", WallCentre, WallZ, WallOrder);
        SpriteRenderer fill = wall.Child("Fill", active: false).Picture(Art + "wall_fill", FillOrder);
        fill.SceneObject.Child("Shine").Picture(Art + "wall_shine", ShineOrder);
        wall.Add(new PainterMask
        {
            m_BrushColor = Plaster,
            f_brush_radius = WallBrush,
            m_TargetPercentage = WallTarget,
            spr_FillSprite = fill,
            m_receiver = game,
            m_function = nameof(Game_Manager_0_1_Wall.JobComplite),
            m_stampLook = StampLook.Paint,
        });
        return wall.RequireBehaviour<TimeScale>();
    }

    /// <summary>A piece of old wallpaper: scraping tears holes in it down to the bare wall.</summary>
    private static TimeScale Paper(SceneObject group, string name, string picture, Vector2 at, Game_Manager_0_1_Wall game)
    {
        SceneObject paper = Surface(group, name, picture, at, PaperZ, PaperOrder);
        paper.Add(new PainterMask
        {
            f_brush_radius = PaperBrush,
            m_TargetPercentage = PaperTarget,
            m_receiver = game,
            m_function = nameof(Game_Manager_0_1_Wall.JobComplite),
            m_stampLook = StampLook.Hole,
        });
        return paper.RequireBehaviour<TimeScale>();
    }

    private static SceneObject Surface(SceneObject group, string name, string picture, Vector2 at, float z, int order)
    {
        SceneObject obj = group.Child(name, at.X, at.Y, z).OnLayer(SurfaceLayer);
        Sprite sprite = obj.Picture(Art + picture, order).Sprite!;
        obj.Add(new BoxCollider2D { Size = sprite.Size });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = 0.4f });
        return obj;
    }

    /// <summary>The photo of the room in its frame; its own picture, the old room, gives the photo's outline.</summary>
    private static SpriteRenderer RoomPhoto(SceneObject group)
    {
        World world = group.World;
        SceneObject photo = group.Child("Photo", Photo.X, Photo.Y, PhotoZ);
        photo.Picture(Art + "photo_frame", PhotoOrder + 1);
        Texture old = world.Assets.GetTexture(Art + "photo_old");
        var picture = new Sprite(old, new Rect(0f, 0f, old.Width, old.Height), new Vector2(0.5f, 0.5f), Game_Manager_0_1_Wall.SnapshotPixelsPerUnit);
        return photo.Child("Picture").Add(new SpriteRenderer { Sprite = picture, SortingOrder = PhotoOrder });
    }

    /// <summary>The snapshot's camera sees the room as the screen does, at the snapshot's size.</summary>
    private static OrthographicCamera RoomCamera()
    {
        var camera = new OrthographicCamera();
        camera.Resize(Game_Manager_0_1_Wall.SnapshotWidth, Game_Manager_0_1_Wall.SnapshotHeight);
        return camera;
    }

    /// <summary>A finger that runs from the tool onto its surface and to and fro across it.</summary>
    private static SceneObject Hint(SceneObject group, string name, Transform tool, Vector2 surface)
    {
        SceneObject path = group.Child(name + "Path");
        Vector2[] points = [surface + new Vector2(-1.5f, 1.2f), surface + new Vector2(1.5f, 0.6f), surface + new Vector2(-1.5f, 0f), surface + new Vector2(1.5f, -0.6f)];
        var transforms = new Transform[points.Length + 1];
        transforms[0] = tool;
        for (int i = 0; i < points.Length; i++) transforms[i + 1] = path.Child("Point" + i, points[i].X, points[i].Y).Transform;
        return FingerRig.Lead(group, name, HintOrder, transforms);
    }
}
