namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The turning arrows: a ring the child circles a finger on to turn a screw or a nut. Every
/// report of a finger on the arrows that moved the right way round turns the picture a little
/// and shrinks (or grows) it by the frame's share of the work; once the scale reaches its end
/// the tool that put the arrows up is told the turn is complete. Which way is right is the sign
/// of <see cref="f_rot_speed"/>: negative clockwise, the picture drawn as it is; positive
/// counter-clockwise, the picture mirrored.
/// </summary>
public sealed class G2_Arrows : TouchReceiver
{
    // Nothing the finger touches is ever this far out: the first report after a reset only aims.
    private static readonly Vector2 NoGesture = new(111f, 111f);

    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;

    /// <summary>The tool that does the work; it hears every counted report and the completion.</summary>
    public G_Following_Item? m_target_script;

    /// <summary>The arrows picture that turns and shrinks.</summary>
    public Transform? m_Sprite;
    public SpriteRenderer? m_SpriteRender;

    /// <summary>A turn is under way: the last report lay on the arrows.</summary>
    public bool m_Slided;

    /// <summary>Degrees per counted report; its sign is the direction wanted (negative: clockwise).</summary>
    public float f_rot_speed = -1f;

    /// <summary>The rotation by <see cref="f_rot_speed"/> about z: in the plane, an angle in degrees.</summary>
    public float q_rot_speed;

    public bool b_Use_Scale = true;

    /// <summary>x: start scale; y: end scale; z: scale change per second of turning.</summary>
    public Vector3 f_scale = new(1f, 0.5f, 1f);

    /// <summary>The progress scale shrinks (true) or grows (false).</summary>
    public bool b_decrise = true;
    public float f_current_scale;
    public Vector3 v_start_scale;

    /// <summary>World point of the last report on the arrows.</summary>
    public Vector2 m_lastGesturePos = NoGesture;

    /// <summary>The layers of the arrows' own touch colliders.</summary>
    public int m_ArrowCollidersMask;
    public Collider2D? hitInfo;
    public bool m_enabled;

    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
        m_SpriteRender = m_Sprite?.SceneObject.GetBehaviour<SpriteRenderer>();
        q_rot_speed = f_rot_speed;
        v_start_scale = Vector3.One * f_scale.X;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_Sprite != null) m_Sprite.LocalScale = v_start_scale;
        m_Slided = false;
        m_enabled = true;
        f_current_scale = f_scale.X;
    }

    /// <summary>Sets the direction wanted and the degrees per report; the picture shows the direction.</summary>
    public void SetRotationSpeed(float _speed)
    {
        f_rot_speed = _speed;
        q_rot_speed = _speed;
        f_current_scale = f_scale.X;
        if (m_SpriteRender != null) m_SpriteRender.FlipX = _speed >= 0f;
    }

    /// <summary>Puts the arrows up at <paramref name="at"/> (at their own depth), reporting to <paramref name="target"/>.</summary>
    public void PutUpAt(Vector3 at, G_Following_Item target)
    {
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        m_target_script = target;
        SceneObject.SetActive(true);
    }

    /// <summary>Takes the arrows down, their picture back at its full size for the next time.</summary>
    public void TakeDown()
    {
        if (m_Sprite != null) m_Sprite.LocalScale = Vector3.One;
        SceneObject.SetActive(false);
    }

    /// <summary>Takes a changed <see cref="f_scale"/> as the new start.</summary>
    public void ReinitScale()
    {
        v_start_scale = Vector3.One * f_scale.X;
        m_lastGesturePos = NoGesture;
        if (m_Sprite != null) m_Sprite.LocalScale = v_start_scale;
    }

    /// <summary>
    /// Every report of the finger counts. A finger that lifts, however it lifts (a swipe, or a
    /// full circle that ends where it began and so reads as a tap), ends the turn: the work stops
    /// with the finger, rather than whirring on with nothing on the arrows.
    /// </summary>
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (!m_enabled) return;
        if (gesture.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            if (m_Slided) StopTurning();
            return;
        }
        Vector2 point = m_Camera.ScreenToWorld(gesture.endPoint);
        hitInfo = World.Physics.Probe(point, m_ArrowCollidersMask);
        if (!m_Slided)
        {
            if (hitInfo == null) return;
            m_Slided = true;
            m_lastGesturePos = point;
            return;
        }
        if (hitInfo == null)
        {
            StopTurning();
            return;
        }
        if (TurnsRightWay(point)) StartRotation();
        else m_target_script?.SomeWorkSetup(false);
        m_lastGesturePos = point;
    }

    /// <summary>
    /// Whether the finger went round the right way from the last report to <paramref name="point"/>.
    /// The cross product of the way to the new point with the way to the last one is positive for
    /// a clockwise move, negative for a counter-clockwise one, and zero for none.
    /// </summary>
    public bool TurnsRightWay(Vector2 point)
    {
        Vector3 c = Transform.Position;
        var centre = new Vector2(c.X, c.Y);
        Vector2 to = point - centre, from = m_lastGesturePos - centre;
        float turn = to.X * from.Y - to.Y * from.X;
        return f_rot_speed < 0f ? turn > 0f : turn < 0f;
    }

    private void StartRotation()
    {
        if (m_Sprite != null) m_Sprite.LocalRotation += q_rot_speed;
        m_target_script?.SomeWorkSetup(true);
        f_current_scale -= f_scale.Z * Clock.DeltaTime;
        if (b_Use_Scale && m_Sprite != null) m_Sprite.LocalScale = Vector3.One * f_current_scale;
        bool done = b_decrise ? f_current_scale <= f_scale.Y : f_current_scale >= f_scale.Y;
        if (done) EndRotation();
    }

    private void EndRotation()
    {
        m_enabled = false;
        G_Following_Item? tool = m_target_script;
        m_target_script = null;
        tool?.SomeWorkComplite();
    }

    private void StopTurning()
    {
        m_Slided = false;
        m_target_script?.SomeWorkSetup(false);
    }
}
