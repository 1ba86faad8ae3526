namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// One loose leg of the chair. While the finger that went down on it keeps moving the right way
/// along the leg's axis, the leg slides and turns a little nearer its place with every report;
/// once it is there, it snaps in, pulses, sounds and sparkles. The leg does not listen to the
/// screen itself: the chair's gesture transmitter hands it the moves of its finger.
/// </summary>
public sealed class G23_Leg_Slide : TouchReceiver, IGestureTarget
{
    // A move shorter than this, in screen pixels along the axis, counts as no move.
    private const float LeastMove = 2f;

    public Collider2D m_Collider = null!;
    public SceneObject m_BrokenUp = null!;
    [NotFromBuilder]
    public Transform m_BrokenUp_Tr = null!;
    public SceneObject? m_BrokenDown;
    public SceneObject m_Fixed = null!;
    [NotFromBuilder]
    public TimeScale m_Fixed_TS = null!;
    public SoundClip? a_Work_Sound;

    /// <summary>0: the loose pose, 1: the fixed one.</summary>
    public Transform[] m_Points = [];

    /// <summary>The sign (−1 or 1) a move must have on the checked axis.</summary>
    public Vector2 f_Dir;
    public bool b_Check_X;
    public bool b_Check_Y;
    public float f_Move_Speed = 6f;
    public Vector2 v2_last_gesture;

    /// <summary>x: distance in world units, y: angle in degrees, within which the leg is in place.</summary>
    public Vector2 v2_Goals = new(0.1f, 0.1f);

    public override void Initwake()
    {
        base.Initwake();
        m_BrokenUp_Tr = m_BrokenUp.Transform;
        m_Fixed_TS = m_Fixed.RequireBehaviour<TimeScale>();
    }

    /// <summary>Loose again, at its broken pose; it listens only through the transmitter.</summary>
    public override void OnEnableInit()
    {
        m_Fixed.SetActive(false);
        m_BrokenUp.Transform.Position = m_Points[0].Position;
        m_BrokenUp.Transform.Rotation = m_Points[0].Rotation;
        m_BrokenUp.SetActive(true);
        m_BrokenDown?.SetActive(true);
        v2_last_gesture = Vector2.Zero;
        if (m_inited) m_Collider.Enabled = true;
    }

    public Collider2D GrabCollider => m_Collider;

    public override void OnGesture(CGesture gesture)
    {
        Vector2 last = v2_last_gesture;
        if (gesture.phase == TouchPhase.Began) last = gesture.startPoint;
        Vector2 d = gesture.endPoint - last;
        v2_last_gesture = gesture.endPoint;
        if (MovesTheRightWay(d)) MoveTowardsPlace();
    }

    /// <summary>Let go, the leg stays where the finger left it.</summary>
    public void OffGesture() { }

    /// <summary>The leg is in: the loose leg gives way to the fixed one.</summary>
    public void Fixed()
    {
        m_Collider.Enabled = false;
        m_BrokenDown?.SetActive(false);
        m_BrokenUp.SetActive(false);
        m_Fixed.SetActive(true);
        m_Fixed_TS.StartScale();
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(m_Fixed.Transform.Position);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }

    // Exactly one axis is checked; a leg set up with both or neither never moves.
    private bool MovesTheRightWay(Vector2 d)
    {
        if (b_Check_Y && !b_Check_X) return Step(d.Y) == f_Dir.Y;
        if (b_Check_X && !b_Check_Y) return Step(d.X) == f_Dir.X;
        return false;
    }

    private static float Step(float move) => MathF.Abs(move) < LeastMove ? 0f : MathF.Sign(move);

    private void MoveTowardsPlace()
    {
        float k = Clock.DeltaTime * f_Move_Speed;
        Transform place = m_Points[1];
        m_BrokenUp_Tr.Position = Vector3.Lerp(m_BrokenUp_Tr.Position, place.Position, k);
        m_BrokenUp_Tr.Rotation = GameMath.LerpAngle(m_BrokenUp_Tr.Rotation, place.Rotation, k);
        bool there = Vector3.Distance(m_BrokenUp_Tr.Position, place.Position) <= v2_Goals.X;
        bool upright = MathF.Abs(GameMath.DeltaAngle(m_BrokenUp_Tr.Rotation, place.Rotation)) <= v2_Goals.Y;
        if (there && upright) Fixed();
    }
}
