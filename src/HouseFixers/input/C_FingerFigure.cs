namespace HouseFixers.Input;

/// <summary>The path hint: a finger that presses and runs along a path the child should trace.</summary>
public sealed class C_FingerFigure : HintFinger
{
    private const float LoopPause = 0.25f;
    private const float PointPause = 0.05f;

    public bool m_autostart;
    public bool m_BreakLoop = true;
    public Transform[] m_points = [];
    public float t_TimeMove = 0.5f;
    public int _pointNum;
    public Vector3 point1;
    public Vector3 point2;
    public SceneObject? _fingerOff;
    public SceneObject? _fingerOn;
    public bool _used;

    private readonly WaitSeconds _pause = new(0f);
    private Transform[] _path = [];
    private Sequence? _mover;
    private bool _starting;

    public C_FingerFigure()
        : base(CGesture.EType.none)
    {
    }

    /// <summary>Only a hint that starts its path by itself starts again when switched on.</summary>
    public override bool RestartsWhenShown => m_autostart;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        _used = false;
        // A StartMove that is switching the hint on starts the path itself, on its own points.
        if (m_autostart && !_starting) StartMove(m_points);
        LiftFinger();
    }

    /// <summary>
    /// Starts the path on <paramref name="points"/>, or starts it again: the new run replaces the
    /// old one and begins as a first run does, with the finger lifted.
    /// </summary>
    public void StartMove(Transform[] points)
    {
        if (points.Length < 2)
        {
            World.Log.Error($"{SceneObject.Path}: a path hint needs two points or more, not {points.Length}");
            return;
        }
        _path = points;
        _pointNum = 0;
        PlaceFinger(points[0].Position);
        _starting = true;
        SceneObject.SetActive(true);
        _starting = false;
        LiftFinger();
        PlayHelpSound();
        CalculatePoint();
        StopSequence(_mover);
        _mover = StartSequence(Mover());
    }

    /// <summary>Moves on to the next segment and sets the pause before it.</summary>
    public void CalculatePoint()
    {
        point1 = _path[_pointNum].Position;
        _pointNum++;
        if (_pointNum >= _path.Length)
        {
            if (m_BreakLoop)
            {
                point1 = _path[0].Position;
                _pointNum = 1;
                LiftFinger();
            }
            else
            {
                _pointNum = 0;
            }
        }
        point2 = _path[_pointNum].Position;
        _pause.Seconds = _pointNum == 1 && m_BreakLoop ? LoopPause : PointPause;
    }

    public void OnTapped()
    {
        SendEndMessage();
        SceneObject.SetActive(false);
        _used = true;
    }

    /// <summary>Segment after segment: pause, press, run to the segment's end.</summary>
    public IEnumerator Mover()
    {
        while (true)
        {
            yield return _pause;
            ShowPicture(_fingerOn, true);
            ShowPicture(_fingerOff, false);
            for (float t = 0f; t < 1f; t += Clock.DeltaTime / t_TimeMove)
            {
                PlaceFinger(Vector3.Lerp(point1, point2, t));
                yield return null;
            }
            PlaceFinger(point2);
            CalculatePoint();
        }
    }

    protected override void EndHint() => OnTapped();

    private void LiftFinger()
    {
        if (m_BreakLoop) ShowPicture(_fingerOff, true);
        ShowPicture(_fingerOn, false);
    }

    private void PlaceFinger(Vector3 point) => Transform.Position = new Vector3(point.X, point.Y, Transform.Position.Z);
}
