/*
 * Checks that the lamp and wiring allocate nothing in the moments that last longest under the
 * child's finger or while the game waits. Each test plays up to its moment with the fixture's
 * helpers and lets the movement start before it measures. The drags compare the thread's allocated
 * bytes before and after, and the waiting attic uses the fixture's AllocatedIn.
 */
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.LampWiring;

/// <summary>The lamp and wiring's cost in play.</summary>
public class SteadyLampWiringTests
{
    private readonly LampWiringGame _lamp = new();

    [Fact]
    public void A_frame_of_carrying_the_shade_allocates_nothing()
    {
        _lamp.UpToTheOldBulb();
        _lamp.Ways.Unscrew();
        _lamp.Ways.SeatNewBulb();
        _lamp.Ways.ScrewIn();
        _lamp.Player.WaitForDelivery(_lamp.Ways.Shade);
        _lamp.Player.PickUp(_lamp.Ways.Shade);
        // Gets the shade moving at once, so that whatever is allocated on the first frames of
        // carrying falls outside the measurement.
        _lamp.Player.DragTo(new Vector2(-1f, -1f));

        long before = GC.GetAllocatedBytesForCurrentThread();
        _lamp.Player.DragTo(new Vector2(-3f, -2f), speed: 1f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_frame_of_drawing_a_wire_out_towards_its_other_half_allocates_nothing()
    {
        _lamp.UpToTheSwitch();
        _lamp.Ways.TapSwitch();
        _lamp.Player.WaitUntil(() => _lamp.Manager.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        G34_Spring half = _lamp.Ways.Wires[0].Left;
        _lamp.Player.Press(SpringJoins.Middle(half));
        // A short first pull warms up the stretching and leaves the half drawn out, ready for the
        // comparison.
        _lamp.Player.DragTo(_lamp.Player.Finger + new Vector2(0.2f, 0f), 1f);
        float stretched = half.Transform.LocalScale.X;

        long before = GC.GetAllocatedBytesForCurrentThread();
        _lamp.Player.DragTo(_lamp.Player.Finger + new Vector2(0.3f, 0f), 0.5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without this check a wire that had slipped from the finger would pass, since a resting
        // wire costs nothing.
        Assert.True(half.Transform.LocalScale.X > stretched, "the wire does not stretch as it is drawn");
    }

    [Fact]
    public void A_frame_of_the_dim_attic_waiting_for_the_switch_allocates_nothing()
    {
        _lamp.UpToTheSwitch();
        // The hint marks the point where the opening moves are over and only the waiting is left
        // to measure.
        _lamp.Player.WaitUntil(() => _lamp.Manager.m_HelpFinger2_Switch.ActiveInHierarchy, "the switch's hint");

        Assert.Equal(0, _lamp.AllocatedIn(30));
    }
}
