using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// A shelf. It waits standing on its end; picked up, it turns to lie flat in the hand and shows
/// its hint; held over the outline of its place it snaps on. Dropped anywhere else it glides back,
/// turning onto its end again.
/// </summary>
public sealed class G2_Polka : G_Following_Item
{
    public enum EState
    {
        none = 0,

        /// <summary>Taken at least once.</summary>
        FindHelp = 1,

        Complited = 2,
    }

    /// <summary>Seconds of the snap onto the place.</summary>
    public const float SnapTime = 0.1f;

    /// <summary>Seconds of the turn flat in the hand.</summary>
    public const float TurnTime = 0.25f;

    /// <summary>How much nearer the camera than its place a hung shelf lies.</summary>
    public const float PlaceDepth = -0.05f;

    /// <summary>Degrees of the shelf standing on its end.</summary>
    public const float StandingRotation = 90f;

    /// <summary>The tag of its place.</summary>
    public EHelp1 m_HelpCorner;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help_corner;
    public float q_StartRotation = StandingRotation;
    public EState m_state;

    private Sequence? _turn;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.OnLayer(G2_Shurup.LooseLayer);
        Transform.Rotation = q_StartRotation;
        m_state = EState.none;
    }

    /// <summary>Laid down by the paw; its hint waits for the first touch.</summary>
    public override void ItemCarriedOn()
    {
        m_state = EState.none;
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        Manager?.Event1_OnScreen();
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value)
        {
            if (m_state == EState.none) m_state = EState.FindHelp;
            m_HelperFinger?.SetActive(true);
            StopSequence(_turn);
            if (SceneObject.ActiveInHierarchy) _turn = StartSequence(ITaked());
        }
        else if (m_state == EState.FindHelp)
        {
            StopSequence(_turn);
            EnableCollider(false);
            StartSequence(IFollowToRespPoint());
            m_HelperFinger?.SetActive(false);
        }
    }

    /// <summary>Turns flat in the hand.</summary>
    public IEnumerator ITaked()
    {
        float from = Transform.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / TurnTime)
        {
            Transform.Rotation = from + (0f - from) * t;
            yield return null;
        }
        Transform.Rotation = 0f;
    }

    /// <summary>Home again, turning back onto its end on the way.</summary>
    public IEnumerator IFollowToRespPoint()
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        Vector3 from = Transform.Position;
        float turnedFrom = Transform.Rotation;
        float seconds = Vector3.Distance(from, m_RespPoint) * f_follow_ToResp_speed;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Position = Vector3.Lerp(from, m_RespPoint, t);
            Transform.Rotation = turnedFrom + (q_StartRotation - turnedFrom) * t;
            yield return null;
        }
        Transform.Position = m_RespPoint;
        Transform.Rotation = q_StartRotation;
        EnableCollider(true);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled || m_state == EState.Complited) return;
        hitInfo = PlaceUnder(m_PaintMask);
        G2_HelpPolka? place = hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (place == null || place.m_HelpCorner != m_HelpCorner) return;
        m_help_corner = place;
        PolkaPlaced();
    }

    private void PolkaPlaced()
    {
        m_enabled = false;
        m_state = EState.Complited;
        StopSequence(_turn);
        EnableCollider(false);
        Controller.ItemFree();
        StartSequence(IFollowToHole(m_help_corner!.Transform.Position + new Vector3(0f, 0f, PlaceDepth)));
    }

    private IEnumerator IFollowToHole(Vector3 target)
    {
        Vector3 from = Transform.Position;
        float turnedFrom = Transform.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / SnapTime)
        {
            Transform.Position = Vector3.Lerp(from, target, t);
            Transform.Rotation = turnedFrom * (1f - t);
            yield return null;
        }
        Transform.Position = target;
        Transform.Rotation = 0f;
        SceneObject.OnLayer(G2_Shurup.ScrewedLayer);
        m_HelperFinger?.SetActive(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }
}
