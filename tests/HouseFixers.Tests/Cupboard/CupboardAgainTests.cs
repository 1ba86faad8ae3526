/*
 * Each case plays the cupboard into one phase, leaves it, comes back in from the chooser, compares
 * the scene with its broken starting state and then does the whole repair. PlayInto stops the play
 * at the wanted point, AssertFresh reads the state straight after re-entry, and the closing repair
 * catches leftovers that AssertFresh does not look at. All steps act on the one CupboardGame held
 * by the test instance, and xUnit makes a new instance for each case, so no phase inherits
 * another's state.
 */
using HouseFixers.Games.Room1.Cupboard;

namespace HouseFixers.Tests.Cupboard;

/// <summary>The cupboard left by the back button in the middle of each phase, entered again, and mended from the start.</summary>
public class CupboardAgainTests
{
    private readonly CupboardGame _cupboard = new();

    private Player Child => _cupboard.Player;

    private Game_Manager_1_3_Cupboard Cupboard => _cupboard.Manager;

    /// <summary>
    /// Listed in the order the repair reaches them. A new value needs its own stop in PlayInto and
    /// its own InlineData row, as neither follows from the enum.
    /// </summary>
    public enum Phase
    {
        DoorInTheFinger,
        ShelfHalfWayUp,
        FoodOnTheShelves,
        OneNewDoorHung,
        Finished,
    }

    /// <summary>
    /// Runs one repair from the start and returns as soon as the wanted phase is reached. The first
    /// two phases return with the finger still down, so the cupboard is left in the middle of a
    /// drag.
    /// </summary>
    private void PlayInto(Phase phase)
    {
        if (phase == Phase.Finished) _cupboard.OpenFromMenu();
        else _cupboard.Enter();
        if (phase == Phase.DoorInTheFinger)
        {
            _cupboard.GiveToPaw(_cupboard.LeftDoor);
            Child.WaitUntil(() => Player.LiesReady(_cupboard.RightDoor), "the other door");
            Child.PickUp(_cupboard.RightDoor);
            Child.DragTo(new Vector2(3f, 0f));
            return;
        }
        _cupboard.GiveBothDoors();
        _cupboard.Slide(_cupboard.Shelves[0]);
        if (phase == Phase.ShelfHalfWayUp)
        {
            // The drag ends 2 units above where the shelf lay and is not released, so the shelf is
            // neither lying loose nor falling back when the scene is left.
            G13_PolkaMiddle shelf = _cupboard.Shelves[2];
            Child.WaitUntil(() => shelf.m_Collider.IsLive, "a free shelf");
            Child.Press(Player.At(shelf.SceneObject));
            Child.DragTo(Player.At(shelf.SceneObject) + new Vector2(0f, 2f));
            return;
        }
        _cupboard.SlideAll();
        // Two things are put away and the others are not, so re-entry has to hide both the placed
        // and the waiting ones.
        _cupboard.PutAwayNext();
        _cupboard.PutAwayNext();
        if (phase == Phase.FoodOnTheShelves) return;
        _cupboard.PutAwayAll();
        _cupboard.HangNext();
        if (phase == Phase.OneNewDoorHung) return;
        _cupboard.HangNext();
        Child.WaitUntil(() => Child.OnFloor(_cupboard.Cell.Room), "the chooser at rest on the cupboard's floor");
    }

    /// <summary>
    /// Runs before any waiting, so it sees what the entry itself resets. Positions are compared
    /// with each object's own stored return point, not with fixed numbers.
    /// </summary>
    private void AssertFresh()
    {
        Assert.Equal(0, Cupboard.m_JobCounter);
        Assert.Equal(Game_Manager_1_3_Cupboard.EState.DoorsBroken1, Cupboard.m_state);
        foreach (G13_Door_Brocken door in Cupboard.m_Doors_Broken)
        {
            Assert.True(door.SceneObject.ActiveSelf && door.m_col!.IsLive, $"{door.SceneObject.Name} is not hanging");
            Assert.Equal(door.m_RespPoint, door.Transform.Position);
            Assert.Same(door.m_parent, door.Transform.Parent);
        }
        foreach (G13_PolkaMiddle shelf in _cupboard.Shelves)
        {
            Assert.Equal(shelf.v_Resp_Point, shelf.Transform.Position);
            // The shelves' colliders must be off here because they only come alive once both
            // broken doors have been given away.
            Assert.False(shelf.b_Complete || shelf.b_Falling || shelf.m_Collider.Enabled, $"{shelf.SceneObject.Name} is not lying loose");
        }
        Assert.All(Cupboard.m_HelpPolki, s => Assert.False(s.ActiveSelf));
        Assert.All(Cupboard.food_Helpers, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.All(Cupboard.m_DoorPlaces, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.All(_cupboard.Foods, f => Assert.False(f.SceneObject.ActiveSelf));
        Assert.All(_cupboard.NewDoors, d => Assert.False(d.SceneObject.ActiveSelf));
        // The transmitter is switched off when the last shelf is in, so the later phases would
        // leave the shelves undraggable if entry did not switch it on again.
        Assert.True(Cupboard.m_Transmitter.Enabled);
        Assert.Equal(-1, _cupboard.Paw.GetCurrentItemNumber());
    }

    [Theory]
    [InlineData(Phase.DoorInTheFinger)]
    [InlineData(Phase.ShelfHalfWayUp)]
    [InlineData(Phase.FoodOnTheShelves)]
    [InlineData(Phase.OneNewDoorHung)]
    [InlineData(Phase.Finished)]
    public void Left_and_entered_again_the_cupboard_is_broken_as_at_first_and_can_be_mended(Phase phase)
    {
        PlayInto(phase);
        // Play on the menu starts the house afresh: the mended cupboard is broken again.
        if (phase == Phase.Finished) _cupboard.StartHouseAfresh();
        else _cupboard.LeaveByBack();

        // Both ways out are followed by the same entry from the chooser, so the checks below hold
        // for a finished cupboard as for an abandoned one.
        _cupboard.EnterFrom(_cupboard.Game.Manager.m_ChooseLevel);
        AssertFresh();
        Child.WaitUntil(() => Cupboard.m_Finger1.ActiveSelf, "the finger on the broken door");
        _cupboard.GiveBothDoors();
        _cupboard.SlideAll();
        _cupboard.FillAndClose();
        Assert.True(Global.g_GamesComplite[_cupboard.Cell.Room, _cupboard.Cell.Slot]);
    }
}
