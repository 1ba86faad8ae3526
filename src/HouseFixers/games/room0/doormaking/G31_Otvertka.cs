using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's screwdriver. Its blade brought onto a bolt standing in its hole, it jumps
/// upright onto the bolt, its tip at the bolt's height, lets go of the finger and puts up the
/// turning arrows; while the child circles them it turns the bolt, and the hammer waits. With
/// the bolt home it glides back to its tray, where the finger may catch it on the way, and
/// tells the game it is home. Door making has no paw.
/// </summary>
public sealed class G31_Otvertka : HandScrewdriver<G31_Bolt>
{
    /// <summary>Seconds per world unit of the glide home.</summary>
    public const float ReturnSpeed = 0.25f;

    public bool b_help;
    public SceneObject[] m_Obj_For_Help1 = [];
    public C_FingerFigure? m_Finger1;
    public Vector3 m_StartPoint;
    public G_Following_Item? m_Block_Obj;

    private readonly Transform[] _hintPath = new Transform[2];

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_Finger1 = m_HelperFinger?.GetBehaviour<C_FingerFigure>();
        m_StartPoint = Transform.LocalPosition;
        m_RespPoint = Transform.Position;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_help = false;
        if (m_inited)
        {
            Transform.SetParent(m_parent, keepWorld: false);
            Transform.LocalPosition = m_StartPoint;
        }
        EnableCollider(true);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (!value) return;
        // Caught on its way back from a bolt, it is the finger's, and ready for the next bolt:
        // the glide would pull it away, and a screwdriver still "done" would find no bolt.
        if (m_state == EState.Complited)
        {
            StopReturnGlide();
            m_state = EState.FindShurup;
        }
        G31_PathHint.ShowOnce(ref b_help, m_Finger1, _hintPath, Transform, G31_PathHint.FirstActive(m_Obj_For_Help1, World.Layers.NameToLayer(G31_Fastener.SetLayer)));
    }

    /// <summary>Let go, it glides home; on a bolt, it stays there.</summary>
    public override void ItemFree()
    {
        if (m_state == EState.ScrewDriver) return;
        base.ItemFree();
    }

    /// <summary>Let go at the arrows, it stays on the bolt.</summary>
    public override void ItemFree2() => EnableItem(false);

    protected override void OnScrew()
    {
        base.OnScrew();
        G31_PathHint.Hide(m_Finger1);
    }

    // The blade comes down to the bolt's height, the screwdriver upright over the bolt.
    protected override Vector3 OntoScrewAt(Vector2 head)
    {
        Vector3 at = Transform.Position;
        return new Vector3(head.X, at.Y + (head.Y - m_Point.Position.Y), at.Z);
    }

    protected override void LetGoOfFinger()
    {
        if (m_Block_Obj != null) m_Block_Obj.b_mayTaken = false;
        Controller.ItemFree2();
    }

    /// <summary>Back to the tray, catchable on the way, and the hammer may be taken again.</summary>
    protected override void LeaveScrew()
    {
        GoHome();
        EnableCollider(true);
        if (m_Block_Obj != null) m_Block_Obj.b_mayTaken = true;
    }

    protected override void GoHome()
    {
        EnableItem(false);
        StartReturnGlide(ReturnSpeed);
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        m_state = EState.FindShurup;
        Transform.SetParent(m_parent, keepWorld: true);
        EnableCollider(true);
        Manager?.ItemOnResp();
    }
}
