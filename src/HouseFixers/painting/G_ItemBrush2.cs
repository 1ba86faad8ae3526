namespace HouseFixers.Painting;

/// <summary>
/// The plastering trowel. It comes with its bucket, which the paw leaves standing, and goes to
/// the bucket by itself to load plaster. The load wears off while the trowel is held, in about a
/// second; when it is gone the trowel drops from the finger and goes back for more. Released
/// once the wall is plastered, it goes its last way and takes the bucket back.
/// </summary>
public sealed class G_ItemBrush2 : PathBrushTool
{
    /// <summary>The load below which the trowel is empty.</summary>
    public const float EmptyLoad = 0.05f;

    /// <summary>The point of the loading path at which the trowel comes out of the bucket full.</summary>
    public const int LoadedPoint = 2;

    public Transform m_vedro = null!;
    public Vector3 m_vedro_loc_pos;

    /// <summary>The plaster on the trowel; its alpha is the load left.</summary>
    public SpriteRenderer m_shtukaturka = null!;
    public Color m_shtuk_color;

    /// <summary>Load lost per second while held.</summary>
    public float m_downColorSpeed = 1f;

    /// <summary>From the rest point through the bucket and back.</summary>
    public Transform[] m_points1 = [];

    /// <summary>The last way, once the trowel's work is over.</summary>
    public Transform[] m_points2 = [];

    /// <summary>The point at which the trowel dips into the bucket.</summary>
    public Transform? m_Cement_point;

    /// <summary>The game's job count at which a release ends the trowel's work.</summary>
    public int i_need_count = 3;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_shtukaturka.Enabled = false;
        m_shtuk_color = m_shtukaturka.Color;
        m_vedro_loc_pos = m_vedro.LocalPosition;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = true;
        m_shtukaturka.Enabled = false;
        TakeBack(m_vedro, m_vedro_loc_pos);
    }

    public override void ItemCarriedOn()
    {
        StartSequence(IDelayedHelp());
        LeaveStanding(m_vedro);
        StartMove(m_points1);
        Manager?.Event1_OnScreen();
    }

    public override void ItemFree()
    {
        EnableItem(false);
        ForgetSurface();
        m_audio.Stop();
        if (Manager?.m_JobCounter == i_need_count)
        {
            b_mayTaken = false;
            m_end = true;
            StartMove(m_points2);
        }
        else
        {
            StartMove(m_points1);
        }
    }

    public override void SomeWorkComplite()
    {
        base.SomeWorkComplite();
        EnableCollider(false);
    }

    /// <summary>Its bucket and its look back as at the start, for the next visit.</summary>
    public override void DefaultChild()
    {
        Transform.LocalScale = Vector3.One;
        EnableCollider(true);
        TakeBack(m_vedro, m_vedro_loc_pos);
    }

    /// <summary>Full again on the way out of the bucket, unless it is only passing it on its last way.</summary>
    public void VerifyPoint()
    {
        if (_pointNum != LoadedPoint || m_end) return;
        m_shtuk_color = m_shtuk_color.WithAlpha(1f);
        m_shtukaturka.Color = m_shtuk_color;
        m_shtukaturka.Enabled = true;
    }

    protected override float SegmentSeconds(float length) => length * t_TimeMove;

    protected override void ArrivedAt(int index)
    {
        if (m_points0[index] == m_Cement_point) SoundManager.insta?.PlaySound(a_Work_Sound);
        VerifyPoint();
    }

    protected override void PackUp() => TakeBack(m_vedro, m_vedro_loc_pos);

    protected override void Update()
    {
        if (m_enabled) PaintWithSound();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        m_shtuk_color = m_shtuk_color.WithAlpha(m_shtuk_color.A - m_downColorSpeed * Clock.DeltaTime);
        m_shtukaturka.Color = m_shtuk_color;
        if (m_shtuk_color.A >= EmptyLoad) return;
        m_shtukaturka.Enabled = false;
        Controller.ItemFree();
    }
}
