using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;
using static HouseFixers.Games.Room4.Cleaning.Game_4_3_Cleaning;

namespace HouseFixers.Tests.Cleaning;

/// <summary>The cleaning left by the back button in the middle of each of its phases, entered again, and done.</summary>
public class CleaningBackAndAgainTests
{
    private readonly CleaningGame _cleaning = new();

    private Player Child => _cleaning.Player;

    private CleaningPlay Ways => _cleaning.Ways;

    private Game_4_3_Cleaning Game => _cleaning.Manager;

    /// <summary>Where the child is when it presses the back button; or, once the attic is clean, when the house starts afresh.</summary>
    public enum Moment
    {
        BrushComing,
        CobwebsPulsing,
        Brushing,
        BrushGoingBack,
        RubbishPulsing,
        Sweeping,
        BroomGoingBack,
        Finished,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_and_entered_again_the_attic_is_dirty_again_and_can_be_cleaned(Moment moment)
    {
        if (moment == Moment.Finished)
        {
            _cleaning.OpenFromMenu();
            _cleaning.PlayRepair();
            Child.WaitUntil(() => Child.OnFloor(_cleaning.Cell.Room), "the chooser at rest on the attic's floor");
            // Play on the menu starts the house afresh: the clean attic is dirty again.
            _cleaning.StartHouseAfresh();
        }
        else
        {
            _cleaning.Enter();
            PlayUntil(moment);
            // A moment before the back button, so that its tap is not the second of a double tap.
            if (Child.IsDown) Child.Release();
            Child.Wait(0.3);
            _cleaning.LeaveByBack();
        }
        Assert.False(_cleaning.Sounds(Ways.Brush), "the brush still sweeps on the chooser");
        Assert.False(_cleaning.Sounds(Ways.Broom), "the broom still sweeps on the chooser");
        Assert.False(Global.g_GamesComplite[_cleaning.Cell.Room, _cleaning.Cell.Slot]);

        _cleaning.EnterFrom(_cleaning.Game.Manager.m_ChooseLevel);

        AssertAfresh();
        Ways.Repair();
        Child.WaitUntil(() => _cleaning.OnChooser, "the chooser after the cleaning");
        Assert.True(Global.g_GamesComplite[_cleaning.Cell.Room, _cleaning.Cell.Slot]);
        Assert.Equal(LastRubbish, Game.m_JobCounter);
    }

    private void PlayUntil(Moment moment)
    {
        if (moment == Moment.BrushComing)
        {
            Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.Coming && Ways.Brush.SceneObject.ActiveInHierarchy, "the paw on its way with the brush");
            Child.Wait(0.3);
            return;
        }
        if (moment == Moment.CobwebsPulsing)
        {
            Child.WaitUntil(() => Game.m_HelpFinger1.ActiveSelf, "the cobwebs pulsing");
            Child.Wait(0.05);
            return;
        }
        Ways.Take(Ways.Brush);
        if (moment == Moment.Brushing)
        {
            Ways.Sweep(Ways.Brush, Ways.Webs[0]);
            Child.Bring(Ways.Brush.m_CleanPoint, Player.At(Ways.Webs[1].SceneObject));
            Child.Wait(0.3);
            return;
        }
        foreach (G33_Dust_Spot web in Ways.Webs) Ways.Sweep(Ways.Brush, web);
        if (moment == Moment.BrushGoingBack)
        {
            Child.Release();
            Child.WaitUntil(() => Ways.Brush.m_state == G33_DustBrush.EState.Complited, "the brush home and done");
            return;
        }
        Child.Release();
        Child.WaitUntil(() => !Ways.Brush.SceneObject.ActiveInHierarchy, "the paw gone with the brush");
        if (moment == Moment.RubbishPulsing)
        {
            Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.OnScreen, "the paw with the broom");
            Child.Wait(0.05);
            return;
        }
        Ways.Take(Ways.Broom);
        if (moment == Moment.Sweeping)
        {
            for (int i = 0; i < 5; i++) Ways.Sweep(Ways.Broom, Ways.Rubbish[i]);
            Child.Bring(Ways.Broom.m_CleanPoint, Player.At(Ways.Rubbish[5].SceneObject));
            Child.Wait(0.3);
            return;
        }
        // The last piece gone, the broom let go far from home: it is still gliding back as the paw comes.
        foreach (G33_Dust_Spot piece in Ways.Rubbish) Ways.Sweep(Ways.Broom, piece);
        Child.DragTo(new Vector2(-5f, 0f));
    }

    /// <summary>Just in again: nothing swept, nothing counted, both tools with the paw, the brush on its way first.</summary>
    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.Brush, Game.m_state);
        Assert.Null(_cleaning.Controller.m_follow_Target);
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
        Assert.False(Game.m_HelpFinger1.ActiveSelf);
        Assert.All(Game.m_All_Trash, s =>
        {
            Assert.True(s.SceneObject.ActiveSelf, $"{s.SceneObject.Name} is not back");
            Assert.Equal(1f, s.m_render.Color.A);
            Assert.Equal(Vector3.One, s.Transform.LocalScale);
            if (s.m_Local_transf != null) Assert.Equal(Vector3.Zero, s.m_Local_transf.LocalPosition);
        });
        Assert.All(Ways.Webs, w => Assert.Equal(0f, w.Transform.LocalRotation));
        Assert.False(Ways.Broom.SceneObject.ActiveInHierarchy, "the broom is out before the brush");
        Assert.False(Player.LiesReady(Ways.Brush));
        Child.WaitForDelivery(Ways.Brush);
        Assert.Equal(G33_DustBrush.EState.off, Ways.Brush.m_state);
    }
}
