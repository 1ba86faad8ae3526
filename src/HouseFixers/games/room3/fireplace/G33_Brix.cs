using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// A brick that fell out of the fireplace and lies on the floor. Picked up it turns into a
/// straight brick ready to go in; dropped on an empty gap of the wall it sits in with a pulse.
/// Any gap takes any brick, and a filled gap takes no other. Dropped anywhere else it flies back
/// to where it lay, unless it lands on something of the wall that is no gap, where it stays.
/// </summary>
public sealed class G33_Brix : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Complited = 2,
    }

    /// <summary>How much nearer the camera than its gap a set brick lies.</summary>
    public const float PlaceDepth = -0.05f;

    [NotFromBuilder]
    public TimeScale m_time_scale = null!;
    public SceneObject m_Icon_Brix = null!;
    public SceneObject m_PutIn_Brix = null!;
    public int m_HelpMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;
    public EState m_state;

    /// <summary>The brick lies in the room from the start, so where it lies is learnt once, as built.</summary>
    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_RespPoint = Transform.Position;
        m_time_scale = SceneObject.RequireBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        EnableCollider(true);
        m_state = EState.none;
        Transform.Position = m_RespPoint;
        ShowWorkLook(m_Icon_Brix, m_PutIn_Brix, work: false);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value)
        {
            m_state = EState.NeedPlace;
            ShowWorkLook(m_Icon_Brix, m_PutIn_Brix, work: true);
        }
        else if (m_state == EState.NeedPlace)
        {
            VerifyPlace();
        }
    }

    public void VerifyPlace() => PlaceOrReturn(m_HelpMask, PlaceDepth, restsOnOther: true);

    /// <summary>
    /// The brick goes into the gap. The gap's marker goes off with it: left on, it would take a
    /// second brick, and the wall would end its phase with a gap still open.
    /// </summary>
    public void PlaceOnMyPlace(Collider2D place)
    {
        m_state = EState.Complited;
        place.SceneObject.SetActive(false);
        m_help = null;
        m_time_scale.StartScale();
        SnapToPlace(place.Transform, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_help = place.SceneObject.GetBehaviour<G2_HelpPolka>();
        return m_help is { m_HelpCorner: EHelp1.Left };
    }

    protected override void Settle(Collider2D place, float zOffset) => PlaceOnMyPlace(place);

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        m_state = EState.none;
        ShowWorkLook(m_Icon_Brix, m_PutIn_Brix, work: false);
    }
}
