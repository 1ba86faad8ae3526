namespace HouseFixers.Soak;

/// <summary>
/// Up to two fingers on the game's screen, moved frame by frame. Every touch goes through the
/// same pointer reports as the mouse and a touch screen; time passes only through its steps. As a
/// touch driver its first finger is the touch-only player's.
/// </summary>
public sealed class Fingers(World world, Action step) : ITouchDriver
{
    private readonly PointerTracker _pointer = Attach(world);

    public bool AnyDown => _pointer.IsDown(0) || _pointer.IsDown(1);

    public OrthographicCamera Camera => world.Camera;

    public void Step() => step();

    void ITouchDriver.Press(Vector2 world) => Press(world);

    void ITouchDriver.MoveTo(Vector2 world) => Move(world);

    void ITouchDriver.Release() => Release();

    public Vector2 ToScreen(Vector2 at) => world.Camera.WorldToScreen(at);

    public void Press(Vector2 at, int finger = 0) => _pointer.Press(finger, ToScreen(at));

    public void Move(Vector2 at, int finger = 0) => _pointer.Move(finger, ToScreen(at));

    /// <summary>A finger put down at a point of the window in pixels, inside it or past its edges.</summary>
    public void PressScreen(Vector2 pixels, int finger = 0) => _pointer.Press(finger, pixels);

    public void MoveScreen(Vector2 pixels, int finger = 0) => _pointer.Move(finger, pixels);

    public void Release(int finger = 0) => _pointer.Release(finger);

    public void ReleaseAll()
    {
        Release(0);
        Release(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) step();
    }

    public void Seconds(double seconds) => Frames(GameClock.FramesFor(seconds));

    /// <summary>Moves a finger that is down in a straight line, one step a frame.</summary>
    public void Slide(Vector2 from, Vector2 to, int frames, int finger = 0)
    {
        for (int i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, i / (float)frames), finger);
            step();
        }
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        step();
        Release();
        step();
    }

    private static PointerTracker Attach(World world)
    {
        var pointer = new PointerTracker();
        world.Input.Source = pointer;
        return pointer;
    }
}
