using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// A thing to put on a shelf: a book, a plant, a toy. Held over any place on a shelf it settles
/// there, out of the finger; dropped anywhere else it glides back to where the paw laid it. Its
/// hint points at the next free place of its own shelf, though any place will do.
/// </summary>
public sealed class G2_InPlaceItem : G_Following_Item
{
    public enum EState
    {
        none = 0,
        Complited = 1,
    }

    /// <summary>Seconds of the settling onto the place.</summary>
    public const float SettleTime = 0.25f;

    /// <summary>How much nearer the camera than its place an item stands.</summary>
    public const float PlaceDepth = -0.05f;

    /// <summary>The shelf its hint points to: <see cref="EHelp1.Up"/> the upper one, anything else the lower.</summary>
    public EHelp1 m_Side;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help_corner;
    public EState m_state;

    /// <summary>Where the hint's path ends, moved to the place it points at; where a finger holding the item by its middle puts the item there.</summary>
    public Transform? m_HintEnd;

    /// <summary>From the item's standing point to where a finger holds it.</summary>
    public Vector2 m_GripFromBase;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_state = EState.none;
    }

    /// <summary>Laid down, it points its hint at a place on its shelf. It does not report its arrival.</summary>
    public override void ItemCarriedOn()
    {
        Transform? place = Manager?.GetRndPoint(m_Side == EHelp1.Up ? 0 : 1);
        if (m_HintEnd != null && place != null)
        {
            Vector3 p = place.Position;
            m_HintEnd.Position = new Vector3(p.X + m_GripFromBase.X, p.Y + m_GripFromBase.Y, m_HintEnd.Position.Z);
        }
        StartSequence(IDelayedHelp());
        m_RespPoint = Transform.Position;
        EnableCollider(true);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (m_state != EState.none) return;
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        EnableItem(true);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        hitInfo = PlaceUnder(m_PaintMask);
        m_help_corner = hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (m_help_corner != null) ItemPlaced();
    }

    private void ItemPlaced()
    {
        m_enabled = false;
        m_state = EState.Complited;
        EnableCollider(false);
        if (Controller.m_follow_Target == Transform) Controller.ItemFree();
        StartSequence(IFollowToHole(m_help_corner!.Transform.Position + new Vector3(0f, 0f, PlaceDepth)));
    }

    private IEnumerator IFollowToHole(Vector3 target)
    {
        yield return GlideTo(target, SettleTime);
        m_HelperFinger?.SetActive(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }
}
