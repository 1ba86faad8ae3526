using HouseFixers.Games.Room3.Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>
/// The whole game with the ladder, and the child's ways through it (the game's own
/// <see cref="LadderPlay"/>): turn the screws out, hand over the screwdriver and the broken rung,
/// swat the bugs, glue, set the new rung and turn the screws in.
/// </summary>
public sealed class LadderGame(ulong seed = 1) : MiniGameFixture<GameManager_3_1_Ladder>(EScenaType._3_Game1_Ladder, seed)
{
    /// <summary>The child's ways through the ladder, as the game itself plays them.</summary>
    public LadderPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the ladder, until the screwdriver lies ready and its hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Ways.WaitForTheScrewdriver();
    }

    /// <summary>From the main menu into the ladder, until the bug panel is up.</summary>
    public void UpToTheBugs()
    {
        Enter();
        Ways.ScrewsOut();
        Ways.HandOverRung();
        Player.WaitUntil(() => Ways.Panel.SceneObject.ActiveInHierarchy, "the bug panel");
    }

    /// <summary>From the main menu into the ladder, until the glue tube lies ready.</summary>
    public void UpToTheGlue()
    {
        UpToTheBugs();
        Ways.SwatBugs();
        Player.WaitForDelivery(Ways.Tube);
    }

    /// <summary>From the main menu into the ladder, until the new rung lies ready.</summary>
    public void UpToTheNewRung()
    {
        UpToTheGlue();
        Ways.Glue();
        Player.WaitForDelivery(Ways.NewRung);
    }
}
