/*
 * Checks that mouse input, passed through MouseFeed into a PointerTracker, comes out as one
 * well-behaved finger, even when the pointer leaves the window or a release is missed. Each test
 * sends mouse events and polls the tracker for the resulting contact.
 */
using System.Numerics;
using HouseFixers.Engine;

namespace HouseFixers.Desktop.Tests;

public class MouseFeedTests
{
    private static readonly Vector2 Screen = new(960, 540);

    private readonly PointerTracker _tracker = new();
    private readonly MouseFeed _mouse;
    private double _time;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no press carries over. The screen size is
    /// set before any event, as the edges depend on it.
    /// </summary>
    public MouseFeedTests()
    {
        _mouse = new MouseFeed(_tracker);
        _mouse.SetScreen(Screen);
    }

    /// <summary>
    /// Moves the clock on by a sixtieth of a second and fails unless exactly one contact is
    /// reported.
    /// </summary>
    private TouchContact Poll()
    {
        var contacts = new List<TouchContact>();
        _tracker.Poll(_time += 1 / 60.0, contacts);
        return Assert.Single(contacts);
    }

    private static void AssertOnScreen(Vector2 point) =>
        Assert.True(point.X is >= 0 and <= 960 && point.Y is >= 0 and <= 540, $"{point} is off the screen");

    [Theory]
    [InlineData(1300f, 600f)]
    [InlineData(-200f, 270f)]
    [InlineData(480f, -90f)]
    [InlineData(2000f, -2000f)]
    public void A_button_let_go_outside_the_window_lifts_the_finger_on_the_window_s_edge(float x, float y)
    {
        _mouse.Press(new Vector2(480, 270));
        // Polling after each event lets press, move and lift be seen as separate phases.
        Poll();
        _mouse.Move(new Vector2(x, y), buttonHeld: true);
        TouchContact outside = Poll();
        _mouse.Release(new Vector2(x, y));
        TouchContact lift = Poll();

        Assert.Equal(TouchPhase.Moved, outside.Phase);
        AssertOnScreen(outside.Position);
        Assert.Equal(TouchPhase.Ended, lift.Phase);
        AssertOnScreen(lift.Position);
        Assert.False(_tracker.IsDown(MouseFeed.Finger));
    }

    [Fact]
    public void A_release_the_window_never_heard_of_is_a_lift_at_the_next_movement_without_the_button()
    {
        _mouse.Press(new Vector2(480, 270));
        Poll();
        _mouse.Move(new Vector2(1200, 270), buttonHeld: true);
        Poll();

        // Release is never called here; the cleared button flag alone must end the touch.
        _mouse.Move(new Vector2(900, 270), buttonHeld: false);

        Assert.Equal(TouchPhase.Ended, Poll().Phase);
        Assert.False(_tracker.IsDown(MouseFeed.Finger));
    }

    [Fact]
    public void Inside_the_window_points_pass_unchanged()
    {
        // Half coordinates would reveal any rounding on the way through.
        _mouse.Press(new Vector2(100.5f, 200.5f));
        Assert.Equal(new Vector2(100.5f, 200.5f), Poll().Position);
        _mouse.Move(new Vector2(300.5f, 20.5f), buttonHeld: true);
        Assert.Equal(new Vector2(300.5f, 20.5f), Poll().Position);
    }
}
