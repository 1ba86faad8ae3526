/*
 * Checks how touches are classified as taps, double taps and swipes. Each test makes its own
 * InputScene with a GestureLog as receiver, plays presses, moves and lifts at screen positions,
 * and compares the reports that the log has heard. Input set on the pointer is only reported when
 * the driver steps, so the number of steps fixes the time between lifts. Double-tap timing is
 * counted from lift to lift.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

[Collection(InputCollection.Name)]
public class GestureTests
{
    private static readonly Vector2 Start = new(300, 200);

    // Diagonal moves, so that only the straight-line distance gives these answers.
    [Theory]
    [InlineData(0f, CGesture.EType.tap)]
    [InlineData(25f, CGesture.EType.tap)]
    [InlineData(25.01f, CGesture.EType.swipe)]
    public void A_lifted_finger_is_a_tap_up_to_25_pixels_from_where_it_went_down_and_a_swipe_beyond(float distance, CGesture.EType expected)
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");
        // (0.6, 0.8) has length 1, so a distance of 25 is a move of (15, 20). At 25.01 each axis
        // is still well below 25, and yet the result must be a swipe; adding the axes would give
        // 35 and wrongly reject the tap at 25.
        Vector2 end = Start + new Vector2(0.6f, 0.8f) * distance;

        scene.Driver.PressScreen(Start);
        scene.Driver.Step();
        scene.Driver.MoveToScreen(end);
        scene.Driver.Step();
        scene.Driver.Pointer.Release(0);
        scene.Driver.Step();

        // One report for each step: down, moved, lifted. The type stays none until the lift, even
        // when the finger has already gone too far for a tap.
        Assert.Equal([CGesture.EType.none, CGesture.EType.none, expected], log.Heard.ConvertAll(h => h.Type));
        Assert.Equal((TouchPhase.Ended, Start, end), (log.Heard[2].Phase, log.Heard[2].Start, log.Heard[2].End));
    }

    [Fact]
    public void A_held_or_cancelled_contact_reports_none_only()
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");

        scene.Driver.PressScreen(Start);
        scene.Driver.Step(2);
        scene.Driver.Pointer.Cancel(0);
        scene.Driver.Step();

        // A cancelled contact closes with Canceled and not Ended, so it never becomes a tap
        // although the finger has not moved.
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Canceled], log.Heard.ConvertAll(h => h.Phase));
        Assert.All(log.Heard, h => Assert.Equal(CGesture.EType.none, h.Type));
    }

    // Gaps are frames between the lifts of successive taps; 15 frames are exactly 0.25 s.
    [Theory]
    [InlineData("15", "tap doubleTap")]
    [InlineData("16", "tap tap")]
    [InlineData("15 6", "tap doubleTap tap")]
    [InlineData("15 6 15", "tap doubleTap tap doubleTap")]
    [InlineData("16 15", "tap tap doubleTap")]
    public void A_tap_within_the_double_tap_window_of_the_last_tap_is_a_double_and_restarts_the_clock(string gaps, string expected)
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");

        scene.TapScreen(Start);
        foreach (string gap in gaps.Split(' '))
        {
            // TapScreen itself takes two frames, one down and one lifted. For a gap of 15 the
            // driver idles 13 frames, and the next lift falls on the 15th.
            scene.Driver.Step(int.Parse(gap) - 2);
            scene.TapScreen(Start);
        }

        // With gaps 15 and 6 the lifts come at frames 0, 15 and 21. The second makes a double tap
        // and uses up the pair, so the third is a plain tap despite its short gap, and can begin a
        // new pair.
        Assert.Equal(expected, string.Join(' ', log.LiftTypes));
    }

    // Game time is frames over 60, and on some frames that division puts a 15-frame gap a hair above 0.25 s.
    [Fact]
    public void A_gap_of_exactly_the_window_is_a_double_tap_also_where_the_clock_rounds_it_up()
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");
        // The earliest frame on which a tap made now could be lifted. The loop then moves on to
        // the first frame where the subtraction gives more than 0.25.
        long first = scene.World.Clock.Frame + 2;
        while (Seconds(first + 15) - Seconds(first) <= 0.25) first++;

        // Stops two frames early, so that the lift of the next tap falls exactly on the chosen
        // frame.
        scene.Driver.Step((int)(first - 2 - scene.World.Clock.Frame));
        scene.TapScreen(Start);
        scene.Driver.Step(15 - 2);
        scene.TapScreen(Start);

        // Confirms that the first lift hit the chosen frame; otherwise the test could pass without
        // meeting the rounding at all.
        Assert.Equal(first, log.Heard[1].Frame);
        Assert.Equal([CGesture.EType.tap, CGesture.EType.doubleTap], log.LiftTypes);
    }

    [Fact]
    public void A_swipe_between_two_taps_leaves_the_double_tap_clock_alone()
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");

        scene.TapScreen(Start);
        scene.Driver.PressScreen(Start);
        scene.Driver.Step();
        scene.Driver.MoveToScreen(Start + new Vector2(100, 0));
        scene.Driver.Step();
        scene.Driver.Pointer.Release(0);
        scene.Driver.Step();
        // Of the 12 frames between the two tap lifts, the swipe has used 3 and the coming tap
        // needs 2, which leaves 7 to idle.
        scene.Driver.Step(12 - 3 - 2);
        scene.TapScreen(Start);

        Assert.Equal([CGesture.EType.tap, CGesture.EType.swipe, CGesture.EType.doubleTap], log.LiftTypes);
        // Heard[1] is the lift of the first tap. The distance shows that the double tap was
        // measured from there, across the swipe.
        Assert.Equal(12, log.Heard[^1].Frame - log.Heard[1].Frame);
    }

    [Fact]
    public void Two_fingers_lifted_together_are_two_reports_in_one_frame_sharing_one_clock()
    {
        var scene = new InputScene();
        GestureLog log = scene.AddReceiver("log");
        Vector2 other = new(900, 500);

        scene.Driver.PressScreen(Start, finger: 0);
        scene.Driver.PressScreen(other, finger: 1);
        scene.Driver.Step();
        scene.Driver.Pointer.Release(0);
        scene.Driver.Pointer.Release(1);
        scene.Driver.Step();

        List<Heard> lifts = log.Heard.FindAll(h => h.Phase == TouchPhase.Ended);
        // The second finger is 600 by 300 pixels away and still makes a double tap: only the time
        // since the last tap counts, not the place or the finger.
        Assert.Equal([(Start, CGesture.EType.tap), (other, CGesture.EType.doubleTap)], lifts.ConvertAll(h => (h.Start, h.Type)));
        Assert.Equal(lifts[0].Frame, lifts[1].Frame);
    }

    /// <summary>
    /// Divides in double, because the test above searches for the rounding error of just this
    /// division.
    /// </summary>
    private static double Seconds(long frame) => frame / (double)GameClock.FramesPerSecond;
}
