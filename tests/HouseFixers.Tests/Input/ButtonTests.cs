/*
 * Drives ButtonBase through simulated taps and checks when its message is sent, what blocks a
 * press, and how it recovers from being hidden. The constructor enables buttons in a new
 * InputScene and adds one at Spot. Tests set the button's fields, tap through the Tap helper, then
 * run the driver long enough for the press to finish. Results are read from the recorded messages
 * and the number of click sounds, which are compared together because a real press makes one of
 * each.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Frame;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because tests change the static Scene_Manager.insta.
/// </summary>
[Collection(InputCollection.Name)]
public class ButtonTests
{
    private static readonly Vector2 Spot = new(-3, 2);

    private readonly InputScene _scene = new();
    private readonly ButtonBase _button;

    public ButtonTests()
    {
        _scene.EnableButtons();
        _button = _scene.AddButton("button", Spot);
    }

    private int Calls => _scene.Messages.Calls.Count;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tap_sends_the_message_once_after_the_press_animation_or_at_its_start(bool atEnd, bool withParams)
    {
        _button.m_receiveAtEnd = atEnd;
        _button.m_send_params = withParams;

        Tap(Spot);
        // Read once the tap has been delivered, so a message sent at the start of the press has a
        // distance of 0 frames from it.
        long tapFrame = _scene.World.Clock.Frame;
        _scene.Driver.Run(2);

        (long frame, object? argument) = Assert.Single(_scene.Messages.Calls);
        int animation = GameClock.FramesFor(_button.m_timePressed + _button.m_AfterScaleDelay);
        // A message sent at the end may come one frame after the computed animation length. One
        // sent at the start gets no such slack.
        Assert.InRange(frame - tapFrame, atEnd ? animation : 0, atEnd ? animation + 1 : 0);
        Assert.Same(withParams ? _button.m_params : null, argument);
        Assert.Equal(1, _scene.ClicksPlayed());
        Assert.Equal((false, true, Vector3.One), (_button.b_pressed, _button.m_col!.Enabled, _button.Transform.LocalScale));
    }

    // 0.1 s: the second tap is a double tap; 0.3 s: a plain tap, but the first press is still under way.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void A_second_tap_during_a_press_does_nothing_and_a_tap_after_it_presses_again(double gap)
    {
        Tap(Spot);
        _scene.Driver.Run(gap);
        Tap(Spot);
        // Long enough for the first press to finish, so the third tap below is a plain tap on a
        // button at rest.
        _scene.Driver.Run(1.5);
        Assert.Equal((1, 1), (Calls, _scene.ClicksPlayed()));

        Tap(Spot);
        _scene.Driver.Run(1.5);
        Assert.Equal((2, 2), (Calls, _scene.ClicksPlayed()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_faders_collider_in_front_of_the_buttons_stops_every_tap(bool blocked, int presses)
    {
        Scene_Manager.insta.BlockControlCollider(blocked);

        Tap(Spot);
        _scene.Driver.Run(1.5);

        Assert.Equal((presses, presses), (Calls, _scene.ClicksPlayed()));
    }

    [Fact]
    public void A_button_that_blocks_control_leaves_every_button_blocked_for_its_receiver_to_free()
    {
        ButtonBase other = _scene.AddButton("other", new Vector2(3, 2));
        _button.m_blockControl = true;

        Tap(Spot);
        _scene.Driver.Run(1.5);
        Tap(new Vector2(3, 2));
        _scene.Driver.Run(1.5);

        // The press has long ended, yet the blocking box is still on. That is why the tap on the
        // other button adds nothing to the single call.
        Assert.True(_scene.FaderBox.Enabled);
        Assert.Equal(1, Calls);
        Assert.False(other.b_pressed);
    }

    [Fact]
    public void Appearing_grows_the_button_in_with_its_collider_off_and_sends_nothing()
    {
        // The button is hidden first so that ButtonActivated has to bring it in from nothing:
        // scale zero and no collider in the same frame.
        _button.ButtonEnable(false);
        _button.ButtonActivated();
        Assert.Equal((Vector3.Zero, false), (_button.Transform.LocalScale, _button.m_col!.Enabled));

        _scene.Driver.Run(_button.m_timeActivated / 2);
        // Halfway through the time the scale should be near one half; the band from 0.4 to 0.6
        // leaves room for frame rounding.
        Assert.InRange(_button.Transform.LocalScale.X, 0.4f, 0.6f);

        // The remaining half, then the delay after scaling, and 0.05 s of slack. The collider is
        // expected back only after all of it.
        _scene.Driver.Run(_button.m_timeActivated / 2 + _button.m_AfterScaleDelay + 0.05);
        Assert.Equal((Vector3.One, true, 0), (_button.Transform.LocalScale, _button.m_col.Enabled, Calls));
    }

    // Hiding a button halfway through stops its animation; showing it again must not leave it dead.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_or_appearance_cut_short_by_hiding_the_button_is_ended_when_it_is_shown_again(bool press)
    {
        if (press) Tap(Spot);
        else _button.ButtonActivated();
        _scene.Driver.Run(0.3);
        _button.ButtonEnable(false);
        _button.ButtonEnable(true);

        Assert.Equal((false, true, Vector3.One), (_button.b_pressed, _button.m_col!.Enabled, _button.Transform.LocalScale));
        Tap(Spot);
        _scene.Driver.Run(1.5);
        // One call in both cases: a press cut short must not add its own message to that of the
        // tap made afterwards.
        Assert.Equal(1, Calls);
    }

    // The back button's box lies beside its pivot, so a ray through the pivot would miss it.
    [Theory]
    [InlineData("shown", 1)]
    [InlineData("hidden", 0)]
    [InlineData("blocked", 0)]
    [InlineData("pressing", 1)]
    public void Esc_presses_the_back_button_as_a_tap_on_it_would(string state, int presses)
    {
        // The box centre is 1.5 to the right of the pivot, which puts it at (7.5, 4) in the world.
        ButtonBase back = _scene.AddButton("back", new Vector2(6, 4), boxCenter: new Vector2(1.5f, 0));
        Scene_Manager.insta.m_Back_Button = back;
        if (state == "hidden") back.ButtonEnable(false);
        if (state == "blocked") Scene_Manager.insta.BlockControlCollider(true);
        // Here the expected single call belongs to this press, and Esc during it must add no
        // second one.
        if (state == "pressing") back.ButtonPressed();

        _scene.Ray.PressBackButton();
        _scene.Driver.Run(1.5);

        Assert.Equal((presses, presses), (Calls, _scene.ClicksPlayed()));
    }

    private void Tap(Vector2 world) => _scene.TapScreen(_scene.Driver.ToScreen(world));
}
