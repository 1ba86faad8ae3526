namespace HouseFixers.Desktop;

/// <summary>
/// The finger and the clock of the game playing itself in the window (--autoplay). The play runs
/// on a thread of its own, written as a child's straight-line actions; each of its steps hands
/// one frame to the window and waits for it, so that the window's loop runs every frame, drawn
/// and presented, and only one of the two threads touches the game at a time. Its touches go
/// into the pointer tracker the mouse feeds, as the mouse's own finger, in the window's pixels;
/// the window's own pointer events are ignored meanwhile.
/// </summary>
internal sealed class AutoplayHand(PointerTracker tracker, OrthographicCamera camera) : ITouchDriver
{
    private const int MouseFinger = 0;

    private readonly SemaphoreSlim _toPlay = new(0);
    private readonly SemaphoreSlim _toWindow = new(0);
    private Thread? _thread;

    public OrthographicCamera Camera => camera;

    /// <summary>The play has come to its end, by finishing or by failing.</summary>
    public bool Finished { get; private set; }

    /// <summary>What made the play fail, if it did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Starts the play; it waits for the window's first frame.</summary>
    public void Start(Action<ITouchDriver> play)
    {
        _thread = new Thread(() => Run(play)) { IsBackground = true, Name = "autoplay" };
        _thread.Start();
    }

    /// <summary>The window's side, once a frame before stepping the game: the play acts until it asks for the frame.</summary>
    public void BeforeFrame()
    {
        if (Finished) return;
        _toPlay.Release();
        _toWindow.Wait();
    }

    public void Step()
    {
        _toWindow.Release();
        _toPlay.Wait();
    }

    public void Press(Vector2 world) => tracker.Press(MouseFinger, camera.WorldToScreen(world));

    public void MoveTo(Vector2 world) => tracker.Move(MouseFinger, camera.WorldToScreen(world));

    public void Release() => tracker.Release(MouseFinger);

    private void Run(Action<ITouchDriver> play)
    {
        _toPlay.Wait();
        try
        {
            play(this);
        }
        catch (Exception e)
        {
            Failure = e;
        }
        finally
        {
            Finished = true;
            _toWindow.Release();
        }
    }
}
