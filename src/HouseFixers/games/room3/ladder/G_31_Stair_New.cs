using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The new rung. It lies on its side as the paw brings it and stands straight whenever the
/// child picks it up; dropped on its outline it goes in, dropped on something else it stays
/// where it is, and dropped anywhere else it lies down again on its way back.
/// </summary>
public sealed class G_31_Stair_New : G_Following_Item
{
    public enum EState
    {
        none = 0,

        /// <summary>Lying where the paw put it.</summary>
        needTaked = 1,

        /// <summary>Taken once, to be set in its place.</summary>
        NeedPlace = 2,

        Complited = 3,
    }

    /// <summary>Seconds of the turn upright.</summary>
    public const float StandUpTime = 0.25f;

    /// <summary>The layers of its outline.</summary>
    public int m_HelpMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;
    public EState m_state;

    /// <summary>Its turn while it lies in the paw or waits: on its side.</summary>
    public float q_start_rot = 90f;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        EnableCollider(false);
        m_state = EState.none;
        Transform.Rotation = q_start_rot;
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        m_state = EState.needTaked;
    }

    /// <summary>
    /// Picked up, it stands up every time, not only the first: a rung that glided back lies on its
    /// side again and would otherwise be carried to its place lying.
    /// </summary>
    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        EnableCollider(!value && m_state != EState.Complited);
        if (!value)
        {
            if (m_state == EState.NeedPlace) VerifyPlace();
            return;
        }
        if (m_state == EState.needTaked) m_state = EState.NeedPlace;
        if (m_state == EState.NeedPlace) StartSequence(ITaked());
    }

    public void VerifyPlace()
    {
        Collider2D? hit = World.Physics.Probe(new Vector2(Transform.Position.X, Transform.Position.Y), m_HelpMask);
        hitInfo = hit;
        if (hit != null && !hit.SceneObject.CompareTag(PlaceTag)) return;
        m_help = hit?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (m_help is { m_HelpCorner: EHelp1.Left }) PlaceOnMyPlace();
        else StartSequence(IFollowToRespPoint());
    }

    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        Transform.Position = m_help!.Transform.Position + new Vector3(0f, 0f, -0.05f);
        m_help = null;
        EnableCollider(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    public IEnumerator ITaked()
    {
        yield return TurnTo(0f, StandUpTime);
    }

    /// <summary>Home, lying down again on the way.</summary>
    public IEnumerator IFollowToRespPoint()
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        EnableCollider(false);
        Vector3 from = Transform.Position;
        float turnFrom = Transform.Rotation, seconds = Vector3.Distance(from, m_RespPoint) * f_follow_ToResp_speed;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Position = Vector3.Lerp(from, m_RespPoint, t);
            Transform.Rotation = GameMath.LerpAngle(turnFrom, q_start_rot, t);
            yield return null;
        }
        Transform.Position = m_RespPoint;
        Transform.Rotation = q_start_rot;
        EnableCollider(true);
    }
}
