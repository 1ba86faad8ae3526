/*
 * Feeds raw presses, moves and releases to a PointerTracker and checks the touch phases it reports
 * once per frame. Events between two polls are collected and turned into contacts by the next
 * Poll, which may hold some back so that no phase is lost. The tests therefore alternate input
 * with the Poll helper, which also advances the clock.
 */
namespace HouseFixers.Engine.Tests.Input;

public class PointerTrackerTests
{
    private readonly PointerTracker _tracker = new();
    private readonly List<TouchContact> _frame = [];
    private double _time;

    /// <summary>
    /// Moves time on by one frame and refills the same list on every call, so a result must be
    /// checked before the next Poll overwrites it.
    /// </summary>
    private List<TouchContact> Poll()
    {
        _time += GameClock.FrameTime;
        _frame.Clear();
        _tracker.Poll(_time, _frame);
        return _frame;
    }

    [Fact]
    public void A_held_finger_reports_began_moved_stationary_and_ended()
    {
        _tracker.Press(0, new Vector2(10, 10));
        Assert.Equal(TouchPhase.Began, Assert.Single(Poll()).Phase);
        _tracker.Move(0, new Vector2(14, 13));
        TouchContact moved = Assert.Single(Poll());
        // The delta is measured from the position last reported: (14, 13) - (10, 10) = (4, 3).
        Assert.Equal((TouchPhase.Moved, new Vector2(4, 3)), (moved.Phase, moved.DeltaPosition));
        Assert.Equal(GameClock.FrameTime, moved.DeltaTime, 4);
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Poll()).Phase);
        _tracker.Release(0);
        TouchContact ended = Assert.Single(Poll());
        // The ended contact still knows where the touch began, and the poll after it is empty
        // because the finger is forgotten.
        Assert.Equal((TouchPhase.Ended, new Vector2(10, 10), new Vector2(14, 13)), (ended.Phase, ended.StartPosition, ended.Position));
        Assert.Empty(Poll());
    }

    [Fact]
    public void A_click_inside_one_frame_still_reports_began_then_ended()
    {
        _tracker.Press(0, new Vector2(5, 5));
        // Both events fall before the first poll. The release is held for the next frame, so code
        // that waits for Began does not miss the click.
        _tracker.Release(0);

        Assert.Equal(TouchPhase.Began, Assert.Single(Poll()).Phase);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Poll()).Phase);
    }

    [Fact]
    public void A_finger_pressed_again_before_its_release_was_reported_ends_the_first_touch_first()
    {
        _tracker.Press(0, new Vector2(20, 20));
        Poll();
        _tracker.Release(0);
        _tracker.Press(0, new Vector2(22, 20));

        List<TouchContact> frame = Poll();

        // Both phases share one frame for the same finger, and the end must come first or the new
        // touch would seem to be the one that ended. The press counts as a second tap, being only
        // 2 units away and almost immediate.
        Assert.Equal([TouchPhase.Ended, TouchPhase.Began], frame.ConvertAll(c => c.Phase));
        Assert.Equal(2, frame[1].TapCount);
        Assert.True(_tracker.IsDown(0));
        _tracker.Release(0);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Poll()).Phase);
    }

    [Fact]
    public void Quick_taps_in_one_place_count_up_and_a_cancel_reports_canceled()
    {
        for (int tap = 1; tap <= 2; tap++)
        {
            _tracker.Press(0, new Vector2(50, 50));
            Assert.Equal(tap, Poll()[0].TapCount);
            _tracker.Release(0);
            Poll();
        }
        // Another finger 250 units away starts a new count at 1 instead of continuing to 3.
        _tracker.Press(1, new Vector2(300, 50));
        Assert.Equal(1, Poll()[0].TapCount);
        _tracker.Cancel(1);
        Assert.Equal(TouchPhase.Canceled, Assert.Single(Poll()).Phase);
    }

    [Fact]
    public void Two_fingers_are_reported_separately()
    {
        _tracker.Press(0, new Vector2(1, 1));
        _tracker.Press(3, new Vector2(9, 9));

        List<TouchContact> frame = Poll();

        Assert.Equal([0, 3], frame.ConvertAll(c => c.FingerId));
    }
}
