namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// Hands the child's finger to the shelf it went down on: the shelf under a new touch becomes
/// the target, hears every report of that touch while it moves or rests, and is let go when the
/// finger lifts.
/// </summary>
public sealed class G13_GestureTransmitter : TouchReceiver
{
    public G13_PolkaMiddle[] m_ItemsForTransmit = [];
    public Vector3 gesturePoint;

    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;

    public int m_LineMask;
    public Collider2D? hitInfo;
    public G13_PolkaMiddle? targetGesture;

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

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        Vector2 world = m_Camera.ScreenToWorld(gesture.endPoint);
        gesturePoint = new Vector3(world, 0f);
        switch (gesture.phase)
        {
            // The new shelf hears the touch begin too, so that its first step counts from where
            // this finger went down, not from where the last one lifted.
            case TouchPhase.Began:
                targetGesture = ShelfAt(world);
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

    /// <summary>Lets the shelf in hand go, as a lifted finger does.</summary>
    public void CancelTarget()
    {
        targetGesture?.OffGesture();
        targetGesture = null;
    }

    private G13_PolkaMiddle? ShelfAt(Vector2 point)
    {
        hitInfo = World.Physics.Probe(point, m_LineMask);
        if (hitInfo == null) return null;
        foreach (G13_PolkaMiddle shelf in m_ItemsForTransmit)
        {
            if (shelf.m_Collider == hitInfo) return shelf;
        }
        return null;
    }
}
