/*
 * Measures the bytes the game allocates while a spring is stretched, a patch is sewn and dust is
 * vacuumed. Each test first plays up to the action and lets it get going, then reads the thread's
 * allocation counter before and after 20 frames. A last check shows that the action was really
 * running, since idle frames would prove nothing.
 */
namespace HouseFixers.Tests.Sofa;

/// <summary>Frames of play on the sofa, once it is under way, allocate nothing.</summary>
public class SteadySofaTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    // Bytes allocated by the game in the given frames, the finger moving a little every frame.
    private long AllocatedWhileMoving(int frames, Vector2 step)
    {
        Vector2 start = Child.Finger;
        // The counter covers this thread alone, so other threads do not disturb it, and the frames
        // have to be stepped from here to be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            // The factor runs 0, 0, 2, 2, 4, 4 and so on, so the finger moves two steps on every
            // second frame and rests on the others.
            _sofa.Driver.MoveTo(start + step * (i % 2 == 0 ? i : i - 1));
            _sofa.Driver.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_stretching_a_spring_allocates_nothing()
    {
        _sofa.UpToTheSprings();
        var left = _sofa.Ways.Springs[0].Left;
        Child.Press(Player.At(left.SceneObject) + new Vector2(0.6f, 0f));
        // Starts the stretch before measuring, so that what happens once at the beginning of a
        // drag is not counted.
        Child.DragTo(Child.Finger + new Vector2(0.2f, 0f));

        long allocated = AllocatedWhileMoving(20, new Vector2(0.01f, 0f));

        Assert.Equal(0, allocated);
        Assert.True(left.Transform.LocalScale.X > 1f, "the spring was not being stretched");
    }

    [Fact]
    public void A_frame_of_sewing_and_of_vacuuming_allocates_nothing()
    {
        _sofa.UpToThePatches();
        var ways = _sofa.Ways;
        ways.PatchAndSew(ways.Patches[0]);
        ways.PatchAndSew(ways.Patches[1]);
        var patch = ways.Patches[2];
        Child.WaitForDelivery(patch);
        Child.PickUp(patch);
        Child.Bring(patch.Transform, Player.At(ways.HoleOf(patch)));
        Child.Release();
        Child.WaitForDelivery(ways.Needle);
        Child.PickUp(ways.Needle);
        Child.Bring(ways.Needle.m_NiddlePoint, Player.At(patch.SceneObject));
        Child.Release();
        Child.Wait(0.1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _sofa.Driver.Step(20);
        long sewing = GC.GetAllocatedBytesForCurrentThread() - before;
        // Still sewing after the 20 frames, so the measurement did not run on into the needle's
        // departure.
        Assert.Equal(Games.Room3.Sofa.G34_Niddle.EState.Sewing, ways.Needle.m_state);

        // The vacuum comes only after the needle has been taken away, so the third patch has to be
        // sewn to its end first.
        Child.WaitUntil(() => !ways.Needle.SceneObject.ActiveInHierarchy, "the paw gone with the needle");
        Child.WaitForDelivery(ways.Vacuum);
        Child.PickUp(ways.Vacuum);
        Child.Bring(ways.Vacuum.m_CleanPoint, Player.At(ways.Dust[0].SceneObject));
        Child.Wait(0.1);
        long vacuuming = AllocatedWhileMoving(20, new Vector2(0.005f, 0f));

        Assert.Equal(0, sewing);
        Assert.Equal(0, vacuuming);
        Assert.True(ways.Dust[0].SceneObject.ActiveSelf && ways.Vacuum.b_ps_active, "the cleaner was not at work all along");
    }
}
