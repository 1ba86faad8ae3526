namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// Hands the child's swipes to the chair's loose legs. A touch that goes down on a leg makes that
/// leg the one the finger moves until it is lifted; a touch that goes down anywhere else moves
/// nothing, wherever the finger slides afterwards. The leg hears the touch's first report too,
/// so that it measures the finger's moves from where this touch began.
/// </summary>
public sealed class G23_GestureTransmitter : TouchReceiver
{
    public G23_Leg_Slide[] m_ItemsForTransmit = [];
    public Vector3 gesturePoint;
    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G23_Leg_Slide? targetGesture;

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
        Vector2 point = m_Camera.ScreenToWorld(gesture.endPoint);
        gesturePoint = new Vector3(point, 0f);
        switch (gesture.phase)
        {
            case TouchPhase.Moved or TouchPhase.Stationary:
                targetGesture?.OnGesture(gesture);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                targetGesture = null;
                break;
            case TouchPhase.Began:
                hitInfo = World.Physics.Probe(point, m_LineMask);
                targetGesture = LegOf(hitInfo);
                // The leg measures each move from the finger's last report; told where this touch
                // began, it does not measure the first move from where an earlier touch ended.
                targetGesture?.OnGesture(gesture);
                break;
        }
    }

    private G23_Leg_Slide? LegOf(Collider2D? hit)
    {
        if (hit == null) return null;
        foreach (G23_Leg_Slide leg in m_ItemsForTransmit)
        {
            if (leg.m_Collider == hit) return leg;
        }
        return null;
    }

    /// <summary>The finger moves no leg until it goes down again.</summary>
    public void CancelTarget() => targetGesture = null;
}
