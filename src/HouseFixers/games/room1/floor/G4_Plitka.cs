using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// A new floor tile, lying small on the panel. Picked up it shows whole, with its shadow under
/// it; dropped with its middle on its own place it is laid there, and its slot on the panel is
/// free for the next; dropped on another tile's place or off the floor it flies back to the panel.
/// </summary>
public sealed class G4_Plitka : G_Following_Item
{
    public enum EState
    {
        /// <summary>On the panel.</summary>
        resp = 0,

        /// <summary>Picked up at least once.</summary>
        NeedPlace = 1,

        /// <summary>Laid.</summary>
        Complited = 2,
    }

    /// <summary>How much nearer the camera than its place a laid tile lies.</summary>
    public const float PlaceDepth = -0.05f;

    /// <summary>The place it belongs on.</summary>
    public EHelp1 m_Helper;

    /// <summary>The small picture it shows on the panel.</summary>
    public SceneObject spr_Icon = null!;

    /// <summary>The whole tile, shown once it is picked up.</summary>
    public SceneObject spr_Placed = null!;
    public SceneObject m_ShadowHelp = null!;

    /// <summary>The layer of the places.</summary>
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;
    public EState m_state;

    /// <summary>The panel slot it came from.</summary>
    public SceneObject? _respObj;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        spr_Icon.SetActive(false);
        spr_Placed.SetActive(false);
        m_ShadowHelp.SetActive(false);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Init();
        StopAllSequences();
        EnableCollider(true);
        Transform.LocalRotation = 0f;
        Transform.LocalScale = Vector3.One;
        ShowWhole(false);
        m_ShadowHelp.SetActive(false);
        m_state = EState.resp;
        m_help = null;
        m_RespPoint = Transform.Position;
    }

    public override void EnableItem(bool value)
    {
        if (m_state == EState.Complited) return;
        base.EnableItem(value);
        EnableCollider(!value);
        if (value)
        {
            if (m_state == EState.resp) m_state = EState.NeedPlace;
            StopAllSequences();
            ShowWhole(true);
            m_ShadowHelp.SetActive(true);
        }
        else if (m_state == EState.NeedPlace)
        {
            VerifyPlace();
            m_ShadowHelp.SetActive(false);
        }
    }

    /// <summary>Laid on its own place, resting on the floor where it is dropped on no place, or back to the panel.</summary>
    public void VerifyPlace() => PlaceOrReturn(m_LineMask, PlaceDepth, restsOnOther: true);

    public void PlaceOnMyPlace()
    {
        ShowWhole(true);
        m_state = EState.Complited;
        Transform place = m_help!.Transform;
        m_help = null;
        _respObj?.SetActive(true);
        SnapToPlace(place, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_help = place.SceneObject.GetBehaviour<G2_HelpPolka>();
        return m_help != null && m_help.m_HelpCorner == m_Helper;
    }

    protected override void Settle(Collider2D place, float zOffset) => PlaceOnMyPlace();

    /// <summary>Back on the panel it is small again.</summary>
    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        ShowWhole(false);
    }

    private void ShowWhole(bool whole)
    {
        spr_Icon.SetActive(!whole);
        spr_Placed.SetActive(whole);
    }
}
