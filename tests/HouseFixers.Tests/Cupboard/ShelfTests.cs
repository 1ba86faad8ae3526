/*
 * Exercises the dragging of fallen shelves, from the first touch to the click into the slot and
 * the hand-over to the food stage. FirstFree brings the cupboard to the point where a shelf can be
 * moved; the tests then either steer the finger themselves or use the fixture's Slide. They read
 * the result from the shelf's flags, its collider and position, and the manager's job counter.
 */
using HouseFixers.Games.Room1.Cupboard;

namespace HouseFixers.Tests.Cupboard;

/// <summary>The fallen shelves: which way they follow the finger, what blocks them, and how they click into their slots.</summary>
public class ShelfTests
{
    private readonly CupboardGame _cupboard = new();

    private Player Child => _cupboard.Player;

    private Game_Manager_1_3_Cupboard Cupboard => _cupboard.Manager;

    /// <summary>
    /// Gives both broken doors away first, as the shelves take no touch before that. The wait is
    /// needed because the collider comes alive some time after the second door is given.
    /// </summary>
    private G13_PolkaMiddle FirstFree()
    {
        _cupboard.Enter();
        _cupboard.GiveBothDoors();
        G13_PolkaMiddle shelf = _cupboard.Shelves[0];
        Child.WaitUntil(() => shelf.m_Collider.IsLive, "the shelves to be free");
        return shelf;
    }

    [Fact]
    public void A_shelf_follows_the_finger_only_upwards_and_drops_back_where_it_lay_when_the_finger_lifts()
    {
        G13_PolkaMiddle shelf = FirstFree();
        Vector3 start = shelf.v_Resp_Point;
        Vector2 at = Player.At(shelf.SceneObject);

        Child.Press(at);
        Child.DragTo(at + new Vector2(0.5f, -1f));
        Child.Release();
        // The finger went 1 down and 0.5 aside and the shelf did not move at all, so neither
        // direction may pull it.
        Assert.Equal(start, shelf.Transform.Position);
        Child.Press(at);
        Child.DragTo(at + new Vector2(1.5f, 1.5f));
        float raised = shelf.Transform.Position.Y - start.Y;
        // The finger rose 1.5. The shelf may trail it, down to 0.8, but may not overtake it, and
        // the 1.5 of sideways travel must leave X exactly unchanged.
        Assert.InRange(raised, 0.8f, 1.5f);
        Assert.Equal(start.X, shelf.Transform.Position.X);
        Child.Release();

        Assert.True(shelf.b_Falling);
        Child.WaitUntil(() => !shelf.b_Falling, "the shelf back down");
        Assert.Equal(start, shelf.Transform.Position);
        Assert.False(shelf.b_Complete);
    }

    [Fact]
    public void A_shelf_lying_under_another_cannot_be_moved_until_the_other_is_in_its_slot()
    {
        G13_PolkaMiddle top = FirstFree();
        // The upper shelf holds the reference to the one it blocks, so the pair comes from the
        // scene's own link and not from two fixed indexes.
        G13_PolkaMiddle under = top.m_BlokedPolka!;
        Assert.False(under.m_Collider.Enabled);

        // The finger on the lower shelf's edge that shows below the upper one.
        Vector2 edge = Player.At(under.SceneObject) + new Vector2(0f, -0.1f);
        Child.Press(edge);
        Child.DragTo(edge + new Vector2(0f, 2f));
        Child.Release();
        Assert.Equal(under.v_Resp_Point, under.Transform.Position);

        _cupboard.Slide(top);
        Assert.True(top.b_Complete);
        // Seating the upper shelf is what turns the lower one's collider on. Without that, the
        // second Slide would have nothing to take hold of.
        Assert.True(under.m_Collider.IsLive);
        _cupboard.Slide(under);
        Assert.True(under.b_Complete);
    }

    [Fact]
    public void A_shelf_reaching_its_slot_under_the_finger_clicks_in_with_its_sound_and_the_drag_ends_there()
    {
        G13_PolkaMiddle shelf = FirstFree();
        Vector2 slot = _cupboard.SlotOf(shelf);

        Child.Press(Player.At(shelf.SceneObject));
        Child.DragTo(slot + new Vector2(0f, CupboardGame.DragPastSlot));
        Child.WaitUntil(() => shelf.b_Complete, "the shelf in its slot");
        // The finger goes on well above the slot after the click. The shelf must stay behind,
        // which shows that the drag ended on arrival and not on release.
        Child.DragTo(slot + new Vector2(0f, 3f));

        Assert.Null(Cupboard.m_Transmitter.targetGesture);
        Assert.Equal(slot, Player.At(shelf.SceneObject));
        Child.Release();
        // A second passes after the release so that a fall starting late would show as a changed
        // position.
        Child.Wait(1);
        Assert.Equal(slot, Player.At(shelf.SceneObject));
        Assert.False(shelf.m_Collider.Enabled);
        Assert.False(Cupboard.m_HelpPolki[0].ActiveSelf, "the slot's dotted outline still shows");
        Assert.True(_cupboard.Played(CupboardSounds.ShelfIn));
        Assert.Equal(Game_Manager_1_3_Cupboard.FirstShelf, Cupboard.m_JobCounter);
    }

    [Fact]
    public void A_child_drawing_a_shelf_up_at_a_childs_pace_brings_it_to_its_slot_before_the_finger_is_far_past_it()
    {
        G13_PolkaMiddle shelf = FirstFree();
        float slotY = _cupboard.SlotOf(shelf).Y;

        Child.Press(Player.At(shelf.SceneObject));
        // There is no wait between the drag and the check. The shelf has to be in its slot by the
        // time the finger stops, so a follow that is too slow fails here.
        Child.DragTo(new Vector2(Player.At(shelf.SceneObject).X, slotY + CupboardGame.DragPastSlot));

        // At the drop's speed, the follow would have left the shelf low in the cupboard.
        Assert.True(shelf.b_Complete, $"the shelf stopped at {shelf.Transform.Position.Y}, its slot is at {slotY}");
    }

    [Fact]
    public void Every_shelf_in_its_slot_ends_the_shelves_and_the_paw_brings_the_first_thing_for_them()
    {
        _cupboard.ClearOut();

        Assert.All(_cupboard.Shelves, s => Assert.True(s.b_Complete));
        Assert.Equal(Game_Manager_1_3_Cupboard.LastShelf, Cupboard.m_JobCounter);
        Assert.Equal(Game_Manager_1_3_Cupboard.EState.Food, Cupboard.m_state);
        // With no shelf left to drag, the transmitter goes off, and the paw starts bringing things
        // without any further touch.
        Assert.False(Cupboard.m_Transmitter.Enabled);
        Child.WaitForAnyDelivery(_cupboard.Foods);
    }
}
