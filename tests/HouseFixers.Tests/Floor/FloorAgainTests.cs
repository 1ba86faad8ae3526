using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The floor left by the back button in the middle of each phase, entered again, and mended from the start.</summary>
public class FloorAgainTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    private Game_Manager_1_1_Floor Floor => _floor.Manager;

    public enum Phase
    {
        TwoTilesOutHammerInTheFinger,
        FloorHalfSmoothed,
        TwoNewTilesLaid,
    }

    private void PlayInto(Phase phase)
    {
        _floor.Enter();
        _floor.Ways.TakeHammer();
        _floor.Ways.Break(_floor.Cracked[0]);
        _floor.Ways.Break(_floor.Cracked[1]);
        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(_floor.Cracked[2].SceneObject));
        Child.Wait(0.4);
        if (phase == Phase.TwoTilesOutHammerInTheFinger) return;
        for (int i = 2; i < _floor.Cracked.Length; i++) _floor.Ways.Break(_floor.Cracked[i]);
        Child.Release();
        Child.WaitForDelivery(_floor.Trowel);
        Child.PickUp(_floor.Trowel);
        Child.Bring(_floor.Trowel.Transform, Player.At(_floor.Cracked[0].SceneObject));
        Child.DragTo(Child.Finger + new Vector2(1f, 0f));
        if (phase == Phase.FloorHalfSmoothed) return;
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(_floor.Trowel), "the trowel back");
        _floor.Ways.Smooth();
        _floor.Ways.LayNext();
        _floor.Ways.LayNext();
    }

    private void AssertFresh()
    {
        Assert.Equal(0, Floor.m_JobCounter);
        Assert.Equal(Game_Manager_1_1_Floor.EState.KafelBroken, Floor.m_state);
        Assert.True(Floor.m_Painter_Fake.ActiveSelf);
        Assert.False(Floor.m_PaintersKafels.SceneObject.ActiveSelf);
        Assert.False(Floor.m_PanelInstr.SceneObject.ActiveSelf);
        Assert.Equal(Floor.m_PanelInstr.move_points[0].Position, Floor.m_PanelInstr.Transform.Position);
        Assert.All(Floor.m_PlitkaRespPoint, s => Assert.True(s.ActiveSelf));
        Assert.All(_floor.Tiles, t => Assert.False(t.SceneObject.ActiveSelf));
        Assert.Equal(_floor.Tiles.Length, Floor.m_PlitkiRandom.Count);
        foreach (Game_11_Kafel tile in _floor.Cracked)
        {
            Assert.True(tile.SceneObject.ActiveSelf && tile.m_col.Enabled, $"{tile.SceneObject.Name} is not whole again");
            Assert.Equal(1, tile.m_currentPiece);
        }
        Assert.False(_floor.Trowel.SceneObject.ActiveSelf);
        Assert.Same(_floor.Trowel.Transform, _floor.Trowel.m_vedro.Parent);
    }

    [Theory]
    [InlineData(Phase.TwoTilesOutHammerInTheFinger)]
    [InlineData(Phase.FloorHalfSmoothed)]
    [InlineData(Phase.TwoNewTilesLaid)]
    public void Left_and_entered_again_the_floor_is_cracked_as_at_first_and_can_be_mended(Phase phase)
    {
        PlayInto(phase);
        Child.Release();
        Child.TapButton(_floor.Game.Manager.m_Back_Button);
        Child.WaitUntil(() => _floor.Game.Manager.m_ChooseLevel.ActiveSelf && !_floor.Game.ControlBlocked, "the chooser");

        _floor.EnterFrom(_floor.Game.Manager.m_ChooseLevel);
        AssertFresh();
        _floor.PlayRepair();
        Child.WaitUntil(() => Global.g_GamesComplite[_floor.Cell.Room, _floor.Cell.Slot], "the floor mended");
    }
}
