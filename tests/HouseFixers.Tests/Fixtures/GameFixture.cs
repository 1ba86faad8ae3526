namespace HouseFixers.Tests.Fixtures;

/// <summary>The whole game, headless and silent, driven through touches and the fixed clock.</summary>
public sealed class GameFixture
{
    public GameFixture(ulong seed = 1)
    {
        Session = new GameSession(new GameSessionOptions { Seed = seed, Audio = Audio });
        Driver = new EngineDriver(Session.World);
    }

    public SilentAudioBackend Audio { get; } = new();

    public GameSession Session { get; }

    public EngineDriver Driver { get; }

    public World World => Session.World;

    public Scene_Manager Manager => Session.Manager;

    public SceneObject Group(EScenaType type) => Manager.ml_Scenas[(int)type]!;

    public bool ControlBlocked => Manager.m_fader.m_collider!.Enabled;

    /// <summary>The music clip started last, if any.</summary>
    public string? LastMusic => Audio.History.LastOrDefault(p => p.Kind == SoundEventKind.VoiceStarted && p.Loop).Clip?.Name;

    /// <summary>Steps through the start-up until the menu's buttons have grown in.</summary>
    public void WaitForMenu() => Driver.Run(GameSession.StartSeconds);

    /// <summary>On a screen of <paramref name="width"/> × <paramref name="height"/> pixels, opens the scene from the main menu and steps until it takes touches.</summary>
    public SceneObject OpenAt(string scene, int width, int height)
    {
        World.Camera.Resize(width, height);
        WaitForMenu();
        SceneObject group = Group(Enum.Parse<EScenaType>(scene));
        Manager.SwitchScene(Manager.m_MainMenu, group);
        Driver.RunUntil(() => group.ActiveSelf && !ControlBlocked, 5, "the game");
        return group;
    }

    public void Tap(SceneObject target) => Driver.Tap(EngineDriver.WorldOf(target));

    public void Tap(ButtonBase button) => Tap(button.SceneObject);
}
