namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// The wall. The paw brings a scraper to scrape off the two pieces of old wallpaper, a trowel to
/// plaster the bare wall, and a roller to paint it in the colour the child picks on the palette.
/// Each surface tells the game when it is done. At the finish a photo of the room is taken: the
/// picture over the wall shows the new wall while the bear celebrates.
/// </summary>
public sealed class Game_Manager_0_1_Wall : PawGameManager
{
    public enum EState
    {
        OboiOn = 0,
        OboiOff = 1,
        ShpaklyaOn = 2,
        ShpaklyaOff = 3,
        PaintOn = 4,
        PaintOff = 5,
        Complited = 6,
    }

    public const int SecondWallpaper = 1;
    public const int Plastered = 2;
    public const int Painted = 3;

    /// <summary>The snapshot's size in pixels, and its pixels per world unit.</summary>
    public const int SnapshotWidth = 760, SnapshotHeight = 428;
    public const float SnapshotPixelsPerUnit = 405f;

    private const float PreStart = 1f;
    private const float HandDelay = 0.5f;

    /// <summary>The two pieces of wallpaper, each with its pulse.</summary>
    public TimeScale[] m_Oboi = [];
    public PainterMask[] m_Oboi_painter = [];

    /// <summary>The bare wall with its pulse; its mask is plastered, then painted.</summary>
    public TimeScale m_Wall = null!;
    [NotFromBuilder]
    public PainterMask m_Wall_painter = null!;
    public G_ItemBrush3 m_Brush = null!;
    public EState m_state;

    /// <summary>The snapshot, made at the finish and released when the game closes.</summary>
    public Texture? newTexture2D;

    /// <summary>The picture that shows the snapshot.</summary>
    public SpriteRenderer m_TargetSprite = null!;

    /// <summary>What the snapshot sees: the whole room.</summary>
    public OrthographicCamera m_RenderCamera = null!;
    public SoundClip? a_Photo;

    private readonly WaitSeconds _preStart = new(PreStart);
    private readonly DrawList _snapshotList = new();
    private Sprite? _targetPicture;
    private Texture? _rendered;

