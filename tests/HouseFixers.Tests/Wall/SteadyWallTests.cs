/*
 * Guards the wall's three tools against allocating memory in the frames where they work. Each test
 * brings a tool to the wall through the child's touches, then drives single frames directly and
 * compares the thread's allocation counter before and after. The tool's state is asserted as well,
 * because an idle tool would allocate nothing and pass for the wrong reason.
 */
using HouseFixers.Games.Room0.Wall;

namespace HouseFixers.Tests.Wall;

public class SteadyWallTests
{
    private readonly WallGame _wall = new();

    public SteadyWallTests() => _wall.Enter();

    private Player Child => _wall.Player;

    // Bytes allocated by the game in the given frames, the finger going to and fro along a row.
    private long AllocatedWhileWorking(int frames)
    {
        Vector2 at = Child.Finger;
        // Counts this thread only, so work done on other threads goes unseen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            // Offsets are taken from the fixed start, so the finger does not drift: they grow to
            // 1.2 at frame 20 and shrink to 0.06 at frame 39, then begin again at 0.
            _wall.Driver.MoveTo(at + new Vector2(0.06f * (i % 40 < 20 ? i % 20 : 20 - i % 20), 0f));
            _wall.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_scraping_the_wallpaper_allocates_nothing()
    {
        Child.WaitForDelivery(_wall.Scraper);
        Child.PickUp(_wall.Scraper);
        Child.Bring(_wall.Scraper.Transform, WallLayout.Wallpaper[0] + new Vector2(-1.5f, 2f));

        long allocated = AllocatedWhileWorking(60);

        Assert.Equal(0, allocated);
        Assert.True(Game_Manager_0_1_Wall.EState.OboiOn == _wall.Manager.m_state && _wall.Scraper.m_enabled, "the scraper was not at work all along");
    }

    [Fact]
    public void A_frame_of_plastering_and_one_of_painting_allocate_nothing()
    {
        _wall.Ways.ScrapeAndHandBack();
        Child.WaitForDelivery(_wall.Trowel);
        Child.PickUp(_wall.Trowel);
        Child.Bring(_wall.Trowel.Transform, WallLayout.WallCentre + new Vector2(2f, 1f));
        long plastering = AllocatedWhileWorking(30);
        Assert.True(_wall.Trowel.m_enabled, "the trowel was not at work all along");
        // The finger is lifted first because the way that follows plays the plastering with
        // touches of its own.
        Child.Release();
        _wall.Ways.Plaster();
        Child.WaitForDelivery(_wall.Roller);
        Child.PickUp(_wall.Roller);
        Child.Bring(_wall.Roller.Transform, WallLayout.WallCentre + new Vector2(-3f, 2f));
        Child.Wait(0.6);

        long painting = AllocatedWhileWorking(60);

        // Compared as a pair, so a failure shows both byte counts.
        Assert.Equal((0L, 0L), (plastering, painting));
        Assert.True(_wall.Roller.m_enabled, "the roller was not at work all along");
    }
}
