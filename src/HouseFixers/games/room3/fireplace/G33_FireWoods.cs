using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// A log lying on the tray that slides in. Picked up it turns to lie as it will in the
/// fireplace; dropped on its own outline it settles there with a pulse. Dropped anywhere else it
/// glides back to its place on the tray, turning back as it goes, unless it lands on something
/// of the fireplace that is no place for a log, where it stays.
/// </summary>
public sealed class G33_FireWoods : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Complited = 2,
    }

    public const float PlaceDepth = -0.05f;

    private const float TurnTime = 0.25f;

    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;
    public EHelp1 m_HelpCorner;
    public int m_HelpMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;
    [NotFromBuilder]
    public Vector3 v_StartPoint;

    /// <summary>Degrees: the log's turn as built, the one it has in its place.</summary>
    [NotFromBuilder]
    public float v_StartRot;

    /// <summary>Degrees: the log's turn while it lies on the tray.</summary>
    public float m_RespRot;
    public EState m_state;

    private Sequence? _turn;

    /// <summary>
    /// Where the log lies on the tray is learnt as it is built, with the tray where it arrives: a
    /// log caught while the tray still slides in then glides back onto the tray, not to the
    /// middle of the room.
    /// </summary>
    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        v_StartPoint = Transform.LocalPosition;
        v_StartRot = Transform.LocalRotation;
        m_RespPoint = Transform.Position;
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        EnableCollider(true);
        m_state = EState.none;
        Transform.SetParent(m_parent, keepWorld: false);
        Transform.LocalPosition = v_StartPoint;
        Transform.LocalRotation = m_RespRot;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value)
        {
            m_state = EState.NeedPlace;
            Turn(v_StartRot, TurnTime);
        }
        else if (m_state == EState.NeedPlace)
        {
            VerifyPlace();
        }
    }

    public void VerifyPlace()
    {
        float home = Vector3.Distance(Transform.Position, m_RespPoint) * f_follow_ToResp_speed;
        if (!PlaceOrReturn(m_HelpMask, PlaceDepth, restsOnOther: true) && IsGlidingHome) Turn(m_RespRot, home);
    }

    public void PlaceOnMyPlace(Collider2D place)
    {
        m_state = EState.Complited;
        StopSequence(_turn);
        Transform.LocalRotation = v_StartRot;
        m_TimeScale.StartScale();
        SnapToPlace(place.Transform, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_help = place.SceneObject.GetBehaviour<G2_HelpPolka>();
        return m_help != null && m_help.m_HelpCorner == m_HelpCorner;
    }

    protected override void Settle(Collider2D place, float zOffset) => PlaceOnMyPlace(place);

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        Transform.LocalRotation = m_RespRot;
        m_state = EState.none;
    }

    // One turn at a time: a new one starts from where the last one got to.
    private void Turn(float degrees, float seconds)
    {
        StopSequence(_turn);
        _turn = StartSequence(TurnTo(degrees, seconds));
    }
}
