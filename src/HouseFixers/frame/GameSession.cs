namespace HouseFixers.Frame;

/// <summary>
/// One run of the game: the world with every screen in it. The desktop host steps it once per
/// frame and draws its draw list; tests and headless screenshots drive it the same way.
/// </summary>
public sealed class GameSession
{
    private readonly DrawList _drawList = new();

    public GameSession(GameSessionOptions options)
    {
        World = new World(options.Seed);
        if (options.Log != null) World.Log.Writer = options.Log;
    }

    public World World { get; }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step() => World.Step();

    /// <summary>The frame's sorted draw list; the same list instance every frame.</summary>
    public DrawList BuildDrawList()
    {
        SceneRenderer.Build(World, _drawList);
        return _drawList;
    }
}
