/*
 * Measures that frames of drilling and of screw turning allocate no managed memory. Each test
 * first plays the game into the busy moment, then gives Allocated a function from frame number to
 * finger position, which is stepped frame by frame between two readings of the allocation counter.
 * The closing assertion in each test shows that the tool was really at work, since an idle game
 * could also allocate nothing.
 */
using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Tests.Shelves;

public class SteadyPolkiTests
{
    private readonly PolkiGame _shelves = new();

    public SteadyPolkiTests() => _shelves.Enter();

    private Player Child => _shelves.Player;

    // Bytes allocated by the game in the given frames, the finger moving by the step every frame.
    private long Allocated(int frames, Func<int, Vector2> finger)
    {
        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it. The delegate passed in is created before this first reading and is not
        // counted either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            _shelves.Driver.MoveTo(finger(i));
            _shelves.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_drilling_with_the_drill_whirring_allocates_nothing()
    {
        _shelves.Ways.Take(_shelves.Drill);
        G2_Hole hole = _shelves.Manager.m_holes[2];
        Child.Bring(_shelves.Drill.m_SverloPoint, Player.At(hole.SceneObject));
        Child.Wait(0.5);
        Vector2 at = Child.Finger;

        long allocated = Allocated(60, i => at + new Vector2(i % 2 == 0 ? 0.03f : -0.03f, 0f));

        Assert.Equal(0, allocated);
        Assert.True(hole.m_drilled && _shelves.Drill.spr_Work.ActiveSelf, "the drill was not at work all along");
    }

    [Fact]
    public void A_frame_of_circling_the_arrows_with_the_screw_turning_allocates_nothing()
    {
        _shelves.Ways.DrillAllAndHandBack();
        _shelves.Ways.FixBrackets();
        _shelves.Ways.PutScrewsIn();
        _shelves.Ways.Take(_shelves.Screwdriver);
        Child.Bring(_shelves.Screwdriver.m_Point, Player.At(_shelves.Manager.m_bolts[0].SceneObject));
        Child.WaitUntil(() => _shelves.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        _shelves.Arrows.f_scale = new Vector3(1f, 0.5f, 0.1f);
        Vector2 centre = Player.At(_shelves.Arrows.SceneObject);
        // A circle of radius 0.85 at 0.2 radians a frame, so one turn takes about 31 frames. Frame
        // 0 lies at centre + (0.85, 0), and the minus sign makes it run clockwise with Y pointing
        // up.
        Vector2 Round(int i) => centre + 0.85f * new Vector2(MathF.Cos(-0.2f * i), MathF.Sin(-0.2f * i));
        // Warm-up over frames 0 to 9 with the result thrown away, so that allocations made on
        // first use stay out of the measurement, which goes on from frame 10 without a jump.
        Allocated(10, Round);

        long allocated = Allocated(60, i => Round(10 + i));

        Assert.Equal(0, allocated);
        Assert.True(_shelves.Screwdriver.m_Inserted.ActiveSelf && _shelves.Screwdriver.m_state == G2_Otvertka.EState.ScrewDriver, "the screw was not turning all along");
    }
}
