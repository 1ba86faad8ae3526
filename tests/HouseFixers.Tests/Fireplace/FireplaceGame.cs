using HouseFixers.Games.Room3.Fireplace;

namespace HouseFixers.Tests.Fireplace;

/// <summary>
/// The whole game with the fireplace, and the child's ways through it (the game's own
/// <see cref="FireplacePlay"/>): set the bricks, hand the broken grate to the paw, set the new
/// grate, sweep the soot, lay the logs, take the match out, strike it and light the fire.
/// </summary>
public sealed class FireplaceGame(ulong seed = 1) : MiniGameFixture<GameManager_3_3_Fireplace>(EScenaType._3_Game3_Fireplace, seed)
{
    /// <summary>The child's ways through the fireplace, as the game itself plays them.</summary>
    public FireplacePlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the fireplace, until the bricks' hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Ways.WaitForTheBricks();
    }

    /// <summary>From the main menu into the fireplace, until the brush is in the finger.</summary>
    public void UpToTheBrush()
    {
        Enter();
        Ways.UpToTheBrush();
    }

    /// <summary>From the main menu into the fireplace, until the paw is gone with the brush and the logs come.</summary>
    public void UpToTheLogs()
    {
        Enter();
        Ways.UpToTheLogs();
    }

    /// <summary>From the main menu into the fireplace, until the match stands out of its box.</summary>
    public void UpToTheMatch()
    {
        Enter();
        Ways.UpToTheMatch();
    }
}
