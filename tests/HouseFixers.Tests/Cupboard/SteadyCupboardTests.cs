/*
 * Guards the per-frame cost of dragging: once a drag is under way, 30 more frames of it must
 * allocate no managed memory. Each test reaches a steady drag first, then lets
 * AllocatedWhileDragging move the finger and step the game, and finally checks that the object
 * really was being dragged. Without that last check a drag that had been dropped would pass as
 * free of allocation.
 */
using HouseFixers.Games.Room1.Cupboard;

namespace HouseFixers.Tests.Cupboard;

public class SteadyCupboardTests
{
    private readonly CupboardGame _cupboard = new();

    private Player Child => _cupboard.Player;

    /// <summary>
    /// Reads the current thread's allocation counter before and after the loop, so the game has to
    /// step on the calling thread. Counting from 1 makes the first frame a real movement.
    /// </summary>
    private long AllocatedWhileDragging(Vector2 from, Vector2 step, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i <= frames; i++)
        {
            _cupboard.Driver.MoveTo(from + step * i);
            _cupboard.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_drawing_a_shelf_up_the_cupboard_allocates_nothing()
    {
        _cupboard.Enter();
        _cupboard.GiveBothDoors();
        G13_PolkaMiddle shelf = _cupboard.Shelves[2];
        Child.WaitUntil(() => shelf.m_Collider.IsLive, "the shelf to be free");
        Vector2 at = Player.At(shelf.SceneObject);
        Child.Press(at);
        // Drawn over the stretch once first: the run's first touch of two colliders gives the
        // physics' list of contacts its room, once, whichever game it happens in.
        Child.DragTo(at + new Vector2(0f, 2f));
        Child.DragTo(at + new Vector2(0f, 0.5f));

        // 30 steps of 0.05 raise the finger by 1.5, from 0.5 to 2 above the start. That stays
        // within the stretch already drawn once, and short of the slot.
        long allocated = AllocatedWhileDragging(Child.Finger, new Vector2(0f, 0.05f), 30);

        Assert.Equal(0, allocated);
        Assert.False(shelf.b_Complete);
        Assert.True(shelf.Transform.Position.Y > shelf.v_Resp_Point.Y + 1f, "the shelf did not follow");
    }

    [Fact]
    public void A_frame_of_carrying_a_broken_door_allocates_nothing()
    {
        _cupboard.Enter();
        Child.WaitUntil(() => Player.LiesReady(_cupboard.LeftDoor), "the door to pulse");
        Child.PickUp(_cupboard.LeftDoor);
        // A first half unit of carrying puts the one-off work of the pick-up outside the measured
        // frames.
        Child.DragTo(Child.Finger + new Vector2(0.5f, 0f));

        long allocated = AllocatedWhileDragging(Child.Finger, new Vector2(0.03f, 0f), 30);

        Assert.Equal(0, allocated);
        Assert.True(Player.Holds(_cupboard.LeftDoor));
    }
}
