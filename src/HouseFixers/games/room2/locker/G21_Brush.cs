namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The paint brush, with the colour palette that comes with it; the locker and the chair paint
/// with it. Put down by the paw, it leaves its palette standing at the right edge of the screen,
/// where the child taps a colour for it. Held, it paints whatever paint mask lies under its
/// bristles, and the palette slides away; put down, it glides home and the palette comes back.
/// Once the game has counted the job that ends the painting, a brush let go stays home for
/// the paw, which takes it from there.
/// </summary>
public sealed class G21_Brush : G_Following_Item
{
    // A tool cannot be handed into the paw at once; a moment's pause reads as the paw taking it.
    private const float HandOverPause = 0.25f;

    public AudioSource m_audio = null!;

    /// <summary>The bristles' tip, where the brush paints.</summary>
    public Transform m_BrushPoint = null!;

    /// <summary>The palette of colour buttons, each sending its record to <see cref="SetColor"/>.</summary>
    public Transform m_palitra = null!;

    [NotFromBuilder]
    public Vector3 m_palitra_loc_pos;

    /// <summary>y: how far beyond the screen's right edge the palette hides; z: seconds of its slide.</summary>
    public Vector3 m_palitraXpos = new(0.6f, 2f, 0.5f);

    /// <summary>The paint on the bristles, in the colour chosen.</summary>
    public SpriteRenderer m_BrushColor = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public PainterMask? hitPainter;

    /// <summary>The brush's work is over: it waits at home for the paw.</summary>
    public bool m_end;

    /// <summary>The game's job count at which letting the brush go ends its work.</summary>
    public int i_need_jobs = 2;

    private readonly WaitSeconds _handOverPause = new(HandOverPause);
    private WorkPointProbe<PainterMask>? _probe;
    private Color _sceneColor;

    /// <summary>
    /// Every visit's reset by the paw cleans the bristles back to the scene's colour, before the
    /// game loads them with a colour of its own.
    /// </summary>
    public override void Init()
    {
        if (!m_inited)
        {
            m_audio = SceneObject.RequireBehaviour<AudioSource>();
            m_palitra_loc_pos = m_palitra.LocalPosition;
            _sceneColor = m_BrushColor.Color;
        }
        base.Init();
        m_BrushColor.Color = _sceneColor;
    }

    /// <summary>Each time it is brought, its palette is packed away under it.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        SoundOff();
        m_end = false;
        b_mayTaken = true;
        hitColider = null;
        Probe.Clear();
        PackPalette(m_palitra_loc_pos);
    }

    /// <summary>Put down by the paw: the palette is left standing and slides in; the brush can be taken once it is in.</summary>
    public override void ItemCarriedOn()
    {
        base.ItemCarriedOn();
        m_RespPoint = Transform.Position;
        m_palitra.SetParent(Manager?.m_ItemParent, keepWorld: true);
        StartSequence(IPalitraMove(true));
    }

    /// <summary>Picked up, the palette slides away; it comes back when the brush is put down.</summary>
    public override void EnableItem(bool value)
    {
        m_enabled = value;
        if (value) StartSequence(IPalitraMove(false));
    }

    /// <summary>
    /// Let go: silent, and the surface it was on forgotten. Once the painting is done it goes home
    /// for good and tells the game when it is there; before, the palette comes back for more.
    /// </summary>
    public override void ItemFree()
    {
        EnableItem(false);
        SoundOff();
        hitColider = null;
        Probe.Clear();
        if (Manager?.m_JobCounter == i_need_jobs)
        {
            m_end = true;
            b_mayTaken = false;
        }
        else
        {
            StopAllSequences();
            StartSequence(IPalitraMove(true));
        }
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    /// <summary>
    /// Into the paw's open hand. The surface it last painted takes no more strokes; but a brush
    /// put down has forgotten its surface, so there may be none to close.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        if (hitColider != null) hitColider.Enabled = false;
        EnableCollider(false);
        other.Enabled = false;
        PackPalette(m_palitra.LocalPosition, keepWorld: true);
        StartSequence(IFollowToHand());
    }

    /// <summary>The painting is done: the brush paints no more, even in the child's hand.</summary>
    public override void SomeWorkComplite()
    {
        m_enabled = false;
        SoundOff();
    }

    public override void DefaultChild()
    {
        World.Log.Info("disable Brash");
        Transform.LocalScale = Vector3.One;
        EnableCollider(true);
        PackPalette(m_palitra_loc_pos);
    }

    /// <summary>A colour button was tapped: the bristles take its colour, and the game hears of it.</summary>
    public void SetColor(CButton_Prm _prm)
    {
        m_BrushColor.Color = _prm._color;
        Manager?.SetColor(_prm._color);
    }

    /// <summary>
    /// The palette slides between the screen's right edge and just beyond it. The brush can be
    /// taken only while the palette is in, so a child cannot pick it up mid-slide.
    /// </summary>
    public IEnumerator IPalitraMove(bool _enable)
    {
        float edge = Scene_Manager.insta.m_AnchorRight.Position.X;
        Vector3 p = m_palitra.Position;
        var shown = new Vector3(edge, p.Y, p.Z);
        var hidden = new Vector3(edge + m_palitraXpos.Y, p.Y, p.Z);
        (Vector3 from, Vector3 to) = _enable ? (hidden, shown) : (shown, hidden);
        m_palitra.SceneObject.SetActive(true);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_palitraXpos.Z)
        {
            m_palitra.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        m_palitra.Position = to;
        if (!_enable) m_palitra.SceneObject.SetActive(false);
        if (!m_end) EnableCollider(_enable);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        if (m_end) Manager?.JobComplite();
    }

    /// <summary>The bristles paint the mask under them, sounding from the first touch of a surface.</summary>
    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        WorkChange change = Probe.Probe();
        hitInfo = Probe.Hit;
        if (change == WorkChange.Entered)
        {
            hitColider = hitInfo;
            hitPainter = Probe.Target;
            if (!m_audio.IsPlaying) m_audio.Play();
        }
        if (Probe.Found == null) return;
        Vector3 tip = m_BrushPoint.Position;
        Probe.Found.BrushHitWorldPosition(new Vector2(tip.X, tip.Y));
    }

    private IEnumerator IFollowToHand()
    {
        yield return _handOverPause;
        Manager?.Taken();
    }

    // The bristles' tip and the layers of the surfaces come from the builder; the probe is made from them on first need.
    private WorkPointProbe<PainterMask> Probe => _probe ??= new WorkPointProbe<PainterMask>(m_BrushPoint, m_PaintMask);

    private void PackPalette(Vector3 at, bool keepWorld = false)
    {
        m_palitra.SetParent(Transform, keepWorld);
        if (!keepWorld) m_palitra.LocalPosition = at;
        m_palitra.LocalScale = Vector3.One;
        if (!keepWorld) m_palitra.SceneObject.SetActive(false);
    }

    private void SoundOff() => m_audio.Stop();
}
