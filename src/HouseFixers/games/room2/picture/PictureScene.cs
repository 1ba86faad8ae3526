namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// Builds the picture game's group: the bedroom wall with the picture hanging on it, the clean
/// painting under a dirt layer that the brush wipes away, the dust that flies off the bristles,
/// the brush with its scrubbing sound, the paw that brings it and takes it back, and the hint.
/// </summary>
public static class PictureScene
{
    public const string WallPicture = "games/room2/picture/bedroom_wall";
    public const string CleanPicture = "games/room2/picture/picture_clean";
    public const string DirtPicture = "games/room2/picture/picture_dirt";
    public const string BrushPicture = "games/room2/picture/brush";
    public const string DustPicture = "games/room2/picture/dust_puff";

    /// <summary>The layer of the dirt, which the brush's bristles probe.</summary>
    public const string DirtLayer = "Default";

    /// <summary>Where the picture hangs.</summary>
    public static readonly Vector3 PictureAt = new(0f, 0.5f, 2f);

    /// <summary>The painting inside the frame, the part that must be cleaned: its centre from the picture's, and its size.</summary>
    public static readonly Vector2 CanvasCentre = new(0f, -0.31f);
    public static readonly Vector2 CanvasSize = new(6.28f, 3.82f);

    /// <summary>Where the paw's palm rests: low on the right, under the picture.</summary>
    public static readonly Vector2 PawRest = new(5.6f, -3.35f);

    /// <summary>The bristles' tips and the grip the paw holds, from the brush's centre.</summary>
    public static readonly Vector2 BristleTips = new(-1.40f, 0f);
    public static readonly Vector2 Grip = new(0.85f, -0.06f);

    /// <summary>Where the brush is put down and glides back to: in the paw's hand, held by its grip.</summary>
    public static Vector2 BrushRest => PawRest - Grip;

    // The paw and the brush stand in front of the picture; drawn after the brush, the paw's
    // fingers close over its handle, and the dust flies up in front of the bristles.
    private const float PawZ = -1f;
    private const float BrushInHandZ = -0.5f;

    private const int WallOrder = -100, CleanOrder = 10, DirtOrder = 11, BrushOrder = 30, DustOrder = 35, PawOrder = 300, HintOrder = 700;

    // The frame is only lightly dusty: its faint dust is not part of the job, only the painting.
    private const float FrameDustAlpha = 0.4f;
    private const float BrushRadius = 0.5f;

    // A slide in of 1 s, a stay until the child takes the brush, a slide out of 0.75 s.
    private static readonly Vector3 BrushTrips = new(1f, G_01_Lapa.StayUntilTold, 0.75f);

    // The dust puffs are faint: a little dust, not a cloud.
    private static readonly Color DustTint = new(1f, 1f, 1f, 0.7f);

    public static GameManager_2_4_Picture Build(SceneObject group, GameAudio audio)
    {
        group.PictureChild("Wall", WallPicture, order: WallOrder, z: 5f);
        var game = group.Add(new GameManager_2_4_Picture());
        SceneObject items = group.Child("Items");
        game.m_ItemParent = items.Transform;

        SceneObject picture = group.Child("Picture", PictureAt.X, PictureAt.Y, PictureAt.Z);
        picture.PictureChild("Clean", CleanPicture, order: CleanOrder);
        game.m_Picture = Dirt(picture, Dust(picture), game);
        game.m_Brush = Brush(items, audio);
        game.m_lapa = PawRig.Build(group, PawRest.X, PawRest.Y, PawZ, PawOrder,
            new G01Item { _name = "brush", _item = game.m_Brush, _moveTimes = BrushTrips });
        game.m_HelpFinger1 = Hint(group, game.m_Brush.Transform).SceneObject;
        return game;
    }

