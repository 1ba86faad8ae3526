namespace HouseFixers.Input;

/// <summary>
/// Hands the child's finger to the piece it went down on: the piece under a new touch becomes the
/// target, hears every report of that touch while it moves or rests, and is let go when the
/// finger lifts. A touch that goes down anywhere else moves nothing, wherever it slides. The
/// pieces do not listen to the screen themselves.
/// </summary>
public abstract class GestureTransmitter<TTarget> : TouchReceiver where TTarget : class, IGestureTarget
{
    public TTarget[] m_ItemsForTransmit = [];
    public Vector3 gesturePoint;

    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;

    public int m_LineMask;
    public Collider2D? hitInfo;
    public TTarget? targetGesture;

    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        targetGesture = null;
    }

    /// <summary>Every report counts, wherever on the screen it is.</summary>
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        Vector2 world = m_Camera.ScreenToWorld(gesture.endPoint);
        gesturePoint = new Vector3(world, 0f);
        switch (gesture.phase)
        {
            // The new piece hears the touch begin too, so that its first step counts from where
            // this finger went down, not from where the last one lifted.
            case TouchPhase.Began:
                targetGesture = TargetAt(world);
                targetGesture?.OnGesture(gesture);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                targetGesture?.OnGesture(gesture);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                CancelTarget();
                break;
        }
    }

    /// <summary>Lets the piece in hand go, as a lifted finger does; the finger moves nothing until it goes down again.</summary>
    public void CancelTarget()
    {
        targetGesture?.OffGesture();
        targetGesture = null;
    }

    private TTarget? TargetAt(Vector2 point)
    {
        hitInfo = World.Physics.Probe(point, m_LineMask);
        if (hitInfo == null) return null;
        foreach (TTarget target in m_ItemsForTransmit)
        {
            if (target.GrabCollider == hitInfo) return target;
        }
        return null;
    }
}
