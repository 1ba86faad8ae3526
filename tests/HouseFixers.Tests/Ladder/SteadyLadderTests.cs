/*
 * Measures the memory allocated by frames of play in the ladder's busiest moments and expects
 * exactly zero. Each test first brings the motion under way, so that the cost of starting it is
 * not measured, then counts over a run of frames, and last checks that the motion was still going
 * on.
 */
using HouseFixers.Games.Room3.Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>Frames of play in the ladder, once it is under way, allocate nothing.</summary>
public class SteadyLadderTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    [Fact]
    public void A_frame_of_turning_a_screw_with_the_arrows_allocates_nothing()
    {
        _ladder.Enter();
        LadderPlay ways = _ladder.Ways;
        ways.Take(ways.Screwdriver);
        Child.Bring(ways.Screwdriver.m_Point, Player.At(_ladder.Manager.m_Shurups[0].SceneObject));
        Child.WaitUntil(() => ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        // The screw must already be turning before the measurement, which goes on circling round
        // the arrows' centre.
        ways.CircleArrows(() => ways.Screwdriver.m_audio.IsPlaying, "the screw turning");

        long turning = _ladder.AllocatedWhileCircling(Player.At(ways.Arrows.SceneObject), 0.85f, 12);

        Assert.Equal(0, turning);
        // A screw that had stopped would allocate nothing either, so the zero counts only if the
        // clip still plays.
        Assert.True(ways.Screwdriver.m_audio.IsPlaying, "the screw did not turn all along");
    }

    [Fact]
    public void A_frame_of_bugs_coming_out_hovering_and_vanishing_and_of_glue_filling_allocates_nothing()
    {
        _ladder.UpToTheBugs();
        Child.WaitUntil(() => LadderPlay.BugToSwat() != null, "a bug");
        // One bug is swatted just before the measurement, so that its vanishing falls within the
        // 30 frames along with the other bugs' movement.
        Child.Tap(LadderPlay.BugToSwat()!.SceneObject);

        long bugs = _ladder.AllocatedIn(30);
        _ladder.Ways.SwatBugs();
        Child.WaitForDelivery(_ladder.Ways.Tube);
        _ladder.Ways.Take(_ladder.Ways.Tube);
        Child.Bring(_ladder.Ways.Tube.m_hit_Point, Player.At(_ladder.Manager.m_Glues[0].SceneObject));
        Child.Wait(0.1);
        long glue = _ladder.AllocatedIn(30);

        // Both results are checked only at the end, so the glue is measured even when the bugs
        // have allocated.
        Assert.Equal(0, bugs);
        Assert.Equal(0, glue);
        Assert.True(_ladder.Manager.m_Glues[0].b_UnHiding, "the glue was not filling");
    }
}
