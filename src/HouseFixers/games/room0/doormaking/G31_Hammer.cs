namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's hammer. Held with its head on a nail standing in its hole, it swings and drives
/// the nail in a little with every blow, four blows a nail; let go, it glides back to its tray
/// and tells the game it is home.
/// </summary>
public sealed class G31_Hammer : G_Following_Item
{
    /// <summary>Seconds per world unit of the glide home.</summary>
    public const float ReturnSpeed = 0.25f;

    public bool b_help;
    public SceneObject[] m_Obj_For_Help1 = [];
    public C_FingerFigure? m_Finger1;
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
    public G31_Nail? hitNail;

    private readonly Transform[] _hintPath = new Transform[2];
    private WorkPointProbe<G31_Nail>? _probe;
    private Vector3 _onTray;
    private bool _trayKnown;

    public override void Init()
    {
        base.Init();
        if (_trayKnown) return;
        _trayKnown = true;
        m_anim = spr_Work.RequireBehaviour<SpriteObjAnimation>();
        PS_kick_Obj = m_anim_PS_kick.SceneObject;
        m_anim.AddCBFunc(this, nameof(KickWall));
        m_Finger1 = m_HelperFinger?.GetBehaviour<C_FingerFigure>();
        m_RespPoint = Transform.Position;
        _onTray = Transform.LocalPosition;
    }

    /// <summary>On its tray, as it lay at the start; it rides in with the tray rather than waiting where the tray will be.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Forget();
        ShowWorkLook(spr_Icon, spr_Work, work: false);
        PS_kick_Obj.SetActive(false);
        EnableCollider(true);
        if (_trayKnown)
        {
            Transform.SetParent(m_parent, keepWorld: false);
            Transform.LocalPosition = _onTray;
        }
        b_help = false;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        m_enabled = value;
        ShowWorkLook(spr_Icon, spr_Work, work: false);
        if (value) G31_PathHint.ShowOnce(ref b_help, m_Finger1, _hintPath, Transform, G31_PathHint.FirstActive(m_Obj_For_Help1, World.Layers.NameToLayer(G31_Fastener.SetLayer)));
        else PS_kick_Obj.SetActive(false);
    }

    /// <summary>The swinging hammer while its head is on a nail, the hammer at rest otherwise.</summary>
    public void Kicking(bool value)
    {
        G31_PathHint.Hide(m_Finger1);
        ShowWorkLook(spr_Icon, spr_Work, value);
    }

    /// <summary>The swing has come down: a blow on the nail, which may be the one that drives it home.</summary>
    public void KickWall()
    {
        if (hitNail != null && hitNail.NailKicked())
        {
            Kicking(false);
            PS_kick_Obj.SetActive(false);
            Scene_Manager.insta.ItemPlaced(hitNail.Transform.Position);
            SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
            return;
        }
        SoundManager.insta?.PlaySound(a_Work_Sound);
        PS_kick_Obj.SetActive(false);
        PS_kick_Obj.SetActive(true);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        EnableItem(false);
        StartReturnGlide(ReturnSpeed);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        Transform.SetParent(m_parent, keepWorld: true);
        Manager?.ItemOnResp();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        WorkChange change = Probe.Probe();
        hitInfo = Probe.Hit;
        if (change == WorkChange.Entered)
        {
            hitNail = Probe.Target;
            Kicking(true);
        }
        else if (change == WorkChange.Lost)
        {
            PS_kick_Obj.SetActive(false);
            Kicking(false);
            hitNail = null;
        }
    }

    private WorkPointProbe<G31_Nail> Probe => _probe ??= new WorkPointProbe<G31_Nail>(m_KickPoint, m_PaintMask);

    private void Forget()
    {
        Probe.Clear();
        hitInfo = null;
        hitNail = null;
    }
}
