namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// A pot of paint. Carried over the bucket it pours at once; let go, it glides back to its place,
/// still full if it never reached the bucket, or empty, and then it is done with and counts.
/// </summary>
public sealed class G231_Painter : G_Following_Item
{
    private const float PulseDelay = 0.5f;

    [NotFromBuilder]
    public TimeScale? m_TimeScale;
    public WaitSeconds w_Wait = new(PulseDelay);
    public Color c_Color;
    public SceneObject m_Color_Full = null!;
    public SceneObject m_Color_Empty = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G231_Vedro? m_vedro;

    public bool IsFull => m_Color_Full.ActiveSelf;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_RespPoint = Transform.Position;
        m_TimeScale = SceneObject.GetBehaviour<TimeScale>();
    }

    /// <summary>Full again and back on its place.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        Transform.Position = m_RespPoint;
        m_Color_Full.SetActive(true);
        m_Color_Empty.SetActive(false);
        EnableCollider(true);
    }

    /// <summary>Poured out: no more probing; the bucket takes its colour.</summary>
    public void DrainPaint()
    {
        m_enabled = false;
        m_Color_Full.SetActive(false);
        m_Color_Empty.SetActive(true);
        m_vedro!.SetColor(c_Color);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
    }

    public override void ItemFree()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public IEnumerator IDelayedScale()
    {
        yield return w_Wait;
        m_TimeScale?.StartScale();
    }

    /// <summary>Home: a full pot may be taken again; an empty one is done with, and counts.</summary>
    protected override void ArrivedAtRespPoint()
    {
        if (IsFull) EnableCollider(true);
        else Manager?.JobComplite();
    }

    /// <summary>Shown with its game, the pot pulses a moment later. The game's reset comes before the pot is live, so the pulse starts here.</summary>
    protected override void OnActivated()
    {
        base.OnActivated();
        StartSequence(IDelayedScale());
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_PaintMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        m_vedro = hitInfo.SceneObject.GetBehaviour<G231_Vedro>();
        if (m_vedro != null) DrainPaint();
    }
}
