/*
 * Holds the drill's bit on the holes of KitStage and follows the drilling, the sound, the way home
 * and the handing over to the paw. TakeDrill lays the drill down and presses on it, after which
 * BitTo moves the finger so that the tip, not the finger, meets the point. Both keep _finger in
 * step with the driver, so BitTo needs TakeDrill before it. The last test plays with the paw
 * instead and moves the driver directly.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>The drill and the holes it drills.</summary>
[Collection(StageCollection.Name)]
public class DrillTests
{
    private static readonly Vector2 DrillAt = new(3f, -2f);

    private readonly KitStage _kit = new();

    private G2_ItemDrill Drill => _kit.Drill;

    private EngineDriver Driver => _kit.Driver;

    /// <summary>
    /// Where the finger was last put; BitTo adds its move to this, so it has to match the driver's
    /// real position.
    /// </summary>
    private Vector2 _finger;

    private void TakeDrill()
    {
        _kit.PlayAlone();
        _kit.LayDown(Drill, DrillAt);
        _finger = DrillAt;
        Driver.Press(DrillAt);
        Driver.Step();
    }

    // Moves the held drill so that its bit's tip is on the point.
    private void BitTo(Vector2 point)
    {
        // The tip lies away from the finger, so the finger moves by what the tip still lacks. With
        // the finger at (3, -2), a tip at (2, -1) and a hole at (-2, 2), the move is (-4, 3) and
        // the finger goes to (-1, 1).
        Vector3 tip = Drill.m_SverloPoint.Position;
        _finger += point - new Vector2(tip.X, tip.Y);
        Driver.MoveTo(_finger);
        Driver.Step();
    }

    [Fact]
    public void Four_seconds_on_a_hole_then_away_and_back_finish_it_after_two_more_seconds()
    {
        TakeDrill();
        G2_Hole hole = _kit.Holes[0];
        BitTo(KitStage.HoleAt[0]);
        Assert.True(hole.m_drilled);
        Driver.Run(4);
        BitTo(KitStage.HoleAt[0] + new Vector2(0f, -2f));
        Assert.False(hole.m_drilled);
        Assert.False(_kit.Sounding(Drill.m_audio));
        // A second away from the hole must leave its capacity as it was: what has been drilled is
        // kept.
        Driver.Run(1);
        Assert.Equal(1f, hole.m_capacity, 0.02f);

        BitTo(KitStage.HoleAt[0]);
        // The four seconds leave a capacity of 1, which takes two more, so about half a unit goes
        // each second. The limit of 300 frames ends the loop if the hole is never finished.
        int frames = 0;
        while (hole.m_state == G2_Hole.EState.Drill && frames < 300)
        {
            Driver.Step();
            frames++;
        }

        // BitTo has already stepped one frame on the hole before the counting starts, so the range
        // reaches further down than up.
        Assert.InRange(frames, GameClock.FramesFor(2) - 2, GameClock.FramesFor(2) + 1);
        Assert.Equal(G2_Hole.EState.ShurupPutIn, hole.m_state);
        Assert.False(hole.spr_cross.Enabled);
        Assert.True(hole.spr_hole.Enabled);
        Assert.Equal(1, _kit.Game.Count(nameof(FixtureGame.JobComplite)));
        Assert.Equal(1, _kit.Stage.Played(ESound.s_Magic_Place1));
    }

    [Fact]
    public void A_bit_that_jumps_from_one_hole_to_the_next_stops_the_first_at_once()
    {
        TakeDrill();
        BitTo(KitStage.HoleAt[0]);
        Driver.Run(1);
        float first = _kit.Holes[0].m_capacity;

        BitTo(KitStage.HoleAt[1]);
        Driver.Run(1);

        Assert.False(_kit.Holes[0].m_drilled);
        Assert.True(_kit.Holes[1].m_drilled);
        // Compared exactly: one more frame of drilling after the jump would have lowered the
        // value.
        Assert.Equal(first, _kit.Holes[0].m_capacity);
        Assert.True(_kit.Holes[1].m_capacity < _kit.Holes[1].m_DrillNeeded.X);
        Assert.True(Drill.spr_Work.ActiveSelf);
        Assert.True(_kit.Sounding(Drill.m_audio));
    }

    [Fact]
    public void On_the_hole_it_has_just_drilled_the_drill_is_idle_and_quiet_and_starts_again_only_on_another()
    {
        TakeDrill();
        // So little is left that the hole is finished well within the half second below.
        _kit.Holes[0].m_capacity = 0.1f;
        BitTo(KitStage.HoleAt[0]);
        Driver.Run(0.5);

        Assert.Equal(G2_Hole.EState.ShurupPutIn, _kit.Holes[0].m_state);
        Assert.True(Drill.spr_Idle.ActiveSelf);
        Assert.False(Drill.spr_Work.ActiveSelf);
        Assert.False(_kit.Sounding(Drill.m_audio));

        // Leaving the finished hole and coming back must not start the drill, while the undrilled
        // hole after it must.
        BitTo(KitStage.HoleAt[0] + new Vector2(0.6f, 0f));
        BitTo(KitStage.HoleAt[0]);
        Assert.False(Drill.spr_Work.ActiveSelf);
        BitTo(KitStage.HoleAt[1]);
        Assert.True(Drill.spr_Work.ActiveSelf);
    }

    [Fact]
    public void Let_go_on_a_hole_the_drill_stops_drilling_and_glides_home_out_of_reach()
    {
        TakeDrill();
        BitTo(KitStage.HoleAt[0]);
        Driver.Run(0.5);

        Driver.Release();
        Driver.Step();

        Assert.False(_kit.Holes[0].m_drilled);
        Assert.False(_kit.Sounding(Drill.m_audio));
        Assert.True(Drill.spr_Icon.ActiveSelf);
        // The collider is off during the glide, so the drill cannot be caught on its way; its
        // coming on again is the sign that it is home.
        Assert.False(Drill.m_col!.Enabled);
        Driver.RunUntil(() => Drill.m_col.Enabled, 3, "the drill home");
        Assert.Equal(DrillAt, FixtureStage.At(Drill.SceneObject));
        Assert.False(Drill.m_followResp);
    }

    [Fact]
    public void Brought_onto_the_paws_open_hand_the_drill_leaves_the_finger_flies_in_within_a_fifth_of_a_second_and_is_taken()
    {
        _kit.PlayWith(Drill);
        Vector2 rest = FixtureStage.At(Drill.SceneObject);
        Driver.Press(rest);
        Driver.Step();
        Driver.MoveAlong(rest, rest + new Vector2(-3f, 1f), 0.4);
        _kit.Stage.Paw.GetHandOn(true);
        Driver.RunUntil(() => _kit.Stage.Hand.IsLive, 2, "the open hand");

        Vector2 hand = FixtureStage.At(_kit.Stage.Hand.SceneObject);
        Driver.MoveAlong(rest + new Vector2(-3f, 1f), hand, 0.3);
        // The finger has not been lifted in this test, so it was the hand that took the drill from
        // it.
        Assert.Null(_kit.Stage.Controller.m_follow_Target);
        Driver.Run(0.2);

        Assert.Equal(1, _kit.Game.Count(nameof(FixtureGame.Taken)));
        Assert.Same(_kit.Stage.Paw.m_Items_Point, Drill.Transform.Parent);
        Driver.Run(1);
        Assert.False(Drill.SceneObject.ActiveSelf);
    }
}
