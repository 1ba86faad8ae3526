namespace HouseFixers.Testing;

/// <summary>
/// Drives a world headless for tests: steps frames with the fixed clock and moves fingers as a
/// child would. Points are world units unless a method says otherwise. Any exception that the
/// engine catches and logs fails the test at the next step.
/// </summary>
public sealed class EngineDriver : ITouchDriver
{
    private readonly List<LogEntry> _errors = [];

    public EngineDriver(World? world = null, int pixelWidth = 1280, int pixelHeight = 720)
    {
        World = world ?? new World();
        World.Camera.Resize(pixelWidth, pixelHeight);
        World.Input.Source = Pointer;
        World.Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Exception || (FailOnErrors && entry.Level is LogLevel.Error)) _errors.Add(entry);
            Lines.Add(entry);
        };
    }

    public World World { get; }

    public PointerTracker Pointer { get; } = new();

    /// <summary>Every log line written since the driver was made.</summary>
    public List<LogEntry> Lines { get; } = [];

    /// <summary>Also fail on logged errors (off by default: some tests expect one).</summary>
    public bool FailOnErrors { get; set; }

    public OrthographicCamera Camera => World.Camera;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            ThrowIfFailed();
        }
    }

    /// <summary>Steps the frames that make up <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds) => Step(GameClock.FramesFor(seconds));

    /// <summary>Steps until the condition holds; fails if it does not within the timeout.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = 30, string? what = null)
    {
        int limit = GameClock.FramesFor(timeoutSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new TimeoutException($"{what ?? "condition"} did not hold within {timeoutSeconds} s");
    }

    public SceneObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"no object at '{path}'");

    public Vector2 ToScreen(Vector2 world) => Camera.WorldToScreen(world);

    public Vector2 ToScreen(SceneObject target) => Camera.WorldToScreen(target.Transform.Position);

    public static Vector2 WorldOf(SceneObject target) => new(target.Transform.Position.X, target.Transform.Position.Y);

    public void Press(Vector2 world, int finger = 0) => Pointer.Press(finger, ToScreen(world));

    public void MoveTo(Vector2 world, int finger = 0) => Pointer.Move(finger, ToScreen(world));

    public void Release(int finger = 0) => Pointer.Release(finger);

    public void PressScreen(Vector2 screen, int finger = 0) => Pointer.Press(finger, screen);

    public void MoveToScreen(Vector2 screen, int finger = 0) => Pointer.Move(finger, screen);

    /// <summary>A finger down and up again without moving, one frame apart.</summary>
    public void Tap(Vector2 world, int finger = 0)
    {
        Press(world, finger);
        Step();
        Release(finger);
        Step();
    }

    public void DoubleTap(Vector2 world, double gapSeconds = 0.1)
    {
        Tap(world);
        Run(gapSeconds);
        Tap(world);
    }

    /// <summary>Holds a finger still at a point for a while, then lifts it.</summary>
    public void Hold(Vector2 world, double seconds, int finger = 0)
    {
        Press(world, finger);
        Run(seconds);
        Release(finger);
        Step();
    }

    /// <summary>Presses, moves in a straight line over <paramref name="seconds"/>, and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds, bool release = true, int finger = 0)
    {
        Press(from, finger);
        Step();
        MoveAlong(from, to, seconds, finger);
        if (!release) return;
        Release(finger);
        Step();
    }

    /// <summary>Moves a finger that is already down along a straight line.</summary>
    public void MoveAlong(Vector2 from, Vector2 to, double seconds, int finger = 0)
    {
        int frames = Math.Max(1, GameClock.FramesFor(seconds));
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames), finger);
            Step();
        }
    }

    /// <summary>Moves a finger that is already down through the points at a speed in world units per second.</summary>
    public void MoveThrough(IReadOnlyList<Vector2> points, float speed, int finger = 0)
    {
        for (int i = 1; i < points.Count; i++)
            MoveAlong(points[i - 1], points[i], Vector2.Distance(points[i - 1], points[i]) / speed, finger);
    }

    public void Swipe(Vector2 from, Vector2 to, double seconds = 0.2, int finger = 0) => Drag(from, to, seconds, true, finger);

    void ITouchDriver.Step() => Step();

    void ITouchDriver.Press(Vector2 world) => Press(world);

    void ITouchDriver.MoveTo(Vector2 world) => MoveTo(world);

    void ITouchDriver.Release() => Release();

    private void ThrowIfFailed()
    {
        if (_errors.Count == 0) return;
        LogEntry first = _errors[0];
        _errors.Clear();
        throw new LoggedExceptionException(first);
    }
}
