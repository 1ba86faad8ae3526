using HouseFixers.Games.Room3.Sofa;

namespace HouseFixers.Tests.Sofa;

/// <summary>
/// The whole game with the sofa, and the child's ways through it (the game's own
/// <see cref="SofaPlay"/>): hand the cushion and the board to the paw, join the springs, put the
/// board and the new cushion on the seat, patch and sew the holes, vacuum the dust.
/// </summary>
public sealed class SofaGame(ulong seed = 1) : MiniGameFixture<GameManager_3_4_Divan>(EScenaType._3_Game4_Divan, seed)
{
    /// <summary>The child's ways through the sofa, as the game itself plays them.</summary>
    public SofaPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the sofa, until the torn cushion's hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Ways.WaitForTheCushion();
    }

    /// <summary>From the main menu into the sofa, until the springs' close-up is up.</summary>
    public void UpToTheSprings()
    {
        Enter();
        Ways.HandOver(Ways.TornCushion);
        Ways.HandOver(Ways.Board);
        Player.WaitUntil(() => Manager.m_HelpFinger2.ActiveInHierarchy, "the springs' close-up");
    }

    /// <summary>From the main menu into the sofa, until the new cushion lies on the seat.</summary>
    public void UpToThePatches()
    {
        UpToTheSprings();
        Ways.JoinSprings();
        Ways.PutOnSeat(Ways.Board);
        Ways.PutOnSeat(Ways.NewCushion);
    }
}
