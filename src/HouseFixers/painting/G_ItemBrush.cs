namespace HouseFixers.Painting;

/// <summary>
/// A plain brush or scraper: it works wherever the child moves it over a surface, with its
/// working sound at most twice a second and only while it moves. Let go, it glides back to where
/// the paw laid it; brought onto the paw's open hand, it flies in and is handed back.
/// </summary>
public sealed class G_ItemBrush : BrushTool
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.2f;

    /// <summary>The game's job count at which the brush, home again, stays out of reach.</summary>
    public const int ClosedJobCount = 6;

    /// <summary>The working sound may play now.</summary>
    public bool b_verify;

    /// <summary>The brush's position at the previous late update.</summary>
    public Vector3 v_lastPos;
    public WaitSeconds w_verify = new(0.5f);

    /// <summary>Movement in a frame, in world units, above which the brush counts as working.</summary>
    public float f_min_dist = 0.075f;

    /// <summary>Handed back in an earlier visit, it may be taken again in this one.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
        ForgetSurface();
        b_verify = false;
        b_mayTaken = true;
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw();
        v_lastPos = m_RespPoint;
        StartSequence(IVerify());
    }

    public override void ItemFree()
    {
        EnableItem(false);
        EnableCollider(false);
        m_enabled = false;
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other, HandFlight);
    }

    public IEnumerator IVerify()
    {
        yield return w_verify;
        b_verify = true;
    }

    protected override void ArrivedAtRespPoint()
    {
        if (Manager?.m_JobCounter != ClosedJobCount) base.ArrivedAtRespPoint();
    }

    protected override void Update()
    {
        if (m_enabled) PaintUnder();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        if (b_verify && Vector3.Distance(p, v_lastPos) > f_min_dist)
        {
            SoundManager.insta?.PlaySound(a_Work_Sound);
            b_verify = false;
            StartSequence(IVerify());
        }
        v_lastPos = p;
    }
}
