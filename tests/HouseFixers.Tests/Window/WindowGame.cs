using HouseFixers.Games.Room3.Window;

namespace HouseFixers.Tests.Window;

/// <summary>
/// The whole game with the window, and the child's ways through it (the game's own
/// <see cref="WindowPlay"/>): both old sides off by their hinges, both new sides on with their screws.
/// </summary>
public sealed class WindowGame(ulong seed = 1) : MiniGameFixture<GameManager_3_2_Window>(EScenaType._3_Game2_Window, seed)
{
    /// <summary>The child's ways through the window, as the game itself plays them.</summary>
    public WindowPlay Ways => field ??= new(Player, Manager);

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>From the main menu straight into the window, until the power screwdriver lies ready and its hint shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Ways.WaitForThePowerScrewdriver();
    }

    /// <summary>From the main menu into the window, until both old sides are off and the new left side lies ready.</summary>
    public void UpToTheNewSides()
    {
        Enter();
        Ways.TakeOff(true);
        Ways.TakeOff(false);
        Player.WaitForDelivery(Ways.NewSide(true));
    }

    /// <summary>Leaves by the back button, a moment after any touch, and switches straight back in.</summary>
    public void BackAndEnterAgain()
    {
        if (Player.IsDown) Player.Release();
        // A moment before the back button, so that its tap is not the second of a double tap.
        Player.Wait(0.3);
        LeaveByBack();
        EnterFrom(Game.Manager.m_ChooseLevel);
    }
}
