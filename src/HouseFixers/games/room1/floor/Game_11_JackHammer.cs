namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// The jackhammer. Held with its chisel on a cracked tile it hammers away, shaking and rattling,
/// one strike a beat; lifted off the tiles it stops. Once the last tile is out it may no longer
/// be taken, only collected by the paw.
/// </summary>
public sealed class Game_11_JackHammer : G_Following_Item
{
    /// <summary>The name its striking animation calls at the end of every pass.</summary>
    public const string KickMessage = nameof(KickFloor);

    [NotFromBuilder]
    public SpriteObjAnimation m_anim = null!;

    [NotFromBuilder]
    public AudioSource m_audio = null!;

    public SceneObject spr_Icon = null!;
    public SceneObject spr_Work = null!;

    /// <summary>The chisel's tip.</summary>
    public Transform m_KickPoint = null!;

    /// <summary>The layer of the cracked tiles.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public Game_11_Kafel? hitKafel;

    /// <summary>The job count at which the last tile is out.</summary>
    public int i_last_job = Game_Manager_1_1_Floor.KafelsOut;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_anim = spr_Work.RequireBehaviour<SpriteObjAnimation>();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
        m_audio.Stop();
        m_anim.AddCBFunc(this, KickMessage);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Forget();
        ShowWorkLook(spr_Icon, spr_Work, false);
        b_mayTaken = false;
        m_audio.Stop();
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw();
        b_mayTaken = true;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        EnableCollider(!value);
        ShowWorkLook(spr_Icon, spr_Work, false);
        if (!value) m_audio.Stop();
    }

    /// <summary>The end of a pass of the striking animation: one strike on the tile under the chisel.</summary>
    public void KickFloor() => hitKafel?.Kicking();

    public override void ItemFree()
    {
        base.ItemFree();
        Forget();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    protected override void ArrivedAtRespPoint()
    {
        if (Manager?.m_JobCounter == i_last_job) b_mayTaken = false;
        base.ArrivedAtRespPoint();
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        StopAllSequences();
        Forget();
        HandBackToPaw(other);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = m_KickPoint.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_PaintMask);
        if (hitInfo == null)
        {
            if (hitKafel != null) Striking(false);
            Forget();
            return;
        }
        if (hitInfo == hitColider || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        if (hitInfo.SceneObject.GetBehaviour<Game_11_Kafel>() is not { } tile) return;
        hitColider = hitInfo;
        hitKafel = tile;
        Striking(true);
    }

    private void Striking(bool on)
    {
        if (on && !m_audio.IsPlaying) m_audio.Play();
        else if (!on) m_audio.Stop();
        ShowWorkLook(spr_Icon, spr_Work, on);
    }

    private void Forget()
    {
        hitColider = null;
        hitKafel = null;
    }
}
