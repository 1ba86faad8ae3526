namespace HouseFixers.Games.Room0;

/// <summary>
/// What the house's hammers share (room 0's two, and the nail hammers of the bed and the
/// pictures): held with its head on one of its targets that it strikes, the hammer swings again
/// and again, and each time the swing comes down (the strike animation's last frame, which calls
/// <see cref="KickWall"/> by name) it lands a blow there. Off its target it rests. What a blow
/// does is each hammer's own.
/// </summary>
public abstract class StrikingHammer<TTarget> : G_Following_Item where TTarget : class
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

    private WorkPointProbe<TTarget>? _probe;
    private bool _swingKnown;

    public override void Init()
    {
        base.Init();
        if (_swingKnown) return;
        _swingKnown = true;
        m_anim = spr_Work.RequireBehaviour<SpriteObjAnimation>();
        PS_kick_Obj = m_anim_PS_kick.SceneObject;
        m_anim.AddCBFunc(this, nameof(KickWall));
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
        Forget();
        Kicking(false);
        PS_kick_Obj.SetActive(false);
    }

    /// <summary>The swinging hammer while its head is on a target, the hammer at rest otherwise.</summary>
    public virtual void Kicking(bool value) => ShowWorkLook(spr_Icon, spr_Work, value);

    /// <summary>The swing has come down.</summary>
    public abstract void KickWall();

    /// <summary>The target under the head, if it is swinging on one.</summary>
    protected TTarget? Struck => Probe.Target;

    /// <summary>The flash of a blow at the head, from its start.</summary>
    protected void ShowBlow()
    {
        PS_kick_Obj.SetActive(false);
        PS_kick_Obj.SetActive(true);
    }

    protected void Forget()
    {
        Probe.Clear();
        hitInfo = null;
        Remember(null);
    }

    /// <summary>The hammer's own record of what it strikes, kept as its design names it.</summary>
    protected abstract void Remember(TTarget? target);

    /// <summary>Whether the hammer swings on this target under its head; one it does not strike it rests on.</summary>
    protected virtual bool Strikes(TTarget target) => true;

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        WorkChange change = Probe.Probe();
        hitInfo = Probe.Hit;
        if (change == WorkChange.Entered)
        {
            Remember(Probe.Target);
            if (Strikes(Probe.Target!)) Kicking(true);
        }
        else if (change == WorkChange.Lost)
        {
            PS_kick_Obj.SetActive(false);
            Kicking(false);
            Remember(null);
        }
    }

    private WorkPointProbe<TTarget> Probe => _probe ??= new WorkPointProbe<TTarget>(m_KickPoint, m_PaintMask);
}
