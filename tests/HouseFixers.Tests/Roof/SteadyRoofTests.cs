/*
 * Measures the bytes allocated on the test's thread while a tile or a window is carried, and
 * expects none. Each test first brings the roof to the wanted moment and picks the piece up, and
 * only then calls AllocatedWhileDragging.
 */
namespace HouseFixers.Tests.Roof;

public class SteadyRoofTests
{
    private readonly RoofGame _roof = new();

    private Player Child => _roof.Player;

    private long AllocatedWhileDragging(Vector2 step, int frames)
    {
        Vector2 from = Child.Finger;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i <= frames; i++)
        {
            _roof.Driver.MoveTo(from + step * i);
            _roof.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_carrying_a_broken_tile_over_the_pulsing_roof_allocates_nothing()
    {
        _roof.Enter();
        Child.WaitUntil(() => _roof.Paw.IsAway, "the paw gone, the basket left on the roof");
        Child.PickUp(_roof.BrokenTiles[2]);
        // This drag comes before the measuring, so whatever the first moved frames allocate is not
        // counted.
        Child.DragTo(Child.Finger + new Vector2(0.5f, 0f));

        long allocated = AllocatedWhileDragging(new Vector2(0.03f, -0.01f), 30);

        Assert.Equal(0, allocated);
        // Had the piece slipped from the finger, the measured frames would not have been frames of
        // carrying.
        Assert.True(Player.Holds(_roof.BrokenTiles[2]));
    }

    [Fact]
    public void A_frame_of_carrying_a_broken_window_to_the_waiting_paw_allocates_nothing()
    {
        _roof.ToTheWindows();
        Child.PickUp(_roof.LeftWindow);
        Child.WaitForOpenHand(_roof.Paw);
        Child.DragTo(Child.Finger + new Vector2(0.5f, 0f));

        long allocated = AllocatedWhileDragging(new Vector2(0.03f, 0f), 30);

        Assert.Equal(0, allocated);
        Assert.True(Player.Holds(_roof.LeftWindow));
    }
}
