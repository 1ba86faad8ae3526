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
        m_Resolution = ZoneInPixels();
        m_inited = true;
    }

    public virtual void OnEnableInit()
    {
        if (SceneObject.ActiveInHierarchy) InputClass.insta?.AddController(this);
    }

    /// <summary>Overrides call this first, then decide whether to honour <see cref="m_InZone"/>.</summary>
    public virtual void OnGesture(CGesture gesture) => m_InZone = InZone(gesture.endPoint);

    // The window can be resized while the game runs, so the zone follows the screen as it is now;
    // one fixed at start would leave taps beyond the old edges unheard.
    // Lower edges inside, upper edges outside: zones that share an edge never both claim a point.
    protected bool InZone(Vector2 point)
    {
        m_Resolution = ZoneInPixels();
        return point.X >= m_Resolution.X && point.X < m_Resolution.XMax && point.Y >= m_Resolution.Y && point.Y < m_Resolution.YMax;
    }

    private Rect ZoneInPixels()
    {
        float w = World.Camera.PixelWidth, h = World.Camera.PixelHeight;
        return new Rect(activeZone.X * w, activeZone.Y * h, activeZone.Width * w, activeZone.Height * h);
    }

    protected override void OnActivated() => OnEnableInit();

    protected override void OnDeactivated() => InputClass.insta?.RemoveController(this);
}
