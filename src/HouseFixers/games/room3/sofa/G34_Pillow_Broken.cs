using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// Something taken off the sofa and, for the board, put back: the torn cushion and the seat
/// board. Touched to the paw's open hand it flies in and the paw takes it. Brought back, it snaps
/// onto its place on the sofa the moment it is over its marker, carried or not; let go anywhere
/// else, it glides back to where the paw put it.
/// </summary>
public sealed class G34_Pillow_Broken : G_Following_Item
{
    public enum EState
    {
        /// <summary>On the sofa, to be handed to the paw.</summary>
        needOff = 0,

        /// <summary>Taken off; once brought back, to be put on its place.</summary>
        needOn = 1,

        /// <summary>Back on its place.</summary>
        Complited = 2,
    }

    private const float SnapTime = 0.2f;

    public bool b_left_side;

    /// <summary>Seconds per world unit of the glide back.</summary>
    public float f_follow_speed = 0.25f;

    /// <summary>Its place on the sofa.</summary>
    [NotFromBuilder]
    public Vector3 m_StartPoint;
    public EState m_state;
    public int m_DeskMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_desk_helper;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        EnableCollider(true);
        m_RespPoint = m_StartPoint = Transform.Position;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_state == EState.needOff)
        {
            if (m_parent != null) Transform.SetParent(m_parent, keepWorld: true);
            Transform.Position = m_StartPoint;
            m_RespPoint = m_StartPoint;
            b_mayTaken = true;
            EnableCollider(true);
        }
        else if (m_state == EState.needOn)
        {
            EnableCollider(false);
        }
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (m_state == EState.needOff && IsPawHand(other)) HandBackToPaw(other);
    }

    /// <summary>In the hand: a sparkle and a chime, and the paw takes it away.</summary>
    protected override void ArrivedInPawsHand()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        base.ArrivedInPawsHand();
        m_state = EState.needOn;
    }

    /// <summary>Brought back by the paw, to be put on its place.</summary>
    public override void ItemCarriedOn()
    {
        HandOverFromPaw();
        b_mayTaken = true;
    }

    public override void ItemFree()
    {
        if (m_state == EState.Complited) return;
        EnableItem(false);
        EnableCollider(false);
        if (SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_speed);
    }

    /// <summary>Put on its place without the child, by a message.</summary>
    public void PlaceOnRespPoint()
    {
        m_state = EState.Complited;
        StartSequence(IFollowToRespPoint2());
    }

    public IEnumerator IFollowToRespPoint2()
    {
        EnableCollider(false);
        Controller.ItemFree2();
        yield return GlideTo(m_StartPoint, SnapTime);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.JobComplite();
    }

    // Carried or not, even riding in the paw's hand: over its marker, it goes onto its place.
    protected override void LateUpdate()
    {
        if (m_state != EState.needOn) return;
        Collider2D? place = PlaceUnder(m_DeskMask);
        hitInfo = place;
        m_desk_helper = place?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (m_desk_helper == null) return;
        StopReturnGlide();
        PlaceOnRespPoint();
    }
}
