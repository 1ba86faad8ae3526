/*
 * Leaves the floor at a chosen phase, enters it again and checks that nothing of the earlier play
 * remains. PlayInto brings the game to the phase, the back button or a fresh start of the house
 * leads to the chooser, and EnterFrom opens the floor from there. AssertFresh then compares the
 * manager, panel, tiles and tools with their starting state. A full repair follows, which shows
 * that the reset floor can also be played to its end.
 */
using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>The floor left by the back button in the middle of each phase, entered again, and mended from the start.</summary>
public class FloorAgainTests
{
    private readonly FloorGame _floor = new();

    private Player Child => _floor.Player;

    private Game_Manager_1_1_Floor Floor => _floor.Manager;

    /// <summary>
    /// The phases before Finished stand in the order of play, which PlayInto follows until it
    /// reaches the one asked for.
    /// </summary>
    public enum Phase
    {
        TwoTilesOutHammerInTheFinger,
        PawComingForTheHammer,
        FloorHalfSmoothed,
        PawComingForTheTrowel,
        TwoNewTilesLaid,
        Finished,
    }

    private void PlayInto(Phase phase)
    {
        // A finished repair is played from the menu and ends on the chooser by itself, so this
        // phase shares no steps with those below.
        if (phase == Phase.Finished)
        {
            _floor.OpenFromMenu();
            _floor.PlayRepair();
            Child.WaitUntil(() => Child.OnFloor(_floor.Cell.Room), "the chooser at rest on the floor's floor");
            return;
        }
        _floor.Enter();
        _floor.Ways.TakeHammer();
        _floor.Ways.Break(_floor.Cracked[0]);
        _floor.Ways.Break(_floor.Cracked[1]);
        // The chisel is left at work on a third tile, so that leaving happens with the hammer in
        // the finger and in use.
        Child.Bring(_floor.Hammer.m_KickPoint, Player.At(_floor.Cracked[2].SceneObject));
        Child.Wait(0.4);
        if (phase == Phase.TwoTilesOutHammerInTheFinger) return;
        // Tiles 0 and 1 are already out, so the loop starts at 2.
        for (int i = 2; i < _floor.Cracked.Length; i++) _floor.Ways.Break(_floor.Cracked[i]);
        Child.Release();
        if (phase == Phase.PawComingForTheHammer)
        {
            Child.WaitUntil(() => _floor.Paw.m_Hand_Collider.IsLive, "the paw's open hand for the jackhammer");
            Assert.Equal(Game_Manager_1_1_Floor.EState.KafelCleared, Floor.m_state);
            return;
        }
        Child.WaitForDelivery(_floor.Trowel);
        Child.PickUp(_floor.Trowel);
        Child.Bring(_floor.Trowel.Transform, Player.At(_floor.Cracked[0].SceneObject));
        Child.DragTo(Child.Finger + new Vector2(1f, 0f));
        if (phase == Phase.FloorHalfSmoothed) return;
        // The trowel is let go with the floor unfinished, and has to lie ready again before the
        // smoothing goes on.
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(_floor.Trowel), "the trowel back");
        _floor.Ways.Smooth();
        if (phase == Phase.PawComingForTheTrowel)
        {
            Assert.Equal(Game_Manager_1_1_Floor.EState.ShpaklyaOff, Floor.m_state);
            return;
        }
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
        // Hidden is not enough: the panel must also stand at the first point of its path, or it
        // would come in from the wrong place.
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
        // Matters most after the phase left in mid-strike, where the sound and working look were
        // on.
        Assert.False(_floor.Hammer.SceneObject.RequireBehaviour<AudioSource>().IsPlaying, "the jackhammer still rattles");
        Assert.True(_floor.Hammer.spr_Icon.ActiveSelf && !_floor.Hammer.spr_Work.ActiveSelf);
        Assert.Null(_floor.Hammer.hitKafel);
    }

    [Theory]
    [InlineData(Phase.TwoTilesOutHammerInTheFinger)]
    [InlineData(Phase.PawComingForTheHammer)]
    [InlineData(Phase.FloorHalfSmoothed)]
    [InlineData(Phase.PawComingForTheTrowel)]
    [InlineData(Phase.TwoNewTilesLaid)]
    [InlineData(Phase.Finished)]
    public void Left_and_entered_again_the_floor_is_cracked_as_at_first_and_can_be_mended(Phase phase)
    {
        PlayInto(phase);
        // Play on the menu starts the house afresh: the mended floor is cracked again.
        if (phase == Phase.Finished) _floor.StartHouseAfresh();
        else _floor.LeaveByBack();

        // Both ways of leaving end on the chooser, so that is the screen to switch from.
        _floor.EnterFrom(_floor.Game.Manager.m_ChooseLevel);
        AssertFresh();
        _floor.PlayRepair();
        // For the finished phase this is a real second repair, because StartHouseAfresh waited
        // until the cell was cleared.
        Child.WaitUntil(() => Global.g_GamesComplite[_floor.Cell.Room, _floor.Cell.Slot], "the floor mended");
    }
}
