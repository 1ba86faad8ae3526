/*
 * Plays whole rounds of the mini-game with the stage's tool: the paw delivers it, a finger carries
 * it to its target or place, and the paw takes it back. Most tests start with PlayUntilDelivered,
 * since the tool can be grabbed only after that. Those about handing back then call WorkUntilDone,
 * which leaves the finger down on the tool, and wait until the paw is on screen and asks for the
 * item. Timings are checked by counting clock frames between two observed events.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;
using HouseFixers.Sound;

namespace HouseFixers.Tests.Input;

/// <summary>
/// The standard item behaviours, through the stage's tool, which is made of nothing else, in its
/// mini-game playing the paw's usual protocol.
/// </summary>
[Collection(StageCollection.Name)]
public class HandlingItemTests
{
    private const float Near = 1e-3f;
    /// <summary>
    /// Slack for glides and flights, whose end may be seen one frame after their nominal length.
    /// </summary>
    private const int OneFrame = 1;

    [Fact]
    public void Put_down_by_the_paw_the_tool_rests_there_may_be_taken_and_shows_its_hint_a_quarter_second_later()
    {
        var stage = new FixtureStage();

        stage.PlayUntilDelivered();

        FixtureTool tool = stage.Tool;
        AssertAt(FixtureStage.DeliveryPoint, tool.m_RespPoint);
        AssertAt(FixtureStage.DeliveryPoint, tool.Transform.Position);
        Assert.True(tool.m_col!.Enabled);
        // The hint has to be off at the handover, or the frame count below would measure nothing.
        Assert.False(tool.m_HelperFinger!.ActiveSelf);
        long handedOver = stage.World.Clock.Frame;
        stage.Driver.RunUntil(() => tool.m_HelperFinger.ActiveSelf, timeoutSeconds: 1);
        Assert.Equal(GameClock.FramesFor(0.25), stage.World.Clock.Frame - handedOver);
    }

    [Fact]
    public void Held_the_tool_shows_its_working_look_and_put_down_its_resting_look()
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();
        Vector2 tool = FixtureStage.At(stage.Tool);

        stage.Driver.Press(tool);
        stage.Driver.Step();
        // The tuple reads as held, working look shown, resting look shown; the two looks must swap
        // and never show together.
        Assert.Equal((true, true, false), (stage.Tool.m_enabled, stage.Tool.Working.ActiveSelf, stage.Tool.Resting.ActiveSelf));

        stage.Driver.Release();
        stage.Driver.Step();
        Assert.Equal((false, false, true), (stage.Tool.m_enabled, stage.Tool.Working.ActiveSelf, stage.Tool.Resting.ActiveSelf));
    }

    [Fact]
    public void The_tools_head_starts_work_on_a_target_it_comes_over_and_stops_it_when_it_leaves_or_is_put_down()
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();
        FixtureTarget target = stage.Target;
        // Work depends on the tool's head, not its centre, so the tool is steered to the target's
        // point less the head's offset. Two units lower the head is clear of the target.
        Vector2 onTarget = FixtureStage.TargetAt - FixtureStage.HeadOffset, offTarget = onTarget + new Vector2(0f, -2f);
        stage.Driver.Press(FixtureStage.At(stage.Tool));
        stage.Driver.Step();

        stage.Driver.MoveAlong(FixtureStage.At(stage.Tool), onTarget, 0.3);
        stage.Driver.Run(0.1);
        Assert.Equal((1, 0), (target.Starts, target.Stops));
        stage.Driver.MoveAlong(onTarget, offTarget, 0.1);
        Assert.Equal((1, 1), (target.Starts, target.Stops));
        stage.Driver.MoveAlong(offTarget, onTarget, 0.1);
        Assert.Equal((2, 1), (target.Starts, target.Stops));

        // The head is back over the target here, so the second stop can come only from putting the
        // tool down. The contacts were too short to finish the job.
        stage.Driver.Release();
        stage.Driver.Step();
        Assert.Equal((2, 2), (target.Starts, target.Stops));
        Assert.Equal(0, stage.Game.Count(nameof(FixtureGame.JobComplite)));
    }

    [Fact]
    public void Dropped_over_its_place_the_tool_snaps_onto_it_sparkles_sounds_and_reports_the_job()
    {
        var stage = new FixtureStage();
        stage.Tool.a_Work_Sound = new SoundClip("tool placed", new float[441]);
        stage.PlayUntilDelivered();

        // The drop is 0.5 units from the place, (0.4, -0.3) off its centre, so a correct end
        // position proves the snap.
        stage.Driver.Drag(FixtureStage.At(stage.Tool), FixtureStage.PlaceAt + new Vector2(0.4f, -0.3f), 0.5);

        Vector3 expected = stage.Place.Transform.Position + new Vector3(0f, 0f, FixtureTool.PlaceDepth);
        Assert.True(Vector3.Distance(expected, stage.Tool.Transform.Position) < Near, $"expected {expected}, got {stage.Tool.Transform.Position}");
        Assert.False(stage.Tool.m_col!.Enabled);
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.JobComplite)));
        Assert.Equal(1, stage.Played(ESound.s_Magic_Place1));
        Assert.Equal(1, ((SilentAudioBackend)stage.World.Audio.Backend).CountStarts("tool placed"));
        // A tool that found its place must not also start the glide home, whose sound this counts.
        Assert.Equal(0, stage.Played(ESound.s_Item_Return_to_Resp));
        SceneObject burst = stage.StarBursts[0];
        Assert.True(burst.ActiveSelf);
        // The stars burst at the tool's final point but one unit lower in Z, in front of it.
        Assert.True(Vector3.Distance(expected + new Vector3(0f, 0f, -1f), burst.Transform.Position) < Near);
    }

    // Dropped 1 or 4 units from its rest point, the tool takes 0.35 s per unit to glide home.
    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void Dropped_anywhere_else_the_tool_glides_home_at_0_35_s_a_unit_and_may_be_taken_again_on_arrival(float distance)
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();
        Vector2 home = FixtureStage.DeliveryPoint;

        stage.Driver.Drag(home, home + new Vector2(-distance, 0f), 0.3);
        long dropped = stage.World.Clock.Frame;
        Assert.Equal(1, stage.Played(ESound.s_Item_Return_to_Resp));
        // The collider stays off during the glide, so it cannot be grabbed on the way; its return
        // is also how the test notices the arrival.
        Assert.False(stage.Tool.m_col!.Enabled);
        stage.Driver.RunUntil(() => stage.Tool.m_col.Enabled, timeoutSeconds: 3);

        AssertAt(home, stage.Tool.Transform.Position);
        // One unit takes 0.35 s, about 21 frames, and four units take 1.4 s, about 84.
        Assert.InRange(stage.World.Clock.Frame - dropped, GameClock.FramesFor(distance * 0.35f), GameClock.FramesFor(distance * 0.35f) + OneFrame);
    }

    [Fact]
    public void Finishing_work_on_the_target_reports_the_job_and_the_paw_comes_back_for_the_tool_a_quarter_second_later()
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();

        WorkUntilDone(stage);
        long done = stage.Game.FrameOf(nameof(FixtureGame.JobComplite));
        stage.Driver.RunUntil(() => stage.Paw.m_need_Item, timeoutSeconds: 1);

        Assert.Equal(GameClock.FramesFor(FixtureGame.CallBackDelay), stage.World.Clock.Frame - done);
        // The finger still holds the tool over the target, so the single stop comes from finishing
        // the work, not from leaving or lifting.
        Assert.Equal((1, 1), (stage.Target.Starts, stage.Target.Stops));
        Assert.Equal(G_01_Lapa.Coming, stage.Paw.m_state);
    }

    [Fact]
    public void Dragged_into_the_waiting_hand_the_tool_leaves_the_finger_flies_into_the_hand_and_the_paw_carries_it_off_for_the_next()
    {
        // Two tools are needed, so that the paw has a next one to fetch after it carries off the
        // first.
        var stage = new FixtureStage(tools: 2);
        stage.PlayUntilDelivered();
        Vector2 finger = WorkUntilDone(stage);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen && stage.Paw.m_need_Item);
        Assert.True(stage.Hand.Enabled);

        stage.Driver.RunUntil(() =>
        {
            // Each frame covers a fifth of the remaining way to the paw, until touching the hand
            // makes the controller let go of the tool.
            finger = Vector2.Lerp(finger, FixtureStage.PawRest, 0.2f);
            stage.Driver.MoveTo(finger);
            return stage.Controller.m_follow_Target == null;
        });
        long touched = stage.World.Clock.Frame;
        // All three go off at the moment of touch, before the flight ends, so the tool cannot be
        // grabbed again and the hand cannot catch it twice.
        Assert.Equal((false, false, false), (stage.Tool.b_mayTaken, stage.Tool.m_col!.Enabled, stage.Hand.Enabled));
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.Taken)) == 1, timeoutSeconds: 1);

        Assert.InRange(stage.World.Clock.Frame - touched, GameClock.FramesFor(G_Following_Item.HandBackTime), GameClock.FramesFor(G_Following_Item.HandBackTime) + OneFrame);
        Vector3 hand = stage.Hand.Transform.Position;
        // The tool takes the hand's X and Y but keeps its own depth, then adds its offset.
        Vector3 intoHand = new Vector3(hand.X, hand.Y, FixtureStage.ToolZ) + FixtureStage.ToolOffset;
        Assert.True(Vector3.Distance(intoHand, stage.Tool.Transform.Position) < Near, $"expected {intoHand}, got {stage.Tool.Transform.Position}");
        // The finger is lifted only now; the tool left it at the touch, so this must not disturb
        // the hand-back.
        stage.Driver.Release();
        stage.Driver.RunUntil(() => stage.Paw.m_currentItem == 1, timeoutSeconds: 2);
        Assert.False(stage.Tool.SceneObject.ActiveSelf);
        Assert.Equal(stage.Paw.m_Items_Point, stage.Tools[1].Transform.Parent);
    }

    [Fact]
    public void Dropped_anywhere_while_the_paw_waits_the_tool_glides_home_and_so_into_the_open_hand()
    {
        var stage = new FixtureStage();
        stage.PlayUntilDelivered();
        WorkUntilDone(stage);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen && stage.Paw.m_need_Item);

        // The finger lets go over the target, away from the hand, so only the glide to the rest
        // point can bring the tool to the paw.
        stage.Driver.Release();
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone, timeoutSeconds: 5);

        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Taken)));
        Assert.Equal(1, stage.Played(ESound.s_Item_Return_to_Resp));
        Assert.False(stage.Tool.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tool_that_touches_the_hand_while_it_glides_home_is_handed_back_and_its_glide_cannot_wake_it_in_the_hand()
    {
        var stage = new FixtureStage();
        stage.Tool.GlidesTouchable = true;
        stage.PlayUntilDelivered();
        WorkUntilDone(stage);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen && stage.Paw.m_need_Item);

        stage.Driver.Release();
        stage.Driver.RunUntil(() => !stage.Hand.Enabled, timeoutSeconds: 5);
        // Proves that the touch happened in mid-glide; a tool already home would not exercise the
        // case.
        Assert.True(Vector2.Distance(FixtureStage.DeliveryPoint, FixtureStage.At(stage.Tool)) > 0.5f, "handed back only once home");
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.Gone, timeoutSeconds: 2);
        Assert.Equal(1, stage.Game.Count(nameof(FixtureGame.Taken)));

        // An ordinary glide switches the collider on when it arrives. The hand-back must have
        // cancelled that, or the tool would be live again in the hand.
        Assert.False(stage.Tool.m_col!.Enabled);
    }

    [Fact]
    public void A_tool_handing_itself_back_the_older_way_is_dropped_and_the_game_told_the_moment_it_touches_the_hand()
    {
        var stage = new FixtureStage();
        stage.Tool.HandsBackByDrop = true;
        stage.PlayUntilDelivered();
        Vector2 finger = WorkUntilDone(stage);
        stage.Driver.RunUntil(() => stage.Paw.m_state == G_01_Lapa.OnScreen && stage.Paw.m_need_Item);

        // Here the loop ends on Taken itself, so the checks below see the state at the touch, with
        // no flight into the hand in between.
        stage.Driver.RunUntil(() =>
        {
            finger = Vector2.Lerp(finger, FixtureStage.PawRest, 0.2f);
            stage.Driver.MoveTo(finger);
            return stage.Game.Count(nameof(FixtureGame.Taken)) == 1;
        });

        Assert.Null(stage.Controller.m_follow_Target);
        // This way of handing back goes through a drop, so the return sound plays although the
        // tool ends up in the hand.
        Assert.Equal(1, stage.Played(ESound.s_Item_Return_to_Resp));
        Assert.Equal((false, false), (stage.Tool.b_mayTaken, stage.Hand.Enabled));
        Assert.Equal(stage.Paw.m_Items_Point, stage.Tool.Transform.Parent);
    }

    /// <summary>Takes the tool to the target and holds its head there until the job is done; returns the finger's point.</summary>
    private static Vector2 WorkUntilDone(FixtureStage stage)
    {
        // The tool is grabbed at its centre, so the finger's point and the tool's position
        // coincide. The finger is still down on return, and the caller must go on dragging or
        // release it.
        Vector2 onTarget = FixtureStage.TargetAt - FixtureStage.HeadOffset;
        stage.Driver.Press(FixtureStage.At(stage.Tool));
        stage.Driver.Step();
        stage.Driver.MoveAlong(FixtureStage.At(stage.Tool), onTarget, 0.3);
        // Waits for the first job on this stage, so the helper cannot be used for a second one.
        stage.Driver.RunUntil(() => stage.Game.Count(nameof(FixtureGame.JobComplite)) == 1, timeoutSeconds: 2);
        return onTarget;
    }

    private static void AssertAt(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < Near, $"expected {expected}, got {actual}");
}
