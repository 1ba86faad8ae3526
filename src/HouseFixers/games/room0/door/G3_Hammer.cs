namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The hammer the paw brings to knock the old door apart. Held with its head on a piece, it
/// strikes again and again, one blow each time its swing comes down; let go, it glides back to
/// where the paw put it, where the paw's open hand waits for it once the door is gone.
/// </summary>
public sealed class G3_Hammer : G_Following_Item
{
    /// <summary>Seconds per world unit of the glide back.</summary>
    public const float ReturnSpeed = 0.25f;

    [NotFromBuilder]
    public SpriteObjAnimation m_anim = null!;
    public SpriteObjAnimation m_anim_PS_kick = null!;
    [NotFromBuilder]
    public SceneObject PS_kick_Obj = null!;
    public SceneObject spr_Icon = null!;
    public SceneObject spr_Work = null!;
    public Transform m_KickPoint = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public G3_DoorPieces? hitDoor;

    private WorkPointProbe<G3_DoorPieces>? _probe;
    private bool _strikeKnown;

    public G3_Hammer()
    {
        a_Take_Sound = ESound.s_Take_Item_from_Lapa;
        b_mayTaken = true;
        f_follow_ToResp_speed = 0.35f;
    }

    public override void Init()
    {
        base.Init();
        if (_strikeKnown) return;
        _strikeKnown = true;
        m_anim = spr_Work.RequireBehaviour<SpriteObjAnimation>();
        PS_kick_Obj = m_anim_PS_kick.SceneObject;
        m_anim.AddCBFunc(this, nameof(KickWall));
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
        Forget();
        b_mayTaken = true;
        ShowWorkLook(spr_Icon, spr_Work, work: false);
        PS_kick_Obj.SetActive(false);
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowWorkLook(spr_Icon, spr_Work, work: false);
        if (!value)
        {
            PS_kick_Obj.SetActive(false);
            Forget();
        }
    }

    /// <summary>The swinging hammer while its head is on a piece, the hammer at rest otherwise.</summary>
    public void Kicking(bool v) => ShowWorkLook(spr_Icon, spr_Work, v);

    /// <summary>The swing has come down: a blow on the piece under the head, if there is one.</summary>
    public void KickWall()
    {
        if (hitDoor == null) return;
        SoundManager.insta?.PlaySound(a_Work_Sound);
        hitDoor.Kicking();
        PS_kick_Obj.SetActive(false);
        PS_kick_Obj.SetActive(true);
    }

    public override void ItemFree()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(ReturnSpeed);
    }

    /// <summary>Brought onto the paw's open hand, or glided back into it, the hammer is handed back.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackByDrop(other);
    }

    // Handed back, it glides on into the hand's place and stays out of reach there.
    protected override void ArrivedAtRespPoint()
    {
        if (b_mayTaken) base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        WorkChange change = Probe.Probe();
        hitInfo = Probe.Hit;
        if (change == WorkChange.Entered)
        {
            hitDoor = Probe.Target;
            hitColider = Probe.Hit;
            Kicking(true);
        }
        else if (change == WorkChange.Lost)
        {
            Kicking(false);
            hitDoor = null;
            hitColider = null;
        }
    }

    private WorkPointProbe<G3_DoorPieces> Probe => _probe ??= new WorkPointProbe<G3_DoorPieces>(m_KickPoint, m_PaintMask);

    private void Forget()
    {
        Probe.Clear();
        hitInfo = null;
        hitColider = null;
        hitDoor = null;
    }
}
