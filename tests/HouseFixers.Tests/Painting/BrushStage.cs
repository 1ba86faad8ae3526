using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Painting;

/// <summary>
/// The brush tools on the fixture stage, built as the games build them, over one paint mask that
/// reports to the stage's game: a 2 × 2 surface around a point just above the world's origin, so
/// that the origin itself lies on it.
/// </summary>
internal sealed class BrushStage
{
    public const string MaskLayer = "Target";

    public static readonly Vector2 MaskAt = new(0f, 0.5f);
    public static readonly Vector2 BucketOffset = new(0.3f, -1.6f);
    public static readonly Vector2 TrayOffset = new(0f, -2.2f);
    public const float PaletteY = 0.5f;

    public static readonly Color[] Colours = [new(0.3f, 0.5f, 1f), new(0.4f, 0.8f, 0.3f)];

    public BrushStage()
    {
        int masks = World.Layers.GetMask(MaskLayer);
        Mask = BuildMask();
        Scraper = BrushRig.Scraper(Stage.ItemParent, "Scraper", masks, Clip("scrape"), 50);
        Trowel = BrushRig.Trowel(Stage.ItemParent, "Trowel", masks, BucketOffset, Clip("smoothing", loop: true), Clip("dip"), 50);
        Roller = BrushRig.Roller(Stage.ItemParent, "Roller", masks, TrayOffset, PaletteY, Colours, Clip("rolling", loop: true), Clip("click"), 50);
        Stage.Scenes.f_CollectAllObjects();
        foreach (GameObj_Base prop in World.FindAll<GameObj_Base>()) prop.Init();
        Mask.Init();
    }

    public FixtureStage Stage { get; } = new(tools: 0);

    public EngineDriver Driver => Stage.Driver;

    public World World => Stage.World;

    public FixtureGame Game => Stage.Game;

    public PainterMask Mask { get; }

    public G_ItemBrush Scraper { get; }

    public G_ItemBrush2 Trowel { get; }

    public G_ItemBrush3 Roller { get; }

    /// <summary>Where a finger is on the item while it holds it.</summary>
    public Vector2 Finger { get; private set; }

    public int Starts(string clip) => ((SilentAudioBackend)World.Audio.Backend).CountStarts(clip);

    public bool Sounding(AudioSource source) => ((SilentAudioBackend)World.Audio.Backend).IsLooping(source.Clip!);

    /// <summary>Plays with the tool as the paw's only item, until it lies ready where the paw put it.</summary>
    public void PlayWith(G_Following_Item tool)
    {
        Stage.Paw.m_items = [new G01Item { _name = tool.SceneObject.Name, _item = tool, _moveTimes = FixtureStage.DefaultTimes }];
        Stage.Group.SetActive(false);
        Stage.Play();
        Driver.RunUntil(() => tool.m_col!.IsLive && tool.b_mayTaken && tool.Transform.Parent != Stage.Paw.m_Items_Point, 5, "the tool ready");
    }

    /// <summary>Puts a finger down on the tool's grip and checks that it holds the tool.</summary>
    public void Take(G_Following_Item tool)
    {
        Rect grip = tool.m_col!.Bounds;
        Finger = new Vector2(grip.X + grip.Width / 2f, grip.Y + grip.Height / 2f);
        Driver.Press(Finger);
        Driver.Step();
        if (Stage.Controller.m_follow_Target != tool.Transform) throw new InvalidOperationException($"{tool.SceneObject.Name} was not taken");
    }

    /// <summary>Drags the held tool so that its origin, where it works, comes to <paramref name="point"/>.</summary>
    public void WorkAt(Vector2 point, double seconds = 0.2)
    {
        Vector2 to = Finger + point - FixtureStage.At(Stage.Controller.m_follow_Target!.SceneObject);
        Driver.MoveAlong(Finger, to, seconds);
        Finger = to;
    }

    private PainterMask BuildMask()
    {
        SceneObject obj = Stage.Group.Child("Wall", MaskAt.X, MaskAt.Y, 1f).OnLayer(MaskLayer);
        var sprite = new Sprite(PaintStage.Opaque(200, 200, new Color32(220, 200, 180, 255), "brush stage wall"));
        obj.Add(new SpriteRenderer { Sprite = sprite });
        obj.Add(new BoxCollider2D { Size = sprite.Size });
        return obj.Add(new PainterMask { m_receiver = Game, m_function = nameof(FixtureGame.JobComplite), m_BrushColor = Color.Red });
    }

    private static SoundClip Clip(string name, bool loop = false) => new(name, new float[4410], loop);
}
