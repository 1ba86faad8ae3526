/*
 * Plays the stage in which two broken doors are handed to the paw, in either order. Touching a
 * door calls the paw for it, dropping it in the open hand counts a job, and the other door is
 * locked until the paw has gone. Each test enters the cupboard and waits until a door has pulsed,
 * because only then can it be taken. The tests then read the paw, the doors and the job counter to
 * see which door was really taken.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;

namespace HouseFixers.Tests.Cupboard;

/// <summary>The broken doors: which one the paw comes for, handing them in one after the other, and what the paw's hand is.</summary>
public class BrokenDoorTests
{
    private readonly CupboardGame _cupboard = new();

    private Player Child => _cupboard.Player;

    private G_01_Lapa Paw => _cupboard.Paw;

    private Game_Manager_1_3_Cupboard Cupboard => _cupboard.Manager;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Touching_a_broken_door_calls_the_paw_with_an_open_hand_for_that_door(bool left, int item)
    {
        _cupboard.Enter();
        G13_Door_Brocken door = left ? _cupboard.LeftDoor : _cupboard.RightDoor;
        Child.WaitUntil(() => Player.LiesReady(door), "the door to pulse");

        Child.PickUp(door);
        Child.WaitForOpenHand(Paw);

        // The left door is item 0 of the paw and the right one item 1.
        Assert.Equal(item, Paw.GetCurrentItemNumber());
        Assert.True(Paw.m_need_Item);
        Assert.False(Cupboard.m_Finger1.ActiveSelf, "the hint still shows with the door in the finger");
    }

    [Fact]
    public void After_the_first_door_the_other_cannot_be_taken_until_the_paw_has_gone_and_it_has_pulsed()
    {
        _cupboard.Enter();
        Child.WaitUntil(() => Player.LiesReady(_cupboard.LeftDoor), "the door to pulse");
        Child.PickUp(_cupboard.LeftDoor);
        Child.DropInHand(Paw);
        // The job is counted while the paw is still there, which leaves a gap before it has gone.
        // The lock on the other door is checked in that gap.
        Child.WaitUntil(() => Cupboard.m_JobCounter == 1, "the door taken");

        Assert.False(_cupboard.RightDoor.b_mayTaken);
        Child.WaitUntil(() => Paw.IsAway, "the paw gone");
        Assert.True(_cupboard.RightDoor.b_mayTaken);
        Assert.False(_cupboard.LeftDoor.SceneObject.ActiveSelf);
        // The second door ends the stage, and the game goes on to the shelves.
        _cupboard.GiveToPaw(_cupboard.RightDoor);
        Assert.Equal(Game_Manager_1_3_Cupboard.EState.Polki, Cupboard.m_state);
    }

    [Fact]
    public void A_touch_on_the_other_door_while_the_paw_leaves_with_the_first_changes_nothing_and_the_game_goes_on()
    {
        _cupboard.Enter();
        Child.WaitUntil(() => Player.LiesReady(_cupboard.LeftDoor), "the door to pulse");
        Child.PickUp(_cupboard.LeftDoor);
        Child.DropInHand(Paw);
        Child.WaitUntil(() => Cupboard.m_JobCounter == 1, "the door taken");

        // Within the quarter second the paw lingers with the door before it leaves.
        Child.Tap(_cupboard.RightDoor.SceneObject);
        Child.WaitUntil(() => Paw.IsAway, "the paw gone");

        // The tap must not change what the paw carries off: the right door stays, and the left one
        // goes out of sight with the paw.
        Assert.True(_cupboard.RightDoor.SceneObject.ActiveSelf, "the door never handed over was taken away");
        Assert.False(_cupboard.LeftDoor.SceneObject.ActiveInHierarchy, "the door handed over rides on in the paw's hand");
        _cupboard.GiveToPaw(_cupboard.RightDoor);
        Child.WaitUntil(() => Cupboard.m_state == Game_Manager_1_3_Cupboard.EState.Polki, "the shelves");
    }

    [Fact]
    public void The_paw_called_for_one_door_takes_the_other_when_the_child_brings_that_one()
    {
        _cupboard.Enter();
        Child.WaitUntil(() => Player.LiesReady(_cupboard.LeftDoor), "the door to pulse");
        Child.PickUp(_cupboard.LeftDoor);
        // Letting go at once leaves the paw called for the left door while that door flies home,
        // so the right one arrives in its place.
        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(_cupboard.LeftDoor), "the door back on the cupboard");

        Child.PickUp(_cupboard.RightDoor);
        Child.DropInHand(Paw);
        Child.WaitUntil(() => Paw.IsAway, "the paw gone");

        Assert.False(_cupboard.RightDoor.SceneObject.ActiveSelf);
        Assert.True(_cupboard.LeftDoor.SceneObject.ActiveSelf);
        // The door the paw was called for hangs exactly where it did, not merely somewhere in
        // sight.
        Assert.Equal(_cupboard.LeftDoor.m_RespPoint, _cupboard.LeftDoor.Transform.Position);
    }

    [Fact]
    public void A_door_let_go_away_from_the_hand_flies_back_to_where_it_hung_and_can_be_taken_again()
    {
        _cupboard.Enter();
        G13_Door_Brocken door = _cupboard.LeftDoor;
        Child.WaitUntil(() => Player.LiesReady(door), "the door to pulse");
        Child.PickUp(door);
        // Far from the paw's hand, so letting go here gives the door to nobody.
        Child.DragTo(new Vector2(-5f, 3f));
        Child.Release();

        // Being in place is not enough: the door can be touched again only when its collider is
        // live.
        Child.WaitUntil(() => door.Transform.Position == door.m_RespPoint && door.m_col!.IsLive, "the door back");
        _cupboard.GiveToPaw(door);
        // One job, from the real hand-over; the failed drop added none.
        Assert.Equal(1, Cupboard.m_JobCounter);
    }

    [Fact]
    public void A_shelf_slot_is_no_paws_hand_for_a_broken_door()
    {
        _cupboard.Enter();
        G13_Door_Brocken door = _cupboard.LeftDoor;
        SceneObject slot = Cupboard.m_HelpPolki[0];
        // The slot carries the same tag as the paw's hand, so the tag alone cannot tell them
        // apart; the G31_DescHelper on it can. If the scene lost either, the test would prove
        // nothing.
        Assert.True(slot.CompareTag(G_Following_Item.HandTag) && slot.GetBehaviour<G31_DescHelper>() != null);
        // Switched on by the test, so that the door can meet the slot while the doors are still
        // being given.
        slot.SetActive(true);
        Child.WaitUntil(() => Player.LiesReady(door), "the door to pulse");

        Child.PickUp(door);
        Child.Bring(door.Transform, Player.At(slot));
        // Leaves the door lying on the slot for half a second, time enough for a wrong hand-over
        // to happen.
        Child.Wait(0.5);

        Assert.True(Player.Holds(door), "the slot took the door out of the finger");
        Assert.Equal(0, Cupboard.m_JobCounter);
        // The slot's collider must stay enabled, as the door has not used the slot up.
        Assert.True(slot.GetBehaviour<Collider2D>()!.Enabled);
    }
}
