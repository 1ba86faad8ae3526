namespace HouseFixers.Frame;

/// <summary>
/// One run of the game: the world with every screen in it, started as the game starts (black,
/// everything initialised, the main menu fading in). The desktop host steps it once per frame
/// and draws its draw list; tests and headless screenshots drive it the same way.
/// </summary>
public sealed class GameSession
{
    /// <summary>From the start of a switch until the new screen is clear and playable, with a frame to spare.</summary>
    public const double SwitchSeconds = 3.1;

    /// <summary>The start-up reveal of the main menu, with its buttons grown in.</summary>
    public const double StartSeconds = 3.1;

    private const double OpeningLimitSeconds = 15;
    private const double ButtonsGrowSeconds = 1;

    private readonly DrawList _drawList = new();

    public GameSession(GameSessionOptions options)
    {
        World = new World(options.Seed);
        if (options.Log != null) World.Log.Writer = options.Log;
        World.Camera.Resize(options.PixelWidth, options.PixelHeight);
        if (options.Audio != null) World.Audio.Backend = options.Audio;
        ResetStatics();
        PlatformCalls.Log = World.Log;
        World.Assets.AddCatalog(new EmbeddedPictureCatalog(typeof(GameSession).Assembly));
        Audio = GameAudio.Create();
        Manager = HouseScene.Build(World, Audio, () => QuitRequested = true);
        Manager.Start();
        UnsetFields.Verify([Manager.SceneObject, .. Manager.ml_Scenas]);
    }

    public World World { get; }

    public Scene_Manager Manager { get; }

    public GameAudio Audio { get; }

    /// <summary>The player answered the quit question with the tick.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step() => World.Step();

    public void Run(double seconds) => World.Step(GameClock.FramesFor(seconds));

    /// <summary>The keyboard's way to the back button: the same press a tap on it would make.</summary>
    public void PressBackButton() => World.FindFirst<InputRaycast>()?.PressBackButton();

    /// <summary>The frame's sorted draw list; the same list instance every frame.</summary>
    public DrawList BuildDrawList()
    {
        SceneRenderer.Build(World, _drawList);
        return _drawList;
    }

    /// <summary>Names of the screens that <see cref="ShowScreen"/> takes: the scene groups.</summary>
    public static IEnumerable<string> ScreenNames => Enum.GetNames<EScenaType>().Where(n => n != nameof(EScenaType.none));

    /// <summary>
    /// Plays the start-up and, for any other screen, the switch to it, until that screen is
    /// shown as the game would show it after its reveal.
    /// </summary>
    public void ShowScreen(string name)
    {
        if (!Enum.TryParse(name, out EScenaType type) || type == EScenaType.none)
            throw new ArgumentException($"no screen is called '{name}'; screens: {string.Join(", ", ScreenNames)}", nameof(name));
        Run(StartSeconds);
        if (type == EScenaType.MainMenu) return;
        Manager.SwitchScene(Manager.m_MainMenu, Manager.ml_Scenas[(int)type]!);
        Run(SwitchSeconds);
        for (int frame = 0; frame < GameClock.FramesFor(OpeningLimitSeconds) && !IsPlayable(type); frame++) Step();
        Run(ButtonsGrowSeconds);
    }

    // Taps are free, and the chooser has finished its opening glide through the house.
    private bool IsPlayable(EScenaType type) =>
        !Manager.m_fader.m_collider!.Enabled && (type != EScenaType.ChooseMenu || ChooseMenu.insta.m_slide);

    // Statics hold one run's state; a new session starts from a fresh program's values.
    private static void ResetStatics()
    {
        Global.ResetAll();
        PlatformCalls.Reset();
        BriskoAds.Reset();
        Scene_Manager.me_scenaOld = Scene_Manager.me_scenaNext = EScenaType.none;
        SoundManager.insta = null;
    }
}
