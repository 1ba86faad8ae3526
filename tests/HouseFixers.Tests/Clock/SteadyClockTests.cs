/*
 * Measures the bytes allocated over a run of frames while a screw is turned or the dust is wiped,
 * and expects none. Each test first brings the tool to the point where it sounds, so that starting
 * up stays outside the measurement. It then checks that the tool really worked, since idle frames
 * would prove nothing.
 */
using HouseFixers.Games.Room4.Clock;

namespace HouseFixers.Tests.Clock;

/// <summary>Frames of play in the clock, once it is under way, allocate nothing.</summary>
public class SteadyClockTests
{
    private readonly ClockGame _clock = new();

    private Player Child => _clock.Player;

    private ClockPlay Ways => _clock.Ways;

    /// <summary>
    /// Counts the current thread only, so the frames must run on it. The caller creates the
    /// delegate before the first reading, so it is not counted.
    /// </summary>
    private static long Allocated(Action frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_frame_of_turning_a_screw_out_with_the_arrows_allocates_nothing()
    {
        _clock.Enter();
        Ways.Take(Ways.Screwdriver);
        Child.Bring(Ways.Screwdriver.m_Point, _clock.Manager.m_Shurups[0].Head);
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Ways.CircleArrows(() => Ways.Screwdriver.m_audio.IsPlaying, "the screw turning");

        Vector2 centre = Player.At(Ways.Arrows.SceneObject);
        long turning = Allocated(() =>
        {
            float angle = 0f;
            for (int i = 0; i < 12; i++)
            {
                // Twelve steps of 0.2 make 2.4 radians, less than half a circle, at a radius of
                // 0.85 round the arrows.
                angle += 0.2f;
                _clock.Driver.MoveTo(centre + 0.85f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
                _clock.Driver.Step();
            }
        });

        Assert.Equal(0, turning);
        Assert.True(Ways.Screwdriver.m_audio.IsPlaying, "the screw did not turn all along");
    }

    [Fact]
    public void A_frame_of_wiping_the_dust_with_the_rag_allocates_nothing()
    {
        _clock.UpToTheDust();
        Ways.Take(Ways.Rag);
        Vector2 face = Player.At(_clock.Manager.m_Dust_painter.SceneObject);
        Child.RubUntil(Ways.Rag.Transform, face, () => Ways.Rag.m_audio.IsPlaying, "the rag rubbing");
        int painted = _clock.Manager.m_Dust_painter.m_pixelPainted;

        long wiping = Allocated(() =>
        {
            for (int i = 0; i < 30; i++)
            {
                // Sweeps from -1.2 to 1.12 across the face, waving up to 0.6 above and below its
                // middle.
                _clock.Driver.MoveTo(face + new Vector2(-1.2f + 0.08f * i, 0.6f * MathF.Sin(i * 0.7f)));
                _clock.Driver.Step();
            }
        });

        Assert.Equal(0, wiping);
        // More painted pixels than before show that the measured frames did wipe.
        Assert.True(_clock.Manager.m_Dust_painter.m_pixelPainted > painted, "the rag wiped nothing");
        Assert.True(Ways.Rag.m_audio.IsPlaying, "the rag stopped rubbing over the dust");
    }
}
