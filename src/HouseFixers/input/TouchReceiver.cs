namespace HouseFixers.Input;

/// <summary>
/// Base of everything that listens to gestures. It is registered while its object is shown, so
/// only the screen on view hears the child's touches, and it knows whether a gesture ended in its
/// own part of the screen; each receiver decides for itself whether that matters.
/// </summary>
public abstract class TouchReceiver : Init_Obj
{
    public SceneObject Obj = null!;
    public Transform transf = null!;
    public Rect activeZone;
    public Rect m_Resolution;
    public bool m_InZone;
    public bool m_inited;

    /// <summary>Turns the zone's screen fractions into pixels of the screen as it is now.</summary>
    public override void Initwake()
    {
        Obj = SceneObject;
        transf = Transform;
        float w = World.Camera.PixelWidth, h = World.Camera.PixelHeight;
        m_Resolution = new Rect(activeZone.X * w, activeZone.Y * h, activeZone.Width * w, activeZone.Height * h);
        m_inited = true;
    }

    public virtual void OnEnableInit()
    {
        if (SceneObject.ActiveInHierarchy) InputClass.insta?.AddController(this);
    }

    /// <summary>Overrides call this first, then decide whether to honour <see cref="m_InZone"/>.</summary>
    public virtual void OnGesture(CGesture gesture) => m_InZone = InZone(gesture.endPoint);

    // Lower edges inside, upper edges outside: zones that share an edge never both claim a point.
    protected bool InZone(Vector2 point) =>
        point.X >= m_Resolution.X && point.X < m_Resolution.XMax && point.Y >= m_Resolution.Y && point.Y < m_Resolution.YMax;

    protected override void OnActivated() => OnEnableInit();

    protected override void OnDeactivated() => InputClass.insta?.RemoveController(this);
}
