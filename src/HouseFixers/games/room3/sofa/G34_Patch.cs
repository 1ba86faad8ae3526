using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// A patch for one of the sofa's holes. Carried over its own hole, or gliding back over it, it
/// snaps in and covers it; let go anywhere else it glides back to where the paw put it. Once the
/// needle has been round it, it shows its stitches.
/// </summary>
public sealed class G34_Patch : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Placed = 2,
        Scewed = 3,
    }

    /// <summary>The tag by which the needle finds a patch.</summary>
    public const string NeedleTag = "Painter";

    /// <summary>The layer of a patch in its hole, waiting for the needle.</summary>
    public const string PlacedLayer = "Item2";

    private const string LooseLayer = "Item";
    private const float SnapTime = 0.25f;
    private static readonly Vector3 OverHole = new(0f, 0f, -0.15f);

    public EHelp1 m_HelpCorner;
    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;
    public SceneObject m_Idle = null!;
    public SceneObject m_Inserted = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_hole;
    public EState m_state;

    /// <summary>The stitch path over the patch, in order.</summary>
    public Transform[] m_point_for_sewing = [];

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first) m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.OnLayer(LooseLayer);
        ShowWorkLook(m_Idle, m_Inserted, work: false);
        m_state = EState.none;
    }

    public override void ItemCarriedOn()
    {
        m_state = EState.NeedPlace;
        HandOverFromPaw();
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        EnableCollider(!value);
        if (!value && m_state == EState.NeedPlace && SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
    }

    /// <summary>Over its own hole: it leaves the finger and goes in.</summary>
    public void ShurupInTheHole()
    {
        m_enabled = false;
        m_state = EState.Placed;
        Controller.ItemFree2();
        StopReturnGlide();
        StartSequence(IFollowToHole(m_hole!));
    }

    public IEnumerator IFollowToHole(G2_HelpPolka hole)
    {
        yield return GlideTo(hole.Transform.Position + OverHole, SnapTime);
        hole.SceneObject.SetActive(false);
        SceneObject.OnLayer(PlacedLayer);
        EnableCollider(true);
        m_TimeScale.StartScale(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    /// <summary>The needle has been all round: the stitches show.</summary>
    public void ScrewedComplite()
    {
        m_state = EState.Scewed;
        ShowWorkLook(m_Idle, m_Inserted, work: true);
    }

    protected override void LateUpdate()
    {
        if (m_state != EState.NeedPlace) return;
        hitInfo = PlaceUnder(m_PaintMask);
        m_hole = hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (m_hole != null && m_hole.m_HelpCorner == m_HelpCorner) ShurupInTheHole();
    }
}
