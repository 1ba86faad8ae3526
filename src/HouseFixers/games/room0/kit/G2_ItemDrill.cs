namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The drill. Held with its bit on a hole that waits for drilling, it whirrs and drills; only
/// the hole under the bit makes progress, and a hole left half drilled keeps its progress. Let
/// go anywhere, it glides back to where the paw laid it; brought onto the paw's open hand, it
/// flies into the hand.
/// </summary>
public sealed class G2_ItemDrill : G_Following_Item
{
    /// <summary>Seconds per world unit of the glide home.</summary>
    public const float ReturnSecondsPerUnit = 0.25f;

    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.2f;

    /// <summary>The drill's looping whirr, sounding only while it drills.</summary>
    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The drill's work animation, if its work look has one.</summary>
    public SpriteObjAnimation? m_anim;

    /// <summary>Lying on the table.</summary>
    public SceneObject spr_Icon = null!;

    /// <summary>In the hand, not drilling.</summary>
    public SceneObject spr_Idle = null!;

    /// <summary>Drilling.</summary>
    public SceneObject spr_Work = null!;

    /// <summary>The tip of the bit, the point that drills.</summary>
    public Transform m_SverloPoint = null!;

    /// <summary>The layers of the holes.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public G2_Hole? hitHole;

    /// <summary>A glide home is running.</summary>
    public bool m_followResp;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_anim = spr_Work.GetBehaviour<SpriteObjAnimation>();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        m_followResp = false;
        hitColider = null;
        hitHole = null;
        ShowLook(spr_Icon);
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value)
        {
            ShowLook(spr_Idle);
            return;
        }
        LeaveHole();
        ShowLook(spr_Icon);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        GoHome();
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        GoHome();
    }

    /// <summary>
    /// Onto the paw's open hand: the finger lets go, which starts the glide home to where the paw
    /// laid the drill, the hand's place now; the flight into the hand runs beside it and ends
    /// first.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        StopAllSequences();
        m_followResp = false;
        m_enabled = false;
        EnableCollider(false);
        other.Enabled = false;
        Controller.ItemFree();
        Vector3 hand = other.Transform.Position;
        StartSequence(IFollowToHand(new Vector2(hand.X, hand.Y)));
    }

    /// <summary>Switches the drilling look and whirr on or off.</summary>
    public void Drilling(bool value)
    {
        spr_Icon.SetActive(false);
        spr_Idle.SetActive(!value);
        spr_Work.SetActive(value);
        m_audio.PlayWhile(value);
    }

    /// <summary>
    /// The hole under the bit is drilled. The drill keeps it as the collider it is on, so that it
    /// does not start on it again until the bit has left it.
    /// </summary>
    public void EndDrill()
    {
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(m_SverloPoint.Position);
        Drilling(false);
    }

    /// <summary>
    /// The flight into the hand. Once there the paw has the drill: the glide home that the
    /// letting go started goes no further, so it cannot put the collider back on in the hand.
    /// </summary>
    public IEnumerator IFollowToHand(Vector2 _targetPos)
    {
        yield return GlideTo(new Vector3(_targetPos, Transform.Position.Z) + m_Offset, HandFlight);
        StopAllSequences();
        m_followResp = false;
        Manager?.Taken();
    }

    protected override void ArrivedAtRespPoint()
    {
        m_followResp = false;
        base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 tip = m_SverloPoint.Position;
        hitInfo = World.Physics.Probe(new Vector2(tip.X, tip.Y), m_PaintMask);
        if (hitInfo == null)
        {
            LeaveHole();
            return;
        }
        if (hitInfo == hitColider || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        LeaveHole();
        G2_Hole? hole = hitInfo.SceneObject.GetBehaviour<G2_Hole>();
        if (hole is not { m_state: G2_Hole.EState.Drill }) return;
        hitColider = hitInfo;
        hitHole = hole;
        hole.Drill(true, this);
        Drilling(true);
    }

    // The hole under the bit stops being drilled, and the drill forgets it.
    private void LeaveHole()
    {
        if (hitHole == null) return;
        hitHole.Drill(false, this);
        Drilling(false);
        hitHole = null;
        hitColider = null;
    }

    // Out of reach until it is home, so that it cannot be caught half way.
    private void GoHome()
    {
        if (m_followResp) return;
        m_followResp = true;
        EnableCollider(false);
        EnableItem(false);
        StartReturnGlide(ReturnSecondsPerUnit);
    }

    private void ShowLook(SceneObject look)
    {
        spr_Icon.SetActive(look == spr_Icon);
        spr_Idle.SetActive(look == spr_Idle);
        spr_Work.SetActive(look == spr_Work);
    }
}
