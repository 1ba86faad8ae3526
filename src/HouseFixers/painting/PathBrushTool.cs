namespace HouseFixers.Painting;

/// <summary>
/// A brush tool that comes with things of its own (a bucket, a tray and a palette) and travels
/// by itself along paths laid out in the scene: to its bucket and back, home, or away to pack up.
/// It hums with its working sound while it is on a surface, and flies into the paw's open hand
/// when it touches it.
/// </summary>
public abstract class PathBrushTool : BrushTool
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.15f;

    /// <summary>The working sound, on while the tool is on a surface.</summary>
    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The path being travelled.</summary>
    public Transform[] m_points0 = [];

    /// <summary>Seconds of travel per world unit or per segment, as the tool says.</summary>
    public float t_TimeMove = 0.25f;
    public int _pointNum;
    public Vector3 point1, point2;

    /// <summary>The tool's work is over; it can no longer be taken.</summary>
    public bool m_end;

    private Sequence? _travel;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
        m_audio.Stop();
        m_end = false;
        ForgetSurface();
    }

    /// <summary>The game says the surface is done: the tool stops working, though it may still be held.</summary>
    public override void SomeWorkComplite()
    {
        m_enabled = false;
        m_audio.Stop();
    }

    /// <summary>
    /// Into the paw's hand. The finger lets go first, and the tool stops travelling, so that
    /// neither a later lift of the finger nor the end of a path acts on a tool the paw now has.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        LeavingForPaw();
        ForgetSurface();
        StopSequence(_travel);
        HandBackToPaw(other, HandFlight);
    }

    /// <summary>Travels <paramref name="path"/> from where the tool is, out of reach on the way.</summary>
    public void StartMove(Transform[] path)
    {
        m_points0 = path;
        _pointNum = 0;
        EnableCollider(false);
        StopSequence(_travel);
        _travel = StartSequence(Mover());
    }

    /// <summary>The next segment: from where the tool is to the path's next point.</summary>
    public void CalculatePoint()
    {
        point1 = Transform.Position;
        Vector3 p = m_points0[_pointNum].Position;
        point2 = new Vector3(p.X, p.Y, point1.Z);
    }

    public IEnumerator Mover()
    {
        for (; _pointNum < m_points0.Length; _pointNum++)
        {
            CalculatePoint();
            yield return GlideTo(point2, SegmentSeconds(Vector3.Distance(point1, point2)));
            ArrivedAt(_pointNum);
        }
        Transform.LocalScale = Vector3.One;
        EnableCollider(true);
        if (m_end) PackUp();
    }

    /// <summary>How long a segment of this length takes.</summary>
    protected abstract float SegmentSeconds(float length);

    /// <summary>Arrived at point <paramref name="index"/> of the path under way.</summary>
    protected virtual void ArrivedAt(int index) { }

    /// <summary>At the end of the last path, the tool takes its things back.</summary>
    protected abstract void PackUp();

    /// <summary>The tool is about to go into the paw's hand.</summary>
    protected virtual void LeavingForPaw() { }

    /// <summary>Paints, and starts the working sound on a surface it had not been on.</summary>
    protected void PaintWithSound()
    {
        if (PaintUnder() && !m_audio.IsPlaying) m_audio.Play();
    }

    /// <summary>Puts one of the tool's things back under it, as it was at the start.</summary>
    protected void TakeBack(Transform thing, Vector3 localPosition)
    {
        thing.SetParent(Transform, keepWorld: false);
        thing.LocalPosition = localPosition;
        thing.LocalScale = Vector3.One;
    }

    /// <summary>Leaves one of the tool's things standing where it is, in the game.</summary>
    protected static void LeaveStanding(Transform thing) => thing.SetParent(Manager?.m_ItemParent, keepWorld: true);
}
