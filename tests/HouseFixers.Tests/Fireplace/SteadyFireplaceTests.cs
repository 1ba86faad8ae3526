/*
 * Measures the bytes allocated on the test's own thread while the game steps through its busiest
 * moments: sweeping, drawing the match over the strip, and the fire burning. Each measurement
 * comes after a short wait, so that what is made once at the start of an action is not counted.
 */
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.Fireplace;

/// <summary>Frames of play in the fireplace, once it is under way, allocate nothing.</summary>
public class SteadyFireplaceTests
{
    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    // Bytes allocated by the game in the given frames, the finger moving a little every frame.
    private long AllocatedWhileRubbing(int frames)
    {
        Vector2 centre = Child.Finger;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            // Even frames go 0.05 to the right of the centre and odd ones 0.05 to the left, so the
            // finger moves every frame without drifting off its target.
            _fireplace.Driver.MoveTo(centre + new Vector2(i % 2 == 0 ? 0.05f : -0.05f, 0f));
            _fireplace.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_sweeping_soot_with_the_dust_flying_allocates_nothing()
    {
        _fireplace.UpToTheBrush();
        G33_Dust_Spot spot = _fireplace.Ways.Soot[1];
        Child.Bring(_fireplace.Ways.Brush.m_CleanPoint, Player.At(spot.SceneObject));
        Child.Wait(0.1);

        long allocated = AllocatedWhileRubbing(20);

        Assert.Equal(0, allocated);
        // Guards against an empty success: had the spot gone during the 20 frames, some of them
        // would have measured an idle brush.
        Assert.True(spot.SceneObject.ActiveSelf && _fireplace.Ways.Brush.b_ps_active, "the brush was not at work all along");
    }

    [Fact]
    public void A_frame_of_drawing_the_match_over_the_strip_and_of_the_fire_burning_allocates_nothing()
    {
        _fireplace.UpToTheMatch();
        Child.PickUp(_fireplace.Ways.Match);
        // The second half alone does not light the match, so it can be rubbed here for 20 frames
        // and still be struck afterwards.
        Child.Bring(_fireplace.Ways.Match.m_BirnPoint, Player.At(_fireplace.Ways.Strip[1]));
        Child.Wait(0.1);

        long overStrip = AllocatedWhileRubbing(20);
        _fireplace.Ways.StrokeAlongStrip();
        _fireplace.Ways.LightFire();
        Child.Wait(0.5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _fireplace.Driver.Step(30);
        long burning = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, overStrip);
        Assert.Equal(0, burning);
        Assert.True(_fireplace.Manager.m_FinalFire.ActiveSelf);
    }
}
