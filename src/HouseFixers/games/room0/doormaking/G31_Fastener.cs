using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// What a bolt and a nail share: taken from its dispenser and brought over a hole of the new
/// door, it drops in, stands there on "Item2" waiting for its tool, and makes the next piece
/// appear; let go anywhere else it glides back to its dispenser.
/// </summary>
public abstract class G31_Fastener : G_Following_Item
{
    /// <summary>The layer of a piece set in its hole, waiting for its tool.</summary>
    public const string SetLayer = "Item2";

    /// <summary>The layer of a piece done with.</summary>
    public const string HomeLayer = "Item3";

    private const float IntoHoleTime = 0.1f;
    private static readonly Vector3 InHoleDepth = new(0f, 0f, -0.05f);

    public EHelp31 m_HelpCorner = EHelp31.desk1;
    public G31_BoltMaster m_MasterBolt = null!;
    public SceneObject m_Idle = null!;
    public SceneObject m_Inserted = null!;
    [NotFromBuilder]
    public Transform m_Inserterd_tr = null!;
    public Vector3 v_inserted_scale = new(1.5f, 1.5f, 1.5f);
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G31_DescHelper? m_helper;

    private bool _dispenserKnown;

    public override void Init()
    {
        base.Init();
        if (_dispenserKnown) return;
        _dispenserKnown = true;
        m_RespPoint = Transform.Position;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.OnLayer("Item");
        m_Idle.SetActive(true);
        m_Inserterd_tr = m_Inserted.Transform;
        m_Inserterd_tr.LocalScale = v_inserted_scale;
        m_Inserted.SetActive(false);
        EnableCollider(true);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value) Transform.Position = m_RespPoint + m_Offset;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    /// <summary>Brought over a hole: it leaves the finger and drops in.</summary>
    protected void ShurupInTheHole()
    {
        m_helper!.SceneObject.SetActive(false);
        m_Idle.SetActive(false);
        m_Inserted.SetActive(true);
        m_enabled = false;
        Controller.ItemFree2();
        StartSequence(IFollowToHole());
    }

    public IEnumerator IFollowToHole()
    {
        Transform hole = m_helper!.Transform;
        yield return GlideTo(hole.Position + InHoleDepth, IntoHoleTime);
        SceneObject.OnLayer(SetLayer);
        m_MasterBolt.RespNextBolt();
        Transform.SetParent(hole.Parent, keepWorld: true);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    // Home on its dispenser, where the glide aimed at with its offset.
    protected override void ArrivedAtRespPoint()
    {
        Transform.Position = m_RespPoint;
        Transform.SetParent(m_parent, keepWorld: true);
        EnableCollider(true);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_PaintMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        if (hitInfo.SceneObject.GetBehaviour<G31_DescHelper>() is not { m_Helper: EHelp31._Bolt } hole) return;
        m_helper = hole;
        ShurupInTheHole();
    }
}
