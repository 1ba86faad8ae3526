using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Playthrough;

/// <summary>
/// The whole game with one mini-game's manager at hand and a player to play it through touches;
/// each game's fixture adds the child's ways through its own repair.
/// </summary>
public abstract class MiniGameFixture<TManager> where TManager : Game_Manager
{
    private readonly EScenaType _type;

    protected MiniGameFixture(EScenaType type, ulong seed)
    {
        _type = type;
        Game = new GameFixture(seed);
        Player = new Player(Game);
        Manager = Group.RequireBehaviour<TManager>();
    }

    public GameFixture Game { get; }

    public Player Player { get; }

    public EngineDriver Driver => Game.Driver;

    public World World => Game.World;

    public SceneObject Group => Game.Group(_type);

    public TManager Manager { get; }
}
