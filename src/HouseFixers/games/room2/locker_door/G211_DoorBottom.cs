using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.LockerDoor;

/// <summary>
/// The lower half of the new locker door. Held, it looks above itself for its own top on the
/// rack and scrolls the rack while it is held against the left or right edge; let go, it glides
/// back. Under its top, it leaves the finger and the two halves glide together into one door.
/// </summary>
public sealed class G211_DoorBottom : G_Following_Item
{
    public enum EState
    {
        NeedPart = 0,
        Complited = 1,
    }

    /// <summary>The names of the two scroll zones at the screen's edges, tagged "Finish".</summary>
    public const string ZoneTag = "Finish";
    public const string LeftZone = "Left";
    public const string RightZone = "Right";

    // The joined door pulses a moment after the halves meet, and the game moves on a second later.
    private const float PulseDelay = 0.25f;
    private const float DoneDelay = 1f;

    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;
    public Transform m_SearchPoint = null!;
    public SceneObject m_Door_Part = null!;
    public SceneObject m_Door_Solid = null!;
    public EState m_state;
    public int m_PartMask;
    public Collider2D? hitInfo;
    public G31_DescHelper? m_desk;

    /// <summary>0: the lower half's pose in the joined door; 1: its top's.</summary>
    public Transform[] m_Points = [];
    public float time_join = 1f;
    public bool b_LeftTouch;
    public bool b_RightTouch;
    public Transform m_Door_Master = null!;

    /// <summary>x: the rack's greatest x, y: its least, while the child scrolls it.</summary>
    public Vector2 m_Door_Master_Xrange;
    public float m_Door_Master_speed = 1f;

    private readonly WaitSeconds _pulseDelay = new(PulseDelay);
    private readonly WaitSeconds _doneDelay = new(DoneDelay);

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_RespPoint = Transform.Position;
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        EnableCollider(true);
        m_Door_Solid.SetActive(false);
        m_Door_Part.SetActive(true);
        if (m_inited)
        {
            Transform.Position = m_RespPoint;
            Transform.Rotation = 0f;
        }
        m_state = EState.NeedPart;
        m_desk = null;
        b_LeftTouch = b_RightTouch = false;
    }

    public override void ItemFree()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other) => SetZone(other, true);

    public override void OnTriggerExit2DV(Collider2D other) => SetZone(other, false);

    /// <summary>
    /// Its top is found: the half leaves the finger and the halves join. From here the game is on
    /// its way back to the locker, so the back button is shut: pressed during the join, it would
    /// reach the chooser as the locker's new door is being handed over.
    /// </summary>
    public void FindedPart()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        EnableCollider(false);
        m_enabled = false;
        Controller.ItemFree2();
        StartSequence(IJoinTogether());
    }

    public IEnumerator IJoinTogether()
    {
        m_state = EState.Complited;
        SoundManager.insta?.PlaySound(a_Work_Sound);
        Transform top = m_desk!.Transform;
        Vector3 fromBottom = Transform.Position, fromTop = top.Position;
        float turnBottom = Transform.Rotation, turnTop = top.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / time_join)
        {
            Transform.Position = Vector3.Lerp(fromBottom, m_Points[0].Position, t);
            Transform.Rotation = GameMath.LerpAngle(turnBottom, m_Points[0].Rotation, t);
            top.Position = Vector3.Lerp(fromTop, m_Points[1].Position, t);
            top.Rotation = GameMath.LerpAngle(turnTop, m_Points[1].Rotation, t);
            yield return null;
        }
        Transform.Position = m_Points[0].Position;
        Transform.Rotation = m_Points[0].Rotation;
        top.Position = m_Points[1].Position;
        top.Rotation = m_Points[1].Rotation;
        top.SceneObject.SetActive(false);
        m_Door_Part.SetActive(false);
        m_Door_Solid.SetActive(true);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Vector3 at = Transform.Position;
        Scene_Manager.insta.ItemPlaced(new Vector3(0f, at.Y, at.Z));
        yield return _pulseDelay;
        m_TimeScale.StartScale();
        yield return _doneDelay;
        Manager?.JobComplite();
    }

    /// <summary>While held under the rack: its own top above it joins it; held at an edge, the rack scrolls.</summary>
    protected override void LateUpdate()
    {
        if (!m_enabled || m_state != EState.NeedPart) return;
        if (FindsItsTop())
        {
            FindedPart();
            return;
        }
        Vector3 rack = m_Door_Master.LocalPosition;
        float step = m_Door_Master_speed * Clock.DeltaTime;
        if (b_LeftTouch && rack.X < m_Door_Master_Xrange.X) rack.X += step;
        if (b_RightTouch && rack.X > m_Door_Master_Xrange.Y) rack.X -= step;
        m_Door_Master.LocalPosition = rack;
    }

    private bool FindsItsTop()
    {
        Vector3 p = m_SearchPoint.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_PartMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return false;
        G31_DescHelper? desk = hitInfo.SceneObject.GetBehaviour<G31_DescHelper>();
        if (desk is not { m_Helper: EHelp31.desk1 }) return false;
        m_desk = desk;
        return true;
    }

    private void SetZone(Collider2D zone, bool touching)
    {
        if (!zone.SceneObject.CompareTag(ZoneTag)) return;
        if (zone.SceneObject.Name == LeftZone) b_LeftTouch = touching;
        else if (zone.SceneObject.Name == RightZone) b_RightTouch = touching;
    }
}
