namespace HouseFixers.Tests.TwoScenes;

/// <summary>
/// The back-and-again test of a repair played in two scenes: left by the back button at a moment
/// of either scene, the repair starts from its first scene next time, fresh, and can be finished;
/// and after Play resets the house, a repair finished earlier plays again from its start to its end.
/// </summary>
public abstract class BackAndAgain<TManager>(MiniGameFixture<TManager> play) where TManager : Game_Manager
{
    protected Player Child => play.Player;

    private bool OnChooser => play.Game.Manager.m_ChooseLevel.ActiveSelf && !play.Game.ControlBlocked;

    private bool Fixed => Global.g_GamesComplite[play.Cell.Room, play.Cell.Slot];

    /// <summary>Plays from the first scene's start up to the moment named.</summary>
    protected abstract void PlayUpTo(string phase);

    /// <summary>The whole repair through both scenes, from the first scene's start.</summary>
    protected abstract void Repair();

    /// <summary>Checks that the first scene is as at its very first visit.</summary>
    protected abstract void AssertFreshFirstVisit();

    protected void LeaveAt(string phase)
    {
        play.Enter();
        PlayUpTo(phase);
        if (Child.IsDown) Child.Release();
        // A moment's pause, so that the tap on the back button is a tap of its own.
        Child.Wait(0.3);
        Child.TapButton(play.Game.Manager.m_Back_Button);
        Child.WaitUntil(() => OnChooser, "the chooser");
        Assert.False(Global.g_current_Game_value);

        play.EnterFrom(play.Game.Manager.m_ChooseLevel);
        AssertFreshFirstVisit();
        Repair();
        Child.WaitUntil(() => OnChooser, "the chooser after the finish");
        Assert.True(Fixed);
        Assert.False(Global.g_current_Game_value);
        Assert.DoesNotContain(play.Driver.Lines, l => l.Level is LogLevel.Exception or LogLevel.Error);
    }

    protected void FinishThenPlayAgain()
    {
        play.Enter();
        Repair();
        Child.WaitUntil(() => OnChooser, "the chooser");
        Global.ResetProgress();

        play.EnterFrom(play.Game.Manager.m_ChooseLevel);

        AssertFreshFirstVisit();
        Assert.False(Fixed);
        Repair();
        Child.WaitUntil(() => OnChooser, "the chooser after the second finish");
        Assert.True(Fixed);
    }
}
