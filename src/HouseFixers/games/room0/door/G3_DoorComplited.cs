namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The new door, made and painted in door making and brought by the paw. Dropped over the empty
/// frame it snaps in; dropped anywhere else it glides back in a moment to where the paw put it.
/// </summary>
public sealed class G3_DoorComplited : G_Following_Item
{
    public enum EState
    {
        /// <summary>Not yet delivered.</summary>
        none = 0,

        /// <summary>Ready, looking for its frame.</summary>
        Find = 1,

        /// <summary>Gliding back.</summary>
        Follow = 2,

        /// <summary>Hung in the frame.</summary>
        Complited = 3,
    }

    /// <summary>How much nearer the camera than the frame's place the hung door lies.</summary>
    public const float HungDepth = -1.05f;

    public int m_LineMask;
    public Collider2D? hitInfo;
    public EState m_state;

    public G3_DoorComplited()
    {
        a_Take_Sound = ESound.s_Take_Item_from_Lapa;
        b_mayTaken = true;
        f_follow_ToResp_speed = 0.35f;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
        m_state = EState.none;
        EnableCollider(false);
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        m_state = EState.Find;
    }

    /// <summary>Off while held, on when dropped; dropped while looking for its frame, it looks under itself.</summary>
    public override void EnableItem(bool value)
    {
        if (m_state != EState.none) EnableCollider(!value);
        if (!value && m_state == EState.Find) VerifyPlace();
    }

    public void VerifyPlace()
    {
        hitInfo = PlaceUnder(m_LineMask);
        if (hitInfo != null) PlaceOnMyPlace();
        else if (SceneObject.ActiveInHierarchy)
        {
            m_state = EState.Follow;
            StartReturnGlideIn(f_follow_ToResp_speed);
        }
    }

    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        SnapToPlace(hitInfo!.Transform, HungDepth);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        m_state = EState.Find;
    }
}
