/*
 * Checks what single steps of the ladder set off and what they leave alone. Each test lets
 * LadderGame play up to the step, does the step by touch, and then compares positions, counters,
 * states or sound counts. Where nothing should happen, the test first waits, so that a wrong
 * reaction has time to show.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Ladder;
using static HouseFixers.Games.Room3.Ladder.GameManager_3_1_Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>The turns of the ladder's play worth a look: what each job starts, and what it does not.</summary>
public class LadderPlayTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    private GameManager_3_1_Ladder Game => _ladder.Manager;

    private LadderPlay Ways => _ladder.Ways;

    [Fact]
    public void Only_the_second_screw_out_loosens_the_rung_and_calls_the_paw()
    {
        _ladder.Enter();
        Ways.Turn(Game.m_Shurups[0]);
        Child.Wait(1.5);
        Assert.Equal(Ways.BrokenRung.m_RespPoint, Ways.BrokenRung.Transform.Position);
        Assert.Equal(EState.Shurup1On, Game.m_state);
        Assert.True(Ways.Paw.IsAway, "the paw came after the first screw");

        Ways.Turn(Game.m_Shurups[1]);
        // The extra 0.05 s lets the shift end, so the rung's position can be compared exactly with
        // its full offset.
        Child.Wait(G_31_Stair_Old.ShiftTime + 0.05);

        Assert.Equal(Ways.BrokenRung.m_RespPoint + Ways.BrokenRung.v_Shift_offset, Ways.BrokenRung.Transform.Position);
        Child.WaitUntil(() => Ways.Paw.m_need_Item && !Ways.Paw.IsAway, "the paw coming for the screwdriver");
    }

    [Fact]
    public void Spots_glued_one_after_another_fill_side_by_side_and_a_second_pass_starts_nothing()
    {
        _ladder.UpToTheGlue();
        Ways.Take(Ways.Tube);
        // The bug and glue steps share one sound log, so the count is taken before the first touch
        // and only later starts are measured.
        int blobs = _ladder.Game.Audio.CountStarts(LadderSounds.GlueBlob);
        G_31_Glue[] spots = Game.m_Glues;
        // The tube moves fast so that it reaches the last spot before the first ones have filled.
        foreach (G_31_Glue spot in spots) Child.Bring(Ways.Tube.m_hit_Point, Player.At(spot.SceneObject), speed: 40f);
        Assert.All(spots, s => Assert.True(s.b_UnHiding, $"{s.SceneObject.Name} is not filling"));
        // If the spots filled strictly in turn, only the last could still be open here and the
        // counter could stand at GlueDone - 1. A lower count means at least two are filling
        // together.
        Assert.True(Game.m_JobCounter < GlueDone - 1, "the spots did not fill side by side");

        Child.Bring(Ways.Tube.m_hit_Point, Player.At(spots[0].SceneObject), speed: 40f);
        Child.WaitUntil(() => Game.m_JobCounter == GlueDone, "the glue on");
        // Leaves time for a job wrongly started by the second pass over the first spot to be
        // counted.
        Child.Wait(1.2);

        Assert.Equal(GlueDone, Game.m_JobCounter);
        Assert.Equal(blobs + spots.Length, _ladder.Game.Audio.CountStarts(LadderSounds.GlueBlob));
        Assert.Equal(EState.GlueOff, Game.m_state);
    }

    [Fact]
    public void Brought_the_second_time_the_screwdriver_finds_the_risen_screws_still_and_not_pulsing()
    {
        _ladder.UpToTheNewRung();
        Ways.SetNewRung();
        Child.WaitUntil(() => Game.m_JobCounter == ScrewsRisen, "the screws back in their holes");

        Child.WaitForDelivery(Ways.Screwdriver);
        Child.Wait(0.1);

        Assert.All(Game.m_Shurups, s =>
        {
            // b_Fall is still set after the rise, which tells a screw that has come back up from
            // one that never moved. A scale of exactly one shows that it is not pulsing.
            Assert.True(s.b_Fall, $"{s.SceneObject.Name} did not rise");
            Assert.Equal(Vector3.One, s.Transform.LocalScale);
        });
    }
}
