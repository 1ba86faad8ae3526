using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's screwdriver. Its blade brought onto a bolt standing in its hole, it jumps
/// upright onto the bolt, lets go of the finger and puts up the turning arrows; while the child
/// circles them it turns the bolt, and the hammer waits. With the bolt home it glides back to its
/// tray and tells the game it is home.
/// </summary>
public sealed class G31_Otvertka : G_Following_Item
{
    public enum EState
    {
        FindShurup = 0,

        /// <summary>On a bolt, turning it.</summary>
        ScrewDriver = 1,

        /// <summary>The bolt is home; gliding back.</summary>
        Complited = 2,
    }

    /// <summary>Seconds per world unit of the glide home.</summary>
    public const float ReturnSpeed = 0.25f;

    private const float OntoBoltTime = 0.1f;

    [NotFromBuilder]
    public AudioSource m_audio = null!;
    public bool b_help;
    public SceneObject[] m_Obj_For_Help1 = [];
    public C_FingerFigure? m_Finger1;
    public SceneObject m_Icon = null!;
    public SceneObject m_Idle = null!;
    public SceneObject m_Inserted = null!;
    public G2_Arrows m_ArrowsTouch = null!;
    public Transform m_Point = null!;
    public int m_ShurupMask;
    public Collider2D? hitInfo;
    public G31_Bolt? m_shurup;
    public EState m_state;
    public Vector3 m_StartPoint;
    public G_Following_Item? m_Block_Obj;

    private readonly Transform[] _hintPath = new Transform[2];
    private bool _trayKnown;

    public override void Init()
    {
        base.Init();
        if (_trayKnown) return;
        _trayKnown = true;
        m_Finger1 = m_HelperFinger?.GetBehaviour<C_FingerFigure>();
        m_StartPoint = Transform.LocalPosition;
        m_RespPoint = Transform.Position;
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        Look(m_Icon);
        m_ArrowsTouch.SceneObject.SetActive(false);
        m_state = EState.FindShurup;
        m_shurup = null;
        b_help = false;
        if (_trayKnown)
        {
            Transform.SetParent(m_parent, keepWorld: false);
            Transform.LocalPosition = m_StartPoint;
        }
        EnableCollider(true);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        m_enabled = value;
        // Caught on its way back from a bolt, it is the finger's, and ready for the next bolt:
        // the glide would pull it away, and a screwdriver still "done" would find no bolt.
        if (value && m_state == EState.Complited)
        {
            StopReturnGlide();
            m_state = EState.FindShurup;
        }
        if (value) G31_PathHint.ShowOnce(ref b_help, m_Finger1, _hintPath, Transform, G31_PathHint.FirstActive(m_Obj_For_Help1, World.Layers.NameToLayer(G31_Fastener.SetLayer)));
        Look(m_Icon);
    }

    /// <summary>Let go, it glides home; on a bolt, it stays there.</summary>
    public override void ItemFree()
    {
        if (m_state == EState.ScrewDriver) return;
        base.ItemFree();
        GoHome();
    }

    /// <summary>The turning arrows report the child's circling: the bolt turns with it, or rests.</summary>
    public override void SomeWorkSetup(bool value)
    {
        m_shurup?.ShurupScrew(value);
        Look(value ? m_Inserted : m_Idle);
        m_audio.PlayWhile(value);
    }

    /// <summary>The bolt is home: stars, the arrows down, and back to the tray.</summary>
    public override void SomeWorkComplite()
    {
        m_state = EState.Complited;
        G31_Bolt bolt = m_shurup!;
        Scene_Manager.insta.ItemPlaced(bolt.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        bolt.ShurupScrewed();
        m_shurup = null;
        m_ArrowsTouch.TakeDown();
        SomeWorkSetup(false);
        Manager?.JobComplite();
        Look(m_Idle);
        ItemFree();
        EnableCollider(true);
        if (m_Block_Obj != null) m_Block_Obj.b_mayTaken = true;
    }

    public IEnumerator IFollowToShurup()
    {
        Vector3 p = Transform.Position, bolt = m_shurup!.Transform.Position;
        var to = new Vector3(bolt.X, p.Y + (bolt.Y - m_Point.Position.Y), p.Z);
        yield return GlideTo(to, OntoBoltTime);
        StartArrowCrew();
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        m_state = EState.FindShurup;
        Transform.SetParent(m_parent, keepWorld: true);
        EnableCollider(true);
        Manager?.ItemOnResp();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled || m_state != EState.FindShurup) return;
        Vector3 tip = m_Point.Position;
        hitInfo = World.Physics.Probe(new Vector2(tip.X, tip.Y), m_ShurupMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        if (hitInfo.SceneObject.GetBehaviour<G31_Bolt>() is not { } bolt) return;
        m_shurup = bolt;
        OtvertkaOnShurup();
    }

    private void OtvertkaOnShurup()
    {
        m_state = EState.ScrewDriver;
        G31_PathHint.Hide(m_Finger1);
        EnableCollider(false);
        m_enabled = false;
        StartSequence(IFollowToShurup());
    }

    private void StartArrowCrew()
    {
        if (m_Block_Obj != null) m_Block_Obj.b_mayTaken = false;
        Controller.ItemFree2();
        m_ArrowsTouch.PutUpAt(m_Inserted.Transform.Position, this);
        Look(m_Idle);
    }

    private void GoHome()
    {
        EnableItem(false);
        StartReturnGlide(ReturnSpeed);
    }

    private void Look(SceneObject shown) => ShowOnly(shown, m_Icon, m_Idle, m_Inserted);
}
