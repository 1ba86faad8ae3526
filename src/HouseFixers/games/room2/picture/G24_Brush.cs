namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// The brush that cleans the picture. While the child holds it, its bristles brush whatever
/// dirt layer lies under them, and it scrubs audibly from its first touch of the dirt until it is
/// put down. Dropped, it glides back to where the paw laid it; dropped into the paw's open hand,
/// it flies into the hand and is handed back.
/// </summary>
public sealed class G24_Brush : G_Following_Item
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandBackFlight = 0.2f;

    public AudioSource m_audio = null!;
    public Transform tr_BrushPoint = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public PainterMask? hitPainter;
    public bool b_end;

    private WorkPointProbe<PainterMask>? _probe;

    public override void Init()
    {
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        hitColider = null;
        Probe.Clear();
        SoundOff();
        b_mayTaken = true;
        b_end = false;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void ItemFree() => LetGo(false);

    /// <summary>Let go by itself, the brush is done: once home it may not be taken again.</summary>
    public override void ItemFree2() => LetGo(true);

    /// <summary>Into the paw's open hand: it leaves the finger and flies into the hand, which takes it.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other, HandBackFlight);
    }

    /// <summary>The picture is clean: the brush stops working, though the child may still be holding it.</summary>
    public override void SomeWorkComplite()
    {
        m_enabled = false;
        SoundOff();
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        base.ArrivedAtRespPoint();
        if (b_end) b_mayTaken = false;
    }

    protected override void Update()
    {
        if (!m_enabled) return;
        WorkChange change = Probe.Probe();
        hitInfo = Probe.Hit;
        hitPainter = Probe.Found;
        if (hitPainter == null) return;
        if (change == WorkChange.Entered)
        {
            hitColider = hitInfo;
            if (!m_audio.IsPlaying) m_audio.Play();
        }
        Vector3 tip = tr_BrushPoint.Position;
        hitPainter.BrushHitWorldPosition(new Vector2(tip.X, tip.Y));
    }

    // The builder sets the bristles' tips and the layer of the dirt; the probe is made from them on first need.
    private WorkPointProbe<PainterMask> Probe => _probe ??= new WorkPointProbe<PainterMask>(tr_BrushPoint, m_PaintMask);

    // Put down: silent, out of work and out of reach until it is home again.
    private void LetGo(bool end)
    {
        SoundOff();
        hitColider = null;
        Probe.Clear();
        EnableItem(false);
        EnableCollider(false);
        b_end |= end;
        StartReturnGlide(f_follow_ToResp_speed);
    }

    private void SoundOff() => m_audio.Stop();
}