    private static PainterMask Dirt(SceneObject picture, ParticleSystem dust, GameManager_2_4_Picture game)
    {
        World world = picture.World;
        // Tagged as what a tool works on, so that the brush's probe finds it.
        SceneObject dirt = picture.Child("Dirt").Tagged(G_Following_Item.PlaceTag);
        SpriteRenderer surface = dirt.Picture(DirtPicture, DirtOrder);
        dirt.Add(new BoxCollider2D { Size = surface.Sprite!.Size });
        return dirt.Add(new PainterMask
        {
            m_ps = dust,
            f_alpha_minimum = FrameDustAlpha,
            f_brush_radius = BrushRadius,
            m_BrushColor = DustTint,
            m_receiver = game,
            m_function = nameof(GameManager_2_4_Picture.JobComplite),
            m_stampLook = StampLook.Reveal(world.Assets.GetTexture(CleanPicture)),
        });
    }

    // Puffs that burst from under the bristles, drift a little, sink and fade.
    private static ParticleSystem Dust(SceneObject picture)
    {
        var dust = new ParticleSystem
        {
            PlayOnActivation = false,
            Looping = false,
            RateOverTime = 0f,
            StartLifetime = new RandomRange<float>(0.45f, 0.8f),
            StartSpeed = new RandomRange<float>(0.6f, 1.4f),
            StartRotation = new RandomRange<float>(0f, 360f),
            SizeOverLifetime = AnimationCurve.Polyline((0f, 0.5f), (0.3f, 1f), (1f, 1.5f)),
            ColorOverLifetime = ColorGradient.WhiteFading((0f, 1f), (0.5f, 0.7f), (1f, 0f)),
            Gravity = 0.8f,
            MaxParticles = 24,
            Sprite = picture.World.Assets.GetSprite(DustPicture),
            SortingOrder = DustOrder,
            SimulationSpace = SimulationSpace.World,
        };
        dust.Shape.Kind = EmitterShape.Circle;
        dust.Shape.Radius = 0.2f;
        return picture.Child("Dust").Add(dust);
    }

    private static G24_Brush Brush(SceneObject items, GameAudio audio)
    {
        World world = items.World;
        SceneObject brush = items.Child("Brush").OnLayer("Item");
        brush.Picture(BrushPicture, BrushOrder);
        // The whole brush, handle and bristles, so that a child's finger finds it anywhere on it.
        brush.Add(new BoxCollider2D { Size = new Vector2(3.1f, 1.4f) });
        brush.Add(new AudioSource { Clip = audio.Bank.Get(PictureSounds.Brushing), Loop = true, Volume = 0.7f });
        return brush.Add(new G24_Brush
        {
            tr_BrushPoint = brush.Child("BristleTips", BristleTips.X, BristleTips.Y).Transform,
            m_PaintMask = world.Layers.GetMask(DirtLayer),
            m_Offset = new Vector3(-Grip, BrushInHandZ),
        });
    }

    // The finger shows the way: from the brush to the picture, then scrubbing to and fro across
    // it. The bristles reach well to the left of a finger on the brush, so the strokes lie to the right.
    // It starts on the brush itself, which rests in the paw wherever a narrower screen brings the paw.
    private static C_FingerFigure Hint(SceneObject group, Transform brush)
    {
        SceneObject path = group.Child("HelpPath");
        Vector2 canvas = new Vector2(PictureAt.X, PictureAt.Y) + CanvasCentre;
        Vector2 reach = -BristleTips;
        Vector2[] points =
        [
            canvas + reach + new Vector2(-2f, 1f),
            canvas + reach + new Vector2(2f, 1f),
            canvas + reach + new Vector2(-2f, -0.6f),
            canvas + reach + new Vector2(2f, -0.6f),
        ];
        var transforms = new Transform[points.Length + 1];
        transforms[0] = brush;
        for (int i = 0; i < points.Length; i++) transforms[i + 1] = path.Child("Point" + (i + 1), points[i].X, points[i].Y).Transform;
        C_FingerFigure hint = FingerRig.Path(group, "HelpFinger", transforms, HintOrder);
        hint.Transform.LocalPosition = new Vector3(BrushRest, -3f);
        hint.m_autostart = true;
        return hint;
    }
}
