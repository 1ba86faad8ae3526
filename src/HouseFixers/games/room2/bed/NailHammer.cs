namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// What the hammers that drive <see cref="G221_Nail"/>s share: brought by the paw, it strikes
/// over and over while its head is over a nail that is not yet home, each blow knocking with a
/// puff of dust; the blow that drives the nail home sparkles instead. Let go, it glides back to
/// where the paw put it; touching the paw's open hand, it is handed back into it.
/// </summary>
public abstract class NailHammer : G_Following_Item
{
    /// <summary>Seconds per world unit of the glide back to the rest point.</summary>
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
    public G221_Nail? hitNail;

    private WorkPointProbe<G221_Nail>? _probe;

    /// <summary>Whether the hammer is striking now.</summary>
    public bool IsStriking => spr_Work.ActiveSelf;

    // The builder sets the head and the layers of the nails; the probe is made from them on first need.
    private WorkPointProbe<G221_Nail> Probe => _probe ??= new WorkPointProbe<G221_Nail>(m_KickPoint, m_PaintMask);

    /// <summary>The effect played when a blow drives a nail home.</summary>
    protected abstract ESound HomeSound { get; }

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_anim = spr_Work.RequireBehaviour<SpriteObjAnimation>();
        PS_kick_Obj = m_anim_PS_kick.SceneObject;
        m_anim.AddCBFunc(this, nameof(KickWall));
    }

    public override void OnEnableInit()
    {
        b_mayTaken = false;
        base.OnEnableInit();
        ForgetNail();
        Kicking(false);
        EnableCollider(false);
        PS_kick_Obj.SetActive(false);
    }

    public override void ItemCarriedOn()
    {
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        b_mayTaken = true;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        Kicking(false);
        ForgetNail();
    }

    /// <summary>Let go: untouchable, it glides back to where the paw put it.</summary>
    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        b_mayTaken = false;
        StartReturnGlide(ReturnSpeed);
    }

    /// <summary>
    /// Into the paw's open hand at once, without a flight. The finger lets go first: released
    /// afterwards, the hammer would take the drop as a throw and glide out of the hand again.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        Controller.ItemFree2();
        m_enabled = false;
        b_mayTaken = false;
        EnableCollider(false);
        other.Enabled = false;
        Transform.SetParent(other.Transform, keepWorld: true);
        Manager?.Taken();
    }

    /// <summary>Shows the striking hammer, whose animation strikes again and again, or the still one without its puffs.</summary>
    public void Kicking(bool value)
    {
        ShowWorkLook(spr_Icon, spr_Work, value);
        if (!value) PS_kick_Obj.SetActive(false);
    }

    /// <summary>The end of each strike: the blow lands on the nail under the head.</summary>
    public void KickWall()
    {
        if (hitNail != null && hitNail.NailKicked())
        {
            Kicking(false);
            SoundManager.insta?.PlaySound(HomeSound);
            Scene_Manager.insta.ItemPlaced(hitNail.Transform.Position);
            NailDrivenHome();
            return;
        }
        SoundManager.insta?.PlaySound(a_Work_Sound);
        // The puff runs in step with the strikes from the first blow on, one puff a blow, and is
        // never restarted while they go on: a frame of hammering starts nothing new.
        PS_kick_Obj.SetActive(true);
    }

    /// <summary>After the blow that drove a nail home.</summary>
    protected virtual void NailDrivenHome() { }

    /// <summary>Whether the hammer, back at rest, may be picked up again.</summary>
    protected virtual bool MayBeTakenAgain => true;

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        b_mayTaken = MayBeTakenAgain;
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        switch (Probe.Probe())
        {
            case WorkChange.Entered:
                hitInfo = Probe.Hit;
                hitNail = Probe.Target;
                if (hitNail!.b_mayTaken) Kicking(true);
                break;
            case WorkChange.Lost:
                Kicking(false);
                ForgetNail();
                break;
        }
    }

    private void ForgetNail()
    {
        Probe.Clear();
        hitNail = null;
        hitInfo = null;
    }
}
