using HouseFixers.Play;
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace HouseFixers.Desktop;

/// <summary>
/// The game's window: 60 fixed frames a second, the session stepped once per frame and drawn on
/// the GPU, any size and aspect ratio (the camera always shows 10 world units of height), F11
/// or Alt+Enter for fullscreen.
/// </summary>
public sealed class HouseFixersWindow : Game
{
    public const string Title = "House Fixers";

    private readonly GraphicsDeviceManager _graphics;
    private readonly Task<ReadySession> _building;
    private readonly TaskCompletionSource _firstFrame;
    private readonly PointerTracker _tracker = new();
    private readonly LaunchOptions _options;
    private readonly StartupTimings _timings;
    private readonly PointerEvents _pointers;
    private readonly KeyboardShortcuts _keys;
    private readonly SteadyStateAllocations _allocations = new();
    private readonly FrameTimes? _frameTimes;
    private AutoplayHand? _autoplay;
    private int _loggedErrors;
    private readonly Stopwatch _running = new();
    private readonly WindowedFullscreen _fullscreen;
    private GpuRenderer? _renderer;
    private SoundCheck? _soundCheck;
    private bool _presentedFirstFrame;
    private bool _presentedFirstPicture;
    private bool _warmedUp;
    private bool _finishing;

    /// <param name="building">The session, built once the window's first frame is up.</param>
    /// <param name="firstFrame">Set when the window's first frame is presented.</param>
    public HouseFixersWindow(Task<ReadySession> building, TaskCompletionSource firstFrame, LaunchOptions options, StartupTimings timings)
    {
        _building = building;
        _firstFrame = firstFrame;
        _options = options;
        _timings = timings;
        _pointers = new PointerEvents(_tracker);
        if (options.LogTiming) _frameTimes = new FrameTimes(Console.Out, CpuPressure.Open());

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Size.Width,
            PreferredBackBufferHeight = options.Size.Height,
            HardwareModeSwitch = false, // should anything go fullscreen, on the desktop's own mode: no flicker on a child's screen
            SynchronizeWithVerticalRetrace = true, // no tearing; game time still comes from the fixed step
            PreferredDepthStencilFormat = DepthFormat.None, // flat pictures in drawing order: a depth buffer would be a screenful of memory unused
        };
        // Until the first frame is up: MonoGame would otherwise hold it back a whole step after the first update.
        IsFixedTimeStep = false;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        _keys = new KeyboardShortcuts(Window);
        _fullscreen = new WindowedFullscreen(Window, _graphics);
    }

    /// <summary>The process exit code this run asks for once <see cref="Game.Run()"/> returns.</summary>
    public int ExitCode { get; private set; } = ExitCodes.Ok;

    /// <summary>The game and its first pictures, once built and taken over by the window.</summary>
    private ReadySession Ready => _building.GetAwaiter().GetResult();

    private GameSession Session => Ready.Session;

    /// <summary>The session is built and the window plays it; until then the window shows black, as the game starts.</summary>
    private bool Playing { get; set; }

    protected override void LoadContent()
    {
        _renderer = new GpuRenderer(GraphicsDevice);
        _timings.Mark("device");
        if (_options.Fullscreen) _fullscreen.Toggle();
    }

    protected override void Update(GameTime gameTime)
    {
        if (!Playing && !StartPlaying()) return;
        if (_keys.TakeFullscreen()) _fullscreen.Toggle();
        if (_keys.TakeBack()) Session.PressBackButton();
        SyncScreenSize();
        if (_autoplay != null && !AutoplayFrame()) return;
        Session.Step();
        if (Session.QuitRequested) Exit();
        if (_options.LogTiming) _allocations.OnFrame(Session.World.Clock.Frame, Console.Out);
        if (_options.ExitAfterSeconds is { } seconds && _running.Elapsed.TotalSeconds >= seconds) _finishing = true;
        if (_soundCheck?.Step(Session.World.Clock.Time, Console.Out) == true) _finishing = true;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!Playing)
        {
            // The first frame only clears; the next, still waiting, compiles the drawing code.
            if (_presentedFirstFrame && !_warmedUp) _renderer!.WarmUp();
            _warmedUp = _presentedFirstFrame;
            GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
            return;
        }
        SyncScreenSize();
        _renderer!.Render(Session.BuildDrawList(), Session.World.Camera);
        if (_options.CompareRenderersPath is { } path)
        {
            Finish(RendererComparison.Run(GraphicsDevice, _renderer, path, Console.Out));
        }
        else if (_finishing)
        {
            Finish(_options.CheckFrames ? FrameCheck.Run(GraphicsDevice, Console.Error) : ExitCodes.Ok);
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_presentedFirstPicture) _frameTimes?.OnPresented();
        if (!_presentedFirstFrame)
        {
            _presentedFirstFrame = true;
            IsFixedTimeStep = true;
            _timings.Mark("first-frame");
            _firstFrame.TrySetResult();
            if (_options.LogTiming) _timings.WriteTo(Console.Out);
        }
        if (!_presentedFirstPicture && Playing && Session.Manager.m_fader.m_Color.A < 1f)
        {
            // The first frame that lets some of the main menu through the start-up's black.
            _presentedFirstPicture = true;
            _timings.Mark("first-picture");
            if (_options.LogTiming) _timings.WriteLast(Console.Out);
            _frameTimes?.OnPresented();
        }
    }

    protected override void EndRun()
    {
        _frameTimes?.WriteSummary();
        base.EndRun();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _pointers.Dispose();
            _renderer?.Dispose();
            _frameTimes?.Dispose();
        }
        base.Dispose(disposing);
    }

    // Once the session is built (a build that failed throws its error here), the window takes it
    // over: its input, its pictures' GPU copies and the rasters made for its first screen.
    private bool StartPlaying()
    {
        if (!_building.IsCompleted) return false;
        Session.World.Input.Source = _tracker;
        _renderer!.Adopt(Ready.Pictures);
        // Pictures released between screens leave the GPU too; the rest of the first screen's are made now.
        Session.World.Assets.Backend = _renderer;
        if (_options.SoundCheck) _soundCheck = new SoundCheck(Session.Audio);
        _timings.Mark("session");
        if (_presentedFirstFrame && _options.LogTiming) _timings.WriteLast(Console.Out);
        _running.Start();
        Playing = true;
        if (_options.Autoplay is { } autoplay) StartAutoplay(autoplay);
        return true;
    }

    private void StartAutoplay(AutoplayRequest request)
    {
        GameSession session = Session;
        session.World.Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Error or LogLevel.Exception) _loggedErrors++;
        };
        int repairs = request.Repairs ?? HousePlay.Repairs.Count;
        _pointers.Ignored = true;
        _autoplay = new AutoplayHand(_tracker, session.World.Camera);
        _autoplay.Start(hand => new HousePlay(session, new Player(session, hand)).Run(repairs, OnRepaired));
    }

    private void OnRepaired(MiniGame game)
    {
        if (!_options.LogTiming) return;
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Console.Out.WriteLine($"repaired {game} resident-memory-mb {self.WorkingSet64 / (1024.0 * 1024.0):F0}");
    }

    // The play acts until it wants this frame; once it has ended, so does the run, failed if the
    // play could not go on or the game logged an error on the way.
    private bool AutoplayFrame()
    {
        _autoplay!.BeforeFrame();
        if (!_autoplay.Finished) return true;
        if (_autoplay.Failure is { } failure) Console.Error.WriteLine($"autoplay failed: {failure.Message}");
        if (_loggedErrors > 0) Console.Error.WriteLine($"autoplay: the game logged {_loggedErrors} error(s)");
        Finish(_autoplay.Failure == null && _loggedErrors == 0 ? ExitCodes.Ok : ExitCodes.Failed);
        _autoplay = null;
        return false;
    }

    private void Finish(int exitCode)
    {
        ExitCode = exitCode;
        Exit();
    }

    /// <summary>Keeps the camera and the pointer feed on the back buffer's size, whatever resized it.</summary>
    private void SyncScreenSize()
    {
        int width = GraphicsDevice.PresentationParameters.BackBufferWidth, height = GraphicsDevice.PresentationParameters.BackBufferHeight;
        Session.World.Camera.Resize(width, height);
        _pointers.SetScreen(Window.ClientBounds.Width, Window.ClientBounds.Height, width, height);
    }
}
