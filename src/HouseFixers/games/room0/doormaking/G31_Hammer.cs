namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's hammer. Held with its head on a nail standing in its hole, it swings and drives
/// the nail in a little with every blow, four blows a nail; let go, it glides back to its tray
/// and tells the game it is home.
/// </summary>
public sealed class G31_Hammer : StrikingHammer<G31_Nail>
{
    public bool b_help;
    public SceneObject[] m_Obj_For_Help1 = [];
    public C_FingerFigure? m_Finger1;
    public G31_Nail? hitNail;

    private readonly Transform[] _hintPath = new Transform[2];
    private Vector3 _onTray;
    private bool _trayKnown;

    public override void Init()
    {
        base.Init();
        if (_trayKnown) return;
        _trayKnown = true;
        m_Finger1 = m_HelperFinger?.GetBehaviour<C_FingerFigure>();
        m_RespPoint = Transform.Position;
        _onTray = Transform.LocalPosition;
    }

    /// <summary>On its tray, as it lay at the start; it rides in with the tray rather than waiting where the tray will be.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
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

    public override void Kicking(bool value)
    {
        G31_PathHint.Hide(m_Finger1);
        base.Kicking(value);
    }

    /// <summary>A blow on the nail, which may be the one that drives it home; any other blow only knocks.</summary>
    public override void KickWall()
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
        ShowBlow();
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        EnableItem(false);
        StartReturnGlide(ReturnSpeed);
    }

    protected override void Remember(G31_Nail? target) => hitNail = target;

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        Transform.SetParent(m_parent, keepWorld: true);
        Manager?.ItemOnResp();
    }
}
