using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The drain's grate. Once the nut is off it shifts a little and the child gives it to the paw;
/// the paw brings it back later, and the child drops it on the drain, where it sits.
/// </summary>
public sealed class G14_Reshetka : G_Following_Item
{
    public enum EState
    {
        /// <summary>In the drain, to be given to the paw.</summary>
        Off = 0,

        /// <summary>Brought back, to be put on the drain.</summary>
        On = 1,

        Complited = 2,
    }

    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandOverTime = 0.1f;

    [NotFromBuilder]
    public TimeScale? m_time_scale;

    [NotFromBuilder]
    public Vector3 m_RespPoint1;
    public Vector3 m_RespPoint2;

    /// <summary>x: sideways shift, y: upward shift, z: seconds per world unit of the shift.</summary>
    public Vector3 m_RandomMoveRange;

    /// <summary>Seconds per world unit of a glide back.</summary>
    public float f_follow_speed = 0.25f;
    public EState m_state;

    /// <summary>The layer of the drain's marker.</summary>
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_RespPoint = m_RespPoint1 = Transform.Position;
        m_time_scale = SceneObject.GetBehaviour<TimeScale>();
    }

    /// <summary>Back in the drain as at the start, to be given to the paw again.</summary>
    public void FirstInit()
    {
        Init();
        Transform.SetParent(m_parent, keepWorld: true);
        Transform.Position = m_RespPoint1;
        m_state = EState.Off;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!SceneObject.ActiveInHierarchy) return;
        StopAllSequences();
        if (Manager?.m_JobCounter is > 0)
        {
            m_state = EState.On;
            return;
        }
        Transform.Position = m_RespPoint1;
        m_state = EState.Off;
    }

    /// <summary>The nut is off: the grate shifts a little to one side and up, loose in the drain.</summary>
    public void LittleSlide() => StartSequence(IAfterWorkMove());

    public IEnumerator IAfterWorkMove()
    {
        float x = m_RandomMoveRange.X;
        float s = MathF.Sign(World.Random.Value() * x - 0.5f * x);
        if (s == 0f) s = 1f;
        Vector3 from = Transform.Position, to = from + new Vector3(s * x, m_RandomMoveRange.Y, 0f);
        yield return GlideTo(to, Vector3.Distance(from, to) * m_RandomMoveRange.Z);
    }

    /// <summary>The paw waits for the grate: it pulses and may be taken.</summary>
    public void ReadyForRemoving()
    {
        m_time_scale?.StartScale();
        b_mayTaken = true;
        EnableItem(true);
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (m_state == EState.Off)
        {
            EnableCollider(value);
        }
        else if (m_state == EState.On)
        {
            EnableCollider(!value);
            m_HelperFinger?.SetActive(value);
            if (!value) VerifyPlace();
        }
    }

    /// <summary>Brought back by the paw: it lies where the paw set it down, to be taken again.</summary>
    public override void ItemCarriedOn()
    {
        b_mayTaken = true;
        EnableCollider(true);
        m_RespPoint2 = Transform.Position;
        Manager?.Event1_OnScreen();
    }

    public void VerifyPlace()
    {
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_LineMask);
        m_help = hitInfo != null && hitInfo.SceneObject.CompareTag(PlaceTag) ? hitInfo.SceneObject.GetBehaviour<G2_HelpPolka>() : null;
        if (m_help is { m_HelpCorner: EHelp1.Middle }) PlaceOnMyPlace();
        else GlideTo2(m_RespPoint2);
    }

    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        Vector3 at = m_help!.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        EnableCollider(false);
        b_mayTaken = false;
        m_HelperFinger?.SetActive(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    public override void ItemFree()
    {
        EState state = m_state;
        base.ItemFree();
        if (state != EState.On) EnableCollider(false);
        if (state == EState.Off) GlideTo2(m_RespPoint1);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other) || m_state != EState.Off) return;
        m_state = EState.Complited;
        HandBackToPaw(other, HandOverTime);
    }

    protected override void ArrivedInPawsHand()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        base.ArrivedInPawsHand();
    }

    private void GlideTo2(Vector3 target)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        m_RespPoint = target;
        EnableCollider(false);
        StartReturnGlide(f_follow_speed);
    }
}
