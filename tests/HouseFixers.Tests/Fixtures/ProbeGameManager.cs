namespace HouseFixers.Tests.Fixtures;

/// <summary>A mini-game manager that only records what the base does to it.</summary>
public sealed class ProbeGameManager : Game_Manager
{
    public List<string> Calls { get; } = [];

    public double ActivatedAt { get; private set; } = -1;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Calls.Add(nameof(OnEnableInit));
    }

    public override void ActivateControl()
    {
        Calls.Add(nameof(ActivateControl));
        ActivatedAt = Clock.Time;
        m_Playing = true;
    }

    /// <summary>Puts a probe manager on a mini-game group that has no game of its own yet.</summary>
    public static ProbeGameManager On(GameFixture game, EScenaType type = EScenaType._4_Game5_Pictures)
    {
        SceneObject group = game.Group(type);
        ProbeGameManager manager = group.Add(new ProbeGameManager());
        manager.Init();
        return manager;
    }
}
