/*
 * Measures how much memory a stretch of play allocates, with the scene first brought to a chosen
 * state through the child's touches. Waits before each stretch keep one-off events, such as the
 * paw leaving or a sound starting, out of the figure. Each test then also checks that the motion
 * it measured had really been going on, so that a zero cannot come from a still scene.
 */
using HouseFixers.Games.Room3.Window;

namespace HouseFixers.Tests.Window;

/// <summary>Frames of play in the window, once it is under way, allocate nothing.</summary>
public class SteadyWindowTests
{
    private readonly WindowGame _window = new();

    private Player Child => _window.Player;

    [Fact]
    public void A_frame_of_the_glowing_loops_and_of_the_close_up_growing_allocates_nothing()
    {
        _window.Enter();
        WindowPlay ways = _window.Ways;
        Child.WaitUntil(() => _window.Manager.m_HelpLoopsFake[0].ActiveInHierarchy && ways.Paw.IsAway, "the loops glowing, the paw gone");
        long glowing = _window.AllocatedIn(60);
        Child.Take(ways.PowerScrewdriver);
        Child.Bring(ways.PowerScrewdriver.m_Point_Loop, Player.At(ways.Loop(true, 0)));
        Child.Release();
        Child.WaitUntil(() => ways.Panel.SceneObject.ActiveSelf, "the close-up coming");

        long growing = _window.AllocatedIn(20);

        // Both figures go into one assertion, so a failure shows at once which stretch allocated:
        // (0, 512) would blame the growing alone.
        Assert.Equal((0L, 0L), (glowing, growing));
        Assert.True(ways.Panel.m_TimeScale.currentScale < 1.1f && ways.Panel.m_TimeScale.currentScale > 0f, "the close-up did not grow");
    }

    [Fact]
    public void A_frame_of_turning_a_screw_out_with_the_power_screwdriver_and_of_it_falling_allocates_nothing()
    {
        _window.Enter();
        WindowPlay ways = _window.Ways;
        ways.ChooseSide(true);
        Child.Take(ways.PowerScrewdriver);
        Child.Bring(ways.PowerScrewdriver.m_Point_Shurup, Player.At(ways.OldScrews(true)[0].SceneObject));
        Child.WaitUntil(() => ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        ways.CircleArrows(() => ways.PowerScrewdriver.m_audio.IsPlaying, "the screw turning");

        // The circling goes on while it is measured, since the screw turns only under a moving
        // touch.
        long turning = _window.AllocatedWhileCircling(Player.At(ways.Arrows.SceneObject), 0.85f, 12);
        Assert.True(ways.PowerScrewdriver.m_audio.IsPlaying, "the screw did not turn all along");
        ways.CircleArrows(() => _window.Manager.m_JobCounter == 1, "the screw out");
        Child.Release();
        long falling = _window.AllocatedIn(30);

        Assert.Equal(0, turning);
        Assert.Equal(0, falling);
        // Still falling after the measured stretch, so the zero above covers real falling.
        Assert.True(ways.OldScrews(true)[0].b_Fall, "the screw did not fall");
    }
}