    public Game_Manager_0_1_Wall() : base(HandDelay) { }

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_Oboi_painter = Array.ConvertAll(m_Oboi, o => o.SceneObject.RequireBehaviour<PainterMask>());
        m_Wall_painter = m_Wall.SceneObject.RequireBehaviour<PainterMask>();
        _targetPicture = m_TargetSprite.Sprite;
    }

    /// <summary>Every visit starts with fresh wallpaper on the bare wall, and the tools as they came.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        foreach (PainterMask paper in m_Oboi_painter) Refresh(paper, shown: true);
        Refresh(m_Wall_painter, shown: false);
        m_lapa.DefaultAllItems();
        m_state = EState.OboiOn;
        StartSequence(IPreStart());
    }

    public override void ActivateControl()
    {
        m_Playing = true;
        Controller.SceneObject.SetActive(true);
    }

    /// <summary>A tool is down: the surface it works on pulses to draw the eye.</summary>
    public override void Event1_OnScreen()
    {
        switch (m_state)
        {
            case EState.OboiOn:
                foreach (TimeScale paper in m_Oboi) paper.StartScale();
                break;
            case EState.ShpaklyaOn or EState.PaintOn:
                m_Wall.StartScale();
                break;
        }
    }

    /// <summary>A surface is done: the two pieces of wallpaper, the plaster, the paint.</summary>
    public override void JobComplite()
    {
        int n = m_JobCounter;
        m_JobCounter++;
        switch (n)
        {
            case <= SecondWallpaper:
                OboiErased();
                break;
            case Plastered:
                WallCleared();
                break;
            case Painted:
                WallPainted();
                break;
        }
    }

    /// <summary>The paw has gone: with the scraper, the trowel comes; with the trowel, the roller; with the roller, the finish.</summary>
    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.OboiOff:
                m_lapa.NextItem();
                m_state = EState.ShpaklyaOn;
                m_Wall_painter.SceneObject.SetActive(true);
                break;
            case EState.ShpaklyaOff:
                m_lapa.NextItem();
                m_state = EState.PaintOn;
                m_Wall_painter.UnmarkedAllPixels();
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    /// <summary>A colour from the palette is the wall's paint, once the painting has begun.</summary>
    public override void SetColor(Color _color)
    {
        if (m_JobCounter == Painted) m_Wall_painter.m_BrushColor = _color;
    }

    /// <summary>Between the painted wall and the finish there is no way back.</summary>
    public override void BackButton()
    {
        if (m_Playing) base.BackButton();
    }

    public override void FinishGame()
    {
        base.FinishGame();
        CreateTexture();
    }

    /// <summary>Each piece of wallpaper scraped off enough goes with a sparkle; after the second the paw comes for the scraper.</summary>
    public void OboiErased()
    {
        foreach (PainterMask paper in m_Oboi_painter)
        {
            if (paper.b_verify) continue;
            if (paper.SceneObject.ActiveSelf)
            {
                Scene_Manager.insta.ItemPlaced(paper.Transform.Position);
                SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
            }
            paper.SceneObject.SetActive(false);
        }
        if (m_JobCounter != Plastered) return;
        m_state = EState.OboiOff;
        foreach (PainterMask paper in m_Oboi_painter)
        {
            if (!paper.b_verify) paper.ClearBrush();
        }
        CallPawBack();
    }

    /// <summary>The wall is plastered: the trowel's work is over, and the roller's colour is the paint's from now.</summary>
    public void WallCleared()
    {
        m_state = EState.ShpaklyaOff;
        m_Wall_painter.b_clear_PS = false;
        Celebrate(m_Wall_painter);
        m_lapa.GetCurrentItem()?.SomeWorkComplite();
        m_Brush.InitColor();
        CallPawBack();
    }

    /// <summary>The wall is painted: the whole of it shows in the chosen colour.</summary>
    public void WallPainted()
    {
        m_Playing = false;
        m_state = EState.Complited;
        Celebrate(m_Wall_painter);
        m_Brush.SomeWorkComplite();
        m_Wall_painter.FillUnmarkedPixels();
        CallPawBack();
    }

    /// <summary>
    /// The photo of the room with its new wall: the frame's drawing is noted here, then drawn on
    /// our own CPU renderer into a readable picture and cut to the photo's outline on a spare core,
    /// so that no frame waits for it; the photo shows it as soon as it is ready. The back button,
    /// which the finish needs to leave, works again.
    /// </summary>
    public void CreateTexture()
    {
        _rendered ??= new Texture("wall snapshot", SnapshotWidth, SnapshotHeight);
        newTexture2D ??= new Texture("final", SnapshotWidth, SnapshotHeight);
        SceneRenderer.Build(World, _snapshotList);
        Texture rendered = _rendered;
        PhotoInProgress = Task.Run(() =>
        {
            // Made for this one snapshot: its copies of the room's pictures go as soon as it is drawn.
            using var renderer = new SkiaRenderer();
            renderer.RenderToTexture(_snapshotList, m_RenderCamera, rendered);
            ReCalculateTexture(rendered);
        });
        m_Playing = true;
    }

    /// <summary>The snapshot under way on its spare core, until the photo shows it.</summary>
    public Task? PhotoInProgress { get; private set; }

    /// <summary>
    /// The rendering cut to the outline of the photo's own picture: where that picture is
    /// transparent, at most as opaque as the wall's minimum, its pixel stays; everywhere else the
    /// rendered one is taken.
    /// </summary>
    public Texture ReCalculateTexture(Texture rendered)
    {
        Texture target = _targetPicture!.Texture;
        newTexture2D ??= new Texture("final", target.Width, target.Height);
        byte minimum = (byte)Math.Clamp((int)MathF.Round(m_Wall_painter.f_alpha_minimum * 255f), 0, 255);
        ReadOnlySpan<Color32> outline = target.Pixels, room = rendered.Pixels;
        Span<Color32> photo = newTexture2D.Pixels;
        for (int i = 0; i < photo.Length; i++) photo[i] = outline[i].A <= minimum ? outline[i] : room[i];
        return newTexture2D;
    }

    public IEnumerator IPreStart()
    {
        yield return _preStart;
        m_lapa.NextItem();
    }

    // The snapshot is ready: its pixels go up to be drawn, and the photo shows it, with a click.
    protected override void Update()
    {
        if (PhotoInProgress is not { IsCompleted: true } done) return;
        PhotoInProgress = null;
        done.GetAwaiter().GetResult();
        newTexture2D!.MarkDirty(0, 0, newTexture2D.Width, newTexture2D.Height);
        newTexture2D.Apply();
        m_TargetSprite.Sprite = new Sprite(newTexture2D, new Rect(0f, 0f, SnapshotWidth, SnapshotHeight), new Vector2(0.5f, 0.5f), SnapshotPixelsPerUnit);
        SoundManager.insta?.PlaySound(a_Photo);
    }

    /// <summary>Closed, the game lets its snapshot go: the photo shows its old picture again.</summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        PhotoInProgress?.Wait();
        PhotoInProgress = null;
        m_TargetSprite.Sprite = _targetPicture;
        if (newTexture2D != null) World.Assets.Backend?.Release(newTexture2D);
        newTexture2D = null;
        _rendered = null;
    }

    // Switched off and on, so that its own activation runs whether or not it was left on: the
    // fill of a wall painted in an earlier visit goes with it.
    private static void Refresh(PainterMask surface, bool shown)
    {
        surface.SceneObject.SetActive(false);
        surface.SceneObject.SetActive(true);
        surface.Init();
        surface.SceneObject.SetActive(shown);
    }

    private static void Celebrate(PainterMask surface)
    {
        Scene_Manager.insta.ItemPlaced(surface.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
    }
}
